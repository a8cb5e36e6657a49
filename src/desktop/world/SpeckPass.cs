/*
 * Turns particles into quads on the CPU and draws them with textures. Draw clears two shared
 * lists, then Gather appends six corners for each visible speck to _corners and marks in _runs
 * where each sprite's stretch ends. After one upload, the runs are drawn in order. TextureOf
 * rasterises a sprite on its first use and keeps the texture until Dispose. Draw sets no blending,
 * depth or culling, so the state left by the caller applies.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>Draws the specks of all effects from one buffer, with one call for each run of the same sprite.</summary>
sealed unsafe class SpeckPass : IDisposable
{
    const int SpritePixels = 256;

    readonly GL _gl;
    readonly ShaderProgram _program;
    readonly Func<Sprite, SKSizeI, SKImage> _rasterise;
    readonly Dictionary<Sprite, uint> _textures = [];
    readonly List<Corner> _corners = [];
    /// <summary>
    /// End is the index just past a run's last corner. A run starts where the one before it ended,
    /// and the first at 0.
    /// </summary>
    readonly List<(Sprite Sprite, int End)> _runs = [];
    readonly uint _array,
        _buffer;

    public SpeckPass(GL gl, IAssetSource assets, Func<Sprite, SKSizeI, SKImage> rasterise)
    {
        (_gl, _rasterise) = (gl, rasterise);
        _program = new ShaderProgram(gl, assets, "speck");
        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer = gl.GenBuffer());
        gl.Attribute<Corner>(0, 3, VertexAttribPointerType.Float, offset: 0);
        gl.Attribute<Corner>(1, 2, VertexAttribPointerType.Float, offset: 12);
        gl.Attribute<Corner>(2, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
    }

    public void Draw(WorldList list, in Shot shot)
    {
        _corners.Clear();
        _runs.Clear();
        foreach (var (effect, world) in list.Effects)
        foreach (var spray in effect.Sprays)
            Gather(effect, spray, world, shot);
        if (_corners.Count == 0)
            return;

        _program.Use();
        _program.Set(Uniform.ViewProjection, shot.ViewProjection);
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Replaces the whole store, so the driver need not wait for earlier draws that still read
        // the old one. The span looks straight into the list, which must not grow during the call.
        _gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer,
            CollectionsMarshal.AsSpan(_corners),
            BufferUsageARB.StreamDraw
        );
        _gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left on this unit would override the filter and wrap modes that
        // TextureOf sets.
        _gl.BindSampler(0, 0);

        int start = 0;
        foreach (var (sprite, end) in _runs)
        {
            _gl.BindTexture(TextureTarget.Texture2D, TextureOf(sprite));
            // Runs that end at 12 and 30 draw 12 corners from 0, then 18 from 12.
            _gl.DrawArrays(PrimitiveType.Triangles, start, (uint)(end - start));
            start = end;
        }
    }

    public void Dispose()
    {
        foreach (uint texture in _textures.Values)
            _gl.DeleteTexture(texture);
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
        _program.Dispose();
    }

    void Gather(Particles effect, Spray spray, in Matrix4x4 world, in Shot shot)
    {
        int before = _corners.Count;
        // The length of the first row serves as the scale in all directions, so a world that
        // stretches its axes unevenly sizes specks by X alone.
        float scale = world.X.Length();
        // A sprite 10 wide and 20 high gives 2, so a speck's size is its width and the height
        // follows.
        float slimness = spray.Sprite.Size.Y / spray.Sprite.Size.X;
        var right = spray.LiesFlat ? Vector3.UnitX : Vector3.Transform(Vector3.UnitX, shot.Facing);
        var up = spray.LiesFlat ? Vector3.UnitZ : Vector3.Transform(Vector3.UnitY, shot.Facing);
        for (int i = 0; i < spray.Count; i++)
        {
            if (effect.Speck(spray, i) is not { Color.A: > 0, Size: > 0 } speck)
                continue;
            var center = Vector3.Transform(speck.Position, world);
            float half = speck.Size * scale / 2;
            // With half at 1 and the eye 4 away, share is 0.75: the centre moves to 3 away and
            // half becomes 0.75, which looks the same size. The floor of 0.5 keeps a speck close
            // to the eye from landing behind it.
            if (!spray.LiesFlat)
            {
                // Brought nearer and shrunk to match, so that the ground does not cut it off.
                float share = Math.Max(1 - half / Vector3.Distance(center, shot.Eye), 0.5f);
                (center, half) = (Vector3.Lerp(shot.Eye, center, share), half * share);
            }
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(speck.Roll));
            AddQuad(center, (right * cos + up * sin) * half, (up * cos - right * sin) * half * slimness, speck.Color);
        }

        if (_corners.Count == before)
            return;
        // Extends the last run instead of starting another: a run to 12 followed by the same
        // sprite to 30 becomes one run to 30. Only neighbours merge, which keeps the drawing
        // order.
        if (_runs.Count > 0 && _runs[^1].Sprite == spray.Sprite)
            _runs.RemoveAt(_runs.Count - 1);
        _runs.Add((spray.Sprite, _corners.Count));
    }

    void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        uint bytes = Packing.Bytes(color);
        var topLeft = new Corner(center - right + up, new(0, 0), bytes);
        var topRight = new Corner(center + right + up, new(1, 0), bytes);
        var bottomLeft = new Corner(center - right - up, new(0, 1), bytes);
        var bottomRight = new Corner(center + right - up, new(1, 1), bytes);
        // Two triangles that share the diagonal from top left to bottom right. The top corners
        // have 0 as their second coordinate because the image's top row is uploaded first.
        _corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    uint TextureOf(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out uint texture))
            return texture;

        var info = new SKImageInfo(SpritePixels, SpritePixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = _rasterise(sprite, info.Size);
        using var pixels = new SKBitmap(info);
        image.ReadPixels(info, pixels.GetPixels());

        const TextureTarget Flat = TextureTarget.Texture2D;
        _gl.BindTexture(Flat, texture = _gl.GenTexture());
        // With an unpack buffer bound, GL would take the pointer below as an offset into it, and a
        // leftover row length would misplace the rows.
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        _gl.TexImage2D(
            Flat,
            0,
            InternalFormat.Rgba8,
            SpritePixels,
            SpritePixels,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)pixels.GetPixels()
        );
        // The minifying filter below reads mipmaps, and without them the texture would be
        // incomplete.
        _gl.GenerateMipmap(Flat);
        _gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        return _textures[sprite] = texture;
    }

    readonly record struct Corner(Vector3 Position, Vector2 InSprite, uint Color);
}

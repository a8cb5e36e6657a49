using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>
/// Draws the 3D part of a node tree, which it only reads. It shares its context with the interface's painter, so
/// it sets all the state that it needs and restores none.
/// </summary>
public sealed unsafe class WorldRenderer : IDisposable
{
    const uint Samples = 4;
    const int PhotoOversize = 2;

    static readonly Lighting Daylight = new();
    static readonly Vector3 OverLeftShoulder = new(-0.5f, 0.6f, -0.62f);
    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    readonly GL _gl;
    readonly Dictionary<Mesh, MeshBuffers> _buffers = [];
    readonly WorldList _list;
    readonly MeshPass _meshes;
    readonly SpeckPass _specks;
    readonly OffscreenTarget _smooth,
        _plain,
        _backdrop;
    readonly List<StillLook> _kept = [];
    SKRectI _keptArea;
    Shot _keptShot;
    bool _hasBackdrop;

    /// <param name="rasterise">Makes a new image of a speck's sprite.</param>
    public WorldRenderer(GL gl, IAssetSource assets, Func<Sprite, SKSizeI, SKImage> rasterise)
    {
        _gl = gl;
        _list = new WorldList(BuffersOf);
        _meshes = new MeshPass(gl, assets);
        _specks = new SpeckPass(gl, assets, rasterise);
        (_smooth, _plain, _backdrop) = (new(gl, Samples), new(gl, 0), new(gl, 0));

        string device = gl.GetStringS(StringName.Renderer);
        Multisamples = !SoftwareRasterisers.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Smooths edges. Off at first on a software rasteriser, where it doubles the cost of a frame.</summary>
    public bool Multisamples { get; set; }

    /// <summary>Draws what the camera sees into its part of the screen, and leaves the framebuffer bound.</summary>
    /// <param name="framebuffer">Has a depth buffer, and is not multisampled.</param>
    /// <param name="screen">Where the game's screen lies in it, from the bottom left.</param>
    public void Draw(Node root, Camera camera, uint framebuffer, SKRectI screen, float renderScale = 1)
    {
        var size = new Vector2(screen.Width, screen.Height);
        var (min, max) = (Vector2.Round(camera.Viewport.Min * size), Vector2.Round(camera.Viewport.Max * size));
        var place = new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        place.Offset(screen.Location);
        var drawn = SKRectI.Create((int)(place.Width * renderScale), (int)(place.Height * renderScale));
        if (drawn.Width <= 0 || drawn.Height <= 0)
            return;

        var shot = Look(root, camera, drawn);
        if (Multisamples)
            DrawSmooth(drawn, shot, hasSky: true);
        else if (KeepsBackdrop(drawn, shot))
            DrawOverBackdrop(_plain.Sized(drawn.Size), drawn, shot);
        else if (drawn.Size == place.Size)
        {
            DrawInto(framebuffer, place, shot, hasSky: true);
            return;
        }
        else
            DrawInto(_plain.Sized(drawn.Size), drawn, shot, hasSky: true);
        Copy(_plain.Sized(drawn.Size), drawn, framebuffer, place);
    }

    /// <summary>A smooth picture of a sprite's model on a clear ground. The caller keeps it.</summary>
    public SKImage Photograph(ModelSprite sprite, SKSizeI size)
    {
        var set = sprite.BuildSet();
        var camera = set.FirstBelow<Camera>() ?? throw new InvalidOperationException($"\"{set.Name}\" has no camera.");
        camera.Aspect = sprite.Size.X / sprite.Size.Y;

        var drawn = SKRectI.Create(size.Width * PhotoOversize, size.Height * PhotoOversize);
        DrawSmooth(drawn, Look(set, camera, drawn), hasSky: false);

        // What was drawn over nothing is already multiplied by its coverage, so the edges have no fringe.
        using var large = new SKBitmap(drawn.Width, drawn.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        _gl.ReadPixels(
            0,
            0,
            (uint)drawn.Width,
            (uint)drawn.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            (void*)large.GetPixels()
        );

        using var surface = SKSurface.Create(large.Info.WithSize(size));
        using var upsideDown = SKImage.FromPixels(large.Info, large.GetPixels());
        surface.Canvas.Scale(1, -1, 0, size.Height / 2f);
        surface.Canvas.DrawImage(upsideDown, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        return surface.Snapshot();
    }

    public void Dispose()
    {
        foreach (var buffers in _buffers.Values)
            buffers.Dispose();
        _meshes.Dispose();
        _specks.Dispose();
        _smooth.Dispose();
        _plain.Dispose();
        _backdrop.Dispose();
    }

    /// <summary>Lists what the camera sees, and works out its point of view for a picture of that size.</summary>
    Shot Look(Node root, Camera camera, SKRectI area)
    {
        var (eye, facing) = (camera.Node.Position, camera.Node.Rotation);
        var viewProjection = camera.View * camera.Projection;
        _list.Build(root, eye, viewProjection);

        var lighting = _list.Lighting ?? Daylight;
        var toSun = _list.Lighting is null ? Vector3.Transform(OverLeftShoulder, facing) : lighting.ToSun;
        float pixelSize = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / area.Height;
        return new Shot(viewProjection, eye, facing, pixelSize, lighting, Vector3.Normalize(toSun));
    }

    void DrawSmooth(SKRectI area, in Shot shot, bool hasSky)
    {
        DrawInto(_smooth.Sized(area.Size), area, shot, hasSky);
        Copy(_smooth.Sized(area.Size), area, _plain.Sized(area.Size), area);
    }

    void DrawInto(uint framebuffer, SKRectI area, in Shot shot, bool hasSky)
    {
        Begin(framebuffer, area, hasSky ? shot.Lighting.Sky : Color.Clear);
        _meshes.Draw(_list, shot);
        End(shot);
    }

    /// <summary>
    /// Whether the still scenery looks as it did in the last frame. While the camera or the scenery moves, keeping
    /// its pixels would only add a copy to every frame.
    /// </summary>
    bool KeepsBackdrop(SKRectI area, in Shot shot)
    {
        if (_list.Still.IsEmpty)
            return false;
        if (area == _keptArea && shot == _keptShot && _list.Still.SequenceEqual(CollectionsMarshal.AsSpan(_kept)))
            return true;
        (_keptArea, _keptShot, _hasBackdrop) = (area, shot, false);
        _kept.Clear();
        _kept.AddRange(_list.Still);
        return false;
    }

    /// <summary>
    /// Starts from the still scenery's kept colour and depth, and draws what moves over it. The scenery covers most
    /// of the screen, and a software rasteriser spends most of a frame filling it.
    /// </summary>
    void DrawOverBackdrop(uint framebuffer, SKRectI area, in Shot shot)
    {
        uint backdrop = _backdrop.Sized(area.Size);
        if (!_hasBackdrop)
        {
            Begin(backdrop, area, shot.Lighting.Sky);
            _meshes.Draw(_list, shot, Layer.Still);
            _gl.Flush();
            _hasBackdrop = true;
        }

        // Its state first, since a copy too is cut by the scissor and held back by the write masks.
        Prepare(framebuffer, area);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, backdrop);
        // csharpier-ignore
        _gl.BlitFramebuffer(
            area.Left, area.Top, area.Right, area.Bottom,
            area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _meshes.Draw(_list, shot, Layer.Moving);
        End(shot);
    }

    void End(in Shot shot)
    {
        _specks.Draw(_list, shot);
        _gl.BindVertexArray(0);
        _gl.Flush();
    }

    void Begin(uint framebuffer, SKRectI area, Color ground)
    {
        Prepare(framebuffer, area);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.ClearColor(ground.R, ground.G, ground.B, ground.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Disable(EnableCap.ScissorTest);
    }

    void Prepare(uint framebuffer, SKRectI area)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        _gl.Scissor(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Multisample);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.Dither);
        _gl.DepthFunc(DepthFunction.Less);
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void Copy(uint from, SKRectI source, uint to, SKRectI place)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var filter = source.Size == place.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        // csharpier-ignore
        _gl.BlitFramebuffer(
            source.Left, source.Top, source.Right, source.Bottom,
            place.Left, place.Top, place.Right, place.Bottom,
            ClearBufferMask.ColorBufferBit, filter);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, to);
    }

    MeshBuffers BuffersOf(Mesh mesh) =>
        _buffers.TryGetValue(mesh, out var buffers) ? buffers : _buffers[mesh] = new MeshBuffers(_gl, mesh);
}

using Silk.NET.OpenGL;

namespace Musterfield.Desktop;

/// <summary>One picture's point of view and light.</summary>
/// <param name="PixelSize">The height of a pixel at a distance of 1.</param>
readonly record struct Shot(
    Matrix4x4 ViewProjection,
    Vector3 Eye,
    Quaternion Facing,
    float PixelSize,
    Lighting Lighting,
    Vector3 ToSun
);

/// <summary>Which of a list's items a pass draws.</summary>
enum Layer
{
    All,
    Still,
    Moving,
}

/// <summary>
/// Draws the meshes. Solids go from near to far and the ground last, so that a software rasteriser shades few
/// pixels twice. Flushing after each stage lets its threads fill pixels while the next stage's vertices are worked out.
/// </summary>
sealed class MeshPass(GL gl, IAssetSource assets) : IDisposable
{
    // Any thinner and a line breaks up into dots.
    const float ThinnestOutlinePixels = 1.9f;

    // Below this scale the outline shrinks with its model, which would otherwise end as a blot.
    const float SmallScale = 0.5f;

    readonly Dictionary<(Style, bool Jointed), ShaderProgram> _programs = [];
    ShaderProgram? _current;

    enum Style
    {
        Toon,
        Outline,
        Unlit,
    }

    public void Draw(WorldList list, in Shot shot, Layer layer = Layer.All)
    {
        _current = null;
        var items = list.Items;
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        foreach (ref readonly var item in items)
            if (item.Material.Surface == Surface.Toon && In(layer, item))
                Fill(Style.Toon, list, item, shot);
        gl.Flush();

        gl.CullFace(TriangleFace.Front);
        foreach (ref readonly var item in items)
            if (item.Material.Outline > 0 && In(layer, item))
                Outline(list, item, shot);
        gl.Flush();

        gl.CullFace(TriangleFace.Back);
        foreach (ref readonly var item in items)
            if (item.Material.Surface == Surface.Flat && In(layer, item))
                Fill(Style.Unlit, list, item, shot);
        gl.Flush();

        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        for (int i = items.Length - 1; i >= 0; i--)
            if (items[i].Material is { Surface: Surface.Sheer, Tint.A: > 0 } && In(layer, items[i]))
                Fill(Style.Unlit, list, items[i], shot);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    static bool In(Layer layer, in WorldItem item) => layer == Layer.All || item.IsStill == (layer == Layer.Still);

    void Fill(Style style, WorldList list, in WorldItem item, in Shot shot)
    {
        var program = Prepare(style, list, item, shot);
        program.SetRgba(Uniform.Tint, item.Material.Tint);
        program.SetRgb(Uniform.Team, item.Material.Team);
        program.SetRgb(Uniform.Emission, item.Material.Emission);
        program.Set(Uniform.Sheer, item.Material.Surface == Surface.Sheer ? 1 : 0);
        item.Buffers.Draw();
    }

    void Outline(WorldList list, in WorldItem item, in Shot shot)
    {
        float width = Math.Max(item.Material.Outline, ThinnestOutlinePixels * shot.PixelSize * item.Distance);
        Prepare(Style.Outline, list, item, shot).Set(Uniform.Width, width / Math.Max(item.Scale, SmallScale));
        item.Buffers.Hull.Draw();
    }

    ShaderProgram Prepare(Style style, WorldList list, in WorldItem item, in Shot shot)
    {
        var program = ProgramFor(style, item.Joints > 1);
        if (program != _current)
        {
            (_current = program).Use();
            program.Set(Uniform.ViewProjection, shot.ViewProjection);
            program.Set(Uniform.Eye, shot.Eye);
            program.Set(Uniform.ToSun, shot.ToSun);
            program.SetRgb(Uniform.Sun, shot.Lighting.Sun);
            program.SetRgb(Uniform.Shade, shot.Lighting.Shade);
            program.SetRgb(Uniform.Rim, shot.Lighting.Rim);
        }
        gl.FrontFace(item.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        program.SetMatrices(Uniform.Joints, list.JointsOf(item));
        return program;
    }

    ShaderProgram ProgramFor(Style style, bool jointed)
    {
        if (_programs.TryGetValue((style, jointed), out var program))
            return program;
        string prelude =
            $"#define JOINTS {(jointed ? Animator.MostJoints : 1)}\n{assets.RequireText("shaders/common.glsl")}";
        return _programs[(style, jointed)] = new(gl, assets, style.ToString().ToLowerInvariant(), prelude);
    }
}

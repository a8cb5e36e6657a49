/*
 * Compiles and links a vertex and a fragment shader, then looks up the location of each Uniform
 * member once. The setters find that location by the member's number and act on the program in
 * use, so Use has to be called before them. A failed compile or link throws a FatalException that
 * carries the driver's log.
 */
using Silk.NET.OpenGL;

namespace Musterfield.Desktop;

/// <summary>The shaders' uniforms; each is named "u" and its name there.</summary>
enum Uniform
{
    ViewProjection,
    Eye,
    Joints,
    Tint,
    Team,
    Emission,
    ToSun,
    Sun,
    Shade,
    Rim,
    Width,
    Sheer,
}

/// <summary>A pair of shaders from "assets/shaders". Setting a uniform that it lacks does nothing.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly GL _gl;
    readonly uint _id;
    readonly int[] _places;

    /// <param name="prelude">Put before the vertex shader.</param>
    public ShaderProgram(GL gl, IAssetSource assets, string name, string prelude = "")
    {
        _gl = gl;
        _id = gl.CreateProgram();
        Attach(ShaderType.VertexShader, prelude + assets.RequireText($"shaders/{name}.vert"));
        Attach(ShaderType.FragmentShader, assets.RequireText($"shaders/{name}.frag"));
        gl.LinkProgram(_id);
        if (gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
            throw new FatalException($"The \"{name}\" shaders do not link: {gl.GetProgramInfoLog(_id)}");
        // Names come in order of value and the members count up from 0, so entry i belongs to
        // member i: Eye is 1, and _places[1] is where "uEye" lies. A missing uniform gives -1,
        // which GL ignores when it is set.
        _places = [.. Enum.GetNames<Uniform>().Select(uniform => gl.GetUniformLocation(_id, $"u{uniform}"))];

        void Attach(ShaderType type, string source)
        {
            uint shader = gl.CreateShader(type);
            // GLSL wants the version ahead of all other code, so it goes before the prelude, and
            // no shader file may bring its own.
            gl.ShaderSource(shader, "#version 330 core\n" + source);
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new FatalException($"A \"{name}\" shader does not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(_id, shader);
            // Only marks the shader: GL keeps it while it is attached and frees it with the
            // program.
            gl.DeleteShader(shader);
        }
    }

    public void Use() => _gl.UseProgram(_id);

    public void Set(Uniform uniform, float value) => _gl.Uniform1(_places[(int)uniform], value);

    public void Set(Uniform uniform, Vector3 value) => _gl.Uniform3(_places[(int)uniform], value.X, value.Y, value.Z);

    public void SetRgb(Uniform uniform, Color color) => _gl.Uniform3(_places[(int)uniform], color.R, color.G, color.B);

    public void SetRgba(Uniform uniform, Color color) =>
        _gl.Uniform4(_places[(int)uniform], color.R, color.G, color.B, color.A);

    /// <summary>
    /// No transpose is needed: Matrix4x4 keeps rows meant for row vectors, and GL reads the same 16
    /// floats as columns for column vectors.
    /// </summary>
    public void Set(Uniform uniform, Matrix4x4 value) =>
        _gl.UniformMatrix4(_places[(int)uniform], 1, false, (float*)&value);

    /// <param name="columns">Three for each matrix.</param>
    public void SetMatrices(Uniform uniform, ReadOnlySpan<Vector4> columns)
    {
        // Each matrix takes 3 columns of 4 floats, so 6 vectors upload 2 matrices.
        fixed (Vector4* first = columns)
            _gl.UniformMatrix3x4(_places[(int)uniform], (uint)columns.Length / 3, false, (float*)first);
    }

    public void Dispose() => _gl.DeleteProgram(_id);
}

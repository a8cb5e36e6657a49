using Silk.NET.OpenGL;

namespace Musterfield.Desktop;

/// <summary>How vertices lie in a buffer.</summary>
static class Packing
{
    public static uint Bytes(Color color) =>
        Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    public static uint Signed(Vector3 unit) => Signed(unit.X) | Signed(unit.Y) << 8 | Signed(unit.Z) << 16;

    /// <summary>Describes one member of the bound buffer's vertices. Whole numbers are read as fractions.</summary>
    public static unsafe void Attribute<T>(this GL gl, uint index, int count, VertexAttribPointerType type, int offset)
        where T : unmanaged
    {
        gl.EnableVertexAttribArray(index);
        gl.VertexAttribPointer(index, count, type, true, (uint)sizeof(T), (void*)offset);
    }

    static uint Byte(float share) => (uint)(Ease.Clamp(share) * 255 + 0.5f);

    static uint Signed(float share) => (byte)(sbyte)MathF.Round(Math.Clamp(share, -1, 1) * 127);
}

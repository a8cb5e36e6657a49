/*
 * Uploads a mesh once, into a vertex array with a vertex and an index buffer, and draws it as
 * indexed triangles. The indices come from MeshGeometry.Wound, so that face culling can rely on
 * their winding. Hull is a second instance, made on first use from the same mesh, and this one
 * owns and disposes it.
 */
using Silk.NET.OpenGL;

namespace Musterfield.Desktop;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class MeshBuffers : IDisposable
{
    readonly GL _gl;
    /// <summary>
    /// Needed after the upload: Hull is built from it, and Draw takes the index count from it.
    /// Wound only swaps indices within a triangle, so that count fits the buffer.
    /// </summary>
    readonly Mesh _mesh;
    readonly uint _array,
        _vertices,
        _indices;
    MeshBuffers? _hull;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        (_gl, _mesh) = (gl, mesh);
        Extent = MeshGeometry.Extent(mesh);

        var packed = new PackedVertex[mesh.Vertices.Length];
        for (int i = 0; i < packed.Length; i++)
            packed[i] = new PackedVertex(mesh.Vertices[i]);

        gl.BindVertexArray(_array = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices = gl.GenBuffer());
        gl.BufferData<PackedVertex>(BufferTargetARB.ArrayBuffer, packed, BufferUsageARB.StaticDraw);
        // The vertex array bound above remembers this binding, which is why Draw binds nothing but
        // the array.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, MeshGeometry.Wound(mesh), BufferUsageARB.StaticDraw);
        // The offsets mirror the field order of PackedVertex: 12 bytes of position, then three of
        // 4 bytes, 24 in all. Move a field and these must follow.
        gl.Attribute<PackedVertex>(0, 3, VertexAttribPointerType.Float, offset: 0);
        gl.Attribute<PackedVertex>(1, 4, VertexAttribPointerType.Byte, offset: 12);
        gl.Attribute<PackedVertex>(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        gl.Attribute<PackedVertex>(3, 4, VertexAttribPointerType.UnsignedByte, offset: 20);
    }

    public Bounds Extent { get; }

    public MeshBuffers Hull => _hull ??= new MeshBuffers(_gl, MeshGeometry.Hull(_mesh));

    public void Draw()
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        _hull?.Dispose();
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    readonly struct PackedVertex(Vertex vertex)
    {
        public readonly Vector3 Position = vertex.Position;
        public readonly uint Normal = Packing.Signed(vertex.Normal);
        public readonly uint Color = Packing.Bytes(vertex.Color);
        public readonly uint Traits = Packing.Bytes(new Color(vertex.Team, vertex.Glow, vertex.Joint / 255f));
    }
}

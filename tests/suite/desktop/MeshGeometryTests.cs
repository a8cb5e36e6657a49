/*
 * Checks the hull that MeshGeometry.Hull makes from small built meshes, through its vertex counts
 * and normals.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public class MeshGeometryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOutlineOfABoxIsOneShellThatSwellsEvenlyHoweverItIsWound(bool backwards)
    {
        var builder = new MeshBuilder();
        builder.Box(Color.White, 0, 2);
        var box = builder.Build();
        int[] indices = [.. box.Indices];
        // Reversing the whole list also reverses the corner order within each triangle, so each
        // face is wound the other way.
        if (backwards)
            Array.Reverse(indices);

        var hull = MeshGeometry.Hull(new Mesh([.. box.Vertices], indices));

        // Eight shared corners, and 6 faces of 2 triangles with 3 indices each.
        Assert.Equal((8, 36), (hull.Vertices.Length, hull.Indices.Length));
        Assert.All(
            hull.Vertices.ToArray(),
            corner => Assert.Equal(1, Vector3.Dot(corner.Normal, Vector3.Normalize(corner.Position)), 4)
        );
    }

    [Fact]
    public void AnOpenEdgeGetsAHemThatReachesOutwardsBehindIt()
    {
        var builder = new MeshBuilder();
        builder.Disc(Color.White, 0, 1, sides: 6);

        var hem = MeshGeometry.Hull(builder.Build()).Vertices.ToArray().Where(vertex => vertex.Normal.Y < 0);

        // One hem vertex for each of the six sides, leaning down and away from the centre.
        Assert.Equal(6, hem.Count(vertex => Vector3.Dot(vertex.Normal, vertex.Position) > 0.8f));
    }

    [Fact]
    public void PartsThatTouchStayApartWhenDifferentJointsCarryThem()
    {
        var builder = new MeshBuilder();
        builder.Box(Color.White, 0, 1);
        builder.Joint = 1;
        builder.Box(Color.White, (1, 0, 0), 1);

        // The boxes meet at four corners, so joining by position alone would leave 12 vertices
        // instead of 16.
        Assert.Equal(16, MeshGeometry.Hull(builder.Build()).Vertices.Length);
    }
}

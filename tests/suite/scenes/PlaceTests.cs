/*
 * Checks the scenery by its geometry: nothing tall may stand on the play area, and no sampled
 * point of a view may look into a void. Both checks read the world-space triangle corners from
 * SolidCorners, which leaves out sheer surfaces. AssertClear compares them with a height and a
 * floor rectangle; AssertFilled sends camera rays through a grid of screen points and asks Hits
 * about the triangles.
 */
namespace Musterfield.Tests;

public class PlaceTests
{
    // The opening, buy, battle and result poses; the last sways between two pitches.
    static readonly (Vector3 Eye, float Pitch)[] StagePoses =
    [
        (new(0, 5.2f, -11.5f), 30),
        (new(0, 11, -10.5f), 52),
        (new(0, 10.51f, -9.52f), 49),
        (new(0, 12, -5.27f), 63),
        (new(0, 12, -5.27f), 67),
    ];

    public static TheoryData<int> AllBackgrounds => [.. Enumerable.Range(0, Backgrounds.Count)];

    [Theory, MemberData(nameof(AllBackgrounds))]
    public void ABackgroundKeepsTheFieldClearAndFillsEveryView(int index)
    {
        var place = new Catalogue().Scene($"Scene_BG_0{index}")!;
        AssertClear(place, new(new(-3.6f, -6.2f), new(3.6f, 4.8f)));
        foreach (var (eye, pitch) in StagePoses)
            AssertFilled(place, eye, pitch);
    }

    [Fact]
    public void TheTrainingGroundIsClearAndFramedBetweenTheBars()
    {
        var yard = TrainingGround.Build();
        AssertClear(yard, new(new(-3, -3.3f), new(3, 6.5f)));
        AssertFilled(yard, TrainingGround.CameraPosition, TrainingGround.CameraPitch);

        var camera = CameraAt(TrainingGround.CameraPosition, TrainingGround.CameraPitch);
        // Leaves out 420 pixels at the low end of screen Y and 130 at the high end. The two points
        // are diagonal corners of the floor checked above, the second raised to 2.
        var free = new Area(new(0, 420), new(Screen.Width, Screen.Height - 130));
        Assert.True(free.Contains(camera.ToScreen(new(3, 0, -3.3f))));
        Assert.True(free.Contains(camera.ToScreen(new(-3, 2, 6.5f))));
    }

    [Theory]
    [InlineData(180, 0.6f, 0.85f)]
    [InlineData(121.3f, 1, 1.3f)]
    public void TheLidLiesOnTheChestOrStandsAboveIt(float degrees, float lowestTop, float highestTop)
    {
        var lid = Props.Chest().Find("Treasure_Chest_lid_01");
        // The turn has to be set before ToWorld reads the heights. From 180 to 121.3 degrees the
        // top must rise from 0.6-0.85 to 1-1.3, while the lowest point stays within 0.4-0.5.
        lid.LocalRotation = Turn.Degrees(degrees, -180, -180);
        var heights = lid.Get<MeshView>().Mesh.Vertices.ToArray().Select(vertex => lid.ToWorld(vertex.Position).Y);
        Assert.InRange(heights.Max(), lowestTop, highestTop);
        Assert.InRange(heights.Min(), 0.4f, 0.5f);
    }

    static void AssertClear(Node place, Area floor) =>
        Assert.DoesNotContain(
            SolidCorners(place),
            corner => corner.Y > 0.3f && floor.Contains(new(corner.X, corner.Z))
        );

    static void AssertFilled(Node place, Vector3 eye, float pitch)
    {
        var camera = CameraAt(eye, pitch);
        var corners = SolidCorners(place);
        for (int x = 1; x < Screen.Width; x += 179)
        for (int y = 1; y < Screen.Height; y += 319)
        {
            var ray = camera.RayThrough(new(x, y));
            // Chunk depends on SolidCorners keeping the index order, so that each three corners
            // form one triangle.
            Assert.True(corners.Chunk(3).Any(triangle => Hits(ray, triangle)), $"Void at {x}, {y} from {eye}.");
        }
    }

    static bool Hits(Ray ray, Vector3[] triangle)
    {
        var (a, b, c) = (triangle[0] - ray.Origin, triangle[1] - ray.Origin, triangle[2] - ray.Origin);
        // Zero when the ray's origin lies in the triangle's plane, which counts as a miss.
        float volume = Vector3.Dot(Vector3.Cross(a, b), c);
        return volume != 0 && Inside(a, b) && Inside(b, c) && Inside(c, a);

        // Multiplying by the volume cancels the winding, so either face counts. A ray through an
        // edge gives zero and hits; a triangle behind the origin gives negative products and
        // misses.
        bool Inside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from, to), ray.Direction) * volume >= 0;
    }

    /// <summary>Three for each triangle.</summary>
    static Vector3[] SolidCorners(Node place) =>
        [
            .. from node in place.Subtree()
            let view = node.TryGet<MeshView>()
            where view is { Material.Surface: not Surface.Sheer }
            from index in view.Mesh.Indices.ToArray()
            select node.ToWorld(view.Mesh.Vertices[index].Position),
        ];

    static Camera CameraAt(Vector3 eye, float pitch) =>
        new Node("Camera") { LocalPosition = eye, LocalRotation = Turn.Degrees(pitch, 0, 0) }
            .With(new Camera())
            .Get<Camera>();
}

namespace Musterfield.Scenes;

/// <summary>
/// The lobby's castle yard, where the army drills: fighters at the dummies in front, archers and mages at the
/// targets behind, the great ones around the star, and the supplies chest and the piggy bank at the sides. It is
/// flat and clear for x from -3 to 3 and z from -3.3 to 6.5.
/// </summary>
public static partial class TrainingGround
{
    /// <summary>In degrees.</summary>
    public const float CameraPitch = 46.5f;

    static readonly CastleYard Yard = new();

    static readonly float[] PostColumns = [-2.25f, -0.75f, 0.75f, 2.25f];
    static readonly (float X, float Z)[] StandSpots = [(0, 1.6f), (-1.45f, 0.8f), (1.45f, 0.8f)];

    /// <summary>Frames the yard between the lobby's top bar and its bottom panels.</summary>
    public static Vector3 CameraPosition => new(0, 11.4f, -11.6f);

    public static Node Build() => Yard.Build("TrainingGround");

    /// <summary>The supplies chest, which a tap opens.</summary>
    public static Node SuppliesChest() => Props.Chest().With(Tappable("SUPPLIES", new(1.3f, 1.3f, 1), 0.5f));

    /// <summary>The yard with its posts, its props and its camera, for <paramref name="lobby"/> to fill.</summary>
    public static Node Build(Lobby lobby, Node chest, out SpinningBody pig)
    {
        var camera = lobby.m_Camera_Main = new Camera();

        // Light enough to spin for a while after a swipe, and never faster than the eye can follow.
        pig = new SpinningBody
        {
            Inertia = 0.2f,
            AngularDrag = 1.1f,
            MaxAngularSpeed = 24,
        };
        var piggy = Props.Pig().Standing(2.65f, 0.5f, 0.4f).With(Tappable("PIG", new(1.1f, 1.1f, 1.2f), 0)).With(pig);
        piggy.LocalRotation = Turn.Degrees(0, -20, 0);

        return Build()
            .With(lobby)
            .Holding(
                new Node("Main Camera")
                {
                    LocalPosition = CameraPosition,
                    LocalRotation = Turn.Degrees(CameraPitch, 0, 0),
                }.With(camera),
                new Node("Training_Spawn").Holding(
                    new Node("Melee").Holding(PostColumns.Select(x => MeleePost(x, -2.9f))),
                    new Node("Range").Holding(PostColumns.Select(x => RangePost(x, 2.8f))),
                    new Node("Walk"),
                    new Node("Stand").Holding(StandSpots.Select(spot => Spot("Spot", spot.X, spot.Z)))
                ),
                chest.Standing(-2.65f, 0, 0.4f),
                Props.Shadow(0.55f).Standing(2.65f, 0, 0.4f),
                piggy,
                new Node("Bullet_MGR").With(new Bullet_MGR())
            );
    }

    /// <summary>A fighter's place, facing a straw man a step away from the camera.</summary>
    static Node MeleePost(float x, float z) =>
        Spot("Post", x, z)
            .Holding(
                Props
                    .Dummy()
                    .Named("Target")
                    .Standing(0, 0, 1.1f)
                    .With(new Collider(new(0.7f, 1.4f, 0.5f), new(0, 0.7f, 0))),
                new Node("Target_Point") { LocalPosition = new(0, 0.8f, 1.1f) }
            );

    /// <summary>A shooter's place, with its target at the far end of the yard.</summary>
    static Node RangePost(float x, float z) =>
        Spot("Post", x, z)
            .Holding(
                Props
                    .ArcheryTarget()
                    .Named("Target")
                    .Standing(x * 0.15f, 0, 3)
                    .With(new Collider(new(1, 1.3f, 0.4f), new(0, 0.75f, 0))),
                new Node("Target_Point") { LocalPosition = new(x * 0.15f, 0.78f, 2.95f) }
            );

    static Node Spot(string name, float x, float z) =>
        new Node(name) { LocalPosition = new(x, 0, z) }.Holding(new Node("Unit_Position"));

    static Collider Tappable(string layer, Vector3 size, float height) =>
        new(size, new(0, height, 0)) { Layer = layer };
}

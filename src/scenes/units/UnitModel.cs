namespace Musterfield.Scenes;

/// <summary>What makes one grade's model: how it is drawn, how large, and how it moves.</summary>
sealed record UnitDesign(Action<Figure> Draw, double Size, Gait Gait, Attack Attack)
{
    /// <summary>A second mesh that floats beside the first, on the same skeleton.</summary>
    public Action<Figure>? Bracers { get; init; }
}

/// <summary>One grade's figure, standing on its origin and facing +z.</summary>
public sealed class UnitModel
{
    /// <summary>About how fast a battle runs the animator of a walking unit.</summary>
    internal const float ChargingSpeed = 4.1f;

    const int WalkAction = 1;
    const int AttackAction = 5;

    static readonly Material Sheer = new() { Surface = Surface.Sheer };
    static readonly Mesh Shadow = BuildShadow();

    readonly UnitDesign _design;
    readonly Joint[] _joints;
    readonly Mesh? _bracers;

    internal UnitModel(UnitDesign design)
    {
        _design = design;
        var figure = Draw(design.Draw);
        (Mesh, _joints, Bust) = (figure.Build(), figure.Joints, figure.Bust);
        _bracers = design.Bracers is { } bracers ? Draw(bracers).Build() : null;
        foreach (var vertex in Mesh.Vertices)
            Height = Math.Max(Height, vertex.Position.Y);

        var striking = new Matrix4x4[_joints.Length];
        new Animator(_joints, _ => new(1, false, (_, joints) => design.Attack.Strike.Mix(joints, 1))).Pose(striking);
        Muzzle = Vector3.Transform(figure.Muzzle.Point, striking[figure.Muzzle.Joint]);
    }

    public Mesh Mesh { get; }

    public float Height { get; }

    /// <summary>Where a shot leaves it, at the moment of the strike.</summary>
    public Vector3 Muzzle { get; }

    internal (Vector3 Middle, float Radius) Bust { get; }

    /// <summary>The animated figure on its shadow. Its animator reads "Action" and "Death".</summary>
    public Node Build(Material material, AttackTiming timing, bool inLobby = false) =>
        Timed(material, () => timing, inLobby);

    /// <summary>The same, for a figure that learns its attack's timing only after it is made.</summary>
    /// <param name="timing">Asked for at each attack; the clip is made again only if it changed.</param>
    public Node Timed(Material material, Func<AttackTiming> timing, bool inLobby = false)
    {
        var gait = _design.Gait;
        (AttackTiming Timing, PoseClip Clip)? attack = null;
        var model = Assemble(material, Choose);
        model
            .Add(new Node("Shadow") { LocalScale = new Vector3(0.3f + Height * 0.17f) })
            .With(new MeshView(Shadow, Sheer));
        return model;

        PoseClip Choose(Animator animator) =>
            animator["Action"] switch
            {
                _ when animator["Death"] == 1 => gait.Death,
                AttackAction => Attacking(),
                WalkAction when inLobby => gait.Walk,
                WalkAction => animator.Speed > 1 ? gait.Charge : Gait.PickedUp,
                _ => gait.Idle,
            };

        PoseClip Attacking()
        {
            var now = timing();
            if (attack is not { } made || made.Timing != now)
                attack = made = (now, _design.Attack.Clip(now));
            return made.Clip;
        }
    }

    /// <summary>The figure at rest and without a shadow, for pictures.</summary>
    internal Node BuildStill(Material material)
    {
        var still = new PoseClip(1, Loops: false, (_, _) => { });
        return Assemble(material, _ => still);
    }

    Node Assemble(Material material, Func<Animator, PoseClip> choose)
    {
        var model = Part("Model", Mesh);
        if (_bracers != null)
            model.Add(Part("Bracers", _bracers));
        return model;

        // The height gives each grade its own place in the idle clip, so that a mixed army does not sway as one.
        Node Part(string name, Mesh mesh) =>
            new Node(name)
                .With(new MeshView(mesh, material))
                .With(new Animator(_joints, choose) { HeadStart = Height * 37 % 5 });
    }

    Figure Draw(Action<Figure> draw)
    {
        var figure = new Figure();
        using (figure.At(0, scale: _design.Size))
            draw(figure);
        return figure;
    }

    static Mesh BuildShadow()
    {
        var shadow = new MeshBuilder();
        shadow.SoftDisc(Color.Hex(0x1A1430).WithAlpha(0.34f), (0, 0.07, 0), radius: 1, solid: 0.6, sides: 14);
        return shadow.Build();
    }
}

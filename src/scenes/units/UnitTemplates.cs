/*
 * Puts together the node tree of a battle unit: the Unit component, its animated model, colliders,
 * effect, muzzle and health bar. All pairs each template name with a function that calls Build, so
 * listing the templates builds none of them. A unit is built blue and without its battle data.
 * TeamPaint turns it red on its first frame if it is an enemy, and Timing reads its attack data
 * whenever the model asks.
 */
namespace Musterfield.Scenes;

/// <summary>A battle unit of each row of the unit table, under the template name that the row gives.</summary>
public static class UnitTemplates
{
    const float BodyWidth = 0.9f;
    const float MeleeReach = 1.7f;
    const float RangedReach = 9.4f;
    /// <summary>
    /// The attack collider is centred at a height of 1, half of this, so that it rests on the
    /// ground. Change the two together.
    /// </summary>
    const float ReachHeight = 2;
    const float AgentRadius = 0.36f;
    const float BarAboveHead = 0.35f;
    const float EffectScale = 0.35f;

    /// <summary>
    /// Stands in while the unit has no m_UGI or its m_CAI holds no attack.
    /// </summary>
    static readonly AttackTiming UntilSetUp = new(0.25f, 0.5f);

    /// <summary>
    /// The grade has at least two digits: melee grade 7 is "Unit_Melee_07".
    /// </summary>
    public static string Name(UNIT_TYPE type, int grade) =>
        $"{(type == UNIT_TYPE.UNIT_MELEE ? "Unit_Melee" : "Unit_Range")}_{grade:00}";

    public static IEnumerable<(string Name, Func<Node> Build)> All =>
        from type in (UNIT_TYPE[])[UNIT_TYPE.UNIT_MELEE, UNIT_TYPE.UNIT_RANGE]
        from grade in Enumerable.Range(0, UnitModels.Grades)
        select (Name(type, grade), (Func<Node>)(() => Build(type, grade)));

    public static Node Build(UNIT_TYPE type, int grade)
    {
        var look = UnitModels.Of(type, grade);
        var unit = new Unit();
        var paint = new TeamPaint(unit);
        // The timing is passed as a function because the unit has no attack data yet.
        var model = look.Timed(paint.Army, () => Timing(unit));
        var bracers = model.TryFind("Bracers");

        unit.m_MT_Original = paint.Army;
        unit.m_MT_Hit = paint.ArmyHit;
        // The shadow's view is not listed, so repainting a team leaves it alone.
        unit.m_SMR_List = [model.Get<MeshView>()];
        if (bracers != null)
            (unit.m_SMR_List_Sub, unit.m_MT_Original_Sub) = ([bracers.Get<MeshView>()], paint.Army);

        // Every body stands through the height at which shots are aimed.
        float height = Math.Max(look.Height, ReachHeight);
        // This is the full width of the box, so a melee unit reaches 0.85 to each side of its
        // centre and a ranged one 4.7.
        float reach = type == UNIT_TYPE.UNIT_MELEE ? MeleeReach : RangedReach;
        // The muzzle hangs on the unit, not on a bone, so it stays at the strike's position while
        // the figure moves.
        var muzzle = new Node("Bone_Bullet").Standing(look.Muzzle.X, look.Muzzle.Y, look.Muzzle.Z);
        unit.m_Bone_Bullet_List = [muzzle];

        // The agent's radius grows with figures over 2.2 high: a height of 3.3 gives 0.36 * 1.5 =
        // 0.54.
        return new Node(Name(type, grade))
            .With(unit)
            .With(paint)
            .With(new Agent { Radius = AgentRadius * Math.Max(1, look.Height / 2.2f) })
            .Holding(
                model,
                new Node("Colliders_Unit").With(new Collider(new(BodyWidth, height, BodyWidth), new(0, height / 2, 0))),
                new Node("Colliders_AT").With(new Collider(new(reach, ReachHeight, reach), new(0, 1, 0))),
                new Node("Fx_Combine") { LocalScale = new(EffectScale) }
                    .Standing(0, 0.01f, 0)
                    .With(Effects.Combine())
                    .Hidden(),
                new Node("Point_HP").Standing(0, look.Height + BarAboveHead, 0),
                muzzle,
                HealthBarLayout.Build()
            );
    }

    /// <summary>
    /// Uses the first attack in the list and raises a delay below 0.05 to 0.05.
    /// </summary>
    static AttackTiming Timing(Unit unit) =>
        unit.m_UGI?.m_CAI is [var attack, ..]
            ? new(attack.m_fAT_Timing, Math.Max(attack.m_fAT_Ani_Delay, 0.05f))
            : UntilSetUp;

    /// <summary>Paints a unit blue or red once it knows its side.</summary>
    sealed class TeamPaint(Unit unit) : Component
    {
        static readonly Color Flash = new(0.55f, 0.55f, 0.55f);

        public Material Army { get; } = UnitModels.Paint(enemy: false);

        /// <summary>
        /// Needs a material of its own, because Lit changes the one it is given; lighting Army
        /// would make the unit glow all the time.
        /// </summary>
        public Material ArmyHit { get; } = Lit(UnitModels.Paint(enemy: false));

        protected override void OnFirstFrame()
        {
            if (unit.m_UNIT_TEAM != UNIT_TEAM.TEAM_ENEMY)
                return;
            // The unit's own fields and the views must change together, or the unit would still
            // hold blue materials for a red figure.
            var (enemy, hit) = (UnitModels.Paint(enemy: true), Lit(UnitModels.Paint(enemy: true)));
            (unit.m_MT_Original, unit.m_MT_Hit) = (enemy, hit);
            foreach (var view in unit.m_SMR_List)
                view.Material = enemy;
            if (unit.m_SMR_List_Sub is { } sub)
            {
                unit.m_MT_Original_Sub = enemy;
                foreach (var view in sub)
                    view.Material = enemy;
            }
        }

        static Material Lit(Material material)
        {
            material.Emission = Flash;
            return material;
        }
    }
}

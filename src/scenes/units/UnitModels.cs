/*
 * Lists the design of each grade in two tables, one for melee and one for ranged, and hands out
 * the finished models. A grade is an index into its table, so the order of the rows is the order
 * of the grades. Of builds a model on the first request and returns that same instance afterwards,
 * so users share its meshes. Materials are not shared: Paint makes a new one on each call, and the
 * caller passes it to the model when building a node.
 */
namespace Musterfield.Scenes;

/// <summary>The figure of every grade. Each is built when it is first asked for.</summary>
public static class UnitModels
{
    /// <summary>
    /// Must equal the number of rows in both tables, since UnitTemplates counts grades from 0 up to
    /// this.
    /// </summary>
    public const int Grades = 15;

    static readonly Lazy<UnitModel>[] Melee = Lazily(
        new(Soldiers.Recruit, Size: 0.98, Gait.March, Attack.Chop),
        new(Soldiers.Pikeman, Size: 1.02, Gait.March, Attack.Thrust),
        new(Soldiers.Raider, Size: 1.04, Gait.March, Attack.Chop),
        new(Soldiers.Centurion, Size: 1.06, Gait.March, Attack.Thrust),
        new(Knights.Blademaster, Size: 1.08, Gait.March, Attack.Chop),
        new(Knights.DreadKnight, Size: 1.1, Gait.March, Attack.Chop),
        new(Knights.Champion, Size: 1.12, Gait.March, Attack.Chop),
        new(Golems.Mossback, Size: 1, Gait.Stomp, Attack.Smash),
        new(Golems.Boilerplate, Size: 1, Gait.Stomp, Attack.Punch),
        new(WildElementals.Elderwood, Size: 1, Gait.Stomp, Attack.Smash),
        new(WildElementals.DuneDjinn, Size: 1, Gait.Drift, Attack.Punch) { Bracers = WildElementals.DjinnBracers },
        new(WildElementals.Tidecaller, Size: 1, Gait.Drift, Attack.Thrust),
        new(Titans.Cinderlord, Size: 1, Gait.Stomp, Attack.Smash),
        new(Titans.PrismTitan, Size: 1, Gait.Stomp, Attack.Punch),
        new(Titans.SunSovereign, Size: 1, Gait.Drift, Attack.Chop)
    );

    static readonly Lazy<UnitModel>[] Ranged = Lazily(
        new(Archers.Scout, Size: 0.96, Gait.March, Attack.Loose),
        new(Archers.Bowman, Size: 1, Gait.March, Attack.Loose),
        new(Archers.Arbalist, Size: 1.04, Gait.March, Attack.Shoot),
        new(Archers.FoxRanger, Size: 1.06, Gait.March, Attack.Loose),
        new(Mages.Apprentice, Size: 1.04, Gait.March, Attack.Cast),
        new(Archers.Moonbow, Size: 1.1, Gait.March, Attack.Loose),
        new(Mages.Shaman, Size: 1.1, Gait.March, Attack.Cast),
        new(Mages.Warlock, Size: 1.14, Gait.March, Attack.Cast),
        new(Mages.Archmage, Size: 1.12, Gait.March, Attack.Cast),
        new(Beasts.Griffin, Size: 1, Gait.Prowl, Attack.Breathe),
        new(Serpents.Basilisk, Size: 1, Gait.Slither, Attack.Breathe),
        new(Beasts.SpiritFox, Size: 1, Gait.Prowl, Attack.Breathe),
        new(Beasts.Phoenix, Size: 1, Gait.Fly, Attack.Breathe),
        new(Serpents.Hydra, Size: 1, Gait.Prowl, Attack.Breathe),
        new(Serpents.ElderDragon, Size: 1, Gait.Prowl, Attack.Breathe)
    );

    /// <summary>
    /// Grades run from 0 to 14, and others throw. A type other than UNIT_MELEE reads the ranged
    /// table.
    /// </summary>
    public static UnitModel Of(UNIT_TYPE type, int grade) =>
        (type == UNIT_TYPE.UNIT_MELEE ? Melee : Ranged)[grade].Value;

    /// <summary>A new material in a team's colour.</summary>
    public static Material Paint(bool enemy) => Paint(enemy, outline: 0.02f);

    /// <summary>
    /// A caller may alter the result, as UnitTemplates does for its hit material, without
    /// recolouring other units.
    /// </summary>
    internal static Material Paint(bool enemy, float outline) =>
        new() { Team = Color.Hex(enemy ? 0xF03A3Au : 0x2B83FFu), Outline = outline };

    /// <summary>
    /// The designs exist from the start; what waits is the drawing of the mesh in UnitModel's
    /// constructor. Lazy runs it once even if several threads ask together.
    /// </summary>
    static Lazy<UnitModel>[] Lazily(params UnitDesign[] designs) =>
        Array.ConvertAll(designs, design => new Lazy<UnitModel>(() => new UnitModel(design)));
}

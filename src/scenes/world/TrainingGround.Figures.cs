/*
 * Registers node factories for the melee and ranged units as they appear in the lobby. AddFigures
 * stores one delegate per unit type and grade; running it calls Figure, which builds the body,
 * hangs the muzzle on it, and puts the body, a hidden combine effect and a hidden speech bubble
 * under a node carrying Unit_Lobby and Agent. Game_Data is read when a delegate runs, not at
 * registration, so the unit's data and its first m_CAI entry must exist by then.
 */
namespace Musterfield.Scenes;

// The army as it drills in the yard: the battle's models, walking at a stroll.
public static partial class TrainingGround
{
    const string FigureSuffix = "_Lobby";
    const float FigureSpeed = 1.3f;
    const float WarpScale = 0.35f;
    const float BubbleHeight = 2.3f;

    /// <summary>Adds a template for every unit of the table, under its own template name and "_Lobby".</summary>
    public static void AddFigures(Dictionary<string, Func<Node>> templates)
    {
        foreach (var type in (UNIT_TYPE[])[UNIT_TYPE.UNIT_MELEE, UNIT_TYPE.UNIT_RANGE])
            for (int grade = 0; grade < UnitModels.Grades; grade++)
            {
                // The lambdas made in a for loop share its variable, so without these copies a
                // template would see the final value of grade, UnitModels.Grades.
                var (kind, level) = (type, grade);
                string prefix = type == UNIT_TYPE.UNIT_MELEE ? "Unit_Melee" : "Unit_Range";
                templates[$"{prefix}_{grade:00}{FigureSuffix}"] = () => Figure(kind, level);
            }
    }

    static Node Figure(UNIT_TYPE type, int grade)
    {
        var attack = Game_Data.I.Get_Unit_Info(type, grade).m_CAI[0];
        var model = UnitModels.Of(type, grade);
        var body = model.Build(
            UnitModels.Paint(enemy: false),
            new(attack.m_fAT_Timing, attack.m_fAT_Ani_Delay),
            inLobby: true
        );
        var muzzle = body.Add(new Node("Bone_Bullet") { LocalPosition = model.Muzzle });
        var warp = new Node("Fx_Combine") { Shown = false, LocalScale = new(WarpScale) }.With(Effects.Combine());
        return new Node($"{type}_{grade}{FigureSuffix}")
            .With(new Unit_Lobby { m_Bone_Bullet_List = [muzzle] })
            .With(new Agent { Speed = FigureSpeed })
            .Holding(body, warp, SpeechBubble(model.Height + 0.4f));
    }

    /// <summary>
    /// m_fHeight gets the given height but no less than BubbleHeight: 1.9 is raised to 2.3, while
    /// 2.6 stays.
    /// </summary>
    static Node SpeechBubble(float height) =>
        Holder("Canvas_Chat")
            .OnLayer(Order.OverWorld)
            .Hidden()
            .Holding(
                Node.Widget("Fx_Chat")
                    .Size(240, 84)
                    .With(new Fx_Chat { m_fHeight = Math.Max(height, BubbleHeight) })
                    .Holding(
                        Plate("IMG_BG", Plates.WhitePanel)
                            .Fill()
                            .Tinted(Palette.Parchment)
                            .Holding(
                                Words(LabelName, new Util_Localization(""), Fonts.Body.Sized(24)).Fill(14, 8, 14, 8)
                            )
                    )
            );
}

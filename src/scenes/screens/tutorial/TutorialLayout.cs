namespace Musterfield.Scenes;

/// <summary>
/// The tutorial's screen: the stage screen's gauges, cards and battle button, of which one at a time stands out
/// of a dark veil; an explanation for each step; the pointing hand; and the cover that hides the opening.
/// </summary>
static class TutorialLayout
{
    public static Node Build(UI_Tutorial tutorial) =>
        ScreenOf(tutorial, Order.Hud)
            .Holding(
                Holder("All")
                    .Holding(
                        Holder("UI_Top").AcrossTop(240).Holding(Holder("Panel_A").Holding(HudLayout.Health())),
                        // Between the canvases that wait (order 0) and the one lifted in front of it (order 10).
                        Wash("Canvas_BG", Palette.Dim).Blocking().OnLayer(5),
                        Highlighted(
                            "Canvas_Range",
                            Marked(
                                    HudLayout.Card(
                                        "Btn_Card_A",
                                        UNIT_TYPE.UNIT_RANGE,
                                        Tone.Green,
                                        tutorial.Btn_Buy_Range
                                    ),
                                    Art.Bow
                                )
                                .BottomLeft(18, 26)
                        ),
                        Highlighted(
                            "Canvas_Melee",
                            Marked(
                                    HudLayout.Card(
                                        "Btn_Card_B",
                                        UNIT_TYPE.UNIT_MELEE,
                                        Tone.Blue,
                                        tutorial.Btn_Buy_Melee
                                    ),
                                    Art.Sword
                                )
                                .BottomRight(18, 26)
                                .Holding(Glow("IMG_Effect_Ex", 300).Spinning(20))
                        ),
                        Highlighted("Canvas_Battle", HudLayout.BattleButton(tutorial.Btn_Battle).Bottom(40))
                    ),
                Holder("Explain")
                    .OnLayer(12)
                    .Holding(
                        Explanation("Explain_Move", "KEY_TUTORIAL_MOVE_TITLE", "KEY_TUTORIAL_MOVE"),
                        Explanation("Explain_Buy", "KEY_TUTORIAL_BUY_TITLE", "KEY_TUTORIAL_BUY"),
                        Explanation("Explain_Merge", "KEY_TUTORIAL_MERGE_TITLE", "KEY_TUTORIAL_MERGE"),
                        Explanation("Explain_Battle", "KEY_TUTORIAL_BATTLE_TITLE", "KEY_TUTORIAL_BATTLE")
                    ),
                Holder("UI_Hand")
                    .OnLayer(12)
                    .With(tutorial.m_UI_Hand)
                    .Holding(Icon("Hand", Art.Hand, 130).Hidden().Bobbing(6))
            );

    /// <summary>The card's corner says which kind of unit it hires.</summary>
    static Node Marked(Node card, Sprite kind)
    {
        card.Find<Picture>("IMG_Icon/IMG").Sprite = kind;
        return card;
    }

    /// <summary>A button on a canvas of its own, so that the tutorial can lift it in front of the veil.</summary>
    static Node Highlighted(string name, Node button) =>
        Holder(name).OnLayer(0).Holding(button.Holding(Glow("IMG_Effect", 260).Pulsing(0.08f).Hidden()));

    static Node Glow(string name, float size) => Icon(name, Art.FxGlow, size).Tinted(Tone.Gold.Face.WithAlpha(0.7f));

    /// <summary>A note on parchment, over the enemy's side of the field, where it hides nothing the player needs.</summary>
    static Node Explanation(string name, string titleKey, string key) =>
        Plate(name, Plates.Parchment, 600, 170)
            .Top(300)
            .Hidden()
            .PoppingIn()
            .Holding(
                Ribbon("Title", titleKey, 420).Top(-52),
                Words("Text_Explain", key, Fonts.Body.Sized(30)).Fill(36, 44, 36, 18)
            );

    /// <summary>
    /// Hides the army's arrival until the first step, then fades; it never takes a tap. It lies apart from the
    /// tutorial's screen, which the stage hides while the army arrives.
    /// </summary>
    public static Node Cover() =>
        Holder("UI_Cover")
            .OnLayer(Order.Cover)
            .Holding(
                Wash("Cover", Palette.Night)
                    .With(new Group())
                    .Holding(Icon("Loading", Art.Spinner, 90).Bottom(160).Spinning(1.2f))
            );
}

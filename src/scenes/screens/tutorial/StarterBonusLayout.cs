/*
 * Builds the tutorial's bonus popup: two unit cards side by side over an explanation and a claim
 * button. The popup gets no close action, so the claim button, wired to the component's Btn_Get,
 * is the one control built here.
 */
namespace Musterfield.Scenes;

static class StarterBonusLayout
{
    public static Node Build(UI_Tuto_Bonus bonus) =>
        Modal(bonus)
            .Holding(
                Popup("KEY_TUTORIAL_BONUS_TITLE", close: null, height: 740)
                    .Holding(
                        Rays(500, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 90),
                        Card("Range", UNIT_TYPE.UNIT_RANGE, Tone.Green, UI_Tuto_Bonus.RANGE_COUNT).At(-135, 110),
                        Card("Melee", UNIT_TYPE.UNIT_MELEE, Tone.Blue, UI_Tuto_Bonus.MELEE_COUNT).At(135, 110),
                        Words("Text_Explain", "KEY_TUTORIAL_BONUS", Fonts.Body).Size(530, 130).At(0, -130),
                        TextButton("Btn_Get", "KEY_CLAIM", Tone.Gold, bonus.Btn_Get, width: 340).Bottom(58),
                        Node.Widget("Burst").At(0, 110).With(Effects.Stars(playsWhenShown: true))
                    )
            );

    /// <summary>
    /// Portrait and name are both taken for grade 0, so they stay in step. The count becomes the
    /// corner text, 3 giving "x3". At 230 wide, cards placed at -135 and 135 stand 40 apart.
    /// </summary>
    static Node Card(string name, UNIT_TYPE type, Tone tone, int count) =>
        Plate(name, tone.Card, 230, 300)
            .Holding(
                Icon("IMG_Unit", UnitPictures.Portrait(type, 0), 210).At(0, 32).Bobbing(3),
                Words("Text_Name", Unit_Code.Name_Key(type, 0), Fonts.Amount).Size(200, 44).Bottom(24),
                Plate("Count", Tone.Gold.SmallButton, 84, 68)
                    .TopRight(-14, -16)
                    .Holding(Readout(LabelName, Fonts.Action, $"x{count}").Fill(6, 4, 6, 14))
            );
}

/*
 * Lays out the popup that offers more double-speed battles: a pulsing picture, an explanation, a
 * panel with the number left and the advert button, each button wired to a method of
 * UI_Battle_Speed.
 */
namespace Musterfield.Scenes;

/// <summary>More double-speed battles, for an advert.</summary>
static class BattleSpeedLayout
{
    /// <summary>
    /// Text_Count gets its localization object without a number, so the count is not known here.
    /// Its left inset of 84 clears the bolt icon, which starts at 18 and is 58 wide, ending at 76.
    /// </summary>
    public static Node Build(UI_Battle_Speed speed) =>
        Modal(speed)
            .Holding(
                Popup("KEY_BATTLE_SPEED_TITLE", speed.Btn_Close, height: 720)
                    .Holding(
                        Rays(340, Tone.Blue.Light.WithAlpha(0.5f)).At(0, 140),
                        Icon("IMG_Speed", Art.Speed, 190).At(0, 140).Pulsing(0.05f),
                        Words("Text_Explain", "KEY_BATTLE_SPEED_EXPLAIN", Fonts.Body).Size(530, 84).At(0, -10),
                        Plate("IMG_Count", Plates.Well, 430, 76)
                            .At(0, -118)
                            .Holding(
                                Holder("Image")
                                    .Holding(
                                        Icon("IMG_Icon", Art.Bolt, 58).Left(18),
                                        Words(
                                                "Text_Count",
                                                new Util_Localization("KEY_BATTLE_SPEED_LEFT"),
                                                Fonts.Heading.Sized(28)
                                            )
                                            .Fill(84, 6, 18, 6)
                                    )
                            ),
                        AdvertButton("Btn_AD", "KEY_BATTLE_SPEED_ADD", speed.Btn_AD, width: 380).Bottom(56)
                    )
            );
}

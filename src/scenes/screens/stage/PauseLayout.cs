/*
 * Builds the pause popup and ties its controls to the UI_Pause passed in. Both volume rows come
 * from Line, which places a slider made by the caller; the effects slider gets a second callback,
 * Sd_Volume_SFX_Test, that the music slider lacks. Resume and the popup's own close button run the
 * same Btn_Close.
 */
namespace Musterfield.Scenes;

/// <summary>Two volume sliders, and the choice between the battle and the lobby.</summary>
static class PauseLayout
{
    /// <summary>
    /// The popup's 600 less the insets of 104 and 180 leaves 316 for the rows, and two of 140 with
    /// a gap of 18 take 298. A third row needs a taller popup.
    /// </summary>
    public static Node Build(UI_Pause pause) =>
        Modal(pause)
            .Holding(
                Popup("KEY_PAUSE_TITLE", pause.Btn_Close, height: 600)
                    .Holding(
                        Column("Contents", gap: 18)
                            .Fill(0, 104, 0, 180)
                            .Holding(
                                Line(
                                    "List_BGM",
                                    "KEY_OPTION_BGM",
                                    Art.Music,
                                    Art.MusicOff,
                                    SliderBar("Slider", 400, pause.Sd_Volume_BGM_Change)
                                ),
                                Line(
                                    "List_SFX",
                                    "KEY_OPTION_SFX",
                                    Art.Sound,
                                    Art.SoundOff,
                                    SliderBar("Slider", 400, pause.Sd_Volume_SFX_Change, pause.Sd_Volume_SFX_Test)
                                )
                            ),
                        Row("Btn_Group", gap: 20)
                            .AcrossBottom(100, gap: 58)
                            .Holding(
                                TextButton(
                                    "Btn_Exit",
                                    "KEY_PAUSE_EXIT",
                                    Tone.Red,
                                    pause.Btn_Exit,
                                    width: 260,
                                    icon: Art.Exit
                                ),
                                TextButton("Btn_Resume", "KEY_PAUSE_RESUME", Tone.Green, pause.Btn_Close, width: 260)
                            )
                    )
            );

    /// <summary>
    /// Both icons lie on the same spot and the off icon starts hidden, so a switch must hide one as
    /// it shows the other. The sliders share the name "Slider"; only the row's name tells them
    /// apart.
    /// </summary>
    static Node Line(string name, string key, Sprite on, Sprite off, Node slider) =>
        Plate(name, Plates.Well, 556, 140)
            .Holding(
                Icon("IconOn", on, 64).Left(18, -2).Tinted(Palette.Writing),
                Icon("IconOff", off, 64).Left(18, -2).Tinted(Palette.Writing).Hidden(),
                Words(LabelName, key, Fonts.Heading.Sized(28).FromLeft).Size(300, 40).TopLeft(100, 14),
                slider.BottomLeft(96, 16)
            );
}

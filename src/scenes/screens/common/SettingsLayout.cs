/*
 * Lays out the settings popup as a column of lines, each with an icon, a label and one control
 * whose changes go straight to a method of the UI_Setting. Build lists the lines, Line gives them
 * their common shape, Volume adds the pair of icons for a sound, and Mark fixes where an icon
 * sits. Control names such as "Slider" and "Toggle" recur, so only the name of the line around
 * them tells them apart.
 */
namespace Musterfield.Scenes;

static class SettingsLayout
{
    /// <summary>
    /// Six lines of 98 with five gaps of 14 take 658 of the 734 that the margins of 96 and 90 leave
    /// from the popup's 920. A seventh line would need 770, so it calls for a taller popup. The
    /// effects slider takes a second handler that the music slider goes without, and the push
    /// switch is built already on.
    /// </summary>
    public static Node Build(UI_Setting settings) =>
        Modal(settings)
            .Holding(
                Popup("KEY_SETTINGS_TITLE", settings.Btn_Close, height: 920)
                    .Holding(
                        Column("Contents", gap: 14)
                            .Fill(0, 96, 0, 90)
                            .Holding(
                                Line(
                                    "List_Language",
                                    "KEY_OPTION_LANGUAGE",
                                    Chooser("Dropdown", 270, settings.Dd_Language_Change),
                                    Mark("IMG_Icon", Art.Globe)
                                ),
                                Volume(
                                    "List_BGM",
                                    "KEY_OPTION_BGM",
                                    SliderBar("Slider", 250, settings.Sd_Volume_BGM_Change),
                                    Art.Music,
                                    Art.MusicOff
                                ),
                                Volume(
                                    "List_SFX",
                                    "KEY_OPTION_SFX",
                                    SliderBar(
                                        "Slider",
                                        250,
                                        settings.Sd_Volume_SFX_Change,
                                        settings.Sd_Volume_SFX_Test
                                    ),
                                    Art.Sound,
                                    Art.SoundOff
                                ),
                                Line(
                                    "List_Graphic",
                                    "KEY_OPTION_GRAPHIC",
                                    Chooser("Dropdown", 270, settings.Dd_Graphic_Change),
                                    Mark("IMG_Icon", Art.Display)
                                ),
                                Line(
                                    "List_Vibrate",
                                    "KEY_OPTION_VIBRATE",
                                    Switch("Toggle", settings.Tg_Vibrate),
                                    Mark("Icon_On", Art.Vibrate),
                                    Mark("Icon_Off", Art.VibrateOff)
                                ),
                                Line(
                                    "List_Push",
                                    "KEY_OPTION_PUSH",
                                    Switch("Toggle", settings.Tg_Push_Alarm, isOn: true),
                                    Mark("IMG_Icon", Art.Bell)
                                )
                            ),
                        Readout("Text_Ver", Fonts.Note).Bottom(54)
                    )
            );

    /// <summary>
    /// The label's right margin is worked out from the control: its width, the 14 it stands in from
    /// the edge, and 8 of air. A control 250 wide gives 272, which leaves the label 556 - 92 - 272
    /// = 192. The width is read once, here, so the control must have its size before it is passed
    /// in. A longer label needs a narrower control.
    /// </summary>
    static Node Line(string name, string key, Node control, params Node[] icons) =>
        Plate(name, Plates.Well, 556, 98)
            .Holding(icons)
            .Holding(
                Words(LabelName, key, Fonts.Heading.Sized(28).FromLeft).Fill(92, 10, control.Box.Extent.X + 22, 6),
                control.Right(14, -2)
            );

    /// <summary>A volume line, whose icon shows whether that sound is heard at all.</summary>
    static Node Volume(string name, string key, Node slider, Sprite on, Sprite off) =>
        Line(name, key, slider, Mark("IconOn", on), Mark("IconOff", off).Hidden());

    /// <summary>
    /// Marks share one size and place, so two on the same line cover each other and are meant to be
    /// shown in turn; Volume starts with its "off" icon hidden. The icon ends at 16 + 64 = 80,
    /// which leaves 12 before the label that Line starts at 92, so a larger icon means moving the
    /// label too.
    /// </summary>
    static Node Mark(string name, Sprite icon) => Icon(name, icon, 64).Left(16, -2);
}

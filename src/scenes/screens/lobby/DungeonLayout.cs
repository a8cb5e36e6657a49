/*
 * Lays out a popup that only explains: a bobbing trophy over rays, a text and one button.
 */
namespace Musterfield.Scenes;

static class DungeonLayout
{
    /// <summary>
    /// OK and the popup's own close button both call Btn_Close, so either way out takes the same
    /// path.
    /// </summary>
    public static Node Build(UI_Dungeon dungeon) =>
        Modal(dungeon)
            .Holding(
                Popup("KEY_DUNGEON_TITLE", dungeon.Btn_Close, height: 640)
                    .Holding(
                        Rays(380, Tone.Gold.Face.WithAlpha(0.55f)).At(0, 110),
                        Icon("IMG_Trophy", Art.TrophyLarge, 230).At(0, 110).Bobbing(5),
                        Words("Text_Explain", "KEY_DUNGEON_EXPLAIN", Fonts.Body).Size(520, 120).At(0, -85),
                        TextButton("Btn_Ok", "KEY_OK", Tone.Green, dungeon.Btn_Close, 300).Bottom(58)
                    )
            );
}

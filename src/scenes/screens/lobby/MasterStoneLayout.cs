/*
 * Lays out a static page with a title ribbon, a bobbing stone and an explanation; it offers no
 * button of its own.
 */
namespace Musterfield.Scenes;

/// <summary>The master stone's tab: a page with the stone, still sealed.</summary>
static class MasterStoneLayout
{
    /// <summary>
    /// The page starts hidden. The lock comes after the stone, so it is drawn over it, and as a
    /// sibling it does not share the stone's bobbing.
    /// </summary>
    public static Node Build(UI_Master_Stone stone) =>
        ScreenOf(stone, Order.Page)
            .Hidden()
            .Holding(
                PageGround(),
                Ribbon("Title", "KEY_MASTER_STONE_TITLE", 460).Top(120),
                Rays(520, Tone.Violet.Light.WithAlpha(0.5f)).At(0, 130),
                Icon("IMG_Stone", Art.MasterStone, 260).At(0, 130).Bobbing(8, 3),
                Icon("IMG_Lock", Art.Lock, 96).At(70, 50),
                Plate("Explain", Plates.DarkWell, 560, 140)
                    .At(0, -170)
                    .Holding(Words(LabelName, "KEY_MASTER_STONE_EXPLAIN", Fonts.Amount.Sized(28)).Fill(24, 14, 24, 18))
            );
}

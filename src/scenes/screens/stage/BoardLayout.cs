/*
 * Builds the signboard as a screen that starts hidden: a cream card 250 below the centre, with a
 * title, a gold icon and a price that reads 0 until it is set.
 */
namespace Musterfield.Scenes;

/// <summary>A little signboard with the price of the next unit.</summary>
static class BoardLayout
{
    public static Node Build(UI_Board board) =>
        ScreenOf(board, Order.OverWorld)
            .Hidden()
            .Holding(
                Plate("IMG_BG", Tone.Cream.Card, 220, 96)
                    .At(0, -250)
                    .Holding(
                        Words("Text_Title", "KEY_BOARD_PRICE", Fonts.Note.Sized(22)).Size(190, 30).Top(10),
                        Icon("IMG_Gold", Art.Gold, 44).BottomLeft(20, 14),
                        Readout("Text_Gold", Fonts.Heading.FromLeft, "0").Size(130, 44).BottomLeft(72, 14)
                    )
            );
}

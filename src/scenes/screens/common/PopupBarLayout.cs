namespace Musterfield.Scenes;

/// <summary>The bar over a page of the stage scene: the four amounts, and the page's close button.</summary>
static class PopupBarLayout
{
    public static Node Build(UI_Popup_Top bar) =>
        ScreenOf(bar, Order.CurrencyBar)
            .Hidden()
            .Holding(
                LobbyBarLayout.Amounts(null, null, null, null, null, null),
                CloseButton(bar.Btn_Close).TopRight(14, 10)
            );
}

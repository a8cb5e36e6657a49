namespace Musterfield.Scenes;

/// <summary>The coin that drifts over the stage in the buy phase, and the advert bonus that it offers.</summary>
static class FlyingCoinLayout
{
    /// <summary>In the open ground between the two armies, clear of both grids.</summary>
    const float CoinHeight = 84;

    // It drifts under the stage screen, so that the side buttons it passes stay within reach.
    public static Node Build(UI_Bonus coin) =>
        ScreenOf(coin, Order.OverWorld)
            .Holding(
                Icon("GoldCoin", Art.Gold, 96)
                    .Left(-80, CoinHeight)
                    .Hidden()
                    .OnTap(coin.Btn_Bonus, greysOut: false)
                    .Holding(
                        Icon("IMG_Glow", Art.FxGlow, 170).Tinted(Palette.Highlight.WithAlpha(0.7f)).Pulsing(0.15f),
                        Icon("IMG_Coin", Art.Gold, 96).Pulsing(0.06f, 0.6f),
                        Plate("IMG_Advert", Tone.Violet.SmallButton, 52, 52)
                            .BottomRight(-12, -12)
                            .Holding(Icon("IMG_Icon", Art.Advert, 34).At(0, 3))
                    )
            );

    public static Node AdBonus(UI_Ad_Bonus bonus) =>
        Modal(bonus)
            .Holding(
                Popup("KEY_AD_BONUS_TITLE", bonus.Btn_Close, height: 720)
                    .Holding(
                        Rays(360, Tone.Gold.Face.WithAlpha(0.5f)).At(0, 150),
                        Node.Widget("Burst").At(0, 150).With(Effects.Stars(playsWhenShown: true)),
                        Row("Bonus_List", gap: 0)
                            .Size(400, 240)
                            .At(0, 130)
                            .Holding(
                                Node.Widget("IMG_Gold")
                                    .Size(300, 240)
                                    .Holding(
                                        Icon("IMG_Icon", Art.Gold3, 200).At(0, 20).Bobbing(4),
                                        Plate("IMG_Count", Plates.Pill, 180, 54).Bottom(-6),
                                        Readout(LabelName, Fonts.Amount.Sized(32)).Size(160, 50).Bottom(-4)
                                    )
                            ),
                        Words("Text_Explain", "KEY_AD_BONUS_EXPLAIN", Fonts.Body).Size(530, 84).At(0, -78),
                        AdvertButton("Btn_Get", "KEY_AD_BONUS_GET", bonus.Btn_Get, width: 340).Bottom(56)
                    )
            );
}

namespace Musterfield.Scenes;

/// <summary>The lobby's bar: four amounts, two of which explain themselves when tapped, and the settings.</summary>
static class LobbyBarLayout
{
    public static Node Build(UI_Top bar) =>
        ScreenOf(bar, Order.CurrencyBar)
            .Holding(
                Amounts(
                    bar.Btn_Gold,
                    bar.Btn_Jewel,
                    Tip("KEY_TIP_FRAGMENT", Art.Fragment, 0).Named("GO_Alarm"),
                    bar.Btn_Fragment,
                    Tip("KEY_TIP_CRYSTAL", Art.Crystal, -70).Named("GO_Alarm"),
                    bar.Btn_Crystal
                ),
                IconButton("Btn_Setting", Art.Gear, Tone.Slate, bar.Btn_Setting, 66).TopRight(12, 16)
            );

    /// <summary>The counters that both bars share, under "Top". The fragment and crystal counters hold their tips.</summary>
    public static Node Amounts(
        Action? gold,
        Action? jewel,
        Node? fragmentTip,
        Action? fragment,
        Node? crystalTip,
        Action? crystal
    ) =>
        Row("Top", gap: 24, align: 0)
            .Size(610, 70)
            .TopLeft(28, 14)
            .Holding(
                Amount("Unit_Gold", Art.Gold, gold),
                Amount("Unit_Jewel", Art.Jewel, jewel),
                Amount("Unit_Fragment", Art.Fragment, fragment).Holding(fragmentTip ?? Tip(null, Art.Fragment, 0)),
                Amount("Unit_Crystal", Art.Crystal, crystal).Holding(crystalTip ?? Tip(null, Art.Crystal, 0))
            );

    static Node Amount(string name, Sprite icon, Action? tapped)
    {
        var counter = Counter(name, icon, 132);
        return tapped is null ? counter : counter.OnTap(tapped);
    }

    /// <summary>A bubble that hangs under its counter. It never takes a tap, so any tap can close it.</summary>
    static Node Tip(string? key, Sprite icon, float shift) =>
        Node.Widget("GO_Alarm")
            .Size(330, 128)
            .Top(62, shift)
            .PoppingIn(0.18f)
            .Holding(
                Icon("Arrow", Pointer, 34).Top(-20, -shift),
                Plate("IMG_BG", Tone.Cream.Card)
                    .Fill()
                    .Holding(
                        Icon("IMG_Icon", icon, 60).Left(14, 2),
                        key is null
                            ? Holder("Text")
                            : Words("Text", key, Fonts.Body.Sized(23).FromLeft).Fill(84, 10, 16, 16)
                    )
            );

    static readonly Sprite Pointer = VectorSprite.FromMarkup(
        $"""<path d="M4 30 17 6 30 30Z" fill="{Tone.Cream.Light}" stroke="{Palette.Ink}" stroke-width="4" stroke-linejoin="round"/>""",
        34,
        34
    );
}

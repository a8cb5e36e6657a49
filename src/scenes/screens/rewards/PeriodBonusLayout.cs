/*
 * Builds a modal popup with an explaining text, six reward slots in a grid of three columns and an
 * advert button. Build first makes one slot component per entry of Kinds, then Slot puts each on a
 * plate with an open face, a locked face and a check mark. The check starts hidden, and no code
 * here chooses between the two faces.
 */
namespace Musterfield.Scenes;

/// <summary>The stage supplies: six rewards to pick from, some locked until a later block of stages.</summary>
static class PeriodBonusLayout
{
    /// <summary>
    /// The order here is the order of the slot list and of the grid. The kind also names the slot's
    /// node, so a kind listed twice would give two nodes with one name.
    /// </summary>
    static readonly REWARD_TYPE[] Kinds =
    [
        REWARD_TYPE.GOLD,
        REWARD_TYPE.JEWEL,
        REWARD_TYPE.FRAGMENT,
        REWARD_TYPE.CRYSTAL,
        REWARD_TYPE.STAMP_NORMAL,
        REWARD_TYPE.STAMP_SPECIAL,
    ];

    public static Node Build(UI_Period_Bonus bonus)
    {
        // The list is filled before the grid reads it, so the components the popup holds are the
        // same ones that Slot attaches to the nodes.
        bonus.m_UPBS_List = [.. Kinds.Select(kind => new UI_Period_Bonus_Slot { m_REWARD_TYPE = kind })];
        return Modal(bonus)
            .Holding(
                Popup("KEY_PERIOD_TITLE", bonus.Btn_Close, height: 820)
                    .Holding(
                        Words("Text_Explain", new Util_Localization("KEY_PERIOD_PICKS"), Fonts.Heading)
                            .Size(540, 44)
                            .Top(100),
                        Grid("Bonus_List", 3, new(178, 228), bonus.m_UPBS_List.Select(Slot)).At(0, 20),
                        AdvertButton("Btn_AD", "KEY_PERIOD_AD", bonus.Btn_AD, width: 340).Bottom(56)
                    )
            );
    }

    static Node Slot(UI_Period_Bonus_Slot slot) =>
        Plate($"Slot_{slot.m_REWARD_TYPE}", Tone.Blue.Card, 164, 210)
            .With(slot)
            .OnTap(slot.Btn_Select, greysOut: false)
            .Holding(
                Holder("On")
                    .Holding(
                        Icon("IMG_Icon", Art.Of(slot.m_REWARD_TYPE), 104).At(0, 22),
                        Readout(LabelName, Fonts.Amount.Sized(32)).Size(150, 44).Bottom(20)
                    ),
                Plate("Off", Tone.Grey.Card)
                    .Fill()
                    .Holding(
                        Icon("IMG_Icon", Art.Of(slot.m_REWARD_TYPE), 90).At(0, 26).Tinted(Color.Black.WithAlpha(0.45f)),
                        Icon("IMG_Lock", Art.Lock, 64).At(0, 26),
                        Words(LabelName, new Util_Localization("KEY_PERIOD_LOCK"), Fonts.Caption.Sized(24))
                            .Size(150, 40)
                            .Bottom(20)
                    ),
                Icon("IMG_CHK", Art.Check, 96).At(0, 22).PoppingIn().Hidden()
            );
}

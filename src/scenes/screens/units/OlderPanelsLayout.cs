/*
 * Builds two small slot panels and a pool of icons for a trail effect. Each panel's Build stores a
 * factory in m_Go_Slot, which makes one entry per call from the parts in UnitListLayout, and then
 * hands the screen to OlderPanel for the shared popup. The trail needs no factory: its icons are
 * all made at once.
 */
namespace Musterfield.Scenes;

/// <summary>The older held-unit and offer panels that the stage scene still carries, and the icon trail.</summary>
static class HeldRoomLayout
{
    public static Node Build(UI_Unit_Room room)
    {
        room.m_Go_Slot = () =>
        {
            // Made before its node, because Entry needs this slot's own tap handler; a new slot
            // per call keeps the entries independent.
            var slot = new UI_Unit_Room_Slot();
            return UnitListLayout
                .Entry("UI_Unit_Room_Slot", Tone.Blue, "UnitMask", slot.Btn_Unit_Get)
                .With(slot)
                .Holding(UnitListLayout.Tag("IMG_BG_Count", Fonts.Amount.Sized(26), "x1"));
        };
        return OlderPanel.Build(room, "KEY_HELD_TITLE");
    }
}

static class OfferPanelLayout
{
    public static Node Build(UI_Unit_UnPack_List panel)
    {
        panel.m_Go_Slot = () =>
        {
            var slot = new UI_Unit_UnPack_Slot();
            return UnitListLayout
                .Entry("UI_Unit_UnPack_Slot", Tone.Violet, "unitMask", slot.Btn_Unit_UnPack)
                .With(slot)
                .Holding(UnitListLayout.Tag("IMG_BG_Time", Fonts.Amount.Sized(22), "05:00"));
        };
        return OlderPanel.Build(panel, "KEY_UNPACK_INFO_TITLE");
    }
}

static class OlderPanel
{
    public static Node Build(UI_Popup screen, string titleKey)
    {
        // Left empty here: entries come only from a later call of the screen's slot factory.
        var entries = Row("Rect", gap: 12);
        return Modal(screen)
            .Holding(
                Popup(titleKey, screen.Btn_Close, height: 310)
                    .Holding(Node.Widget("Unit_List").Size(560, 110).At(0, -14).Holding(entries))
            );
    }
}

static class TailLayout
{
    const int Pool = 5;

    /// <summary>
    /// Each icon has its own effect object, no sprite yet, and a name numbered from 0 to 4.
    /// </summary>
    public static Node Build(Effect_UnPack_Tail_MGR tails) =>
        ScreenOf(tails, Order.FlyIn)
            .Holding(
                Enumerable
                    .Range(0, Pool)
                    .Select(i => Icon($"Effect_UnPack_Tail_{i}", null, 80).With(new Effect_UnPack_Tail()).Hidden())
            );
}

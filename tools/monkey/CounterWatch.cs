using System.Globalization;

namespace Musterfield.Tools;

/// <summary>
/// Holds every currency counter on screen to what the player has: a counter that stands still while no reward
/// flies in shows the amount, and one that counts up never passes it.
/// </summary>
sealed class CounterWatch(Player player)
{
    readonly record struct Reading(string Text, int Has);

    static readonly (string Cell, string Currency, Func<int> Has)[] BarCells =
    [
        ("Unit_Gold", "gold", () => Game_Data.I.Get_Gold()),
        ("Unit_Jewel", "jewels", () => Game_Data.I.Get_Jewel()),
        ("Unit_Fragment", "fragments", () => Game_Data.I.UU_Fragment_Get()),
        ("Unit_Crystal", "crystals", () => Game_Data.I.UU_Crystal_Get()),
    ];

    // The strips and the stage's own counters fill only gold and jewels.
    static readonly (string Cell, string Currency, Func<int> Has)[] StripCells =
    [
        ("Gold", "gold", () => Game_Data.I.Get_Gold()),
        ("Jewel", "jewels", () => Game_Data.I.Get_Jewel()),
    ];

    Dictionary<Label, Reading> _last = [];

    public void Forget() => _last = [];

    /// <summary>After each action: a breach, or null.</summary>
    public string? Look()
    {
        bool flying = false;
        var counters = new List<(Label Label, string Currency, string What, int Has)>();
        foreach (var node in player.Engine.Root.Subtree())
        {
            if (!node.IsActive)
                continue;
            // A fly-in is idle at -1, between runs.
            if (node.TryGet<UI_Reward_Effect>() is { } flight)
                flying |= flight.m_State != -1;
            if (node.TryGet<UI_Currency_Bar>() is { } bar)
                Add(counters, node.TryFind("Top"), BarCells, bar is UI_Top ? "the lobby's bar" : "the page's bar");
            else if (node.TryGet<UI_Property>() != null)
                Add(counters, node, StripCells, $"the strip of {node.FirstAbove<UI_Popup>()?.GetType().Name}");
            else if (node.Name == "Panel_A" && node.FirstAbove<UI_Main>() != null)
                Add(counters, node, StripCells, "the stage's bar");
        }

        string? breach = null;
        var now = new Dictionary<Label, Reading>();
        foreach (var (label, currency, what, has) in counters)
        {
            var reading = new Reading(label.Text, has);
            now[label] = reading;
            if (breach != null || !_last.TryGetValue(label, out var before) || Number(label.Text) is not { } shown)
                continue;
            if (shown > has && shown > (Number(before.Text) ?? int.MaxValue))
                breach = $"{what} counts up to {shown}, past the {has} that the player has";
            else if (!flying && reading == before && shown != has && shown != has - Returning(currency))
                breach = $"{what} stands at {shown}, but the player has {has}";
        }
        _last = now;
        return breach;
    }

    static void Add(
        List<(Label, string, string, int)> counters,
        Node? holder,
        (string Cell, string Currency, Func<int> Has)[] cells,
        string where
    )
    {
        foreach (var (cell, currency, has) in cells)
            if (holder?.TryFind($"{cell}/Text (TMP)") is { IsActive: true } node && node.TryGet<Label>() is { } label)
                counters.Add((label, currency, $"{currency} on {where}", has()));
    }

    /// <summary>A result's gold that is yet to fly in: until it does, a gold counter may show the gold without it.</summary>
    static int Returning(string currency) =>
        currency == "gold" && Game_Data.I.Get_Reward_CHK() == 1 ? Game_Data.I.Get_Reward_Gold() : 0;

    static int? Number(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out int number) ? number : null;
}

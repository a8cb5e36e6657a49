namespace Musterfield.Tools;

/// <summary>
/// Holds a tap or the back key to the screen on top: while it stays open, no screen under it closes, none opens
/// under it, and the lobby's tab under it stays as it was.
/// </summary>
sealed class CoverWatch(Player player)
{
    /// <summary>Screens whose back key the game passes on to the scene's own chain, which may act elsewhere.</summary>
    static readonly Type[] PassOnTheBackKey =
    [
        typeof(UI_Time_Bonus),
        typeof(UI_Attendance_Reward),
        typeof(UI_Review),
        typeof(UI_Ability),
        typeof(UI_Unit),
    ];

    /// <summary>Stage screens outside the chain that leave the back key to it.</summary>
    static readonly Type[] LeaveTheKeyToTheChain = [typeof(UI_Report), typeof(UI_Pause), typeof(UI_Unit_Del)];

    /// <summary>The lobby's tab pages, over which the tab bar stays live.</summary>
    static readonly Type[] TabPages =
    [
        typeof(UI_Unit_Info),
        typeof(UI_Master_Stone),
        typeof(UI_Training),
        typeof(UI_Shop),
    ];

    /// <summary>The open screens, bottom to top in drawing order, and the lobby's tab.</summary>
    public sealed record View(List<UI_Popup> Open, int? Tab);

    public View Look()
    {
        var open = new List<(int Layer, int Index, UI_Popup Screen)>();
        int index = 0;
        Visit(player.Engine.Root, 0);
        open.Sort((a, b) => (a.Layer, a.Index).CompareTo((b.Layer, b.Index)));
        int? tab =
            player.Scene == Scene_Name.LOBBY ? player.Engine.Root.FirstBelow<UI_Main_Menu>()?.m_Main_Menu_Select : null;
        return new View([.. open.Select(entry => entry.Screen)], tab);

        // The drawing order: by layer, then in the order of the tree.
        void Visit(Node node, int layer)
        {
            if (!node.IsActive)
                return;
            if (node.TryGet<Layer>() is { } own)
                layer = own.Order;
            index++;
            if (node.TryGet<UI_Popup>() is { } screen && screen.Is_Open())
                open.Add((layer, index, screen));
            foreach (var child in node.Children)
                Visit(child, layer);
        }
    }

    /// <summary>A breach by the tap or back key between the two views, or null.</summary>
    /// <param name="touched">What the tap landed on; null for the back key.</param>
    public string? Compare(View before, View after, string action, Node? touched)
    {
        if (before.Open is not [.., var top])
            return null;
        bool escape = action == "Escape";
        if (escape && PassOnTheBackKey.Contains(top.GetType()))
            return null;
        var receiver = escape ? KeyGoesTo(before.Open, top) : top;
        string over =
            $"{(escape ? "Escape" : "a tap")} over {top.GetType().Name}"
            + (receiver != null && receiver != top ? $", which the key passed to {receiver.GetType().Name}," : "");

        // Only the screen that the tap or key went to may close, also when the top one closed with it.
        if (before.Open.Find(screen => screen != receiver && !after.Open.Contains(screen)) is { } closed)
            return $"{over} closed {closed.GetType().Name} {(before.Open.IndexOf(closed) < before.Open.IndexOf(top) ? "under it" : "too")}";
        if (!after.Open.Contains(top))
            return null;

        // A greeting may open by itself while the player taps the screen on top; only a tap that went through it
        // or the back key can have opened what lies under it.
        int below = after.Open.IndexOf(top);
        if (
            !Within(touched, top.Node)
            && after.Open.Take(below).FirstOrDefault(screen => !before.Open.Contains(screen)) is { } opened
        )
            return $"{over} opened {opened.GetType().Name} under it";
        if (before.Tab != after.Tab && !TabPages.Contains(top.GetType()))
            return $"{over} turned the lobby from tab {before.Tab} to tab {after.Tab} under it";
        return null;
    }

    /// <summary>
    /// The screen that the back key acts on: on the stage, the first open one of the chain when the top is in it or
    /// leaves the key to it (none, when the key opens the quit popup); elsewhere the top one.
    /// </summary>
    UI_Popup? KeyGoesTo(List<UI_Popup> open, UI_Popup top)
    {
        if (player.Scene != Scene_Name.STAGE)
            return top;
        // The stage screen's own chain, in its order: the key goes to the first of these that is open, wherever it
        // lies, also from under a screen that is not in the chain.
        UI_Popup[] chain = player.Find<UI_Main>().Back_Key_Chain();
        if (!(chain.Contains(top) || LeaveTheKeyToTheChain.Contains(top.GetType())))
            return top;
        return chain.FirstOrDefault(open.Contains);
    }

    static bool Within(Node? node, Node screen)
    {
        for (; node != null; node = node.Parent)
            if (node == screen)
                return true;
        return false;
    }
}

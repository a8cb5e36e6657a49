namespace Musterfield.Game;

// The lobby's treasure chest, which opens and fills with the gold that waits.
public sealed partial class UI_Time_Bonus
{
    static readonly Quaternion LID_CLOSED = Turn.Degrees(180, -180, -180);
    static readonly Quaternion LID_OPEN = Turn.Degrees(121.3f, -180, -180);

    /// <summary>The waiting gold below which the chest shows one pile, two piles, and so on.</summary>
    static readonly int[] PILE_STEPS = [100, 500, 1000, 2000, 5000, 10000, 20000];

    public Node? m_TF_TreasureChest;
    Node? m_TF_TreasureChest_Cover;
    Node? m_GO_Effect_TreasureChest;
    Node? m_TF_Gold;

    /// <summary>How many gold piles show for an amount of waiting gold.</summary>
    public static int Pile_Count(int Gold)
    {
        int step = Array.FindIndex(PILE_STEPS, limit => Gold < limit);
        return step < 0 ? PILE_STEPS.Length + 1 : step + 1;
    }

    void Find_Chest()
    {
        if (m_TF_TreasureChest is null)
            return;
        m_TF_TreasureChest_Cover = m_TF_TreasureChest.Find("Treasure_Chest_lid_01");
        m_GO_Effect_TreasureChest = m_TF_TreasureChest.Find("TreasureChestGlowRays");
        m_TF_Gold = m_TF_TreasureChest.Find("Gold");
    }

    void Refresh_Chest()
    {
        if (m_TF_Gold is null || m_TF_TreasureChest_Cover is null || m_GO_Effect_TreasureChest is null)
            return;

        foreach (var pile in m_TF_Gold.Children)
            pile.Hide();
        if (m_Bonus_Gold == 0)
        {
            m_TF_TreasureChest_Cover.LocalRotation = LID_CLOSED;
            m_GO_Effect_TreasureChest.Hide();
            return;
        }

        m_TF_TreasureChest_Cover.LocalRotation = LID_OPEN;
        m_GO_Effect_TreasureChest.Show();
        int shown = Math.Min(Pile_Count(m_Bonus_Gold), m_TF_Gold.Children.Count);
        for (int i = 0; i < shown; i++)
            m_TF_Gold.Children[i].Show();
    }

    /// <summary>The hand points at the chest until the box is first opened.</summary>
    bool m_bPointing;

    void Point_At_Chest()
    {
        if (Engine.Camera is not { } camera)
            return;
        var point = camera.ToScreen(m_TF_TreasureChest!.Find("Pos_Hand").Position);
        m_GO_Alarm!.Find("GO").Box.Position = new(point.X - Screen.Width / 2f, point.Y - Screen.Height / 2f);
        m_GO_Alarm.Show();
        m_bPointing = true;
    }
}

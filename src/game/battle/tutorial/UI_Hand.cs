namespace Musterfield.Game;

/// <summary>The tutorial's hand, which shows a drag from one slot to another, over and over.</summary>
public sealed partial class UI_Hand : Component
{
    const float REST = 0.3f;
    const float TRAVEL = 1 / 3.5f;
    const float VISIBLE = REST + TRAVEL + REST;
    const float LOOP = VISIBLE + 1;

    /// <summary>The army's slots.</summary>
    public IReadOnlyList<Node> TF_Slot_List = [];

    bool m_bOnHand;
    int m_Slot_Src;
    int m_Slot_Des;
    int m_Slot_Index;
    float m_fDelay;

    Node m_RTF_Hand => field ??= Node.Find("Hand");

    public void On_Hand(int Slot_A, int Slot_B)
    {
        (m_bOnHand, m_Slot_Src, m_Slot_Des, m_fDelay) = (true, Slot_A, Slot_B, 0);
        Pose();
    }

    public void Off_Hand() => m_bOnHand = m_RTF_Hand.Shown = false;

    protected override void OnFrame()
    {
        if (m_bOnHand)
        {
            m_fDelay = (m_fDelay + Time.Delta) % LOOP;
            Pose();
        }
        if (Input.Take(Key.Space))
        {
            m_RTF_Hand.Box.Position = Position_Of(m_Slot_Index);
            m_Slot_Index = (m_Slot_Index + 1) % TF_Slot_List.Count;
        }
    }

    // The slots are projected anew each time: the camera may still be on its way when the gesture starts.
    void Pose()
    {
        m_RTF_Hand.Shown = m_fDelay < VISIBLE;
        m_RTF_Hand.Box.Position = Ease.Blend(
            Position_Of(m_Slot_Src),
            Position_Of(m_Slot_Des),
            (m_fDelay - REST) / TRAVEL
        );
    }

    Vector2 Position_Of(int slot) => Engine.Camera!.ToScreen(TF_Slot_List[slot].Position) - Screen.Center;
}

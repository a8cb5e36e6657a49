/*
 * Shows rewards in numbered cells. Reset_Reward hides them all and rewinds Reward_Index, then each
 * Set_UI_Reward fills the next cell and moves the index on. OnFrame waits out the hint's delay
 * before it lets a press hide the list.
 */
namespace Musterfield.Game;

/// <summary>A list of the rewards of a wheel, one cell each. A press anywhere closes it once its hint shows.</summary>
public sealed partial class UI_Reward : Component
{
    const float HINT_DELAY = 1;

    public UI_Lobby? m_UI_Lobby;
    public int Reward_Index;
    public Node? m_GO_Explain;
    public float fTimer;
    public UI_TYPE m_UI_TYPE;

    Node Reward_List => Node.Find("Panel/Reward_List");

    public void Open_UI_Reward(UI_TYPE TYPE)
    {
        Node.Show();
        m_UI_TYPE = TYPE;
    }

    public void Reset_Reward()
    {
        foreach (var cell in Reward_List.Children)
            cell.Hide();
        Reward_Index = 0;
    }

    public void Set_UI_Reward(Roulette_Reward RR)
    {
        // The first reward finds the hint and hides it. Until then OnFrame returns early, so
        // fTimer does not run on an empty list.
        if (m_GO_Explain is null)
        {
            m_GO_Explain = Node.Find("Panel/Text_Explain");
            m_GO_Explain.Hide();
        }

        var cell = Reward_List.Find($"IMG_{Reward_Index}");
        cell.Show();
        cell.Get<Picture>().Sprite = Game_Setting.Icon(RR.m_REWARD_TYPE);
        // The shown count includes the reward rate: 3 at a rate of 2 reads x6. A Count of 0 shows
        // no text.
        int count = Saturate.Multiply(RR.Count, Game_Data.I.Get_Reward_Rate());
        cell.Find<Label>("Text (TMP)").Text = RR.Count == 0 ? "" : $"x{count}";
        if (RR.m_REWARD_TYPE == REWARD_TYPE.JEWEL)
            m_UI_Lobby?.m_UI_Top.Refresh_Top_Jewel();
        else if (RR.m_REWARD_TYPE == REWARD_TYPE.GOLD)
            m_UI_Lobby?.m_UI_Top.Refresh_Top_Gold();
        Reward_Index++;
    }

    protected override void OnFrame()
    {
        if (m_GO_Explain is null)
            return;
        fTimer += Time.Delta;
        if (fTimer <= HINT_DELAY)
            return;
        m_GO_Explain.Show();
        if (Input.Held)
            Node.Hide();
    }
}

namespace Musterfield.Game;

/// <summary>A gold coin that drifts across the stage screen in the buy phase. A tap on it offers gold for an advert.</summary>
public sealed partial class UI_Bonus : Component
{
    const float START_X = -80;
    const float SPEED = 180;
    const float BOB_RATE = 2.5f;
    const float BOB_HEIGHT = 1.3f;

    /// <summary>The bob is a step per frame at this rate, so that a faster screen does not fling the coin about.</summary>
    const float BOB_FRAME_RATE = 60;

    /// <summary>It comes in the buy phase of every so many stages.</summary>
    const int STAGE_INTERVAL = 5;

    public UI_Ad_Bonus m_UI_Ad_Bonus = null!;

    /// <summary>Whose phases the coin follows.</summary>
    public Stage? m_Stage;
    public int m_Bonus = 100;
    public Node? m_RTF_Bonus;
    public Vector2 m_Vec3_Pos;
    public float m_fWith;

    bool m_bOffered;

    Node m_GO_Coin => Node.Find("GoldCoin");

    /// <summary>The coin crosses the buy phase of its stages once, and goes when the battle starts.</summary>
    public void CHK_Bonus(STAGE_STATE SS)
    {
        if (SS != STAGE_STATE.STAGE_BUY)
        {
            m_GO_Coin.Hide();
            return;
        }
        if (m_bOffered || (Game_Data.I.Get_Stage_Index() + 1) % STAGE_INTERVAL != 0)
            return;
        if (!Game_Advert.I.Is_Ready_RewardAd())
            return;
        m_bOffered = true;
        On_Bonus();
    }

    public void On_Bonus()
    {
        Node.Show();
        m_RTF_Bonus = m_GO_Coin;
        m_RTF_Bonus.Show();
        m_Vec3_Pos = m_RTF_Bonus.Box.Position with { X = START_X };
        m_RTF_Bonus.Box.Position = m_Vec3_Pos;
        m_fWith = Screen.Width - START_X;
    }

    public void Btn_Bonus()
    {
        Log.Info("===>> BONUS!!");
        m_GO_Coin.Hide();
        m_UI_Ad_Bonus.Open_UI_Ad_Bonus(m_Bonus);
    }

    protected override void OnFrame()
    {
        if (m_Stage != null)
            CHK_Bonus(m_Stage.Get_State());
        if (m_RTF_Bonus is not { Shown: true })
            return;

        float x = m_Vec3_Pos.X + Time.Delta * SPEED;
        m_Vec3_Pos.X = x > m_fWith ? START_X : x;
        m_Vec3_Pos.Y += MathF.Sin((float)Time.Elapsed * BOB_RATE) * BOB_HEIGHT * Time.Delta * BOB_FRAME_RATE;
        m_RTF_Bonus.Box.Position = m_Vec3_Pos;
    }
}

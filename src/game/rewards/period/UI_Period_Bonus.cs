namespace Musterfield.Game;

/// <summary>
/// Stage supplies, offered once for each block of ten stages cleared: the player picks one reward, and one more
/// for each rewarded advert. A reward opens once its kind is offered within the player's block.
/// </summary>
public sealed partial class UI_Period_Bonus : UI_Shared_Popup
{
    const int BLOCK = 10;
    const string PLACEMENT = "Period";

    public UI_Period_Bonus_Slot[] m_UPBS_List = [];
    public bool[] m_bCHK_Select = [];
    public int m_Bonus_Select_Count = 1;
    public int m_Reward_Process;

    readonly Advert_Wait m_Advert = new();

    /// <summary>Slots already paid in this opening, so that no pick is paid twice.</summary>
    bool[] m_bPaid = [];

    Util_Localization m_UL_Explain => Node.Find<Util_Localization>("Popup/Text_Explain");

    Node m_GO_Btn_AD => Node.Find("Popup/Btn_AD");

    /// <summary>Due at the first lobby visit of each new block of ten stages cleared.</summary>
    public bool CHK_Period_Bonus() => Is_Due();

    /// <summary>A block of ten stages has begun since the supplies were last taken; the lobby offers them then.</summary>
    public static bool Is_Due()
    {
        int mark = Game_Data.I.Get_Stage_Period_Bonus();
        return mark <= 0 || Game_Data.I.Get_Stage_Index() / BLOCK > (mark - 1) / BLOCK;
    }

    public void Open_UI_Period_Bonus()
    {
        Node.Show();
        Sound.Popup();
        Set_Up();
    }

    public void Btn_Bonus(UI_Period_Bonus_Slot Slot)
    {
        if (m_Bonus_Select_Count <= 0)
            return;

        m_Bonus_Select_Count--;
        Sound.Click();
        Slot.CHK_Use();
        Refresh_Bonus_Select_Count();
        m_bCHK_Select[Slot.Get_Index()] = true;

        // More picks than rewards left to pick count as used up.
        if (m_Bonus_Select_Count > 0 && Has_Open_Slot())
            return;
        if (m_Reward_Process == 0)
            Close();
        Pay_Picked();
    }

    public void Btn_AD()
    {
        Sound.Click();
        m_Reward_Process = 1;
        m_Advert.Begin(PLACEMENT);
        m_GO_Btn_AD.Hide();
    }

    /// <summary>Waits for an advert that is under way; pays what was picked, so that no pick is lost.</summary>
    public override void Btn_Close()
    {
        if (m_Reward_Process != 0)
            return;
        Close();
        Pay_Picked();
    }

    public override void Back_Key() => Btn_Close();

    public void Refresh_Bonus_Select_Count() => m_UL_Explain.Set_Number(m_Bonus_Select_Count);

    protected override void OnFrame()
    {
        // The lobby's chain of popups does not know this one, so it answers the back key itself.
        if (Input.Take(Key.Back))
            Back_Key();
        bool bPaid = m_Advert.Poll(ref m_Reward_Process);
        if (bPaid)
        {
            m_Bonus_Select_Count++;
            Refresh_Bonus_Select_Count();
        }

        // The last pick was made while the advert ran: with nothing left to pick, the popup may go now.
        if (m_Reward_Process == 0 && (m_Bonus_Select_Count <= 0 || !Has_Open_Slot()))
            Close();
    }

    void Set_Up()
    {
        int cleared = Game_Data.I.Get_Stage_Index();
        Node.Find<Util_Localization>("Popup/Title/Text (TMP)").Set_Number(cleared);
        m_GO_Btn_AD.Find<Util_Localization>("Text (TMP)").Set_Number(1);

        int limit = cleared / BLOCK * BLOCK + BLOCK;
        var row = Game_Data.I.Get_PBI_Curr();
        m_bCHK_Select = new bool[m_UPBS_List.Length];
        m_bPaid = new bool[m_UPBS_List.Length];
        for (int i = 0; i < m_UPBS_List.Length; i++)
        {
            var slot = m_UPBS_List[i];
            var kind = slot.Get_REWARD_TYPE();
            slot.Set_Index(i);
            slot.Set_Bonus_Count(row.m_Bonus[(int)kind]);
            slot.Set_UI_Period_Bonus(this);
            int lock_stage = Game_Data.I.PBI_Lock_Stage(kind);
            slot.Set_Lock_Stage(lock_stage);
            slot.Set_Active(limit >= lock_stage);
        }

        m_Bonus_Select_Count = 1;
        Refresh_Bonus_Select_Count();
        m_Reward_Process = 0;
        m_Advert.Reset();
        m_GO_Btn_AD.Shown = Game_Advert.I.Is_Ready_RewardAd();
    }

    bool Has_Open_Slot()
    {
        for (int i = 0; i < m_UPBS_List.Length; i++)
            if (!m_bCHK_Select[i] && m_UPBS_List[i].Is_Active())
                return true;
        return false;
    }

    bool Has_Unpaid_Pick()
    {
        for (int i = 0; i < m_UPBS_List.Length; i++)
            if (m_bCHK_Select[i] && !m_bPaid[i])
                return true;
        return false;
    }

    /// <summary>Pays each picked slot that is not paid yet, and marks the block as done.</summary>
    void Pay_Picked()
    {
        if (!Has_Unpaid_Pick())
            return;

        bool bGold = false;
        int battle_gold = Game_Data.I.Take_Reward_Gold();
        for (int i = 0; i < m_UPBS_List.Length; i++)
        {
            if (!m_bCHK_Select[i] || m_bPaid[i])
                continue;
            m_bPaid[i] = true;
            var slot = m_UPBS_List[i];
            int count = slot.Get_Bonus_Count();
            Game_Data.I.Grant(slot.Get_REWARD_TYPE(), count);
            if (slot.Get_REWARD_TYPE() == REWARD_TYPE.GOLD)
            {
                // The last battle's gold, granted by its result, arrives with this one unless it arrived already.
                Fly_In(REWARD_TYPE.GOLD, count + battle_gold);
                bGold = true;
            }
            else
            {
                Fly_In(slot.Get_REWARD_TYPE(), count);
            }
        }
        if (!bGold && battle_gold > 0)
            Fly_In(REWARD_TYPE.GOLD, battle_gold);
        Game_Data.I.Set_Stage_Period_Bonus(Game_Data.I.Get_Stage_Index() + 1);
        Game_Data.I.Save_Game_Data();
        Game_Data.I.Save_Unit_Upgrade();
    }
}

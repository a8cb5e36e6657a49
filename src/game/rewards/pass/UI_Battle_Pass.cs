/*
 * Runs the lobby pass, from loading its record to paying its rewards. OnWake loads m_BPD, works
 * out the thresholds and rewards and builds one row per tier. Refresh_Battle_Pass then derives
 * m_Tropy_LV from the stages cleared and sets the gauge and the cells from it. The rows call back
 * into Get_Free and Get_BP, which mark the reward in m_BPD, save the record and pay through
 * Game_Data. Buying and closing use m_Tropy_LV as the last refresh left it.
 */
namespace Musterfield.Game;

/// <summary>
/// The lobby pass: 50 tiers reached by stages cleared, each with a free reward and a premium one. The premium
/// lane opens with the screen's own button, and then pays for every tier reached so far.
/// </summary>
public sealed partial class UI_Battle_Pass : UI_Shared_Popup
{
    const int STAGES_PER_TIER = 10;

    /// <summary>Makes one tier's row, with a <see cref="UI_BP_Slot"/> on it.</summary>
    public Func<Node> m_GO_UI_BP_Slot = null!;
    public UI_Property m_UI_Property = null!;

    public string m_File_Name = Battle_Pass_Data.FILE;
    public Battle_Pass_Data m_BPD = new();
    /// <summary>
    /// Must be at least 2, since the full gauge subtracts the last two thresholds, and at most
    /// Battle_Pass_Data.CELL_TOTAL, the length of the arrays of taken rewards.
    /// </summary>
    public int m_Battle_Pass_Total = 50;
    public int[] m_BP_LV_List = [];
    public BP_Reward_Info[] m_BPRI_Free = [];
    public BP_Reward_Info[] m_BPRI_BattlePass = [];
    public UI_BP_Slot[] m_UI_BP_Slot_List = [];
    /// <summary>
    /// Number of tiers reached, which is also the index of the first tier not reached yet.
    /// </summary>
    public int m_Tropy_LV;
    /// <summary>
    /// -1 if a reached reward was waiting when this was last worked out, otherwise 0.
    /// </summary>
    public int m_Result;

    Node m_GO_All = null!;
    Picture m_IMG_Tropy = null!;
    Label m_TMP_Tropy_Count = null!;
    Label m_TMP_Tropy_LV = null!;
    Node m_GO_Btn_Close = null!;
    Node m_GO_Btn_Buy = null!;
    Vector2 m_Vec3_Btn_Close;

    protected override Node Panel => m_GO_All;

    protected override void OnWake()
    {
        Load_Battle_Pass();
        m_GO_All = Node.Find("All");

        m_BP_LV_List = new int[m_Battle_Pass_Total];
        m_BPRI_Free = new BP_Reward_Info[m_Battle_Pass_Total];
        m_BPRI_BattlePass = new BP_Reward_Info[m_Battle_Pass_Total];
        for (int i = 0; i < m_Battle_Pass_Total; i++)
        {
            // Stages needed for the tier at index i: 10, 20, 30 and so on up to 500.
            m_BP_LV_List[i] = STAGES_PER_TIER * i + STAGES_PER_TIER;
            bool bGold = i % 2 == 0;
            var kind = bGold ? REWARD_TYPE.GOLD : REWARD_TYPE.JEWEL;
            // Gold and jewels take turns and grow with the tier. Tier 1 gives 50 gold, or 100 on
            // the premium lane; tier 2 gives 10 jewels or 20; tier 50 gives 250 jewels or 500.
            m_BPRI_Free[i] = new() { m_REWARD_TYPE = kind, m_Reward = (bGold ? 50 : 5) * (i + 1) };
            m_BPRI_BattlePass[i] = new() { m_REWARD_TYPE = kind, m_Reward = (bGold ? 100 : 10) * (i + 1) };
        }

        var popup = m_GO_All.Find("Popup");
        var list = popup.Find("Panel_BG/Panel_List/Reward_List");
        m_UI_BP_Slot_List = new UI_BP_Slot[m_Battle_Pass_Total];
        for (int i = 0; i < m_Battle_Pass_Total; i++)
        {
            var row = list.Add(m_GO_UI_BP_Slot());
            row.Name = $"UI_BP_Slot_{i + 1}";
            var slot = row.Get<UI_BP_Slot>();
            slot.Init_UI_BP_Slot(this, i, m_BPRI_Free[i], m_BPRI_BattlePass[i]);
            m_UI_BP_Slot_List[i] = slot;
        }

        var gauge = popup.Find("Win_Count/IMG_Gage");
        m_IMG_Tropy = gauge.Get<Picture>();
        m_TMP_Tropy_Count = gauge.Find<Label>("Text (TMP)");
        m_TMP_Tropy_LV = gauge.Find<Label>("IMG_Circle/Text (TMP)");
        m_GO_Btn_Close = popup.Find("Btn_Close");
        m_GO_Btn_Buy = popup.Find("Btn_Buy");
        // The place the close button takes once the buy button is hidden: the same height, with X
        // at 0.
        m_Vec3_Btn_Close = m_GO_Btn_Close.Box.Position with { X = 0 };
    }

    protected override void OnFrame()
    {
        // The lobby's own chain of popups does not know the pass, so the pass answers the key itself.
        if (Is_Open() && Input.Take(Key.Back))
            Back_Key();
    }

    public void Open_UI_Battle_Pass()
    {
        m_GO_All.Show();
        Sound.Popup();
        Refresh_Battle_Pass();
    }

    public void Refresh_Battle_Pass()
    {
        m_BPD.Tropy_Count = Game_Data.I.Get_Stage_Index();
        CHK_BP_Enable();
        m_UI_Property.Set_UI(UI_TYPE.UI_BATTLE_PASS);

        // With 25 stages the first threshold above is 30, at index 2, so two tiers are reached;
        // exactly 30 stages reach the third. From 500 on FindIndex gives -1, which the next line
        // reads as every tier.
        int first_unreached = Array.FindIndex(m_BP_LV_List, need => m_BPD.Tropy_Count < need);
        m_Tropy_LV = first_unreached < 0 ? m_Battle_Pass_Total : first_unreached;
        Refresh_Gauge();

        m_Result = 0;
        for (int i = 0; i < m_Battle_Pass_Total; i++)
        {
            var slot = m_UI_BP_Slot_List[i];
            bool bReached = i < m_Tropy_LV;
            slot.Set_LV_State(bReached);
            slot.Set_Free_State(Reached_State(bReached, bOpen: true, m_BPD.bReward_Free[i]));
            slot.Set_BP_State(Reached_State(bReached, m_BPD.BP_Enable == 1, m_BPD.bReward_BP[i]));
            // The && binds before the ||: an untaken free reward is enough by itself, while a
            // premium one counts only with the lane open.
            if (bReached && (!m_BPD.bReward_Free[i] || m_BPD.BP_Enable == 1 && !m_BPD.bReward_BP[i]))
                m_Result = -1;
        }
    }

    public void Get_Free(int LV)
    {
        // The mark is set and saved before the payment, so if saving throws, nothing is paid.
        // Get_BP keeps the same order.
        m_BPD.bReward_Free[LV] = true;
        m_UI_BP_Slot_List[LV].Set_Free_State(BATTLE_PASS_STATE.DISABLE);
        Save_Battle_Pass();
        Reward(m_BPRI_Free[LV]);
    }

    public void Get_BP(int LV)
    {
        m_BPD.bReward_BP[LV] = true;
        m_UI_BP_Slot_List[LV].Set_BP_State(BATTLE_PASS_STATE.DISABLE);
        Save_Battle_Pass();
        Reward(m_BPRI_BattlePass[LV]);
    }

    public void Btn_Buy_Battle_Pass()
    {
        Sound.Click();
        m_BPD.BP_Enable = 1;
        CHK_BP_Enable();
        // Tiers above m_Tropy_LV need no change, because an unreached cell is ROCK whether the
        // lane is open or not.
        for (int i = 0; i < m_Tropy_LV; i++)
            m_UI_BP_Slot_List[i].Set_BP_State(Reached_State(true, bOpen: true, m_BPD.bReward_BP[i]));
        Save_Battle_Pass();
    }

    public override void Btn_Close()
    {
        base.Btn_Close();
        // Taking a reward or opening the lane leaves m_Result as it was, so it is worked out again
        // here for whoever calls Get_Result.
        CHK_Alarm_Battle_Pass();
    }

    public int Get_Result() => m_Result;

    public void Save_Battle_Pass() => Saves.Save(m_File_Name, m_BPD);

    /// <summary>A pass that was never saved starts empty, and stays unsaved until its first change.</summary>
    public void Load_Battle_Pass() => m_BPD = Saves.Load<Battle_Pass_Data>(m_File_Name) ?? new();

    void CHK_BP_Enable()
    {
        m_GO_Btn_Close.Show();
        bool bOpen = m_BPD.BP_Enable == 1;
        m_GO_Btn_Buy.Shown = !bOpen;
        // Moved one way only, as nothing in this class sets BP_Enable back to 0.
        if (bOpen)
            m_GO_Btn_Close.Box.Position = m_Vec3_Btn_Close;
    }

    void CHK_Alarm_Battle_Pass()
    {
        m_Result = 0;
        for (int i = 0; i < m_Tropy_LV; i++)
            if (!m_BPD.bReward_Free[i] || m_BPD.BP_Enable == 1 && !m_BPD.bReward_BP[i])
                m_Result = -1;
    }

    void Refresh_Gauge()
    {
        int have,
            need;
        if (m_Tropy_LV >= m_Battle_Pass_Total)
        {
            // Past the last tier there is nothing to fill towards: the gauge stays full.
            need = have = m_BP_LV_List[^1] - m_BP_LV_List[^2];
            m_TMP_Tropy_LV.Number = m_Battle_Pass_Total;
        }
        else
        {
            // The gauge counts within the current tier. With 25 stages the floor is 20, so it
            // reads 5/10 and is half full, and the label shows 3, the tier being worked towards.
            int floor = m_Tropy_LV == 0 ? 0 : m_BP_LV_List[m_Tropy_LV - 1];
            (have, need) = (m_BPD.Tropy_Count - floor, m_BP_LV_List[m_Tropy_LV] - floor);
            m_TMP_Tropy_LV.Number = m_Tropy_LV + 1;
        }
        m_TMP_Tropy_Count.Text = $"{have}/{need}";
        m_IMG_Tropy.Fill = (float)have / need;
    }

    /// <summary>
    /// Reach and lane are tested before bTaken, so a closed lane shows ROCK even for a reward
    /// marked as taken.
    /// </summary>
    static BATTLE_PASS_STATE Reached_State(bool bReached, bool bOpen, bool bTaken) =>
        !bReached || !bOpen ? BATTLE_PASS_STATE.ROCK
        : bTaken ? BATTLE_PASS_STATE.DISABLE
        : BATTLE_PASS_STATE.ENABLE;

    /// <summary>
    /// Pays the two kinds that OnWake puts in the tables. A new kind would need its own branch, or
    /// its cell would be marked as taken with nothing paid. The bars are refreshed only after the
    /// amount has changed.
    /// </summary>
    void Reward(BP_Reward_Info info)
    {
        if (info.m_REWARD_TYPE == REWARD_TYPE.JEWEL)
            Game_Data.I.Add_Jewel(info.m_Reward);
        else if (info.m_REWARD_TYPE == REWARD_TYPE.GOLD)
            Game_Data.I.Add_Gold(info.m_Reward);
        m_UI_Property.Refresh_Property();
        m_UI_Lobby?.m_UI_Top.Refresh_Top_All();
        Game_Data.I.Save_Game_Data();
    }
}

namespace Musterfield.Game;

/// <summary>
/// The supplies box: gold and jewels for every whole hour since the last claim, up to a cap. In the lobby it
/// also fills the treasure chest, and points at it until the player first opens the box.
/// </summary>
public sealed partial class UI_Time_Bonus : UI_Shared_Popup
{
    const int JEWEL_PER_HOUR = 10;
    const string EVENT_CLAIM = "supplies_box";

    public string m_File_Name = Time_Bonus_Data.FILE;
    public Time_Bonus_Data m_TB = new();
    public int m_Bonus_Hours;
    public int m_Bonus_Gold;
    public int m_Bonus_Jewel;
    public int m_Gold_Rate;
    public int m_Jewel_Rate;

    /// <summary>The pointing hand of the lobby, with its child "GO" over the chest.</summary>
    public Node? m_GO_Alarm;

    Node m_GO_All = null!;
    Util_Localization m_UL2_Time_Max = null!;
    Util_Localization3 m_UL3_Remain_Time = null!;
    Node m_GO_Text_Completion = null!;
    Node m_GO_Btn_Get = null!;

    protected override Node Panel => m_GO_All;

    Node Bonus_List => m_GO_All.Find("Popup/Bonus_List");

    protected override void OnWake()
    {
        m_GO_All = Node.Find("All");
        var popup = m_GO_All.Find("Popup");
        m_UL2_Time_Max = popup.Find<Util_Localization>("Text_Time_Max");
        m_UL3_Remain_Time = popup.Find<Util_Localization3>("TimeRemain_area/Text_Remain_Time");
        m_GO_Text_Completion = popup.Find("TimeRemain_area/Text_Completion");
        m_GO_Btn_Get = popup.Find("Btn_Get");

        // Loaded at once, because the stage screen may ask what waits before this popup's first frame.
        Load_Time_Bonus();
        Calcul_Bonus();
    }

    protected override void OnFirstFrame()
    {
        if (m_UI_Lobby is null)
            return;

        Find_Chest();
        Refresh_Chest();
        if (m_TB.bAlarm || m_GO_Effect_TreasureChest is not { Shown: true } || m_GO_Alarm is null)
            return;
        Point_At_Chest();
    }

    // The hand lies over the pages' layer, so it follows the training ground off screen and back.
    protected override void OnFrame()
    {
        if (m_bPointing)
            m_GO_Alarm!.Shown = m_TF_TreasureChest!.IsActive;
    }

    public void Open_UI_Time_Bonus()
    {
        m_GO_All.Show();
        Sound.Popup();
        if (!m_TB.bAlarm)
        {
            m_bPointing = false;
            m_GO_Alarm?.Hide();
            m_TB.bAlarm = true;
            Save_Time_Bonus();
        }

        Calcul_Bonus();
        Bonus_List.Find<Label>("IMG_Gold/Text (TMP)").Number = m_Bonus_Gold;
        Bonus_List.Find<Label>("IMG_Jewel/Text (TMP)").Number = m_Bonus_Jewel;
        Bonus_List.Find<Label>("IMG_Gold/IMG_BG_Explain/Text_Explain").Text = $"{m_Gold_Rate}/H";
        Bonus_List.Find<Label>("IMG_Jewel/IMG_BG_Explain/Text_Explain").Text = $"{m_Jewel_Rate}/H";
        m_UL2_Time_Max.Set_Number(Game_Setting.I.BONUS_TIME_MAX);

        var left = TimeSpan.FromHours(Game_Setting.I.BONUS_TIME_MAX) - Elapsed();
        bool bFull = left <= TimeSpan.Zero;
        m_GO_Text_Completion.Shown = bFull;
        m_UL3_Remain_Time.Node.Shown = !bFull;
        if (!bFull)
            m_UL3_Remain_Time.Set_Number((int)left.TotalHours, left.Minutes);

        m_GO_Btn_Get.Shown = m_Bonus_Gold != 0 || m_Bonus_Jewel != 0;
        // With nothing owed yet, a shut chest and a word stand where the claim would be.
        var popup = m_GO_All.Find("Popup");
        popup.Find("IMG_Chest").Shown = m_GO_Btn_Get.Shown;
        popup.Find("IMG_Chest_Shut").Shown = !m_GO_Btn_Get.Shown;
        popup.Find("Text_Wait").Shown = !m_GO_Btn_Get.Shown;
    }

    public bool Is_OK() => m_Bonus_Gold > 0 || m_Bonus_Jewel > 0;

    public void Btn_Get()
    {
        Sound.Click();
        if (!Is_OK())
            return;

        Game_Data.I.Add_Gold(m_Bonus_Gold);
        Game_Data.I.Add_Jewel(m_Bonus_Jewel);
        if (m_Bonus_Gold > 0)
            Fly_In(REWARD_TYPE.GOLD, m_Bonus_Gold);
        if (m_Bonus_Jewel > 0)
            Fly_In(REWARD_TYPE.JEWEL, m_Bonus_Jewel);

        m_TB.Time_Bonus_Time = Now.Ticks;
        Save_Time_Bonus();
        Game_Data.I.Save_Game_Data();

        Close();
        Calcul_Bonus();
        Refresh_Chest();
        Game_Event.I.Send_Event(EVENT_CLAIM, bAnalytics: true);
    }

    public void Load_Time_Bonus() =>
        m_TB = Saves.LoadOrCreate(m_File_Name, () => new Time_Bonus_Data { Time_Bonus_Time = Now.Ticks });

    public void Save_Time_Bonus() => Saves.Save(m_File_Name, m_TB);

    void Calcul_Bonus()
    {
        var setting = Game_Setting.I;
        m_Bonus_Hours = Math.Min((int)Elapsed().TotalHours, setting.BONUS_TIME_MAX);
        int rate = (Game_Data.I.Get_Stage_Index() + 1) * setting.BONUS_TIME_STAGE_BONUS;
        m_Bonus_Gold = rate * m_Bonus_Hours;
        m_Bonus_Jewel = JEWEL_PER_HOUR * m_Bonus_Hours;
        (m_Gold_Rate, m_Jewel_Rate) = (rate, JEWEL_PER_HOUR);
    }

    // A clock set back before the last claim counts as no time at all; the claim time itself is kept.
    TimeSpan Elapsed() => TimeSpan.FromTicks(Math.Max(0, Now.Ticks - m_TB.Time_Bonus_Time));
}

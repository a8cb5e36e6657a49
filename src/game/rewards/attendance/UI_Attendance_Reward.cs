/*
 * Decides whether a daily reward is due, shows the seven days and pays the claim. CHK_UAR loads
 * the record and sets m_Result and m_Reward_Day_Index, so it has to run before the cells are drawn
 * or a claim is paid. The claim buttons only set m_Reward_Process and m_Reward_Rate; OnFrame then
 * pays a plain claim on its next run, or a doubled one when the advert pays. Pay_Claim grants the
 * reward, records the day, saves and closes.
 */
namespace Musterfield.Game;

/// <summary>
/// Seven rewards, one for each calendar day on which the player claims; the days need not follow each other. An
/// advert doubles a claim. After the seventh the programme is over.
/// </summary>
public sealed partial class UI_Attendance_Reward : UI_Shared_Popup
{
    public const int ATTENDANCE_REWARD_MAX = 7;
    public const int RESULT_NONE = 0;
    public const int RESULT_DUE = -1;
    public const int RESULT_FINISHED = 10;

    const int LAST_DAY = Attendance_Info.LAST_DAY_INDEX;
    const string PLACEMENT = "Attendance";

    public string m_File_Name = Attendance_Info.FILE;
    public Attendance_Info m_AI = new();
    public int m_Reward_Process;
    public int m_Reward_Rate = 1;
    /// <summary>
    /// The time of the last CHK_UAR, which Pay_Claim records as the day of the claim: a check at
    /// 23:59 with a claim at 00:01 counts for the earlier day.
    /// </summary>
    public DateTime m_Time_Curr;
    public int m_Reward_Day_Index = -1;
    public int m_Result;

    /// <summary>
    /// Covers day indexes 0 to 5. Index 6 is paid from m_UAR_Info_Special, both entries together.
    /// </summary>
    public UAR_Info[] m_UAR_Info =
    [
        new(REWARD_TYPE.GOLD, 500),
        new(REWARD_TYPE.GOLD, 5000),
        new(REWARD_TYPE.GOLD, 7000),
        new(REWARD_TYPE.GOLD, 9000),
        new(REWARD_TYPE.GOLD, 11000),
        new(REWARD_TYPE.GOLD, 13000),
    ];
    public UAR_Info[] m_UAR_Info_Special = [new(REWARD_TYPE.GOLD, 15000), new(REWARD_TYPE.JEWEL, 500)];

    /// <summary>
    /// The OFF sprite and colour mark a claimed day, the ON pair one not yet claimed.
    /// </summary>
    public Sprite? m_SPR_OFF;
    public Sprite? m_SPR_ON;
    public Color m_Color_Off;
    public Color m_Color_On;

    readonly Advert_Wait m_Advert = new();

    Node Popup => Node.Find("Popup");

    /// <summary>
    /// Replaces m_AI with the saved record but writes nothing back. With no claim yet, Day_Index -1
    /// becomes 0 and the result is RESULT_DUE; after the seventh claim, 6 becomes 7 and the result
    /// is RESULT_FINISHED. If nothing is due, the index stays on the last day claimed.
    /// </summary>
    public int CHK_UAR()
    {
        Load_Attendance();
        m_Result = RESULT_NONE;
        m_Time_Curr = Now;
        var last = m_AI.Get_Day(m_Time_Curr);
        m_Reward_Day_Index = m_AI.Day_Index;

        // Day and year are compared apart: a later year with an earlier day counts as before today.
        if (last.DayOfYear >= m_Time_Curr.DayOfYear && last.Year >= m_Time_Curr.Year)
            return m_Result;

        m_Reward_Day_Index++;
        m_Result = m_Reward_Day_Index >= ATTENDANCE_REWARD_MAX ? RESULT_FINISHED : RESULT_DUE;
        return m_Result;
    }

    public int Get_Result() => m_Result;

    public void Open_UI_Attendance_Reward()
    {
        m_Reward_Process = 0;
        m_Advert.Reset();
        Node.Show();
        Sound.Popup();
        CHK_UAR();

        var cells = Popup.Find("Reward_List").Children;
        for (int i = 0; i < cells.Count; i++)
            Draw_Day(cells[i], i, bLast: i == cells.Count - 1);

        bool bDue = m_Result == RESULT_DUE;
        Popup.Find<Util_Localization>("Btn_Group/Btn_Claim/Text (TMP)").Set_Key(bDue ? "KEY_CLAIM" : "KEY_CLOSE");
        Popup.Find("Btn_Group/Btn_Claim_2").Shown = bDue && Game_Advert.I.Is_Ready_RewardAd();
    }

    public override void Back_Key()
    {
        // While a claim waits for its advert, the back key does nothing.
        if (m_Reward_Process == 0)
            Btn_Close();
    }

    public void Btn_Claim()
    {
        Sound.Click();
        // The same button serves as the close button when nothing is due.
        if (m_Result != RESULT_DUE)
        {
            Close();
            return;
        }
        (m_Reward_Process, m_Reward_Rate) = (1, 1);
    }

    public void Btn_Claim_2()
    {
        Sound.Click();
        (m_Reward_Process, m_Reward_Rate) = (1, 2);
        m_Advert.Begin(PLACEMENT);
        Popup.Find("Btn_Group/Btn_Claim_2").Hide();
    }

    /// <summary>
    /// Without a saved record a new one is used, whose Day_Index of -1 makes the first reward due.
    /// </summary>
    public void Load_Attendance() => m_AI = Saves.Load<Attendance_Info>(m_File_Name) ?? new();

    public void Save_Attendance() => Saves.Save(m_File_Name, m_AI);

    protected override void OnFrame()
    {
        if (m_Reward_Process != 1)
            return;

        // A plain claim never polls the advert, so it does not wait for one.
        bool bPay = m_Reward_Rate == 1 || m_Advert.Poll();
        if (bPay)
        {
            // Cleared before paying, so that the next frame cannot pay the same claim again.
            m_Reward_Process = 0;
            Pay_Claim();
        }
        else if (!m_Advert.IsPending)
        {
            // The advert closed or failed without paying: the plain claim is still there.
            m_Reward_Process = 0;
        }
    }

    void Pay_Claim()
    {
        int d = m_Reward_Day_Index,
            r = m_Reward_Rate;
        if (d == LAST_DAY)
        {
            foreach (var reward in m_UAR_Info_Special)
                Grant(reward.m_REWARD_TYPE, r * reward.m_Reward);
        }
        else
        {
            Grant(m_UAR_Info[d].m_REWARD_TYPE, r * m_UAR_Info[d].m_Reward);
        }

        // The events count days from 1: index 0 sends checkin01.
        Game_Event.I.Send_Event($"checkin{d + 1:D2}", bAnalytics: true);
        Game_Event.I.Send_Event_FB_EX($"Z_CHECK_IN_{d + 1:D2}");

        m_AI.Set_Day(m_Time_Curr);
        // Both indexes move together; Draw_Day reads Reward_Index to tell whether the current day
        // has been paid.
        m_AI.Day_Index = m_AI.Reward_Index = d;
        Save_Attendance();
        Game_Data.I.Save_Game_Data();
        // Fragments and crystals live in the upgrade record.
        Game_Data.I.Save_Unit_Upgrade();

        // Cleared before the lobby is told, so Get_Result no longer reports a claim as due.
        m_Result = RESULT_NONE;
        m_UI_Lobby?.Alarm_Attendance_Reward();
        Close();
    }

    /// <summary>
    /// Every cell but the last reads m_UAR_Info by its index, so the list may hold at most seven
    /// cells.
    /// </summary>
    void Draw_Day(Node cell, int i, bool bLast)
    {
        if (bLast)
        {
            cell.Find<Label>("Reward_List/Reward_0/Text_Count").Number = m_UAR_Info_Special[0].m_Reward;
            cell.Find<Label>("Reward_List/Reward_1/Text_Count").Number = m_UAR_Info_Special[1].m_Reward;
        }
        else
        {
            cell.Find<Label>("Text_Reward").Number = m_UAR_Info[i].m_Reward;
        }

        // With two days claimed and the third due, m_Reward_Day_Index is 2 and Reward_Index 1:
        // cells 0 and 1 are claimed and cell 2 is current. Later on a day already claimed both are
        // equal, so that cell is claimed too and none is current.
        bool bClaimed = i < m_Reward_Day_Index || i == m_Reward_Day_Index && m_AI.Reward_Index >= m_Reward_Day_Index;
        cell.Get<Picture>().Sprite = bClaimed ? m_SPR_OFF : m_SPR_ON;
        cell.Find("IMG_CHK").Shown = bClaimed;
        cell.Find("Border").Shown = !bClaimed;
        cell.Find<Picture>("TitleBG").Visible = !bClaimed;
        cell.Find<Label>("TitleBG/Text_Day").Color = bClaimed ? m_Color_Off : m_Color_On;
        cell.Find("IMG_Current").Shown = i == m_Reward_Day_Index && m_AI.Reward_Index < i;
    }
}

/// <summary>
/// One reward: its kind, and its amount before an advert doubles it.
/// </summary>
public sealed class UAR_Info(REWARD_TYPE kind, int reward)
{
    public REWARD_TYPE m_REWARD_TYPE = kind;
    public int m_Reward = reward;
}

namespace Musterfield.Game;

// The reward that comes back from a result, the one greeting popup that may follow it, and the back key.
public sealed partial class UI_Main
{
    const float REWARD_DELAY = 0.3f;
    const int REVIEW_FROM_STAGE_INDEX = 11;

    /// <summary>This scene follows a first clear.</summary>
    public bool m_bVictory;

    /// <summary>Holds the pause button and the back key until the returning reward is under way.</summary>
    public bool m_bisReward = true;

    /// <summary>Called once by the scene, when the screen first shows for the buy phase.</summary>
    public void CHK_Reward()
    {
        m_bisReward = true;
        After(REWARD_DELAY, On_Reward);
    }

    public void On_Reward()
    {
        var data = Game_Data.I;
        if (data.Get_Reward_CHK() == 1)
        {
            // The bonus is in the saved gold already; the counter has shown the gold without it from the first
            // frame, and counts it in as the coins land.
            Refresh_Gold();
            m_UI_RE.Open_UI_Reward_Effect(REWARD_TYPE.GOLD, data.Take_Reward_Gold(), false);
        }
        else
            CHK_Open_Popup();
        m_bisReward = false;
    }

    /// <summary>A greeting fell due while the player was busy, and opens once the buy phase is clear again.</summary>
    bool m_bGreeting_Waiting;

    /// <summary>The screens of the scene, any of which holds a greeting back while it is open.</summary>
    UI_Popup[] m_Scene_Popups =>
        field ??= [.. Scenes.Current!.Subtree().Select(node => node.TryGet<UI_Popup>()).OfType<UI_Popup>()];

    /// <summary>
    /// Offers at most one popup: the first of attendance, supplies, rating and the starter bonus that is due. Only
    /// in a buy phase with nothing else open; otherwise it waits.
    /// </summary>
    public void CHK_Open_Popup()
    {
        var data = Game_Data.I;
        if (!Can_Greet())
        {
            m_bGreeting_Waiting = true;
            // A rating put off by a battle is still owed after its result, whatever that is.
            data.m_bVictory_Waiting |= m_bVictory;
            return;
        }
        m_bGreeting_Waiting = false;
        data.m_bVictory_Waiting = false;

        if (
            !data.Get_CHK_Attendance_Reward()
            && m_UI_Attendance_Reward.CHK_UAR() == -1
            && Game_Setting.Is_Open(Game_Setting.I.CONTENT_OPEN_STAGE_ATTEND_BONUS)
        )
        {
            Sound.Popup();
            data.Set_CHK_Attendance_Reward(true);
            m_UI_Attendance_Reward.Open_UI_Attendance_Reward();
        }
        else if (!data.Get_CHK_Time_Bonus() && m_UI_Time_Bonus.Is_OK())
        {
            Sound.Popup();
            data.Set_CHK_Time_Bonus(true);
            m_UI_Time_Bonus.Open_UI_Time_Bonus();
        }
        else if (m_bVictory && data.Get_Stage_Index() > REVIEW_FROM_STAGE_INDEX)
            m_UI_Review.Open_UI_Review();
        // Its units can only join the grid in the buy phase; otherwise the next stage offers it. It stays owed
        // until it is taken.
        else if (
            data.Get_Tuto_Finish() == 1
            && !m_UI_Tuto_Bonus.Is_Open()
            && !m_UI_Tuto_Bonus.Is_Arriving()
            && m_Stage.Get_State() == STAGE_STATE.STAGE_BUY
        )
            m_UI_Tuto_Bonus.Open_UI_Tuto_Bonus();
    }

    /// <summary>Nothing runs, is asked for, is dragged or is open that a greeting would cover.</summary>
    bool Can_Greet() =>
        m_bReady
        && m_Stage.Get_State() == STAGE_STATE.STAGE_BUY
        && !m_bBattle_Waiting
        && !m_bCHK_Unit_Move
        && !m_UI_RE.Node.Shown
        && !Array.Exists(m_Scene_Popups, popup => popup.Node.IsActive && popup.Is_Open());

    void Step_Waiting_Greeting()
    {
        if (m_bGreeting_Waiting && Can_Greet())
            CHK_Open_Popup();
    }

    public void Reward_Finish()
    {
        Refresh_Gold();
        Refresh_Jewel();
        CHK_Open_Popup();
    }

    /// <summary>True while something is on its way that the pause button and the back key must not cut short.</summary>
    public bool isBlock() =>
        m_bisReward
        || m_UI_RE.Node.Shown
        || m_UI_Attendance_Reward.Is_Open()
        || m_UI_Time_Bonus.Is_Open()
        || m_UI_Review.Node.Shown
        || m_UI_Tuto_Bonus.Is_Open();

    /// <summary>
    /// The key goes to the first open popup, and to the quit popup when none is. Only in the buy phase and the
    /// battle: the banner that ends a battle, like the result screen after it, keeps the key.
    /// </summary>
    void Step_Back_Key()
    {
        if (
            m_STAGE_STATE is not (STAGE_STATE.STAGE_BUY or STAGE_STATE.STAGE_BATTLE)
            || m_bCHK_Unit_Move
            || isBlock()
            || !Input.Take(Key.Back)
        )
            return;

        UI_Popup? open = Array.Find(Back_Key_Chain(), popup => popup.Is_Open());
        if (open is UI_Gold_Pig or UI_Quit)
            open.Btn_Close();
        else if (open != null)
            open.Back_Key();
        else
        {
            Sound.Click();
            m_UI_Quit.Open_UI_Quit();
        }
    }

    /// <summary>The popups that the key goes to, in the order in which it looks for an open one.</summary>
    public UI_Popup[] Back_Key_Chain() =>
        [
            m_UI_Unit_New,
            m_UI_Setting,
            m_UI_Unit_UnPack,
            m_UI_Unit_UnPack_Info,
            m_UI_Unit_Info,
            m_UI_Training,
            m_UI_Shop,
            m_UI_Gold_Pig,
            m_UI_Quit,
        ];
}

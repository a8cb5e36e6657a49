namespace Musterfield.Game;

// What the screen shows in each stage state, the red dots, the delete mode and the side buttons.
public sealed partial class UI_Main
{
    const int BACKGROUND_COUNT = 6;

    /// <summary>The step of the scenery button's cycle.</summary>
    public int m_Stage_BG_Index;

    void Open_Gated_Buttons()
    {
        var setting = Game_Setting.I;
        m_GO_UI_Right.Find("Btn_Attendance_Reward").Shown = Game_Setting.Is_Open(
            setting.CONTENT_OPEN_STAGE_ATTEND_BONUS
        );
        m_GO_UI_Left.Find("Btn_BattlePass").Shown = Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_TRAINNIG);
        m_GO_UI_Left.Find("Btn_Shop").Shown = Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_SHOP);
        m_GO_UI_Right.Find("Btn_Gold_Pig").Shown = Game_Setting.Is_Open(setting.CONTENT_OPEN_GOLD_PIG);
    }

    public void Set_State_UI(STAGE_STATE SS)
    {
        m_STAGE_STATE = SS;
        switch (SS)
        {
            case STAGE_STATE.STAGE_BUY:
                Load_Unit_UnPack();
                m_UI_Unit_List.Open_UI_Unit_List(m_GO_UI_Unit_List);
                break;
            case STAGE_STATE.STAGE_BATTLE:
                m_GO_UI_Bottom.Hide();
                m_GO_UI_Unit_List.Hide();
                m_GO_UI_Left.Hide();
                m_GO_UI_Right.Hide();
                break;
            case STAGE_STATE.STAGE_WIN:
                Close_Over_Result();
                Node.Hide();
                Sound.Play(Def_SOUND.SOUND_UI_WIN);
                m_UI_Result_Win.Result_Win_Open();
                m_Stage.Set_HP_Visible(false);
                m_Camera_Mgr.Camera_Mode_Result();
                break;
            case STAGE_STATE.STAGE_DEFEAT:
                Close_Over_Result();
                Node.Hide();
                Sound.Play(Def_SOUND.SOUND_UI_DEFEAT);
                m_UI_Result_Defeat.Result_Defeat_Open();
                m_Stage.Set_HP_Visible(false);
                break;
        }
    }

    /// <summary>
    /// The quit popup that the key opened during the battle does not stop it. Left open, it would cover the result
    /// screen's buttons, where the key no longer reaches it.
    /// </summary>
    void Close_Over_Result()
    {
        if (m_UI_Quit.Is_Open())
            m_UI_Quit.Close();
    }

    /// <summary>The upgrade and shop dots follow the materials and jewels, whatever pays or spends them.</summary>
    readonly Wallet_Watch m_Wallet_Watch = new();

    void Step_Red_Dots()
    {
        if (!m_Wallet_Watch.Changed())
            return;
        CHK_RedDot(RED_DOT_TYPE.UPGRADE);
        CHK_RedDot(RED_DOT_TYPE.SHOP);
    }

    public void CHK_RedDot(RED_DOT_TYPE RDT)
    {
        if (!m_bReady)
            return;
        switch (RDT)
        {
            case RED_DOT_TYPE.UPGRADE:
                m_GO_UI_Left.Find("Btn_Unit/IMG_Alarm").Shown = Game_Data.I.CHK_Unit_Upgrade_Able();
                break;
            case RED_DOT_TYPE.TRAINNIG:
                m_GO_UI_Left.Find("Btn_BattlePass/IMG_Alarm").Shown = m_UI_Training.CHK_Training_RedDot(
                    REDDOT_TRAINING_TYPE.MAIN
                );
                break;
            case RED_DOT_TYPE.SHOP:
                m_GO_UI_Left.Find("Btn_Shop/IMG_Alarm").Shown = Game_Data.I.CHK_Scroll_Buy_Able();
                break;
        }
    }

    /// <summary>The delete-mode button is there only while every army slot holds a unit.</summary>
    public void CHK_Unit_Full()
    {
        m_GO_Btn_Unit_Del ??= m_GO_UI_Bottom.Find("Btn_Unit_Del");
        m_GO_Btn_Unit_Del.Shown = m_Stage.Is_Slot_Full();
    }

    /// <summary>The unit list was shown when delete mode put it away from under its banner.</summary>
    bool m_bUnit_List_Before_Del;

    public void Btn_Unit_Del()
    {
        Sound.Click();
        m_GO_UI_Bottom.Hide();
        m_GO_Btn_Unit_Del.Hide();
        m_bUnit_List_Before_Del = m_GO_UI_Unit_List.Shown;
        m_GO_UI_Unit_List.Hide();
        m_GO_UI_Unit_Del.Show();
    }

    public void Btn_Unit_Del_Cancle()
    {
        Sound.Click();
        m_GO_UI_Bottom.Show();
        m_GO_Btn_Unit_Del.Shown = m_Stage.Is_Slot_Full();
        if (m_bUnit_List_Before_Del)
            m_GO_UI_Unit_List.Show();
        m_bUnit_List_Before_Del = false;
        m_GO_UI_Unit_Del.Hide();
    }

    /// <summary>In delete mode a tap on a unit asks to dismiss it, and is used up.</summary>
    public bool CHK_Unit_Del(Unit? U, int Slot_Select)
    {
        if (U is not { IsAlive: true } || !m_bReady || !m_GO_UI_Unit_Del.Shown)
            return false;
        Sound.Popup();
        m_UI_Unit_Del.Open_UI_Unit_Del(U, Slot_Select);
        return true;
    }

    public void Btn_Unit()
    {
        Sound.Click();
        m_UI_Unit_Info.Open_UI_Unit_Info();
    }

    public void Btn_BattlePass()
    {
        Sound.Click();
        m_UI_Training.Open_UI_Training();
    }

    public void Btn_Shop()
    {
        Sound.Click();
        m_UI_Shop.Open_UI_Shop();
    }

    public void Btn_Gold_Pig()
    {
        Sound.Click();
        m_UI_Gold_Pig.Open_UI_Gold_Pig();
    }

    public void Btn_Attendance_Bonus()
    {
        Sound.Click();
        m_UI_Attendance_Reward.Open_UI_Attendance_Reward();
    }

    public void Btn_Time_Bonus()
    {
        Sound.Click();
        m_UI_Time_Bonus.Open_UI_Time_Bonus();
    }

    /// <summary>The settings screen. Nothing happens while the returning reward or a greeting holds the screen.</summary>
    public void Btn_Pause()
    {
        if (isBlock())
            return;
        Sound.Click();
        m_UI_Setting.Node.Show();
    }

    /// <summary>The pause popup, whose exit leads to the lobby.</summary>
    public void Btn_Home()
    {
        if (isBlock())
            return;
        Sound.Click();
        m_UI_Pause.Node.Show();
    }

    /// <summary>Swaps the scenery for the next of the six backgrounds.</summary>
    public void Btn_BG_Test()
    {
        if (m_Stage_BG_Index >= BACKGROUND_COUNT)
            m_Stage_BG_Index = 0;
        int next = (m_Stage_BG_Index + 1) % BACKGROUND_COUNT;
        Scenes.Remove(Background_Scene(m_Stage_BG_Index));
        Scenes.Add(Background_Scene(next));
        m_Stage_BG_Index++;
    }

    static string Background_Scene(int index) => $"Scene_BG_{index:D2}";
}

namespace Musterfield.Game;

// What the bottom menu and the other screens ask of the lobby.
public sealed partial class UI_Lobby
{
    /// <summary>Closes every full-screen tab, and hides the lobby's own buttons.</summary>
    public void Main_Menu_Reset()
    {
        m_UI_Unit_Info.Close();
        m_UI_Shop.Close();
        m_UI_Master_Stone.Close();
        m_UI_Training.Close();
        Node.Hide();
    }

    public void Main_Menu_Battle()
    {
        Sound.Click();
        Node.Show();
    }

    public void Main_Menu_Master_Stone()
    {
        Sound.Click();
        m_UI_Master_Stone.Open_UI_Master_Stone();
    }

    public void Main_Menu_Unit_Info()
    {
        Sound.Click();
        m_UI_Unit_Info.Open_UI_Unit_Info();
    }

    public void Main_Menu_Training()
    {
        Sound.Click();
        m_UI_Training.Open_UI_Training();
    }

    public void Main_Menu_Shop()
    {
        Sound.Click();
        m_UI_Shop.Open_UI_Shop();
    }

    public void Main_Menu_Shop_Set(REWARD_TYPE RT) => m_UI_Shop.Set_Unit_Scroll(RT);

    public void Reward_Effect(REWARD_TYPE RT, int Total) => m_UI_RE.Open_UI_Reward_Effect(RT, Total, false);

    public void Refresh_Top() => m_UI_Top.Refresh_Top_All();

    public void Refresh_Gold() => m_UI_Top.Refresh_Top_Gold();

    public void Refresh_Jewel() => m_UI_Top.Refresh_Top_Jewel();

    public void Display_Add_Gold(int Value) => m_UI_Top.Add_Top_Gold(Value);

    public void Display_Add_Jewel(int Value) => m_UI_Top.Add_Top_Jewel(Value);

    public void Display_Add_Fragment(int Value) => m_UI_Top.Add_Top_Fragment(Value);

    public void Display_Add_Crystal(int Value) => m_UI_Top.Add_Top_Crystal(Value);

    public void Display_Gold(int Value) => m_UI_Top.Set_Top_Gold(Value);

    public void Display_Jewel(int Value) => m_UI_Top.Set_Top_Jewel(Value);

    public void Set_Alarm(string Text) => m_UI_Alram.Set_Alarm(Text);

    public void Set_Content_Open(RED_DOT_TYPE RDT) => m_UI_Alram.Set_Content_Open(RDT);

    public void CHK_RedDot(RED_DOT_TYPE RDT)
    {
        switch (RDT)
        {
            case RED_DOT_TYPE.UPGRADE:
                m_UMM.CHK_RedDot_Unit_Upgrade();
                break;
            case RED_DOT_TYPE.TRAINNIG:
                m_UMM.CHK_RedDot_Train();
                break;
            case RED_DOT_TYPE.SHOP:
                m_UMM.CHK_RedDot_Shop();
                break;
        }
    }

    /// <summary>The attendance button's red dot shows while a day can be claimed.</summary>
    public void Alarm_Attendance_Reward() =>
        m_GO_Btn_Attendance_Reward.Find("IMG_Alarm").Shown =
            m_GO_Btn_Attendance_Reward.Shown && m_UI_Attendance_Reward.m_Result == -1;

    /// <summary>The lobby shows no count of the charges, so there is nothing to redraw.</summary>
    public void Refresh_Battle_Speed_Count() { }

    /// <summary>The end of every fly-in in the lobby. The fly-in after the last stage's clear ends in the crown.</summary>
    public void Reward_Finish()
    {
        var data = Game_Data.I;
        if (!data.m_bDungeon_Last)
            return;
        data.m_bDungeon_Last = false;
        m_UI_Dungeon.Node.Show();
    }

    /// <summary>The back key of the full-screen tabs: it closes the settings if they are open, and else goes home.</summary>
    public void Back_Lobby()
    {
        if (m_UI_Top.Is_Open_Popup())
        {
            m_UI_Top.Back_Key_Popup();
            Log.Info("===>> Back_Lobby() : B");
            return;
        }
        Log.Info("===>> Back_Lobby() : A");
        m_UMM.Btn_Main_Menu(2);
    }
}

namespace Musterfield.Game;

/// <summary>
/// The stage screen over the battlefield: counters, gauges, buying, the battle button and the ways into the
/// other screens. The stage controller and the screens of the stage scene reach each other through it.
/// </summary>
public sealed partial class UI_Main : Component
{
    const int TARGET_FRAME_RATE = 60;

    public Camera_Mgr m_Camera_Mgr = null!;
    public Stage m_Stage = null!;
    public UI_Unit_Info m_UI_Unit_Info = null!;
    public UI_Training m_UI_Training = null!;
    public UI_Shop m_UI_Shop = null!;
    public UI_Gold_Pig m_UI_Gold_Pig = null!;
    public UI_Attendance_Reward m_UI_Attendance_Reward = null!;
    public UI_Time_Bonus m_UI_Time_Bonus = null!;
    public UI_Tuto_Bonus m_UI_Tuto_Bonus = null!;
    public UI_Unit_New m_UI_Unit_New = null!;
    public UI_Alram m_UI_Alram = null!;
    public UI_Bonus m_UI_Bonus = null!;
    public UI_Result_Win m_UI_Result_Win = null!;
    public UI_Result_Defeat m_UI_Result_Defeat = null!;
    public UI_Setting m_UI_Setting = null!;
    public UI_Unit_Del m_UI_Unit_Del = null!;
    public UI_Quit m_UI_Quit = null!;
    public UI_Pause m_UI_Pause = null!;
    public UI_Review m_UI_Review = null!;
    public UI_Reward_Effect m_UI_RE = null!;
    public UI_Popup_Top? m_UI_Popup_Top;
    public UI_Reward_Hit? m_UI_RH;

    /// <summary>Shown from the third stage on.</summary>
    public Node? m_GO_Noti;

    public Sprite? m_SPR_Btn_Range_On;
    public Sprite? m_SPR_Btn_Range_Off;
    public Sprite? m_SPR_Btn_Melee_On;
    public Sprite? m_SPR_Btn_Melee_Off;

    /// <summary>True while the player drags a unit.</summary>
    public bool m_bCHK_Unit_Move;

    public Camera? m_Camera;
    public STAGE_STATE m_STAGE_STATE;

    // Found when the screen wakes.
    public Node m_GO_UI_Top = null!;
    public Node m_GO_UI_Bottom = null!;
    public Node m_GO_UI_Left = null!;
    public Node m_GO_UI_Right = null!;
    public Node m_GO_UI_Unit_List = null!;

    /// <summary>Where what a merge paid may float: clear of the bars, the side buttons and the cards.</summary>
    public Node? m_GO_Fx_Area;

    /// <summary>Played when an unpack offer is added.</summary>
    public Particles? m_PS_Unit_UnPack;

    /// <summary>Set once the first frame has found the counters and buttons.</summary>
    bool m_bReady;

    Label m_TMP_Gold => field ??= m_GO_UI_Top.Find<Label>("Panel_A/Gold/Text (TMP)");

    Label m_TMP_Jewel => field ??= m_GO_UI_Top.Find<Label>("Panel_A/Jewel/Text (TMP)");

    protected override void OnWake()
    {
        m_Camera = Engine.Camera;
        m_GO_UI_Top = Node.Find("UI_Top");
        m_GO_UI_Bottom = Node.Find("UI_Bottom");
        m_GO_UI_Left = Node.Find("UI_Left");
        m_GO_UI_Right = Node.Find("UI_Right");
        m_GO_UI_Unit_List = Node.Find("UI_Unit_List");
        m_GO_Fx_Area = Node.TryFind("Fx_Area");
        m_PS_Unit_UnPack = m_GO_UI_Unit_List.Find<Particles>("Btn_Help/StarExplosion");
        m_GO_UI_Top.Find<Util_Localization>("Panel_A/Info/Text_Stage").Set_Number(Game_Data.I.Get_Stage_Index() + 1);
    }

    protected override void OnFirstFrame()
    {
        var data = Game_Data.I;
        if (data.Get_Stage_Index() > 1)
        {
            m_GO_Noti?.Show();
            Log.Info("===>> 푸시 초기화!!");
        }

        Refresh_Gold();
        Refresh_Jewel();
        Find_Buttons();
        Open_Gated_Buttons();
        Show_Battle_Speed();
        Game_Audio.I.BGM_Play(Def_BGM.BGM_READY);

        m_bReady = true;
        Calcu_Price();
        m_GO_Btn_Range.Show();
        m_GO_Btn_Melee.Show();
        Refresh_Shop();
        Engine.Display.FramesPerSecond = TARGET_FRAME_RATE;

        if (data.Get_Win_CHK() > 0 || data.m_bVictory_Waiting)
        {
            m_bVictory = true;
            data.Set_Win_CHK(Game_Data.NO_NEW_CLEAR);
        }

        CHK_RedDot(RED_DOT_TYPE.UPGRADE);
        CHK_RedDot(RED_DOT_TYPE.TRAINNIG);
        CHK_RedDot(RED_DOT_TYPE.SHOP);

        if (Sole<Game_Notification>.Live is { } notification)
            notification.Set_Noti(
                Game_Language.Text(Game_Notification.KEY_TITLE),
                Game_Language.Text(Game_Notification.KEY_CONTENT),
                Game_Language.Text(Game_Notification.KEY_BATTLE_COMMAND)
            );
    }

    protected override void OnFrame()
    {
        Step_Free_Unit();
        Step_Back_Key();
        Step_Waiting_Greeting();
        Step_Gauges();
        Step_Red_Dots();
    }

    /// <summary>The gold, less a returning bonus that has yet to fly in: the counter counts that in as it lands.</summary>
    public void Refresh_Gold()
    {
        var data = Game_Data.I;
        m_TMP_Gold.Number = data.Get_Gold() - (data.Get_Reward_CHK() == 1 ? data.Get_Reward_Gold() : 0);
        Refresh_Shop();
    }

    public void Refresh_Jewel() => m_TMP_Jewel.Number = Game_Data.I.Get_Jewel();

    /// <summary>A running tally while reward tokens arrive. It never passes what the player has, spent or not.</summary>
    public void Add_Top_Gold(int Value) =>
        m_TMP_Gold.Number = Math.Min(Saturate.Add(m_TMP_Gold.Number, Value), Game_Data.I.Get_Gold());

    public void Add_Top_Jewel(int Value) =>
        m_TMP_Jewel.Number = Math.Min(Saturate.Add(m_TMP_Jewel.Number, Value), Game_Data.I.Get_Jewel());

    public void Display_Add_Gold(int Value) => Add_Top_Gold(Value);

    public void Display_Add_Jewel(int Value) => Add_Top_Jewel(Value);

    public void Display_Gold(int Value) => m_TMP_Gold.Number = Value;

    public void Display_Jewel(int Value) => m_TMP_Jewel.Number = Value;

    public void Reward_Effect(REWARD_TYPE RT, int Total, bool bPopup) =>
        m_UI_RE.Open_UI_Reward_Effect(RT, Total, bPopup);

    public bool Open_Unit_New(UNIT_TYPE U_TYPE, int Grade) => m_UI_Unit_New.Open_UI_Unit_New(U_TYPE, Grade);

    public void Set_New_Unit(UNIT_TYPE U_TYPE, int Grade) => m_UI_Unit_New.Set_New_Unit(U_TYPE, Grade);

    /// <summary>The reveal hides the four panels while it is open.</summary>
    public void Ctrl_UI_New_Unit(bool bVisible) =>
        m_GO_UI_Top.Shown = m_GO_UI_Bottom.Shown = m_GO_UI_Left.Shown = m_GO_UI_Right.Shown = bVisible;

    public void Set_HP_Visible(bool bVisible) => m_Stage.Set_HP_Visible(bVisible);

    public void Unit_List_Save_UI() => m_Stage.Unit_List_Save_Stage();

    public void Set_CHK_Unit_Move(bool bCHK) => m_bCHK_Unit_Move = bCHK;
}

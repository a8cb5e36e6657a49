/*
 * Runs the lobby scene from waking to the departure for the stage. Waking takes the camera and
 * sets the notification texts; the first frame finds the button nodes, which the later steps there
 * rely on, then draws the strip and replays a battle reward if one is pending. After that each
 * frame moves the warp on and, unless the blocking canvas is up, reads taps and the back key.
 * Btn_Battle starts the warp, which ends in loading the stage scene.
 */
namespace Musterfield.Game;

/// <summary>
/// The lobby: its buttons and stage strip, taps on the chest and the pig in the training ground, the back key, and
/// the warp back to the stage. Other screens reach the bar, the toast, the fly-in and the menu through it.
/// </summary>
public sealed partial class UI_Lobby : Component
{
    const float WARP_DELAY = -0.5f;
    const float PIG_OPENING_TORQUE = -25;

    /// <summary>What the attendance check answers once the seven days are over.</summary>
    const int ATTENDANCE_ENDED = 10;

    public Lobby m_Lobby = null!;
    public UI_Main_Menu m_UMM = null!;
    public UI_Transition m_UI_Transition = null!;
    public UI_Attendance_Reward m_UI_Attendance_Reward = null!;
    public UI_Battle_Pass m_UI_Battle_Pass = null!;
    public UI_Shop m_UI_Shop = null!;
    public UI_Unit_Info m_UI_Unit_Info = null!;
    public UI_Master_Stone m_UI_Master_Stone = null!;
    public UI_Training m_UI_Training = null!;
    public UI_Alram m_UI_Alram = null!;
    public UI_Reward_Effect m_UI_RE = null!;
    public UI_Time_Bonus m_UI_Time_Bonus = null!;
    public UI_Battle_Speed m_UI_Battle_Speed = null!;
    public UI_Gold_Pig m_UI_Gold_Pig = null!;
    public UI_Ability? m_UI_Ability;
    public UI_Product m_UI_Product = null!;
    public UI_Dungeon m_UI_Dungeon = null!;
    public UI_Top m_UI_Top = null!;
    public Node m_GO_Canvas_Block = null!;
    public SpinningBody m_TB_Pig = null!;

    /// <summary>The stage strip's dots: passed, current and still to come.</summary>
    public Sprite? m_SPR_Stage_On,
        m_SPR_Stage_Off,
        m_SPR_Stage_Pass;

    /// <summary>The lowest stage index at which the attendance button may show.</summary>
    public int m_Content_Open_Attendance_Reward;

    Camera m_Camera = null!;
    Node m_GO_UI_Bottom = null!;
    Node m_GO_UI_Left = null!;
    Node m_GO_UI_Right = null!;
    Node m_GO_Btn_Ability = null!;
    Node m_GO_Btn_Product = null!;
    Node m_GO_Btn_Attendance_Reward = null!;
    Node m_GO_Btn_GameSpeedx2 = null!;

    /// <summary>0 no warp; 1 counting down; 2 load the stage this frame; 3 loading.</summary>
    int m_State_Warp;
    /// <summary>
    /// Seconds, counted up from -0.5 to 0.
    /// </summary>
    float m_fDelay_Warp = WARP_DELAY;

    protected override void OnWake()
    {
        m_Camera = Engine.Camera!;
        // Set_Noti needs both singletons: a missing one is logged, and the texts are then left
        // unset rather than failing the wake-up.
        var notifications = Sole<Game_Notification>.Live;
        if (notifications is null)
            Log.Error("===>> ERROR : Game_Notification.Instance == null");
        if (Sole<Game_Language>.Live is null)
            Log.Error("===>> ERROR : Game_Language.Instance == null");
        else
            notifications?.Set_Noti(
                Game_Language.Text(Game_Notification.KEY_TITLE),
                Game_Language.Text(Game_Notification.KEY_CONTENT),
                Game_Language.Text(Game_Notification.KEY_BATTLE_COMMAND)
            );
    }

    protected override void OnFirstFrame()
    {
        m_GO_UI_Bottom = Node.Find("UI_Bottom");
        m_GO_UI_Left = Node.Find("UI_Left");
        m_GO_UI_Right = Node.Find("UI_Right");
        m_GO_Canvas_Block.Hide();
        m_UI_Top.Refresh_Top_All();

        m_GO_Btn_Ability = m_GO_UI_Bottom.Find("Btn_Ability");
        m_GO_Btn_Product = m_GO_UI_Bottom.Find("Btn_Product");
        m_GO_Btn_Attendance_Reward = m_GO_UI_Right.Find("Btn_Attendance_Reward");
        m_GO_Btn_GameSpeedx2 = m_GO_UI_Right.Find("Btn_Battle_Speed");

        Game_Audio.I.BGM_Play(Def_BGM.BGM_LOBBY);
        Show_Side_Buttons();
        Engine.Display.FramesPerSecond = 60;
        Draw_Stage_Strip();
        Spin_Pig(PIG_OPENING_TORQUE);
        Welcome_Back();
        Open_Greeting();
    }

    protected override void OnFrame()
    {
        // State 2 is tested before state 1, so the load comes one frame after the countdown ends.
        // Moving on to 3, which neither branch matches, keeps the scene from being loaded again.
        if (m_State_Warp == 2)
        {
            Scenes.Load(Scene_Name.STAGE);
            m_State_Warp = 3;
        }
        else if (m_State_Warp == 1)
        {
            m_fDelay_Warp += Time.Delta;
            if (m_fDelay_Warp >= 0)
                m_State_Warp = 2;
        }

        // The block stops taps and the back key only. The warp above has to keep counting, because
        // Btn_Battle shows this same canvas when it starts the warp.
        if (m_GO_Canvas_Block.Shown)
            return;
        Touch_Lobby();
        if (Input.Take(Key.Back))
            Back_Key();
    }

    /// <summary>
    /// Only starts the departure: OnFrame adds the frame times to the delay and loads the stage
    /// about half a second later. The hidden buttons and the blocking canvas cover that wait.
    /// </summary>
    public void Btn_Battle()
    {
        Sound.Click();
        m_GO_Canvas_Block.Show();
        m_GO_UI_Bottom.Hide();
        m_GO_UI_Left.Hide();
        m_GO_UI_Right.Hide();
        (m_State_Warp, m_fDelay_Warp) = (1, WARP_DELAY);
        m_Lobby.Start_Warp();
        Game_Event.I.Send_Event_FB("Z_GO_STAGE");
    }

    public void Btn_Attendance_Reward()
    {
        Sound.Click();
        m_UI_Attendance_Reward.Open_UI_Attendance_Reward();
    }

    public void Btn_Battle_Pass()
    {
        Sound.Click();
        m_UI_Battle_Pass.Open_UI_Battle_Pass();
    }

    public void Btn_Battle_Speed()
    {
        Sound.Click();
        m_UI_Battle_Speed.Open_UI_Battle_Speed();
    }

    public void Btn_Gold_Pig()
    {
        Sound.Click();
        m_UI_Gold_Pig.Open_UI_Gold_Pig();
    }

    public void Btn_Ability()
    {
        Sound.Click();
        // With no ability popup set, the press only clicks.
        m_UI_Ability?.Open_UI_Ability();
    }

    public void Btn_Product()
    {
        Sound.Click();
        m_UI_Product.Open_UI_Product();
    }

    public void Btn_Master_Stone() => Sound.Click();

    void Show_Side_Buttons()
    {
        var setting = Game_Setting.I;
        int Stage_Index = Game_Data.I.Get_Stage_Index();
        // The conditions are tested in turn, so CHK_UAR is asked only when both stage conditions
        // already hold.
        bool attendance =
            Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_ATTEND_BONUS)
            && Stage_Index >= m_Content_Open_Attendance_Reward
            && m_UI_Attendance_Reward.CHK_UAR() != ATTENDANCE_ENDED;
        m_GO_Btn_Attendance_Reward.Shown = attendance;
        if (attendance)
            Alarm_Attendance_Reward();
        m_GO_Btn_GameSpeedx2.Shown = Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_SPEEDx2);
        // The right column is hidden when neither of these two buttons shows.
        m_GO_UI_Right.Shown = m_GO_Btn_Attendance_Reward.Shown || m_GO_Btn_GameSpeedx2.Shown;
    }

    /// <summary>Back from a battle with its gold still to come: the bar counts up as the coins land.</summary>
    void Welcome_Back()
    {
        var data = Game_Data.I;
        // Read before Take_Reward_Gold runs, so it holds the mark from before that call. The gold
        // is taken whether or not the mark is 1.
        bool bReward = data.m_Reward_CHK == 1;
        int gold = data.Take_Reward_Gold();
        if (bReward)
        {
            // The bar starts below the real total by the amount won: with 1,200 held and 200 of it
            // won, it shows 1,000 and the fly-in is given the 200.
            m_UI_Top.Set_Top_Gold(data.Get_Gold() - gold);
            m_UI_Transition.Set_Transition(QV_TRANSITION.OUT);
        }
        // A positive mark becomes -1, so this test passes once for it; 0 and below are left alone.
        if (data.m_Win_CHK > 0)
            data.m_Win_CHK = -1;
        if (bReward)
            m_UI_RE.Open_UI_Reward_Effect(REWARD_TYPE.GOLD, gold, false);
    }
}

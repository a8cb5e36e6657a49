namespace Musterfield.Game;

/// <summary>The tutorial's screen, in place of the stage screen: move, buy, merge, fight.</summary>
public sealed partial class UI_Tutorial : Component
{
    const float RESTART_DELAY = 1;
    const float SLOW_FRAME_RATE = 40;

    /// <summary>The cover's opacity at which the stage banner comes in: seen, and heard with it.</summary>
    const float TITLE_COVER_OPACITY = 0.5f;

    public Camera_Mgr m_Camera_Mgr = null!;
    public Stage m_Stage = null!;
    public UI_Unit_New m_UI_Unit_New = null!;
    public UI_Hand m_UI_Hand = null!;
    public UI_Result_Win m_UI_Result_Win = null!;

    /// <summary>The cover that hides the scene's opening, and the loading mark on it.</summary>
    public Group m_CG = null!;
    public Node m_GO_Loading = null!;

    float m_fTitle_Delay = 1.75f;
    OPENING m_Opening;
    float m_fFPS_Rate;
    int m_FPS_Count;
    bool m_bCHK_FPS;

    protected override void OnWake()
    {
        var today = Now;
        Settings.Set(Setting_Key.INSTALL_YEAR, today.Year);
        Settings.Set(Setting_Key.INSTALL_MONTH, today.Month);
        Settings.Set(Setting_Key.INSTALL_DAY, today.Day);
        Game_Event.I.Game_Event_Init();
        Game_Setting.I.bTUTORIAL = true;
        Set_TUTORIAL_STATE(TUTORIAL_STATE.MOVE);
    }

    protected override void OnFirstFrame()
    {
        Game_Audio.I.BGM_Play(Def_BGM.BGM_READY);
        Engine.Display.FramesPerSecond = 60;
    }

    protected override void OnFrame()
    {
        Step_Opening();
        Probe_Frame_Rate();
    }

    protected override void OnDestroyed() => Game_Setting.I.bTUTORIAL = false;

    public void Btn_Buy_Melee() => Buy(UNIT_TYPE.UNIT_MELEE);

    public void Btn_Buy_Range() => Buy(UNIT_TYPE.UNIT_RANGE);

    public void Btn_Battle()
    {
        if (!m_Stage.Can_Battle())
            return;
        Game_Audio.I.BGM_Play(Def_BGM.BGM_STAGE);
        Sound.Play(Def_SOUND.SOUND_BATTLE);
        m_Stage.Battle_Stage();
        m_Camera_Mgr.Camera_Mode_Battle();
        Set_TUTORIAL_STATE(TUTORIAL_STATE.PLAY);
        Game_Data.I.Save_Game_Data();
    }

    public void Set_State_UI(STAGE_STATE SS)
    {
        if (SS is not (STAGE_STATE.STAGE_WIN or STAGE_STATE.STAGE_DEFEAT))
            return;

        m_GO_UI_All.Hide();
        m_Stage.Set_HP_Visible(false);
        if (SS == STAGE_STATE.STAGE_WIN)
        {
            Sound.Play(Def_SOUND.SOUND_UI_WIN);
            Set_TUTORIAL_STATE(TUTORIAL_STATE.FINISH);
        }
        else
        {
            Sound.Play(Def_SOUND.SOUND_UI_DEFEAT);
            After(RESTART_DELAY, Start_Again);
        }
    }

    public void Refresh_Total_HP(int Enemy_HP, int Enemy_HP_Total, int Army_HP, int Army_HP_Total)
    {
        Show_Gauge("IMG_Enemy", Enemy_HP, Enemy_HP_Total);
        Show_Gauge("IMG_Army", Army_HP, Army_HP_Total);
    }

    public void Set_HP_Visible(bool bVisible) => m_Stage.Set_HP_Visible(bVisible);

    public void Set_New_Unit(UNIT_TYPE UT, int Grade) => m_UI_Unit_New.Set_New_Unit(UT, Grade);

    public void Toggle_Battle_Speed() => Sound.Click();

    /// <summary>Both cards show what a unit would cost, though the tutorial's are free.</summary>
    public void Calcu_Price()
    {
        string price = Game_Data.I.Get_Calcul_Unit_Price().ToString();
        foreach (string card in (ReadOnlySpan<string>)["Canvas_Melee/Btn_Card_B", "Canvas_Range/Btn_Card_A"])
            m_GO_UI_All.Find<Label>($"{card}/GO/Text_Gold").Text = price;
    }

    // An empty side shows an empty gauge rather than dividing by nothing.
    void Show_Gauge(string side, int HP, int Total)
    {
        var gauge = m_GO_UI_All.Find($"UI_Top/Panel_A/Get_HP_Total/{side}");
        gauge.Find<Picture>("IMG_Gage").Fill = Total > 0 ? (float)HP / Total : 0;
        gauge.Find<Label>("Text (TMP)").Text = HP.ToString();
    }

    public bool Open_Unit_New(UNIT_TYPE UT, int Grade)
    {
        m_UI_Unit_New.Set_Guide(true);
        return m_UI_Unit_New.Open_UI_Unit_New(UT, Grade);
    }

    void Buy(UNIT_TYPE UT)
    {
        Sound.Click();
        m_Stage.Unit_Add_My(UT, 0, bTuto: true);
        Sound.Play(Def_SOUND.SOUND_UNIT_MERGR);
        Set_TUTORIAL_STATE(TUTORIAL_STATE.MERGE);
    }

    void Start_Again()
    {
        Game_Data.I.Reset_Game_Data_Tutorial();
        Scenes.Load(Scene_Name.TUTORIAL);
    }

    /// <summary>
    /// The cover fades; the stage banner comes in once the cover lets it be seen, and the first prompt, which
    /// shows where the banner does, once the banner has gone.
    /// </summary>
    void Step_Opening()
    {
        if (m_fTitle_Delay > 0)
        {
            m_fTitle_Delay -= Time.RealDelta;
            m_CG.Opacity = m_fTitle_Delay;
            m_GO_Loading.Shown = m_CG.Node.Shown = m_fTitle_Delay > 0;
        }

        var title = m_Stage.m_UI_Title;
        if (m_Opening == OPENING.COVER && m_fTitle_Delay <= TITLE_COVER_OPACITY)
        {
            m_Opening = OPENING.TITLE;
            title?.Open_UI_Title();
        }
        else if (m_Opening == OPENING.TITLE && title?.Is_Open() != true)
        {
            m_Opening = OPENING.DONE;
            if (Game_Setting.I.eTUTORIAL_STATE == TUTORIAL_STATE.MOVE)
                After(PROMPT_DELAY, m_Pending_Prompt = Stage_MOVE);
        }
    }

    enum OPENING
    {
        COVER,
        TITLE,
        DONE,
    }

    /// <summary>Lowers the graphics level if the frames up to the merge step were slow.</summary>
    void Probe_Frame_Rate()
    {
        if (m_bCHK_FPS || Time.RealDelta <= 0)
            return;
        m_FPS_Count++;
        m_fFPS_Rate += 1 / Time.RealDelta;

        m_bCHK_FPS = Game_Setting.I.eTUTORIAL_STATE == TUTORIAL_STATE.MERGE;
        if (m_bCHK_FPS && m_fFPS_Rate / m_FPS_Count < SLOW_FRAME_RATE)
            Graphic_Level.Set(Engine, Graphic_Level.STANDARD);
    }
}

namespace Musterfield.Game;

/// <summary>Keeps the discovered grades, and celebrates a unit the first time that the player gets it.</summary>
public sealed partial class UI_Unit_New : UI_Popup
{
    const float REVEAL_DELAY = 0.7f;
    const float TUTORIAL_RETURN_DELAY = 0.4f;
    const float BACKDROP_ALPHA = 0.9f;

    public UI_Main? m_UI_Main;
    public UI_Tutorial? m_UI_Tutorial;

    Unit_New_Data? m_UND;
    bool m_bGuide;
    bool m_bOpened_Before;
    float m_fEffect;

    Picture m_IMG_BG => field ??= Node.Find<Picture>("BG_Black");

    Picture m_IMG_Effect => field ??= Node.Find<Picture>("Btn_Close/IMG_Effect");

    Node m_GO_Popup => Node.Find("Popup");

    public Unit_New_Data Get_Unit_New() => m_UND ??= Saves.LoadOrCreate(Unit_New_Data.FILE, Unit_New_Data.First_Start);

    public void Load_Unit_New()
    {
        m_UND = null;
        Get_Unit_New();
    }

    public void Save_Unit_New() => Saves.Save(Unit_New_Data.FILE, Get_Unit_New());

    /// <summary>Guide mode, for the tutorial, leaves time running. It cannot be turned off again.</summary>
    public void Set_Guide(bool bVisible) => m_bGuide |= bVisible;

    /// <summary>Marks a grade as discovered, without showing it.</summary>
    public void Set_New_Unit(UNIT_TYPE UT, int Grade) => Discover(UT, Grade);

    /// <summary>The log's line when the unit and the close button have come up.</summary>
    public const string SHOWN_LINE = "===>> Unit_New : shown";

    /// <summary>False, and nothing is shown, when the grade is known already.</summary>
    public bool Open_UI_Unit_New(UNIT_TYPE UT, int Grade)
    {
        // A tutorial that is played again has its reveal again.
        if (m_bGuide && !m_bOpened_Before)
            m_UND = Unit_New_Data.First_Start();
        m_bOpened_Before = true;
        if (!Discover(UT, Grade))
            return false;

        // The delay below counts game time, which an earlier reveal may have stopped.
        if (Is_Open() && m_GO_Popup.Shown)
            Time.Scale = 1;

        Present(UT, Grade);
        m_UI_Main?.Ctrl_UI_New_Unit(false);
        m_UI_Tutorial?.Node.Hide();
        Show_Parts(false);
        Node.Show();
        Cancel(Init_Unit_New);
        After(REVEAL_DELAY, Init_Unit_New);
        return true;
    }

    public override void Close()
    {
        Cancel(Init_Unit_New);
        base.Close();
        m_UI_Main?.Ctrl_UI_New_Unit(true);
        if (m_UI_Tutorial != null)
        {
            m_UI_Tutorial.Set_Explain(TUTORIAL_EXPLAIN.TOTAL);
            After(TUTORIAL_RETURN_DELAY, Turo_Send);
        }
        Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        m_fEffect = (m_fEffect + Time.RealDelta) % 2;
        m_IMG_Effect.Tint = m_IMG_Effect.Tint.WithAlpha(Math.Abs(1 - m_fEffect));

        // The stage screen passes the key on itself, but the tutorial's screen is hidden now.
        if (m_UI_Tutorial != null && Input.Take(Key.Back))
            Back_Key();
    }

    bool Discover(UNIT_TYPE UT, int Grade)
    {
        bool[] known = Get_Unit_New().Flags(UT);
        if (known[Grade])
            return false;
        known[Grade] = true;
        Save_Unit_New();
        return true;
    }

    void Present(UNIT_TYPE UT, int Grade)
    {
        Unit_Title.Write(m_GO_Popup, UT, Grade);
        var portrait = m_GO_Popup.Find<Picture>("UnitFrame/portraitMask/IMG_Unit");
        portrait.Sprite = Game_Setting.Portrait(UT, Grade);
        portrait.TakeSpriteSize();
    }

    void Init_Unit_New()
    {
        if (!m_bGuide)
            Time.Scale = 0;
        Show_Parts(true);
        Sound.Popup();
        Log.Info(SHOWN_LINE);
    }

    void Show_Parts(bool bVisible)
    {
        m_IMG_BG.Tint = Color.Black.WithAlpha(bVisible ? BACKDROP_ALPHA : 0);
        m_GO_Popup.Shown = Node.Find("Btn_Any_Tuch").Shown = Node.Find("Btn_Close").Shown = bVisible;
        Node.Find("BG_New").Shown = bVisible && !Game_Data.I.Get_Tutorial();
    }

    void Turo_Send()
    {
        m_UI_Tutorial!.Node.Show();
        m_UI_Tutorial.Set_Explain(TUTORIAL_EXPLAIN.BATTLE);
        Sound.Popup();
    }
}

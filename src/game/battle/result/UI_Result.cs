namespace Musterfield.Game;

/// <summary>
/// What the win and defeat screens share: the earned gold, the wheel whose multiplier a rewarded advert pays,
/// the close button that shows after a moment, and the fades that lead to the between-stages scene.
/// </summary>
public abstract class UI_Result : Component
{
    public const int FADING = 1;
    public const int DONE = 10;

    const float BG_FADE_IN_SPEED = 3;
    const float BG_ALPHA_MAX = 0.9f;
    const float POPUP_FADE_IN_SPEED = 2;
    const float BG_FADE_OUT_SPEED = 0.25f;
    const float POPUP_FADE_OUT_SPEED = 4;

    public Node? m_GO_Stage;
    public UI_Roulette m_UI_Roulette = null!;
    public int m_Gold_Earned = 10;
    public int m_Gold_Reward;
    public Label m_TMP_Gold_Earned = null!;
    public Label m_TMP_Gold_Bonus = null!;
    public Node m_GO_Loading = null!;
    public float m_fDelay;
    public int m_Reward_Process;
    public bool m_bExit;
    public Picture m_Image_BG = null!;
    public Group m_CanvasGroup = null!;
    public int m_Start;
    public int m_Finish;
    public Color m_Color_BG = Color.Black;

    readonly Advert_Wait m_Claim_Ad = new();
    bool m_bFound;

    /// <summary>Next on a win, Retry on a defeat.</summary>
    protected abstract Node Close_Button { get; }

    /// <summary>The log's line when the screen can be closed, once its wheel has loaded.</summary>
    public const string CLOSABLE_LINE = "===>> Result : closable";

    protected abstract string Earned_Gold_Path { get; }

    protected abstract string Placement { get; }

    protected Node Claim_Button => Node.Find("Popup/Btn_Claim");

    protected void Open()
    {
        // The battle's double speed ended with it; a pause closed during the banner must not bring it back
        // into this screen and the stages after it.
        Time.Scale = 1;
        m_Reward_Process = 0;
        Node.Show();
        m_Gold_Earned = Game_Data.I.Get_Earned_Gold();
    }

    /// <summary>The first opening finds the widgets and links the wheel.</summary>
    protected void Set_Up(UI_Result_Win? Win, UI_Result_Defeat? Defeat)
    {
        if (!m_bFound)
        {
            m_bFound = true;
            var popup = Node.Find("Popup");
            m_CanvasGroup = popup.Ensure<Group>();
            m_UI_Roulette = popup.Find<UI_Roulette>("Roulette");
            m_TMP_Gold_Earned = popup.Find<Label>(Earned_Gold_Path);
            m_TMP_Gold_Bonus = popup.Find<Label>("Btn_Claim/Gold_BG/Text (TMP)");
            m_GO_Loading = popup.Find("Loading");
            m_Image_BG = Node.Find<Picture>("BG");
            Take_Background_Colour();
            m_UI_Roulette.Init_Roulette(Win, Defeat);
            m_GO_Loading.Show();
            Close_Button.Hide();
        }
        m_fDelay = Dice.Float(1, 2);
        m_TMP_Gold_Earned.Number = m_Gold_Earned;
        m_TMP_Gold_Bonus.Number = m_Gold_Earned;
    }

    protected virtual void Take_Background_Colour() { }

    protected void Show_Claim() => Claim_Button.Shown = Game_Advert.I.Is_Ready_RewardAd();

    protected void Begin_Fade_In()
    {
        m_Image_BG.Tint = m_Color_BG.WithAlpha(0);
        m_Start = FADING;
        m_CanvasGroup.Opacity = 0;
    }

    /// <summary>Called by the wheel whenever the arrow enters another sector.</summary>
    public void Set_Rate(int Rate)
    {
        m_Gold_Reward = Saturate.Multiply(Rate, m_Gold_Earned);
        m_TMP_Gold_Bonus.Number = m_Gold_Reward;
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        if (!Close_Button.Shown)
        {
            m_fDelay -= dt;
            if (m_fDelay <= 0)
            {
                m_GO_Loading.Hide();
                Close_Button.Show();
                Log.Info(CLOSABLE_LINE);
            }
        }

        if (m_Reward_Process == 1)
            Step_Claim();

        if (m_Start == FADING)
        {
            m_Image_BG.Tint = m_Image_BG.Tint.WithAlpha(
                Math.Min(m_Image_BG.Tint.A + BG_FADE_IN_SPEED * dt, BG_ALPHA_MAX)
            );
            m_CanvasGroup.Opacity += POPUP_FADE_IN_SPEED * dt;
            if (m_CanvasGroup.Opacity >= 1)
                m_Start = DONE;
        }

        if (m_Finish == FADING)
        {
            m_CanvasGroup.Opacity -= POPUP_FADE_OUT_SPEED * dt;
            float alpha = m_Image_BG.Tint.A + BG_FADE_OUT_SPEED * dt;
            m_Image_BG.Tint = m_Image_BG.Tint.WithAlpha(Math.Min(alpha, 1));
            if (alpha >= 1)
            {
                Scenes.Load(Scene_Name.TEMP);
                m_Finish = DONE;
            }
        }
    }

    void Step_Claim()
    {
        bool paid = m_Claim_Ad.Poll();
        if (!m_Claim_Ad.IsPending)
            m_Reward_Process = 0;
        if (paid)
            Pay_Claim();
        else if (m_Reward_Process == 0)
        {
            // The wheel has stopped for good, but the player can still leave without the bonus.
            Claim_Button.Hide();
            m_bExit = false;
        }
    }

    protected abstract void Pay_Claim();

    protected void Close_Without_Bonus()
    {
        if (m_bExit)
            return;
        m_bExit = true;
        Sound.Click();
        Result_Finish(0);
    }

    public void Btn_Claim()
    {
        if (m_bExit)
            return;
        m_bExit = true;
        Sound.Click();
        m_UI_Roulette.Roulette_Stop();
        m_Reward_Process = 1;
        m_Claim_Ad.Begin(Placement);
    }

    /// <summary>Credits the bonus, saves, and fades out towards the next stage.</summary>
    public virtual void Result_Finish(int Gold)
    {
        var data = Game_Data.I;
        if (Gold > 0)
        {
            data.Set_Reward_CHK(1);
            data.Add_Gold(Gold);
        }
        data.Save_Game_Data();
        data.Set_Reward_Gold(Gold);

        // A claim paid while the popup still fades in would leave both fades fighting over it.
        m_Start = DONE;
        m_Finish = FADING;
    }
}

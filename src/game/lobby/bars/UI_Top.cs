namespace Musterfield.Game;

/// <summary>The lobby's bar: the four amounts, tips on fragments and crystals, the settings, and ways into the shop.</summary>
public sealed partial class UI_Top : UI_Currency_Bar
{
    public UI_Main_Menu m_UI_Main_Menu = null!;
    public UI_Setting m_UI_Setting = null!;

    /// <summary>The press that is going on closed a tip, so the button under it must not open one again.</summary>
    bool m_bTouch;

    protected override void OnWake() => Bind_Labels();

    protected override void OnFrame()
    {
        if (!Input.Pressed)
            return;
        m_bTouch = false;
        if (m_GO_Fragment_Tip!.Shown)
        {
            m_bTouch = true;
            m_GO_Fragment_Tip.Hide();
        }
        if (m_GO_Crystal_Tip!.Shown)
        {
            m_bTouch = true;
            m_GO_Crystal_Tip.Hide();
        }
    }

    public void Btn_Setting()
    {
        Sound.Click();
        m_UI_Setting.Node.Show();
    }

    public bool Is_Open_Popup() => m_UI_Setting.Is_Open();

    public void Back_Key_Popup()
    {
        m_UI_Setting.Btn_Close();
        Log.Info("===>> Back_Lobby() : m_UI_Setting.Back_Key();");
    }

    public void Btn_Fragment() => Toggle_Tip(m_GO_Fragment_Tip!);

    public void Btn_Crystal() => Toggle_Tip(m_GO_Crystal_Tip!);

    public void Btn_Gold() => Go_Shop(REWARD_TYPE.GOLD);

    public void Btn_Jewel() => Go_Shop(REWARD_TYPE.JEWEL);

    void Toggle_Tip(Node tip)
    {
        Sound.Click();
        if (!m_bTouch)
            tip.Shown = !tip.Shown;
    }

    void Go_Shop(REWARD_TYPE RT)
    {
        if (!Game_Setting.Is_Open(Game_Setting.I.CONTENT_OPEN_STAGE_SHOP))
            return;
        m_UI_Main_Menu.Btn_Main_Menu(4);
        m_UI_Main_Menu.Main_Menu_Shop_Set(RT);
    }
}

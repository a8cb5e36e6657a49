/*
 * Switches the lobby between its five tabs and keeps their icons and red dots up to date.
 * Btn_Main_Menu records the choice, resizes the tabs at once, and then opens the screen through
 * UI_Lobby or reports a locked tab. OnFrame reads the recorded choice and eases the icons towards
 * their places. The tab, icon and picture arrays share one index, 0 to 4, which the node names,
 * Is_Unlocked and the switch on Menu also use, so a change of order must reach all of them.
 */
namespace Musterfield.Game;

/// <summary>A tab's icon: [0] while the tab is not selected, [1] while it is.</summary>
public sealed class Main_Menu_Icon
{
    public Sprite[] m_SPR_Icon = [];
}

/// <summary>
/// The lobby's five tabs: units, master stone, home, training and shop. All but home open at a stage; a locked
/// tab tells the player when. The selected tab widens and its icon rises and grows.
/// </summary>
public sealed partial class UI_Main_Menu : Component
{
    public const int MENU_TOTAL = 5;
    public const int MENU_HOME = 2;

    const float TAB_WIDTH = 130;
    const float TAB_WIDTH_SELECTED = 200;
    const float ICON_RISE = 13;
    const float ICON_Y_SELECTED = -62;
    const float ICON_SCALE_SELECTED = 1.2f;
    /// <summary>
    /// The share of the remaining gap closed in one frame: a gap of 100 becomes 65, then 42.25.
    /// </summary>
    const float EASING = 0.35f;
    const double SETTLING_TIME = 0.1;

    public UI_Lobby m_UI_Lobby = null!;
    public UI_Training m_UI_Training = null!;

    /// <summary>The lobby's world view, shown only while home is selected.</summary>
    public Node m_GO_Lobby = null!;
    public Node m_GO_Transition = null!;

    /// <summary>Tab backgrounds: [0] not selected, [1] selected.</summary>
    public Sprite[] m_SPR_Main_Menu_BG = [];
    public Main_Menu_Icon[] m_Main_Menu_Icon_Type = [];

    public int m_Main_Menu_Select = MENU_HOME;

    Node[] m_Main_Menu = [];
    Node[] m_Main_Menu_Icon = [];
    Picture[] m_IMG_Main_Menu_BG = [];
    Picture[] m_IMG_Main_Menu_Icon = [];

    /// <summary>The upgrade and shop dots follow the materials and jewels, whatever pays or spends them.</summary>
    readonly Wallet_Watch m_Wallet_Watch = new();

    Node? m_GO_Unit_Upgrade_Alarm;
    Node? m_GO_Shop_Alarm;
    Node? m_GO_Train_Alarm;

    protected override void OnWake()
    {
        m_Main_Menu = Tabs(i => Node.Find($"UI_BG/Btn_Menu_{i}"));
        m_Main_Menu_Icon = Tabs(i => Node.Find($"UI_Icon/Icon_Menu_{i}"));
        m_IMG_Main_Menu_BG = Array.ConvertAll(m_Main_Menu, tab => tab.Get<Picture>());
        m_IMG_Main_Menu_Icon = Array.ConvertAll(m_Main_Menu_Icon, icon => icon.Get<Picture>());
    }

    protected override void OnFirstFrame()
    {
        var menu = Node.Find("UI_BG");
        m_GO_Unit_Upgrade_Alarm = menu.Find("Btn_Menu_0/IMG_Alarm");
        m_GO_Shop_Alarm = menu.Find("Btn_Menu_4/IMG_Alarm");
        m_GO_Train_Alarm = menu.Find("Btn_Menu_3/IMG_Alarm");
        // The dots must be found first: while its field is null, a check changes nothing.
        CHK_RedDot_Unit_Upgrade();
        CHK_RedDot_Train();
        CHK_RedDot_Shop();
        // Home is not in the list, and a locked tab's icon keeps the tint it had.
        foreach (int i in (int[])[0, 1, 3, 4])
            if (Is_Unlocked(i))
                m_IMG_Main_Menu_Icon[i].Tint = Color.White;
    }

    protected override void OnFrame()
    {
        // Asked before the settling check, so the dots follow the wallet even while the icons
        // still wait. The training dot is not refreshed here.
        if (m_Wallet_Watch.Changed())
        {
            CHK_RedDot_Unit_Upgrade();
            CHK_RedDot_Shop();
        }
        if (Time.Elapsed <= SETTLING_TIME)
            return;
        for (int i = 0; i < MENU_TOTAL; i++)
        {
            bool unlocked = Is_Unlocked(i);
            // The target is worked out from the tab's place each frame, so the icon follows when
            // the tab moves. With a tab at Y -100, an unlocked icon rests at -87 and a locked one
            // at -100.
            var rest = m_Main_Menu[i].Box.Position;
            var target = new Vector2(rest.X, unlocked ? rest.Y + ICON_RISE : rest.Y);
            var scale = Vector3.One;
            bool showLabel = true;
            if (i == m_Main_Menu_Select)
            {
                // Selecting lifts and enlarges a locked icon too, but only an unlocked one changes
                // its picture and hides its label.
                target.Y = ICON_Y_SELECTED;
                scale = new Vector3(ICON_SCALE_SELECTED, ICON_SCALE_SELECTED, 1);
                if (unlocked)
                {
                    m_IMG_Main_Menu_Icon[i].Sprite = m_Main_Menu_Icon_Type[i].m_SPR_Icon[1];
                    showLabel = false;
                }
            }
            else if (unlocked)
                m_IMG_Main_Menu_Icon[i].Sprite = m_Main_Menu_Icon_Type[i].m_SPR_Icon[0];

            var icon = m_Main_Menu_Icon[i];
            icon.Box.Position = Vector2.Lerp(icon.Box.Position, target, EASING);
            icon.LocalScale = Vector3.Lerp(icon.LocalScale, scale, EASING);
            if (unlocked)
                icon.Children[0].Shown = showLabel;
        }
    }

    public void Btn_Main_Menu(int Menu)
    {
        Sound.Click();
        // The choice is kept and drawn before the lock is checked. A number outside 0 to 4 matches
        // no tab, so all five are drawn unselected and the method returns further down without
        // opening anything.
        m_Main_Menu_Select = Menu;
        for (int i = 0; i < MENU_TOTAL; i++)
        {
            bool selected = i == Menu;
            var box = m_Main_Menu[i].Box;
            box.Extent = box.Extent with { X = selected ? TAB_WIDTH_SELECTED : TAB_WIDTH };
            m_IMG_Main_Menu_BG[i].Sprite = m_SPR_Main_Menu_BG[selected ? 1 : 0];
        }
        if (m_GO_Transition.Shown)
            m_GO_Transition.Hide();

        if (Menu == MENU_HOME)
        {
            // Order matters: the reset hides the lobby's node, and Main_Menu_Battle shows it
            // again.
            m_UI_Lobby.Main_Menu_Reset();
            m_UI_Lobby.Main_Menu_Battle();
            m_GO_Lobby.Show();
            return;
        }
        if (Menu is < 0 or >= MENU_TOTAL)
            return;

        // A locked tab stays selected, but what was on screen stays too.
        if (!Is_Unlocked(Menu))
        {
            m_UI_Lobby.m_UI_Alram.Set_Content_Open(Locked_Kind(Menu));
            return;
        }
        // Closes all four tab screens, so it has to come before the new one is opened.
        m_UI_Lobby.Main_Menu_Reset();
        switch (Menu)
        {
            case 0:
                m_UI_Lobby.Main_Menu_Unit_Info();
                break;
            case 1:
                m_UI_Lobby.Main_Menu_Master_Stone();
                break;
            case 3:
                m_UI_Lobby.Main_Menu_Training();
                break;
            case 4:
                m_UI_Lobby.Main_Menu_Shop();
                break;
        }
        // Reached only when an unlocked tab other than home was chosen.
        m_GO_Lobby.Hide();
    }

    public void CHK_RedDot_Unit_Upgrade()
    {
        // While the tab is locked, its dot keeps the state it had.
        if (Is_Unlocked(0))
            m_GO_Unit_Upgrade_Alarm?.Shown = Game_Data.I.CHK_Unit_Upgrade_Able();
    }

    public void CHK_RedDot_Train()
    {
        if (Is_Unlocked(3))
            m_GO_Train_Alarm?.Shown = m_UI_Training.CHK_Training_RedDot(REDDOT_TRAINING_TYPE.MAIN);
    }

    public void CHK_RedDot_Shop()
    {
        if (Is_Unlocked(4))
            m_GO_Shop_Alarm?.Shown = Game_Data.I.CHK_Scroll_Buy_Able();
    }

    public void Main_Menu_Shop_Set(REWARD_TYPE RT) => m_UI_Lobby.Main_Menu_Shop_Set(RT);

    static bool Is_Unlocked(int Menu)
    {
        var setting = Game_Setting.I;
        // Home and any number outside the range count as unlocked, so Btn_Main_Menu has to turn
        // such numbers away before it asks about the lock.
        return Menu switch
        {
            0 => Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_UPGRADE),
            1 => Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_MASTER_STONE),
            3 => Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_TRAINNIG),
            4 => Game_Setting.Is_Open(setting.CONTENT_OPEN_STAGE_SHOP),
            _ => true,
        };
    }

    /// <summary>
    /// Called only for a locked tab, which can be 0, 1, 3 or 4, so the last arm stands for 4.
    /// </summary>
    static RED_DOT_TYPE Locked_Kind(int Menu) =>
        Menu switch
        {
            0 => RED_DOT_TYPE.UPGRADE,
            1 => RED_DOT_TYPE.MASTER_STONE,
            3 => RED_DOT_TYPE.TRAINNIG,
            _ => RED_DOT_TYPE.SHOP,
        };

    static T[] Tabs<T>(Func<int, T> find) => [.. Enumerable.Range(0, MENU_TOTAL).Select(find)];
}

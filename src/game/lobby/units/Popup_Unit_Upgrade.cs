/*
 * Sells levels for one unit at a time, paid in fragments or crystals depending on the level.
 * Open_Popup_Unit_Upgrade stores the unit's type, grade and level, which the other methods then
 * read. Refresh_Price picks the currency and stores its rate in m_Unit_Price_Rate; Btn_Upgrade
 * relies on that rate to know which purse to charge, so the price must be refreshed whenever the
 * level changes. After a purchase the popup also has UI_Unit_Info update the cell and the top bar
 * behind it, and starts the glow that OnFrame advances.
 */
namespace Musterfield.Game;

/// <summary>One unit's level, what the next level adds and what it costs; and the button that buys it.</summary>
public sealed partial class Popup_Unit_Upgrade : UI_Shared_Popup
{
    const int RAISED_BAR_ORDER = 32;
    const int BAR_ORDER = 22;

    public Layer? m_Canvas_Top;
    public Node? m_GO_Top_Block;
    public UI_Unit_Info m_UUI = null!;
    public Sprite? m_SPR_Fragment;
    public Sprite? m_SPR_Crystal;

    /// <summary>
    /// The grade, not the whole unit code: opening splits the code into this and m_UT.
    /// </summary>
    public int m_UNIT_ID;
    public UNIT_TYPE m_UT;
    /// <summary>
    /// Counted from 0; the label shows one more.
    /// </summary>
    public int m_Unit_Lv;
    /// <summary>
    /// Doubles as the currency in use: equal to FRAGMENT_RATE means fragments, anything else
    /// crystals. The exact comparison works because Refresh_Price assigns it straight from the
    /// constants.
    /// </summary>
    public float m_Unit_Price_Rate = Game_Data.FRAGMENT_RATE;

    Node m_GO_Status => Node.Find("Popup/BGstatus");

    /// <summary>
    /// Looked up on first use and then kept in the backing field. The node properties without a
    /// cache search again at each use.
    /// </summary>
    Picture m_IMG => field ??= m_GO_Status.Find<Picture>("IMG_Slot/characterPortrait/IMG_Icon");

    Node m_RT => m_IMG.Node;

    Util_Localization m_TMP_Name => field ??= m_GO_Status.Find<Util_Localization>("Title/Text (TMP)");

    Label m_TMP_Lv => field ??= m_GO_Status.Find<Label>("Level/TextArea/Text (TMP)");

    Label m_TMP_HP => field ??= m_GO_Status.Find<Label>("StatusGroup/HP/TextArea/BaseNumber");

    Label m_TMP_AP => field ??= m_GO_Status.Find<Label>("StatusGroup/Attack/TextArea/BaseNumber");

    Label m_TMP_HP_UpGrade => field ??= m_GO_Status.Find<Label>("StatusGroup/HP/TextArea/BaseUpGrade");

    Label m_TMP_AP_UpGrade => field ??= m_GO_Status.Find<Label>("StatusGroup/Attack/TextArea/BaseUpGrade");

    Node m_Btn_Upgrade_Node => m_GO_Status.Find("LVupButton");

    Control m_Btn_Upgrade => m_Btn_Upgrade_Node.Get<Control>();

    Node m_GO_Red_Dot => m_Btn_Upgrade_Node.Find("IMG_Alarm");

    Picture m_IMG_Price => field ??= m_Btn_Upgrade_Node.Find<Picture>("Price_Group/IMG");

    Label m_TMP_Price => field ??= m_Btn_Upgrade_Node.Find<Label>("Price_Group/Text_Price");

    /// <param name="Unit_ID">The unit code. The other numbers put the portrait over the tapped cell's.</param>
    public void Open_Popup_Unit_Upgrade(
        int Unit_ID,
        float fPosX,
        float fPosY,
        float fWidth,
        float fHeight,
        float fScale
    )
    {
        // Raises the top bar's layer while the popup is open; Close puts it back to BAR_ORDER.
        if (m_Canvas_Top != null)
            m_Canvas_Top.Order = RAISED_BAR_ORDER;
        m_GO_Top_Block?.Show();
        Node.Show();

        // Position, size and scale come from the caller, so the portrait can lie exactly over the
        // cell that was tapped.
        m_RT.Box.Position = new Vector2(fPosX, fPosY);
        m_RT.Box.Extent = new Vector2(fWidth, fHeight);
        m_RT.LocalScale = new Vector3(fScale);

        m_UT = Unit_Code.Type(Unit_ID);
        m_UNIT_ID = Unit_Code.Grade(Unit_ID);
        m_IMG.Sprite = Game_Setting.Face(m_UT, m_UNIT_ID);
        m_TMP_Name.Set_Key(Unit_Code.Name_Key(m_UT, m_UNIT_ID));

        m_Unit_Lv = Game_Data.I.Get_Unit_Lv(m_UT, m_UNIT_ID);
        // An undiscovered unit appears as a black silhouette.
        m_IMG.Tint = m_UUI.CHK_Unit_New(m_UT, m_UNIT_ID) ? Color.White : Color.Black;

        // Needs the type, grade and level set above.
        Refresh_Price();
        Refresh_Status();
    }

    public void Btn_Upgrade()
    {
        // Repeats the test behind the button's Enabled state, so a call that comes another way
        // cannot buy a level either.
        if (!Can_Level())
            return;
        var data = Game_Data.I;
        // Taken once before paying, so the check, the charge and the usage total all use the same
        // amount. A balance equal to the price is enough.
        int price = Price();
        if (m_Unit_Price_Rate != Game_Data.FRAGMENT_RATE)
        {
            if (data.UU_Crystal_Get() < price)
            {
                Refuse("KEY_NOT_CRYSTAL");
                return;
            }
            data.UU_Crystal_Set(data.UU_Crystal_Get() - price);
            Game_Event.I.Increase_Crystal_Use_Total(price);
        }
        else
        {
            if (data.UU_Fragment_Get() < price)
            {
                Refuse("KEY_NOT_FRAGMENT");
                return;
            }
            data.UU_Fragment_Set(data.UU_Fragment_Get() - price);
            Game_Event.I.Increase_Fragment_Use_Total(price);
        }

        data.Add_Unit_Lv(m_UT, m_UNIT_ID);
        // Read back from the game data, because the refreshes below work from this copy. Buying
        // level index 4 to 5 changes the label from 5 to 6.
        m_Unit_Lv = data.Get_Unit_Lv(m_UT, m_UNIT_ID);

        // May switch the currency for the next purchase, when the new level is one that needs
        // crystals.
        Refresh_Price();
        m_UUI.Refresh_Unit_Upgrade();
        data.Save_Unit_Upgrade();
        Refresh_Status();
        // Updates the cell's level and the tab dots, which may change now that there is less to
        // spend.
        m_UUI.Refresh_Unit(m_UT, m_UNIT_ID);
        m_UI_Lobby?.CHK_RedDot(RED_DOT_TYPE.UPGRADE);

        Sound.PlayOver(Def_SOUND.SOUND_UNIT_NEW);
        Start_Glow();
    }

    public override void Close()
    {
        base.Close();
        if (m_Canvas_Top != null)
            m_Canvas_Top.Order = BAR_ORDER;
        m_GO_Top_Block?.Hide();
    }

    protected override void OnFrame() => Step_Glow();

    /// <summary>An undiscovered unit has no level to buy, and one at the last level has no next one.</summary>
    bool Can_Level() => m_UUI.CHK_Unit_New(m_UT, m_UNIT_ID) && Game_Data.I.Has_Next_Unit_Lv(m_UT, m_UNIT_ID);

    int Price() => Game_Data.I.Get_Unit_Upgrade_Price(m_UNIT_ID, m_Unit_Lv, m_Unit_Price_Rate);

    void Refuse(string key)
    {
        Toast(key);
        Sound.Click();
    }

    void Refresh_Price()
    {
        bool crystal = Game_Data.Needs_Crystal(m_Unit_Lv);
        // Must be set before Price is called below, since Price multiplies in this rate's
        // currency.
        m_Unit_Price_Rate = crystal ? Game_Data.CRYSTAL_RATE : Game_Data.FRAGMENT_RATE;
        m_IMG_Price.Sprite = crystal ? m_SPR_Crystal : m_SPR_Fragment;
        int price = Price();
        m_TMP_Price.Text = $"x{price}";
        m_TMP_Lv.Number = m_Unit_Lv + 1;
        int owned = crystal ? Game_Data.I.UU_Crystal_Get() : Game_Data.I.UU_Fragment_Get();
        m_Btn_Upgrade.Enabled = Can_Level();
        // The dot needs both a level to buy and enough of the currency; the button needs only the
        // first, so a tap without funds can explain the refusal.
        m_GO_Red_Dot.Shown = Can_Level() && owned >= price;
    }
}

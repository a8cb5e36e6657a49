namespace Musterfield.Game;

/// <summary>
/// The shop: jewel packs, the gold exchange, stage packages and unit scrolls, on one list. A tab of the lobby,
/// or a page over the stage screen under the popup bar.
/// </summary>
public sealed partial class UI_Shop : UI_Page
{
    public UI_Unit_Box_Result m_UI_Unit_Box_Result = null!;
    public UI_Shop_Gold m_UI_Shop_Gold = null!;

    /// <summary>The items' pictures, for the package view and the scroll prices.</summary>
    public Sprite? m_SPR_Gold;
    public Sprite? m_SPR_Jewel;
    public Sprite? m_SPR_Fragment;
    public Sprite? m_SPR_Crystal;
    public Sprite? m_SPR_Stamp_Normal;
    public Sprite? m_SPR_Stamp_Special;

    /// <summary>The stage-package table's path among the assets.</summary>
    public string m_TxT_Package_Stage = "tables/stage_packages.tsv";

    public string m_File_Name = Shop_Data.FILE;
    public Shop_Data m_SD = new();

    public int m_IsFirst;
    public int[] m_Jewel_List = new int[6];
    public int[] m_Gold_List = new int[3];
    public int[] m_Gold_Price_List = new int[3];

    /// <summary>The keys of the gold offers' names, which the exchange popup takes as its title.</summary>
    public string[] m_STR_Gold_Title = new string[3];

    /// <summary>The kind of the paid summon that waits to be opened.</summary>
    public UNIT_CALL_TYPE m_UNIT_CALL_TYPE_BUY_ITEM = UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE;

    /// <summary>The kind that the running advert pays for. Kept apart, so that buying meanwhile cannot change it.</summary>
    UNIT_CALL_TYPE m_UNIT_CALL_TYPE_AD = UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE;

    readonly Advert_Wait m_AD_Wait = new();
    readonly Wallet_Watch m_Wallet_Watch = new();

    public int m_Buy_Unit_Scroll_Result;

    public Node m_GO_All => field ??= Node.Find("All");

    /// <summary>1 while a free-scroll advert is running.</summary>
    public int m_AD_Process => m_AD_Wait.IsPending ? 1 : 0;

    protected override Node Panel => m_GO_All;

    Node m_TF_Panel_Item => field ??= m_GO_All.Find("BG Shop/Item_List/Panel_Item");

    protected override void OnWake()
    {
        _ = m_GO_All;
        Load_Shop_Data();
    }

    public void Load_Shop_Data()
    {
        if (Saves.Load<Shop_Data>(m_File_Name) is { } loaded)
        {
            m_SD = loaded;
            Fit_Package_Flags();
            return;
        }

        m_SD = new Shop_Data
        {
            Unit_Scroll_Normal_One_Time = Now.Add(NORMAL_SCROLL_WAIT).Ticks,
            Unit_Scroll_Special_One_Time = Now.Add(SPECIAL_SCROLL_WAIT).Ticks,
        };
        Save_Shop_Data();
    }

    public void Save_Shop_Data() => Saves.Save(m_File_Name, m_SD);

    public void Open_UI_Shop()
    {
        m_GO_All.Show();
        if (m_IsFirst == 0)
        {
            m_IsFirst = 1;
            m_Jewel_List = [120, 610, 1250, 3930, 7020, 8250];
            Init_Shop();
            Init_Unit_Scroll();
            Init_Jewel_Gold();
        }

        Refresh_Free_Scroll();
        m_Stage_Package_Index = CHK_Stage_Package_Curr();
        if (m_Stage_Package_Index != NONE)
            Set_Stage_Package(m_Stage_Package_Index);
        Refresh_Unit_Scroll_Time();

        // A summon or an advert of an earlier opening is not carried over.
        m_AD_Wait.Reset();
        m_Buy_Unit_Scroll_Result = 0;

        Refresh_Scroll_Price();
        Refresf_Jewel_Gold();
        UI_Shop_Refresh_RedDot();
        Refresh_Package_Stage();
        m_UI_Popup_Top?.Open_UI_Popup_Top(null, null, this);
    }

    public void Refresf_Jewel_Gold()
    {
        if (m_UI_Top != null)
            m_UI_Top.Refresh_Top_All();
        else
            m_UI_Popup_Top?.Refresh_Top_All();
    }

    public void UI_Shop_Refresh_RedDot()
    {
        Refresh_Scroll_Dots();
        Refresh_Menu_Dot(RED_DOT_TYPE.UPGRADE);
        Refresh_Menu_Dot(RED_DOT_TYPE.SHOP);
    }

    void Refresh_Scroll_Dots()
    {
        if (m_IsFirst == 0)
            return;
        int jewels = Game_Data.I.Get_Jewel();
        m_GO_Unit_Scroll_Normal_One.Shown = jewels >= Game_Data.I.m_Unit_Scroll_Normal_One_Price;
        m_GO_Unit_Scroll_Special_One.Shown = jewels >= Game_Data.I.m_Unit_Scroll_Special_One_Price;
        m_GO_Unit_Scroll_Special_Ten.Shown = jewels >= Game_Data.I.m_Unit_Scroll_Special_Ten_Price;
    }

    public override void Back_Key()
    {
        if (m_AD_Process != 0 || Back_Key_Over_Shop())
            return;
        m_UI_Popup_Top?.Btn_Close();
    }

    /// <summary>The summon and the exchange lie over the shop: the key goes to the one that is open, and no further.</summary>
    bool Back_Key_Over_Shop()
    {
        if (m_UI_Unit_Box_Result.Is_Open())
            m_UI_Unit_Box_Result.Back_Key();
        else if (m_UI_Shop_Gold.Is_Open())
            m_UI_Shop_Gold.Btn_Close();
        else
            return false;
        return true;
    }

    protected override void OnFrame()
    {
        if (m_AD_Wait.Poll())
        {
            m_UNIT_CALL_TYPE_BUY_ITEM = m_UNIT_CALL_TYPE_AD;
            m_Buy_Unit_Scroll_Result = 1;
        }
        if (!m_GO_All.Shown)
            return;

        // The scroll dots follow the jewels, also when the exchange spends them.
        if (m_Wallet_Watch.Changed())
            Refresh_Scroll_Dots();
        if (m_Buy_Unit_Scroll_Result == 1)
        {
            m_Buy_Unit_Scroll_Result = 0;
            m_UI_Unit_Box_Result.Open_UI_Unit_Box_Result(m_UNIT_CALL_TYPE_BUY_ITEM);
        }

        if (m_UI_Lobby != null && Input.Take(Key.Back) && !Back_Key_Over_Shop())
            m_UI_Lobby.Back_Lobby();
    }
}

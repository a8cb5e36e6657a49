/*
 * Lets the player page through the stage packages and take them. Init_Shop reads the table and
 * fits the saved flags to it, which the searches rely on. The CHK methods only look for an untaken
 * package and return its index or NONE; Set_Stage_Package draws one and moves
 * m_Stage_Package_Index, the cursor from which paging and taking start. Refresh_Package_Stage then
 * sets the arrows and the sold-out view from that cursor and the flags, so it belongs after a
 * change to either.
 */
namespace Musterfield.Game;

// Stage packages: one opens every 50 stages, and each can be taken once.
public sealed partial class UI_Shop
{
    const int NONE = -1;
    const int STAGES_PER_PACKAGE = 50;

    public int m_Stage_Package_Index;
    public Package_Stage_Data[] m_Package_Stage_Data = [];

    Node m_GO_Slot_Package => m_TF_Panel_Item.Find("Slot_Package");

    Node m_GO_Package_Stage_List => m_GO_Slot_Package.Find("Package_List");

    Node m_GO_Btn_Package_Stage_Prev => m_GO_Slot_Package.Find("Btn_Prev");

    Node m_GO_Btn_Package_Stage_Next => m_GO_Slot_Package.Find("Btn_Next");

    Node m_GO_Package_SoldOut => m_GO_Slot_Package.Find("Package_SoldOut");

    Label m_TMP_Stage_Package_Sale => m_GO_Package_Stage_List.Text_Of("Package_0/Mark_Sale");

    void Init_Shop()
    {
        m_Package_Stage_Data = Package_Stage_Data.Read(TextTable.Load(Host.Assets, m_TxT_Package_Stage));
        // Needs the table read above for its length, and the shop record already in m_SD.
        Fit_Package_Flags();
    }

    /// <summary>A file from before the packages, or from a shorter table, gets a flag for every package.</summary>
    void Fit_Package_Flags()
    {
        // Flags are only ever added, and those already set keep their index. With 200 saved flags
        // and a table of 210 rows, ten unset ones are appended; with a shorter table the array
        // stays as long as it was.
        int needed = Math.Max(Shop_Data.PACKAGE_TOTAL, m_Package_Stage_Data.Length);
        if (m_SD.bPackage_Stage is not { } flags)
            m_SD.bPackage_Stage = new bool[needed];
        else if (flags.Length < needed)
            m_SD.bPackage_Stage = [.. flags, .. new bool[needed - flags.Length]];
    }

    /// <summary>
    /// Relies on Fit_Package_Flags having run: before that the array may be null or shorter than
    /// the table.
    /// </summary>
    bool Is_Bought(int i) => m_SD.bPackage_Stage![i];

    /// <summary>
    /// The stage index counts from 0, hence the + 1. Package 2 needs stage 100, which is index 99.
    /// The length test also ends the loops below, which have no other bound at the end of the
    /// table.
    /// </summary>
    bool Is_Package_Open(int i) =>
        i < m_Package_Stage_Data.Length && STAGES_PER_PACKAGE * i <= Game_Data.I.Get_Stage_Index() + 1;

    /// <summary>The first open package not yet taken.</summary>
    public int CHK_Stage_Package_Curr()
    {
        // Packages open in index order, so the search can stop at the first closed one.
        for (int i = 0; Is_Package_Open(i); i++)
            if (!Is_Bought(i))
                return i;
        return NONE;
    }

    public int CHK_Stage_Package_Prev()
    {
        // Math.Min keeps the search inside the table when the cursor lies beyond its end. With the
        // cursor at 0 or NONE the loop does not run and the result is NONE.
        for (int i = Math.Min(m_Stage_Package_Index, m_Package_Stage_Data.Length) - 1; i >= 0; i--)
            if (!Is_Bought(i))
                return i;
        return NONE;
    }

    public int CHK_Stage_Package_Next()
    {
        // A cursor of NONE, -1, makes the search start at package 0.
        for (int i = m_Stage_Package_Index + 1; Is_Package_Open(i); i++)
            if (!Is_Bought(i))
                return i;
        return NONE;
    }

    /// <summary>The first package not yet taken, open or not.</summary>
    public int CHK_Stage_Package_Open()
    {
        for (int i = 0; i < m_Package_Stage_Data.Length; i++)
            if (!Is_Bought(i))
                return i;
        return NONE;
    }

    public void Set_Stage_Package(int p)
    {
        var package = m_Package_Stage_Data[p];
        var view = m_GO_Package_Stage_List.Children[0];
        view.Text_Of("AmountText").Text = package.InApp_ID;
        var items = view.Find("itemList").Children;
        for (int j = 0; j < Package_Stage_Data.ITEM_TOTAL; j++)
        {
            var item = package.PID[j];
            items[j].Text_Of("textArea/Text_Count").Number = item.Count;
            // A kind without a sprite leaves the icon that was there before.
            if (Item_Sprite(item.RT) is { } sprite)
                items[j].Find<Picture>("IMG_Icon").Sprite = sprite;
        }
        m_Stage_Package_Index = p;
        m_TMP_Stage_Package_Sale.Text = p == 0 ? "800%" : "500%";
    }

    Sprite? Item_Sprite(REWARD_TYPE RT) =>
        RT switch
        {
            REWARD_TYPE.GOLD => m_SPR_Gold,
            REWARD_TYPE.JEWEL => m_SPR_Jewel,
            REWARD_TYPE.FRAGMENT => m_SPR_Fragment,
            REWARD_TYPE.CRYSTAL => m_SPR_Crystal,
            REWARD_TYPE.STAMP_NORMAL => m_SPR_Stamp_Normal,
            REWARD_TYPE.STAMP_SPECIAL => m_SPR_Stamp_Special,
            _ => null,
        };

    public void Refresh_Package_Stage()
    {
        m_GO_Btn_Package_Stage_Prev.Shown = CHK_Stage_Package_Prev() != NONE;
        m_GO_Btn_Package_Stage_Next.Shown = CHK_Stage_Package_Next() != NONE;
        // Asks for any open package, not just the one at the cursor. Sold out therefore also
        // covers the case where later packages exist but their stages have not been reached.
        Show_Sold_Out(CHK_Stage_Package_Curr() == NONE);
    }

    void Show_Sold_Out(bool soldOut)
    {
        m_GO_Package_Stage_List.Shown = !soldOut;
        m_GO_Package_SoldOut.Shown = soldOut;
        if (soldOut)
            Explain_SoldOut();
    }

    /// <summary>Names a stage by which the next package will have opened; nothing once every package is taken.</summary>
    public void Explain_SoldOut()
    {
        var text = m_GO_Package_SoldOut.Find("Text_Next");
        int a = CHK_Stage_Package_Open();
        text.Shown = a != NONE;
        if (a != NONE)
            text.Get<Util_Localization>().RefreshString(STAGES_PER_PACKAGE * a + STAGES_PER_PACKAGE);
    }

    public void Btn_Package_Stage_Prev() => Step_Package(CHK_Stage_Package_Prev());

    public void Btn_Package_Stage_Next() => Step_Package(CHK_Stage_Package_Next());

    void Step_Package(int found)
    {
        Sound.Click();
        if (found != NONE)
            Set_Stage_Package(found);
        // Runs even when nothing was found, so an arrow that no longer leads anywhere disappears.
        Refresh_Package_Stage();
    }

    /// <summary>Takes the package shown, which is free.</summary>
    public void Btn_Shop_Stage_Package(int Index)
    {
        Sound.Click();
        // Held in a local because Set_Stage_Package below moves the cursor, while the rewards must
        // still come from the package just taken.
        int k = m_Stage_Package_Index;
        if (k == NONE || Is_Bought(k))
            return;
        // Set before the searches, so that they pass over this package, and a second press on it
        // stops at the check above.
        m_SD.bPackage_Stage![k] = true;

        // Earlier packages go first: if 1 is taken while 0 and 2 are open and untaken, 0 is shown
        // next.
        int next = CHK_Stage_Package_Prev();
        if (next == NONE)
            next = CHK_Stage_Package_Next();
        if (next == NONE)
            next = CHK_Stage_Package_Curr();
        if (next != NONE)
            Set_Stage_Package(next);
        else
            Show_Sold_Out(true);
        // The flag goes to its save before the rewards are granted, so a stop in between does not
        // leave the package to be taken a second time.
        Save_Shop_Data();

        foreach (var item in m_Package_Stage_Data[k].PID)
            Grant(item.RT, item.Count);
        Game_Data.I.Save_Game_Data();
        Game_Data.I.Save_Unit_Upgrade();

        // The rewards may include stamps, which switch a scroll's price from jewels to stamps.
        Refresh_Scroll_Price();
        UI_Shop_Refresh_RedDot();
        // Comes after the cursor has moved, since the arrows are worked out from it.
        Refresh_Package_Stage();
    }
}

/*
 * Sells unit scrolls and offers the single ones free for an advert. A paid button notes the kind
 * of summon, takes a stamp or jewels, and signals success by setting m_Buy_Unit_Scroll_Result to
 * 1. A free button starts the advert, stores in m_SD when the next free scroll is due, and saves
 * that. Refresh_Free_Scroll decides from those times which buttons and wait labels are shown;
 * Refresh_Unit_Scroll_Time fills in only labels that are shown, so it has to run after it.
 */
namespace Musterfield.Game;

// Unit scrolls: paid with a stamp, else with jewels; the single ones also free by advert once in a while.
public sealed partial class UI_Shop
{
    /// <summary>
    /// Added to the clock at a press, and also the upper limit for a stored wait. Shortening one
    /// therefore cuts waits already saved, while lengthening it affects new ones only.
    /// </summary>
    static readonly TimeSpan NORMAL_SCROLL_WAIT = TimeSpan.FromHours(20);
    static readonly TimeSpan SPECIAL_SCROLL_WAIT = TimeSpan.FromDays(5);

    /// <summary>
    /// This and the properties below search by path at each use and keep nothing, so
    /// m_TF_Panel_Item must be set first and the node names must match these paths.
    /// </summary>
    Node m_GO_Box_Normal => m_TF_Panel_Item.Find("Slot_Unit_Box_0/Box_0");

    Node m_GO_Box_Special => m_TF_Panel_Item.Find("Slot_Unit_Box_0/Box_1");

    Node m_GO_Box_Ten => m_TF_Panel_Item.Find("Slot_Unit_Box_1/Box_0");

    Node m_GO_Unit_Scroll_Normal_One => m_GO_Box_Normal.Find("Btn_List/Btn_Jewel/IMG_Alarm");

    Node m_GO_Unit_Scroll_Special_One => m_GO_Box_Special.Find("Btn_List/Btn_Jewel/IMG_Alarm");

    Node m_GO_Unit_Scroll_Special_Ten => m_GO_Box_Ten.Find("Btn_List/Btn_Jewel/IMG_Alarm");

    Label m_TMP_Unit_Scroll_Normal_One_Price => m_GO_Box_Normal.Text_Of("Btn_List/Btn_Jewel/GO/Text_Price");

    Label m_TMP_Unit_Scroll_Special_One_Price => m_GO_Box_Special.Text_Of("Btn_List/Btn_Jewel/GO/Text_Price");

    Picture m_IMG_Scroll_Normal_One => m_GO_Box_Normal.Find<Picture>("Btn_List/Btn_Jewel/GO/IMG_Jewel");

    Picture m_IMG_Scroll_Special_One => m_GO_Box_Special.Find<Picture>("Btn_List/Btn_Jewel/GO/IMG_Jewel");

    Node m_GO_Btn_AD_Unit_Scroll_Normal_One => m_GO_Box_Normal.Find("Btn_List/Btn_AD");

    Node m_GO_Btn_AD_Unit_Scroll_Special_One => m_GO_Box_Special.Find("Btn_List/Btn_AD");

    Node m_GO_Next_Free_Time_Normal => m_GO_Box_Normal.Find("Text_Free_Time");

    Node m_GO_Next_Free_Time_Special => m_GO_Box_Special.Find("Text_Free_Time");

    /// <summary>
    /// Written just once, because this scroll has no stamp price and Refresh_Scroll_Price leaves it
    /// out.
    /// </summary>
    void Init_Unit_Scroll() =>
        m_GO_Box_Ten.Text_Of("Btn_List/Btn_Jewel/GO/Text_Price").Number = Game_Data.I.m_Unit_Scroll_Special_Ten_Price;

    void Refresh_Free_Scroll()
    {
        // A device clock set back must not stretch a wait beyond its full length.
        long now = Now.Ticks;
        // If the clock is set back three days right after a press, the stored time lies 3 days and
        // 20 hours ahead; this brings it down to 20 hours from now. A time already past is smaller
        // and stays as it is.
        long normal = Math.Min(m_SD.Unit_Scroll_Normal_One_Time, now + NORMAL_SCROLL_WAIT.Ticks);
        long special = Math.Min(m_SD.Unit_Scroll_Special_One_Time, now + SPECIAL_SCROLL_WAIT.Ticks);
        // Saves only when a wait was really cut, so an ordinary refresh writes no file.
        if ((normal, special) != (m_SD.Unit_Scroll_Normal_One_Time, m_SD.Unit_Scroll_Special_One_Time))
        {
            (m_SD.Unit_Scroll_Normal_One_Time, m_SD.Unit_Scroll_Special_One_Time) = (normal, special);
            Save_Shop_Data();
        }

        bool ready = Game_Advert.I.Is_Ready_RewardAd();
        // The button needs both an advert and a finished wait, while the label depends on the wait
        // alone. The two never show together here, and with the wait over but no advert ready both
        // are hidden.
        m_GO_Btn_AD_Unit_Scroll_Normal_One.Shown = ready && now >= normal;
        m_GO_Btn_AD_Unit_Scroll_Special_One.Shown = ready && now >= special;
        m_GO_Next_Free_Time_Normal.Shown = now < normal;
        m_GO_Next_Free_Time_Special.Shown = now < special;
    }

    /// <summary>Writes the waits once; the labels do not count down by themselves.</summary>
    public void Refresh_Unit_Scroll_Time()
    {
        Show_Wait(m_GO_Next_Free_Time_Normal, m_SD.Unit_Scroll_Normal_One_Time);
        Show_Wait(m_GO_Next_Free_Time_Special, m_SD.Unit_Scroll_Special_One_Time);
    }

    void Show_Wait(Node label, long until)
    {
        // A hidden label has no wait to tell, and once its time has passed the span below would be
        // negative.
        if (!label.Shown)
            return;
        var span = TimeSpan.FromTicks(until - Now.Ticks);
        // These are the parts of the span, not totals, and seconds are dropped. Just after a press
        // the normal wait reads 0 days, 19 hours, 59 minutes, and the special one 4 days, 23
        // hours, 59 minutes.
        label.Get<Util_Localization4>().RefreshString(span.Days, span.Hours, span.Minutes);
    }

    public void Refresh_Scroll_Price()
    {
        Show_Price(
            m_IMG_Scroll_Normal_One,
            m_TMP_Unit_Scroll_Normal_One_Price,
            Game_Data.I.Get_Normal_Stamp(),
            m_SPR_Stamp_Normal,
            Game_Data.I.m_Unit_Scroll_Normal_One_Price
        );
        Show_Price(
            m_IMG_Scroll_Special_One,
            m_TMP_Unit_Scroll_Special_One_Price,
            Game_Data.I.Get_Special_Stamp(),
            m_SPR_Stamp_Special,
            Game_Data.I.m_Unit_Scroll_Special_One_Price
        );
    }

    void Show_Price(Picture icon, Label price, int stamps, Sprite? stamp, int jewels)
    {
        icon.Sprite = stamps > 0 ? stamp : m_SPR_Jewel;
        // With stamps in hand the number is how many are held, not what a scroll costs: 3 stamps
        // show as 3, and a press uses one. Without any, it is the jewel price.
        price.Number = stamps > 0 ? stamps : jewels;
    }

    public void Btn_Random_Unit_Normal_One()
    {
        Sound.Click();
        // Set before payment is known, so it also changes when the jewels fall short. Only
        // m_Buy_Unit_Scroll_Result tells that a scroll was paid for.
        m_UNIT_CALL_TYPE_BUY_ITEM = UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE;
        // A stamp is used whenever there is one; jewels are touched only when none is left.
        if (Game_Data.I.Get_Normal_Stamp() > 0)
        {
            Game_Data.I.Set_Normal_Stamp(Game_Data.I.Get_Normal_Stamp() - 1);
            Stamp_Paid();
        }
        else
            Pay_Jewels(Game_Data.I.m_Unit_Scroll_Normal_One_Price);
    }

    public void Btn_Random_Unit_Special_One()
    {
        Sound.Click();
        m_UNIT_CALL_TYPE_BUY_ITEM = UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE;
        if (Game_Data.I.Get_Special_Stamp() > 0)
        {
            Game_Data.I.Set_Special_Stamp(Game_Data.I.Get_Special_Stamp() - 1);
            Stamp_Paid();
        }
        else
            Pay_Jewels(Game_Data.I.m_Unit_Scroll_Special_One_Price);
    }

    public void Btn_Random_Unit_Special_Ten()
    {
        Sound.Click();
        m_UNIT_CALL_TYPE_BUY_ITEM = UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN;
        Pay_Jewels(Game_Data.I.m_Unit_Scroll_Special_Ten_Price);
    }

    // Nothing is saved here: the summon result saves the core record as it opens, in the next frame.
    void Stamp_Paid()
    {
        Refresh_Scroll_Price();
        m_Buy_Unit_Scroll_Result = 1;
    }

    void Pay_Jewels(int price)
    {
        // A balance equal to the price is enough and leaves 0. When it falls short, the method
        // returns with the balance and m_Buy_Unit_Scroll_Result unchanged.
        if (Game_Data.I.Get_Jewel() < price)
        {
            Toast("KEY_NOT_JEWEL");
            return;
        }
        Game_Data.I.Add_Jewel(-price);
        Refresh_Scene_Jewel();
        m_Buy_Unit_Scroll_Result = 1;
        UI_Shop_Refresh_RedDot();
        Refresf_Jewel_Gold();
    }

    public void Btn_Random_Unit_Normal_One_AD()
    {
        Begin_Free_Scroll(UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE, "Normal_Scroll");
        m_GO_Btn_AD_Unit_Scroll_Normal_One.Hide();
        // Must be stored before End_Free_Scroll, which saves the record and writes the label from
        // this time.
        m_SD.Unit_Scroll_Normal_One_Time = Now.Add(NORMAL_SCROLL_WAIT).Ticks;
        End_Free_Scroll(m_GO_Next_Free_Time_Normal);
    }

    public void Btn_Random_Unit_Special_One_AD()
    {
        Begin_Free_Scroll(UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE, "Special_Scroll");
        m_GO_Btn_AD_Unit_Scroll_Special_One.Hide();
        m_SD.Unit_Scroll_Special_One_Time = Now.Add(SPECIAL_SCROLL_WAIT).Ticks;
        End_Free_Scroll(m_GO_Next_Free_Time_Special);
    }

    void Begin_Free_Scroll(UNIT_CALL_TYPE UCT, string placement)
    {
        Sound.Click();
        // Kept apart from the kind of a paid summon, so buying a scroll does not overwrite what
        // the advert was started for.
        m_UNIT_CALL_TYPE_AD = UCT;
        m_AD_Wait.Begin(placement);
    }

    // The wait is spent at the press, whether or not the advert then pays.
    void End_Free_Scroll(Node countdown)
    {
        Save_Shop_Data();
        // Shown before the refresh, because Show_Wait skips hidden labels and would leave the old
        // text in place.
        countdown.Show();
        Refresh_Unit_Scroll_Time();
    }
}

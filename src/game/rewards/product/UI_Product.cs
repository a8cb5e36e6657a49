/*
 * Runs the workshop popup: it loads the producers' record, binds their widgets, and recounts them
 * from stored start times on waking and in each frame. Nothing is added up between frames, so time
 * spent with the game closed counts too. Step_Product first settles a pending booster advert and
 * then lets Count refresh the amounts, the gauges and m_Result. The buttons change levels or start
 * times in m_PD and save them, and the next step picks the change up. The record must be loaded
 * before anything is counted or shown.
 */
namespace Musterfield.Game;

/// <summary>
/// Three producers that each make one unit a minute, up to ten per level, on the device clock. A booster, for a
/// rewarded advert, doubles a producer's pace for half an hour.
/// </summary>
public sealed partial class UI_Product : UI_Shared_Popup
{
    const string PLACEMENT = "Product";
    const int TOTAL = (int)PRODUCT_TYPE.PRODUCT_TOTAL;

    public UI_Property m_UI_Property = null!;
    public string m_File_Name = Product_Data.FILE;
    public Product_Data m_PD = new();
    public double m_PRODUCT_SPEED = 60;
    public double m_PRODUCT_SPEED_2;
    public int m_BOOSTER_TIME = 30;
    public int m_PRODUCT_TOTAL_INCREASE = Product_Data.CAP_PER_LEVEL;
    public int m_LV_PRICE = 10;
    public Product_Slot[] m_Product_Slot = [];
    public Product_Booster[] m_Product_Booster = [];
    public int m_Reward_Process;
    public int m_Reward_Product_Type;
    /// <summary>
    /// Is -1 while at least one producer is at its cap, and 0 otherwise, as of the last step.
    /// </summary>
    public int m_Result;

    readonly Advert_Wait m_Advert = new();
    Node m_GO_All = null!;

    protected override Node Panel => m_GO_All;

    protected override void OnWake()
    {
        // Comes first because the level labels and the first count below read m_PD.
        Load_Product();
        m_GO_All = Node.Find("All");
        m_PRODUCT_SPEED_2 = m_PRODUCT_SPEED / 2;

        var list = m_GO_All.Find("Popup/Main_List").Children;
        m_Product_Slot = new Product_Slot[TOTAL];
        m_Product_Booster = new Product_Booster[TOTAL];
        for (int i = 0; i < TOTAL; i++)
        {
            var producer = list[i];
            m_Product_Slot[i] = new()
            {
                m_Text_Local_LV = producer.Find<Util_Localization>("IMG_BG_Bottom/Text_LV"),
                m_TMP_Count = producer.Find<Label>("IMG_BG_Top/Text_Count"),
                m_TMP_LV_Price = producer.Find<Label>("Btn_LV/IMG_BG/Text_Price"),
                m_IMG_Gage = producer.Find<Picture>("IMG_BG_Top/Gage_BG/Gage"),
            };
            m_Product_Slot[i].m_TMP_LV_Price.Number = m_LV_PRICE;
            m_Product_Slot[i].m_Text_Local_LV.Set_Number(m_PD.LV[i]);
            m_Product_Booster[i] = new()
            {
                m_GO_Btn = producer.Find("Btn_Booster"),
                m_GO_Timer = producer.Find("Booster_Timer"),
                m_TMP_Time = producer.Find<Label>("Booster_Timer/Text_Time"),
            };
        }
        // Counts once right away, so that Get_Result and the leftover seconds used by Btn_Get are
        // there before the first frame.
        Step_Product();
    }

    public void Open_UI_Product()
    {
        m_GO_All.Show();
        Sound.Popup();
        Refresh_Product();
        m_UI_Lobby?.Node.Hide();
    }

    public override void Close()
    {
        base.Close();
        m_UI_Lobby?.Node.Show();
    }

    public int Get_Result() => m_Result;

    public void Btn_LV(int Product)
    {
        Sound.Click();
        // At LV_MAX, 214,748,364, the cap is 2,147,483,640, and one more level would pass the int
        // range. The check comes before the jewels are spent, so a refused press costs nothing.
        if (Game_Data.I.Get_Jewel() < m_LV_PRICE || m_PD.LV[Product] >= Product_Data.LV_MAX)
            return;

        Game_Data.I.Add_Jewel(-m_LV_PRICE);
        m_PD.LV[Product]++;
        Refresh_Level(Product);
        Game_Data.I.Save_Game_Data();
        m_UI_Lobby?.m_UI_Top.Refresh_Top_Jewel();
        m_UI_Property.Refresh_Property();
        // The level lives in this popup's own record, which the Game_Data save above does not
        // write.
        Save_Product();
    }

    public void Btn_Get(int Product)
    {
        Sound.Click();
        Game_Data.I.Save_Game_Data();
        var now = Now.Ticks;
        // The new start lies back by the seconds already run towards the next unit, so they are
        // not lost. After 150 plain seconds the count is 2 with 30 left over, and the start
        // becomes 30 seconds ago. At the cap the leftover is 0, so counting restarts from now.
        // Start_For allows for booster time, which covers the same seconds in half the span.
        m_PD.Product_Time[Product] = Start_For(Product, now, m_Product_Slot[Product].m_Product_Ex_Time);
        Save_Product();
        m_UI_Property.Refresh_Property();
    }

    /// <summary>Asks for a rewarded advert; the booster starts once it has paid.</summary>
    public void Btn_Booster(int Product)
    {
        Sound.Click();
        m_Reward_Process = 1;
        // Kept until the advert settles, because Poll only tells whether it paid, not for which
        // producer.
        m_Reward_Product_Type = Product;
        m_Advert.Begin(PLACEMENT);
    }

    public void Save_Product() => Saves.Save(m_File_Name, m_PD);

    public void Load_Product() => m_PD = Saves.Load_Mended(m_File_Name, First_Start, Log);

    protected override void OnFrame()
    {
        // The workshop hides the lobby, and the lobby's back key with it, so it answers the key itself.
        if (Is_Open() && Input.Take(Key.Back))
            Back_Key();
        Step_Product();
    }

    /// <summary>Settles a booster request, and counts every producer on the clock, shown or not.</summary>
    void Step_Product()
    {
        if (m_Reward_Process == 1)
        {
            bool bPaid = m_Advert.Poll();
            // The request ends when the advert is no longer pending, paid or not, so an unpaid one
            // does not go on being polled.
            if (!m_Advert.IsPending)
                m_Reward_Process = 0;
            if (bPaid)
                Start_Booster(m_Reward_Product_Type);
        }

        // Reset before the loop because Count only ever lowers it to -1; without this a full
        // producer would still be reported after being emptied.
        m_Result = 0;
        long now = Now.Ticks;
        for (int i = 0; i < TOTAL; i++)
            Count(i, now);
    }

    void Refresh_Product()
    {
        m_UI_Property.Set_UI(UI_TYPE.UI_PRODUCT);
        m_UI_Property.Refresh_Property();
        for (int i = 0; i < TOTAL; i++)
            Refresh_Level(i);
    }

    void Refresh_Level(int i)
    {
        m_Product_Slot[i].m_Text_Local_LV.RefreshString(m_PD.LV[i]);
        // Count prints this text behind the amount in each step, so it must be rebuilt whenever
        // the level changes. At level 3 it reads "/30".
        m_Product_Slot[i].m_Str_Total = $"/{Cap(i)}";
    }

    /// <summary>
    /// Ten units for each level; a product too large for an int is held at the limit instead of
    /// wrapping round to a negative cap.
    /// </summary>
    int Cap(int i) => Saturate.Multiply(m_PRODUCT_TOTAL_INCREASE, m_PD.LV[i]);

    void Start_Booster(int Product)
    {
        long now = Now.Ticks;
        m_PD.Booster_Time_Start[Product] = now;
        // Produced_Seconds counts the span between these two times twice. A full booster of 30
        // minutes thus adds 1,800 seconds, or 30 units more at 60 seconds each.
        m_PD.Booster_Time_Finish[Product] = now + TimeSpan.FromMinutes(m_BOOSTER_TIME).Ticks;
        Save_Product();
    }

    Product_Data First_Start()
    {
        var data = new Product_Data();
        Array.Fill(data.LV, 1);
        // Left at 0 ticks, the start would lie in the year 1 and each producer would be full at
        // once. The booster times may stay 0, since an empty span adds nothing.
        Array.Fill(data.Product_Time, Now.Ticks);
        return data;
    }
}

namespace Musterfield.Game;

// The jewel packs, the gold exchange, and scrolling the list to a section.
public sealed partial class UI_Shop
{
    public const int JEWEL_PACK_TOTAL = 6;
    public const int GOLD_OFFER_TOTAL = 3;
    const int PACKS_PER_ROW = 3;

    static readonly string[] GOLD_EVENTS = ["shop_gold_128", "shop_gold_384", "shop_gold_768"];

    /// <summary>The amounts follow the stage reached when the scene was loaded.</summary>
    void Init_Jewel_Gold()
    {
        for (int i = 0; i < JEWEL_PACK_TOTAL; i++)
        {
            var pack = m_TF_Panel_Item.Find($"Slot_Jewel_{i / PACKS_PER_ROW}").Children[i % PACKS_PER_ROW];
            pack.Text_Of("AmountText").Number = m_Jewel_List[i];
        }

        int B = Saturate.Multiply(Game_Setting.I.BONUS_TIME_STAGE_BONUS, Game_Data.I.Get_Stage_Index() + 1);
        m_Gold_List = [B, Saturate.Multiply(3, B), Saturate.Multiply(6, B)];
        m_Gold_Price_List = [100, 200, 400];
        var offers = m_TF_Panel_Item.Find("Slot_Gold_0");
        for (int i = 0; i < GOLD_OFFER_TOTAL; i++)
        {
            var offer = offers.Children[i];
            offer.Text_Of("AmountText").Number = m_Gold_List[i];
            offer.Text_Of("Price").Number = m_Gold_Price_List[i];
            m_STR_Gold_Title[i] = offer.Find<Util_Localization>("Text_Explain").myString;
        }
    }

    /// <summary>The pack is a gift: it is granted at once.</summary>
    public void Btn_Shop_Jewel(int InApp_ID)
    {
        Sound.Click();
        Grant(REWARD_TYPE.JEWEL, m_Jewel_List[InApp_ID]);
        Game_Data.I.Save_Game_Data();
        UI_Shop_Refresh_RedDot();
    }

    public void Btn_Shop_Gold(int Shop_Gold_Index)
    {
        Sound.Click();
        if (Game_Data.I.Get_Jewel() < m_Gold_Price_List[Shop_Gold_Index])
        {
            Toast("KEY_NOT_JEWEL");
            return;
        }
        m_UI_Shop_Gold.Open_UI_Shop_Gold(
            m_UI_Popup_Top,
            m_UI_Lobby,
            m_UI_Main,
            m_STR_Gold_Title[Shop_Gold_Index],
            m_Gold_List[Shop_Gold_Index],
            m_Gold_Price_List[Shop_Gold_Index],
            Shop_Gold_Index
        );
    }

    internal static string Gold_Event(int Shop_Gold_Index) => GOLD_EVENTS[Shop_Gold_Index];

    /// <summary>Brings a section to the middle of the list: jewels, gold, or the packages for any other kind.</summary>
    public void Set_Unit_Scroll(REWARD_TYPE RT)
    {
        var list = m_GO_All.Find<ScrollView>("BG Shop/Item_List");
        var slot = m_TF_Panel_Item.Find(
            RT switch
            {
                REWARD_TYPE.JEWEL => "Slot_Jewel_0",
                REWARD_TYPE.GOLD => "Slot_Gold_0",
                _ => "Slot_Package",
            }
        );

        // The list's own space: y grows downwards from the content's top.
        var content = m_TF_Panel_Item.Box.OnScreen;
        var target = slot.Box.OnScreen;
        float y = content.Max.Y - target.Center.Y - list.Node.Box.Size.Y * 0.5f;
        list.Offset = Math.Clamp(y, 0, list.Range);
    }
}

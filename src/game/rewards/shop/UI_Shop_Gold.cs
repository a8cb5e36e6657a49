/*
 * Holds one gold offer while the player decides whether to pay jewels for it. Open_UI_Shop_Gold
 * stores the amount, price and offer index and fills the labels, and Btn_Buy later works from
 * those stored values. A purchase moves both currencies, saves, closes the popup and then plays
 * the reward on the lobby or, without one, on the main screen.
 */
namespace Musterfield.Game;

/// <summary>Asks before jewels are exchanged for gold.</summary>
public sealed partial class UI_Shop_Gold : UI_Popup
{
    public UI_Popup_Top? m_UI_Popup_Top;
    public UI_Lobby? m_UI_Lobby;
    public UI_Main? m_UI_Main;

    /// <summary>The picture of each offer, as its card in the shop shows it; set by the scene.</summary>
    public Sprite?[] m_SPR_Gold_List = [];

    public int m_Shop_Gold_Index;
    public int m_Gold;
    public int m_Price;

    Util_Localization? m_TMP_Title;
    Label m_TMP_Gold = null!;
    Label m_TMP_Price = null!;

    public void Open_UI_Shop_Gold(
        UI_Popup_Top? UI_Popup_Top,
        UI_Lobby? UL,
        UI_Main? UM,
        string Title_Key,
        int Gold,
        int Price,
        int Shop_Gold_Index
    )
    {
        m_UI_Popup_Top = UI_Popup_Top;
        Node.Show();
        Sound.Popup();
        // The first opening finds the labels and keeps the lobby and main screen it was given; the
        // popup bar is replaced at each opening.
        if (m_TMP_Title is null)
        {
            (m_UI_Lobby, m_UI_Main) = (UL, UM);
            m_TMP_Title = Node.Find<Util_Localization>("Popup/Title/Text (TMP)");
            m_TMP_Gold = Node.Text_Of("Popup/Text_Gold");
            m_TMP_Price = Node.Text_Of("Popup/Btn_Buy/GO/Text_Price");
        }
        (m_Gold, m_Shop_Gold_Index, m_Price) = (Gold, Shop_Gold_Index, Price);
        m_TMP_Title.Set_Key(Title_Key);
        m_TMP_Gold.Text = $"x{Gold}";
        m_TMP_Price.Number = Price;
        // An index outside the list leaves the picture as it was.
        if (Shop_Gold_Index >= 0 && Shop_Gold_Index < m_SPR_Gold_List.Length)
            Node.Find<Picture>("Popup/IMG_Gold").Sprite = m_SPR_Gold_List[Shop_Gold_Index];
    }

    public void Btn_Buy()
    {
        // The balance is read at the press: exactly the price is enough, and less leaves the popup
        // open with nothing spent.
        if (Game_Data.I.Get_Jewel() < m_Price)
            return;

        Game_Data.I.Add_Jewel(-m_Price);
        Game_Data.I.Add_Gold(m_Gold);
        Game_Data.I.Save_Game_Data();
        Btn_Close();

        if (m_UI_Lobby != null)
        {
            m_UI_Lobby.Refresh_Jewel();
            m_UI_Lobby.Reward_Effect(REWARD_TYPE.GOLD, m_Gold);
        }
        else if (m_UI_Main != null)
        {
            m_UI_Main.Refresh_Jewel();
            m_UI_Main.Reward_Effect(REWARD_TYPE.GOLD, m_Gold, true);
            m_UI_Popup_Top?.Refresh_Top_Jewel();
        }
        Game_Event.I.Send_Event(UI_Shop.Gold_Event(m_Shop_Gold_Index), bAnalytics: true);
    }
}

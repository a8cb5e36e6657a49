/*
 * Keeps one offer's code, type and grade from opening to purchase, and shows its title, portrait
 * and price. Btn_Buy checks for a free slot, then for enough jewels, and stays open with an alarm
 * if either is missing. Otherwise UI_Main.UUM_Buy pays, places the unit and removes the offer.
 */
namespace Musterfield.Game;

/// <summary>Buys the unit of one offer for jewels.</summary>
public sealed partial class UI_Unit_UnPack : UI_Popup
{
    public UI_Main m_UI_Main = null!;
    /// <summary>
    /// These are copies of the offer's values, so buying does not need its entry in the store;
    /// UUM_Del_Code passes over a code it cannot find.
    /// </summary>
    public int m_Code;
    public UNIT_TYPE m_UT;
    public int m_Unit_ID;

    Node m_GO_Popup => Node.Find("Popup");

    int Price => Game_Data.I.Get_Unit_Info(m_UT, m_Unit_ID).m_UnPack_Price;

    /// <param name="Unit_ID">The grade.</param>
    public void Open_UI_Unit_UnPack(int Code, UNIT_TYPE UT, int Unit_ID)
    {
        (m_Code, m_UT, m_Unit_ID) = (Code, UT, Unit_ID);
        Node.Show();
        Unit_Title.Write(m_GO_Popup, UT, Unit_ID);
        var portrait = m_GO_Popup.Find<Picture>("UnitFrame/portraitMask/IMG_Unit");
        portrait.Sprite = Game_Setting.Portrait(UT, Unit_ID);
        portrait.TakeSpriteSize();
        Node.Find<Label>("ButtonGroup/Btn_Buy/GO/Text_Price").Number = Price;
    }

    /// <summary>An offer that ran out while this was open can still be bought.</summary>
    public void Btn_Buy()
    {
        Sound.Click();
        // UUM_Buy checks only the jewels again, so a full stage has to be caught here.
        if (m_UI_Main.m_Stage.Is_Slot_Full())
        {
            m_UI_Main.m_UI_Alram.Set_Alarm("KEY_FULL_UNIT_SLOT");
            return;
        }
        if (Game_Data.I.Get_Jewel() < Price)
        {
            m_UI_Main.m_UI_Alram.Set_Alarm("KEY_NOT_JEWEL");
            return;
        }
        m_UI_Main.UUM_Buy(m_Code, m_UT, m_Unit_ID);
        Btn_Close();
        bool isNew = m_UI_Main.Open_Unit_New(m_UT, m_Unit_ID);
        Sound.PlayOver(isNew ? Def_SOUND.SOUND_UNIT_NEW : Def_SOUND.SOUND_UNIT_MERGR);
    }

    public void Btn_Ads() { }
}

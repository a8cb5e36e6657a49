/*
 * Builds one entry for each stored offer on opening, and each entry then runs down its own offer.
 * An entry holds the same Unit_UnPack object as the store, so its countdown changes the stored
 * seconds. At zero it removes the offer by code and destroys its own node. A tap hands the offer's
 * code, type and grade to the buying popup.
 */
namespace Musterfield.Game;

/// <summary>An older panel of the offers, which nothing opens. Its countdowns run in game time.</summary>
public sealed partial class UI_Unit_UnPack_List : UI_Popup
{
    public UI_Main m_UI_Main = null!;
    public UI_Unit_UnPack m_UI_Unit_UnPack = null!;

    /// <summary>Makes a new entry; set by the scene.</summary>
    public Func<Node> m_Go_Slot = null!;

    Node m_TF_List => Node.Find("Popup/Unit_List/Rect");

    public void Open_UI_Unit_UnPack_List()
    {
        Node.Show();
        // The loop walks a copy, so destroying entries cannot disturb it.
        foreach (var entry in m_TF_List.Children.ToArray())
            entry.Destroy();
        foreach (var offer in m_UI_Main.Get_UUM().m_Unit_UnPack_List)
            m_TF_List.Add(m_Go_Slot()).Get<UI_Unit_UnPack_Slot>().Init(m_UI_Main, m_UI_Unit_UnPack, offer);
    }
}

public sealed partial class UI_Unit_UnPack_Slot : Component
{
    public UI_Main m_UI_Main = null!;
    public UI_Unit_UnPack m_UI_UU = null!;
    public Unit_UnPack m_Unit_UnPack = null!;

    public void Init(UI_Main UM, UI_Unit_UnPack UI_UU, Unit_UnPack UU)
    {
        (m_UI_Main, m_UI_UU, m_Unit_UnPack) = (UM, UI_UU, UU);
        Node.Find<Picture>("unitMask/IMG_Unit").Sprite = Game_Setting.Portrait(UU.m_UT, UU.Unit_ID);
    }

    public void Btn_Unit_UnPack()
    {
        Sound.Click();
        m_UI_UU.Open_UI_Unit_UnPack(m_Unit_UnPack.Code, m_Unit_UnPack.m_UT, m_Unit_UnPack.Unit_ID);
    }

    protected override void OnFrame()
    {
        m_Unit_UnPack.fLast_Time -= Time.Delta;
        if (m_Unit_UnPack.fLast_Time <= 0)
        {
            m_Unit_UnPack.fLast_Time = 0;
            m_UI_Main.UUM_Del_Code(m_Unit_UnPack.Code);
            Node.Destroy();
            return;
        }
        float left = m_Unit_UnPack.fLast_Time;
        // Both parts are cut to whole numbers: 125.7 seconds left reads 02:05.
        Node.Find<Label>("IMG_BG_Time/Text (TMP)").Text = $"{(int)(left / 60):D2}:{(int)(left % 60):D2}";
    }
}

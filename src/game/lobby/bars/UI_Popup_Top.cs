namespace Musterfield.Game;

/// <summary>The bar over a page of the stage scene. Its close button closes the page that opened it.</summary>
public sealed partial class UI_Popup_Top : UI_Currency_Bar
{
    public UI_Main m_UI_Main = null!;

    UI_Unit_Info? m_UI_UI;
    UI_Training? m_UI_T;
    UI_Shop? m_UI_S;

    /// <summary>The caller passes itself in its own place, and null in the others.</summary>
    public void Open_UI_Popup_Top(UI_Unit_Info? UI_UI, UI_Training? UI_T, UI_Shop? UI_S)
    {
        Bind_Labels();
        (m_UI_UI, m_UI_T, m_UI_S) = (UI_UI, UI_T, UI_S);
        Node.Show();
    }

    public void Btn_Close()
    {
        m_UI_UI?.Btn_Close();
        m_UI_T?.Btn_Close();
        if (m_UI_S != null)
        {
            m_UI_S.Btn_Close();
            m_UI_Main.Refresh_Hold_Unit();
        }
        m_UI_Main.CHK_RedDot(RED_DOT_TYPE.UPGRADE);
        m_UI_Main.CHK_RedDot(RED_DOT_TYPE.SHOP);
        m_UI_Main.CHK_RedDot(RED_DOT_TYPE.TRAINNIG);
        Node.Hide();
    }
}

namespace Musterfield.Game;

public sealed partial class UI_Popup_Top : UI_Currency_Bar
{
    public UI_Main m_UI_Main = null!;

    public void Open_UI_Popup_Top(UI_Unit_Info? UI_UI, UI_Training? UI_T, UI_Shop? UI_S) { }

    public void Btn_Close() { }
}

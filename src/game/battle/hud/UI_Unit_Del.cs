/*
 * Confirms the removal of one army unit: opening it stores the slot index and shows the unit's
 * portrait, and the delete button hands that index to Stage.Unit_Del before closing.
 */
namespace Musterfield.Game;

/// <summary>Asks before a unit is dismissed in delete mode.</summary>
public sealed partial class UI_Unit_Del : UI_Popup
{
    public Stage m_Stage = null!;
    public int m_Slot_Select;

    Picture m_IMG => field ??= Node.Find<Picture>("Popup/IMG_Slot/characterPortrait/IMG_Icon");

    public void Open_UI_Unit_Del(Unit U, int Slot_Select)
    {
        m_Slot_Select = Slot_Select;
        int code = U.Get_UGI().m_ID;
        m_IMG.Sprite = Game_Setting.Face(Unit_Code.Type(code), Unit_Code.Grade(code));
        Node.Show();
    }

    public void Btn_Del()
    {
        m_Stage.Unit_Del(m_Slot_Select);
        Close();
    }
}

/*
 * Holds one unit code and the widgets that show it; the owner sets the code and calls Bind before
 * it uses the rest.
 */
namespace Musterfield.Game;

/// <summary>One cell of the collection, bound to its widgets when the screen wakes.</summary>
public sealed class Unit_Slot
{
    public short m_Unit_ID;
    public Label m_TMP_Lv = null!;
    public Node m_GO_On = null!;
    public Node m_GO_Off = null!;
    public Node m_RT = null!;
    public Node m_GO_Alarm = null!;

    public UNIT_TYPE Type => Unit_Code.Type(m_Unit_ID);

    public int Grade => Unit_Code.Grade(m_Unit_ID);

    public void Bind(Node cell)
    {
        // The label, portrait and alarm are all searched under On, so hiding On hides them
        // together.
        m_GO_On = cell.Find("On");
        m_GO_Off = cell.Find("Off");
        m_GO_Alarm = m_GO_On.Find("IMG_Alarm");
        m_TMP_Lv = m_GO_On.Find<Label>("UnitLV/LVimg/LVText (1)");
        m_RT = m_GO_On.Find("IMG_Slot/characterPortrait/IMG_Icon");
    }
}

using System.Globalization;

namespace Musterfield.Game;

/// <summary>The fragments or crystals that a merge paid, with the currency's picture. Its parent is what shows.</summary>
public sealed partial class Fx_Merge_Event : Component
{
    const float CRYSTAL_ABOVE = 45;

    /// <summary>Set by the template: the picture of fragments, then of crystals.</summary>
    public Sprite[] m_SPR = [];
    public Motion? m_Ani;
    public Label? m_TMP;
    public Box? m_RTF;
    public Picture? m_IMG;

    /// <param name="Event">0 for fragments, 1 for crystals.</param>
    /// <param name="Vec3_Pos">A point on the screen.</param>
    public void Set_Event(int Event, int Count, Vector2 Vec3_Pos)
    {
        Node.Parent!.Show();
        if (m_TMP is null)
        {
            m_Ani = Node.Get<Motion>();
            m_IMG = Node.Find<Picture>("Group/IMG");
            m_TMP = Node.Find<Label>("Group/Text");
            m_RTF = Node.Box;
        }
        m_TMP.Text = "x" + Count.ToString(CultureInfo.InvariantCulture);
        m_IMG!.Sprite = m_SPR[Event];
        m_RTF!.ScreenPosition = Event == 0 ? Vec3_Pos : Vec3_Pos + new Vector2(0, CRYSTAL_ABOVE);
        m_Ani!.Play();
    }

    /// <summary>The end of the animation.</summary>
    public void Set_Hide() => Node.Parent!.Hide();
}

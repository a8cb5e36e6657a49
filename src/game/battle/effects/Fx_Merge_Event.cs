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

    /// <summary>How far the popup rises before it goes; set by the template.</summary>
    public float m_Rise;

    /// <summary>Where the popup must stay whole, all the way up; anywhere when none.</summary>
    public Node? m_GO_Area;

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
        var point = Inside(Vec3_Pos);
        m_RTF!.ScreenPosition = Event == 0 ? point : point + new Vector2(0, CRYSTAL_ABOVE);
        m_Ani!.Play();
    }

    // A merge at the edge of the grid would push its popups off the screen or under a button. Both popups of a
    // merge move alike, so that the crystals still stand above the fragments.
    Vector2 Inside(Vector2 point)
    {
        if (m_GO_Area is null)
            return point;
        var area = m_GO_Area.Box.OnScreen;
        var half = m_RTF!.Size / 2;
        float top = area.Max.Y - half.Y - m_Rise - CRYSTAL_ABOVE;
        return new Vector2(
            Math.Clamp(point.X, area.Min.X + half.X, Math.Max(area.Max.X - half.X, area.Min.X + half.X)),
            Math.Clamp(point.Y, area.Min.Y + half.Y, Math.Max(top, area.Min.Y + half.Y))
        );
    }

    /// <summary>The end of the animation.</summary>
    public void Set_Hide() => Node.Parent!.Hide();
}

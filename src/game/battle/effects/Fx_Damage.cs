using System.Globalization;

namespace Musterfield.Game;

/// <summary>The gold that one hit earned, floating up from the enemy that took it. Its parent is what shows.</summary>
public sealed partial class Fx_Damage : Component
{
    public Motion? m_Ani;
    public Label? m_TMP;
    public Box? m_RTF;

    /// <param name="Vec3_Pos">A point on the screen.</param>
    public void Set_Number(int Number, Vector2 Vec3_Pos)
    {
        Node.Parent!.Show();
        if (m_TMP is null)
        {
            m_Ani = Node.Get<Motion>();
            m_TMP = Node.Find<Label>("Group/Text (TMP)");
            m_RTF = Node.Box;
        }
        m_TMP.Text = "x" + Number.ToString(CultureInfo.InvariantCulture);
        m_RTF!.ScreenPosition = Vec3_Pos;
        m_Ani!.Play();
    }

    /// <summary>The end of the animation.</summary>
    public void Set_Hide() => Node.Parent!.Hide();
}

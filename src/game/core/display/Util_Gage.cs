namespace Musterfield.Game;

/// <summary>A bar in the world that keeps facing the camera's side, however its owner turns.</summary>
public sealed partial class Util_Gage : Component
{
    public Picture? m_IMG_Gage;

    float m_fCurr;
    float m_fMax;

    protected override void OnFirstFrame() => Set_Gage(m_fCurr);

    protected override void OnFrame() => Node.Rotation = Turn.Towards(-Vector3.UnitZ);

    public void Init_Gage(float current, float max)
    {
        m_fMax = max;
        m_IMG_Gage ??= Node.Children[0].Find<Picture>("HP_Gage");
        Set_Gage(current);
    }

    public void Set_Gage(float current)
    {
        m_fCurr = current;
        m_IMG_Gage?.Fill = m_fCurr / m_fMax;
    }

    public void Set_Visible(bool visible) => Node.Shown = visible;

    public void Set_Height(float height) => Node.LocalPosition = new Vector3(0, height, 0);

    /// <summary>Does nothing: this bar has no caption.</summary>
    public void Set_Text(string text) { }

    /// <summary>Does nothing: this bar shows no level.</summary>
    public void Set_Lv(int level) { }
}

namespace Musterfield.Game;

/// <summary>A figure's speech bubble. It hangs over the figure's head, and hides itself after a while.</summary>
public sealed partial class Fx_Chat : Component
{
    /// <summary>How far above the figure's feet the bubble floats.</summary>
    public float m_fHeight = 2.2f;

    Util_Localization? m_TMP;
    int m_State;
    float m_fDelay;
    Camera? m_Camera;

    Node Canvas => Node.Parent!;

    public void Init_Fx_Chat(Camera C) => m_Camera = C;

    public void Set_Chat(string Text, float fDelay)
    {
        Canvas.Show();
        m_TMP ??= Node.Find<Util_Localization>("IMG_BG/Text (TMP)");
        m_TMP.Set_Key(Text);
        (m_fDelay, m_State) = (-fDelay, 1);
        Face_Camera();
    }

    public void Set_Hide() => Canvas.Hide();

    protected override void OnFrame()
    {
        Face_Camera();
        if (m_State != 1)
            return;
        m_fDelay += Time.Delta;
        if (m_fDelay >= 0)
        {
            m_State = 0;
            Set_Hide();
        }
    }

    // The interface is drawn on the screen, so facing the camera means standing over the figure's projection.
    void Face_Camera()
    {
        if (m_Camera is null || Canvas.Parent is not { } figure)
            return;
        Node.Box.ScreenPosition = m_Camera.ToScreen(figure.Position + new Vector3(0, m_fHeight, 0));
    }
}

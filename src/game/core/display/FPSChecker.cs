/*
 * Averages the real frame time and writes it to the label as milliseconds and frames a second.
 * OnWake places and styles the label once; OnFrame then updates the average and touches the text
 * only when a rounded figure changes.
 */
namespace Musterfield.Game;

/// <summary>Shows the smoothed frame time on its node's label, at the top of the screen.</summary>
public sealed partial class FPSChecker : Component
{
    const float SMOOTHING = 0.1f;

    static readonly Vector2 AREA_SIZE = new(100, 20);

    public Color m_Color = new(0, 1, 0);

    float m_fDeltaTime;
    (float Milliseconds, float Rate) m_Shown;

    Label m_Label => field ??= Node.Get<Label>();

    protected override void OnWake()
    {
        var box = Node.Box;
        box.AnchorMin = box.AnchorMax = box.Pivot = new Vector2(0.5f, 1);
        box.Position = Vector2.Zero;
        box.Extent = AREA_SIZE;

        m_Label.Color = m_Color;
        m_Label.Style = m_Label.Style with
        {
            Size = Screen.Height * 2 / 100,
            Across = TextAlign.Start,
            Down = TextAlign.Start,
        };
    }

    protected override void OnFrame()
    {
        // Each frame closes a tenth of the gap: from 0.016, a frame of 0.036 gives 0.018. The
        // average starts at zero, so the first readings show too little time and too high a rate.
        m_fDeltaTime += (Time.RealDelta - m_fDeltaTime) * SMOOTHING;

        var reading = (MathF.Round(m_fDeltaTime * 1000, 1), MathF.Round(1 / m_fDeltaTime));
        if (reading == m_Shown)
            return;
        m_Shown = reading;
        m_Label.Text = FormattableString.Invariant($"{m_Shown.Milliseconds:0.0} ms ({m_Shown.Rate:0.} fps)");
    }
}

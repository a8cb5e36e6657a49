/*
 * Animates a screen mask between two scales and then hands control on. Set_Transition picks the
 * direction and shows the mask, and OnFrame advances it. When the wipe ends, CHANGE loads the next
 * scene, a lobby hides the wipe, and otherwise it waits, after which an IN wipe reports to the
 * stage.
 */
namespace Musterfield.Game;

public enum QV_TRANSITION
{
    OFF,
    WAIT,
    IN,
    OUT,
    CHANGE,
}

/// <summary>
/// A wipe across the whole screen: a mask that shrinks to close the view before a scene change, or grows to
/// open it after one.
/// </summary>
public sealed partial class UI_Transition : Component
{
    const float WIPE_SPEED = 2;
    const float WAIT_TIME = 0.6f;

    public Node m_TF_Screen = null!;
    public Node m_TF_Mask = null!;
    public QV_TRANSITION m_QV_TRANSITION;
    /// <summary>
    /// Keeps the requested kind after m_QV_TRANSITION has gone on to WAIT, so that Step_Wait can
    /// tell an IN wipe from an OUT.
    /// </summary>
    public QV_TRANSITION m_QV_TRANSITION_LAST;
    public float m_fDelay;
    public float m_fDelay_Wait;
    public Vector3 m_Vec3_Mask_Src;
    public Vector3 m_Vec3_Mask_Des;
    public Vector3 m_Vec3_Max;
    public Vector3 m_Vec3_Min;
    public Stage? m_Stage;
    public UI_Lobby? m_UI_Lobby;

    /// <summary>The easing over the wipe's progress from 0 to 1.</summary>
    public Func<float, float> m_Curve_In = t => t;

    protected override void OnWake()
    {
        m_TF_Screen = Node.Find("Screen");
        m_TF_Mask = Node.Find("Mask");
        m_Vec3_Max = new Vector3(2500, 2500, 0);
        m_Vec3_Min = Vector3.Zero;
    }

    public void Set_Transition(QV_TRANSITION MT)
    {
        m_QV_TRANSITION = m_QV_TRANSITION_LAST = MT;
        m_fDelay = 0;
        if (MT is QV_TRANSITION.IN or QV_TRANSITION.CHANGE)
            (m_Vec3_Mask_Src, m_Vec3_Mask_Des) = (m_Vec3_Max, m_Vec3_Min);
        else if (MT == QV_TRANSITION.OUT)
            (m_Vec3_Mask_Src, m_Vec3_Mask_Des) = (m_Vec3_Min, m_Vec3_Max);
        // The starting scale is set at once, so the mask never appears at the size the previous
        // wipe left.
        m_TF_Mask.LocalScale = m_Vec3_Mask_Src;
        m_TF_Screen.Show();
        m_TF_Mask.Show();
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        switch (m_QV_TRANSITION)
        {
            case QV_TRANSITION.IN or QV_TRANSITION.OUT or QV_TRANSITION.CHANGE:
                Step_Wipe(dt);
                break;
            case QV_TRANSITION.WAIT:
                Step_Wait(dt);
                break;
        }
    }

    void Step_Wipe(float dt)
    {
        // At speed 2 a wipe lasts half a second. The cap makes it end exactly: 0.95 plus 2 * 0.05
        // would be 1.05 and becomes 1.
        m_fDelay = Math.Min(m_fDelay + WIPE_SPEED * dt, 1);
        // The clamp holds a curve that overshoots within the two scales. The end is judged by
        // m_fDelay, not by the eased value.
        float t = Math.Clamp(m_Curve_In(m_fDelay), 0, 1);
        m_TF_Mask.LocalScale = m_Vec3_Mask_Src + (m_Vec3_Mask_Des - m_Vec3_Mask_Src) * t;
        if (m_fDelay < 1)
            return;

        if (m_QV_TRANSITION == QV_TRANSITION.CHANGE)
        {
            m_QV_TRANSITION = QV_TRANSITION.OFF;
            Scenes.Load(Scene_Name.TEMP);
        }
        else if (m_UI_Lobby != null)
        {
            m_QV_TRANSITION = QV_TRANSITION.OFF;
            Node.Hide();
        }
        else
        {
            m_QV_TRANSITION = QV_TRANSITION.WAIT;
            m_fDelay_Wait = 0;
        }
    }

    void Step_Wait(float dt)
    {
        m_fDelay_Wait += dt;
        if (m_fDelay_Wait < WAIT_TIME || m_Stage is null || m_QV_TRANSITION_LAST != QV_TRANSITION.IN)
            return;
        // Switching off before the call ensures that the stage is told once.
        m_QV_TRANSITION = QV_TRANSITION.OFF;
        m_Stage.End_Transition();
    }
}

/*
 * Drives the stage camera from physics steps. The Camera_Mode methods call Begin_Move, which
 * records where the camera stands and where it should go, and Step_Move interpolates between the
 * two. Flags set by the mode decide what follows on arrival: the buy state, the nodding of
 * Step_Loop, or nothing. OnFirstFrame fills in the poses, so it has to run before a mode is
 * chosen.
 */
namespace Musterfield.Game;

/// <summary>
/// The stage's camera: it glides between the buy, battle and result poses, starts the buy phase when it
/// arrives at the first, and after a win slowly nods to and fro.
/// </summary>
public sealed partial class Camera_Mgr : Component
{
    const float VELOCITY = 3;
    const float LOOP_PITCH_START = 65;
    const float LOOP_PITCH_LOW = 63;
    const float LOOP_PITCH_HIGH = 67;
    const float LOOP_SPEED = 0.5f;
    const float LOOP_DELAY = 0.3f;
    const float LOOP_DELAY_RESULT = 1.3f;

    public Stage m_Stage = null!;
    public Vector3 m_Warp_Pos;
    public Quaternion m_Warp_Rotation = Quaternion.Identity;
    public Vector3 m_Buy_Pos;
    public Quaternion m_Buy_Rotation = Quaternion.Identity;
    public Vector3 m_Battle_Pos;
    public Quaternion m_Battle_Rotation = Quaternion.Identity;
    public Vector3 m_Result_Pos;
    public Quaternion m_Result_Rotation = Quaternion.Identity;
    public bool m_bCamera_Move;
    public Vector3 m_Orgin_Pos;
    public Quaternion m_Orgin_Rotation = Quaternion.Identity;
    public Vector3 m_Target_Pos;
    public Quaternion m_Target_Rotation = Quaternion.Identity;
    /// <summary>
    /// Marks that the current move should end by starting the buy phase; cleared on arrival.
    /// </summary>
    public bool m_bCamera_Buy;
    public bool m_bCamera_Result;
    public bool m_bCamera_Loop;
    /// <summary>
    /// The direction of the nod: 0 while the pitch rises, otherwise it falls.
    /// </summary>
    public int m_Stage_Loop;
    public float m_fLoop;
    public float m_fLoop_Delay = LOOP_DELAY;
    public float m_fVelocity = VELOCITY;
    /// <summary>
    /// Progress of the move, from 0 at the origin to 1 at the target, rather than a speed in units.
    /// </summary>
    public float m_fSpeed;

    public static Vector3 BUY_POS => new(0, 11, -10.5f);
    public static Vector3 BATTLE_POS => new(0, 10.51f, -9.52f);
    public static Vector3 RESULT_POS => new(0, 12, -5.27f);
    public const float BUY_PITCH = 52;
    public const float BATTLE_PITCH = 49;
    public const float RESULT_PITCH = 65;

    protected override void OnFirstFrame()
    {
        (m_Warp_Pos, m_Warp_Rotation) = (Node.Position, Node.Rotation);
        (m_Buy_Pos, m_Buy_Rotation) = (BUY_POS, Pitch(BUY_PITCH));
        (m_Battle_Pos, m_Battle_Rotation) = (BATTLE_POS, Pitch(BATTLE_PITCH));
        (m_Result_Pos, m_Result_Rotation) = (RESULT_POS, Pitch(RESULT_PITCH));
        // The nod starts at the pitch of the result pose, so the first one begins without a jump.
        m_fLoop = LOOP_PITCH_START;
        Game_Data.I.Camera_Set(Node.Get<Camera>());
    }

    public void Camera_Mode_Buy()
    {
        Begin_Move(m_Buy_Pos, m_Buy_Rotation);
        m_bCamera_Buy = true;
    }

    public void Camera_Mode_Battle() => Begin_Move(m_Battle_Pos, m_Battle_Rotation);

    public void Camera_Mode_Result()
    {
        Begin_Move(m_Result_Pos, m_Result_Rotation);
        m_fLoop_Delay = LOOP_DELAY_RESULT;
        m_bCamera_Result = true;
        // An earlier nod has to stop, since it would overwrite the rotation that the move sets in
        // the same step.
        m_bCamera_Loop = false;
    }

    /// <summary>
    /// The move goes first, so the nod's delay starts to run in the very step in which the camera
    /// arrives.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        float step = GameTime.PhysicsStep;
        if (m_bCamera_Move)
            Step_Move(step);
        if (m_bCamera_Loop)
            Step_Loop(step);
    }

    /// <summary>
    /// Starting from the present pose lets a new move interrupt an unfinished one without a jump.
    /// </summary>
    void Begin_Move(Vector3 position, Quaternion rotation)
    {
        (m_fVelocity, m_fSpeed, m_bCamera_Move) = (VELOCITY, 0, true);
        (m_Orgin_Pos, m_Orgin_Rotation) = (Node.Position, Node.Rotation);
        (m_Target_Pos, m_Target_Rotation) = (position, rotation);
    }

    void Step_Move(float step)
    {
        // Progress grows by 3 per second, so a move takes about a third of a second whatever its
        // distance. With steps of 0.02 s it gains 0.06 each time and arrives on the 17th.
        m_fSpeed += step * m_fVelocity;
        // The last step may pass 1, as 1.02 does, and clamping lands the camera exactly on its
        // target.
        float t = Math.Clamp(m_fSpeed, 0, 1);
        Node.Position = m_Orgin_Pos + (m_Target_Pos - m_Orgin_Pos) * t;
        Node.Rotation = Quaternion.Lerp(m_Orgin_Rotation, m_Target_Rotation, t);
        if (m_fSpeed < 1)
            return;

        // The flags are cleared before Set_State is called, so a move started from within that
        // call would not be cancelled here. A pending result takes precedence over a pending buy.
        m_bCamera_Move = false;
        if (m_bCamera_Result)
            (m_bCamera_Result, m_bCamera_Loop) = (false, true);
        else if (m_bCamera_Buy)
        {
            m_bCamera_Buy = false;
            m_Stage.Set_State(STAGE_STATE.STAGE_BUY);
        }
    }

    void Step_Loop(float step)
    {
        // Once used up, the delay stays below zero and holds nothing back until Camera_Mode_Result
        // sets it again.
        m_fLoop_Delay -= step;
        if (m_fLoop_Delay > 0)
            return;

        // At half a degree per second, the climb from 65 to 67 takes about 4 s, and the fall to 63
        // about 8 s. The direction turns only after a limit is passed, so the pitch overshoots by
        // up to one step.
        if (m_Stage_Loop == 0)
        {
            m_fLoop += step * LOOP_SPEED;
            if (m_fLoop > LOOP_PITCH_HIGH)
                m_Stage_Loop = 1;
        }
        else
        {
            m_fLoop -= step * LOOP_SPEED;
            if (m_fLoop < LOOP_PITCH_LOW)
                m_Stage_Loop = 0;
        }
        Node.Rotation = Pitch(m_fLoop);
    }

    static Quaternion Pitch(float degrees) => Turn.Degrees(degrees, 0, 0);
}

/*
 * Finds the dummy beside the figure's post, turns the figure to it and plays its recoil.
 * Find_Target runs once during initialisation, Target_Hit starts a recoil, and Step_Target moves
 * it on every frame. Without a dummy the last two do nothing.
 */
namespace Musterfield.Game;

// The training dummy of the figure's post, which rocks back when it is hit.
public sealed partial class Unit_Lobby
{
    /// <summary>
    /// Timers start below zero and run up to it. At 3 units a second for 0.03 seconds the push
    /// covers about 0.09.
    /// </summary>
    const float RECOIL_PUSH_TIME = -0.03f;
    const float RECOIL_RETURN_TIME = -0.02f;
    const float RECOIL_PUSH_SPEED = 3;
    const float RECOIL_RETURN_SPEED = -5;

    Node? m_TF_Target;
    Node? m_TF_Target_Point;
    Collider? m_Collider_Target;

    /// <summary>0 still, 1 pushed back, 2 coming back, 3 at rest again.</summary>
    int m_Target_State;
    float m_fTarget_Timer;
    Vector3 m_Vec3_Target_Origin;
    Vector3 m_Vec3_Target_Direction;

    /// <summary>Starts the dummy's recoil, from wherever it is now.</summary>
    public void Target_Hit()
    {
        if (m_TF_Target is null)
            return;
        m_Target_State = 1;
        m_fTarget_Timer = RECOIL_PUSH_TIME;
    }

    void Find_Target()
    {
        // The figure hangs under a holder inside the post, so the dummy is looked for two levels
        // up.
        m_TF_Target = Node.Parent?.Parent?.TryFind("Target");
        if (m_TF_Target is null)
            return;
        var dummy = m_TF_Target.Position;
        m_Vec3_Target_Origin = new Vector3(dummy.X, 0, dummy.Z);
        var toward = m_Vec3_Target_Origin - Node.Position with { Y = 0 };
        Node.Rotation = Turn.Towards(toward);
        // A figure with a dummy keeps its post, so its agent is switched off; m_NavMeshAgent must
        // be set before this method is called.
        m_NavMeshAgent.On = false;
        // Normalising a zero vector would give NaN, so a dummy on the very same spot gets no
        // recoil direction.
        m_Vec3_Target_Direction = toward.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(toward);
        m_Collider_Target = m_TF_Target.TryGet<Collider>();
        m_TF_Target_Point = Node.Parent!.Parent!.TryFind("Target_Point");
    }

    void Step_Target(float dt)
    {
        if (m_TF_Target is null)
            return;
        if (m_Target_State == 1)
        {
            m_TF_Target.Position += m_Vec3_Target_Direction * RECOIL_PUSH_SPEED * dt;
            m_fTarget_Timer += dt;
            if (m_fTarget_Timer >= 0)
                (m_Target_State, m_fTarget_Timer) = (2, RECOIL_RETURN_TIME);
        }
        else if (m_Target_State == 2)
        {
            m_TF_Target.Position += m_Vec3_Target_Direction * RECOIL_RETURN_SPEED * dt;
            m_fTarget_Timer += dt;
            if (m_fTarget_Timer >= 0)
            {
                // Whole frames overshoot both timers, and the return covers about 0.1 against 0.09
                // out. Setting the origin outright keeps that error from adding up over many hits.
                m_TF_Target.Position = m_Vec3_Target_Origin;
                m_Target_State = 3;
            }
        }
    }
}

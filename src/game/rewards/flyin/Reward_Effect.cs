namespace Musterfield.Game;

/// <summary>One token of the fly-in.</summary>
public sealed class Reward_Effect
{
    /// <summary>Where the burst leaves it, and its flight starts.</summary>
    public Vector3 m_Vec_Pos;
    public Node m_RTF = null!;
    public float m_fDistance;
    public bool m_bRun;

    /// <summary>What it adds to the counter when it lands.</summary>
    public int m_Value;
    public Picture? m_IMG;
    public int m_SPR_Gold_Frame_Index;
    public float m_fFrame_Delay;
}

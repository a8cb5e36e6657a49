namespace Musterfield.Game;

/// <summary>An older pool of unit icons that fly in a straight line to a target. Nothing starts them.</summary>
public sealed partial class Effect_UnPack_Tail_MGR : Component
{
    public List<Effect_UnPack_Tail> m_Effect_List = [];
    int m_Index;

    protected override void OnWake()
    {
        foreach (var child in Node.Children)
            if (child.TryGet<Effect_UnPack_Tail>() is { } tail)
                m_Effect_List.Add(tail);
    }

    /// <summary>Sends the next icon of the pool, in turn.</summary>
    public void Start_Effect(Sprite Icon, Vector2 From, Vector2 To)
    {
        if (m_Effect_List.Count == 0)
            return;
        m_Effect_List[m_Index].Start_Effect(Icon, From, To);
        m_Index = (m_Index + 1) % m_Effect_List.Count;
    }
}

public sealed partial class Effect_UnPack_Tail : Component
{
    const float FLIGHT_TIME = 1;

    Vector2 m_Vec_Start;
    Vector2 m_Vec_Target;
    float m_fTime;

    public void Start_Effect(Sprite Icon, Vector2 From, Vector2 To)
    {
        (m_Vec_Start, m_Vec_Target, m_fTime) = (From, To, 0);
        Node.Get<Picture>().Sprite = Icon;
        Node.Box.Position = From;
        Node.Show();
    }

    protected override void OnFrame()
    {
        m_fTime += Time.Delta;
        Node.Box.Position = Vector2.Lerp(m_Vec_Start, m_Vec_Target, Math.Min(m_fTime / FLIGHT_TIME, 1));
        if (m_fTime >= FLIGHT_TIME)
            Node.Hide();
    }
}

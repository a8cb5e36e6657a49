namespace Musterfield.Game;

// The stage's pools of floating numbers and dust, and the gold that every hit on an enemy earns.
public sealed partial class Stage
{
    public const string FX_DAMAGE = "Fx_Damage";
    public const string FX_MERGE_EVENT = "Fx_Merge_Event";
    const int FX_DAMAGE_TOTAL = 32;
    const int FX_MERGE_EVENT_TOTAL = 2;

    public Fx_Damage?[] m_Fx_Damage = new Fx_Damage?[FX_DAMAGE_TOTAL];
    public int m_Fx_Damage_Index;

    /// <summary>Cell 0 shows fragments, cell 1 crystals.</summary>
    public Fx_Merge_Event?[] m_Fx_Merge_Event = new Fx_Merge_Event?[FX_MERGE_EVENT_TOTAL];

    /// <summary>Set in the scene.</summary>
    public Particles[] m_PS_Unit_Move = [];
    public int m_Unit_Move_Index;

    // Orders every popup of both pools once, when the scene starts. Each keeps the cell it was ordered for.
    public void Create_Fx_Pool()
    {
        for (int k = 0; k < FX_DAMAGE_TOTAL; k++)
        {
            int cell = k;
            Engine.Loader.Create(FX_DAMAGE, Node, made => m_Fx_Damage[cell] = made?.Find<Fx_Damage>(FX_DAMAGE));
        }
        for (int k = 0; k < FX_MERGE_EVENT_TOTAL; k++)
        {
            int cell = k;
            Engine.Loader.Create(
                FX_MERGE_EVENT,
                Node,
                made => m_Fx_Merge_Event[cell] = made?.Find<Fx_Merge_Event>(FX_MERGE_EVENT)
            );
        }
    }

    /// <summary>Pays and shows the gold for one hit: one per 100 points of damage dealt.</summary>
    /// <param name="Vec3_Pos">A point on the screen.</param>
    public void Fx_Damage(int Number, Vector2 Vec3_Pos)
    {
        int gold = Saturate.ToInt(Number * 0.01f);
        m_Fx_Damage[m_Fx_Damage_Index]?.Set_Number(gold, Vec3_Pos);
        m_Fx_Damage_Index = (m_Fx_Damage_Index + 1) % m_Fx_Damage.Length;

        // Kept in memory: the result screen saves it.
        Game_Data.I.Add_Earned_Gold(gold);
        Game_Data.I.Add_Gold(gold);
        if (m_UI_Main is { IsAlive: true } main)
            main.Refresh_Gold();
    }

    public void Fx_Merge_Event(int Event, int Count, Vector2 Vec3_Pos)
    {
        if (m_Fx_Merge_Event[Event] is not { } popup)
            return;
        popup.m_GO_Area = m_UI_Main?.m_GO_Fx_Area;
        popup.Set_Event(Event, Count, Vec3_Pos);
    }

    public void Fx_Unit_Move(Vector3 Position, float fScale)
    {
        if (m_PS_Unit_Move.Length == 0)
            return;
        var dust = m_PS_Unit_Move[m_Unit_Move_Index];
        dust.Node.LocalScale = new Vector3(fScale);
        dust.Node.Position = Position;
        dust.Node.Show();
        dust.Play();
        m_Unit_Move_Index = (m_Unit_Move_Index + 1) % m_PS_Unit_Move.Length;
    }
}

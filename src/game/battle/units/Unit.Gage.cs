namespace Musterfield.Game;

// The health bar that floats over the unit.
public sealed partial class Unit
{
    const float BAR_EASE_SECONDS = 0.1f;
    const float FLASH_FADE_PER_SECOND = 9;
    const float STEER_TURN_FROM = 1.0f;
    const float STEER_TURN_SPEED = 5;

    // The grade stands this high over the feet, whatever the unit's size: on a small unit over its head, on a
    // tall one on its back. So it clears the heads of the row nearer the camera, which at the feet it covered,
    // and stays under the heads of the row farther away.
    const float GRADE_HEIGHT = 1.3f;

    /// <summary>
    /// The grade of our army's units, shown on the grid until the battle starts. The enemy, facing the camera in
    /// rows that stand closer on the screen, has no place for one that covers no face; nobody merges it.
    /// </summary>
    Node? m_GO_Grade;

    /// <summary>Our army's bars are blue and show the unit's level; the enemy's keep their red and no level.</summary>
    void Find_Gage()
    {
        m_GO_HP = Node.Find("Gage").Children[0];
        m_GO_LV = m_GO_HP.Find("Lv");
        m_IMG_HP = m_GO_HP.Find<Picture>("Gage_Bar");
        m_IMG_HP_Ex = m_GO_HP.Find<Picture>("Gage_Ex");
        m_fPoint_HP = Node.Find("Point_HP").LocalPosition.Y;
        m_GO_Grade = Is_Enemy_Team ? null : Node.Find("Gage").TryFind("Grade");
        m_GO_Grade?.Find<Label>("Text").Number = m_UGI.m_Grade + 1;
        if (!Is_Enemy_Team)
        {
            m_IMG_HP.Tint = new Color(0, 0, 1, 1);
            m_GO_LV.Show();
        }
    }

    public void Set_HP(int HP)
    {
        m_Current_HP = HP;
        m_fHP_Rate_Target = m_Total_HP > 0 ? (float)HP / m_Total_HP : 0;
        m_fHP_Rate_Target_Speed = (m_IMG_HP.Fill - m_fHP_Rate_Target) / BAR_EASE_SECONDS;
        m_HP_Ex_Color = Color.White;
        m_IMG_HP_Ex.Tint = m_HP_Ex_Color;
        m_IMG_HP_Ex.Node.Show();
        m_fHP_Ex_Delay = 1;
    }

    /// <summary>Turns a walking unit the way it goes, and puts the bar over its head.</summary>
    public void Calcu_HP_Pos()
    {
        var steering = m_NavMeshAgent.SteeringTarget - Node.Position;
        if (steering.LengthSquared() > STEER_TURN_FROM)
            Node.Rotation = Turn.Blend(Node.Rotation, Turn.Towards(steering), GameTime.PhysicsStep * STEER_TURN_SPEED);

        if (m_Camera is { IsAlive: true } camera)
            m_GO_HP.Box.ScreenPosition = camera.ToScreen(Node.Position + Vector3.UnitY * m_fPoint_HP);
    }

    protected override void OnPhysicsStep()
    {
        if (m_UGI is null)
            return;
        if (m_GO_HP.Shown)
            Calcu_HP_Pos();
        Place_Grade();
    }

    void Place_Grade()
    {
        if (m_GO_Grade is null)
            return;
        m_GO_Grade.Shown = !m_bBattle && m_GO_Model.Shown;
        if (m_GO_Grade.Shown && m_Camera is { IsAlive: true } camera)
            m_GO_Grade.Box.ScreenPosition = camera.ToScreen(Node.Position + Vector3.UnitY * GRADE_HEIGHT);
    }

    void Step_HP_Bar(float dt)
    {
        if (m_fHP_Rate_Target < m_IMG_HP.Fill)
        {
            m_IMG_HP.Fill = Math.Max(m_IMG_HP.Fill - dt * m_fHP_Rate_Target_Speed, m_fHP_Rate_Target);
            m_IMG_HP_Ex.Fill = m_IMG_HP.Fill;
        }

        if (m_fHP_Ex_Delay > 0)
        {
            m_fHP_Ex_Delay -= dt * FLASH_FADE_PER_SECOND;
            if (m_fHP_Ex_Delay <= 0)
            {
                m_fHP_Ex_Delay = 0;
                m_IMG_HP_Ex.Node.Hide();
            }
            // The flash is a light laid over the bar: as it dims, it lets the bar through.
            m_HP_Ex_Color = new Color(m_fHP_Ex_Delay, m_fHP_Ex_Delay, m_fHP_Ex_Delay, m_HP_Ex_Color.A);
            m_IMG_HP_Ex.Tint = m_HP_Ex_Color with { A = m_HP_Ex_Color.A * m_fHP_Ex_Delay };
        }
    }
}

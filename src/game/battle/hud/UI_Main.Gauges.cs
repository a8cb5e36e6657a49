/*
 * Turns team health totals into gauge fills and moves the trailing gauges toward them.
 * Refresh_Total_HP sets the front gauges and numbers at once and stores a fall speed per team;
 * Step_Gauges, run from OnFrame, then uses those speeds to lower the trails. The gauge fields are
 * looked up on the first refresh, so frames before it do nothing.
 */
namespace Musterfield.Game;

// The two teams' health, each with a trailing gauge that follows a fall in 0.3 s and never rises.
public sealed partial class UI_Main
{
    const float GAGE_TRAIL_SECONDS = 0.3f;

    public Picture? m_IMG_HP_Gage_Enemy;
    public Picture? m_IMG_HP_Gage_Army;
    public Picture? m_IMG_HP_Gage_Enemy_Ex;
    public Picture? m_IMG_HP_Gage_Army_Ex;
    public Label? m_TMP_HP_Enemy;
    public Label? m_TMP_HP_Army;
    public float m_fGage_Enemy_Ex_Speed;
    public float m_fGage_Army_Ex_Speed;

    public void Refresh_Total_HP(int Enemy_HP, int Enemy_HP_Total, int Army_HP, int Army_HP_Total)
    {
        // This one field stands for all six lookups, here and in Step_Gauges, so they must be
        // filled together.
        if (m_IMG_HP_Gage_Enemy is null)
        {
            var gauges = m_GO_UI_Top.Find("Panel_A/Get_HP_Total");
            m_IMG_HP_Gage_Enemy = gauges.Find<Picture>("IMG_Enemy/IMG_Gage");
            m_IMG_HP_Gage_Enemy_Ex = gauges.Find<Picture>("IMG_Enemy/IMG_Gage_Ex");
            m_TMP_HP_Enemy = gauges.Find<Label>("IMG_Enemy/Text (TMP)");
            m_IMG_HP_Gage_Army = gauges.Find<Picture>("IMG_Army/IMG_Gage");
            m_IMG_HP_Gage_Army_Ex = gauges.Find<Picture>("IMG_Army/IMG_Gage_Ex");
            m_TMP_HP_Army = gauges.Find<Label>("IMG_Army/Text (TMP)");
        }

        m_fGage_Enemy_Ex_Speed = Set_Gage(
            m_IMG_HP_Gage_Enemy,
            m_IMG_HP_Gage_Enemy_Ex!,
            m_TMP_HP_Enemy!,
            Enemy_HP,
            Enemy_HP_Total
        );
        m_fGage_Army_Ex_Speed = Set_Gage(
            m_IMG_HP_Gage_Army!,
            m_IMG_HP_Gage_Army_Ex!,
            m_TMP_HP_Army!,
            Army_HP,
            Army_HP_Total
        );
    }

    /// <returns>The speed at which the trailing gauge falls.</returns>
    static float Set_Gage(Picture gage, Picture trail, Label number, int HP, int HP_Total)
    {
        // A team with no health at all has an empty gauge.
        gage.Fill = HP_Total > 0 ? (float)HP / HP_Total : 0;
        number.Number = HP;
        // From a trail at 1 and a new fill of 0.7, the speed is 0.3 / 0.3 = 1 per second. A
        // further hit measures the gap left and restarts the 0.3 s.
        return (trail.Fill - gage.Fill) / GAGE_TRAIL_SECONDS;
    }

    void Step_Gauges()
    {
        if (m_IMG_HP_Gage_Enemy is null)
            return;
        Trail(m_IMG_HP_Gage_Enemy, m_IMG_HP_Gage_Enemy_Ex!, m_fGage_Enemy_Ex_Speed);
        Trail(m_IMG_HP_Gage_Army!, m_IMG_HP_Gage_Army_Ex!, m_fGage_Army_Ex_Speed);
    }

    void Trail(Picture gage, Picture trail, float speed)
    {
        // After a rise the stored speed can be negative, and this return keeps it from lifting the
        // trail.
        if (gage.Fill >= trail.Fill)
            return;
        // The floor stops a long frame from carrying the trail below the front gauge.
        trail.Fill = Math.Max(trail.Fill - Time.Delta * speed, gage.Fill);
    }
}

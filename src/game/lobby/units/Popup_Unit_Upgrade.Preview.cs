namespace Musterfield.Game;

// What the unit has now, what its next level adds, and the glow of a level-up.
public sealed partial class Popup_Unit_Upgrade
{
    const float GLOW_PEAK = 0.5f;
    const float GLOW_RISE = 3;
    const float GLOW_FALL = 2;

    public int m_Effect_State = -1;
    public float m_fEffect_Delay;
    public Color m_Effect_Color = Color.White;

    Picture m_IMG_Effect => field ??= m_GO_Status.Find<Picture>("IMG_Effect");

    /// <summary>
    /// A base value at a level: one percent more for each level, cut to a whole number. The product is taken
    /// in 64 bits, since the mightiest units pass the 32-bit limit after a few levels.
    /// </summary>
    public static long Value_At(int Base, int Level) => Base + (long)((float)((long)Level * Base) * 0.01f);

    void Refresh_Status()
    {
        var row = Game_Data.I.Get_Unit_Info(m_UT, m_UNIT_ID);
        var attack = row.m_CAI[0];
        int now = m_Unit_Lv;
        int next = m_Unit_Lv + 1;
        m_TMP_HP.Text = $"{Value_At(row.m_HP, now)}";
        m_TMP_AP.Text = $"{Value_At(attack.m_AT_Min, now)} ~ {Value_At(attack.m_AT_Max, now)}";
        m_TMP_HP_UpGrade.Text = $"+{Gain(row.m_HP)}";
        m_TMP_AP_UpGrade.Text = $"+{Gain(attack.m_AT_Min)} ~ +{Gain(attack.m_AT_Max)}";

        long Gain(int Base) => Value_At(Base, next) - Value_At(Base, now);
    }

    /// <summary>A level-up during a glow lets it rise again from where it is.</summary>
    void Start_Glow()
    {
        m_IMG_Effect.Node.Show();
        m_Effect_State = 0;
    }

    void Step_Glow()
    {
        switch (m_Effect_State)
        {
            case 0:
                m_fEffect_Delay += GLOW_RISE * Time.Delta;
                if (m_fEffect_Delay >= GLOW_PEAK)
                    m_Effect_State = 1;
                break;
            case 1:
                m_fEffect_Delay -= GLOW_FALL * Time.Delta;
                if (m_fEffect_Delay <= 0)
                {
                    m_Effect_State = 2;
                    m_fEffect_Delay = 0;
                    m_IMG_Effect.Node.Hide();
                    return;
                }
                break;
            default:
                return;
        }
        m_IMG_Effect.Tint = m_Effect_Color.WithAlpha(m_fEffect_Delay);
    }
}

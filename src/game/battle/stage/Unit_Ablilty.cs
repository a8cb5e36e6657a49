namespace Musterfield.Game;

/// <summary>The factors that one team hands its units of one type when a battle starts.</summary>
public sealed partial class Unit_Ablilty
{
    public const int ABILITY_TOTAL = 5;

    public float[] m_fAbility = new float[ABILITY_TOTAL];

    public void Reset() => Array.Fill(m_fAbility, 1f);
}

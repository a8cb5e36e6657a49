namespace Musterfield.Game;

/// <summary>How rare a grade is, which sets the colour of its card.</summary>
public enum UNIT_RARITY
{
    GREEN,
    BLUE,
    GOLD,
}

public static class Unit_Rarity
{
    const int FIRST_BLUE_GRADE = 4;
    const int FIRST_GOLD_GRADE = 7;

    public static UNIT_RARITY Of(int grade) =>
        grade switch
        {
            >= FIRST_GOLD_GRADE => UNIT_RARITY.GOLD,
            >= FIRST_BLUE_GRADE => UNIT_RARITY.BLUE,
            _ => UNIT_RARITY.GREEN,
        };
}

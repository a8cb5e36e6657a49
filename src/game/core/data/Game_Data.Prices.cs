namespace Musterfield.Game;

public sealed partial class Game_Data
{
    public const float FRAGMENT_RATE = 1f;
    public const float CRYSTAL_RATE = 0.3f;

    const int CRYSTAL_LEVEL_INTERVAL = 5;
    const int RISING_PRICE_FROM_BUY = 20;
    const int PRICE_MULTIPLIER_MAX = 50;
    const int UPGRADE_BASE_UNKNOWN_GRADE = 99999999;

    /// <summary>In jewels.</summary>
    public int m_Unit_Scroll_Normal_One_Price = 180;
    public int m_Unit_Scroll_Special_One_Price = 300;
    public int m_Unit_Scroll_Special_Ten_Price = 2700;

    // 1.6 x 2^grade, rounded.
    static ReadOnlySpan<int> Upgrade_Base => [2, 3, 6, 13, 26, 51, 102, 205, 410, 819, 1638, 3277, 6554, 13107, 26214];

    /// <summary>Whether the step up from this level is paid in crystals rather than fragments.</summary>
    public static bool Needs_Crystal(int level) => (level + 1) % CRYSTAL_LEVEL_INTERVAL == 0;

    /// <summary>The gold that the next unit costs.</summary>
    public int Get_Calcul_Unit_Price()
    {
        int buy = Saturate.Add(m_GI.Buy_Count_Unit, 1);
        int multiplier = Game_Setting.I.UNIT_PRICE;
        if (buy >= RISING_PRICE_FROM_BUY)
            multiplier = Math.Min(Saturate.Add(multiplier, buy - RISING_PRICE_FROM_BUY), PRICE_MULTIPLIER_MAX);
        return Saturate.Multiply(buy, multiplier);
    }

    /// <summary>The cost of the step up from <paramref name="level"/>.</summary>
    /// <param name="rate"><see cref="FRAGMENT_RATE"/> or <see cref="CRYSTAL_RATE"/>.</param>
    public int Get_Unit_Upgrade_Price(int grade, int level, float rate)
    {
        int basePrice = grade is >= 0 and < Unit_Code.GRADE_TOTAL ? Upgrade_Base[grade] : UPGRADE_BASE_UNKNOWN_GRADE;
        return Saturate.ToInt(Saturate.Multiply(basePrice, level + 1) * rate);
    }

    /// <summary>Whether the player's materials cover this unit's next level.</summary>
    public bool CHK_Unit_Upgrade(UNIT_TYPE type, int grade)
    {
        int level = Get_Unit_Lv(type, grade);
        if (!Has_Next_Unit_Lv(type, grade))
            return false;
        return Needs_Crystal(level)
            ? m_UU.Unit_Crystal >= Get_Unit_Upgrade_Price(grade, level, CRYSTAL_RATE)
            : m_UU.Unit_Fragment >= Get_Unit_Upgrade_Price(grade, level, FRAGMENT_RATE);
    }

    /// <summary>Whether any unit of the army can be upgraded now.</summary>
    public bool CHK_Unit_Upgrade_Able()
    {
        foreach (short code in m_GI.Uniy_List)
            if (code >= 0 && CHK_Unit_Upgrade(Unit_Code.Type(code), Unit_Code.Grade(code)))
                return true;
        return false;
    }

    public bool CHK_Scroll_Buy_Able() =>
        m_GI.Jewel >= m_Unit_Scroll_Normal_One_Price
        || m_GI.Jewel >= m_Unit_Scroll_Special_One_Price
        || m_GI.Jewel >= m_Unit_Scroll_Special_Ten_Price;

    public int Get_Unit_Scroll_Normal_One_Price() => m_Unit_Scroll_Normal_One_Price;

    public int Get_Unit_Scroll_Special_One_Price() => m_Unit_Scroll_Special_One_Price;

    public int Get_Unit_Scroll_Special_Ten_Price() => m_Unit_Scroll_Special_Ten_Price;
}

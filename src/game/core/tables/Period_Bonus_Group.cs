/*
 * Reads the period-bonus table into one entry for each row, keeping the rows' order. Each entry
 * pairs a stage with an array of amounts, and the reader moves every amount from its column to the
 * index of its reward type.
 */
namespace Musterfield.Game;

/// <summary>The columns of the period-bonus table. Their order is not that of <see cref="REWARD_TYPE"/>.</summary>
public enum PERIOD_BONUS_TXT
{
    /// <summary>
    /// The members' values are the column indexes, from 0 here to 10 for the last, so a new or
    /// moved column needs the same change at the same place in this list.
    /// </summary>
    TXT_STAGE,
    TXT_GOLD,
    TXT_JEWEL,
    TXT_FRAGMENT,
    TXT_CRYSTAL,
    TXT_STAMP_NORMAL,
    TXT_CRITICAL_DP_RATE,
    TXT_CRITICAL_DP,
    TXT_CRITICAL_AT_RATE,
    TXT_CRITICAL_AT,
    TXT_STAMP_SPECIAL,
    TOTAL,
}

public sealed class Period_Bonus_Group
{
    /// <summary>In table order, which is by rising stage.</summary>
    public Period_Bonus_Info[] m_PBI = [];

    public static Period_Bonus_Group Read(TextTable table)
    {
        // A table without rows is fatal here, so a group made by Read has at least one entry.
        table.RequireRows(1);
        return new Period_Bonus_Group { m_PBI = [.. table.Rows.Select(Period_Bonus_Info.Read)] };
    }
}

public sealed class Period_Bonus_Info
{
    public int m_Stage;

    /// <summary>Amounts by <see cref="REWARD_TYPE"/>.</summary>
    public int[] m_Bonus = new int[(int)REWARD_TYPE.TOTAL];

    /// <summary>
    /// Each column is matched to its reward by name because the two enumerations differ in order;
    /// copying by index would give amounts to the wrong rewards. The initializer writes into the
    /// array that the field already holds, so a reward type without a column stays at 0.
    /// </summary>
    public static Period_Bonus_Info Read(TextTable.Row row) =>
        new()
        {
            m_Stage = row.Int(PERIOD_BONUS_TXT.TXT_STAGE),
            m_Bonus =
            {
                [(int)REWARD_TYPE.GOLD] = row.Int(PERIOD_BONUS_TXT.TXT_GOLD),
                [(int)REWARD_TYPE.JEWEL] = row.Int(PERIOD_BONUS_TXT.TXT_JEWEL),
                [(int)REWARD_TYPE.FRAGMENT] = row.Int(PERIOD_BONUS_TXT.TXT_FRAGMENT),
                [(int)REWARD_TYPE.CRYSTAL] = row.Int(PERIOD_BONUS_TXT.TXT_CRYSTAL),
                [(int)REWARD_TYPE.STAMP_NORMAL] = row.Int(PERIOD_BONUS_TXT.TXT_STAMP_NORMAL),
                [(int)REWARD_TYPE.CRITICAL_DP_RATE] = row.Int(PERIOD_BONUS_TXT.TXT_CRITICAL_DP_RATE),
                [(int)REWARD_TYPE.CRITICAL_DP] = row.Int(PERIOD_BONUS_TXT.TXT_CRITICAL_DP),
                [(int)REWARD_TYPE.CRITICAL_AT_RATE] = row.Int(PERIOD_BONUS_TXT.TXT_CRITICAL_AT_RATE),
                [(int)REWARD_TYPE.CRITICAL_AT] = row.Int(PERIOD_BONUS_TXT.TXT_CRITICAL_AT),
                [(int)REWARD_TYPE.STAMP_SPECIAL] = row.Int(PERIOD_BONUS_TXT.TXT_STAMP_SPECIAL),
            },
        };
}

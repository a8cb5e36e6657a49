namespace Musterfield.Game;

/// <summary>One reward of a stage package or of the training track.</summary>
public sealed class Package_Item_Data
{
    public REWARD_TYPE RT = REWARD_TYPE.GOLD;
    public int Count;

    /// <summary>The kind of a table's reward cell. The tables name only these kinds; any other text counts as gold.</summary>
    public static REWARD_TYPE Get_Reward_Type(string STR) =>
        STR switch
        {
            "JEWEL" => REWARD_TYPE.JEWEL,
            "FRAGMENT" => REWARD_TYPE.FRAGMENT,
            "CRYSTAL" => REWARD_TYPE.CRYSTAL,
            "STAMP_NORMAL" => REWARD_TYPE.STAMP_NORMAL,
            "STAMP_SPECIAL" => REWARD_TYPE.STAMP_SPECIAL,
            _ => REWARD_TYPE.GOLD,
        };

    /// <summary>A (kind, count) pair of a table's row, from its kind column on.</summary>
    public static Package_Item_Data Read(TextTable.Row row, int column) =>
        new() { RT = Get_Reward_Type(row.Text(column)), Count = row.Int(column + 1) };
}

namespace Musterfield.Game;

/// <summary>The columns of the unit table.</summary>
public enum UNIT_TXT
{
    TYPE,
    NAME,
    ID,
    GRADE,
    PREFAB_NAME,
    HP,
    DEATH_ANI_DELAY,
    AT_MIN,
    AT_MAX,
    AT_DELAY,
    AT_TIMING,
    AT_ANI_DELAY,
    BULLET_TYPE,
    BULLET_SPEED,
    UNPACK_PRICE,
    UNPACK_RATE,
    AT_SOUND_DELAY,
}

/// <summary>All grades of one unit type.</summary>
public sealed class Unit_Info
{
    public const int ROW_TOTAL = (int)UNIT_TYPE.UNIT_TOTAL * Unit_Code.GRADE_TOTAL;

    public Unit_Grade_Info[] m_UGI = [];

    /// <summary>One entry for each type. A row's position says which unit it describes, whatever its cells say.</summary>
    public static Unit_Info[] Read(TextTable table)
    {
        table.RequireRows(ROW_TOTAL);
        var rows = table.Rows.Take(ROW_TOTAL).Select(Unit_Grade_Info.Read);
        return [.. rows.Chunk(Unit_Code.GRADE_TOTAL).Select(grades => new Unit_Info { m_UGI = grades })];
    }
}

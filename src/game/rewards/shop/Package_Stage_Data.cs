namespace Musterfield.Game;

/// <summary>One stage package, as the table gives it. Whether it has been taken is kept in <see cref="Shop_Data"/>.</summary>
public sealed class Package_Stage_Data
{
    public const int ITEM_TOTAL = 4;

    /// <summary>The table's columns: the package's label, then a kind and a count for each item, then notes.</summary>
    const int ITEM_COLUMN = 1;

    public int Version;

    /// <summary>Shown as the package's label.</summary>
    public string InApp_ID = "";
    public bool bBuy;
    public Package_Item_Data[] PID = [new(), new(), new(), new()];

    public static Package_Stage_Data[] Read(TextTable table)
    {
        table.RequireRows(1);
        return [.. table.Rows.Select(Read)];
    }

    static Package_Stage_Data Read(TextTable.Row row) =>
        new()
        {
            InApp_ID = row.Text(0),
            PID = [.. Enumerable.Range(0, ITEM_TOTAL).Select(i => Package_Item_Data.Read(row, ITEM_COLUMN + 2 * i))],
        };
}

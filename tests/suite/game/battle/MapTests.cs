namespace Musterfield.Tests;

public class MapTests
{
    static readonly short[] Empty = [.. Enumerable.Repeat(Unit_Code.EMPTY, Tool_Stage_Data.SLOT_TOTAL)];

    [Theory]
    [InlineData(1, "stages/Map_0001.bytes")]
    [InlineData(27, "stages/Map_0027.bytes")]
    [InlineData(10000, "stages/Map_10000.bytes")]
    public void EachStageReadsItsOwnMap(int stage, string path)
    {
        var assets = new MapAssets(null);
        using var player = Player.InStage(save => save.AtStage(stage), setup => setup.Assets = assets);

        Assert.Contains(path, assets.Asked);
    }

    [Fact]
    public void TheShippedMapsGrowFromTwoRecruitsToAFullArmy()
    {
        var maps = Enumerable.Range(1, 1000).Select(Shipped).ToArray();

        Assert.All(
            maps,
            map => Assert.All(map.m_Slot_List!, code => Assert.True(code == -1 || Unit_Code.Is_Valid(code)))
        );
        Assert.Equal(2, Count(maps[0]));
        Assert.All(maps[99..], map => Assert.InRange(Count(map), 9, 15));
        for (int stage = 11; stage <= 1000; stage++)
            Assert.True(
                Health(maps[stage - 1]) > Health(maps[stage - 11]),
                $"stage {stage} is stronger than {stage - 10}"
            );
        Assert.True(
            maps.Select(map => string.Join(",", map.m_Slot_List!.Select(code => code >= 0))).Distinct().Count() > 3
        );

        var tutorial = RecordFormat.Read<Tool_Stage_Data>(AssetFolder.Shipped.Read("stages/Map_Tuto_Range.bytes")!);
        Assert.Equal([(short)100], tutorial.m_Slot_List!.Where(code => code >= 0));
    }

    static Tool_Stage_Data Shipped(int stage) =>
        RecordFormat.Read<Tool_Stage_Data>(AssetFolder.Shipped.Read($"stages/Map_{stage:D4}.bytes")!);

    static int Count(Tool_Stage_Data map) => map.m_Slot_List!.Count(code => code >= 0);

    static long Health(Tool_Stage_Data map)
    {
        var table = Tables.Units;
        return map.m_Slot_List!.Where(code => code >= 0)
            .Sum(code => (long)(table[code] * (1 + map.Get_Unit_Lv(code) * 0.01f)));
    }

    /// <summary>The shipped assets, with the first stage's map replaced or taken away, and a note of what was read.</summary>
    sealed class MapAssets(byte[]? map) : IAssetSource
    {
        public List<string> Asked { get; } = [];

        public byte[]? Read(string path)
        {
            Asked.Add(path);
            return path == "stages/Map_0001.bytes" ? map : AssetFolder.Shipped.Read(path);
        }
    }

    static class Tables
    {
        /// <summary>The base health of each unit code, from the shipped unit table.</summary>
        public static readonly Dictionary<int, int> Units = AssetFolder
            .Shipped.RequireText("tables/units.tsv")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Skip(1)
            .Select(line => line.Split('\t'))
            .ToDictionary(cells => int.Parse(cells[2]), cells => int.Parse(cells[5]));
    }
}

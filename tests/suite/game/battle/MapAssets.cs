namespace Musterfield.Tests;

/// <summary>The shipped assets, with the first stage's map replaced or taken away, and a note of what was read.</summary>
sealed class MapAssets(byte[]? map) : IAssetSource
{
    public List<string> Asked { get; } = [];

    public byte[]? Read(string path)
    {
        Asked.Add(path);
        return path == "stages/Map_0001.bytes" ? map : AssetFolder.Shipped.Read(path);
    }

    public static MapAssets Of(Tool_Stage_Data map) => new(RecordFormat.Write(map));

    /// <summary>A first stage whose enemy is only these units, all of level 0 unless the map is given levels.</summary>
    public static Tool_Stage_Data Enemy(params (int Slot, short Code)[] units)
    {
        var map = new Tool_Stage_Data();
        Array.Fill(map.m_Slot_List!, Unit_Code.EMPTY);
        foreach (var (slot, code) in units)
            map.m_Slot_List![slot] = code;
        return map;
    }
}

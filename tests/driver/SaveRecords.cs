/*
 * Pairs each save file's name with a delegate that parses bytes as the record type kept under it,
 * so a caller can check a file without knowing its type.
 */
namespace Musterfield.Driver;

/// <summary>Every save file of the game, with the record that it must read as.</summary>
public static class SaveRecords
{
    /// <summary>
    /// Read drops the parsed record, so a caller learns only whether parsing returned or threw. A
    /// name paired with the wrong record type still compiles, since the list holds plain strings
    /// and delegates.
    /// </summary>
    public static readonly IReadOnlyList<(string File, Action<byte[]> Read)> All =
    [
        (Game_Info.FILE, bytes => RecordFormat.Read<Game_Info>(bytes)),
        (Unit_Upgrade.FILE, bytes => RecordFormat.Read<Unit_Upgrade>(bytes)),
        (Unit_Hold_MGR.FILE, bytes => RecordFormat.Read<Unit_Hold_MGR>(bytes)),
        (Time_Bonus_Data.FILE, bytes => RecordFormat.Read<Time_Bonus_Data>(bytes)),
        (Event_Data.FILE, bytes => RecordFormat.Read<Event_Data>(bytes)),
        (Unit_New_Data.FILE, bytes => RecordFormat.Read<Unit_New_Data>(bytes)),
        (Unit_UnPack_MGR.FILE, bytes => RecordFormat.Read<Unit_UnPack_MGR>(bytes)),
        (Ability_Data.FILE, bytes => RecordFormat.Read<Ability_Data>(bytes)),
        (Unit_Ability_Data.FILE, bytes => RecordFormat.Read<Unit_Ability_Data>(bytes)),
        (Attendance_Info.FILE, bytes => RecordFormat.Read<Attendance_Info>(bytes)),
        (Training_Data.FILE, bytes => RecordFormat.Read<Training_Data>(bytes)),
        (Battle_Pass_Data.FILE, bytes => RecordFormat.Read<Battle_Pass_Data>(bytes)),
        (Shop_Data.FILE, bytes => RecordFormat.Read<Shop_Data>(bytes)),
        (Product_Data.FILE, bytes => RecordFormat.Read<Product_Data>(bytes)),
    ];
}

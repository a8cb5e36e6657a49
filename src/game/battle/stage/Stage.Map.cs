namespace Musterfield.Game;

// The stage map: the enemy army of this stage, read from its asset when the scene starts.
public sealed partial class Stage
{
    public const string MAP_TUTORIAL = "Map_Tuto_Range";

    public Tool_Stage_Data? m_TSD;

    /// <summary>Until the map has been read, or has failed, the enemy is not known and no battle may start.</summary>
    bool m_bMap_Done;

    /// <summary>The key of the map of a stage, counted from 1. The number is padded, never cut.</summary>
    public static string Map_Key(int Stage_Number) => $"Assets/12_Data/Stage/Map_{Stage_Number:D4}.bytes";

    void Load_Map()
    {
        string key = m_UI_Tutorial != null ? MAP_TUTORIAL : Map_Key(Game_Data.I.Get_Stage_Index() + 1);
        Engine.Loader.Read(key, Node, bytes => Map_Loaded(key, bytes));
    }

    void Map_Loaded(string key, byte[]? bytes)
    {
        m_bMap_Done = true;
        if (bytes is null)
        {
            Log.Error("Asset for " + key + " failed to load.");
            return;
        }

        Tool_Stage_Data TSD;
        try
        {
            TSD = RecordFormat.Read<Tool_Stage_Data>(bytes);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"===>> The stage map {key} cannot be read: {error.Message}");
            return;
        }
        m_TSD = TSD;
        TSD.m_Uniy_Lv_Melee ??= new short[Tool_Stage_Data.GRADE_TOTAL];
        TSD.m_Uniy_Lv_Range ??= new short[Tool_Stage_Data.GRADE_TOTAL];
        TSD.m_Crytical ??= new short[Tool_Stage_Data.CRYTICAL_TOTAL];
        if (TSD.m_Slot_List is null)
        {
            Log.Error($"===>> The stage map {key} has no enemy grid.");
            return;
        }

        m_Total_HP_Enemy = Create_Enemy(key, TSD.m_Slot_List);
        if (m_Total_HP_Enemy == 0)
            Log.Error($"===>> The stage map {key} holds no enemy.");
        Init_HP_Total();
    }

    int Create_Enemy(string key, short[] cells)
    {
        if (cells.Length > m_Slot_List_Other.Length)
            Log.Error(
                $"===>> The stage map {key} has {cells.Length} cells; those past {m_Slot_List_Other.Length} are left out."
            );

        int total = 0;
        for (int i = 0; i < cells.Length && i < m_Slot_List_Other.Length; i++)
        {
            int code = cells[i];
            if (code < 0)
                continue;
            if (!Unit_Code.Is_Valid(code))
            {
                Log.Error($"===>> The stage map {key} holds {code} in slot {i}, which is no unit; it is left out.");
                continue;
            }
            var (type, grade) = (Unit_Code.Type(code), Unit_Code.Grade(code));
            m_UM_Other.Unit_Create(m_Slot_List_Other[i], type, m_UM_My, grade, bMerge: false);
            total = Saturate.Add(total, Game_Data.I.Get_Unit_Info(type, grade).m_HP);
        }
        return total;
    }
}

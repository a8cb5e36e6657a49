namespace Musterfield.Game;

/// <summary>The player's progress. Like every saved record, its public fields in this order are its file format.</summary>
public sealed class Game_Info : IMended
{
    public const string FILE = "/GI.dat";
    public const int SLOT_TOTAL = 15;
    public const int MIDDLE_SLOT = 7;

    /// <summary>The number of stages, each with a map of its own.</summary>
    public const int STAGE_TOTAL = 1000;

    public int Version;
    public bool bStage_First = true;

    /// <summary>Stages cleared, which is also the index of the stage to play.</summary>
    public int Stage_Index_Clear;
    public int Stage_Index_Select;
    public int Gold;
    public int Jewel;

    /// <summary>The army: a <see cref="Unit_Code"/> for each slot.</summary>
    public short[] Uniy_List = new short[SLOT_TOTAL];
    public int Normal_Stamp;
    public int Special_Stamp;
    public int Buy_Count_Unit;
    public int Stage_Period_Bonus;
    public int Battle_Speed_Count;
    public int Merge_Count;
    public int Unit_Kill_Count;
    public int Unit_Death_Count;

    /// <summary>The tutorial is finished.</summary>
    public bool bTutorial;
    public bool bPreRegistration_Bonus;
    public int Gold_Pig_Value;

    public static Game_Info First_Start()
    {
        var info = new Game_Info();
        info.Reset_Army(MIDDLE_SLOT);
        return info;
    }

    /// <summary>Leaves one recruit, in this slot.</summary>
    public void Reset_Army(int slot)
    {
        Array.Fill(Uniy_List, Unit_Code.EMPTY);
        Uniy_List[slot] = Unit_Code.Encode(UNIT_TYPE.UNIT_MELEE, 0);
    }

    /// <summary>Puts right the values that can be read but that the game never writes; says what it changed.</summary>
    public List<string> Mend()
    {
        var mended = new List<string>();
        Stage_Index_Clear = Within_Stages(Stage_Index_Clear, nameof(Stage_Index_Clear), mended);
        Stage_Index_Select = Within_Stages(Stage_Index_Select, nameof(Stage_Index_Select), mended);
        for (int slot = 0; slot < Uniy_List.Length; slot++)
            if (Uniy_List[slot] != Unit_Code.EMPTY && !Unit_Code.Is_Valid(Uniy_List[slot]))
            {
                mended.Add($"The army's slot {slot} held {Uniy_List[slot]}, no unit, which is taken as empty.");
                Uniy_List[slot] = Unit_Code.EMPTY;
            }

        // Amounts and counts start at nothing and no spend takes them below it; every addition stops at the limit.
        Gold = mended.Within(Gold, 0, int.MaxValue, nameof(Gold));
        Jewel = mended.Within(Jewel, 0, int.MaxValue, nameof(Jewel));
        Normal_Stamp = mended.Within(Normal_Stamp, 0, int.MaxValue, nameof(Normal_Stamp));
        Special_Stamp = mended.Within(Special_Stamp, 0, int.MaxValue, nameof(Special_Stamp));
        Buy_Count_Unit = mended.Within(Buy_Count_Unit, 0, int.MaxValue, nameof(Buy_Count_Unit));
        Battle_Speed_Count = mended.Within(Battle_Speed_Count, 0, int.MaxValue, nameof(Battle_Speed_Count));
        Merge_Count = mended.Within(Merge_Count, 0, int.MaxValue, nameof(Merge_Count));
        Unit_Kill_Count = mended.Within(Unit_Kill_Count, 0, int.MaxValue, nameof(Unit_Kill_Count));
        Unit_Death_Count = mended.Within(Unit_Death_Count, 0, int.MaxValue, nameof(Unit_Death_Count));
        Gold_Pig_Value = mended.Within(Gold_Pig_Value, 0, int.MaxValue, nameof(Gold_Pig_Value));
        return mended;
    }

    // Past the last stage there is no map to fight, and the number shown would run on or overflow.
    static int Within_Stages(int index, string name, List<string> mended)
    {
        if (index < STAGE_TOTAL)
            return index;
        mended.Add($"{name} was {index}, past the last stage, which is taken instead.");
        return STAGE_TOTAL - 1;
    }

    /// <summary>What a stage index must be for the record to be read at all.</summary>
    public static bool Is_Stage_Index(int index) => index >= 0;

    // A cell that names no unit costs that slot (see Mend), not the stage, gold and jewels with it.
    public bool IsSound() =>
        Is_Stage_Index(Stage_Index_Clear) && Is_Stage_Index(Stage_Index_Select) && Uniy_List is { Length: SLOT_TOTAL };
}

namespace Musterfield.Game;

/// <summary>What the player has claimed on the training track.</summary>
public sealed class Training_Data : ISaveRecord
{
    public const string FILE = "/Train.dat";
    public const int LANE_TOTAL = (int)TRAINING_TYPE.TOTAL;
    public const int PHASE_CELLS = 100;
    public const int SLOT_TOTAL = 10;

    public int Version;

    /// <summary>The lanes' counters, by <see cref="TRAINING_TYPE"/>. Taken afresh from the core record at each load.</summary>
    public int[] T_Phase_Point = new int[LANE_TOTAL];

    /// <summary>One per lane.</summary>
    public Training_Phase_Data[] TPD_List = [];

    public static Training_Data First_Start() =>
        new() { TPD_List = [.. Enumerable.Range(0, LANE_TOTAL).Select(_ => Training_Phase_Data.First_Start())] };

    // The counters are replaced at every load, so only the claims need to be whole.
    public bool IsSound() => TPD_List is { Length: LANE_TOTAL } && TPD_List.All(lane => lane?.IsSound() == true);
}

/// <summary>One lane of the track: despite its name, it holds the lane's phases.</summary>
public sealed class Training_Phase_Data
{
    /// <summary>One per phase; only the first ten are used.</summary>
    public Training_Grade_Data[] TGD_List = [];

    public static Training_Phase_Data First_Start() =>
        new() { TGD_List = [.. Enumerable.Range(0, Training_Data.PHASE_CELLS).Select(_ => new Training_Grade_Data())] };

    internal bool IsSound() =>
        TGD_List is { Length: >= UI_Training.PHASE_MAX }
        && TGD_List.Take(UI_Training.PHASE_MAX).All(phase => phase?.IsSound() == true);
}

/// <summary>One phase of a lane: despite its name, it holds the phase's ten grades.</summary>
public sealed class Training_Grade_Data
{
    /// <summary>The phase's premium lane is open.</summary>
    public bool bBuy;
    public bool[] bFree_List = new bool[Training_Data.SLOT_TOTAL];
    public bool[] bPremium_List = new bool[Training_Data.SLOT_TOTAL];
    public bool bBonus;

    internal bool IsSound() =>
        bFree_List is { Length: Training_Data.SLOT_TOTAL } && bPremium_List is { Length: Training_Data.SLOT_TOTAL };
}

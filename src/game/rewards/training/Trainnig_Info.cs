namespace Musterfield.Game;

/// <summary>The rewards of one lane, built when the training screen wakes.</summary>
public sealed class Trainnig_Info
{
    public int Phase_Max = UI_Training.PHASE_MAX;

    /// <summary>How far the lane's counter moves from one grade to the next.</summary>
    public int Grade_Delta;
    public Trainnig_Phase_Info[] Trainnig_Phase_Info = [];
}

public sealed class Trainnig_Phase_Info
{
    public string? InApp_ID;
    public Trainnig_Slot_Info[] Trainnig_Slot_Info = [];

    /// <summary>The phase bonus.</summary>
    public Package_Item_Data[] PID = [];
}

public sealed class Trainnig_Slot_Info
{
    public Package_Item_Data Free = new();
    public Package_Item_Data Premium = new();
}

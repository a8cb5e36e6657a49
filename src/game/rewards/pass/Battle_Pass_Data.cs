namespace Musterfield.Game;

public enum BATTLE_PASS_STATE
{
    ENABLE,
    DISABLE,
    ROCK,
}

/// <summary>The lobby pass: which rewards are taken, and whether the premium lane is open.</summary>
public sealed class Battle_Pass_Data : ISaveRecord
{
    public const string FILE = "/BP.dat";

    /// <summary>Room for twice the tiers; only the first 50 cells are used.</summary>
    public const int CELL_TOTAL = 100;

    public int Version;

    /// <summary>Stages cleared, as of the last time the pass was opened.</summary>
    public int Tropy_Count;
    public bool[] bReward_Free = new bool[CELL_TOTAL];
    public bool[] bReward_BP = new bool[CELL_TOTAL];

    /// <summary>1 once the premium lane is open.</summary>
    public int BP_Enable;

    public bool IsSound() => bReward_Free is { Length: CELL_TOTAL } && bReward_BP is { Length: CELL_TOTAL };
}

public sealed class BP_Reward_Info
{
    public REWARD_TYPE m_REWARD_TYPE;
    public int m_Reward;
}

/// <summary>The widgets of one reward cell of a tier.</summary>
public sealed class BP_Slot
{
    public BATTLE_PASS_STATE m_BPS;
    public Button m_Btn = null!;
    public Picture m_IMG_Btn = null!;
    public Picture m_IMG_Icon = null!;
    public Label m_TMP_Count = null!;
    public Node m_IMG_CHK = null!;
}

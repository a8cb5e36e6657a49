namespace Musterfield.Game;

/// <summary>The lanes of the training track, which are also its tabs.</summary>
public enum TRAINING_TYPE
{
    STAGE,
    MERGE,
    UNIT_KILL,
    UNIT_DEATH,
    TOTAL,
}

/// <summary>What <see cref="UI_Training.CHK_Training_RedDot"/> does.</summary>
public enum REDDOT_TRAINING_TYPE
{
    /// <summary>Only answers whether anything can be claimed.</summary>
    MAIN,

    /// <summary>Shows the dot of each tab that has something to claim.</summary>
    TAB,

    /// <summary>Hides the tab dots.</summary>
    BTN,
}

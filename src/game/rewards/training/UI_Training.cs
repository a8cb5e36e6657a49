namespace Musterfield.Game;

public enum REDDOT_TRAINING_TYPE
{
    MAIN,
    TAB,
    BTN,
}

public sealed partial class UI_Training : UI_Page
{
    public void Open_UI_Training() { }

    public bool CHK_Training_RedDot(REDDOT_TRAINING_TYPE RTT) => false;
}

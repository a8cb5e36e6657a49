namespace Musterfield.Game;

public enum UNIT_CALL_TYPE
{
    RANDOM_UNIT_NORMAL_ONE,
    RANDOM_UNIT_SPECIAL_ONE,
    RANDOM_UNIT_SPECIAL_TEN,
    TOTAL,
}

public sealed partial class UI_Unit_Box_Result : UI_Popup
{
    public void Open_UI_Unit_Box_Result(UNIT_CALL_TYPE UCT) { }
}

namespace Musterfield.Game;

public enum UI_TYPE
{
    UI_NONE,
    UI_ABILITY,
    UI_PRODUCT,
    UI_ATTENDANCE,
    UI_BATTLE_PASS,
    UI_SHOP,
    UI_RESULT_WIN,
    UI_RESULT_DEFEAT,
    UI_TOTAL,
}

public sealed partial class UI_Property : Component
{
    public void Set_UI(UI_TYPE UT) { }

    public void Refresh_Property() { }
}

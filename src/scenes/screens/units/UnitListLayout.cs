namespace Musterfield.Scenes;

static class UnitListLayout
{
    public static Node Build(UI_Main main) => Holder("UI_Unit_List").Hidden().With(main.m_UI_Unit_List);
}

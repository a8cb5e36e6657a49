namespace Musterfield.Scenes;

static class PopupBarLayout
{
    public static Node Build(UI_Popup_Top screen) => Modal(screen);
}

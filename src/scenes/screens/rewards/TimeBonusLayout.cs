namespace Musterfield.Scenes;

static class TimeBonusLayout
{
    public static Node Build(UI_Time_Bonus screen) => Modal(screen);
}

namespace Musterfield.Scenes;

static class LogoScene
{
    public static Node Build() => new Node("Logo").Holding(Managers.Build());
}

namespace Musterfield.Scenes;

static class LogoScene
{
    public static Node Build(Host host) => new Node("Logo").Holding(Managers.Build(host));
}

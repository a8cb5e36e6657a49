namespace Musterfield.Scenes;

static class PropertyLayout
{
    public static Node Build(out UI_Property strip) => Holder("UI_Property").With(strip = new());
}

namespace Musterfield.Scenes;

public static partial class Widgets
{
    /// <summary>A screen's root: it carries the behaviour and bears its name.</summary>
    public static Node ScreenOf(Component behaviour, int order) =>
        Holder(behaviour.GetType().Name).OnLayer(order).With(behaviour);

    /// <summary>A screen that starts hidden and, while shown, dims and blocks all behind it.</summary>
    public static Node Modal(Component behaviour, int order = Order.Popup) =>
        ScreenOf(behaviour, order).Hidden().Holding(Dimmer());

    public static Node Dimmer(string name = "BG") => Wash(name, Palette.Dim).Blocking().FadingIn();

    /// <summary>
    /// A framed sheet of parchment under a ribbon. Its contents go straight into it, 90 or more from the top
    /// and 50 or more from the other edges.
    /// </summary>
    public static Node Popup(string? titleKey, Action? close, float height, float width = 640)
    {
        var popup = Plate("Popup", Plates.Frame, width, height)
            .PoppingIn()
            .Holding(
                Plate("Sheet", Plates.Parchment).Fill(20, 62, 20, 34),
                Ribbon("Title", titleKey, width - 170).Top(-44)
            );
        return close is null ? popup : popup.Holding(CloseButton(close).TopRight(-10, -24));
    }

    /// <summary>A title on a banner. Without a key, a behaviour writes its label.</summary>
    public static Node Ribbon(string name, string? key, float width, Sprite? cloth = null) =>
        Plate(name, cloth ?? Plates.Ribbon, width, 100)
            .Holding(Words(LabelName, key ?? "", Fonts.Title).Fill(58, 6, 58, 26));

    /// <summary>The opaque, patterned ground of a full-screen page. The world is not drawn behind it.</summary>
    public static Node PageGround(Color? color = null) =>
        Holder("Ground")
            .With(new Picture { Tint = color ?? Palette.Night, CoversScreen = true })
            .Blocking()
            .Holding(
                Holder("Pattern")
                    .With(new Picture(Art.Pattern) { Fit = PictureFit.Tile })
                    .With(new Util_UI_BG_Scroll { speed = 0.08f })
            );
}

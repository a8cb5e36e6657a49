namespace Musterfield.Scenes;

public static partial class Widgets
{
    const float SmallButtonHeight = 76;

    /// <summary>Makes any widget a button, with hover, pressed and disabled looks.</summary>
    public static Node OnTap(this Node node, Action tapped, bool greysOut = true) =>
        node.With(new Button(tapped)).With(new ControlFeel { GreysOut = greysOut });

    /// <summary>A button with nothing on it yet.</summary>
    public static Node PlateButton(string name, Tone tone, Action tapped, float width, float height) =>
        Plate(name, height <= SmallButtonHeight ? tone.SmallButton : tone.Button, width, height).OnTap(tapped);

    public static Node TextButton(
        string name,
        string key,
        Tone tone,
        Action tapped,
        float width = 300,
        float height = 100,
        Sprite? icon = null
    )
    {
        bool isSmall = height <= SmallButtonHeight;
        float lip = isSmall ? 11 : 14;
        float iconSize = icon is null ? 0 : height * 0.56f;
        var button = PlateButton(name, tone, tapped, width, height);
        if (icon != null)
            button.Add(Icon("IMG_Icon", icon, iconSize).Left(18, lip / 2));
        return button.Holding(
            Words(LabelName, key, Fonts.Action.Sized(isSmall ? 27 : 36)).Fill(18 + iconSize, 6, 18, lip + 4)
        );
    }

    /// <summary>The one look of every button that starts a rewarded advert.</summary>
    public static Node AdvertButton(string name, string key, Action tapped, float width = 300, float height = 100) =>
        TextButton(name, key, Tone.Violet, tapped, width, height, Art.Advert);

    public static Node IconButton(string name, Sprite icon, Tone tone, Action tapped, float size = 76) =>
        PlateButton(name, tone, tapped, size, size).Holding(Icon("IMG_Icon", icon, size * 0.58f).At(0, 5));

    public static Node CloseButton(Action tapped) => IconButton("Btn_Close", Art.Close, Tone.Red, tapped);

    /// <summary>A way into another screen, at the side of the stage or the lobby. It has a red dot.</summary>
    public static Node SideButton(string name, Sprite icon, string key, Action tapped) =>
        PlateButton(name, Tone.Slate, tapped, 92, 96)
            .Holding(
                Icon("IMG_Icon", icon, 70).At(0, 11),
                Words(LabelName, key, Fonts.Caption.Sized(20)).Size(108, 28).Bottom(-6),
                RedDot()
            );
}

namespace Musterfield.Game;

/// <summary>How the upright game sits on a screen of any shape.</summary>
public static class Screen_Fit
{
    const float WIDE_BELOW_RATIO = 1.5f;
    const float COLUMN_RATIO = 1.7f;

    /// <summary>The game's own width, and the height that keeps the screen's shape.</summary>
    public static (int Width, int Height) Resolution(int width, int height) =>
        (Screen.Width, (int)((float)Screen.Width / width * height));

    /// <summary>On a wide screen, confines the camera to a centred column. Returns whether it did.</summary>
    public static bool Narrow(Camera camera, int width, int height)
    {
        if ((float)height / width >= WIDE_BELOW_RATIO)
            return false;

        float column = (int)(height / COLUMN_RATIO);
        float margin = (1 - column / width) * 0.5f;
        camera.Viewport = new Area(new Vector2(margin, 0), new Vector2(1 - margin, 1));
        camera.Aspect = column / height;
        return true;
    }
}

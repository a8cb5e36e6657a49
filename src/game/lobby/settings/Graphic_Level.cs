/*
 * Stores the graphics level in the settings and turns it into a render scale: 0.6 for STANDARD, 1
 * for any other value.
 */
namespace Musterfield.Game;

static class Graphic_Level
{
    public const int STANDARD = 0;
    public const int HIGH = 1;

    const float STANDARD_RENDER_SCALE = 0.6f;

    /// <summary>Stores a level and applies it at once.</summary>
    public static void Set(Engine engine, int level)
    {
        engine.Settings.Set(Setting_Key.GRAPHIC, level);
        engine.Display.RenderScale = level == STANDARD ? STANDARD_RENDER_SCALE : 1;
    }
}

namespace Musterfield.Game;

/// <summary>Lets the tiled picture on its node drift diagonally.</summary>
public sealed partial class Util_UI_BG_Scroll : Component
{
    /// <summary>In tiles a second.</summary>
    public float speed = 1;

    Picture rawImage => field ??= Node.Get<Picture>();

    protected override void OnFrame()
    {
        var offset = rawImage.TileOffset - new Vector2(Time.Delta * speed);

        // Whole tiles are dropped, or the drift would grow coarse as the number grows.
        rawImage.TileOffset = offset - Vector2.Truncate(offset);
    }
}

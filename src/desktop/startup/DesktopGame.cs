using Musterfield.Scenes;
using SkiaSharp;

namespace Musterfield.Desktop;

/// <summary>The game put together with the desktop's devices. Whoever drives it decides how fast its frames come.</summary>
public sealed class DesktopGame : IDisposable
{
    public const string MinimisedLine = "The window is minimised.";

    const int IconSize = 128;

    static readonly Vector2 OffScreen = -Screen.Size;

    readonly GameWindow _window;
    readonly FrameRenderer _renderer;
    readonly AudioDevice _audio;
    readonly HouseAdverts _adverts;

    public DesktopGame(GameWindow window, DataFiles files, ILog log, GameOptions options)
    {
        var (assets, clock) = (AssetFolder.Shipped, TimeProvider.System);
        _window = window;
        _renderer = new FrameRenderer(window.GL, assets, log);
        using (var icon = _renderer.Art.Rasterise((VectorSprite)Art.Emblem, new SKSizeI(IconSize, IconSize)))
            if (icon != null)
                window.SetIcon(icon);

        _adverts = new HouseAdverts(OpenAdvert);
        var services = DesktopServices.Create(files, log, clock, _adverts);
        _audio = AudioDevice.Open(assets, log);
        var host = new Host
        {
            Assets = assets,
            Data = files,
            Log = log,
            Clock = clock,
            Seed = options.Seed ?? (int)clock.GetUtcNow().Ticks,
            Audio = _audio,
            Services = services,
        };
        Engine = Catalogue.Start(host, options.Scene);
    }

    public Engine Engine { get; }

    /// <summary>What is drawn and gets the input: an advert, or else the game.</summary>
    public Engine InFront => _adverts.Showing ?? Engine;

    public bool IsMinimised
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Engine.Host.Log.Info(value ? MinimisedLine : "The window is restored.");
            UpdateAudio();
            Engine.SetPaused(value);
        }
    }

    public void SetFocused(bool focused)
    {
        _adverts.Showing?.SetFocused(focused);
        Engine.SetFocused(focused);
    }

    public void Step(float seconds)
    {
        _adverts.Step(seconds);
        UpdateAudio();
        if (_adverts.Showing is null)
            Engine.Step(seconds);
        else // An advert pays before it closes, while the game's frames wait.
            Engine.Host.Data.CommitAfterFrame(seconds);
    }

    public void Draw()
    {
        _renderer.Draw(InFront, _window.Target);
        _window.Present();
    }

    public void Dispose()
    {
        _audio.Dispose();
        _renderer.Dispose();
    }

    void UpdateAudio() => _audio.Suspended = IsMinimised || _adverts.Showing != null;

    Engine OpenAdvert(AdvertKind kind, int number, Action watched)
    {
        // The advert swallows the end of a press that is under way, and the game would wait for it for ever.
        if (Engine.Input.Held)
            Engine.Input.ReportRelease(OffScreen);
        Engine.Input.ReportLeave();
        return AdvertLayout.Open(Engine, kind, number, watched);
    }
}

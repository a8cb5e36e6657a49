/*
 * Drives the game's window from the first picture to the quit. Run plays frames until the window
 * is closed, a signal arrives or the engine wants to quit. PlayFrame waits for its time, takes the
 * events, steps and draws. TakeEvents sets the closed and minimised states that the other two
 * test, and passes the remaining events to the input of whatever is in front.
 */
using SDL;
using static SDL.SDL3;

namespace Musterfield.Desktop;

/// <summary>Events, a step and a picture, at the game's frame rate, until someone asks to quit.</summary>
public sealed unsafe class MainLoop(GameWindow window, DesktopGame game, QuitSignals signals)
{
    public const string StartLine = "The window is open";
    public const string QuitLine = "The game has quit";

    /// <summary>How often a minimised game looks for a signal, which does not arrive as an event.</summary>
    const int DozeMilliseconds = 250;

    readonly FrameClock _clock = new();
    readonly WindowInput _input = new(window);
    bool _isClosed;

    public void Run()
    {
        var host = game.Engine.Host;
        window.WaitsForRefresh = true;
        game.Draw();
        host.Log.Info($"{StartLine}: version {GameOptions.Version}, seed {host.Seed}, drawn by {window.Renderer}.");

        while (!_isClosed && !signals.Received && !game.Engine.WantsToQuit)
        {
            if (game.IsMinimised)
            {
                // Given null, SDL leaves the event in its queue, where TakeEvents finds it.
                // Without the timeout, a signal would go unseen until some event came.
                SDL_WaitEventTimeout(null, DozeMilliseconds);
                TakeEvents();
            }
            else
                PlayFrame();
        }
        game.Engine.Shutdown();
        host.Log.Info($"{QuitLine}.");
    }

    void PlayFrame()
    {
        // The wait comes before the events, so the step sees input that arrived during the wait.
        float seconds = _clock.WaitForFrame(game.Engine.Display.FramesPerSecond);
        TakeEvents();
        // The events just taken may have minimised the game, and then this frame is neither
        // stepped nor drawn.
        if (game.IsMinimised)
            return;

        game.Step(seconds);
        game.Draw();
        window.StaysAwake = game.Engine.Display.StaysAwake;
        // Asked after the step, which may have opened or closed a text field or an advert.
        window.TakesText = game.InFront.Input.Typing != null;
    }

    void TakeEvents()
    {
        SDL_Event happened;
        // Empties the whole queue. A quit does not cut this short: the frame under way is finished
        // before Run looks at the flag.
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    _isClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                    game.IsMinimised = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    game.IsMinimised = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    game.SetFocused(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                default:
                    // InFront is looked up for each event, so input goes to an advert while one is
                    // showing.
                    _input.Report(happened, game.InFront.Input);
                    break;
            }
        }
    }
}

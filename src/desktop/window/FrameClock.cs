using static SDL.SDL3;

namespace Musterfield.Desktop;

/// <summary>Spaces frames out to a rate, and measures them.</summary>
sealed class FrameClock
{
    const ulong Second = 1_000_000_000;

    ulong _last = SDL_GetTicksNS();
    ulong _due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counting on from when the last frame was due makes up for oversleeping, but not for a stall.
        ulong now = SDL_GetTicksNS();
        _due = Math.Max(_due + Second / (ulong)Math.Max(framesPerSecond, 1), now);
        if (_due > now)
            SDL_DelayNS(_due - now);

        (ulong before, _last) = (_last, SDL_GetTicksNS());
        return (float)(_last - before) / Second;
    }
}

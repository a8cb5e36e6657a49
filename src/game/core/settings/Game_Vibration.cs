namespace Musterfield.Game;

public static class Game_Vibration
{
    // Inverted, because a per-thread field cannot start out true.
    [ThreadStatic]
    static bool s_bOff;

    /// <summary>The player's switch. Only <see cref="Vibrate(long)"/> heeds it.</summary>
    public static bool bON
    {
        get => !s_bOff;
        set => s_bOff = !value;
    }

    static IVibrator AndroidVibrator => Game_Setting.I.Engine.Host.Services.Vibrator;

    public static void Vibrate(long milliseconds)
    {
        if (bON)
            AndroidVibrator.Vibrate(milliseconds);
    }

    public static void Vibrate() => AndroidVibrator.Vibrate();

    public static void Vibrate(long[] pattern, int repeat) => AndroidVibrator.Vibrate(pattern, repeat);

    public static void Cancel() => AndroidVibrator.Cancel();
}

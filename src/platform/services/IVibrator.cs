namespace Musterfield.Platform;

public interface IVibrator
{
    /// <summary>For the device's own default length.</summary>
    void Vibrate();

    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds off and on, in turn.</param>
    /// <param name="repeatFrom">Where the pattern starts again, or -1 to play it once.</param>
    void Vibrate(long[] pattern, int repeatFrom);

    void Cancel();
}

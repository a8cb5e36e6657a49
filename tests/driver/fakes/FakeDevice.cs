/*
 * Supplies device facts that a test can set, and records vibrations by length.
 */
namespace Musterfield.Driver;

public sealed class FakeDevice : IDevice
{
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;

    public PlatformName Platform { get; set; } = PlatformName.Desktop;

    public string Version { get; set; } = "1.0.0";

    public bool IsOnline { get; set; }

    public bool IsOnMobileData { get; set; }
}

public sealed class FakeVibrator : IVibrator
{
    public const long DefaultLength = 500;

    /// <summary>The length of each vibration so far, in milliseconds.</summary>
    public List<long> Lengths { get; } = [];

    public int Cancellations { get; private set; }

    public void Vibrate() => Lengths.Add(DefaultLength);

    public void Vibrate(long milliseconds) => Lengths.Add(milliseconds);

    /// <summary>
    /// The whole pattern becomes one entry, the sum of its numbers, and repeatFrom is ignored: { 0,
    /// 100, 50, 100 } adds 250.
    /// </summary>
    public void Vibrate(long[] pattern, int repeatFrom) => Lengths.Add(pattern.Sum());

    public void Cancel() => Cancellations++;
}

namespace Musterfield.Driver;

/// <summary>A device clock that moves with the frames, and jumps when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2025, 3, 14, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

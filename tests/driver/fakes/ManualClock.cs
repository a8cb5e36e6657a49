namespace Musterfield.Driver;

/// <summary>A device clock that moves with the frames, and jumps when it is told to.</summary>
public sealed class ManualClock : TimeProvider
{
    /// <summary>
    /// The device's zone: half an hour off the hour and far behind UTC, so that from half past two in the afternoon
    /// the UTC date is already tomorrow's. A test can tell local time from UTC only in such a zone.
    /// </summary>
    public static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone(
        "Player",
        new TimeSpan(-9, -30, 0),
        "UTC-09:30",
        "UTC-09:30"
    );

    /// <summary>The time on the device, in its own zone. It starts in the evening, when UTC is already on the next day.</summary>
    public DateTime Now { get; set; } = new(2025, 3, 14, 20, 0, 0);

    /// <summary>The same moment in UTC.</summary>
    public DateTime UtcNow
    {
        get => GetUtcNow().UtcDateTime;
        set => Now = TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(value, DateTimeKind.Utc), Zone);
    }

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now.Ticks, Zone.BaseUtcOffset).ToUniversalTime();
}

namespace Musterfield.Platform;

/// <summary>All that a game gets from outside. The same host and the same inputs replay the same game.</summary>
public sealed record Host
{
    public required IAssetSource Assets { get; init; }

    /// <summary>The game's files; the engine commits what a frame wrote at its end.</summary>
    public required DataFiles Data { get; init; }

    public required ILog Log { get; init; }

    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required Services Services { get; init; }
}

// Outside any namespace, so that the framework's formatter gives these the plain class names that saves have.

internal enum SampleKind
{
    Melee,
    Range,
}

[Serializable]
internal sealed class SampleOffer
{
    public SampleKind Kind;
    public float Seconds;
}

[Serializable]
internal sealed class SampleLane
{
    public bool[]? Taken;
    public SampleLane?[]? Lanes;
}

/// <summary>Has a member of every kind that a save can hold.</summary>
[Serializable]
internal sealed class SampleSave : ISaveRecord
{
    public int Gold = 5;
    public bool First;
    public short Grade;
    public long Ticks;
    public string? Day;
    public string? Note;
    public short[]? Army = new short[3];
    public int[]? Levels;
    public long[]? Times;
    public float[]? Rates;
    public SampleLane? Lane;
    public List<SampleOffer>? Offers = [];

    public bool IsSound() => Army?.Length == 3;

    public static SampleSave Full() =>
        new()
        {
            Gold = int.MaxValue,
            First = true,
            Grade = -114,
            Ticks = long.MinValue,
            Day = "2000年10月31日",
            Note = "2000年10月31日",
            Army = [-1, 0, 114],
            Levels = [1, -2],
            Times = [638_000_000_000_000_000],
            Rates = [],
            Lane = new() { Lanes = [new() { Taken = [true, false] }, null, null, new()] },
            Offers = [new() { Kind = SampleKind.Range, Seconds = 299.5f }, new()],
        };
}

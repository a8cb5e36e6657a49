namespace Musterfield.Game;

/// <summary>
/// A record whose file can hold numbers that the game never writes, as only a damaged or an edited file does: a
/// price, a cap or a spend reckoned from them could turn negative or overflow.
/// </summary>
public interface IMended : ISaveRecord
{
    /// <summary>Brings each such number into the range that the game writes; says what it changed.</summary>
    List<string> Mend();
}

/// <summary>Brings the numbers that a file held into range, and notes each change.</summary>
public static class Mending
{
    /// <summary>Loads the record, or makes a fresh one as <see cref="SaveFiles.LoadOrCreate"/> does, and mends it.</summary>
    /// <remarks>
    /// Each change is logged, and a mended record is saved at once, so that the next load finds it as the game
    /// writes it and says nothing more.
    /// </remarks>
    public static T Load_Mended<T>(this SaveFiles saves, string file, Func<T> fresh, ILog log)
        where T : class, IMended, new()
    {
        var record = saves.LoadOrCreate(file, fresh);
        List<string> mended = record.Mend();
        foreach (string line in mended)
            log.Error($"===>> {saves.PathOf(file)}: {line}");
        if (mended.Count > 0)
            saves.Save(file, record);
        return record;
    }

    /// <summary>
    /// Whether the record, so changed, would read back as it stands: neither set aside nor mended. The record itself
    /// is left as it was.
    /// </summary>
    public static bool Keeps<T>(this T record, Action<T> change)
        where T : class, IMended
    {
        var trial = RecordFormat.Read<T>(RecordFormat.Write(record));
        change(trial);
        return trial.IsSound() && trial.Mend().Count == 0;
    }

    public static int Within(this List<string> mended, int value, int least, int most, string name)
    {
        if (value >= least && value <= most)
            return value;
        int kept = Math.Clamp(value, least, most);
        mended.Add($"{name} was {value}, which the game never writes, and is taken as {kept}.");
        return kept;
    }

    public static void Within(this List<string> mended, int[] values, int least, int most, string name)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = mended.Within(values[i], least, most, $"{name}[{i}]");
    }

    public static void Within(this List<string> mended, short[] values, short least, short most, string name)
    {
        for (int i = 0; i < values.Length; i++)
            values[i] = (short)mended.Within(values[i], least, most, $"{name}[{i}]");
    }
}

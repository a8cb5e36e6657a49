using System.Globalization;

namespace Musterfield.Desktop;

/// <summary>The log file. A full one replaces the previous one, so the two together stay bounded.</summary>
public sealed class FileLog(IDataFolder folder, TimeProvider? clock = null) : ILog
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";
    public const int MaxBytes = 1 << 20;

    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private readonly Lock _writing = new();

    public void Info(string line) => Write("info ", line);

    public void Error(string line) => Write("error", line);

    public void Fault(string where, Exception error) => Write("fault", $"{where}: {error}");

    private void Write(string level, string text)
    {
        var time = _clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (_writing)
        {
            try
            {
                var file = new FileInfo(folder.PathOf(FileName));
                if (file is { Exists: true, Length: >= MaxBytes })
                    file.MoveTo(folder.PathOf(PreviousFileName), overwrite: true);
                folder.Append(FileName, $"{time} {level} {text}{Environment.NewLine}");
            }
            catch (Exception error) when (DiskFolder.IsRefusal(error))
            {
                // There is nowhere left to report it, and a lost line must not stop the game.
            }
        }
    }
}

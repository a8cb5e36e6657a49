using System.Globalization;

namespace Musterfield.Desktop;

/// <summary>The log file. A full one replaces the previous one, so the two together stay bounded.</summary>
public sealed class FileLog(IDataFolder folder, TimeProvider? clock = null) : ILog
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";
    public const int MaxBytes = RotatingFile.MaxBytes;

    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private readonly RotatingFile _file = new(folder, FileName);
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
                _file.Append(
                    Line(time, level, text),
                    lost =>
                        folder.Append(
                            FileName,
                            Line(
                                time,
                                "error",
                                $"The earlier lines are gone, as {PreviousFileName} could not take them: {lost}"
                            )
                        )
                );
            }
            catch (Exception error) when (DiskFolder.IsRefusal(error))
            {
                // There is nowhere left to report it, and a lost line must not stop the game.
            }
        }
    }

    private static string Line(string time, string level, string text) => $"{time} {level} {text}{Environment.NewLine}";
}

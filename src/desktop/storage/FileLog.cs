using System.Globalization;

namespace Musterfield.Desktop;

/// <summary>
/// The log file. A full one replaces the previous one, so the two together stay bounded. Each entry is one line,
/// whatever its text holds (a file's name, a server's answer), so that no text can pass for a line of its own; only
/// a fault's report goes on over lines that are indented.
/// </summary>
public sealed class FileLog(IDataFolder folder, TimeProvider? clock = null) : ILog
{
    public const string FileName = "game.log";
    public const string PreviousFileName = "game.previous.log";
    public const int MaxBytes = RotatingFile.MaxBytes;

    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private readonly RotatingFile _file = new(folder, FileName);
    private readonly Lock _writing = new();

    public void Info(string line) => Write("info ", LogText.OnOneLine(line));

    public void Error(string line) => Write("error", LogText.OnOneLine(line));

    public void Fault(string where, Exception error) =>
        Write(
            "fault",
            string.Join(
                Environment.NewLine + "    ",
                $"{where}: {error}".ReplaceLineEndings("\n").Split('\n').Select(LogText.OnOneLine)
            )
        );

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
                                $"The earlier lines are gone, as {PreviousFileName} could not take them: {LogText.OnOneLine(lost)}"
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

using System.Diagnostics;
using Musterfield.Desktop;
using Musterfield.Tools;

namespace Musterfield.Tests;

/// <summary>The shipped program in a process of its own, with its own display and data folder.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly VirtualDisplay _display = new();
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("musterfield-");
    Process? _process;
    string? _window;

    /// <summary>Where in the log the next <see cref="WaitForLog"/> begins to look.</summary>
    int _read;

    public string DataFolder => _folder.FullName;

    /// <summary>A command and its options that the game is started under, such as a tracer.</summary>
    public string[] Wrapper { get; set; } = [];

    /// <summary>A wrapper under which each of the system calls on <paramref name="file"/> meets the injection instead.</summary>
    public static string[] Injecting(string calls, string file, string injection) =>
        [
            "strace",
            "-f",
            "-qq",
            "-o",
            "/dev/null",
            "-P",
            file,
            "-e",
            $"trace={calls}",
            "-e",
            $"inject={calls}:{injection}",
        ];

    public bool HasEnded => _process is { HasExited: true };

    public string Log =>
        Path.Join(DataFolder, FileLog.FileName) is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    /// <summary>Starts the game, and waits until its first frame is on the display.</summary>
    public RealGame Start(params string[] options)
    {
        int earlierStarts = Starts;
        _read = Log.Length;
        _process?.Dispose();
        _process = Launch(_display.Name, options);
        WaitUntil(() => Starts > earlierStarts);
        _window = Send("search", "--name", GameWindow.Title).Trim();
        Send("windowfocus", _window);
        return this;
    }

    /// <summary>Runs another copy, which is expected to end by itself.</summary>
    public (int ExitCode, string Output, string Errors) RunToEnd(bool hasDisplay, params string[] options)
    {
        using var process = Launch(hasDisplay ? _display.Name : null, options);
        return (ExitCodeOf(process), process.StandardOutput.ReadToEnd(), process.StandardError.ReadToEnd());
    }

    /// <summary>Clicks at a point of the game's screen, y up.</summary>
    public void Click(Vector2 point)
    {
        MoveTo(point);
        Send("click", "1");
    }

    /// <summary>Presses at one point of the game's screen, moves to another and lets go there.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Send("mousedown", "1");
        MoveTo(Vector2.Lerp(from, to, 0.5f));
        MoveTo(to);
        Send("mouseup", "1");
    }

    public void MoveTo(Vector2 point)
    {
        string[] size = Send("getwindowgeometry", _window!).Split(' ')[^1].Split('x');
        var pixel = Vector2.Transform(point, new FrameTarget(0, int.Parse(size[0]), int.Parse(size[1])).ToPixels);
        Send("mousemove", "--window", _window!, $"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    /// <summary>Runs an xdotool command on the game's window, such as "windowunmap".</summary>
    public void SendToWindow(string command, params string[] values) => Send([command, _window!, .. values]);

    /// <summary>Runs xdotool on the game's display, and returns what it prints.</summary>
    public string Send(params string[] command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display.Name;
        using var tool = Process.Start(start)!;
        Assert.Equal(0, ExitCodeOf(tool));
        return tool.StandardOutput.ReadToEnd();
    }

    /// <summary>
    /// Waits until the game logs a line holding the text, after the last start and after the line that the
    /// previous wait found; so a row of waits follows the game's steps in their order.
    /// </summary>
    public void WaitForLog(string text)
    {
        int found = -1;
        WaitUntil(() => (found = Log.IndexOf(text, _read, StringComparison.Ordinal)) >= 0, $"the line \"{text}\"");
        _read = found + text.Length;
    }

    /// <summary>Waits until a save file holds a record that meets the condition, and returns it.</summary>
    public T WaitForSave<T>(string file, Func<T, bool> reached)
        where T : class, new()
    {
        T? record = null;
        WaitUntil(() => (record = Saved<T>(file)) is { } saved && reached(saved), $"the awaited {file}");
        return record!;
    }

    /// <summary>The record in a save file, or null while there is none. A save is replaced whole, by a rename.</summary>
    public T? Saved<T>(string file)
        where T : class, new() =>
        File.Exists(PathOf(file)) ? RecordFormat.Read<T>(File.ReadAllBytes(PathOf(file))) : null;

    public string PathOf(string file) => Path.Join(DataFolder, file.TrimStart('/'));

    public void WaitUntil(Func<bool> condition, string what = "there")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (_process!.HasExited)
                Assert.Fail($"The game ended: {_process.StandardError.ReadToEnd()}\n{Log}");
            Assert.True(waited.Elapsed < Patience, $"The game did not get to {what}.\n{Log}");
        }
    }

    /// <summary>Does something again and again, as a player who waits for the game to answer, until the game ends.</summary>
    public void WaitUntilEnded(Action attempt)
    {
        for (var waited = Stopwatch.StartNew(); !_process!.HasExited; Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < Patience, $"The game did not end.\n{Log}");
            try
            {
                attempt();
            }
            catch (Exception) when (_process.WaitForExit(TimeSpan.FromSeconds(5)))
            {
                // The game ended while it was being played: its window went with it.
            }
        }
    }

    /// <summary>Sends SIGTERM to the game, under its wrapper if it has one, and returns the exit code.</summary>
    public int Terminate()
    {
        var game = _process!;
        if (Wrapper.Length > 0)
        {
            // A tracer passes on the game's exit code, but it would not pass a signal on.
            var children = File.ReadAllText($"/proc/{game.Id}/task/{game.Id}/children").Split(' ');
            game = Process.GetProcessById(int.Parse(children[0]));
        }
        game.Terminate();
        return WaitForExit();
    }

    public int WaitForExit() => ExitCodeOf(_process!);

    /// <summary>What the game wrote to its standard error, once it has ended.</summary>
    public string Errors => _process!.HasExited ? _process.StandardError.ReadToEnd() : "";

    /// <summary>Ends the game with SIGKILL, as a crash or a pulled plug would: no clean-up runs.</summary>
    public void Kill()
    {
        _process!.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        _process?.Kill();
        _process?.WaitForExit();
        _process?.Dispose();
        _display.Dispose();
        _folder.Delete(recursive: true);
    }

    int Starts => Log.AsSpan().Count(MainLoop.StartLine);

    static int ExitCodeOf(Process process)
    {
        if (process.WaitForExit(Patience))
            return process.ExitCode;
        process.Kill();
        throw new TimeoutException($"{process.StartInfo.FileName} did not end.");
    }

    Process Launch(string? display, string[] options)
    {
        string[] folder = options.Contains("--data-dir") ? [] : ["--data-dir", DataFolder];
        string[] command = [.. Wrapper, "dotnet", typeof(GameWindow).Assembly.Location, .. folder, .. options];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = display is null ? null : "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["XDG_RUNTIME_DIR"] = DataFolder;
        start.Environment.Remove("WAYLAND_DISPLAY");
        return Process.Start(start)!;
    }
}

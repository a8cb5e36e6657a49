using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Musterfield.Tools;

/// <summary>An X server of our own, with no monitor behind it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    public VirtualDisplay()
    {
        // The server picks a free display number, and prints it once it is ready.
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x1400x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        _server.BeginErrorReadLine();
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new FatalException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none; otherwise null.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;

        var display = new VirtualDisplay();
        SetNativeVariable("DISPLAY", display.Name, overwrite: 1);
        return display;
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.WaitForExit();
        _server.Dispose();
    }

    static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    // .NET changes only its own copy of the environment, which native libraries never see.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}

public static class ProcessExtensions
{
    const int SigTerm = 15;

    /// <summary>Asks a process to end, which, unlike killing it, lets it tidy up.</summary>
    public static void Terminate(this Process process) => Signal(process.Id, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);
}

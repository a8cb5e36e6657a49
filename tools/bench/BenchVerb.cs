/*
 * Runs the bench's measurements in a fixed order and prints each as it is ready. Empty frames come
 * first as a baseline, then one shared player goes through the buy phase, the battle and the
 * reloads. The order matters: Bench.Battle itself starts the fight, so the buy-phase figures must
 * be taken before it, and the reloads replace the stage.
 */
using System.Diagnostics;
using Musterfield.Desktop;

namespace Musterfield.Tools;

/// <summary>
/// Times the real game at the size of its screen on whatever draws here, uncapped: frames, the battle's own share,
/// allocations, the stall of a stage reload and memory. All figures come from one run, to compare within it.
/// </summary>
static class BenchVerb
{
    public static readonly Verb Verb = new(
        "bench",
        "[--frames N] [--reloads N]",
        "Measures frame times, allocations, reload stalls and memory of the real game.",
        Run
    );

    static int Run(Arguments arguments)
    {
        int frames = arguments.Number("--frames") ?? 240;
        // Growth is measured from the 20th reload, so fewer than 20 print it as 0.
        int reloads = arguments.Number("--reloads") ?? 200;
        arguments.Rest(atMost: 0);

        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(hidden: true);
        // Otherwise presenting could wait for the screen, and the times would show its refresh
        // rate.
        window.WaitsForRefresh = false;
        using var renderer = new FrameRenderer(window.GL, AssetFolder.Shipped, new ConsoleLog());
        using var buffer = new PictureBuffer(window.GL);
        var bench = new Bench(window, renderer, buffer.Target);

        double empty = bench.EmptyFrames(frames);
        Console.WriteLine($"renderer: {window.Renderer}");
        Console.WriteLine($"empty frame ms: {empty:F2}");

        using var battle = BattleSetup.Start();
        var (idleBytes, idle) = bench.Idle(battle, frames);
        Console.WriteLine($"buy frame ms: {idle:F2}");
        // Parts waits for each part of the drawing, so it runs apart from the medians.
        Console.WriteLine($"buy frame parts ms: {bench.Parts(battle, 60)}");
        var (frame, logic, battleBytes) = bench.Battle(battle, frames);
        Console.WriteLine($"battle frame ms: {frame:F2}");
        Console.WriteLine($"battle frame parts ms: {bench.Parts(battle, 60)}");
        Console.WriteLine($"frame ratio: {frame / empty:F1}");
        // Sets the 99th percentile of the step against the median frame: 2 ms against 8 ms prints
        // 25.0.
        Console.WriteLine($"logic share %: {100 * logic / frame:F1}");
        Console.WriteLine($"idle bytes per frame: {idleBytes:F0}");
        Console.WriteLine($"battle bytes per frame: {battleBytes:F0}");

        // Passing the battle's median frame turns the stall into frames: 40 ms at 8 ms a frame
        // prints 5.0.
        var (stall, growth) = bench.Reloads(battle, reloads, frame);
        Console.WriteLine($"stage reload frames: {stall:F1}");
        Console.WriteLine($"peak memory MB: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024)}");
        Console.WriteLine($"memory growth %: {growth:F1}");
        return 0;
    }
}

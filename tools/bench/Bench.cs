using System.Diagnostics;
using Musterfield.Desktop;

namespace Musterfield.Tools;

sealed class Bench(GameWindow window, FrameRenderer renderer, FrameTarget target)
{
    const float FrameSeconds = 1 / 60f;

    /// <summary>Clear and present, with nothing in the tree: the floor under every frame.</summary>
    public double EmptyFrames(int count)
    {
        using var player = Player.Fresh(scene: Backgrounds.SceneName(0));
        foreach (var child in player.Engine.Root.Children)
            child.Shown = false;
        var times = new List<double>();
        for (int i = 0; i < count + 20; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Draw(player.Engine);
            if (i >= 20)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Median(times);
    }

    /// <summary>Bytes allocated a frame, stepping and drawing, while the player looks at the buy phase.</summary>
    public (double Bytes, double Frame) Idle(Player player, int count)
    {
        for (int i = 0; i < 120; i++)
            Frame(player);
        var times = new List<double>(count);
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Frame(player);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        // The list had its room before the count began, so it adds nothing to it.
        return ((double)(GC.GetTotalAllocatedBytes(precise: true) - before) / count, Median(times));
    }

    /// <summary>The median frame, the 99th percentile of the step alone, and the mean bytes of a battle.</summary>
    public (double Frame, double Logic, double Bytes) Battle(Player player, int count)
    {
        BattleSetup.Fight(player);
        for (int i = 0; i < 30; i++)
            Frame(player);
        var (frames, steps) = (new List<double>(count), new List<double>(count));
        long before = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < count && player.Stage!.Get_State() == STAGE_STATE.STAGE_BATTLE; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Step(player);
            long stepped = Stopwatch.GetTimestamp();
            Draw(player.Engine);
            steps.Add(Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds);
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        double bytes = (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / frames.Count;
        return (Median(frames), Percentile(steps, 0.99), bytes);
    }

    /// <summary>
    /// Loads the stage again and again: the longest frame of a reload, in battle frames, and how much more memory
    /// the 200th reload leaves than the 20th.
    /// </summary>
    public (double Stall, double Growth) Reloads(Player player, int count, double battleFrame)
    {
        double longest = 0;
        long atTwentieth = 0;
        for (int reload = 1; reload <= count; reload++)
        {
            player.Engine.Scenes.Load(Scene_Name.STAGE);
            bool timed = reload <= 10;
            for (int i = 0; i < 600 && player.Stage?.Get_State() != STAGE_STATE.STAGE_BUY; i++)
            {
                long start = Stopwatch.GetTimestamp();
                Step(player);
                if (timed || i % 20 == 0)
                    Draw(player.Engine);
                if (timed)
                    longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
            if (reload == 20)
                atTwentieth = Settled();
        }
        long atLast = Settled();
        return (longest / battleFrame, count >= 20 ? 100.0 * (atLast - atTwentieth) / atTwentieth : 0);
    }

    static long Settled()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.PrivateMemorySize64;
    }

    /// <summary>Where the time of a few frames goes, each part waited for: slower than a frame on its own.</summary>
    public FrameCost Parts(Player player, int count)
    {
        var cost = new FrameCost();
        renderer.Cost = cost;
        for (int i = 0; i < count; i++)
            Frame(player);
        renderer.Cost = null;
        return cost;
    }

    void Frame(Player player)
    {
        Step(player);
        Draw(player.Engine);
    }

    // The player driver's own step also pumps its fake services; the bench drives the engine alone.
    static void Step(Player player)
    {
        player.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        player.Engine.Step(FrameSeconds);
    }

    void Draw(Engine engine)
    {
        renderer.Draw(engine, target);
        window.GL.Finish();
        window.Present();
    }

    static double Median(List<double> values) => Percentile(values, 0.5);

    static double Percentile(List<double> values, double share)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        return sorted[Math.Min(sorted.Count - 1, (int)(share * sorted.Count))];
    }
}

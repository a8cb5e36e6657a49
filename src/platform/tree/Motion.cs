namespace Musterfield.Platform;

/// <summary>One animation of a node. <paramref name="Pose"/> gets the progress, from 0 to 1.</summary>
public sealed record MotionClip(float Seconds, Action<Node, float> Pose)
{
    public string Name { get; init; } = "";

    public bool Loops { get; init; }

    /// <summary>Called once per play, when the progress passes the given point.</summary>
    public (float At, Action Act)[] Cues { get; init; } = [];
}

/// <summary>Plays one of a node's clips: a toast fading, a number floating up, a book opening.</summary>
public sealed class Motion(params MotionClip[] clips) : Component
{
    MotionClip? _clip;
    float _progress;

    public bool PlaysWhenShown { get; init; }

    /// <summary>Goes on while the game's time stands still.</summary>
    public bool InRealTime { get; init; }

    public bool IsPlaying => _clip != null;

    /// <summary>Plays the first clip from its start.</summary>
    public void Play() => Begin(clips[0]);

    public void Play(string name) =>
        Begin(
            Array.Find(clips, clip => clip.Name == name)
                ?? throw new InvalidOperationException($"\"{Node.Path}\" has no clip \"{name}\".")
        );

    public void Stop() => _clip = null;

    protected override void OnShown()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnFrame()
    {
        if (_clip is not { } clip)
            return;

        float before = _progress;
        float now = before + (InRealTime ? Time.RealDelta : Time.Delta) / clip.Seconds;
        _progress = clip.Loops ? now % 1 : Math.Min(now, 1);
        clip.Pose(Node, _progress);
        if (now >= 1 && !clip.Loops)
            _clip = null;

        foreach (var (at, act) in clip.Cues)
            if ((before < at || before == 0) && at <= now && now > before)
                act();
    }

    void Begin(MotionClip clip)
    {
        _clip = clip;
        _progress = 0;
        clip.Pose(Node, 0);
    }
}

namespace Musterfield.Platform;

// What a component reaches for all the time. All of it works once the node is in a scene, awake or not.
public abstract partial class Component
{
    bool _hasRoutines;

    public Engine Engine => Node.Engine;

    protected Host Host => Engine.Host;

    protected GameTime Time => Engine.Time;

    protected Dice Dice => Engine.Dice;

    protected InputState Input => Engine.Input;

    protected SceneDirector Scenes => Engine.Scenes;

    protected SaveFiles Saves => Engine.Saves;

    protected SettingsStore Settings => Engine.Settings;

    protected Services Services => Host.Services;

    protected ILog Log => Host.Log;

    /// <summary>The device's local date and time.</summary>
    protected DateTime Now => Host.Clock.GetLocalNow().DateTime;

    /// <summary>Calls after some scaled time, even if the node is hidden by then, but not if it is destroyed.</summary>
    protected void After(float seconds, Action call) => Engine.Schedule.After(this, seconds, call);

    protected void Cancel(Action call) => Engine.Schedule.Cancel(this, call);

    /// <summary>Runs a routine up to its first wait, then resumes it each frame until the node is hidden.</summary>
    protected void Run(IEnumerable<Wait> routine)
    {
        _hasRoutines = true;
        if (Node.IsActive)
            Engine.Schedule.Run(this, routine);
    }
}

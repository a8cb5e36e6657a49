namespace Musterfield.Driver;

/// <summary>The game did not let the player do something, or a component threw.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Plays the real game without a window. One player per thread at a time.</summary>
public sealed partial class Player : IDisposable
{
    /// <summary>The language index that this thread's new players start in.</summary>
    [ThreadStatic]
    public static int? Language;

    readonly Setup _setup;
    int _starts;
    bool _isRunning;

    Player(Setup setup, string? scene)
    {
        _setup = setup;
        if (Language is { } language)
            setup.Settings.Set(Setting_Key.LANGUAGE, language);
        Launch(scene);
    }

    public Engine Engine { get; private set; } = null!;

    public MemoryFolder Data => _setup.Data;

    public ManualClock Clock => _setup.Clock;

    public FakeServices Services => _setup.Services;

    public RecordedAudio Audio { get; } = new();

    public RecordedLog Log { get; } = new();

    public float FrameSeconds { get; set; } = 1 / 60f;

    public string? Scene => Engine.Scenes.Current?.Name;

    /// <summary>A first start on an empty data folder, at the logo or in another scene.</summary>
    public static Player Fresh(Action<Setup>? setup = null, string? scene = null)
    {
        var device = new Setup { Greetings = true };
        setup?.Invoke(device);
        return new Player(device, scene);
    }

    /// <summary>A player who has finished the tutorial, in a scene that has just loaded.</summary>
    public static Player In(string scene, Action<Game_Info>? save = null, Action<Setup>? setup = null)
    {
        var record = new Game_Info { bTutorial = true }.WithArmy((7, 0));
        var device = new Setup();
        save?.Invoke(record);
        setup?.Invoke(device);
        if (!device.Greetings)
        {
            (record.bPreRegistration_Bonus, record.Stage_Period_Bonus) = (true, record.Stage_Index_Clear + 1);
            device.Settings.Set(Setting_Key.REVIEW, 1);
        }
        device.Put(Game_Info.FILE, record);
        return new Player(device, scene);
    }

    /// <summary>The same, once the stage is ready for the player to buy.</summary>
    public static Player InStage(Action<Game_Info>? save = null, Action<Setup>? setup = null) =>
        In(Scene_Name.STAGE, save, setup).WaitForBuyPhase();

    public static Player InLobby(Action<Game_Info>? save = null, Action<Setup>? setup = null) =>
        In(Scene_Name.LOBBY, save, setup).Wait(0.5f);

    /// <summary>Plays one frame. An exception in any component fails the play.</summary>
    public Player Step()
    {
        Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
        Services.Pump();
        Engine.Step(FrameSeconds);
        ThrowFaults();
        return this;
    }

    public Player Wait(float seconds)
    {
        for (float waited = 0; waited < seconds; waited += FrameSeconds)
            Step();
        return this;
    }

    public Player WaitUntil(
        Func<bool> condition,
        float atMost = 90,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > atMost)
                throw new PlayException($"Waited {atMost} s in {Scene} for {what}.");
            Step();
        }
        return this;
    }

    /// <summary>Waits until a widget is on screen.</summary>
    public Player WaitFor(string path, float atMost = 90) => WaitUntil(() => Sees(path), atMost, path);

    public Player WaitForScene(string name) => WaitUntil(() => Scene == name, what: name);

    /// <summary>Jumps the device clock, forwards or back, without playing a frame.</summary>
    public Player MoveClock(TimeSpan by)
    {
        Clock.Now += by;
        return this;
    }

    /// <summary>Closes the game and starts it again on the same files: at the logo, or in a given scene.</summary>
    public Player Restart(string? scene = null)
    {
        Quit();
        Launch(scene);
        return this;
    }

    public Player RestartInStage() => Restart(Scene_Name.STAGE).WaitForBuyPhase();

    public Player RestartInLobby() => Restart(Scene_Name.LOBBY).Wait(0.5f);

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        if (!_isRunning)
            return;
        _isRunning = false;
        Engine.Shutdown();
        ThrowFaults();
    }

    /// <summary>What is in a save file once the current frame has ended, which commits what it saved.</summary>
    public T Saved<T>(string file)
        where T : class, new()
    {
        Engine.Host.Data.Commit();
        return RecordFormat.Read<T>(Data.Read(file) ?? throw new PlayException($"{file} has not been saved."));
    }

    public Game_Info SavedGame => Saved<Game_Info>(Game_Info.FILE);

    public short[] SavedArmy => SavedGame.Uniy_List;

    public Unit_Upgrade SavedUpgrades => Saved<Unit_Upgrade>(Unit_Upgrade.FILE);

    public void Dispose() => Quit();

    /// <summary>
    /// Stops the game as a crash or a kill would: nothing that it has not committed reaches the folder. Then starts
    /// it again on what the folder holds, at the logo or in a given scene.
    /// </summary>
    public Player RestartAfterCrash(string? scene = null)
    {
        if (_isRunning)
        {
            // The old game is put away with its folder refusing everything, so its last saves are lost.
            var (lines, errors) = (Log.Lines.Count, Log.Errors.Count);
            (Data.AtStep, Data.FailWrites) = (null, true);
            _isRunning = false;
            Engine.Shutdown();
            Data.FailWrites = false;
            Log.Lines.RemoveRange(lines, Log.Lines.Count - lines);
            Log.Errors.RemoveRange(errors, Log.Errors.Count - errors);
            Log.Faults.Clear();
        }
        Launch(scene);
        return this;
    }

    void Launch(string? scene)
    {
        _setup.Save();
        var host = new Host
        {
            Assets = _setup.Assets,
            Data = DataFiles.Open(Data, Log, Catalogue.Files),
            Log = Log,
            Clock = Clock,
            Seed = _setup.Seed + _starts++,
            Audio = Audio,
            Services = Services.All,
        };
        Engine = Catalogue.Start(host, scene);
        _isRunning = true;
        if (!_setup.Greetings)
        {
            Game_Data.I.Set_CHK_Attendance_Reward(true);
            Game_Data.I.Set_CHK_Time_Bonus(true);
        }
        ThrowFaults();
    }

    void ThrowFaults()
    {
        if (Log.Faults is not [var first, ..])
            return;
        Log.Faults.Clear();
        throw first;
    }
}

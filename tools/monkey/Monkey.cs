namespace Musterfield.Tools;

/// <summary>One random game from one seed: the same seed plays the same game.</summary>
sealed partial class Monkey(int seed, int actions, MonkeyTally tally)
{
    const float Patience = 120;

    readonly Random _random = new(seed);

    /// <summary>The buttons this game has tapped: the monkey prefers the others, to find every screen.</summary>
    readonly HashSet<string> _tapped = [];
    Player _player = null!;
    UnitLedger _units = null!;
    CounterWatch _counters = null!;
    CoverWatch _cover = null!;
    int _acted;

    /// <summary>The last taps and keys, for the line that reports a breach.</summary>
    readonly Queue<string> _lately = [];

    public void Play()
    {
        Player.Language = _random.Next(Game_Language.Locales.Count);
        try
        {
            _player = Begin();
            (_units, _counters, _cover) = (new(_player), new(_player), new(_player));
            Notice();
            for (_acted = 0; _acted < actions; _acted++)
            {
                Act();
                tally.Actions++;
                Notice();
                if ((_units.Look() ?? _counters.Look()) is { } breach)
                    throw new Breach(breach);
            }
        }
        catch (Breach breach)
        {
            tally.Breaches.Add(
                $"breach (replay with --seed {seed} --games 1) at action {_acted + 1}: {breach.Message}, after {string.Join("; ", _lately)}"
            );
            _player.Dispose();
            return;
        }
        catch (Exception error)
        {
            tally.Exceptions.Add($"exception (replay with --seed {seed} --games 1): {Describe(error)}");
            _player?.Dispose();
            return;
        }

        try
        {
            CheckSaves();
            FinishABattle();
            CheckSaves();
        }
        catch (Exception error)
        {
            tally.DeadEnds.Add($"dead end (replay with --seed {seed} --games 1): {Describe(error)}");
        }
        finally
        {
            _player.Dispose();
        }
    }

    void Act()
    {
        _player.FrameSeconds = _random.Next(10) == 0 ? _random.NextSingle() * 0.2f : 1 / 60f;
        _player.Services.Adverts.Next = (AdvertOutcome)_random.Next(3);
        switch (_random.Next(100))
        {
            case < 45:
                TapSomething();
                break;
            case < 55:
                TapAt(AnyPoint());
                break;
            case < 60:
                var point = AnyPoint();
                TapAt(point);
                TapAt(point);
                break;
            case < 72:
                Drag();
                break;
            case < 78:
                Watched("Escape", null, () => _player.PressEscape());
                break;
            case < 81:
                _player.Engine.SetPaused(true);
                _player.Wait(0.2f);
                _player.Engine.SetPaused(false);
                break;
            case < 82:
                _player.Restart(_random.Next(3) == 0 ? Scene_Name.LOBBY : null);
                Forget();
                break;
            case < 83:
                Kill();
                break;
            case < 86:
                // Mostly hours, sometimes a clock set a year wrong either way.
                _player.MoveClock(
                    _random.Next(8) == 0
                        ? TimeSpan.FromDays(_random.Next(-400, 400))
                        : TimeSpan.FromHours(_random.Next(-30, 80))
                );
                break;
            case < 89:
                SitOutTheBattle();
                break;
            case < 91:
                // A full disk for a while: whatever the game saves meanwhile fails, and later saves must work.
                _player.Data.FailWrites = true;
                TapSomething();
                _player.Wait(_random.NextSingle() * 2);
                _player.Data.FailWrites = false;
                break;
            default:
                _player.Wait(_random.NextSingle() * 3);
                break;
        }
    }

    /// <summary>After a restart, what was not saved may be gone or back.</summary>
    void Forget()
    {
        _units.Forget();
        _counters.Forget();
    }

    /// <summary>Notes the screens that are open, and every screen that the scene holds.</summary>
    void Notice()
    {
        if (_player.Scene is { } scene)
            tally.Screens.Add(scene);
        foreach (var node in _player.Engine.Root.Subtree())
        foreach (var component in node.Components)
        {
            string name = component.GetType().Name;
            if (
                !name.StartsWith("UI_", StringComparison.Ordinal)
                && !name.StartsWith("Popup_", StringComparison.Ordinal)
            )
                continue;
            tally.Known.Add(name);
            if (node.IsActive && (component is not UI_Popup screen || screen.Is_Open()))
                tally.Screens.Add(name);
        }
    }

    /// <summary>What the player sees disagrees with what the game holds.</summary>
    sealed class Breach(string message) : Exception(message);

    static string Describe(Exception error) => $"{error.GetType().Name}: {error.Message}".Split('\n')[0];
}

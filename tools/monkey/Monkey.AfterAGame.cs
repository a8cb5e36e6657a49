namespace Musterfield.Tools;

// After the random play: the saves must still read, and a player must still be able to finish a battle.
sealed partial class Monkey
{
    /// <summary>
    /// Every save file must read as its record, and none may have been set aside: the monkey never spoils a file,
    /// so one that the game could not read was written wrong.
    /// </summary>
    void CheckSaves()
    {
        foreach (string file in _player.Data.Files.Keys)
            if (file.Contains(".damaged-"))
                tally.BadSaves.Add($"bad save (replay with --seed {seed} --games 1): {file} was set aside");
        if (_player.Data.Read(Game_Info.FILE) is { } progress)
            foreach (string fault in Nonsense(RecordFormat.Read<Game_Info>(progress)))
                tally.BadSaves.Add($"bad save (replay with --seed {seed} --games 1): {Game_Info.FILE}: {fault}");
        foreach (var (file, read) in SaveRecords.All)
        {
            if (_player.Data.Read(file) is not { } bytes)
                continue;
            try
            {
                read(bytes);
            }
            catch (InvalidDataException error)
            {
                tally.BadSaves.Add($"bad save (replay with --seed {seed} --games 1): {file}: {error.Message}");
            }
        }
    }

    /// <summary>What no play can lead to: debts, a stage beyond the last, a unit of no grade.</summary>
    static IEnumerable<string> Nonsense(Game_Info save)
    {
        if (save.Gold < 0 || save.Jewel < 0 || save.Normal_Stamp < 0 || save.Special_Stamp < 0)
            yield return $"gold {save.Gold}, jewels {save.Jewel}, stamps {save.Normal_Stamp}/{save.Special_Stamp}";
        if (save.Stage_Index_Clear is < 0 or >= 1000 || save.Stage_Index_Select is < 0 or >= 1000)
            yield return $"stage {save.Stage_Index_Clear}/{save.Stage_Index_Select}";
        if (save.Uniy_List.Length != Game_Info.SLOT_TOTAL)
            yield return $"{save.Uniy_List.Length} slots";
        foreach (short code in save.Uniy_List)
            if (code is not (-1 or (>= 0 and < 15) or (>= 100 and < 115)))
                yield return $"unit code {code}";
    }

    /// <summary>From wherever the monkey left the game, a player can still start it and finish a battle.</summary>
    void FinishABattle()
    {
        _player.FrameSeconds = 1 / 60f;
        _player.Services.Adverts.Next = AdvertOutcome.Pays;
        _player.Restart();
        _player.WaitUntil(() => _player.Stage?.Get_State() == STAGE_STATE.STAGE_BUY, Patience, "the buy phase");
        _player.Wait(1);
        if (_player.Scene == Scene_Name.TUTORIAL)
            _player.FollowTheTutorial();
        else if (Game_Data.I.Get_Uniy_Total() == 0)
            _player.Tap(_player.Sees("Btn_Card_B") ? "Btn_Card_B" : "Btn_Card_A");
        _player.Wait(0.5f);
        ClearTheWay();
        _player.Tap("Btn_Battle");
        _player.WaitUntil(
            () =>
                _player.Stage?.Get_State()
                    is STAGE_STATE.STAGE_RESULT
                        or STAGE_STATE.STAGE_WIN
                        or STAGE_STATE.STAGE_DEFEAT,
            Patience,
            "the end of the battle"
        );
    }

    /// <summary>Closes whatever greets the player, as they would, until the battle button can be tapped.</summary>
    void ClearTheWay()
    {
        for (int tries = 0; tries < 20 && !_player.CanTap("Btn_Battle"); tries++)
        {
            var open = _player
                .Engine.Root.Subtree()
                .FirstOrDefault(node => node.IsActive && node.TryGet<UI_Popup>() is { } screen && screen.Is_Open());
            // Some greetings ignore the back key while they are up: then the player taps their close button.
            var close = open?.Subtree().FirstOrDefault(node => node.Name == "Btn_Close" && _player.CanTap(node.Path));
            if (close != null)
                _player.TapAt(close.Box.OnScreen.Center);
            else if (open != null)
                _player.PressEscape();
            _player.Wait(0.5f);
        }
    }
}

namespace Musterfield.Tests;

/// <summary>A stage map spoilt on the disk is reported and leaves the rest of the game to play.</summary>
public class DamagedMapTests
{
    const string Map = "stages/Map_0012.bytes";

    /// <summary>The shipped assets, but for one stage map that reads as given.</summary>
    sealed class SpoiltMap(Func<byte[], byte[]> spoil) : IAssetSource
    {
        public byte[]? Read(string path) =>
            AssetFolder.Shipped.Read(path) is { } bytes && path == Map ? spoil(bytes) : AssetFolder.Shipped.Read(path);
    }

    public static readonly TheoryData<string> Damages = ["empty", "cut", "flipped header", "flipped middle"];

    static byte[] Spoil(string damage, byte[] map) =>
        damage switch
        {
            "empty" => [],
            "cut" => map[..(map.Length / 2)],
            "flipped header" => Flip(map, 0),
            _ => Flip(map, map.Length / 2),
        };

    static byte[] Flip(byte[] bytes, int at)
    {
        byte[] flipped = [.. bytes];
        flipped[at] ^= 0x24;
        return flipped;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheStageStillLoadsAndThePlayerCanBuyAndLeaveForTheLobby(string damage)
    {
        using var player = Player.InStage(
            save => save.AtStage(12).Gold = 5000,
            setup => setup.Assets = new SpoiltMap(map => Spoil(damage, map))
        );
        int gold = Game_Data.I.Get_Gold();

        player.Tap("Btn_Card_A").Wait(0.3f);
        Assert.True(Game_Data.I.Get_Gold() < gold);
        // A flip among the enemy cells may still read as a map: then the battle is on as usual.
        bool unread = player.Log.Errors.Any(line => line.Contains("Map_0012"));
        Assert.True(unread || damage == "flipped middle", "the damaged map was not reported");
        if (unread)
        {
            player.Tap("Btn_Battle").Wait(0.5f);
            Assert.Equal(STAGE_STATE.STAGE_BUY, player.Stage!.Get_State());
        }

        player.Tap("Btn_Home").Tap("Btn_Exit").WaitForScene(Scene_Name.LOBBY).Wait(0.5f);
        Assert.Empty(player.Log.Faults);
    }
}

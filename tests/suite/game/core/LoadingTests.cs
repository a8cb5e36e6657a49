/*
 * Follows a fresh game through the loading scene into the tutorial. One test samples the progress
 * bar frame by frame and checks the event sent at the start, the other checks the army that the
 * tutorial saves.
 */
namespace Musterfield.Tests;

public class LoadingTests
{
    [Fact]
    public void TheBarFillsSteadilyToTheFullAndEachStartIsReportedToTheAttributionOnly()
    {
        using var player = Player.Fresh(setup => setup.Services.Device.Platform = PlatformName.Android);
        player.WaitForScene(Scene_Name.LOADING);
        var bar = player.Find("Gage_BG/Gage").Get<Picture>();
        var fills = new List<float>();
        // The last reading is of the frame in which the target scene was let in.
        do
        {
            // Stepping before reading means that the list also gets the frame that leaves the
            // loading scene, where the bar must be at 1.
            player.Step();
            fills.Add(bar.Fill);
        } while (player.Scene == Scene_Name.LOADING);

        Assert.Equal(Scene_Name.TUTORIAL, player.Scene);
        // A list equal to its own sorted copy never falls, though neighbours may be equal.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(1f, fills[^1]);
        Assert.Equal(
            new SentEvent("af_app_opened", "stage", "1"),
            Assert.Single(player.Services.Attribution.Events, sent => sent.Name == "af_app_opened")
        );
        Assert.DoesNotContain(player.Services.Analytics.Events, sent => sent.Name == "af_app_opened");
    }

    [Fact]
    public void AFirstPlayStartsTheTutorialWithOneRecruitInTheMiddle()
    {
        // Units in the first and last slot stand in for an army left from before. They must be
        // gone once the tutorial starts.
        using var player = Player.Fresh(setup =>
            setup.Put(Game_Info.FILE, new Game_Info().WithArmy((0, 3), (14, 105)))
        );

        player.WaitForScene(Scene_Name.TUTORIAL);

        // Of the fifteen slots, 0 to 14, the middle one is 7. It holds code 0, and -1 marks an
        // empty slot.
        Assert.Equal(
            [.. Enumerable.Range(0, 15).Select(slot => slot == 7 ? 0 : -1)],
            player.SavedArmy.Select(code => (int)code)
        );
    }
}

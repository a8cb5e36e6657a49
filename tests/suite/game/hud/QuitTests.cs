/*
 * Opens the quit popup directly and taps one of its three buttons: only Btn_Quit asks the engine
 * to quit, and it leaves the popup showing, while the other two close it.
 */
namespace Musterfield.Tests;

public class QuitTests
{
    [Theory]
    [InlineData("Btn_Quit", true)]
    [InlineData("Btn_Stay", false)]
    [InlineData("Btn_Close", false)]
    public void OnlyTheQuitButtonEndsTheGame(string button, bool quits)
    {
        using var player = Player.InStage();
        player.Find<UI_Quit>().Open_UI_Quit();

        player.Tap($"UI_Quit/{button}");

        Assert.Equal(quits, player.Engine.WantsToQuit);
        Assert.Equal(quits, player.Sees("UI_Quit"));
    }
}

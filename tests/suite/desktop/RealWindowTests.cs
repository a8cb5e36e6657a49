using Musterfield.Desktop;

namespace Musterfield.Tests;

public sealed class RealWindowTests : IDisposable
{
    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("--fast", 2, "Unknown option \"--fast\"")]
    [InlineData("--seed many", 2, "whole number")]
    [InlineData("--scene Nowhere", 2, "no scene \"Nowhere\"")]
    [InlineData("--data-dir /dev/null/saves", 1, "cannot be written")]
    [InlineData("--seed 1", 1, "needs a display")]
    public void A_start_that_cannot_work_says_why_in_one_line(string options, int exitCode, string reason) =>
        AssertRefused(_game.RunToEnd(hasDisplay: false, options.Split(' ')), exitCode, reason);

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Musterfield 1.")]
    public void Help_and_version_need_no_display(string option, string expected)
    {
        var (exitCode, output, _) = _game.RunToEnd(hasDisplay: false, option);

        Assert.Equal(0, exitCode);
        Assert.Contains(expected, output);
    }

    [Fact]
    public void A_second_game_on_the_folder_is_refused_and_the_first_quits_cleanly_on_SIGTERM()
    {
        _game.Start();
        AssertRefused(_game.RunToEnd(hasDisplay: true), 1, "already running");

        Assert.Equal(0, _game.Terminate());
        Assert.Contains(MainLoop.QuitLine, _game.Log);
        Assert.DoesNotContain(" fault ", _game.Log);
    }

    [Fact]
    public void A_game_that_is_resized_clicked_and_minimised_still_quits_cleanly()
    {
        _game.Start("--scene", "Scene_Stage");
        _game.SendToWindow("windowsize", "900", "500");
        _game.Click(Screen.Center);
        _game.SendToWindow("windowunmap");
        _game.WaitUntil(() => _game.Log.Contains(DesktopGame.MinimisedLine));

        Assert.Equal(0, _game.Terminate());
        Assert.Contains(MainLoop.QuitLine, _game.Log);
    }

    static void AssertRefused((int ExitCode, string Output, string Errors) end, int exitCode, string reason)
    {
        Assert.Contains(reason, Assert.Single(end.Errors.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, end.ExitCode);
    }
}

/*
 * Runs the shipped program as a separate process and judges it by its exit code, output and log.
 * RunToEnd serves copies that should stop by themselves, while Start leaves one running until
 * Terminate. Each test has its own RealGame, whose display and data folder go when it is disposed.
 */
using Musterfield.Desktop;

namespace Musterfield.Tests;

public sealed class RealWindowTests : IDisposable
{
    readonly RealGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Exit code 2 goes with options that are wrong in themselves, 1 with a start that its
    /// surroundings prevent. The options are split at spaces, so no value here may contain one.
    /// </summary>
    [Theory]
    [InlineData("--fast", 2, "Unknown option \"--fast\"")]
    [InlineData("--seed many", 2, "whole number")]
    [InlineData("--scene Nowhere", 2, "no scene \"Nowhere\"")]
    [InlineData("--data-dir /dev/null/saves", 1, "cannot be written")]
    [InlineData("--seed 1", 1, "needs a display")]
    public void AStartThatCannotWorkSaysWhyInOneLine(string options, int exitCode, string reason) =>
        AssertRefused(_game.RunToEnd(hasDisplay: false, options.Split(' ')), exitCode, reason);

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", "Musterfield 1.")]
    public void HelpAndVersionNeedNoDisplay(string option, string expected)
    {
        var (exitCode, output, _) = _game.RunToEnd(hasDisplay: false, option);

        Assert.Equal(0, exitCode);
        Assert.Contains(expected, output);
    }

    [Fact]
    public void AnUnknownSettingIsToldEscapedOnOneLine()
    {
        // The raw string writes the escapes as they stand. Parsing turns them into a real line
        // break and escape character, which the message must escape again to stay on one line.
        File.WriteAllText(Path.Join(_game.DataFolder, ServicesFile.FileName), """{ "advert\nKey\u001b[2J": "" }""");

        AssertRefused(_game.RunToEnd(hasDisplay: true), 1, "is unknown");

        Assert.Contains(@"""advert\nKey\u001b[2J"" is unknown", _game.Log);
        Assert.DoesNotContain('\u001b', _game.Log);
    }

    [Fact]
    public void ASecondGameOnTheFolderIsRefusedAndTheFirstQuitsCleanlyOnSIGTERM()
    {
        _game.Start();
        // The second copy gets the same data folder as the first, which is what it must be refused
        // for.
        AssertRefused(_game.RunToEnd(hasDisplay: true), 1, "already running");

        Assert.Equal(0, _game.Terminate());
        Assert.Contains(MainLoop.QuitLine, _game.Log);
        Assert.DoesNotContain(" fault ", _game.Log);
    }

    [Fact]
    public void AGameThatIsResizedClickedAndMinimisedStillQuitsCleanly()
    {
        _game.Start("--scene", "Scene_Stage");
        _game.SendToWindow("windowsize", "900", "500");
        _game.Click(Screen.Center);
        _game.SendToWindow("windowunmap");
        // Without this wait the signal could arrive before the game has noticed that it is
        // minimised.
        _game.WaitUntil(() => _game.Log.Contains(DesktopGame.MinimisedLine));

        Assert.Equal(0, _game.Terminate());
        Assert.Contains(MainLoop.QuitLine, _game.Log);
    }

    static void AssertRefused((int ExitCode, string Output, string Errors) end, int exitCode, string reason)
    {
        // Single fails on a second line, so a stack trace on standard error would not pass.
        Assert.Contains(reason, Assert.Single(end.Errors.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, end.ExitCode);
    }
}

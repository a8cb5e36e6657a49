namespace Musterfield.Scenes;

/// <summary>
/// Runs a house advert, which can be closed at any time. At zero an interstitial closes by itself, and a
/// rewarded one waits for the player to collect.
/// </summary>
sealed class AdvertCountdown(AdvertKind kind, Action watched) : Component
{
    const float Seconds = 5;

    public Node Waiting = null!;
    public Node Collect = null!;
    public Label SecondsLeft = null!;
    public Picture Progress = null!;

    float _left = Seconds;

    public void Close() => Engine.Quit();

    protected override void OnFrame()
    {
        if (Input.Take(Key.Back))
            Close();
        if (!Waiting.Shown)
            return;

        _left -= Time.RealDelta;
        SecondsLeft.Number = (int)MathF.Ceiling(Math.Max(_left, 1));
        Progress.Fill = 1 - _left / Seconds;
        if (_left > 0)
            return;

        watched();
        Waiting.Hide();
        if (kind == AdvertKind.Rewarded)
            Collect.Show();
        else
            Close();
    }
}

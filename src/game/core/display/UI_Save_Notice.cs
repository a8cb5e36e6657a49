namespace Musterfield.Game;

/// <summary>
/// Tells the player, once, when their progress stops reaching the disk, and again when it reaches it once more. It
/// lives for the whole run, over every screen of every scene, and takes no input.
/// </summary>
public sealed class UI_Save_Notice : Component
{
    public const string KEY_FAILING = "KEY_SAVE_FAILING";
    public const string KEY_STOPPED = "KEY_SAVE_STOPPED";
    public const string KEY_AGAIN = "KEY_SAVE_AGAIN";

    /// <summary>The clip that a notice of trouble plays; the one of good news is the next, and shorter.</summary>
    public const string CLIP_TROUBLE = "Trouble";
    public const string CLIP_GOOD_NEWS = "Good news";

    // What the player was last told: that saving fails, that it has stopped, or (null) nothing that still holds.
    string? m_Told;

    Node m_GO_Toast => field ??= Node.Find("Toast");

    Util_Localization m_TMP_Text => field ??= m_GO_Toast.Find<Util_Localization>("BG_Black/Text (TMP)");

    protected override void OnWake() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        var data = Host.Data;
        string? now =
            data.IsStopped ? KEY_STOPPED
            : data.IsFailing ? KEY_FAILING
            : null;
        if (now == m_Told)
            return;
        m_Told = now;
        Show(now ?? KEY_AGAIN, now is null ? CLIP_GOOD_NEWS : CLIP_TROUBLE);
    }

    void Show(string key, string clip)
    {
        m_GO_Toast.Show();
        m_TMP_Text.Set_Key(key);
        m_TMP_Text.RefreshString(0);
        m_GO_Toast.Get<Motion>().Play(clip);
    }
}

using System.Text;

namespace Musterfield.Game;

public sealed partial class kdStageLogMng
{
    const int SHORTEST_ADDRESS = 10;

    /// <summary>The base address, which ends with a slash once this component is awake.</summary>
    public string ServerUrl = "";

    /// <summary>In seconds.</summary>
    public int ServerTimeOut = 15;

    /// <summary>Pins the address.</summary>
    public bool IsTestMode;

    Action? m_actQuit;

    /// <summary>Compares two dotted versions by number: "1.10" is above "1.9", and "1.2.0" equals "1.02".</summary>
    public static int checkVersion(string? sVer1, string? sVer2)
    {
        var (first, second) = (Version_Parts(sVer1), Version_Parts(sVer2));
        foreach (var (a, b) in first.Zip(second))
            if (a != b)
                return a.Length != b.Length ? a.Length.CompareTo(b.Length) : string.CompareOrdinal(a, b);
        return first.Count.CompareTo(second.Count);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SendServer();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SendServer();
    }

    // This object is destroyed only on quitting, and by then it would be too late to send.
    protected override void OnQuit() => SendServer();

    public void SetServer(string sServer)
    {
        string address = (IsTestMode ? ServerUrl : sServer).Trim();
        ServerUrl = address.EndsWith('/') ? address : $"{address}/";
    }

    /// <summary>Moves to a new server, or turns the log off if the address is none or it needs a newer version.</summary>
    public void Set(string sUrl, string sVer)
    {
        if (!IsEnable || IsTestMode)
            return;

        IsEnable = sUrl.Length >= SHORTEST_ADDRESS && checkVersion(Ver, sVer) >= 0;
        if (IsEnable)
            SetServer(sUrl);
    }

    /// <summary>Uploads, and runs the action when that has ended, however it ends.</summary>
    public void SetQuit(Action actQuit)
    {
        m_actQuit = actQuit;
        SendServer();
    }

    /// <summary>Uploads both logs and empties them at once, so a failed upload loses its counts.</summary>
    public void SendServer()
    {
        if (IsRunning)
            Run(Upload());
    }

    static List<string> Version_Parts(string? version)
    {
        var parts = (version ?? "").Split('.').Select(part => part.TrimStart('0')).ToList();
        return parts[..(parts.FindLastIndex(part => part != "") + 1)];
    }

    static string Encode(kdStageList log) => Convert.ToBase64String(Encoding.UTF8.GetBytes(log.ToData()));

    IEnumerable<Wait> Upload()
    {
        if (IsLog())
        {
            (string, string)[] form =
            [
                ("appid", AppID),
                ("ver", m_sVer),
                ("stagelog", Encode(m_stageLog)),
                ("dailylog", Encode(m_dailyLog)),
                ("sdate", Today),
            ];
            m_stageLog.Clear();
            m_dailyLog.Clear();
            yield return Wait.For(
                Services.Web.Post($"{ServerUrl}stagelog?t=1", form, TimeSpan.FromSeconds(ServerTimeOut))
            );
        }

        var quit = m_actQuit;
        m_actQuit = null;
        quit?.Invoke();
    }
}

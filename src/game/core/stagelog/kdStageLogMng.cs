using System.Globalization;

namespace Musterfield.Game;

/// <summary>Counts what happens, by stage and by day, for the statistics server. The counts live only in memory.</summary>
public sealed partial class kdStageLogMng : Component
{
    public const string PLACEHOLDER_APP_ID = "StageLogID";

    public string AppID = PLACEHOLDER_APP_ID;

    /// <summary>The version of this log's format.</summary>
    public string Ver = "210811";
    public bool IsEnable = true;

    readonly kdStageList m_stageLog = new();
    readonly kdStageList m_dailyLog = new();
    string m_sCategory = "default";

    /// <summary>The version that was current at the first run; every upload carries that one.</summary>
    string m_sVer = "";

    public static kdStageLogMng inst => Sole<kdStageLogMng>.Instance;

    string m_sKey => $"{m_sCategory}~";

    string Today => Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    protected override void OnWake()
    {
        if (!Sole<kdStageLogMng>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        if (!Settings.Has(Setting_Key.STAGE_LOG_VERSION))
            Settings.Set(Setting_Key.STAGE_LOG_VERSION, Ver);
        m_sVer = Settings.GetText(Setting_Key.STAGE_LOG_VERSION);
        SetServer(ServerUrl);
        if (AppID == PLACEHOLDER_APP_ID)
            Log.Error("발급받은 아이디로 변경해 주세요.");
    }

    /// <param name="sCode">A field of the current category, or "category:field".</param>
    public void Stage(int nStage, string sCode, int nCnt)
    {
        if (sCode.Split(':') is [var category, var code, ..])
            Stage(category, nStage, code, nCnt);
        else
            Stage(m_sCategory, nStage, sCode, nCnt);
    }

    public void Stage(string sCategory, int nStage, string sCode, int nCnt)
    {
        if (IsEnable)
            m_stageLog.Update(FormattableString.Invariant($"{sCategory}~{nStage}"), sCode, nCnt);
    }

    public void Daily(string sCode, int nCnt)
    {
        if (IsEnable)
            m_dailyLog.Update(m_sKey + Today, sCode, nCnt);
    }

    public bool IsLog() => IsEnable && (m_stageLog.IsLog() || m_dailyLog.IsLog());

    public void SetCategory(string sCategory) => m_sCategory = sCategory;

    public string GetCategory() => m_sCategory;

    public void SetEnable(bool bEnable) => IsEnable = bEnable;
}

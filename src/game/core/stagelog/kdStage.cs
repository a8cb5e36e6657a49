namespace Musterfield.Game;

/// <summary>The counts of one key, in the order of their first use.</summary>
public sealed class kdStage
{
    readonly OrderedDictionary<string, int> m_dicFields = [];

    public void Update(string? sField, int nCnt)
    {
        if (!string.IsNullOrEmpty(sField))
            m_dicFields[sField] = Saturate.Add(m_dicFields.GetValueOrDefault(sField), nCnt);
    }

    /// <summary>As in "win;lose:3;".</summary>
    public string ToData() =>
        string.Concat(m_dicFields.Select(count => count.Value > 1 ? $"{count.Key}:{count.Value};" : $"{count.Key};"));
}

/// <summary>One log: its keys, in the order of their first use.</summary>
public sealed class kdStageList
{
    readonly OrderedDictionary<string, kdStage> m_dicStages = [];

    public void Update(string sKey, string? sField, int nCnt)
    {
        if (!m_dicStages.TryGetValue(sKey, out var stage))
            m_dicStages[sKey] = stage = new kdStage();
        stage.Update(sField, nCnt);
    }

    /// <summary>A line for each key, as in "default~1=win;lose:3;".</summary>
    public string ToData() => string.Concat(m_dicStages.Select(stage => $"{stage.Key}={stage.Value.ToData()}\n"));

    public bool IsLog() => m_dicStages.Count > 0;

    public void Clear() => m_dicStages.Clear();
}

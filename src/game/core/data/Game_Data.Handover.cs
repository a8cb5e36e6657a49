namespace Musterfield.Game;

// What one scene leaves for the next. None of it is saved.
public sealed partial class Game_Data
{
    public const int NO_NEW_CLEAR = -1;

    /// <summary>The scene to load next.</summary>
    public string m_SCENE_LINK = Scene_Name.LOGO;

    /// <summary>The number of the stage that was just cleared for the first time.</summary>
    public int m_Win_CHK = NO_NEW_CLEAR;

    /// <summary>1 while <see cref="m_Reward_Gold"/> waits to be flown in.</summary>
    public int m_Reward_CHK;
    public int m_Reward_Gold;
    public Roulette_Reward[] m_Reward_Info = [new(), new()];
    public int m_Reward_Rate = 1;

    /// <summary>The gold earned in the current battle.</summary>
    public int m_Earned_Gold;

    /// <summary>Above 0, the next interstitial that falls due is skipped.</summary>
    public int m_Reward_Ad_Onec;
    public int m_Half_Bonus = 20;

    /// <summary>The popup has been offered in this run.</summary>
    public bool m_bAttendance_Reward;
    public bool m_bTime_Bonus;

    /// <summary>A first clear's rating prompt was put off, so the next stage screen counts as after one.</summary>
    public bool m_bVictory_Waiting;

    /// <summary>The last stage was just cleared.</summary>
    public bool m_bDungeon_Last;

    /// <summary>The consent lookup said that the GDPR applies.</summary>
    [field: ThreadStatic]
    public static bool CHK_GDPR { get; set; }

    public string Get_SCENE_LINK() => m_SCENE_LINK;

    public void Set_SCENE_LINK(string scene) => m_SCENE_LINK = scene;

    public int Get_Win_CHK() => m_Win_CHK;

    public void Set_Win_CHK(int stage) => m_Win_CHK = stage;

    public int Get_Reward_CHK() => m_Reward_CHK;

    public void Set_Reward_CHK(int waiting) => m_Reward_CHK = waiting;

    public int Get_Reward_Gold() => m_Reward_Gold;

    /// <summary>
    /// The result's gold that has not been shown arriving yet, for the fly-in that shows it: taken once, so that no
    /// later screen flies it in again over a bar that already counts it.
    /// </summary>
    public int Take_Reward_Gold()
    {
        int gold = m_Reward_CHK == 1 ? m_Reward_Gold : 0;
        (m_Reward_CHK, m_Reward_Gold) = (0, 0);
        return gold;
    }

    public void Set_Reward_Gold(int gold) => m_Reward_Gold = gold;

    public int Roulette_Reward_Total() => m_Reward_Info.Length;

    public Roulette_Reward Get_Roulette_Reward(int index) => m_Reward_Info[index];

    public int Get_Reward_Rate() => m_Reward_Rate;

    public void Set_Reward_Rate(int rate) => m_Reward_Rate = rate;

    public int Get_Earned_Gold() => m_Earned_Gold;

    public void Set_Earned_Gold(int gold) => m_Earned_Gold = gold;

    public void Add_Earned_Gold(int amount) => m_Earned_Gold = Saturate.Add(m_Earned_Gold, amount);

    public int Get_Reward_Ad_Onec() => m_Reward_Ad_Onec;

    public void Set_Reward_Ad_Onec(int count) => m_Reward_Ad_Onec = count;

    public int Get_Half_Bonus() => m_Half_Bonus;

    public bool Get_CHK_Attendance_Reward() => m_bAttendance_Reward;

    public void Set_CHK_Attendance_Reward(bool offered) => m_bAttendance_Reward = offered;

    public bool Get_CHK_Time_Bonus() => m_bTime_Bonus;

    public void Set_CHK_Time_Bonus(bool offered) => m_bTime_Bonus = offered;

    public bool Get_Dungeon_Last() => m_bDungeon_Last;

    public void Set_Dungeon_Last(bool cleared) => m_bDungeon_Last = cleared;

    /// <summary>
    /// 1 from the tutorial's win until the starter bonus has been handed over. Kept in the settings, so that a
    /// quit on the win screen or over the bonus does not lose it.
    /// </summary>
    public int Get_Tuto_Finish() => Settings.GetInt(Setting_Key.TUTORIAL_BONUS);

    public void Set_Tuto_Finish(int finished) => Settings.Set(Setting_Key.TUTORIAL_BONUS, finished);
}

/*
 * Reads and writes progress values held in the record m_GI. The setters store what they are given
 * without a range check, and nothing here writes the record to storage. The all-time counters also
 * have Add methods, which go up by one and stop at the int limit instead of wrapping to a negative
 * number.
 */
namespace Musterfield.Game;

// Stages, all-time counts and one-time flags of the core record.
public sealed partial class Game_Data
{
    /// <summary>Stages cleared. The player sees the stage to play as this plus one.</summary>
    public int Get_Stage_Index() => m_GI.Stage_Index_Clear;

    /// <summary>
    /// Game_Advert.CHK_Interstitial works from this count: with its default start of 14 and
    /// interval of 5, adverts fall due at 15, 20, 25 and so on.
    /// </summary>
    public void Set_Stage_Index(int cleared) => m_GI.Stage_Index_Clear = cleared;

    public int Get_Stage_Index_Select() => m_GI.Stage_Index_Select;

    public void Set_Stage_Index_Select(int index) => m_GI.Stage_Index_Select = index;

    public bool Get_Stage_First() => m_GI.bStage_First;

    public void Set_Stage_First(bool first) => m_GI.bStage_First = first;

    public int Get_Stage_Period_Bonus() => m_GI.Stage_Period_Bonus;

    public void Set_Stage_Period_Bonus(int stage)
    {
        m_GI.Stage_Period_Bonus = stage;
        Log.Info($"===>> 기간 보급품 : 다음 스테이지 => {stage}");
    }

    public int Get_Buy_Count_Unit() => m_GI.Buy_Count_Unit;

    /// <summary>
    /// Drives the next unit's price. A count of 24 makes the next purchase number 25, which adds 5
    /// to the price multiplier, up to its cap of 50.
    /// </summary>
    public void Set_Buy_Count_Unit(int count) => m_GI.Buy_Count_Unit = count;

    /// <summary>The double-speed battles that are left.</summary>
    public int Get_Battle_Speed() => m_GI.Battle_Speed_Count;

    public void Set_Battle_Speed(int charges) => m_GI.Battle_Speed_Count = charges;

    public int Get_Merge_Count() => m_GI.Merge_Count;

    public void Set_Merge_Count(int count) => m_GI.Merge_Count = count;

    public void Add_Merge_Count() => m_GI.Merge_Count = Saturate.Add(m_GI.Merge_Count, 1);

    public int Get_Unit_Kill_Count() => m_GI.Unit_Kill_Count;

    public void Set_Unit_Kill_Count(int count) => m_GI.Unit_Kill_Count = count;

    public void Add_Unit_Kill_Count() => m_GI.Unit_Kill_Count = Saturate.Add(m_GI.Unit_Kill_Count, 1);

    public int Get_Unit_Death_Count() => m_GI.Unit_Death_Count;

    public void Set_Unit_Death_Count(int count) => m_GI.Unit_Death_Count = count;

    public void Add_Unit_Death_Count() => m_GI.Unit_Death_Count = Saturate.Add(m_GI.Unit_Death_Count, 1);

    public bool Get_Tutorial() => m_GI.bTutorial;

    public void Set_Tutorial(bool finished) => m_GI.bTutorial = finished;

    public bool Get_PreRegistration_Bonusl() => m_GI.bPreRegistration_Bonus;

    public void Set_PreRegistration_Bonus(bool taken) => m_GI.bPreRegistration_Bonus = taken;
}

namespace Musterfield.Game;

public sealed partial class Game_Data
{
    /// <summary>The lock stage of a reward that no period offers; far beyond the last stage.</summary>
    public const int STAGE_NEVER = 10000;

    /// <summary>The tables' paths among the assets.</summary>
    public string m_TxT_Unit = "tables/units.tsv";
    public string m_TxT_Period_Bonus = "tables/period_bonus.tsv";

    /// <summary>By <see cref="UNIT_TYPE"/>.</summary>
    public Unit_Info[] m_Unit_Info_List = [];
    public Period_Bonus_Group m_Period_Bonus_Group = new();

    public Unit_Grade_Info Get_Unit_Info(UNIT_TYPE type, int grade) => m_Unit_Info_List[(int)type].m_UGI[grade];

    public Unit_Grade_Info Get_Unit_Info(int code) => Get_Unit_Info(Unit_Code.Type(code), Unit_Code.Grade(code));

    /// <summary>The number of grades, so one more than the top grade.</summary>
    public int Get_Unit_Grade_Max(UNIT_TYPE type) => m_Unit_Info_List[(int)type].m_UGI.Length;

    /// <summary>The next period bonus to come; the last one, once the player is past them all.</summary>
    public Period_Bonus_Info Get_PBI_Curr() =>
        Array.Find(m_Period_Bonus_Group.m_PBI, row => row.m_Stage > m_GI.Stage_Index_Clear)
        ?? m_Period_Bonus_Group.m_PBI[^1];

    /// <summary>The stage of the first period bonus that offers this reward.</summary>
    public int PBI_Lock_Stage(REWARD_TYPE kind) =>
        Array.Find(m_Period_Bonus_Group.m_PBI, row => row.m_Bonus[(int)kind] > 0)?.m_Stage ?? STAGE_NEVER;

    void Load_Tables()
    {
        var units = TextTable.Load(Host.Assets, m_TxT_Unit, spareColumn: false);
        Log.Info($"===>> LineSize : {units.Rows.Count + 1}, rowSize : {units.Columns}");
        if (units.Rows.Count != Unit_Info.ROW_TOTAL)
            Log.Error("===>> 유닛 정보 수가 일치하지 않음!!");

        m_Unit_Info_List = Unit_Info.Read(units);
        m_Period_Bonus_Group = Period_Bonus_Group.Read(TextTable.Load(Host.Assets, m_TxT_Period_Bonus));
    }
}

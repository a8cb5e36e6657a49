namespace Musterfield.Game;

/// <summary>
/// The player's records, the tables, and the values that one scene hands to the next. Changes stay in memory:
/// whoever makes one saves its record afterwards.
/// </summary>
public sealed partial class Game_Data : Component
{
    const int RESET_GAME_SLOT = 2;

    public Game_Info m_GI = new();
    public Unit_Upgrade m_UU = new();
    public Unit_Hold_MGR m_UHM = new();

    public static Game_Data I => Sole<Game_Data>.Instance;

    public static Game_Data Instance => I;

    static string m_File_Path => Game_Info.FILE;

    static string m_File_Path_Unit_Upgrade => Unit_Upgrade.FILE;

    static string m_File_Path_UHM => Unit_Hold_MGR.FILE;

    protected override void OnWake()
    {
        if (!Sole<Game_Data>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        Load_Game_Data();
        Load_Unit_Hold();
        Load_Tables();
    }

    public void Save_Game_Data() => Saves.Save(m_File_Path, m_GI);

    public void Save_Unit_Upgrade() => Saves.Save(m_File_Path_Unit_Upgrade, m_UU);

    public void Save_Unit_Hold() => Saves.Save(m_File_Path_UHM, m_UHM);

    /// <summary>Puts back the army that the tutorial begins with, and saves.</summary>
    public void Reset_Game_Data_Tutorial()
    {
        m_GI.Reset_Army(Game_Info.MIDDLE_SLOT);
        Save_Game_Data();
    }

    /// <summary>Back to the first stage with no money and one recruit. Does not save.</summary>
    public void Reset_Game()
    {
        m_GI.bStage_First = true;
        m_GI.Stage_Index_Clear = m_GI.Stage_Index_Select = m_GI.Gold = m_GI.Jewel = 0;
        m_GI.Reset_Army(RESET_GAME_SLOT);
    }

    void Load_Game_Data()
    {
        Log.Info($"===>> {Saves.PathOf(m_File_Path)}");
        m_GI = Saves.Load_Mended(m_File_Path, Game_Info.First_Start, Log);
        Load_Unit_Upgrade();
    }

    void Load_Unit_Upgrade() => m_UU = Saves.Load_Mended(m_File_Path_Unit_Upgrade, () => m_UU, Log);

    void Load_Unit_Hold() => m_UHM = Saves.LoadOrCreate(m_File_Path_UHM, () => m_UHM);
}

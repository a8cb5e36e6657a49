namespace Musterfield.Game;

// What a unit made by a merge pays when it arrives on the grid.
public sealed partial class Unit
{
    const float MERGE_REWARD_DELAY = 0.25f;
    const float MERGE_BASE_OTHER = 10;
    const int CRYSTAL_CHANCE_IN_TEN = 3;
    const int FX_FRAGMENT = 0;
    const int FX_CRYSTAL = 1;

    // By the grade of the unit that the merge made, from grade 2.
    static ReadOnlySpan<float> Merge_Base => [20, 40, 70, 110, 160, 220, 490, 870, 1660, 3260, 6670, 12790, 25920];

    /// <summary>A reward that waits for the soul to fly. It is paid even if the unit goes first.</summary>
    bool m_bMerge_Reward_Wait;

    public void Merge_Reward()
    {
        if (!m_bMerge || Game_Setting.I.bTUTORIAL)
            return;

        m_Vec3_Fx_Damage = Screen_Point(m_fPoint_HP);
        var main = m_Stage.m_UI_Main;
        if (main is null || main.CHK_UnPack_Unit(m_UGI.m_UNIT_TYPE, m_UGI.m_ID))
        {
            Merge_Reward_Upgrade();
            return;
        }

        main.m_UI_ES.Open_UI_Effect_Stage(m_Vec3_Fx_Damage, m_UGI);
        main.CHK_UnPack_UI();
        m_bMerge_Reward_Wait = true;
        After(MERGE_REWARD_DELAY, Merge_Reward_Upgrade);
    }

    public void Merge_Reward_Upgrade()
    {
        m_bMerge_Reward_Wait = false;
        float a = m_UGI.m_Grade is >= 2 and <= 14 ? Merge_Base[m_UGI.m_Grade - 2] : MERGE_BASE_OTHER;
        int lo = (int)(a * 0.7f);
        int hi = (int)(a * 1.3f);

        int fragments = Dice.Int(lo, hi) + 1;
        Show_Merge_Event(FX_FRAGMENT, fragments);
        Game_Data.I.UU_Fragment_Add(fragments);

        if (Dice.Int(0, 10) < CRYSTAL_CHANCE_IN_TEN)
        {
            int crystals = Dice.Int(lo, hi) + 1;
            Game_Data.I.UU_Crystal_Add(crystals);
            // The popup shows what was added.
            Show_Merge_Event(FX_CRYSTAL, crystals);
        }

        if (m_Stage is { IsAlive: true, m_UI_Main: { IsAlive: true } main })
        {
            main.CHK_RedDot(RED_DOT_TYPE.UPGRADE);
            // A page opened in the moment before the reward came shows the amounts on its own bar.
            main.m_UI_Popup_Top?.Refresh_Top_All();
        }
        Game_Data.I.Save_Unit_Upgrade();
    }

    protected override void OnDestroyed()
    {
        // Merged away again, or the scene ended, before the delayed call came: pay it now, once.
        if (!m_bMerge_Reward_Wait)
            return;
        Cancel(Merge_Reward_Upgrade);
        Merge_Reward_Upgrade();
    }

    void Show_Merge_Event(int Event, int Count)
    {
        if (m_Stage.IsAlive)
            m_Stage.Fx_Merge_Event(Event, Count, m_Vec3_Fx_Damage);
    }
}

/*
 * Hands out the training track's rewards for the phase now shown in a lane. A claim checks the
 * phase's flags and the slot's lock, marks the reward taken, redraws through Phase_Select and then
 * lets Claim grant the item, refresh the red dots and save. The flag is set before the redraw and
 * the save, since both depend on it. The phase bonus has its own check and may grant several
 * items.
 */
namespace Musterfield.Game;

// Claiming rewards, opening premium lanes and taking phase bonuses. Every change is saved at once.
public sealed partial class UI_Training
{
    /// <summary>
    /// Indexed by TRAINING_TYPE, as BUY_KEYS is, so both must keep the enum's order.
    /// </summary>
    static readonly string[] GOAL_KEYS =
    [
        "KEY_BP_GOAL_GOLD",
        "KEY_BP_GOAL_JEWEL",
        "KEY_BP_GOAL_FRAGMENT",
        "KEY_BP_GOAL_CRYSTAL",
    ];

    static readonly string[] BUY_KEYS =
    [
        "KEY_BP_BUY_GOLD",
        "KEY_BP_BUY_JEWEL",
        "KEY_BP_BUY_FRAGMENT",
        "KEY_BP_BUY_CRYSTAL",
    ];

    /// <summary>Opens the premium lane of the phase shown. It costs nothing.</summary>
    public void Btn_Buy_BattlePass(int BP_Type)
    {
        Sound.Click();
        var TT = (TRAINING_TYPE)BP_Type;
        int phase = m_Phase_Index[BP_Type];
        Phase_Flags(TT, phase).bBuy = true;
        Save_Training_Data();
        Phase_Select(TT, phase);
        Refresh_Menu_Dot(RED_DOT_TYPE.TRAINNIG);
        CHK_Training_RedDot(REDDOT_TRAINING_TYPE.TAB);
    }

    public void Btn_Free(TRAINING_TYPE TT, int Grade, bool bLock_)
    {
        int phase = m_Phase_Index[(int)TT];
        var flags = Phase_Flags(TT, phase);
        if (Refused(TT, flags.bFree_List[Grade], bLock_))
            return;
        flags.bFree_List[Grade] = true;
        Phase_Select(TT, phase);
        Claim(m_TI_List[(int)TT].Trainnig_Phase_Info[phase].Trainnig_Slot_Info[Grade].Free);
    }

    public void Btn_Premium(TRAINING_TYPE TT, int Grade, bool bLock_)
    {
        int phase = m_Phase_Index[(int)TT];
        var flags = Phase_Flags(TT, phase);
        // Tested before the lock, because Phase_Select also locks the premium side while bBuy is
        // false; the other order would answer with the goal message instead of the buy message.
        if (!flags.bBuy)
        {
            Toast(BUY_KEYS[(int)TT]);
            return;
        }
        if (Refused(TT, flags.bPremium_List[Grade], bLock_))
            return;
        flags.bPremium_List[Grade] = true;
        Phase_Select(TT, phase);
        Claim(m_TI_List[(int)TT].Trainnig_Phase_Info[phase].Trainnig_Slot_Info[Grade].Premium);
    }

    /// <summary>Tells the player why a reward cannot be claimed, if it cannot.</summary>
    bool Refused(TRAINING_TYPE TT, bool taken, bool locked)
    {
        // A reward both taken and locked is refused without a message.
        if (!taken && locked)
            Toast(GOAL_KEYS[(int)TT]);
        else if (taken && !locked)
            Toast("KEY_RECEIVED_REWARD");
        return taken || locked;
    }

    void Claim(Package_Item_Data item)
    {
        Grant(item.RT, item.Count);
        Refresh_Menu_Dot(RED_DOT_TYPE.TRAINNIG);
        CHK_Training_RedDot(REDDOT_TRAINING_TYPE.TAB);
        Save_All();
    }

    /// <summary>
    /// Saves the player's data and the claim flags in one go, so that a reward and the flag marking
    /// it taken stay in step.
    /// </summary>
    void Save_All()
    {
        Game_Data.I.Save_Game_Data();
        Game_Data.I.Save_Unit_Upgrade();
        Save_Training_Data();
    }

    /// <summary>The phase bonus waits until every reward of its phase, free and premium, is taken.</summary>
    public void Btn_Complete_Bonus(int Tab_Type)
    {
        Sound.Click();
        var TT = (TRAINING_TYPE)Tab_Type;
        int phase = m_Phase_Index[Tab_Type];
        var flags = Phase_Flags(TT, phase);
        if (flags.bBonus)
        {
            Toast("KEY_RECEIVED_REWARD");
            return;
        }
        // Premium rewards cannot be taken before bBuy is set, so a phase with an unopened premium
        // lane also stops here, with the goal message.
        if (!CHK_FreeNPremium_Complete(Tab_Type))
        {
            Toast(GOAL_KEYS[Tab_Type]);
            return;
        }

        flags.bBonus = true;
        foreach (var item in m_TI_List[Tab_Type].Trainnig_Phase_Info[phase].PID)
            Grant(item.RT, item.Count);
        Phase_Select(TT, phase);
        Save_All();
    }
}

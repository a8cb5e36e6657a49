/*
 * Binds the widgets of one pass row and shows its two cells in the states the pass gives them.
 * UI_Battle_Pass calls Init_UI_BP_Slot before any of the setters, as they need the widgets found
 * there. A press goes back the other way: the button hands m_LV to Get_Free or Get_BP, and the
 * pass records the reward, sets the cell's new state and pays. The row itself does not work out
 * what is reached or taken.
 */
namespace Musterfield.Game;

/// <summary>One tier of the pass: its level, its free reward on the left and its premium reward on the right.</summary>
public sealed partial class UI_BP_Slot : Component
{
    public UI_Battle_Pass m_UI_BP = null!;
    /// <summary>
    /// Counts from zero, like the arrays of the pass; the label shows it plus one.
    /// </summary>
    public int m_LV;
    public BP_Slot m_BPS_Free = new();
    public BP_Slot m_BPS_BP = new();
    public Picture m_IMG_LV = null!;
    public Label m_TMP_LV = null!;

    public void Init_UI_BP_Slot(UI_Battle_Pass UI_BP, int LV, BP_Reward_Info Reward_Free, BP_Reward_Info Reward_BP)
    {
        (m_UI_BP, m_LV) = (UI_BP, LV);
        m_BPS_Free = Find_Cell("Btn_Left", Reward_Free);
        m_BPS_BP = Find_Cell("Btn_Right", Reward_BP);
        m_IMG_LV = Node.Find<Picture>("IMG_Circle");
        m_TMP_LV = Node.Find<Label>("IMG_Circle/Text (TMP)");
        m_TMP_LV.Number = LV + 1;
    }

    public void Btn_Free()
    {
        Sound.Click();
        m_UI_BP.Get_Free(m_LV);
    }

    public void Btn_BP()
    {
        Sound.Click();
        m_UI_BP.Get_BP(m_LV);
    }

    public void Set_LV_State(bool bOn) => m_IMG_LV.Sprite = bOn ? Game_Setting.I.BP_LV_ON : Game_Setting.I.BP_LV_OFF;

    public void Set_Free_State(BATTLE_PASS_STATE BPS) => Set_Stage(BPS, m_BPS_Free);

    public void Set_BP_State(BATTLE_PASS_STATE BPS) => Set_Stage(BPS, m_BPS_BP);

    public static void Set_Stage(BATTLE_PASS_STATE BPS, BP_Slot BP)
    {
        var setting = Game_Setting.I;
        BP.m_BPS = BPS;
        BP.m_IMG_Btn.Sprite = BPS switch
        {
            BATTLE_PASS_STATE.ROCK => setting.BP_BTN_ROCK,
            BATTLE_PASS_STATE.DISABLE => setting.BP_BTN_DISABLE,
            _ => setting.BP_BTN_ENABLE,
        };
        // ROCK and DISABLE both show the mark, each with its own sprite; an ENABLE cell has none.
        BP.m_IMG_CHK.Shown = BPS != BATTLE_PASS_STATE.ENABLE;
        if (BP.m_IMG_CHK.Shown)
            BP.m_IMG_CHK.Get<Picture>().Sprite = BPS == BATTLE_PASS_STATE.ROCK ? setting.BP_ROCK : setting.BP_CHK;
        // Get_Free and Get_BP do not look at the tier or the taken flag again, so they rely on
        // this line to let only an ENABLE cell be pressed.
        BP.m_Btn.Enabled = BPS == BATTLE_PASS_STATE.ENABLE;
    }

    BP_Slot Find_Cell(string name, BP_Reward_Info reward)
    {
        var cell = Node.Find(name);
        var slot = new BP_Slot
        {
            m_Btn = cell.Get<Button>(),
            m_IMG_Btn = cell.Get<Picture>(),
            m_IMG_Icon = cell.Find<Picture>("IMG"),
            m_TMP_Count = cell.Find<Label>("Text (TMP)"),
            m_IMG_CHK = cell.Find("IMG_CHK"),
        };
        slot.m_IMG_Icon.Sprite = Game_Setting.Icon(reward.m_REWARD_TYPE);
        slot.m_TMP_Count.Number = reward.m_Reward;
        return slot;
    }
}

/*
 * Shows one bonus reward in its open or its locked look and passes a press on to the popup that
 * owns it. OnWake finds the widgets, so it has to run before the look, the count or the lock stage
 * is set, and the owner must have been handed over before a press can be forwarded. The open state
 * has no flag of its own: it is read back from the node that displays it.
 */
namespace Musterfield.Game;

/// <summary>One reward of the period bonus: open, or locked until the block of stages that first offers it.</summary>
public sealed partial class UI_Period_Bonus_Slot : Component
{
    public UI_Period_Bonus m_UPB = null!;
    public REWARD_TYPE m_REWARD_TYPE;
    public int m_Bonus_Count;
    public int m_Index;

    Button m_Btn = null!;
    Node m_GO_On = null!;
    Node m_GO_Off = null!;
    Node m_GO_Picked = null!;
    Label m_TMP_Bonus_Count = null!;
    Util_Localization m_UL_Lock_Stage = null!;

    protected override void OnWake()
    {
        m_Btn = Node.Get<Button>();
        m_GO_On = Node.Find("On");
        m_GO_Off = Node.Find("Off");
        m_GO_Picked = Node.Find("IMG_CHK");
        m_TMP_Bonus_Count = m_GO_On.Find<Label>("Text (TMP)");
        m_UL_Lock_Stage = m_GO_Off.Find<Util_Localization>("Text (TMP)");
    }

    public void Btn_Select() => m_UPB.Btn_Bonus(this);

    public void Set_Active(bool bActive)
    {
        m_Btn.Enabled = bActive;
        m_GO_On.Shown = bActive;
        m_GO_Off.Shown = !bActive;
        // Clears an earlier pick as well, so a slot set active again after CHK_Use can be pressed
        // once more.
        m_GO_Picked.Hide();
    }

    /// <summary>
    /// Stays true after CHK_Use, which turns off the button but leaves the On node shown.
    /// </summary>
    public bool Is_Active() => m_GO_On.Shown;

    public void Set_Bonus_Count(int Count)
    {
        m_Bonus_Count = Count;
        m_TMP_Bonus_Count.Number = Count;
    }

    public void Set_Lock_Stage(int Stage) => m_UL_Lock_Stage.Set_Number(Stage);

    /// <summary>Marks the slot as picked.</summary>
    public void CHK_Use()
    {
        m_Btn.Enabled = false;
        m_GO_Picked.Show();
    }

    public void Set_Index(int Index) => m_Index = Index;

    public int Get_Index() => m_Index;

    public void Set_UI_Period_Bonus(UI_Period_Bonus UPB) => m_UPB = UPB;

    public REWARD_TYPE Get_REWARD_TYPE() => m_REWARD_TYPE;

    public int Get_Bonus_Count() => m_Bonus_Count;
}

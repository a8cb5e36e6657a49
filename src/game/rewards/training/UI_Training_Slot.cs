/*
 * Shows one grade's two rewards and passes presses on to the page, which decides what a claim
 * does. Init_UI_Training_Slot must come first, since it finds the nodes that the other methods
 * use. Set_UI_Training_Slot can then be called again to show another grade in the same row, and
 * Show_Taken sets the claimed marks separately.
 */
namespace Musterfield.Game;

/// <summary>One grade of the training track: the free reward on the left, the premium one on the right.</summary>
public sealed partial class UI_Training_Slot : Component
{
    public TRAINING_TYPE m_TT;
    public UI_Training m_UI_Training = null!;
    /// <summary>
    /// Sent back to the page with each press, so it has to match the counts on show.
    /// </summary>
    public int m_Grade;

    public Node m_Btn_Left = null!;
    public Node m_Btn_Right = null!;
    public Node m_GO_Count_Left = null!;
    public Node m_GO_Count_Right = null!;
    public Label m_TMP_Left_Count = null!;
    public Label m_TMP_Right_Count = null!;
    public Node m_GO_Lock_Left = null!;
    public Node m_GO_Lock_Right = null!;
    public Node m_GO_RedDot_Left = null!;
    public Node m_GO_RedDot_Right = null!;
    public Node m_GO_Black_Left = null!;
    public Node m_GO_Black_Right = null!;
    /// <summary>
    /// Handed to the page on a press. Showing or hiding m_GO_Lock_Left doesn't change it, so the
    /// two must be set together.
    /// </summary>
    public bool m_bLock_Left;
    public bool m_bLock_Right;

    public void Init_UI_Training_Slot(TRAINING_TYPE TT, UI_Training UT, Color Left_BG_Color, Color Right_BG_Color)
    {
        (m_TT, m_UI_Training) = (TT, UT);
        Node.Find<Picture>("SlotLeft").Tint = Left_BG_Color;
        Node.Find<Picture>("SlotRight").Tint = Right_BG_Color;
        // The buttons come first because the badge, lock, dot and shade are looked up beneath
        // them.
        m_Btn_Left = Node.Find("SlotLeft/Reward");
        m_Btn_Right = Node.Find("SlotRight/Reward");
        (m_GO_Count_Left, m_TMP_Left_Count) = Count_Of(m_Btn_Left);
        (m_GO_Count_Right, m_TMP_Right_Count) = Count_Of(m_Btn_Right);
        (m_GO_Lock_Left, m_GO_Lock_Right) = (m_Btn_Left.Find("Lock"), m_Btn_Right.Find("Lock"));
        (m_GO_RedDot_Left, m_GO_RedDot_Right) = (m_Btn_Left.Find("RedDot"), m_Btn_Right.Find("RedDot"));
        (m_GO_Black_Left, m_GO_Black_Right) = (m_Btn_Left.Find("IMG_Black"), m_Btn_Right.Find("IMG_Black"));
    }

    /// <summary>
    /// Returns the badge along with its label, so that the whole badge can be hidden and not just
    /// the digits.
    /// </summary>
    static (Node, Label) Count_Of(Node button)
    {
        var badge = button.Find("BG_Count");
        return (badge, badge.Find<Label>("Text_Count"));
    }

    public void Set_UI_Training_Slot(int Grade, int Left, int Right)
    {
        m_Grade = Grade;
        m_TMP_Left_Count.Number = Left;
        m_TMP_Right_Count.Number = Right;
    }

    /// <summary>Marks the rewards that have been claimed.</summary>
    public void Show_Taken(bool Left, bool Right)
    {
        m_Btn_Left.Find("Taken").Shown = Left;
        m_Btn_Right.Find("Taken").Shown = Right;
    }

    public void Btn_Free()
    {
        Sound.Click();
        m_UI_Training.Btn_Free(m_TT, m_Grade, m_bLock_Left);
    }

    public void Btn_Premium()
    {
        Sound.Click();
        m_UI_Training.Btn_Premium(m_TT, m_Grade, m_bLock_Right);
    }
}

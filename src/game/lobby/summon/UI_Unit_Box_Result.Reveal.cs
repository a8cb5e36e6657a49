/*
 * Plays the reveal of a summon as a state machine: the book opens, each card appears and shows its
 * unit, and a ten-draw then lays its cards out in a list. Set_State does what a state needs on
 * entry and, where the state waits, sets m_fDelay; OnFrame counts that down and moves on at zero.
 * Next_Card repeats SOUL and SHOW for each unit by raising m_Card_Index, then picks DISPLAY for a
 * ten-draw or FINISH for any other.
 */
namespace Musterfield.Game;

public enum UNIT_BOX_STATE
{
    OPEN,
    SOUL,
    SHOW,
    DISPLAY,
    FINISH,
    TOTAL,
}

// The reveal only shows a summon that is already kept, so skipping or closing loses nothing.
public sealed partial class UI_Unit_Box_Result
{
    const float OPEN_DELAY = 3.0f;
    /// <summary>
    /// Time left, not time passed: with a 3 second opening the sound comes about 2.1 seconds in.
    /// </summary>
    const float BOOK_SOUND_AT = 0.9f;
    const float SOUL_DELAY = 0.5f;
    const float SHOW_DELAY = 0.5f;
    const float DISPLAY_DELAY = 0.05f;

    static readonly string[] CARD_ANIMATION = ["card_green", "card_blue", "card_gold"];

    public UNIT_BOX_STATE m_UNIT_BOX_STATE;
    public float m_fDelay;
    public bool m_bSound_Evene;
    public int m_IMG_Unit_List_Count;

    Node m_GO_Text_Explain = null!;
    Node m_GO_Skip = null!;
    Motion m_SG_Book = null!;
    Motion m_SG_Card = null!;
    Motion m_SG_Card_Effect = null!;
    Node m_GO_Card_Unit = null!;
    Picture m_IMG_Card_Mask = null!;
    Picture m_IMG_Card_Unit = null!;
    Picture m_IMG_Card_Frame = null!;

    bool Is_Ten => m_UNIT_CALL_TYPE == UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN;

    protected override void OnFrame()
    {
        m_fDelay -= Time.Delta;
        switch (m_UNIT_BOX_STATE)
        {
            case UNIT_BOX_STATE.OPEN:
                // The flag lets the sound play once, since the time left stays below the mark for
                // many frames.
                if (m_fDelay <= BOOK_SOUND_AT && !m_bSound_Evene)
                {
                    m_bSound_Evene = true;
                    Sound.Play(Def_SOUND.SOUND_BOOK_OPEN);
                }
                if (m_fDelay <= 0)
                {
                    if (Is_Ten)
                        m_GO_Skip.Shown = m_TMP_Count.Node.Shown = true;
                    Set_State(UNIT_BOX_STATE.SOUL);
                }
                break;
            case UNIT_BOX_STATE.SOUL:
                if (m_fDelay <= 0)
                {
                    // m_Card_Index counts from 0, so the first card reads as 1.
                    m_TMP_Count.Text = $"{m_Card_Index + 1}/{TEN_DRAW}";
                    Set_State(UNIT_BOX_STATE.SHOW);
                }
                break;
            case UNIT_BOX_STATE.SHOW:
                if (m_fDelay <= 0)
                    Next_Card();
                break;
            case UNIT_BOX_STATE.DISPLAY:
                if (m_fDelay <= 0)
                    Lay_Next_Card();
                break;
            case UNIT_BOX_STATE.FINISH:
                m_GO_Text_Explain.Show();
                break;
        }
    }

    void Set_State(UNIT_BOX_STATE state)
    {
        m_UNIT_BOX_STATE = state;
        switch (state)
        {
            case UNIT_BOX_STATE.OPEN:
                m_fDelay = OPEN_DELAY;
                m_SG_Book.Node.Show();
                break;
            case UNIT_BOX_STATE.SOUL:
                m_fDelay = SOUL_DELAY;
                m_SG_Card.Node.Show();
                m_GO_Card_Unit.Hide();
                // The rarity's number picks the animation, 0 green, 1 blue, 2 gold, so it must
                // stay within the array.
                m_SG_Card.Play(CARD_ANIMATION[(int)Unit_Rarity.Of(Unit_Code.Grade(m_Unit_ID_List[m_Card_Index]))]);
                m_SG_Card_Effect.Node.Show();
                m_SG_Card_Effect.Play("card_whiteEff");
                Sound.PlayOver(Def_SOUND.SOUND_UNIT_NEW);
                break;
            case UNIT_BOX_STATE.SHOW:
                Dress(m_GO_Card_Unit, m_IMG_Card_Unit, m_IMG_Card_Frame, m_IMG_Card_Mask, m_Unit_ID_List[m_Card_Index]);
                m_GO_Card_Unit.Show();
                m_fDelay = SHOW_DELAY;
                break;
            case UNIT_BOX_STATE.DISPLAY:
                m_TF_Unit_List.Show();
                m_SG_Card.Node.Hide();
                m_SG_Card_Effect.Node.Hide();
                m_GO_Card_Unit.Hide();
                m_fDelay = DISPLAY_DELAY;
                m_GO_Skip.Hide();
                m_TMP_Count.Node.Hide();
                break;
            case UNIT_BOX_STATE.FINISH:
                // Only a ten-draw hides the card here; otherwise the last unit stays on view.
                if (Is_Ten)
                    m_GO_Card_Unit.Hide();
                break;
        }
    }

    void Next_Card()
    {
        // Raised before the test: with one unit, 0 becomes 1 and equals the count, so the reveal
        // ends. SOUL reads the list at this index and must not be entered once it has reached the
        // count.
        m_Card_Index++;
        if (m_Card_Index == m_Unit_Count)
            Set_State(Is_Ten ? UNIT_BOX_STATE.DISPLAY : UNIT_BOX_STATE.FINISH);
        else
            Set_State(UNIT_BOX_STATE.SOUL);
    }

    void Lay_Next_Card()
    {
        // Set again for each card, so one appears about every 0.05 seconds. After the last card
        // one more such delay passes before FINISH.
        m_fDelay = DISPLAY_DELAY;
        if (m_IMG_Unit_List_Count < m_Unit_List_Max)
        {
            m_TF_Unit_List.Children[m_IMG_Unit_List_Count++].Show();
            Sound.PlayOver(Def_SOUND.SOUND_UNIT_BOX_OPEN);
        }
        else
            Set_State(UNIT_BOX_STATE.FINISH);
    }
}

namespace Musterfield.Game;

public enum TUTORIAL_EXPLAIN
{
    MOVE,
    BUY,
    MERGE,
    BATTLE,

    /// <summary>No explanation.</summary>
    TOTAL,
}

// Each step clears the screen at once, and gives its prompt a moment later.
public sealed partial class UI_Tutorial
{
    /// <summary>Where the first unit has to go, and the second onto it.</summary>
    public const int FRONT_SLOT = 12;

    const int BOUGHT_SLOT = 2;

    const float PROMPT_DELAY = 0.3f;

    /// <summary>In front of the dark background, which takes every other tap.</summary>
    const int HIGHLIGHT_ORDER = 10;

    /// <summary>Marks the slot of the first move.</summary>
    public Node m_GO_Effect_Pos = null!;

    /// <summary>By <see cref="TUTORIAL_EXPLAIN"/>.</summary>
    public Node[] m_GO_Explain = [];

    Action? m_Pending_Prompt;

    Node m_GO_UI_All => Node.Find("All");

    Node m_GO_UI_BG_BLACK => Node.Find("All/Canvas_BG");

    Node m_GO_UI_Btn_Melee => Node.Find("All/Canvas_Melee");

    Node m_GO_UI_Btn_Range => Node.Find("All/Canvas_Range");

    Node m_GO_UI_Btn_Battle => Node.Find("All/Canvas_Battle");

    public void Set_TUTORIAL_STATE(TUTORIAL_STATE TS)
    {
        Game_Setting.I.eTUTORIAL_STATE = TS;

        // A quick player can finish a step before its prompt has come.
        if (m_Pending_Prompt != null)
            Cancel(m_Pending_Prompt);
        Set_Explain(TUTORIAL_EXPLAIN.TOTAL);
        m_UI_Hand.Off_Hand();
        Highlight(null);
        m_GO_UI_All.Shown = TS == TUTORIAL_STATE.PLAY;

        switch (TS)
        {
            // Its prompt follows the opening.
            case TUTORIAL_STATE.MOVE:
                break;
            case TUTORIAL_STATE.UNIT_BUY:
                After(0.5f, m_Pending_Prompt = Stage_BUY);
                break;
            case TUTORIAL_STATE.MERGE:
                After(PROMPT_DELAY, m_Pending_Prompt = Stage_MERGE);
                break;
            case TUTORIAL_STATE.BATTLE:
                After(PROMPT_DELAY, m_Pending_Prompt = Stage_BATTLE);
                break;
            // The win screen owes the starter bonus before the tutorial is saved as finished, so that no quit
            // between the two loses it.
            case TUTORIAL_STATE.FINISH:
                m_UI_Result_Win.Result_Win_Open();
                Game_Data.I.Set_Tutorial(true);
                Game_Data.I.Save_Game_Data();
                break;
        }
    }

    /// <summary>The log's line when a step's explanation comes up.</summary>
    public static string Explain_Line(TUTORIAL_EXPLAIN TX) => $"===>> Tutorial : {TX}";

    public void Set_Explain(TUTORIAL_EXPLAIN TX)
    {
        if (TX != TUTORIAL_EXPLAIN.TOTAL)
            Log.Info(Explain_Line(TX));
        for (int i = 0; i < m_GO_Explain.Length; i++)
            m_GO_Explain[i].Shown = i == (int)TX;
    }

    void Stage_MOVE()
    {
        Game_Event.I.Send_Event_FB("Z_TUTORIAL_MOVE");
        m_UI_Hand.On_Hand(Game_Info.MIDDLE_SLOT, FRONT_SLOT);
        Set_Explain(TUTORIAL_EXPLAIN.MOVE);
        Sound.Popup();
    }

    void Stage_BUY()
    {
        Game_Event.I.Send_Event_FB("Z_TUTORIAL_BUY");
        m_GO_Effect_Pos.Hide();
        m_GO_UI_All.Show();
        Highlight(m_GO_UI_Btn_Melee);
        Set_Explain(TUTORIAL_EXPLAIN.BUY);
        Sound.Popup();
    }

    void Stage_MERGE()
    {
        Game_Event.I.Send_Event_FB("Z_TUTORIAL_MERGE");
        m_UI_Hand.On_Hand(BOUGHT_SLOT, FRONT_SLOT);
        Set_Explain(TUTORIAL_EXPLAIN.MERGE);
        Sound.Popup();
    }

    // The reveal is open by now; it gives the explanation when it closes.
    void Stage_BATTLE()
    {
        Game_Event.I.Send_Event_FB("Z_TUTORIAL_BATTLE");
        m_GO_UI_All.Show();
        Highlight(m_GO_UI_Btn_Battle);
    }

    /// <summary>Shows the three buttons, of which only the chosen one takes input; or, with none chosen, hides them.</summary>
    void Highlight(Node? chosen)
    {
        m_GO_UI_BG_BLACK.Shown = chosen != null;
        foreach (var canvas in (ReadOnlySpan<Node>)[m_GO_UI_Btn_Melee, m_GO_UI_Btn_Range, m_GO_UI_Btn_Battle])
        {
            var button = canvas.FirstBelow<Button>()!;
            canvas.Shown = chosen != null;
            canvas.Get<Layer>().Order = canvas == chosen ? HIGHLIGHT_ORDER : 0;
            button.Enabled = button.Node.Find("IMG_Effect").Shown = canvas == chosen;
        }
    }
}

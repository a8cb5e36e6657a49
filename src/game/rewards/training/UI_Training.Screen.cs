/*
 * Draws the training screen, whose lanes are tabs that each remember their phase in m_Phase_Index.
 * Open_UI_Training binds the widgets once and selects the first tab; tabs and arrows then run
 * Training_Refresh_Gage before Phase_Select. That order matters: the gauge step leaves the reached
 * grades of the phase in m_Ring_Active, one field for all lanes, and Phase_Select unlocks slots by
 * it. A claim can call Phase_Select alone, because the lane and phase shown stay the same.
 */
namespace Musterfield.Game;

// Opening the screen, its tabs, the phase shown and the gauges.
public sealed partial class UI_Training
{
    static readonly string[] TITLE_KEYS = ["KEY_BP_GOLD", "KEY_BP_JEWEL", "KEY_BP_FRAGMENT", "KEY_BP_CRYSTAL"];

    public void Open_UI_Training()
    {
        m_GO_All.Show();
        // m_TF doubles as the mark that binding is done; Tab_Select needs the arrays filled there.
        if (m_TF is null)
            Bind_Widgets();
        Refresh_Training_Top();
        Tab_Select(TRAINING_TYPE.STAGE);
        CHK_Training_RedDot(REDDOT_TRAINING_TYPE.TAB);
        m_UI_Popup_Top?.Open_UI_Popup_Top(null, this, null);
    }

    void Bind_Widgets()
    {
        m_TF = m_GO_All.Find("Popup");
        var tabs = m_TF.Find("Tab_List/Tab").Children;
        m_GO_Tab_Select_List = [.. Enumerable.Range(0, LANE_TOTAL).Select(t => tabs[t].Find("IMG_Select"))];
        m_GO_Tab_List = [.. Enumerable.Range(0, LANE_TOTAL).Select(t => m_TF.Find($"Tab_{t:D2}"))];
        // Bind reads m_GO_Tab_List, so the pages must be found first; lane 1 is the node Tab_01.
        m_Trainnig_UI_List =
        [
            .. Enumerable.Range(0, LANE_TOTAL).Select(t => Trainnig_UI.Bind(m_GO_Tab_List[t], (TRAINING_TYPE)t)),
        ];
        for (int t = 0; t < LANE_TOTAL; t++)
        for (int k = 0; k < SLOT_TOTAL; k++)
            m_Trainnig_UI_List[t]
                .m_UI_Training_Slot_List[k]
                .Init_UI_Training_Slot(
                    (TRAINING_TYPE)t,
                    this,
                    k % 2 == 0 ? m_Free_Color_Slot_A : m_Free_Color_Slot_B,
                    k % 2 == 0 ? m_Premium_Color_Slot_A : m_Premium_Color_Slot_B
                );
    }

    public void Refresh_Training_Top()
    {
        if (m_UI_Top != null)
            m_UI_Top.Refresh_Top_All();
        else
            m_UI_Popup_Top?.Refresh_Top_All();
    }

    public void Btn_Tab(int Tab_Type)
    {
        Sound.Click();
        Tab_Select((TRAINING_TYPE)Tab_Type);
    }

    public void Tab_Select(TRAINING_TYPE TT)
    {
        m_TRAINING_TYPE = TT;
        for (int t = 0; t < LANE_TOTAL; t++)
            m_GO_Tab_Select_List[t].Shown = m_GO_Tab_List[t].Shown = t == (int)TT;
        Training_Refresh_Gage(TT);
        Phase_Select(TT, m_Phase_Index[(int)TT]);
        Refresh_Phase_Btn(TT);
    }

    public void Refresh_Phase_Btn(TRAINING_TYPE TT)
    {
        var widgets = m_Trainnig_UI_List[(int)TT];
        int phase = m_Phase_Index[(int)TT];
        widgets.m_GO_Btn_Prev.Shown = phase != 0;
        widgets.m_GO_Btn_Next.Shown = phase != PHASE_MAX - 1;
    }

    public void Btn_Phase_Prev(int BP_Type) => Step_Phase((TRAINING_TYPE)BP_Type, -1);

    public void Btn_Phase_Next(int BP_Type) => Step_Phase((TRAINING_TYPE)BP_Type, +1);

    void Step_Phase(TRAINING_TYPE TT, int by)
    {
        Sound.Click();
        int phase = m_Phase_Index[(int)TT] + by;
        // A step past either end changes nothing. Otherwise the new phase is stored before the
        // refreshes, which read it from m_Phase_Index.
        if (phase < 0 || phase > m_TI_List[(int)TT].Phase_Max - 1)
            return;
        m_Phase_Index[(int)TT] = phase;
        Refresh_Phase_Btn(TT);
        Refresh_Training_Title(TT);
        Training_Refresh_Gage(TT);
        Phase_Select(TT, phase);
    }

    /// <summary>The lane's name and the phase shown, as in "Stages-2".</summary>
    public void Refresh_Training_Title(TRAINING_TYPE TT)
    {
        var title = m_Trainnig_UI_List[(int)TT].m_TMP_Title;
        title.Set_Key(TITLE_KEYS[(int)TT]);
        title.RefreshString(m_Phase_Index[(int)TT] + 1);
    }

    /// <summary>
    /// Compares the reached grades b with the phase shown, which covers rings P + 1 to P + 10. A
    /// finished phase shows full gauges, one not yet reached shows empty ones, and the phase in
    /// progress shows the real counter.
    /// </summary>
    public void Training_Refresh_Gage(TRAINING_TYPE TT)
    {
        var widgets = m_Trainnig_UI_List[(int)TT];
        var (p, q, L) = Grade_Progress(TT);
        int b = Get_Reached_Grades(TT);
        int P = 10 * m_Phase_Index[(int)TT];

        // The third case is the exact boundary, where Grade_Progress still reports the grade just
        // finished. With b = 10, P = 10 and L = 9, that grade belongs to the previous phase, so
        // this one starts empty; the null text leaves the label as it is.
        if (b >= P + 10)
            Show_Gage(widgets, P + 9, 1, 1, $"{q}/{q}", 10);
        else if (b < P)
            Show_Gage(widgets, P, 0, 0, $"0/{q}", 0);
        else if (b == P && p == q && L != 0)
            Show_Gage(widgets, P, 0, 0, null, 0);
        else
        {
            float f = (float)p / q;
            int d = L % 10;
            // Of 1600 units, the first grade fills 80 and each later one 160. With d = 3 and f =
            // 0.5 this is (80 + 320 + 80) / 1600 = 0.3. A finished grade and an empty next one
            // give the same fill, so the bar does not jump.
            float phase = d != 0 ? (80 + 160 * (d - 1) + 160 * f) / 1600 : 80 * f / 1600;
            Show_Gage(widgets, L, f, phase, $"{p}/{q}", b % 10);
        }
    }

    void Show_Gage(Trainnig_UI widgets, int left, float grade, float phase, string? text, int ringActive)
    {
        widgets.m_TMP_Grade_Left.Number = left;
        widgets.m_TMP_Grade_Right.Number = left + 1;
        widgets.m_IMG_Grade_Gage.Fill = grade;
        widgets.m_IMG_Phase_Gage.Fill = phase;
        if (text != null)
            widgets.m_TMP_Gage.Text = text;
        m_Ring_Active = ringActive;
    }

    /// <summary>How far the counter is into its grade, the grade's size, and the number of the ring it has passed.</summary>
    (int p, int q, int L) Grade_Progress(TRAINING_TYPE TT)
    {
        int a = m_TD.T_Phase_Point[(int)TT];
        int D = m_TI_List[(int)TT].Grade_Delta;
        int b = Get_Reached_Grades(TT);
        if (TT == TRAINING_TYPE.STAGE)
        {
            // The first stage grade has its own size, STAGE_GRADE_0; the later ones are counted
            // from there in steps of D.
            if (a <= STAGE_GRADE_0)
                return (a, STAGE_GRADE_0, 0);
            int rest = (a - STAGE_GRADE_0) % D;
            return rest != 0 ? (rest, D, b) : (D, D, b - 1);
        }
        if (a < D)
            return (a, D, 0);
        // An exact multiple counts as a full grade, not an empty next one. With D = 5, a counter
        // of 13 gives 3 of 5, while 10 gives 5 of 5 and an L one below the reached grades.
        return a % D != 0 ? (a % D, D, b) : (D, D, b - 1);
    }

    public void Phase_Select(TRAINING_TYPE TT, int Phase)
    {
        var widgets = m_Trainnig_UI_List[(int)TT];
        var flags = Phase_Flags(TT, Phase);
        widgets.m_Btn_Buy.Get<Button>().Enabled = !flags.bBuy;
        widgets.m_Btn_Buy.Find("GO_Offer").Shown = !flags.bBuy;
        widgets.m_Btn_Buy.Find("Text_Buy").Shown = flags.bBuy;

        m_Phase_Index[(int)TT] = Phase;
        Refresh_Training_Title(TT);

        var rewards = m_TI_List[(int)TT].Trainnig_Phase_Info[Phase];
        for (int k = 0; k < SLOT_TOTAL; k++)
        {
            var slot = widgets.m_UI_Training_Slot_List[k];
            var info = rewards.Trainnig_Slot_Info[k];
            slot.Set_UI_Training_Slot(k, info.Free.Count, info.Premium.Count);
            // Phases count from 0 but rings from 1 through the whole lane, so phase 1 with k = 0
            // shows 11.
            widgets.m_TMP_Ring[k].Number = 10 * Phase + k + 1;

            bool reached = k < m_Ring_Active;
            bool freeTaken = flags.bFree_List[k];
            bool premiumTaken = flags.bPremium_List[k];
            widgets.m_GO_Ring[k].Shown = reached;
            slot.m_bLock_Left = !reached;
            slot.m_GO_Lock_Left.Shown = !reached;
            slot.m_bLock_Right = !reached || !flags.bBuy;
            slot.m_GO_Lock_Right.Shown = slot.m_bLock_Right;
            slot.m_GO_RedDot_Left.Shown = reached && !freeTaken;
            slot.m_GO_Black_Left.Shown = !reached || freeTaken;
            slot.m_GO_RedDot_Right.Shown = reached && flags.bBuy && !premiumTaken;
            // Dark unless claimable now: the grade is not reached, the premium lane is not open,
            // or the reward is taken.
            slot.m_GO_Black_Right.Shown = !slot.m_GO_RedDot_Right.Shown;
            slot.m_GO_Count_Left.Shown = !freeTaken;
            slot.m_GO_Count_Right.Shown = !premiumTaken;
            slot.Show_Taken(freeTaken, premiumTaken);
        }

        // Uses the same two conditions as Btn_Complete_Bonus, so the dot shows when the bonus can
        // be taken.
        widgets.m_GO_Bonus.Find("RedDot").Shown = !flags.bBonus && CHK_FreeNPremium_Complete((int)TT);
        widgets.m_GO_Bonus.Find("Taken").Shown = flags.bBonus;
    }

    public void Btn_Info(int BP_Type)
    {
        Sound.Click();
        // The press that closed an info bubble in OnFrame must not open it again as a click on
        // this button.
        if (m_bTouch)
            return;
        var info = m_Trainnig_UI_List[BP_Type].m_GO_Info;
        info.Shown = !info.Shown;
    }

    public override void Back_Key() => m_UI_Popup_Top?.Btn_Close();

    protected override void OnFrame()
    {
        if (!m_GO_All.Shown)
            return;
        if (m_UI_Lobby != null && Input.Take(Key.Back))
            m_UI_Lobby.Back_Lobby();

        // Each press clears m_bTouch and sets it again if a bubble was closed. The m_TF test keeps
        // the loop from running before Bind_Widgets has filled the list.
        if (Input.Pressed && m_TF != null)
        {
            m_bTouch = false;
            foreach (var widgets in m_Trainnig_UI_List)
                if (widgets.m_GO_Info.Shown)
                {
                    widgets.m_GO_Info.Hide();
                    m_bTouch = true;
                }
        }
    }
}

/*
 * Builds the reward table of the four lanes and works out which rewards are open to claim. OnWake
 * has to run first: it loads the save, puts the current counts into it, then builds m_TI_List from
 * the bonus table and finds the tab dots. Get_Reached_Grades turns a lane's count into grades, and
 * CHK_Training_RedDot sets those against the claimed flags in m_TD. The per-lane lists share one
 * index, the number behind TRAINING_TYPE, so their orders must agree.
 */
namespace Musterfield.Game;

/// <summary>
/// The training track: four lanes of rewards, one for each of the player's all-time counts, in ten phases of
/// ten grades. A tab of the lobby, or a page over the stage screen under the popup bar.
/// </summary>
public sealed partial class UI_Training : UI_Page
{
    public const int PHASE_MAX = 10;
    public const int SLOT_TOTAL = Training_Data.SLOT_TOTAL;
    const int LANE_TOTAL = Training_Data.LANE_TOTAL;

    /// <summary>The stages that the first grade of the stage lane asks for.</summary>
    public int STAGE_GRADE_0 = 7;

    /// <summary>The phase-bonus table's path among the assets.</summary>
    public string m_TxT_Battle_Pass = "tables/training_bonus.tsv";

    /// <summary>The rows' backgrounds, alternating.</summary>
    public Color m_Free_Color_Slot_A = Color.White;
    public Color m_Free_Color_Slot_B = Color.White;
    public Color m_Premium_Color_Slot_A = Color.White;
    public Color m_Premium_Color_Slot_B = Color.White;

    public Training_Data m_TD = new();
    /// <summary>
    /// Empty until OnWake fills it, so Get_Reached_Grades can't be called before then.
    /// </summary>
    public Trainnig_Info[] m_TI_List = [];

    public int[] m_Phase_Index = new int[LANE_TOTAL];
    public int m_Ring_Active;
    public TRAINING_TYPE m_TRAINING_TYPE = TRAINING_TYPE.STAGE;
    public bool m_bTouch;

    Node? m_TF;
    Node[] m_GO_Tab_Select_List = [];
    Node[] m_GO_Tab_List = [];
    Trainnig_UI[] m_Trainnig_UI_List = [];
    Node?[] m_GO_Tab_RedDot_List = [];

    public Node m_GO_All => field ??= Node.Find("All");

    protected override Node Panel => m_GO_All;

    /// <summary>
    /// Indexed by lane: one more grade takes 10 more stages or merges, but 100 more kills or
    /// deaths.
    /// </summary>
    static readonly int[] GRADE_DELTA = [10, 10, 100, 100];

    protected override void OnWake()
    {
        Load_Training_Data();
        _ = m_GO_All;
        var bonus = TextTable.Load(Host.Assets, m_TxT_Battle_Pass);
        bonus.RequireRows(PHASE_MAX);
        m_TI_List = [.. Enumerable.Range(0, LANE_TOTAL).Select(t => Build_Lane((TRAINING_TYPE)t, bonus))];
        var tabs = m_GO_All.Find("Popup/Tab_List/Tab").Children;
        m_GO_Tab_RedDot_List = [.. Enumerable.Range(0, LANE_TOTAL).Select(t => tabs[t].TryFind("RedDot"))];
    }

    Trainnig_Info Build_Lane(TRAINING_TYPE TT, TextTable bonus)
    {
        int lane = (int)TT;
        // Grade_Delta has to be set before the phases are built, because Slot_Rewards reads it
        // from this same object.
        var info = new Trainnig_Info { Grade_Delta = GRADE_DELTA[lane] };
        // Grades run on through the phases: slot 4 of phase 2 is grade 24. A lane owns eight
        // columns of the phase's row, two per package item, so item 1 of lane 2 is read from
        // column 18.
        info.Trainnig_Phase_Info =
        [
            .. Enumerable
                .Range(0, PHASE_MAX)
                .Select(j => new Trainnig_Phase_Info
                {
                    Trainnig_Slot_Info =
                    [
                        .. Enumerable.Range(0, SLOT_TOTAL).Select(k => Slot_Rewards(TT, info, 10 * j + k)),
                    ],
                    PID =
                    [
                        .. Enumerable.Range(0, 4).Select(i => Package_Item_Data.Read(bonus.Rows[j], 8 * lane + 2 * i)),
                    ],
                }),
        ];
        return info;
    }

    /// <summary>The premium reward is always three times the free one.</summary>
    Trainnig_Slot_Info Slot_Rewards(TRAINING_TYPE TT, Trainnig_Info info, int g)
    {
        // Grades count from 0 here. With STAGE_GRADE_0 at 7, stage grade 2 pays 27 unit prices,
        // matching the 27 stages at which Get_Reached_Grades counts it as reached.
        var (kind, free) = TT switch
        {
            TRAINING_TYPE.STAGE => (
                REWARD_TYPE.GOLD,
                Saturate.Multiply(Game_Setting.I.UNIT_PRICE, STAGE_GRADE_0 + info.Grade_Delta * g)
            ),
            TRAINING_TYPE.MERGE => (REWARD_TYPE.JEWEL, 20),
            TRAINING_TYPE.UNIT_KILL => (REWARD_TYPE.FRAGMENT, 10 * (g + 1)),
            _ => (REWARD_TYPE.CRYSTAL, 3 * (g + 1)),
        };
        return new()
        {
            Free = new() { RT = kind, Count = free },
            Premium = new() { RT = kind, Count = Saturate.Multiply(3, free) },
        };
    }

    public void Load_Training_Data()
    {
        m_TD = Saves.LoadOrCreate(Training_Data.FILE, Training_Data.First_Start);

        // The track follows the counts as they stood when the scene was loaded.
        var data = Game_Data.I;
        // Replaces the counts that came with the save; the claimed flags stay as loaded.
        m_TD.T_Phase_Point =
        [
            data.Get_Stage_Index(),
            data.Get_Merge_Count(),
            data.Get_Unit_Kill_Count(),
            data.Get_Unit_Death_Count(),
        ];
    }

    public void Save_Training_Data() => Saves.Save(Training_Data.FILE, m_TD);

    public REWARD_TYPE Get_Reward_Type(string STR) => Package_Item_Data.Get_Reward_Type(STR);

    /// <summary>The number of grades of a lane that its counter has reached.</summary>
    public int Get_Reached_Grades(TRAINING_TYPE TT)
    {
        int a = m_TD.T_Phase_Point[(int)TT];
        int D = m_TI_List[(int)TT].Grade_Delta;
        // The stage lane starts at an offset: 6 stages give 0 grades, 7 give 1 and 17 give 2.
        // Elsewhere 250 kills give 2. The result isn't capped at the lane's last grade, so callers
        // must limit it.
        if (TT == TRAINING_TYPE.STAGE)
            return a < STAGE_GRADE_0 ? 0 : (a - STAGE_GRADE_0) / D + 1;
        return a < D ? 0 : a / D;
    }

    Training_Grade_Data Phase_Flags(TRAINING_TYPE TT, int Phase) => m_TD.TPD_List[(int)TT].TGD_List[Phase];

    /// <summary>
    /// MAIN returns true at the first claimable reward. TAB answers through the dots and returns
    /// false. A lane without a dot ends the check with false, as happens before OnWake.
    /// </summary>
    public bool CHK_Training_RedDot(REDDOT_TRAINING_TYPE RTT)
    {
        for (int t = 0; t < LANE_TOTAL; t++)
        {
            if (t >= m_GO_Tab_RedDot_List.Length || m_GO_Tab_RedDot_List[t] is not { } dot)
                return false;
            dot.Hide();

            var TT = (TRAINING_TYPE)t;
            int b = Get_Reached_Grades(TT);
            for (int j = 0; j < m_TI_List[t].Phase_Max && 10 * j <= b; j++)
            {
                // With 23 grades reached, phases 0 and 1 check 10 slots and phase 2 checks 3. At
                // exactly 20, phase 2 checks none.
                int reached = Math.Min(b - 10 * j, SLOT_TOTAL);
                if (!Has_Claimable(Phase_Flags(TT, j), reached))
                    continue;
                if (RTT == REDDOT_TRAINING_TYPE.MAIN)
                    return true;
                if (RTT == REDDOT_TRAINING_TYPE.TAB)
                {
                    dot.Show();
                    break;
                }
            }
        }
        return false;
    }

    static bool Has_Claimable(Training_Grade_Data flags, int reached)
    {
        for (int k = 0; k < reached; k++)
            if (!flags.bFree_List[k] || (flags.bBuy && !flags.bPremium_List[k]))
                return true;
        return false;
    }

    /// <summary>Every free and premium reward of the phase shown in that lane is taken.</summary>
    public bool CHK_FreeNPremium_Complete(int Training_Index)
    {
        // bBuy isn't consulted: an untaken premium reward keeps the phase incomplete whether or
        // not it was bought.
        var flags = Phase_Flags((TRAINING_TYPE)Training_Index, m_Phase_Index[Training_Index]);
        return flags.bFree_List.All(taken => taken) && flags.bPremium_List.All(taken => taken);
    }
}

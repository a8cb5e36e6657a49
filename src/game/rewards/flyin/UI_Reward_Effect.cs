/*
 * Sets up the runs of the fly-in and holds the state they share. OnWake gathers the token nodes
 * into one pool per kind, so it must come before any grant is opened. Open_UI_Reward_Effect turns
 * the reward type into a kind, lets Start_Kind choose how many tokens show the amount and what
 * each is worth, and sets m_State to BURST; OnFrame then plays the run until the state is IDLE
 * again. A kind is an index into LIST_NAMES, and the pools, the counts and the switches in
 * Kind_Of, Target_Of and Land must keep that order.
 */
namespace Musterfield.Game;

/// <summary>
/// Shows a grant arriving: tokens burst from the centre, wait, and fly one by one to their counter, each adding
/// its share as it lands. The amounts were changed before it starts; this only animates the counters.
/// </summary>
public sealed partial class UI_Reward_Effect : Component
{
    const int IDLE = -1;
    const int BURST = 1;
    const int WAIT = 2;
    const int LAUNCHING = 3;
    const int LAUNCHED = 10;

    const float BURST_SPEED = 10;
    const float WAIT_SECONDS = 0.2f;
    /// <summary>
    /// Half the width and height of the box over which the burst scatters the tokens around
    /// Vec3_Orign.
    /// </summary>
    const float SPREAD_X = 250;
    const float SPREAD_Y = 100;

    static readonly string[] LIST_NAMES =
    [
        "Reward_List_Gold",
        "Reward_List_Jewel",
        "Reward_List_Fragment",
        "Reward_List_Crystal",
        "Reward_List_Stamp_Normal",
        "Reward_List_Stamp_Special",
    ];

    // The four critical kinds have lists too, which nothing launches.
    static readonly string[] IDLE_LIST_NAMES =
    [
        "Reward_List_Critical_AT",
        "Reward_List_Critical_AT_Rate",
        "Reward_List_Critical_AT_DF",
        "Reward_List_Critical_AT_DF_Rate",
    ];

    public UI_Main? m_UI_Main;
    public UI_Lobby? m_UI_Lobby;
    public UI_Popup_Top? m_UI_Popup_Top;
    public Node? m_TF_Target_Gold;
    public Node? m_TF_Target_Jewel;
    public Node? m_TF_Target_Fragment;
    public Node? m_TF_Target_Crystal;
    public Node? m_TF_Target_Shop;
    public Node? m_TF_Target_Gold_Popup;
    public Node? m_TF_Target_Jewel_Popup;

    /// <summary>The coin's turning frames, at least four.</summary>
    public Sprite[] m_SPR_Gold = [];
    public Sprite? m_SPR_Jewel;

    /// <summary>Maps flight progress to progress along the path.</summary>
    public Func<float, float> m_AniCurve = Ease.InOut;

    public bool m_bOnce;
    public float m_fDelay_Start = 0.1f;
    public Vector3 m_Vec3_Target_Gold;
    public Vector3 m_Vec3_Target_Jewel;
    public Vector3 m_Vec3_Target_Gold_Popup;
    public Vector3 m_Vec3_Target_Jewel_Popup;
    public Vector3 m_Vec3_Target_Fragment;
    public Vector3 m_Vec3_Target_Crystal;
    public Vector3 m_Vec3_Target_Shop;
    public float m_fSpeed = 2;
    /// <summary>
    /// One clock with two uses: in WAIT the seconds since the burst, in LAUNCHING a count from
    /// -m_fDelay_Delta up to zero.
    /// </summary>
    public float m_fDelay;
    public float m_fDelay_Delta = 0.05f;
    /// <summary>
    /// Progress of the burst, complete at 1, not a time in seconds.
    /// </summary>
    public float m_fDelay_Expand;
    public int m_State = IDLE;
    public Vector3 Vec3_Orign;
    /// <summary>
    /// Shared by the whole component, so the latest opening decides where all gold and jewels still
    /// in flight are heading.
    /// </summary>
    public bool m_bPopup;

    /// <summary>One pool per kind, in the order of <see cref="LIST_NAMES"/>.</summary>
    Reward_Effect[][] m_Pools = [];
    /// <summary>
    /// Tokens launched so far, per kind. Both arrays outlast a run: a kind that has finished keeps
    /// its index at its total, so a later run of another kind does not launch it again.
    /// </summary>
    readonly int[] m_Index = new int[LIST_NAMES.Length];
    readonly int[] m_Total = new int[LIST_NAMES.Length];

    /// <summary>
    /// These pool properties throw until OnWake has filled m_Pools.
    /// </summary>
    public Reward_Effect[] m_Reward_Effect_List_Gold => m_Pools[0];
    public Reward_Effect[] m_Reward_Effect_List_Jewel => m_Pools[1];
    public Reward_Effect[] m_Reward_Effect_List_Fragment => m_Pools[2];
    public Reward_Effect[] m_Reward_Effect_List_Crystal => m_Pools[3];
    public Reward_Effect[] m_Reward_Effect_List_Stamp_Normal => m_Pools[4];
    public Reward_Effect[] m_Reward_Effect_List_Stamp_Special => m_Pools[5];

    public int m_Effect_Total_Gold => m_Total[0];

    protected override void OnWake()
    {
        // Only gold and jewel tokens get a Picture, since Dress_Token and Turn_Coins change the
        // sprites of no other kind; m_IMG stays null for the rest.
        m_Pools = Array.ConvertAll(
            LIST_NAMES,
            (string name) => Build_Pool(name, name is "Reward_List_Gold" or "Reward_List_Jewel")
        );
        foreach (string name in IDLE_LIST_NAMES)
            if (Node.TryFind(name) != null)
                Build_Pool(name, bindImage: false);
        Vec3_Orign = Vector3.Zero;
    }

    Reward_Effect[] Build_Pool(string list, bool bindImage) =>
        [
            .. Node.Find(list)
                .Children.Select(token => new Reward_Effect
                {
                    m_RTF = token,
                    m_IMG = bindImage ? token.Get<Picture>() : null,
                }),
        ];

    public bool isVisible() => Node.Shown;

    public void Open_UI_Reward_Effect(REWARD_TYPE RT, int Total, bool bPopup)
    {
        Node.Show();
        m_bPopup = bPopup;

        // A type without a pool starts no tokens, yet the run still plays its sound, goes through
        // its states and ends in End_Run, which refreshes the counters.
        if (Kind_Of(RT) is int kind)
            Start_Kind(kind, RT, Total);

        m_State = BURST;
        m_fDelay_Expand = 0;
        m_fDelay = 0;
        Sound.Play(Def_SOUND.SOUND_GOLD_DROP);
    }

    /// <summary>How many tokens show a grant. Each band joins the next without a step.</summary>
    public static int Token_Count(REWARD_TYPE RT, int Total) =>
        RT switch
        {
            REWARD_TYPE.GOLD => Banded(Total, 100, 10, 500, 50, 100, 19),
            REWARD_TYPE.JEWEL or REWARD_TYPE.FRAGMENT => Banded(Total, 50, 5, 450, 50, 100, 19),
            REWARD_TYPE.CRYSTAL => Banded(Total, 30, 3, 230, 20, 100, 21),
            REWARD_TYPE.STAMP_NORMAL or REWARD_TYPE.STAMP_SPECIAL => Total,
            _ => 0,
        };

    // Single-precision quotients, cut toward zero, as the counts have always been worked out.
    static int Banded(int Total, int first, float firstStep, int second, float secondStep, float thirdStep, int third)
    {
        // Gold from 0 to 99 gives 1 to 10 tokens, so a grant of zero still shows one.
        if (Total < first)
            return (int)(Total / firstStep) + 1;
        // Gold of 100 gives 11 tokens and 499 gives 18, as 399 / 50 is 7.98 and is cut to 7.
        if (Total < second)
            return 11 + (int)((Total - first) / secondStep);
        // Unlike first and second, third is not an amount but the count this band starts from:
        // gold of 500 gives 19 tokens and 1000 gives 24. Nothing limits the count here; Start_Kind
        // caps it at the pool's size.
        return third + (int)((Total - second) / thirdStep);
    }

    static int? Kind_Of(REWARD_TYPE RT) =>
        RT switch
        {
            REWARD_TYPE.GOLD => 0,
            REWARD_TYPE.JEWEL => 1,
            REWARD_TYPE.FRAGMENT => 2,
            REWARD_TYPE.CRYSTAL => 3,
            REWARD_TYPE.STAMP_NORMAL => 4,
            REWARD_TYPE.STAMP_SPECIAL => 5,
            _ => null,
        };

    void Start_Kind(int kind, REWARD_TYPE RT, int Total)
    {
        var pool = m_Pools[kind];

        // A smaller run of a kind would otherwise leave the rest of a larger one on screen for good.
        foreach (var token in pool)
        {
            token.m_RTF.Hide();
            token.m_bRun = false;
        }

        int count = Math.Min(Token_Count(RT, Total), pool.Length);
        // Stored before the early return, so that an empty grant also clears the counts left by
        // the kind's last run.
        m_Total[kind] = count;
        m_Index[kind] = 0;
        if (count < 1)
            return;

        bool stamp = RT is REWARD_TYPE.STAMP_NORMAL or REWARD_TYPE.STAMP_SPECIAL;
        // Shares are cut toward zero: 250 gold on 14 tokens gives 17 each, 238 in all, and the
        // refresh in End_Run makes up the missing 12. A stamp token stands for one stamp, so
        // stamps beyond the pool's size are not shown.
        int value = stamp ? 1 : (int)((float)Total / count);
        for (int i = 0; i < count; i++)
        {
            var token = pool[i];
            token.m_RTF.Show();
            token.m_fDistance = 0;
            // The token waits at the centre; m_Vec_Pos below is where the burst will carry it.
            Place(token, Vec3_Orign);
            token.m_bRun = false;
            token.m_Vec_Pos = new Vector3(
                Dice.Float(Vec3_Orign.X - SPREAD_X, Vec3_Orign.X + SPREAD_X),
                Dice.Float(Vec3_Orign.Y - SPREAD_Y, Vec3_Orign.Y + SPREAD_Y),
                0
            );
            token.m_Value = value;
            Dress_Token(kind, token);
        }
    }

    void Dress_Token(int kind, Reward_Effect token)
    {
        if (kind == 0 && m_SPR_Gold.Length > 0)
        {
            // The last run may have hidden the coin in mid-turn, on a later frame and rotated by
            // 180 degrees.
            token.m_SPR_Gold_Frame_Index = 0;
            token.m_RTF.LocalRotation = Quaternion.Identity;
            token.m_IMG!.Sprite = m_SPR_Gold[0];
        }
        else if (kind == 1 && m_SPR_Jewel != null)
        {
            token.m_IMG!.Sprite = m_SPR_Jewel;
            token.m_IMG.TakeSpriteSize();
        }
    }

    static void Place(Reward_Effect token, Vector3 point) => token.m_RTF.Box.Position = new Vector2(point.X, point.Y);
}

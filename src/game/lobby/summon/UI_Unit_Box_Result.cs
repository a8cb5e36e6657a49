/*
 * Decides a scroll's result the moment the popup opens, so the animation only plays out what is
 * already settled. Open_UI_Unit_Box_Result resets the widgets, lets Draw fill m_Unit_ID_List with
 * unit codes, adds the first m_Unit_Count of them to the held units, saves, and dresses the grid
 * cards. Draw_One builds a code from two rolls: one that Grade_Of turns into a grade through the
 * scroll's table, and one for melee or range. The picture arrays and m_Unit_ID_List share one
 * index, the card's place under Unit_List.
 */
namespace Musterfield.Game;

public enum UNIT_CALL_TYPE
{
    RANDOM_UNIT_NORMAL_ONE,
    RANDOM_UNIT_SPECIAL_ONE,
    RANDOM_UNIT_SPECIAL_TEN,
    TOTAL,
}

/// <summary>
/// Summons the units of a paid scroll, keeps them among the held units, and then shows them: a book opens, each
/// unit comes on a card of its rarity, and after a ten-draw all ten lie in a grid.
/// </summary>
public sealed partial class UI_Unit_Box_Result : UI_Popup
{
    const int TEN_DRAW = 10;
    /// <summary>
    /// Equals the last bound of both tables, so 100 steps of a bound are one percent.
    /// </summary>
    const int DRAW_RANGE = 10000;

    // The bound below which a draw gives each grade, from grade 0.
    static readonly int[] NORMAL_TABLE = [3000, 6000, 8000, 9700, 10000];
    /// <summary>
    /// The bounds are cumulative: a grade's chance is its bound less the one before it. Grade 3 has
    /// 9300 - 8000 = 1300 in 10000, or 13 percent, and grade 9 has 10, or 0.1 percent.
    /// </summary>
    static readonly int[] SPECIAL_TABLE = [2000, 5000, 8000, 9300, 9700, 9900, 9950, 9970, 9990, 10000];

    public UNIT_CALL_TYPE m_UNIT_CALL_TYPE;
    /// <summary>
    /// Replaced by the number of cards under Unit_List when Find_Widgets runs.
    /// </summary>
    public int m_Unit_List_Max = 15;
    /// <summary>
    /// Holds unit codes, type and grade in one number. Only the first m_Unit_Count entries belong
    /// to the current scroll; later ones may be left from an earlier draw.
    /// </summary>
    public int[] m_Unit_ID_List = [];
    public int m_Unit_Count = 1;
    public int m_Card_Index;

    /// <summary>By <see cref="UNIT_RARITY"/>; set by the scene.</summary>
    public Color[] m_Color_Rarity = [Color.White, Color.White, Color.White];
    /// <summary>
    /// Indexed by rarity like the colours, so it needs an entry for each of the three.
    /// </summary>
    public Sprite?[] m_SPR_Card_Frame = [null, null, null];

    bool m_bFound;
    Node m_TF = null!;
    Node m_TF_Unit_List = null!;
    Picture[] m_IMG_Mask_List = [];
    Picture[] m_IMG_Unit_List = [];
    Picture[] m_IMG_Frame_List = [];
    Label m_TMP_Count = null!;

    public void Open_UI_Unit_Box_Result(UNIT_CALL_TYPE UCT)
    {
        // The lookup must come first, since the lines below already use the widgets, and it is
        // done once for the life of the popup.
        if (!m_bFound)
            Find_Widgets();

        m_TMP_Count.Text = $"0/{TEN_DRAW}";
        m_IMG_Unit_List_Count = 0;
        m_bSound_Evene = false;
        m_TF_Unit_List.Hide();
        m_SG_Card.Node.Hide();
        m_SG_Card_Effect.Node.Hide();
        m_GO_Card_Unit.Hide();
        m_GO_Skip.Hide();
        Node.Show();
        m_GO_Text_Explain.Hide();

        m_UNIT_CALL_TYPE = UCT;
        Set_State(UNIT_BOX_STATE.OPEN);
        m_Card_Index = 0;
        foreach (var card in m_TF_Unit_List.Children)
            card.Hide();
        // Must be set before the loops below, which use it to tell how many drawn codes count.
        m_Unit_Count = UCT == UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN ? TEN_DRAW : 1;
        m_SG_Book.Stop();

        // Comes after the book is stopped, because Draw also starts the book's animation for this
        // scroll.
        Draw(UCT);
        for (int i = 0; i < m_Unit_Count; i++)
            Game_Data.I.UHM_Add(Unit_Code.Type(m_Unit_ID_List[i]), Unit_Code.Grade(m_Unit_ID_List[i]));
        // The units are held and saved before a card is shown, so skipping the reveal changes
        // nothing about what the player gets.
        Game_Data.I.Save_Unit_Hold();
        Game_Data.I.Save_Game_Data();

        for (int i = 0; i < m_Unit_Count; i++)
            Dress(
                m_TF_Unit_List.Children[i],
                m_IMG_Unit_List[i],
                m_IMG_Frame_List[i],
                m_IMG_Mask_List[i],
                m_Unit_ID_List[i]
            );
    }

    public void Btn_Skip() => Set_State(UNIT_BOX_STATE.DISPLAY);

    /// <summary>The key waits for the reveal to end, as the close button does.</summary>
    public override void Back_Key()
    {
        // In any other state the key does nothing.
        if (m_UNIT_BOX_STATE == UNIT_BOX_STATE.FINISH)
            Btn_Close();
    }

    /// <summary>The grade that a roll draws from the scroll's table: the first whose bound lies above the roll.</summary>
    public static int Grade_Of(UNIT_CALL_TYPE UCT, int roll)
    {
        // Every kind but the normal scroll uses the special table, the single and the ten-draw
        // alike.
        int[] table = UCT == UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE ? NORMAL_TABLE : SPECIAL_TABLE;
        int grade = 0;
        // A roll of 8500 on the normal table passes 3000, 6000 and 8000 but not 9700, so it gives
        // grade 3. A roll equal to a bound belongs to the next grade. The length test stops at the
        // last grade, whatever the roll.
        while (grade < table.Length - 1 && roll >= table[grade])
            grade++;
        return grade;
    }

    void Draw(UNIT_CALL_TYPE UCT)
    {
        switch (UCT)
        {
            case UNIT_CALL_TYPE.RANDOM_UNIT_NORMAL_ONE:
                m_Unit_ID_List[0] = Draw_One(UCT);
                Play_Book("summon_scroll_normal", "summon_scroll_a");
                break;
            case UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_ONE:
                m_Unit_ID_List[0] = Draw_One(UCT);
                Play_Book("summon_scroll_unique", "summon_scroll_b");
                break;
            case UNIT_CALL_TYPE.RANDOM_UNIT_SPECIAL_TEN:
                // Rolls a code for every card in the list, but the caller keeps and dresses only
                // the first ten.
                for (int i = 0; i < m_Unit_List_Max; i++)
                    m_Unit_ID_List[i] = Draw_One(UCT);
                Play_Book("summon_book", "summon_book");
                break;
        }
    }

    int Draw_One(UNIT_CALL_TYPE UCT)
    {
        int roll = Dice.Int(0, DRAW_RANGE);
        var type = Dice.Int(0, 2) == 1 ? UNIT_TYPE.UNIT_RANGE : UNIT_TYPE.UNIT_MELEE;
        return Unit_Code.Encode(type, Grade_Of(UCT, roll));
    }

    void Play_Book(string animation, string analytics)
    {
        m_SG_Book.Play(animation);
        Game_Event.I.Send_Event(analytics, bAnalytics: true);
    }

    /// <summary>A card wears its unit's face, the frame and ground of its rarity, and its grade and name.</summary>
    void Dress(Node card, Picture face, Picture frame, Picture mask, int code)
    {
        var type = Unit_Code.Type(code);
        int grade = Unit_Code.Grade(code);
        // The rarity's number is the index into both scene arrays: grade 5 is BLUE, so it takes
        // entry 1.
        int rarity = (int)Unit_Rarity.Of(grade);
        face.Sprite = Game_Setting.Face(type, grade);
        frame.Sprite = m_SPR_Card_Frame[rarity];
        mask.Tint = m_Color_Rarity[rarity];
        Unit_Title.Write(card, type, grade);
    }

    void Find_Widgets()
    {
        m_bFound = true;
        m_TF = Node.Find("Popup");
        m_GO_Text_Explain = m_TF.Find("Btn_Close");
        m_GO_Skip = m_TF.Find("Btn_Skip");
        m_TF_Unit_List = m_TF.Find("Unit_List");
        m_SG_Book = m_TF.Find<Motion>("SG_Book");
        m_SG_Card = m_TF.Find<Motion>("SG_Card");
        m_SG_Card_Effect = m_TF.Find<Motion>("SG_Card_Effect");
        m_GO_Card_Unit = m_TF.Find("Unit_Box_Result_Card");
        m_IMG_Card_Mask = m_GO_Card_Unit.Find<Picture>("Mask");
        m_IMG_Card_Unit = m_GO_Card_Unit.Find<Picture>("Mask/IMG_Unit");
        m_IMG_Card_Frame = m_GO_Card_Unit.Find<Picture>("CardFrame");
        m_TMP_Count = m_TF.Find<Label>("Text_Count");

        var cards = m_TF_Unit_List.Children;
        m_Unit_List_Max = cards.Count;
        // One code per card, so the list needs at least ten cards for a ten-draw.
        m_Unit_ID_List = new int[m_Unit_List_Max];
        m_IMG_Mask_List = [.. cards.Select(card => card.Find<Picture>("Mask"))];
        m_IMG_Unit_List = [.. cards.Select(card => card.Find<Picture>("Mask/IMG_Unit"))];
        m_IMG_Frame_List = [.. cards.Select(card => card.Find<Picture>("CardFrame"))];
        m_TMP_Count.Node.Hide();
    }
}

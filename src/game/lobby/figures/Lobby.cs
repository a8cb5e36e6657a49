/*
 * Reads the saved unit codes on the first frame and orders one figure for each, choosing its
 * parent node by type and grade. Posts are handed out in child order through three running
 * indexes, and a figure that finds none gets a random place under the Walk or Stand node. Each
 * figure is initialised in the loader's callback and only then joins the list that Start_Warp goes
 * through.
 */
namespace Musterfield.Game;

/// <summary>
/// Puts the saved army on the training ground: low grades at the training posts, high grades at the stand
/// spots, and whoever finds no post walking about. At the battle button every figure warps away.
/// </summary>
public sealed partial class Lobby : Component
{
    public const int UNIT_LOBBY_MAX = 15;

    /// <summary>The highest grades that still train; higher ones stand.</summary>
    const int TRAINING_GRADE_MAX_RANGE = 8;
    /// <summary>
    /// Ranged units train longer than melee ones: at grade 8 a ranged unit still gets a training
    /// place, while a melee unit stands from grade 7.
    /// </summary>
    const int TRAINING_GRADE_MAX_MELEE = 6;
    /// <summary>
    /// Passed to the figure as its size; Unit_Lobby idles on for good at 1, and trains or strolls
    /// at 0.
    /// </summary>
    const int SIZE_STAND = 1;
    const string TEMPLATE_SUFFIX = "_Lobby";
    const float SPAWN_HALF_WIDTH = 2.2f;
    const float SPAWN_DEPTH = 4.5f;

    public Camera m_Camera_Main = null!;

    Node m_TF_Training_Spawn = null!;
    Node m_TF_Training_Spawn_Melee = null!;
    Node m_TF_Training_Spawn_Range = null!;
    Node m_TF_Training_Spawn_Walk = null!;
    Node m_TF_Training_Spawn_Stand = null!;
    int m_Training_Spawn_Total_Melee;
    int m_Training_Spawn_Total_Range;
    int m_Training_Spawn_Total_Stand;
    /// <summary>
    /// Next free post of each group. They only go up, so a post once given is not given again.
    /// </summary>
    int m_Training_Spawn_Index_Melee;
    int m_Training_Spawn_Index_Range;
    int m_Training_Spawn_Index_Stand;

    readonly List<Unit_Lobby> m_Unit_Lobby_List = new(UNIT_LOBBY_MAX);

    public int m_Unit_Lobby_Total => m_Unit_Lobby_List.Count;

    public IReadOnlyList<Unit_Lobby> Get_Unit_Lobby_List() => m_Unit_Lobby_List;

    protected override void OnFirstFrame()
    {
        m_TF_Training_Spawn = Node.Find("Training_Spawn");
        m_TF_Training_Spawn_Melee = m_TF_Training_Spawn.Find("Melee");
        m_TF_Training_Spawn_Range = m_TF_Training_Spawn.Find("Range");
        m_TF_Training_Spawn_Walk = m_TF_Training_Spawn.Find("Walk");
        m_TF_Training_Spawn_Stand = m_TF_Training_Spawn.Find("Stand");
        // Counted once, before the first Spawn, because the place methods compare their indexes
        // with these totals.
        m_Training_Spawn_Total_Melee = m_TF_Training_Spawn_Melee.Children.Count;
        m_Training_Spawn_Total_Range = m_TF_Training_Spawn_Range.Children.Count;
        m_Training_Spawn_Total_Stand = m_TF_Training_Spawn_Stand.Children.Count;

        var data = Game_Data.I;
        for (int i = 0; i < data.Get_Uniy_List_Count(); i++)
            if (data.Get_Uniy_List(i) is var code and >= 0)
                Spawn(code);
    }

    public void Start_Warp()
    {
        Sound.PlayOver(Def_SOUND.SOUND_UNIT_WARP);
        // Reaches the figures whose creation has completed, as only the callback in Spawn adds to
        // this list.
        foreach (var figure in m_Unit_Lobby_List)
            figure.Start_Warp_Unit();
    }

    void Spawn(short code)
    {
        var UGI = Game_Data.I.Get_Unit_Info(code);
        bool ranged = Unit_Code.Type(code) == UNIT_TYPE.UNIT_RANGE;
        int grade = Unit_Code.Grade(code);
        (Node parent, int size, bool atPost) =
            grade <= (ranged ? TRAINING_GRADE_MAX_RANGE : TRAINING_GRADE_MAX_MELEE)
                ? Training_Place(ranged)
                : Stand_Place();

        // The post is already reserved at this point, so figures still being created cannot be
        // given the same one.
        Engine.Loader.Create(
            UGI.m_Prefab + TEMPLATE_SUFFIX,
            parent,
            created =>
            {
                // A failed creation, or a prefab without Unit_Lobby, is dropped without a message
                // and its post stays empty.
                if (created?.TryGet<Unit_Lobby>() is not { } figure)
                    return;
                figure.Init_Unit_Lobby(UGI, m_Camera_Main, size);
                // The position is local to the parent: the exact spot at a post, otherwise up to
                // 2.2 to either side and 0 to 4.5 forward along Z.
                figure.Set_Position(
                    atPost
                        ? Vector3.Zero
                        : new Vector3(Dice.Float(-SPAWN_HALF_WIDTH, SPAWN_HALF_WIDTH), 0, Dice.Float(0, SPAWN_DEPTH))
                );
                m_Unit_Lobby_List.Add(figure);
            }
        );
    }

    (Node Parent, int Size, bool AtPost) Training_Place(bool ranged)
    {
        var (group, total) = ranged
            ? (m_TF_Training_Spawn_Range, m_Training_Spawn_Total_Range)
            : (m_TF_Training_Spawn_Melee, m_Training_Spawn_Total_Melee);
        // A reference to the field rather than a copy, so that index++ below moves the group's own
        // counter. With three melee posts, the first three calls return children 0, 1 and 2, and
        // the fourth falls through to the Walk node.
        ref int index = ref ranged ? ref m_Training_Spawn_Index_Range : ref m_Training_Spawn_Index_Melee;
        if (index < total)
            return (group.Children[index++].Find("Unit_Position"), 0, true);
        return (m_TF_Training_Spawn_Walk, 0, false);
    }

    (Node Parent, int Size, bool AtPost) Stand_Place()
    {
        if (m_Training_Spawn_Index_Stand < m_Training_Spawn_Total_Stand)
            return (
                m_TF_Training_Spawn_Stand.Children[m_Training_Spawn_Index_Stand++].Find("Unit_Position"),
                SIZE_STAND,
                true
            );
        // With the stand posts used up, the figure is scattered but keeps its size, so it still
        // does not stroll.
        return (m_TF_Training_Spawn_Stand, SIZE_STAND, false);
    }
}

namespace Musterfield.Game;

/// <summary>The stage's list of timed offers, newest first, above the held units waiting for a slot.</summary>
public sealed partial class UI_Unit_List : Component
{
    public UI_Main m_UI_Main = null!;
    public Node m_GO_UI_Unit_List = null!;
    public UI_Unit_UnPack m_UI_Unit_UnPack = null!;

    /// <summary>Make a new entry; set by the scene.</summary>
    public Func<Node> m_Go_Slot_Unit_Get = null!;
    public Func<Node> m_Go_Slot_Unit_UnPack = null!;

    public Unit_Hold_MGR m_UHM = new();
    public Unit_UnPack_MGR m_UUM = new();

    Node m_TF_List => field ??= Node.Find("Unit_List/Rect");

    IEnumerable<Slot_Unit_Get> Held_Slots => Entries<Slot_Unit_Get>();

    IEnumerable<Slot_Unit_UnPack> Offer_Slots => Entries<Slot_Unit_UnPack>();

    public void Open_UI_Unit_List(Node GO_UI_Unit_List)
    {
        m_GO_UI_Unit_List = GO_UI_Unit_List;
        m_UHM = Game_Data.I.Get_Unit_Hold_MGR();
        m_UUM = m_UI_Main.Get_UUM();
        if (m_UUM.m_Unit_UnPack_List.Count > 0)
        {
            m_GO_UI_Unit_List.Show();
            Log.Info("===>> Add_Unit_UnPack :  초기화");
            for (int i = 0; i < m_UUM.m_Unit_UnPack_List.Count; i++)
                Add_Unit_UnPack(i, m_UUM.m_Unit_UnPack_List[i].Code, bSort: false);
        }
        Refresh_Hold_Unit();
    }

    public void Refresh_Hold_Unit()
    {
        if (!Any_Waiting())
            return;
        m_GO_UI_Unit_List.Show();
        foreach (var held in m_UHM.m_Unit_Hold_List)
        {
            if (CHK_Hold_Unit(held.m_UT, held.Unit_ID) || Waiting(held.m_UT, held.Unit_ID) == 0)
                continue;
            var entry = m_TF_List.Add(m_Go_Slot_Unit_Get()).Get<Slot_Unit_Get>();
            entry.Init_Slot_Unit_Get(m_UI_Main, this, held.m_UT, held.Unit_ID, Waiting(held.m_UT, held.Unit_ID));
        }
    }

    /// <param name="Unit_ID">The grade.</param>
    public bool CHK_Hold_Unit(UNIT_TYPE UT, int Unit_ID)
    {
        foreach (var entry in Held_Slots)
            if (entry.Get_UNIT_TYPE() == UT && entry.Get_UNIT_ID() == Unit_ID)
            {
                entry.Refresh_Slot_Unit();
                return true;
            }
        return false;
    }

    public void CHK_Unit_List_Count()
    {
        if (!Any_Waiting() && m_UUM.m_Unit_UnPack_List.Count == 0)
            m_GO_UI_Unit_List.Hide();
    }

    /// <param name="Code">Not used: the entry takes the offer at that place in the store.</param>
    public void Add_Unit_UnPack(int Index, int Code, bool bSort)
    {
        var node = m_Go_Slot_Unit_UnPack();
        if (bSort)
        {
            m_TF_List.Insert(0, node);
            // A new offer's five minutes are running: bring it into view even if the list was scrolled down.
            Node.Find("Unit_List").Get<ScrollView>().Offset = 0;
        }
        else
            m_TF_List.Insert(Offer_Slots.Count(), node);
        node.Get<Slot_Unit_UnPack>()
            .Init_Slot_Unit_UnPack(m_UI_Main, m_UI_Unit_UnPack, m_UUM.m_Unit_UnPack_List[Index]);
    }

    public void Remove_Unit_UnPack_Slot(int Unit_Code) =>
        Offer_Slots.FirstOrDefault(entry => entry.Get_Unit_UnPack().Code == Unit_Code)?.Node.Destroy();

    /// <param name="Unit_ID">A unit code.</param>
    public bool CHK_UnPack_Unit(UNIT_TYPE UT, int Unit_ID)
    {
        int grade = UT == UNIT_TYPE.UNIT_RANGE ? Unit_ID - Unit_Code.RANGE_BASE : Unit_ID;
        return Offer_Slots.Any(entry =>
            entry.Get_Unit_UnPack() is var offer && offer.m_UT == UT && offer.Unit_ID == grade
        );
    }

    // The scene ends here, and with it the stage screen that holds the offers.
    protected override void OnDestroyed() => m_UI_Main.Save_Unit_UnPack();

    IEnumerable<T> Entries<T>()
        where T : Component
    {
        foreach (var child in m_TF_List.Children.ToArray())
            if (child.IsAlive && child.TryGet<T>() is { } entry)
                yield return entry;
    }
}

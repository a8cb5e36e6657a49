/*
 * Lists the held units that still have copies waiting and places one at each press. Opening
 * discards the old entries and builds new ones from the held list. An entry passes its press back
 * to the room, which places the unit through UI_Main's unit list and hands the entry its new
 * count.
 */
namespace Musterfield.Game;

/// <summary>An older panel of held units, which nothing opens. Its entries place a unit without the reveal.</summary>
public sealed partial class UI_Unit_Room : UI_Popup
{
    public UI_Main m_UI_Main = null!;

    /// <summary>Makes a new entry; set by the scene.</summary>
    public Func<Node> m_Go_Slot = null!;

    Node m_TF_List => Node.Find("Popup/Unit_List/Rect");

    public void Open_UI_Unit_Room()
    {
        Node.Show();
        // Walks a copy, since destroying entries can change the child list during the loop.
        foreach (var entry in m_TF_List.Children.ToArray())
            entry.Destroy();
        foreach (var held in Game_Data.I.Get_Unit_Hold_MGR().m_Unit_Hold_List)
        {
            int waiting = m_UI_Main.m_UI_Unit_List.Waiting(held.m_UT, held.Unit_ID);
            if (waiting > 0)
                m_TF_List.Add(m_Go_Slot()).Get<UI_Unit_Room_Slot>().Init(this, held.m_UT, held.Unit_ID, waiting);
        }
    }

    public void Place(UI_Unit_Room_Slot slot)
    {
        Sound.Click();
        // Checked before placing, so a full stage leaves the unit and the entry's count as they
        // were.
        if (m_UI_Main.m_Stage.Is_Slot_Full())
        {
            m_UI_Main.m_UI_Alram.Set_Alarm("KEY_FULL_UNIT_SLOT");
            return;
        }
        var list = m_UI_Main.m_UI_Unit_List;
        list.Place_Unit(slot.m_UT, slot.m_Unit_ID);
        slot.Show_Count(list.Waiting(slot.m_UT, slot.m_Unit_ID));
        Sound.PlayOver(Def_SOUND.SOUND_UNIT_MERGR);
    }
}

public sealed partial class UI_Unit_Room_Slot : Component
{
    public UI_Unit_Room m_UI_UR = null!;
    public UNIT_TYPE m_UT;
    public int m_Unit_ID;

    public void Init(UI_Unit_Room room, UNIT_TYPE UT, int Unit_ID, int Unit_Count)
    {
        (m_UI_UR, m_UT, m_Unit_ID) = (room, UT, Unit_ID);
        Node.Find<Picture>("UnitMask/IMG_Unit").Sprite = Game_Setting.Portrait(UT, Unit_ID);
        Show_Count(Unit_Count);
    }

    public void Btn_Unit_Get() => m_UI_UR.Place(this);

    public void Show_Count(int count)
    {
        // A count of 3 reads x3; at 0 or less the entry removes itself.
        if (count > 0)
            Node.Find<Label>("IMG_BG_Count/Text (TMP)").Text = $"x{count}";
        else
            Node.Destroy();
    }
}

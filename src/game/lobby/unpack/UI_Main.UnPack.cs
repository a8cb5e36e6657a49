namespace Musterfield.Game;

// The store of unpack offers, which the stage screen holds for the unit list and the merge soul.
public sealed partial class UI_Main
{
    const int SECONDS_PER_MINUTE = 60;

    public UI_Effect_Stage m_UI_ES = null!;
    public UI_Unit_List m_UI_Unit_List = null!;
    public UI_Unit_UnPack m_UI_Unit_UnPack = null!;
    public UI_Unit_UnPack_Info m_UI_Unit_UnPack_Info = null!;

    public Unit_UnPack_MGR m_UUM = new();
    public string m_File_Path_UUM = Unit_UnPack_MGR.FILE;

    /// <summary>Until the buy phase loads the store, it is empty and must not be written over the saved offers.</summary>
    bool m_bUUM_Loaded;

    public void Load_Unit_UnPack()
    {
        m_UUM = Saves.Load_Mended(m_File_Path_UUM, () => m_UUM, Log);
        m_bUUM_Loaded = true;
    }

    public void Save_Unit_UnPack()
    {
        if (m_bUUM_Loaded)
            Saves.Save(m_File_Path_UUM, m_UUM);
    }

    public Unit_UnPack_MGR Get_UUM() => m_UUM;

    /// <param name="Unit_ID">The grade.</param>
    public void UUM_Add(UNIT_TYPE UT, int Unit_ID, int Minutes)
    {
        // With no code left, a new offer could only share one; only a damaged store gets this far.
        if (m_UUM.Last_Code == int.MaxValue)
        {
            Log.Error("===>> Add_Unit_UnPack : no offer code is left.");
            return;
        }
        var offer = new Unit_UnPack
        {
            Code = m_UUM.Last_Code,
            m_UT = UT,
            Unit_ID = Unit_ID,
            fLast_Time = Minutes * SECONDS_PER_MINUTE,
        };
        m_UUM.Last_Code++;
        m_UUM.m_Unit_UnPack_List.Insert(0, offer);
        Save_Unit_UnPack();
        if (m_PS_Unit_UnPack != null)
        {
            m_PS_Unit_UnPack.Node.Show();
            m_PS_Unit_UnPack.Play();
        }
        Log.Info($"===>> Add_Unit_UnPack :  유닛 추가 : {m_UUM.m_Unit_UnPack_List.Count - 1}");
        m_UI_Unit_List.Add_Unit_UnPack(0, offer.Code, bSort: true);

        // The list may have hidden itself while the soul was on its way.
        if (m_Stage.Get_State() == STAGE_STATE.STAGE_BUY)
            CHK_UnPack_UI();
    }

    public void UUM_Del_Code(int Unit_Code)
    {
        int index = m_UUM.m_Unit_UnPack_List.FindIndex(offer => offer.Code == Unit_Code);
        if (index >= 0)
        {
            m_UUM.m_Unit_UnPack_List.RemoveAt(index);
            m_UI_Unit_List.Remove_Unit_UnPack_Slot(Unit_Code);
        }
        Save_Unit_UnPack();
        m_UI_Unit_List.CHK_Unit_List_Count();
    }

    /// <summary>
    /// The jewels and the unit are kept together: the bought unit waits among the held units until it stands on
    /// the grid, so that closing the game or a battle in between loses neither.
    /// </summary>
    public void UUM_Buy(int Code, UNIT_TYPE UT, int Unit_ID)
    {
        var data = Game_Data.I;
        int price = data.Get_Unit_Info(UT, Unit_ID).m_UnPack_Price;
        if (data.Get_Jewel() < price)
            return;
        data.Add_Jewel(-price);
        Refresh_Jewel();
        data.UHM_Add(UT, Unit_ID);
        data.Save_Unit_Hold();
        data.Save_Game_Data();
        m_UI_Unit_List.Place_Unit(UT, Unit_ID);
        UUM_Del_Code(Code);
        Game_Event.I.Send_Event_FB_EX("Z_UNPACK_UNIT");
    }

    /// <param name="Unit_ID">A unit code.</param>
    public bool CHK_UnPack_Unit(UNIT_TYPE UT, int Unit_ID) => m_UI_Unit_List.CHK_UnPack_Unit(UT, Unit_ID);

    public void CHK_UnPack_UI()
    {
        if (!m_GO_UI_Unit_List.Shown)
            m_GO_UI_Unit_List.Show();
    }

    public void Btn_Unit_Unpack()
    {
        Sound.Click();
        m_UI_Unit_UnPack_Info.Open_UI_Unit_UnPack_Info();
    }

    public void Refresh_Hold_Unit() => m_UI_Unit_List.Refresh_Hold_Unit();
}

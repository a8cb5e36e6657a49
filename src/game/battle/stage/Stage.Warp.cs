namespace Musterfield.Game;

// The opening: the saved army comes into view unit by unit, then the camera moves to the buy pose.
public sealed partial class Stage
{
    const float WARP_DELAY = -0.5f;

    public int m_State_Warp;
    public float m_fDelay_Warp = WARP_DELAY;
    public int m_Total_HP_Enemy;
    public int m_Total_HP_Army;

    void Create_Army()
    {
        int total = 0;
        int cells = Math.Min(m_Slot_List_My.Length, Game_Data.I.Get_Uniy_List_Count());
        for (int i = 0; i < cells; i++)
        {
            int code = Game_Data.I.Get_Uniy_List(i);
            if (code < 0)
                continue;
            if (!Unit_Code.Is_Valid(code))
            {
                Log.Error($"===>> The army list holds {code} in slot {i}, which is no unit; it stays empty.");
                continue;
            }
            var (type, grade) = (Unit_Code.Type(code), Unit_Code.Grade(code));
            m_UM_My.Unit_Create(m_Slot_List_My[i], type, m_UM_Other, grade, bMerge: false);
            total = Saturate.Add(total, Game_Data.I.Get_Unit_Info(type, grade).m_HP);
        }
        m_Total_HP_Army = total;
    }

    void Step_Warp()
    {
        if (m_State_Warp == 0)
        {
            // The delay begins in the frame after the last unit came into view.
            if (m_UM_My.Get_Create_Unit_Count() == m_UM_My.Get_Complete_Unit_Count())
                m_State_Warp = 1;
            return;
        }

        m_fDelay_Warp += Time.Delta;
        if (m_fDelay_Warp < 0)
            return;
        m_UI_Title?.Close_UI_Title();
        m_Camera_Mgr.Camera_Mode_Buy();
        Set_State(STAGE_STATE.STAGE_TEMP);
    }
}

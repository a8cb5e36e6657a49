namespace Musterfield.Game;

/// <summary>What an offer of each grade costs, and how often it comes.</summary>
public sealed partial class UI_Unit_UnPack_Info : UI_Popup
{
    /// <summary>Knows which units the player has found; set by the scene.</summary>
    public UI_Unit_New m_UI_Unit_New = null!;

    public void Open_UI_Unit_UnPack_Info()
    {
        Node.Show();
        var rows = Node.Find("Popup/IMG_List").Children;
        var known = m_UI_Unit_New.Get_Unit_New().Flags(UNIT_TYPE.UNIT_MELEE);
        for (int i = 0; i < rows.Count; i++)
        {
            int grade = i + 1;
            var row = Game_Data.I.Get_Unit_Info(UNIT_TYPE.UNIT_MELEE, grade);
            rows[i].Find("On").Shown = known[grade];
            rows[i].Find("Off").Shown = !known[grade];
            rows[i].Find<Label>("Text_LV").Text = $"Lv.{grade + 1}";
            rows[i].Find<Label>("Text (TMP)").Text = Game_Language.Text(
                "KEY_UNPACK_UNIT_INFO",
                grade,
                row.m_UnPack_Rate,
                row.m_UnPack_Price
            );
        }
    }
}

namespace Musterfield.Game;

/// <summary>What an offer of each grade costs, and how often it comes.</summary>
public sealed partial class UI_Unit_UnPack_Info : UI_Popup
{
    public void Open_UI_Unit_UnPack_Info()
    {
        Node.Show();
        var rows = Node.Find("Popup/IMG_List").Children;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = Game_Data.I.Get_Unit_Info(UNIT_TYPE.UNIT_MELEE, i + 1);
            rows[i].FirstBelow<Label>()!.Text = Game_Language.Text(
                "KEY_UNPACK_UNIT_INFO",
                i + 1,
                row.m_UnPack_Rate,
                row.m_UnPack_Price
            );
        }
    }
}

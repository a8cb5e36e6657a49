namespace Musterfield.Game;

/// <summary>Asks before quitting. The back key opens it when nothing else is open.</summary>
public sealed partial class UI_Quit : UI_Popup
{
    const int LAST_REPORTED_STAGE_INDEX = 50;

    public void Open_UI_Quit()
    {
        int Stage_Index = Game_Data.I.Get_Stage_Index();
        if (Stage_Index <= LAST_REPORTED_STAGE_INDEX)
            Game_Event.I.Send_Event_FB($"Z_EXIT_{Stage_Index + 1:D3}");
        Node.Show();
    }

    public void Btn_Quit() => Engine.Quit();
}

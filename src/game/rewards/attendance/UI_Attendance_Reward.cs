namespace Musterfield.Game;

public sealed partial class UI_Attendance_Reward : UI_Shared_Popup
{
    public int m_Result;

    public void Open_UI_Attendance_Reward() { }

    public int CHK_UAR() => 0;
}

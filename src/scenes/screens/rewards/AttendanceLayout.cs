namespace Musterfield.Scenes;

static class AttendanceLayout
{
    public static Node Build(UI_Attendance_Reward screen) => Modal(screen);
}

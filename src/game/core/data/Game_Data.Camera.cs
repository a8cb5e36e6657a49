namespace Musterfield.Game;

public sealed partial class Game_Data
{
    /// <summary>Cameras are narrowed to a column, with black bars beside it.</summary>
    public bool m_bCamera_Set;

    /// <summary>Whether two unit quaternions are nearly the same rotation.</summary>
    public static bool Approximately(Quaternion a, Quaternion b, float tolerance) =>
        1 - Math.Abs(Quaternion.Dot(a, b)) < tolerance;

    public bool Get_Camera_Set() => m_bCamera_Set;

    public void Camera_Set(Camera camera)
    {
        m_bCamera_Set = Screen_Fit.Narrow(camera, Screen.Width, Screen.Height);
        Log.Info(m_bCamera_Set ? "===>> 해상도 조절 한다!!" : "===>> 해상도 조절 안한다!!");
    }
}

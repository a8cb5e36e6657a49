namespace Musterfield.Game;

public sealed class Camera_Mgr : Component
{
    public void Camera_Mode_Battle() { }

    public void Camera_Mode_Result() { }
}

/*
 * Accepts switches to battle and result modes, and does nothing.
 */
namespace Musterfield.Game;

public sealed partial class Camera_Mgr : Component
{
    public void Camera_Mode_Battle() { }

    public void Camera_Mode_Result() { }
}

/*
 * Moves the stage to the buy phase through After, with a delay of a third of a second.
 */
namespace Musterfield.Game;

public sealed partial class Camera_Mgr
{
    const float BLEND_TIME = 1 / 3f;

    public Stage m_Stage = null!;

    public void Camera_Mode_Buy() => After(BLEND_TIME, () => m_Stage.Set_State(STAGE_STATE.STAGE_BUY));
}

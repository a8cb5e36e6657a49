/*
 * Gives the stage two effect calls with empty bodies, so calling them changes nothing.
 */
namespace Musterfield.Game;

public sealed partial class Stage
{
    public void Create_Fx_Pool() { }

    public void Fx_Unit_Move(Vector3 Position, float Scale) { }
}

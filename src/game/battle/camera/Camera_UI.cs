namespace Musterfield.Game;

/// <summary>The camera of the interface, which keeps the same column as the world's on a wide screen.</summary>
public sealed partial class Camera_UI : Component
{
    protected override void OnFirstFrame() => Game_Data.I.Camera_Set(Node.Get<Camera>());
}

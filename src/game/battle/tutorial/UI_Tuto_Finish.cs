namespace Musterfield.Game;

/// <summary>A farewell to the tutorial that leads straight to the stage. The win screen is used in its place.</summary>
public sealed partial class UI_Tuto_Finish : Component
{
    public bool Open_UI_Tuto_Finish()
    {
        Node.Show();
        return true;
    }

    public void Btn_Close() => Scenes.Load(Scene_Name.STAGE);
}

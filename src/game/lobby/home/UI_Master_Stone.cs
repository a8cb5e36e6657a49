namespace Musterfield.Game;

/// <summary>The second tab of the lobby's menu. Its content is sealed for now.</summary>
public sealed partial class UI_Master_Stone : UI_Popup
{
    public void Open_UI_Master_Stone() => Node.Show();
}

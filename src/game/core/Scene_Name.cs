namespace Musterfield.Game;

public static class Scene_Name
{
    public const string LOGO = "Scene_Logo";
    public const string TERMS = "Scene_Terms";
    public const string LOADING = "Scene_Loading";
    public const string TUTORIAL = "Scene_Tutorial";
    public const string STAGE = "Scene_Stage";
    public const string LOBBY = "Scene_Lobby";
    public const string TEMP = "Scene_Temp";

    /// <summary>The developer's edit screen, reached only by naming it at start-up.</summary>
    public const string EDIT = "Scene_Edit";
}

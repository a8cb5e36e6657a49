namespace Musterfield.Game;

/// <summary>A music track, and its path among the assets.</summary>
public sealed record Sound_Info(string m_Name, string m_Clip);

/// <summary>The names of the music tracks.</summary>
public static class Def_BGM
{
    public const string BGM_LOBBY = "BGM_LOBBY";
    public const string BGM_READY = "BGM_READY";
    public const string BGM_STAGE = "BGM_STAGE";
}

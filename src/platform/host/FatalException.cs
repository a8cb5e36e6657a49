namespace Musterfield.Platform;

/// <summary>The game cannot go on. The message is for the player; the engine never swallows this.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);

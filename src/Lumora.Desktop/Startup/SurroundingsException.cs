namespace Lumora.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one plain sentence, fit to show the player.</summary>
public sealed class SurroundingsException(string message, Exception? cause = null) : Exception(message, cause);

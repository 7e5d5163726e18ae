namespace Purlwick.Platform.Storage;

/// <summary>
/// A reason why the game cannot start on a data folder. The message is one line, meant for the player.
/// </summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

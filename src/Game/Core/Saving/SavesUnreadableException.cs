namespace Game.Core.Saving;

/// <summary>
/// The saves cannot be read for a reason outside them (the cipher settings, the file system), so
/// whatever they hold may be a good game: the start stops instead of playing a new game over them.
/// </summary>
public sealed class SavesUnreadableException : Exception
{
    public SavesUnreadableException()
    {
    }

    public SavesUnreadableException(string message) : base(message)
    {
    }

    public SavesUnreadableException(string message, Exception innerException) : base(message, innerException)
    {
    }
}

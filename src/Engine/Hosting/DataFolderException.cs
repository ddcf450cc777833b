namespace Glamourette.Engine;

/// <summary>The data folder cannot be used (it names a file, or it cannot be made); the message says which, for the player.</summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string message) : base(message) { }
}

namespace Glamourette.Desktop;

/// <summary>--scene named a scene the game does not register.</summary>
public sealed class UnknownSceneException : Exception
{
    public UnknownSceneException(string scene, IEnumerable<string> known)
        : base($"There is no scene named '{scene}'. Scenes: {(known.Any() ? string.Join(", ", known) : "(none registered)")}")
    {
    }
}

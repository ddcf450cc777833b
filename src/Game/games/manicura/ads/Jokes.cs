namespace Glamourette.Game;

/// <summary>A heading and a line for the idle-screen banner.</summary>
public sealed class Jokes
{
    public string jokeHeading = "";
    public string jokeLine = "";
}

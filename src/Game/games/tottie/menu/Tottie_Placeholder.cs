namespace Glamourette.Game;

/// <summary>Marks a scene whose activity is not in this build yet; it says so in the log.</summary>
public sealed class Tottie_Placeholder : PendingScreen
{
    public string sceneName = "";

    protected override string PendingLine => $"{sceneName} is not built yet";
}

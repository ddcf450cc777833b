namespace Glamourette.Game;

/// <summary>The diary story cards' shared tap flag: set when a scene change starts from a story.</summary>
public static partial class Peelette_StoryFlags
{
    public static bool isStoryClicked;
}

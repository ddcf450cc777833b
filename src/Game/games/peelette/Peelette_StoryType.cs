namespace Glamourette.Game;

/// <summary>Which story's books the days use.</summary>
public enum Peelette_StoryType
{
    DefaultStory,
    NewStory_1,
}

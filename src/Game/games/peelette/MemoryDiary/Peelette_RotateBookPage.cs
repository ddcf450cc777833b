namespace Glamourette.Game.MemoryDiary;

/// <summary>The two faces of a diary leaf (the story card on one, the day's keepsake page on the other).</summary>
public sealed class Peelette_RotateBookPage : Book.RotateBookPage
{
}

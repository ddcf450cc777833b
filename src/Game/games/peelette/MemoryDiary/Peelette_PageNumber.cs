namespace Glamourette.Game.MemoryDiary;

/// <summary>The number of a diary leaf's template; a copy keeps its template's number.</summary>
public sealed class Peelette_PageNumber : Book.PageNumber
{
}

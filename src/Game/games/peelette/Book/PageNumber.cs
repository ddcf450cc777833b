using Glamourette.Engine;

namespace Glamourette.Game.Book;

/// <summary>The number of a book leaf's template; a copy keeps its template's number.</summary>
public class PageNumber : Behaviour
{
    public int number;
}

namespace Glamourette.Game.ManicuraBook;

/// <summary>The number a leaf of the nail book carries (as in the sticker books).</summary>
public sealed class PageNumber : Book.PageNumber
{
}

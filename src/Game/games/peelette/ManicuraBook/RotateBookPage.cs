namespace Glamourette.Game.ManicuraBook;

/// <summary>A leaf of the nail book with its two faces (as in the sticker books).</summary>
public sealed class RotateBookPage : Book.RotateBookPage
{
}

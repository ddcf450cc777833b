namespace Glamourette.Game;

/// <summary>The lock state of one sticker of a book.</summary>
[Serializable]
public sealed class Peelette_BookItemData
{
    public Peelette_LockType lockType;
}

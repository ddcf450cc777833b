namespace Glamourette.Game;

/// <summary>The items of one category, in scroller order.</summary>
public sealed class OutfitAsset
{
    public ItemClass[] itemsClass = [];
}

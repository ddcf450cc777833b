namespace Glamourette.Game;

/// <summary>One venue's catalogue: per outfit category and per make-up list, the items players can put on.</summary>
public sealed class VenueAsset
{
    public OutfitItemList[] outfitItems = [];
    public OutfitItemList[] makeUpItems = [];
}

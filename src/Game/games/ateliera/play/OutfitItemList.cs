namespace Glamourette.Game;

/// <summary>A labelled list of a venue's items.</summary>
public sealed class OutfitItemList
{
    public string name = "";
    public OutfitAsset outFitAssetList = new();
}

/*
 * Compares the catalogues of three venues with New York's, loading all of them as resources. The
 * list lengths must match position by position, outfit pieces must have sprites, and selected
 * lists must differ in their pictures.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>Every venue has a full catalogue of its own, shaped like New York's.</summary>
public sealed class AtelieraVenueContentTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    private static VenueAsset Load(string path) => Resources.Load<VenueAsset>(path)!;

    [Theory]
    [InlineData("VenueAssetData/INDIAN_BEACH")]
    [InlineData("VenueAssetData/INDIAN_CASUAL")]
    [InlineData("VenueAssetData/INDIAN_WEDDING")]
    public void EachVenueHasNewYorksCategoryCountsWithItsOwnPieces(string path)
    {
        var ny = Load("VenueAssetData/NEWYORK_CASUAL");
        var venue = Load(path);
        // Sequences are compared in order, so a category that moved to another position fails as
        // well as one with a missing piece.
        Assert.Equal(ny.outfitItems.Select(l => l.outFitAssetList!.itemsClass.Length), venue.outfitItems.Select(l => l.outFitAssetList!.itemsClass.Length));
        Assert.Equal(ny.makeUpItems.Select(l => l.outFitAssetList!.itemsClass.Length), venue.makeUpItems.Select(l => l.outFitAssetList!.itemsClass.Length));
        Assert.All(venue.outfitItems.SelectMany(l => l.outFitAssetList!.itemsClass), i => Assert.NotNull(i.itemSprite));
        // dresses, necklaces and hair are the venue's own pictures
        foreach (int list in new[] { 0, 2 })
            Assert.NotEqual(Names(ny.outfitItems[list]), Names(venue.outfitItems[list]));
        Assert.NotEqual(Names(ny.makeUpItems[0]), Names(venue.makeUpItems[0]));
    }

    /// <summary>
    /// A piece is identified by its texture name plus the colour of its centre pixel, so equal
    /// names with different artwork still count as different. A missing sprite or texture would
    /// throw here.
    /// </summary>
    private static string Names(OutfitItemList list) => string.Join(",", list.outFitAssetList!.itemsClass.Select(i => i.itemSprite!.texture!.name + "@" + i.itemSprite.texture.GetPixel(i.itemSprite.texture.width / 2, i.itemSprite.texture.height / 2)));
}

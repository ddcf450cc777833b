namespace Glamourette.Benchmarks.OldArt;

/// <summary>Where a clothing item goes on a doll.</summary>
public enum ClothingSlot
{
    Top,
    Bottom,
    Dress,
    Shoes,
    Accessory,
    Bag,
}

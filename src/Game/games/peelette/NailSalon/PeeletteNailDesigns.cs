using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The nail book's designs: three spreads (plain colours, glitter, flowers), one design a face, one sticker per finger.</summary>
public static class PeeletteNailDesigns
{
    /// <summary>Thumb to little finger, the order of the hand's nails.</summary>
    public static readonly Peelette_BookItemType[] Fingers =
    [
        Peelette_BookItemType.ThumbNail, Peelette_BookItemType.PointerFingerNail, Peelette_BookItemType.MiddleFingerNail,
        Peelette_BookItemType.RingFingerNail, Peelette_BookItemType.PinkyFingerNail,
    ];

    public static readonly Peelette_BookItemTypeMain[] FingerKinds =
    [
        Peelette_BookItemTypeMain.ThumbNail, Peelette_BookItemTypeMain.PointerFingerNail, Peelette_BookItemTypeMain.MiddleFingerNail,
        Peelette_BookItemTypeMain.RingFingerNail, Peelette_BookItemTypeMain.PinkyFingerNail,
    ];

    /// <summary>The design of each face of the book, in page order (two a spread).</summary>
    public static readonly PeeletteNailDesign[] Faces =
    [
        new("Bubblegum", PeeletteNailPattern.Polish, Palette.Rose, Palette.PinkLight),
        new("Sky", PeeletteNailPattern.Polish, Palette.SkyDeep, Palette.SkyLight),
        new("Starlight", PeeletteNailPattern.Glitter, Palette.LilacDeep, Palette.Gold),
        new("Mermaid", PeeletteNailPattern.Glitter, Palette.MintDeep, Palette.SilverLight),
        new("Daisy", PeeletteNailPattern.Flower, Palette.Pink, Palette.White),
        new("Sunny", PeeletteNailPattern.Flower, Palette.Peach, Palette.Gold),
    ];

    /// <summary>The spreads' titles.</summary>
    public static readonly string[] Spreads = ["Colours", "Glitter", "Flowers"];

    /// <summary>The lock a face's stickers are authored with: one face opens for coins, one with a video.</summary>
    public static Peelette_LockType LockOf(int face) => face switch
    {
        3 => Peelette_LockType.CoinBased,
        5 => Peelette_LockType.RewardBased,
        _ => Peelette_LockType.Free,
    };
}

public enum PeeletteNailPattern
{
    Polish,
    Glitter,
    Flower,
}

/// <summary>One nail design: its pattern over a base colour, with an accent colour.</summary>
public sealed record PeeletteNailDesign(string Name, PeeletteNailPattern Pattern, Engine.Color Base, Engine.Color Accent);

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Die-cut stickers drawn by <see cref="StickerArt"/>.</summary>
public enum StickerKind
{
    Heart,
    Star,
    Flower,
    Bow,
    Butterfly,
    Rainbow,
    Crown,
    Cherry,
    Cloud,
    Moon,
    Diamond,
    Lollipop,
}

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Hair colours (index into <see cref="Palette.Hair"/>).</summary>
public enum HairColor
{
    Blonde,
    Honey,
    Ginger,
    Brown,
    Black,
    Pink,
    Lilac,
    Mint,
    Platinum,
    Blue,
}

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Iris colours (index into <see cref="Palette.Iris"/>).</summary>
public enum EyeColor
{
    Brown,
    Hazel,
    Green,
    Blue,
    Grey,
    Violet,
}

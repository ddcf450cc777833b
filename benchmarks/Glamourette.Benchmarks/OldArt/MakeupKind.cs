namespace Glamourette.Benchmarks.OldArt;

/// <summary>Make-up items drawn by <see cref="MakeupArt"/>.</summary>
public enum MakeupKind
{
    Blush,
    Powder,
    Perfume,
    Eyeliner,
    Foundation,
    LipGloss,
    GlitterJar,
    ColorPan,
    Highlighter,
    LashSet,
}

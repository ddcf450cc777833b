namespace Glamourette.Benchmarks.OldArt;

/// <summary>The twelve sub-games' hub cards drawn by <see cref="CardArt"/>.</summary>
public enum GameCard
{
    Ateliera,
    Peelette,
    Plaitory,
    Frostelle,
    Tressory,
    Poutique,
    Lashique,
    Glamfix,
    Manicura,
    Kawaiko,
    Tottie,
    Skinscript,
}

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Salon, make-up and care tools drawn by <see cref="ToolArt"/>.</summary>
public enum ToolKind
{
    MakeupBrush,
    Tweezers,
    Syringe,
    Sponge,
    Comb,
    HairDryer,
    Scissors,
    CottonBud,
    ShowerHead,
    Soap,
    CreamTube,
    NailPolish,
    Lipstick,
    Mascara,
    EyeShadowPalette,
    NailFile,
    SprayBottle,
    Towel,
}

namespace Glamourette.Engine;

/// <summary>What the brush does to a scratch card's mask.</summary>
public enum ScratchMode
{
    /// <summary>The brush adds to the mask: the surface is scratched away.</summary>
    Erase = 0,
    /// <summary>The brush takes from the mask: the surface comes back.</summary>
    Restore = 2,
}

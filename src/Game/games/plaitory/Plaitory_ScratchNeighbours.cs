using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the salon's scratch card asks of the other games whose scenes carry it. Each game fills its
/// answer when its module registers; until then the answers are safe: no tool held, the tattoo's
/// scratch step not completed.
/// </summary>
public static class Plaitory_ScratchNeighbours
{
    private static Func<SceneObject?, bool>? toolHeld;
    private static Func<bool>? tattooScratchCompleted;

    /// <summary>Whether the eye step's drag tool on this object is held.</summary>
    public static Func<SceneObject?, bool> IsToolHeld
    {
        get => toolHeld ?? (_ => false);
        set => toolHeld = value;
    }

    /// <summary>Whether the tattoo level has finished its scratch step (the card then reads no input).</summary>
    public static Func<bool> IsTattooScratchCompleted
    {
        get => tattooScratchCompleted ?? (() => false);
        set => tattooScratchCompleted = value;
    }
}

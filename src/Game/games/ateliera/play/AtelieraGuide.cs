namespace Glamourette.Game;

/// <summary>
/// What the rest of the game reads of the tutorial: its current step (none until the tutorial is in
/// the scene) and its item-tapped flag.
/// </summary>
public static partial class AtelieraGuide
{
    /// <summary>The tutorial's current step, or null when no tutorial is running in the scene.</summary>
    public static Func<CurrentGuideStates?> CurrentStep = () => null;

    public static bool clickedOnItemInScroller;

    public static bool IsAt(CurrentGuideStates step) => CurrentStep() == step;

    public static bool IsPast(CurrentGuideStates step) => CurrentStep() is { } s && s > step;
}

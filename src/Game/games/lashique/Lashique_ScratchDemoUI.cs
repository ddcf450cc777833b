namespace Glamourette.Game;

/// <summary>
/// The scratch steps' shared progress: how much of the current scratch step is done (0..1), which
/// the step circles follow. The scratch surface that drives it belongs to the scratch steps.
/// </summary>
public static class Lashique_ScratchDemoUI
{
    public static float fillAmount;
}

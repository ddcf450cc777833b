using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On a hair canvas of the salon: the canvas gets its style's pictures the first time it wakes (before
/// its drawing canvas reads them), waiting for the workers drawing them if they are not done yet.
/// </summary>
public sealed class FrostelleLateCanvas : Behaviour
{
    public int style;
    public FreeDraw.Frostelle_Drawable? canvas;
    private bool filled;

    /// <summary>Puts the pictures in place now (once).</summary>
    public void Fill()
    {
        if (filled || !Alive(canvas)) return;
        filled = true;
        FrostellePrewarm.DrawStyle(style);
        FrostelleHairSalonScene.FillCanvas(sceneObject, canvas, style);
    }

    protected override void OnWake() => Fill();
}

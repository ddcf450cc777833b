using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The older copy of the nail painting engine: the reference's design reveal with its own shared
/// colour, history and current engine; a finished step without a control just reveals the design.
/// </summary>
public sealed partial class Manicura_ColorAppearBackUp : PaintingEngine<Manicura_ColorAppearBackUp>
{
    protected override bool DialogOpen => Manicura_AppController.IsDialog;

    protected override void BrushSound(SceneObject obj) => Manicura_AppController.soundCheck(obj);

    protected override void StampSound(SceneObject obj) => Manicura_AppController.soundCheck(obj);

    protected override void Report(string text) { }

    protected override void ReportFree(string text) { }

    protected override bool HandOver(SceneObject? control)
    {
        if (!Alive(control)) return false;
        var next = control.GetComponent<Manicura_NextFingerClick>();
        if (!Alive(next)) return false;
        next.AutoCall();
        return true;
    }

    protected override void AskInterstitial() { }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's painting engine on one nail's paint layer: the brush uncovers the design, past
/// 80 % the step goes to its next-finger control (<see cref="PaintingEngine{TSelf}.nextFinger"/>
/// first, then <see cref="PaintingEngine{TSelf}.next"/>); in free style it paints with an undo history.
/// </summary>
public sealed partial class Manicura_ColorAppear : PaintingEngine<Manicura_ColorAppear>
{
    protected override bool DialogOpen => Manicura_AppController.IsDialog;

    protected override void BrushSound(SceneObject obj) => Manicura_AppController.soundCheck(obj);

    protected override void StampSound(SceneObject obj) => Manicura_AppController.soundCheckOnColorAppear(obj);

    protected override void Report(string text)
    {
        if (Alive(Manicura_GameEvents.Instance)) Manicura_GameEvents.Instance.SubmitEvents(text);
    }

    protected override void ReportFree(string text)
    {
        if (Alive(Manicura_GameEvents.Instance)) Manicura_GameEvents.Instance.SubmitEventsFreeStyle(text);
    }

    protected override bool HandOver(SceneObject? control)
    {
        if (!Alive(control)) return false;
        var next = control.GetComponent<Manicura_NextFingerClick>();
        if (!Alive(next)) return false;
        next.burshFalse = sceneObject;
        next.AutoCall();
        return true;
    }

    protected override void AskInterstitial() => GameAds.Interstitial("InGameAd");
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A springy pulse to 1.1 and back, half a second each way.</summary>
public sealed class Frostelle_ScaleBtnEffect : Behaviour
{
    protected override void OnStart() =>
        OldTween.ScaleTo(sceneObject, new TweenArgs { x = 1.1f, y = 1.1f, time = 0.5f, easeType = EaseType.easeOutElastic, loopType = LoopMode.pingPong });
}

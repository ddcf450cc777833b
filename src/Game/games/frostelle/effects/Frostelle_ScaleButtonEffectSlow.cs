using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Grows its object by 0.15 and back, 1 s each way.</summary>
public sealed class Frostelle_ScaleButtonEffectSlow : Behaviour
{
    protected override void OnStart()
    {
        var s = transform.localScale;
        OldTween.ScaleTo(sceneObject, new TweenArgs { x = s.x + 0.15f, y = s.y + 0.15f, time = 1f, easeType = EaseType.linear, loopType = LoopMode.pingPong });
    }
}

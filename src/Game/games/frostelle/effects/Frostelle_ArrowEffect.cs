using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Breathes its arrow's width to 0.98 and back at 0.1 a second.</summary>
public sealed class Frostelle_ArrowEffect : Behaviour
{
    protected override void OnStart() =>
        OldTween.ScaleTo(sceneObject, new TweenArgs { x = 0.98f, speed = 0.1f, easeType = EaseType.linear, loopType = LoopMode.pingPong });
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Wobbles its button from +5 to −5 degrees and back at 45 degrees a second.</summary>
public sealed class Frostelle_ButtonEffect : Behaviour
{
    protected override void OnStart()
    {
        transform.Rotate(0f, 0f, 5f);
        OldTween.RotateTo(sceneObject, new TweenArgs { z = -5f, speed = 45f, easeType = EaseType.linear, loopType = LoopMode.pingPong });
    }
}

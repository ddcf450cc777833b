using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Spins clockwise at 45 degrees a second, three turns at a time, for ever.</summary>
public sealed class Frostelle_LoopRotate : Behaviour
{
    protected override void OnStart() =>
        OldTween.RotateTo(sceneObject, new TweenArgs { z = -1080f, speed = 45f, easeType = EaseType.linear, loopType = LoopMode.loop });
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Bobs its arrow 0.2 down and back, half a second each way.</summary>
public sealed class Frostelle_DownArrowEffect : Behaviour
{
    protected override void OnStart()
    {
        var p = transform.position;
        OldTween.MoveTo(sceneObject, new TweenArgs { position = new Vector3(p.x, p.y - 0.2f, 0f), time = 0.5f, easeType = EaseType.easeOutSine, loopType = LoopMode.pingPong });
    }
}

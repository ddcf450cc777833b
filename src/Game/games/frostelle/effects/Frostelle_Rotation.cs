using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A slow clockwise spin at 20 degrees a second that lasts about twelve minutes.</summary>
public sealed class Frostelle_Rotation : Behaviour
{
    protected override void OnStart()
    {
        transform.Rotate(0f, 0f, 5f);
        OldTween.RotateTo(sceneObject, new TweenArgs { z = -15000f, speed = 20f, easeType = EaseType.linear, loopType = LoopMode.none });
    }
}

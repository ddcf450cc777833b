/*
 * Turns its object once about a chosen axis half a second after the routine starts, then removes
 * its own component once the given time has passed.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A one-off turn of its object about a named axis; its routine is kept for scenes that start it.</summary>
public sealed partial class Frostelle_SlideEffect : Behaviour
{
    public float angle;
    public float time;
    public float speed;
    public string axis = "z";
    /// <summary>
    /// Static, so one flag serves every instance: slideEffect lowers it before waiting, and
    /// rotateDone raises it when the tween completes.
    /// </summary>
    public static bool isSlideEffectDone = true;

    public static void rotateDone() => isSlideEffectDone = true;

    public IEnumerator slideEffect(float angle, float time, float speed, string axis)
    {
        isSlideEffectDone = false;
        yield return WaitFor.Seconds(0.5f);
        var args = new TweenArgs { time = time, speed = speed > 0 ? speed : null };
        args = axis switch
        {
            "x" => args with { x = angle },
            "y" => args with { y = angle },
            _ => args with { z = angle },
        };
        OldTween.RotateTo(sceneObject, args)?.OnComplete(rotateDone);
        yield return WaitFor.Seconds(time);
        Destroy(this);
    }
}

/*
 * On start, switches off the tween component of the object in iconss and pauses the tweens on its
 * transform; without a live icon it only logs.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Stills the icon of a locked scene card.</summary>
public sealed class Tottie_lockScene : Behaviour
{
    /// <summary>
    /// May stay unset: OnStart then returns before touching any animation.
    /// </summary>
    public SceneObject? iconss;

    protected override void OnStart()
    {
        Log.Info("On Started");
        if (!Alive(iconss)) return;
        var anim = iconss.GetComponent<TweenAnimation>();
        if (Alive(anim)) anim.enabled = false;
        Tweens.Pause(iconss.transform);
    }
}

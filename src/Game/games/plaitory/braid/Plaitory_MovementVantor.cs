/*
 * Turns a pointer drag into a fixed speed for the comb's SplineFollow, provided the static gate is
 * open and a main camera exists.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A gated drag that would set the comb's speed; its class-wide gate is never opened.</summary>
public sealed partial class Plaitory_MovementVantor : Behaviour, IColliderPointerHandler
{
    public SceneObject? cumb;
    public Vector3 point, pointnew;
    public float dist;

    public static bool working;

    public void OnPointerDragged()
    {
        if (!working) return;
        var cam = Camera.main;
        if (!Alive(cam)) return;
        pointnew = cam.ScreenToWorldPoint(Input.mousePosition);
        // The distance is only recorded: the speed set below is 4 however far the pointer is from
        // point.
        dist = Vector3.Distance(point, pointnew);
        var follow = Alive(cumb) ? cumb.GetComponent<SplineFollow>() : null;
        if (!Alive(follow)) return;
        follow.speed = 4;
        Log.Error("cumb speed 11= " + follow.speed.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}

using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The rail entry at the first strand's start: the drag comb entering it is handed to its follower,
/// and the visible comb trails the drag comb from then on.
/// </summary>
public sealed partial class Plaitory_FollowRail : Behaviour
{
    public SceneObject? DragCumb;
    public SceneObject? ActualComb;
    public SceneObject? touch;

    public const float TrailRate = 10f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!CompareTag("spline_enter") || !other.CompareTag("DragComb")) return;
        var box = other.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
        StartRoutine(ShowComb(other.sceneObject));
        var follow = Alive(DragCumb) ? DragCumb.GetComponent<SplineFollow>() : null;
        if (Alive(follow))
        {
            follow.enabled = true;
            Log.Info("Spline follower enabled");
            var pick = Alive(touch) ? touch.GetComponent<Plaitory_PickCumb>() : null;
            if (Alive(pick))
            {
                pick.enabled = false;
                // the comb is on: its "pick me" hint has done its job
                if (Alive(pick.indicator)) pick.indicator.SetActive(false);
            }
            Log.Info("Comb picking disabled");
        }
        else Log.Error("Plaitory_FollowRail: the drag comb has no spline follower");
        Plaitory_PickCumb.working = true;
        var glow = GetComponent<SpriteRenderer>();
        if (Alive(glow)) glow.enabled = false;
    }

    private IEnumerator ShowComb(SceneObject drag)
    {
        yield return null;
        if (!Alive(ActualComb) || !Alive(drag)) yield break;
        ActualComb.transform.position = drag.transform.position;
        ActualComb.SetActive(true);
        var sr = ActualComb.GetComponent<SpriteRenderer>();
        if (Alive(sr)) sr.enabled = true;
    }

    protected override void OnFixedStep()
    {
        if (!Alive(ActualComb) || !ActualComb.activeInHierarchy || !Alive(DragCumb)) return;
        ActualComb.transform.position = Vector3.Slerp(ActualComb.transform.position, DragCumb.transform.position, Time.fixedDeltaTime * TrailRate);
    }
}

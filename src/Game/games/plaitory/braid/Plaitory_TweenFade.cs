/*
 * Fades this object's sprite to full alpha when enabled, then passes play to the next strand. The
 * comb's collider stops being a trigger during the fade, and ArmNextStrand turns that back on when
 * the fade completes. ArmNextStrand is static and is also called by Plaitory_TweenRotate, which
 * passes its own objects and decides whether the spline already in SplineHolder takes precedence.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A plaited section fading in: it hides what it replaces and, once in, arms the next strand for
/// the comb (the last section reports the level's Complete instead).
/// </summary>
public sealed class Plaitory_TweenFade : Behaviour
{
    public SceneObject?[] Disables = [];
    public SceneObject? cumb;
    public SceneObject? enable;
    public ParticleSystem? partical;
    public bool IsLastBread;

    public const float FadeSeconds = 1f;

    protected override void OnEnabled()
    {
        SetTrigger(cumb, false);
        foreach (var d in Disables) if (Alive(d) && d.activeSelf) d.SetActive(false);
        var sr = GetComponent<SpriteRenderer>();
        // Without a sprite renderer a plain delay of the same length stands in, so the completion
        // step still runs on time.
        Tween fade = Alive(sr)
            ? Tweens.ToAlpha(() => sr.color, c => sr.color = c, 1f, FadeSeconds).SetTarget(sr)
            : Tweens.Delay(FadeSeconds);
        if (Alive(partical)) partical.Play();
        if (IsLastBread) Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "Complete");
        fade.OnComplete(() => { if (Alive(this)) ArmNextStrand(enable, cumb, useHolder: false); });
    }

    /// <summary>Switches the next strand on and hands the comb's follower its spline, from the start.</summary>
    public static void ArmNextStrand(SceneObject? enable, SceneObject? cumb, bool useHolder)
    {
        // Returns before anything changes, so with no next strand the comb's collider stays a
        // non-trigger.
        if (!Alive(enable) || !Alive(cumb)) return;
        var comb = SceneObject.Find("actual_Comb");
        if (comb is not null && comb.transform.childCount > 0)
        {
            var box = comb.transform.GetChild(0).GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
        }
        enable.SetActive(true);
        SetTrigger(cumb, true);
        var follow = cumb.GetComponent<SplineFollow>();
        var strand = enable.GetComponent<Plaitory_BrushBehaviour>();
        var spline = Alive(strand) && Alive(strand.spline) ? strand.spline : FindFirst<Spline>();
        var holder = SplineHolder.Current;
        // With useHolder the holder's spline overrides the strand's own; otherwise the holder
        // takes the spline chosen above, so holder and follower agree.
        if (useHolder && Alive(holder) && Alive(holder.spline)) spline = holder.spline;
        else if (Alive(holder)) holder.spline = spline;
        if (Alive(follow))
        {
            // The spline is assigned before Restart, so the follower restarts with the new curve
            // in place.
            if (Alive(spline)) follow.spline = spline;
            follow.Restart();
        }
        if (Alive(strand))
        {
            strand.getTheChilds();
            strand.Enablecoll();
        }
    }

    private static void SetTrigger(SceneObject? obj, bool trigger)
    {
        var box = Alive(obj) ? obj.GetComponent<BoxCollider2D>() : null;
        if (Alive(box)) box.isTrigger = trigger;
    }
}

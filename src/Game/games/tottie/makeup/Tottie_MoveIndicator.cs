/*
 * Moves the object from its starting world position to TargetPoint in an endless linear loop, and
 * begins again from that recorded start whenever the object is enabled anew.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A looping indicator: from where it started to its target point over and over.</summary>
public sealed partial class Tottie_MoveIndicator : Behaviour
{
    public Transform? TargetPoint;
    public float IndiSpeed = 1f;
    public Vector3 InitialPos;
    public bool IsFirstDone;
    public Animator?[] Anim = [];

    protected override void OnStart()
    {
        InitialPos = transform.position;
        Loop();
        foreach (var a in Anim)
            if (Alive(a)) a.enabled = true;
        IsFirstDone = true;
    }

    protected override void OnEnabled()
    {
        // The first enable comes before OnStart has recorded InitialPos, so starting the loop is
        // left to OnStart.
        if (!IsFirstDone) return;
        Tweens.Kill(transform);
        transform.position = InitialPos;
        Loop();
    }

    private void Loop()
    {
        if (!Alive(TargetPoint)) return;
        transform.Move(TargetPoint.position, IndiSpeed).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }
}

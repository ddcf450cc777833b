using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's touch-only brush variants of the painting engine: exactly one touch paints (no
/// pointer-button path, nothing while a dialog is open); a touch that begins on the brush takes it;
/// stamps land at the touch on every collider under it that is the layer's own and meets the brush;
/// the release puts the brush back at once. Each variant says where the brush goes.
/// </summary>
public abstract partial class NailStampVariant<TSelf> : PaintingEngine<TSelf> where TSelf : NailStampVariant<TSelf>
{
    protected override bool DialogOpen => Manicura_AppController.IsDialog;

    protected override void BrushSound(SceneObject obj) => Manicura_AppController.soundCheck(obj);

    protected override void StampSound(SceneObject obj) => Manicura_AppController.soundCheck(obj);

    protected override void Report(string text) { }

    protected override void ReportFree(string text) { }

    protected override bool HandOver(SceneObject? control) => false;

    protected override void AskInterstitial() { }

    /// <summary>Where the brush rests after a release.</summary>
    protected abstract Vector3 RestAt { get; }

    /// <summary>A press on the brush moves it under the finger (else it stays where it is).</summary>
    protected abstract bool PressMovesBrush { get; }

    /// <summary>A drag moves the brush with the reference's offsets (else straight under the finger).</summary>
    protected abstract bool DragWithOffsets { get; }

    /// <summary>A drag stamps at the brush (else at the touch, on every own collider under it).</summary>
    protected abstract bool DragStampsAtBrush { get; }

    protected override void OnStart()
    {
        if (Alive(burshDrag)) DragobjectCollider = burshDrag.GetComponent<Collider2D>();
        if (Alive(burshDrag)) BrushSpriterendere = burshDrag.GetComponent<SpriteRenderer>();
        MyCollider2d = GetComponent<Collider2D>();
        MySpriterendere = GetComponent<SpriteRenderer>();
        CreateDummySprite();
    }

    protected override void OnDisabled() { }

    private Vector3 UnderFinger()
    {
        var w = TouchHelperSet.ToWorld(Input.GetTouch(0).position);
        return new Vector3(w.x, Math.Clamp(w.y, -5f, 9f), transform.position.z);
    }

    private bool BrushActive => Alive(burshDrag) && burshDrag.activeInHierarchy;

    /// <summary>Stamps at the touch when one of the colliders under it is the layer's own and meets the brush.</summary>
    private void StampUnderTouch()
    {
        foreach (var hit in Physics2D.OverlapPointAll(touchPos))
        {
            if (!ReferenceEquals(hit, MyCollider2d) || !BrushActive || !Overlapping()) continue;
            var p = Input.GetTouch(0).position;
            EatIt(p.x, p.y);
        }
    }

    protected override void Frame()
    {
        if (Input.touchCount != 1 || DialogOpen) return;
        var touch = Input.GetTouch(0);
        touchPos = TouchHelperSet.ToWorld(touch.position);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                if (!BrushActive || !Alive(DragobjectCollider) || !DragobjectCollider.OverlapPoint(touchPos)) return;
                BrushSound(burshDrag!);
                detected = true;
                if (PressMovesBrush) burshDrag!.transform.position = UnderFinger();
                StampUnderTouch();
                break;
            case TouchPhase.Moved:
                if (BrushActive && detected) burshDrag!.transform.position = DragWithOffsets ? HeldPosition() : UnderFinger();
                if (!DragStampsAtBrush)
                {
                    StampUnderTouch();
                    return;
                }
                if (!CanStamp() || !Overlapping()) return;
                var cam = Camera.main;
                Vector3 s = Alive(cam) ? cam.WorldToScreenPoint(burshDrag!.transform.position) : burshDrag!.transform.position;
                EatIt(s.x, s.y);
                break;
            case TouchPhase.Ended:
            case TouchPhase.Canceled:
                if (!detected) return;
                detected = false;
                if (Alive(burshDrag)) burshDrag.transform.position = RestAt;
                break;
        }
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A pupil: while the lips or blush brush is held and no zoom runs, it looks a little towards the
/// brush; it can be re-centred on a point (after a zoom) and put back where it started.
/// </summary>
public sealed class Tottie_MovingEyesWithAngle : Behaviour
{
    public Transform? InitialPos;
    /// <summary>How far the pupil may look away from its centre (local units).</summary>
    public float reach = 7f;

    private Vector3 startLocal, centreLocal;

    protected override void OnWake()
    {
        startLocal = transform.localPosition;
        centreLocal = startLocal;
    }

    public void CenteralPos()
    {
        if (!Alive(InitialPos)) return;
        centreLocal = ReferenceEquals(InitialPos, transform) ? startLocal : InitialPos.localPosition;
        transform.localPosition = centreLocal;
    }

    public void ResetInitialPos()
    {
        centreLocal = startLocal;
        transform.localPosition = startLocal;
    }

    protected override void OnUpdate()
    {
        var c = Tottie_MakeUpController.Instance;
        if (!Alive(c) || !Alive(c.BrushEyes) || c.charDat.Count == 0) return;
        bool follow = (c.MaskIndux == 1 || c.MaskIndux == 2) && c.isDragUp && !c.isCharScale;
        var rig = c.Doll.CharacterRect;
        if (!follow || !Alive(rig))
        {
            transform.localPosition = Vector3.Lerp(transform.localPosition, centreLocal, 0.3f);
            return;
        }
        var d = c.BrushEyes.anchoredPosition - rig.anchoredPosition;
        var dir = d.magnitude > 1e-3f ? d / d.magnitude : Vector2.zero;
        var to = centreLocal + new Vector3(dir.x, dir.y, 0) * reach;
        transform.localPosition = Vector3.Lerp(transform.localPosition, to, 0.3f);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A pupil: it looks a little towards the lips or blush brush while that brush is held and no zoom
/// runs, and towards the pointer while the game manager's <c>CanEyeMove</c> is set (a dragged
/// tool or item); otherwise it eases back to its centre. It can be re-centred on a point (after a
/// zoom) and put back where it started.
/// </summary>
public sealed partial class Tottie_MovingEyesWithAngle : Behaviour
{
    public Transform? InitialPos;
    /// <summary>How far the pupil may look away from its centre (local units).</summary>
    public float reach = 7f;
    /// <summary>Where the eye sits relative to the pupil layer's centre (a whole-face layer's eye is off its centre).</summary>
    public Vector2 eyeOffset;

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

    /// <summary>The world point the pupil looks at now, if any.</summary>
    private static Vector3? LookTarget()
    {
        var c = Tottie_MakeUpController.Instance;
        if (Alive(c) && Alive(c.BrushEyes) && c.charDat.Count > 0)
            return (c.MaskIndux == 1 || c.MaskIndux == 2) && c.isDragUp && !c.isCharScale ? c.BrushEyes.position : null;
        // the dress-up doll's pupils hold still while she zooms to a tab
        var dress = Tottie_DressUpController.Instance;
        if (Alive(dress) && dress.isCharScale) return null;
        var gm = Tottie_GameManager.Instance;
        if (Alive(gm) && gm.CanEyeMove) return Input.mousePosition;
        return null;
    }

    protected override void OnUpdate()
    {
        var target = LookTarget();
        var parent = transform.parent;
        if (target is not { } world || parent is null)
        {
            transform.localPosition = Vector3.Lerp(transform.localPosition, centreLocal, 0.3f);
            return;
        }
        var local = parent.InverseTransformPoint(world);
        var d = new Vector2(local.x - centreLocal.x - eyeOffset.x, local.y - centreLocal.y - eyeOffset.y);
        var dir = d.magnitude > 1e-3f ? d / d.magnitude : Vector2.zero;
        var to = centreLocal + new Vector3(dir.x, dir.y, 0) * reach;
        transform.localPosition = Vector3.Lerp(transform.localPosition, to, 0.3f);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A pupil: it can be re-centred on a point (after a zoom) and put back where it started.</summary>
public sealed class Tottie_MovingEyesWithAngle : Behaviour
{
    public Transform? InitialPos;
    private Vector3 startLocal;
    public Vector3 centre;

    protected override void OnWake()
    {
        startLocal = transform.localPosition;
        centre = transform.position;
    }

    public void CenteralPos()
    {
        if (!Alive(InitialPos)) return;
        centre = InitialPos.position;
        transform.position = centre;
    }

    public void ResetInitialPos() => transform.localPosition = startLocal;
}

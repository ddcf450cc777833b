/*
 * Moves the camera a fraction of the remaining distance each frame once StartZoomIn has supplied a
 * target. The motion slows as it nears its goal, and a later call simply redirects it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Eases the main camera onto a target: it closes in on size 1 and the target's x and y, and keeps zooming.</summary>
public sealed partial class Peelette_ZoomInEffect : Behaviour
{
    public static Peelette_ZoomInEffect? instance;

    public Transform? targetImage;
    public float zoomSpeed = 1.5f;
    public Camera? mainCamera;
    public bool isZooming;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart() => mainCamera = Camera.main;

    public void StartZoomIn(Transform target)
    {
        targetImage = target;
        isZooming = true;
    }

    protected override void OnUpdate()
    {
        if (!isZooming || !Alive(mainCamera) || !Alive(targetImage)) return;
        // At speed 1.5 and a 0.02 s frame f is 0.03, so size 5 becomes 4.88. The clamp to 1 stops
        // a long frame from overshooting.
        float f = Math.Clamp(zoomSpeed * Time.deltaTime, 0f, 1f);
        mainCamera.orthographicSize += (1f - mainCamera.orthographicSize) * f;
        var p = mainCamera.transform.position;
        var t = targetImage.position;
        mainCamera.transform.position = new Vector3(p.x + (t.x - p.x) * f, p.y + (t.y - p.y) * f, p.z);
    }
}

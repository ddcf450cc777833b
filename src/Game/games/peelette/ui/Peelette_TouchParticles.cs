/*
 * Watches the pointer each frame and plays the object's own particle system where a tap ends. The
 * press position is stored on the down frame and compared with the release position on the up
 * frame, both as world points, so a drag moves nothing.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays a burst where the player taps (a press and release close together; a drag plays nothing).</summary>
public sealed partial class Peelette_TouchParticles : Behaviour
{
    public const float TapDistance = 0.1f;

    public Camera? mainCam;
    public ParticleSystem? myParticles;
    public Vector3 touchDownPos, touchUpPos;

    protected override void OnWake()
    {
        myParticles = GetComponent<ParticleSystem>();
        mainCam = Camera.main;
    }

    protected override void OnUpdate()
    {
        // The camera found on waking can be destroyed later, so it is looked up again; with none,
        // the frame is skipped.
        if (!Alive(mainCam)) mainCam = Camera.main;
        if (!Alive(mainCam)) return;
        if (Input.GetMouseButtonDown(0)) touchDownPos = World(mainCam);
        if (!Input.GetMouseButtonUp(0)) return;
        touchUpPos = World(mainCam);
        if (IsTap(touchDownPos, touchUpPos))
        {
            transform.position = touchUpPos;
            if (Alive(myParticles)) myParticles.Play();
        }
    }

    /// <summary>
    /// Measured in world units and strictly below the limit: 0.05 apart is a tap, exactly 0.1 is
    /// not.
    /// </summary>
    public static bool IsTap(Vector3 down, Vector3 up) => Vector3.Distance(down, up) < TapDistance;

    /// <summary>
    /// Depth is flattened to zero, so only movement across the screen plane counts.
    /// </summary>
    private static Vector3 World(Camera cam)
    {
        var p = Input.mousePosition;
        var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f));
        return new Vector3(w.x, w.y, 0f);
    }
}

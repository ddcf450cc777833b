/*
 * On start it looks up the main camera; each frame the button is held, it turns the pointer into a
 * world point, clamps that and eases the object toward it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Moves its object after a held pointer, inside a box, with critically damped smoothing.</summary>
public sealed class Peelette_GameplayMainCam : Behaviour
{
    /// <summary>
    /// Passed to SmoothDamp as the speed cap, so at 2 a far target is approached at no more than
    /// about 2 units per second, whatever smoothTime is.
    /// </summary>
    public float followSpeed = 2f;
    public float smoothTime = 0.1f;
    public float minX = -10f, maxX = 10f, minY = -5f, maxY = 5f;
    public Camera? mainCamera;
    /// <summary>
    /// SmoothDamp reads and rewrites this on each call, so it must persist between frames.
    /// </summary>
    public Vector3 velocity;

    protected override void OnStart() => mainCamera = Camera.main;

    protected override void OnUpdate()
    {
        if (!Input.GetMouseButton(0) || !Alive(mainCamera)) return;
        var p = Input.mousePosition;
        var world = mainCamera.ScreenToWorldPoint(new Vector3(p.x, p.y, mainCamera.transform.position.z));
        // Only the target is clamped: with maxX 10, a pointer at x 14 aims for 10. Math.Clamp
        // throws if a minimum exceeds its maximum.
        var target = new Vector3(Math.Clamp(world.x, minX, maxX), Math.Clamp(world.y, minY, maxY), transform.position.z);
        transform.position = Vector3.SmoothDamp(transform.position, target, ref velocity, smoothTime, followSpeed, Time.deltaTime);
    }
}

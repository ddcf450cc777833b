/*
 * Puts its object under the pointer on each frame the button is held, starting the particles on
 * press and stopping them on release.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sparkle trail that follows the pointer while it is held.</summary>
public sealed class Frostelle_TouchParticles : Behaviour
{
    public Camera? mainCam;
    public ParticleSystem? myParticles;
    public Vector3 touchPos;

    protected override void OnWake()
    {
        mainCam = Camera.main;
        myParticles = GetComponent<ParticleSystem>();
    }

    protected override void OnUpdate()
    {
        if (Input.GetMouseButtonDown(0) && Alive(myParticles)) myParticles.Play();
        if (Input.GetMouseButton(0))
        {
            // The cached camera can be gone, so it is looked up again; with none found, the object
            // keeps its last position.
            if (!Alive(mainCam)) mainCam = Camera.main;
            if (Alive(mainCam))
            {
                var p = Input.mousePosition;
                var w = mainCam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f));
                touchPos = new Vector3(w.x, w.y, 0f);
                transform.position = touchPos;
            }
        }
        if (Input.GetMouseButtonUp(0) && Alive(myParticles)) myParticles.Stop();
    }
}

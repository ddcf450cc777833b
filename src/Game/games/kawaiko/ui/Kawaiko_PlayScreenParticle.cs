using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A small sparkle burst wherever the screen is pressed (not on the share button, which takes a picture).</summary>
public sealed class Kawaiko_PlayScreenParticle : Behaviour
{
    public ParticleSystem? ClickParticle;
    public Camera? camera;
    public float z = -10f;

    protected override void OnUpdate()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        if (EventSystem.current?.currentSelectedObject is { } selected && selected.name == "myShare") return;
        var cam = Alive(camera) ? camera : Camera.main;
        if (!Alive(ClickParticle) || !Alive(cam)) return;
        var p = cam.ScreenToWorldPoint(Input.mousePosition);
        ClickParticle.transform.position = new Vector3(p.x, p.y, z);
        ClickParticle.Play();
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A sparkle that follows the finger: it moves to the pointer while a press lasts; its first child
/// shows 0.3 s after the press and hides 0.3 s after the release.
/// </summary>
public sealed partial class Lashique_DragParticle : Behaviour
{
    public const float Delay = 0.3f;

    public bool isDragging;
    public SceneObject? particleObj;

    protected override void OnStart()
    {
        if (transform.childCount > 0) particleObj = transform.GetChild(0).sceneObject;
    }

    protected override void OnUpdate()
    {
        if (isDragging)
        {
            var cam = Camera.main;
            if (Alive(cam))
            {
                var p = Input.mousePosition;
                var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0f));
                transform.position = new Vector3(w.x, w.y, transform.position.z);
            }
        }
        if (Input.GetMouseButtonDown(0))
        {
            isDragging = true;
            Invoke(nameof(ShowParticle), Delay);
        }
        if (Input.GetMouseButtonUp(0))
        {
            isDragging = false;
            Invoke(nameof(HideParticle), Delay);
        }
    }

    public void ShowParticle()
    {
        if (Alive(particleObj)) particleObj.SetActive(true);
    }

    public void HideParticle()
    {
        if (Alive(particleObj)) particleObj.SetActive(false);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A touch sticker step: a press on it vibrates, places the sticker (its collider goes, so a second
/// press counts nothing) and reports the step; the release sparkles, and 1.1 s later the next sticker
/// shows or, for the last one, the lip level's completion message goes to <see cref="endDesign"/>.
/// </summary>
public sealed partial class Lashique_StickerClick : Behaviour, IColliderPointerHandler
{
    public SceneObject? nextDesign;
    public SceneObject? endDesign;
    public SceneObject? particles;

    private bool placed, released;

    protected override void OnStart()
    {
        particles = SceneObject.Find("ToolEnd");
        if (Alive(particles)) particles.transform.position = transform.position;
    }

    public void OnPointerPressed()
    {
        if (placed) return;
        placed = true;
        Lashique_Vibration.Vibrate(30);
        var box = GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(false);
        var sprite = GetComponent<SpriteRenderer>();
        if (Alive(sprite)) sprite.enabled = true;
        var bar = Lashique_TaskManager.instance;
        if (Alive(bar)) bar.UpdateTasks(new Vector2(transform.position.x, transform.position.y));
    }

    public void OnPointerReleased()
    {
        if (!placed || released) return;
        released = true;
        if (Alive(particles))
        {
            particles.GetComponent<ParticleSystem>()?.Play();
            Lashique_AppController.soundCheck(particles);
        }
        Invoke(Alive(nextDesign) ? nameof(ActivateNextSticker) : nameof(LevelComplete), 1.1f);
    }

    public void ActivateNextSticker()
    {
        if (Alive(nextDesign)) nextDesign.SetActive(true);
    }

    /// <summary>The lip level is done: its completion handler takes over.</summary>
    public void LevelComplete()
    {
        LashiqueLipEnd.HidePanelBar();
        if (Alive(endDesign)) endDesign.SendMessage("LipComplete");
        else Log.Warning($"Sticker '{sceneObject.name}': no object to tell the level is complete");
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its zoom state when it starts; on the design parent it hides the design's image for half a second.</summary>
public sealed partial class Lashique_FaceZoomAnimation : Behaviour
{
    public const float HideSeconds = 0.5f;

    public string AnimationName = "";

    protected override void OnStart()
    {
        var animator = GetComponent<Animator>();
        if (Alive(animator) && AnimationName.Length > 0) animator.Play(AnimationName);
    }

    protected override void OnEnabled()
    {
        if (sceneObject.name != "DesignParent" || transform.childCount == 0) return;
        var image = transform.GetChild(0).sceneObject.GetComponent<Image>();
        if (!Alive(image)) return;
        image.enabled = false;
        Invoke(nameof(ActiveImageAgain), HideSeconds);
    }

    public void ActiveImageAgain()
    {
        if (transform.childCount == 0) return;
        var image = transform.GetChild(0).sceneObject.GetComponent<Image>();
        if (Alive(image)) image.enabled = true;
    }
}

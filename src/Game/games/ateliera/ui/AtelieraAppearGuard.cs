using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A screen that pops up by itself (the key chest over the coin chest) fades in and takes no taps
/// until it has shown: a tap the player aimed at what was there a moment before (the coin chest's
/// Collect, under the chest's close button) does not land on it.
/// </summary>
public sealed partial class AtelieraAppearGuard : Behaviour
{
    public float fadeSeconds = 0.3f;
    public float guardSeconds = 0.6f;
    private CanvasGroup? group;

    protected override void OnEnabled()
    {
        group = GetComponent<CanvasGroup>() ?? sceneObject.AddComponent<CanvasGroup>();
        var g = group;
        g.interactable = false;
        g.alpha = 0f;
        Tweens.Kill(g);
        Tweens.To(() => g.alpha, a => g.alpha = a, 1f, fadeSeconds).SetTarget(g);
        CancelInvoke(nameof(TakeTaps));
        Invoke(nameof(TakeTaps), guardSeconds);
    }

    public void TakeTaps()
    {
        if (Alive(group)) group.interactable = true;
    }
}

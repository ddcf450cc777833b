using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the bath's bar watchers share: the watched bar, the objects hidden and shown when it is
/// full, the sound, and the canvas-group fade in when enabled and out when disabled. A watcher
/// acts when its bar's fill is exactly 1.
/// </summary>
public abstract partial class TottieBarWatcher : Behaviour
{
    public const float FadeSeconds = 0.5f;

    public Image? bar;
    public SceneObject[] disables = [], enables = [];
    public AudioSource? partical_Sound;

    protected bool Full => Alive(bar) && bar.fillAmount == 1f;

    protected override void OnEnabled() => Fade(1f);

    protected override void OnDisabled() => Fade(0f);

    protected override void OnUpdate()
    {
        if (Full) WhenFull();
    }

    protected abstract void WhenFull();

    protected void Swap()
    {
        foreach (var o in disables)
            if (Alive(o)) o.SetActive(false);
        foreach (var o in enables)
            if (Alive(o)) o.SetActive(true);
    }

    protected void PlaySound()
    {
        if (Alive(partical_Sound) && Tottie_AppController.isSound) partical_Sound.Play();
    }

    /// <summary>Every replaced hair image takes its new sprite and fades in.</summary>
    protected static void ReplaceHair(Sprite?[] hairs, Image?[] replace)
    {
        for (int i = 0; i < replace.Length && i < hairs.Length; i++)
        {
            var img = replace[i];
            if (!Alive(img)) continue;
            img.sprite = hairs[i];
            img.enabled = true;
            Tweens.ToAlpha(() => img.color, c => img.color = c, 1f, 0.75f).SetTarget(img);
        }
    }

    private void Fade(float alpha)
    {
        var group = GetComponent<CanvasGroup>();
        if (!Alive(group)) return;
        Tweens.To(() => group.alpha, v => group.alpha = v, alpha, FadeSeconds).SetTarget(group);
    }
}

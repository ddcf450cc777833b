using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A panel that fades its canvas group in over 0.5 s when shown and out when hidden.</summary>
public sealed partial class Tottie_PanalScript : Behaviour
{
    protected override void OnEnabled() => Fade(1f);

    protected override void OnDisabled() => Fade(0f);

    private void Fade(float alpha)
    {
        var group = GetComponent<CanvasGroup>();
        if (!Alive(group)) return;
        Tweens.To(() => group.alpha, v => group.alpha = v, alpha, 0.5f).SetTarget(group);
    }
}

using Glamourette.Engine;
using Glamourette.Game;

namespace PAWSPA;

/// <summary>
/// A full-screen veil that fades in and out each time it is switched on (0.8 s in, held to 1.2 s,
/// out by 2 s) and then switches itself off. It takes no pointer events.
/// </summary>
public sealed class PawspaFadingScreen : Behaviour
{
    public const float In = 0.8f, Hold = 0.4f, Out = 0.8f;

    protected override void OnEnabled()
    {
        var img = GetComponent<Image>();
        if (!Alive(img)) return;
        Tweens.Kill(img);
        HubTweens.SetAlpha(img, 0f);
        HubTweens.Fade(img, 1f, In).OnComplete(() =>
        {
            if (!Alive(img)) return;
            HubTweens.Fade(img, 0f, Out).SetDelay(Hold).OnComplete(() => { if (Alive(this)) sceneObject.SetActive(false); });
        });
    }
}

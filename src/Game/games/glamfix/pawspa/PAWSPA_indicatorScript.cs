using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// A tool's looping hint: a second after it is switched on, and every 3 s after that, it fades in,
/// travels to its destination in 2 s, fades out and jumps back. Switched off, it stops at once.
/// </summary>
public sealed partial class PAWSPA_indicatorScript : Behaviour
{
    public SceneObject? destination;
    public SpriteRenderer? indicator;
    /// <summary>UI stand-in of <see cref="indicator"/> for hints drawn as UI pictures.</summary>
    public Graphic? indicatorPicture;
    public Vector3 startPosition;

    public const float FirstShow = 1f, Period = 3f, FadeIn = 0.25f, Travel = 2f, FadeOut = 0.5f;

    private SceneObject? Faded => Alive(indicator) ? indicator.sceneObject : Alive(indicatorPicture) ? indicatorPicture.sceneObject : null;

    protected override void OnEnabled()
    {
        startPosition = transform.localPosition;
        if (!sceneObject.activeSelf) sceneObject.SetActive(true);
        InvokeRepeating(nameof(startShowingTheIndicator), FirstShow, Period);
    }

    public void startShowingTheIndicator()
    {
        var faded = Faded;
        if (Alive(faded)) Visuals.Fade(faded, 1f, FadeIn);
        var to = Alive(destination) ? destination.transform.localPosition : startPosition;
        transform.LocalMove(to, Travel).OnComplete(() =>
        {
            var f = Faded;
            if (Alive(f)) Visuals.Fade(f, 0f, FadeOut, () => transform.localPosition = startPosition);
            else transform.localPosition = startPosition;
        });
    }

    protected override void OnDisabled()
    {
        Tweens.Kill(transform);
        transform.localPosition = startPosition;
        // the 0.01 s fade out, done at once: tweens do not run on a switched-off object
        if (Alive(indicator))
        {
            Tweens.Kill(indicator);
            var c = indicator.color;
            indicator.color = new Color(c.r, c.g, c.b, 0f);
        }
        if (Alive(indicatorPicture))
        {
            Tweens.Kill(indicatorPicture);
            Glamourette.Game.HubTweens.SetAlpha(indicatorPicture, 0f);
        }
        CancelInvoke(nameof(startShowingTheIndicator));
    }
}

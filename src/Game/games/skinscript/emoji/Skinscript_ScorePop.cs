using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The points won beside the score ("+10"): each time it is shown it pops, rises and fades on its
/// own clock, then hides itself, whatever the game does meanwhile (a wrong pair, the next turn,
/// the results board); showing it again starts it over from its place.
/// </summary>
public sealed class Skinscript_ScorePop : Behaviour
{
    public float riseSeconds = 0.9f, rise = 70f;
    private Vector2 home;
    private bool homeKept;
    private CanvasGroup? group;

    protected override void OnEnabled()
    {
        if (transform is not RectTransform rt) return;
        if (!homeKept)
        {
            home = rt.anchoredPosition;
            homeKept = true;
        }
        group = GetComponent<CanvasGroup>() ?? sceneObject.AddComponent<CanvasGroup>();
        var g = group;
        Tweens.Kill(rt);
        Tweens.Kill(g);
        rt.anchoredPosition = home;
        rt.localScale = Vector3.one;
        g.alpha = 1f;
        rt.PunchScale(new Vector3(0.3f, 0.3f, 0), 0.3f, 1, 1f).SetTarget(rt);
        Tweens.To(() => rt.anchoredPosition.y, y => rt.anchoredPosition = new Vector2(home.x, y), home.y + rise, riseSeconds).SetTarget(rt);
        Tweens.To(() => g.alpha, a => g.alpha = a, 0f, riseSeconds * 0.5f).SetDelay(riseSeconds * 0.5f).SetTarget(g)
            .OnComplete(() => { if (Alive(this)) sceneObject.SetActive(false); });
    }

    protected override void OnDisabled()
    {
        if (transform is RectTransform rt)
        {
            Tweens.Kill(rt);
            rt.anchoredPosition = home;
        }
        if (Alive(group)) Tweens.Kill(group);
    }
}

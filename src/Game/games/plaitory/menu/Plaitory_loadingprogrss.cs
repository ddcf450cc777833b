using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When it shows, the bar rises by <see cref="points"/> over a second.</summary>
public sealed class Plaitory_loadingprogrss : Behaviour
{
    public Image? loading;
    public float points;

    protected override void OnEnabled()
    {
        var bar = loading;
        if (!Alive(bar)) return;
        Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, bar.fillAmount + points, 1f).SetTarget(bar);
    }
}

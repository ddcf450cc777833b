using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pimple bar: past 0.98 it makes the doll smile, sparkles, fades, reports "pimple_Removal"
/// "Comlete" and hides (all once); hidden, it switches its objects, takes the cream's drag off and
/// arms the next tool with a travelling pointer.
/// </summary>
public sealed partial class Tottie_PimpleLoading : Behaviour
{
    public Image? fill;
    public bool isPostEvent;
    public SceneObject? partical;
    public AudioSource? ParticalSound;
    public SceneObject?[] enables = [], disables = [];
    public SceneObject? thiss, indicator2, next, indicator, target;

    public const float Done = 0.98f;

    private bool completing;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnUpdate()
    {
        if (completing || !Alive(fill) || fill.fillAmount <= Done) return;
        // the completion's effects and expression run once, not on every frame of the fade
        completing = true;
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.PlayExpresionAnim(1, 0f, "", 0f, false);
        if (Alive(partical))
        {
            partical.SetActive(true);
            var burst = partical.GetComponent<UiBurst>();
            if (Alive(burst)) burst.Play();
        }
        if (Alive(ParticalSound) && !ParticalSound.isPlaying && EffectsOn) ParticalSound.Play();
        fill.FadeTo(0f, 0.2f).OnComplete(Faded);
        var own = GetComponent<Image>();
        if (Alive(own)) own.FadeTo(0f, 0.2f).OnComplete(Faded);
    }

    private void Faded()
    {
        if (!Alive(this)) return;
        if (!isPostEvent)
        {
            isPostEvent = true;
            TottieReports.Report(TottieReports.Season, TottieReports.Activity, "pimple_Removal", "Comlete");
        }
        sceneObject.SetActive(false);
    }

    protected override void OnDisabled()
    {
        // only a finished bar hands on (a scene being left hands nothing on)
        if (!isPostEvent) return;
        foreach (var o in enables) if (Alive(o)) o.SetActive(true);
        foreach (var o in disables) if (Alive(o)) o.SetActive(false);
        if (Alive(thiss))
        {
            var box = thiss.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
            var tween = thiss.GetComponent<TweenAnimation>();
            if (Alive(tween)) tween.DoPause();
            Tottie_DragObj.Remove(thiss);
        }
        if (Alive(indicator2)) Destroy(indicator2);
        TottieSpaTools.Arm(next);
        if (Alive(indicator)) TottieSpaTools.Point(indicator, next, target);
    }
}

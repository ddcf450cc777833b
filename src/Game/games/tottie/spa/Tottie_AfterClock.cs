using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The cucumber clock: while it runs the tray slides away and the room dims; when it rings and
/// ends, the slices jump off the eyes, the doll relaxes (expression 1, then 4), the step reports,
/// and 3.1 s later the tray slides on and the hair-colour cream is armed; hidden, the clock shows
/// what comes next.
/// </summary>
public sealed partial class Tottie_AfterClock : TottieSpaClock
{
    public Image?[] dullobj2 = [];
    public Image? facemask;
    public AudioSource? swipesound;
    public SceneObject?[] cucmber = [];
    public Vector3 end;
    public SceneObject? indicator2, Particle;
    public bool AferClock;
    public SceneObject? gridItem, source;
    public SceneObject?[] enables = [];
    public SceneObject? next;

    private bool handedOver;

    protected override IEnumerable<Image?> MoreDimmed => dullobj2;

    public override void afterclockani()
    {
        HideDial();
        if (Alive(facemask))
        {
            var col = facemask.GetComponent<Collider2D>();
            if (Alive(col)) col.enabled = false;
        }
        if (Alive(loading)) loading.SetActive(false);
        TottieReports.Step(LogEventGamestr);
        var timeline = GetComponent<TottieClockTimeline>();
        if (Alive(timeline)) timeline.enabled = false;
        if (Alive(swipesound) && swipesound.isPlaying && EffectsOn) { swipesound.Stop(); swipesound.Play(); }
        Shade(Color.white);
        foreach (var slice in cucmber)
            if (Alive(slice)) slice.transform.LocalJump(end, 300, 1, 0.8f).OnComplete(Landed);
        if (Alive(facemask))
        {
            var mask = facemask;
            mask.FadeTo(0f, 0.3f).OnComplete(() =>
            {
                if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.ResestExpression();
            });
        }
    }

    /// <summary>A slice has landed; the first landing runs the step's end, once.</summary>
    private void Landed()
    {
        if (!Alive(this) || AferClock) return;
        AferClock = true;
        if (Alive(indicator2)) Destroy(indicator2);
        var spa = FindFirst<Tottie_SpaScene>();
        if (Alive(spa) && Alive(spa.makeupeye)) spa.makeupeye.StartCo();
        if (Alive(Particle)) Particle.SetActive(true);
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.PlayExpresionAnim(4, 1f, LogEventGamestr, 0f, true);
        Invoke(nameof(Callernext), HandOverAfter);
        if (Alive(facemask)) facemask.sceneObject.SetActive(false);
    }

    public void Callernext()
    {
        foreach (var slice in cucmber) if (Alive(slice)) slice.SetActive(false);
        if (Alive(gridItem)) gridItem.SetActive(false);
        if (Alive(tray)) tray.SetActive(true);
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.MoveUp();
        HelperFunctions.Invoke(this, () =>
        {
            if (Alive(source))
            {
                var tween = source.GetComponent<TweenAnimation>();
                if (Alive(tween)) tween.DoPlay();
                var cream = source.GetComponent<Tottie_haircolor>();
                if (Alive(cream) && Alive(cream.bghigh)) cream.bghigh.SetActive(true);
            }
            handedOver = true;
            sceneObject.SetActive(false);
        }, ArmAfter, true);
    }

    protected override void OnDisabled()
    {
        // only a clock that has handed over shows what follows (a scene being left shows nothing)
        if (!handedOver) return;
        foreach (var o in enables) if (Alive(o)) o.SetActive(true);
        if (!Alive(indicator)) return;
        if (Alive(next))
        {
            var box = next.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = true;
            var drag = next.GetComponent<Tottie_DragObj>();
            if (Alive(drag)) drag.enabled = true;
        }
        indicator.SetActive(true);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The cucumber clock: while it runs the tray slides away and the room dims; when it rings and
/// ends, the slices jump off the eyes, the doll relaxes (expression 1, then 4), the step reports,
/// and 3.1 s later the tray slides on and the hair-colour cream is armed; hidden, the clock shows
/// what comes next.
/// </summary>
public sealed class Tottie_AfterClock : Behaviour
{
    public SceneObject? tray, loading;
    public Image?[] dullobj1 = [];
    public Image?[] dullobj2 = [];
    public AudioSource? complete;
    public Image?[] CloseImage = [];
    public SceneObject? fillbar;
    public string LogEventGamestr = "";
    public SceneObject? indicator;
    public Image? facemask;
    public AudioSource? swipesound;
    public SceneObject?[] cucmber = [];
    public Vector3 end;
    public SceneObject? indicator2, Particle;
    public bool AferClock;
    public SceneObject? gridItem, source;
    public SceneObject?[] enables = [];
    public SceneObject? next;

    public static readonly Vector3 TrayAway = new(-1396, -306, 0);
    public static readonly Color Dim = new(121 / 255f, 121 / 255f, 121 / 255f, 1);
    public const float HandOverAfter = 3.1f;

    private bool handedOver;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnStart()
    {
        if (Alive(tray))
        {
            var t = tray;
            t.transform.LocalMove(TrayAway, 1f).OnComplete(() => { if (Alive(t)) t.SetActive(false); });
        }
        if (Alive(loading)) loading.SetActive(true);
        foreach (var g in dullobj1) if (Alive(g)) g.color = Dim;
        foreach (var g in dullobj2) if (Alive(g)) g.color = Dim;
    }

    public void playtan()
    {
        if (Alive(complete) && EffectsOn) complete.Play();
        var ticking = GetComponent<AudioSource>();
        if (Alive(ticking)) ticking.enabled = false;
    }

    public void afterclockani()
    {
        foreach (var g in CloseImage) if (Alive(g)) g.sceneObject.SetActive(false);
        if (Alive(fillbar)) fillbar.SetActive(false);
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
        foreach (var g in dullobj1) if (Alive(g)) g.color = Color.white;
        foreach (var g in dullobj2) if (Alive(g)) g.color = Color.white;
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
                var cream = source.GetComponent<Tottie_DragObj>();
                if (Alive(cream) && Alive(cream.bghigh)) cream.bghigh.SetActive(true);
            }
            handedOver = true;
            sceneObject.SetActive(false);
        }, 0.3f, true);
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

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(playtan), playtan)
        .Add(nameof(afterclockani), afterclockani)
        .Add(nameof(Callernext), Callernext);
}

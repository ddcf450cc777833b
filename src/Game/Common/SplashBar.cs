using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The splash every game copies: when it starts it does the game's own start-up
/// (<see cref="OnSplashStart"/>), then fills its bar over <see cref="SecondsToFill"/> in the game's own
/// way (<see cref="Filling"/>) and routes the player once the bar is full (<see cref="Route"/>).
/// A splash with its own music (<see cref="Music"/>) fades it in meanwhile. A game's copy names its
/// bar, its seconds, its music and its way of filling, and says where it routes.
/// </summary>
public abstract partial class SplashBar : Behaviour
{
    /// <summary>How full the bar is (0 to 1; a frame-by-frame fill may pass 1 on its last frame).</summary>
    public float Progress { get; private set; }

    /// <summary>True once the routing step has run.</summary>
    public bool Routed { get; private set; }

    private float counted;

    /// <summary>The filled image the splash shows its progress on (none: the splash shows it its own way, or not at all).</summary>
    protected virtual Image? Bar => null;

    /// <summary>The splash's own music, faded in as the splash starts (none: no fade).</summary>
    protected virtual AudioSource? Music => null;

    /// <summary>The splash music's volume after its fade-in, and the fade's length.</summary>
    protected virtual float MusicVolume => 0.5f;
    protected virtual float MusicFadeSeconds => 1f;

    /// <summary>Seconds the bar takes to fill (read every frame).</summary>
    protected abstract float SecondsToFill { get; }

    /// <summary>How the bar moves.</summary>
    protected virtual SplashFilling Filling => SplashFilling.Frames;

    /// <summary>
    /// A frame-by-frame fill: true when the first share is added as the splash starts, before the
    /// first wait (the bar reads a frame's share on the first frame); false when the first wait comes
    /// first (the bar reads 0 on the first frame).
    /// </summary>
    protected virtual bool AddsBeforeFirstWait => false;

    /// <summary>
    /// A frame-by-frame fill: true when the splash routes on the very frame its bar fills; false
    /// when it routes on the next frame.
    /// </summary>
    protected virtual bool RoutesOnFillingFrame => true;

    /// <summary>A tweened fill: true when the bar is set empty before its tween starts (else it starts from where it stands).</summary>
    protected virtual bool TweenStartsEmpty => false;

    /// <summary>A tweened fill: true when the tween starts after a wait of no seconds (a frame late).</summary>
    protected virtual bool TweenStartsAfterWait => false;

    /// <summary>A tweened fill with no bar in the scene: what the splash does instead.</summary>
    protected virtual SplashWithoutBar WithoutBar => SplashWithoutBar.RoutesAfterSeconds;

    protected override void OnStart()
    {
        if (Music is { } music && Alive(music))
            Tweens.To(() => music.volume, v => { if (Alive(music)) music.volume = v; }, MusicVolume, MusicFadeSeconds).SetTarget(music);
        OnSplashStart();
        StartFill();
    }

    /// <summary>The game's own start-up, run as the splash starts, before the bar begins to move.</summary>
    protected virtual void OnSplashStart() { }

    /// <summary>Runs each time the bar shows a new value, with that value (a copy may show it as text).</summary>
    protected virtual void OnProgress(float progress) { }

    /// <summary>Where the copy sends the player once the bar is full (nothing: the splash's route was asked for elsewhere).</summary>
    protected abstract void Route();

    /// <summary>Shows a value on the bar (a copy with another kind of bar shows it there).</summary>
    protected virtual void Show(float value)
    {
        var bar = Bar;
        if (Alive(bar)) bar.fillAmount = value;
    }

    /// <summary>Starts the bar moving (the splash's start does; a copy may start it again).</summary>
    protected void StartFill()
    {
        switch (Filling)
        {
            case SplashFilling.Frames:
                StartRoutine(ByFrames(), "Fill");
                break;
            case SplashFilling.Seconds:
                StartRoutine(BySeconds(), "Fill");
                break;
            case SplashFilling.Updates:
                counted = 0f;
                Invoke(RouteNow, SecondsToFill);
                break;
            case SplashFilling.Tween:
                if (TweenStartsAfterWait) StartRoutine(TweenAfterWait(), "Fill");
                else StartTween();
                break;
        }
    }

    /// <summary>Stops a frame-by-frame fill where it stands.</summary>
    protected void StopFill() => StopRoutine("Fill");

    /// <summary>Routes now (the end of the fill, or a copy's own shortcut).</summary>
    protected void RouteNow()
    {
        Routed = true;
        Route();
    }

    /// <summary>Each frame adds the frame's time over <see cref="SecondsToFill"/>; the order of the wait, the step and the full-bar test is the copy's.</summary>
    private IEnumerator ByFrames()
    {
        float t = 0f;
        Progress = 0f;
        if (!AddsBeforeFirstWait) yield return null;
        while (true)
        {
            t += Time.deltaTime / SecondsToFill;
            Progress = t;
            Show(t);
            OnProgress(t);
            if (RoutesOnFillingFrame && t >= 1f) break;
            yield return null;
            if (!RoutesOnFillingFrame && t >= 1f) break;
        }
        RouteNow();
    }

    /// <summary>Counts the seconds: shows the seconds counted over <see cref="SecondsToFill"/>, waits a frame, counts its time; full once the count is reached.</summary>
    private IEnumerator BySeconds()
    {
        float elapsed = 0f;
        while (elapsed < SecondsToFill)
        {
            float value = elapsed / SecondsToFill;
            Progress = value;
            Show(value);
            OnProgress(value);
            yield return null;
            elapsed += Time.deltaTime;
        }
        Progress = 1f;
        Show(1f);
        RouteNow();
    }

    /// <summary>The frame-update fill: counts the seconds and shows them over <see cref="SecondsToFill"/> (a delayed call routes).</summary>
    protected override void OnUpdate()
    {
        if (Filling != SplashFilling.Updates) return;
        counted += Time.deltaTime;
        float value = MathF.Min(counted / SecondsToFill, 1f);
        Progress = value;
        Show(value);
    }

    private IEnumerator TweenAfterWait()
    {
        yield return new WaitSeconds(0f);
        StartTween();
    }

    private void StartTween()
    {
        var bar = Bar;
        if (!Alive(bar))
        {
            switch (WithoutBar)
            {
                case SplashWithoutBar.RoutesAtOnce: RouteNow(); break;
                case SplashWithoutBar.RoutesAfterSeconds: Invoke(RouteNow, SecondsToFill); break;
            }
            return;
        }
        if (TweenStartsEmpty) bar.fillAmount = 0f;
        Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, 1f, SecondsToFill).SetTarget(bar).SetEase(Ease.Linear)
            .OnUpdate(() =>
            {
                if (!Alive(bar)) return;
                Progress = bar.fillAmount;
                OnProgress(bar.fillAmount);
            })
            .OnComplete(() =>
            {
                if (Alive(bar)) bar.fillAmount = 1f;
                Progress = 1f;
                RouteNow();
            });
    }
}

/// <summary>How a splash's bar moves from empty to full.</summary>
public enum SplashFilling
{
    /// <summary>A routine adds each frame's time over the loading time.</summary>
    Frames,
    /// <summary>A routine counts the seconds and shows them over the loading time; it routes on the frame the count is reached.</summary>
    Seconds,
    /// <summary>Each frame update counts the seconds and shows them over the loading time; a delayed call routes once it has passed.</summary>
    Updates,
    /// <summary>A linear tween fills the bar; its completion routes.</summary>
    Tween,
}

/// <summary>What a tweened splash with no bar in its scene does.</summary>
public enum SplashWithoutBar
{
    /// <summary>Routes once the loading time has passed.</summary>
    RoutesAfterSeconds,
    /// <summary>Routes at once.</summary>
    RoutesAtOnce,
    /// <summary>Stays (something else has to route).</summary>
    Stays,
}

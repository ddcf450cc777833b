using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The splash every game copies: when it starts it reports the start, then fills its bar image
/// over <see cref="LoadingTime"/> seconds (each frame adds the frame time over the loading time);
/// on the first frame that finds the bar full it routes the player once. A splash with its own
/// music (<see cref="BgMusic"/>) fades it in meanwhile. A game's copy says what it reports and
/// where it routes.
/// </summary>
public abstract partial class SplashBar : Behaviour
{
    public Image? spleshImageClid;
    public float LoadingTime = 3f;
    public AudioSource? BgMusic;

    /// <summary>The splash music's volume after its fade-in, and the fade's length.</summary>
    protected virtual float MusicVolume => 0.5f;
    protected virtual float MusicFadeSeconds => 1f;

    /// <summary>How full the bar is (0 to 1 and a little over on the last frame).</summary>
    public float Progress { get; private set; }

    /// <summary>True once the routing step has run.</summary>
    public bool Routed { get; private set; }

    protected override void OnStart()
    {
        if (Alive(BgMusic))
        {
            var music = BgMusic;
            Tweens.To(() => music.volume, v => { if (Alive(music)) music.volume = v; }, MusicVolume, MusicFadeSeconds).SetTarget(music);
        }
        OnSplashStart();
        StartRoutine(Fill(), "Fill");
    }

    /// <summary>What the copy reports when the splash starts.</summary>
    protected virtual void OnSplashStart() { }

    /// <summary>Runs each frame the bar grows, with the new progress (a copy may show it as text).</summary>
    protected virtual void OnProgress(float progress) { }

    /// <summary>Where the copy sends the player once the bar is full.</summary>
    public abstract void SceneLoad();

    private IEnumerator Fill()
    {
        float t = 0f;
        Progress = 0f;
        while (true)
        {
            if (t >= 1f)
            {
                Routed = true;
                SceneLoad();
                yield break;
            }
            yield return null;
            t += Time.deltaTime / Math.Max(LoadingTime, 0.0001f);
            Progress = t;
            if (Alive(spleshImageClid)) spleshImageClid.fillAmount = MathF.Min(t, 1f);
            OnProgress(t);
        }
    }
}

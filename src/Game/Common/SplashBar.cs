using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sub-games' loading splash: the music fades in while a bar fills frame by frame over
/// <see cref="LoadingDuration"/>; the first frame that finds the bar full calls
/// <see cref="OnBarFull"/> once. Each game's splash is a thin class that says where to go.
/// </summary>
public abstract class SplashBar : Behaviour
{
    public AudioSource? BgMusic;
    public Image? LoadingBar;
    public float LoadingDuration = 3f;

    /// <summary>The music's volume after its fade-in, and the fade's length.</summary>
    protected virtual float MusicVolume => 0.5f;
    protected virtual float MusicFadeSeconds => 1f;

    protected override void OnStart()
    {
        if (Alive(BgMusic))
        {
            var music = BgMusic;
            Tweens.To(() => music.volume, v => { if (Alive(music)) music.volume = v; }, MusicVolume, MusicFadeSeconds).SetTarget(music);
        }
        StartRoutine(Fill(), nameof(Fill));
    }

    private IEnumerator Fill()
    {
        float p = 0f;
        while (true)
        {
            if (p >= 1f)
            {
                OnBarFull();
                yield break;
            }
            p += Time.deltaTime / MathF.Max(LoadingDuration, 0.0001f);
            if (Alive(LoadingBar)) LoadingBar.fillAmount = MathF.Min(p, 1f);
            yield return null;
        }
    }

    /// <summary>The bar is full: move on.</summary>
    protected abstract void OnBarFull();
}

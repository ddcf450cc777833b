using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The idle banner screen: a joke fades in over the banner and the medium rectangle; the jokes take
/// turns over the whole run (<see cref="randomJokeId"/> survives scene changes). While it shows, the
/// dialog flags are held; on closing, the medium rectangle goes a second later.
/// </summary>
public sealed partial class Manicura_IdleScreenBanner : Behaviour
{
    /// <summary>The joke shown next; kept for the whole run.</summary>
    public static int randomJokeId;

    public CanvasGroup? fadeScreenCanvasGroup;
    public Text? jokeHeading, jokeLine;
    public Jokes[] jokes = [];

    protected override void OnEnabled()
    {
        if (Alive(jokeHeading))
        {
            var h = jokeHeading;
            h.color = Tint.Alpha(h.color, 0f);
            Tweens.ToAlpha(() => h.color, c => h.color = c, 1f, 1f).SetTarget(h);
        }
        if (Alive(jokeLine))
        {
            var l = jokeLine;
            l.color = Tint.Alpha(l.color, 0f);
            Tweens.ToAlpha(() => l.color, c => l.color = c, 1f, 2f).SetDelay(1f).SetTarget(l);
        }
        if (jokes.Length > 0)
        {
            if (randomJokeId < 0 || randomJokeId >= jokes.Length) randomJokeId = 0;
            var joke = jokes[randomJokeId];
            if (Alive(jokeHeading)) jokeHeading.text = joke.jokeHeading;
            if (Alive(jokeLine)) jokeLine.text = joke.jokeLine;
            randomJokeId = randomJokeId + 1 < jokes.Length ? randomJokeId + 1 : 0;
        }
        if (Alive(fadeScreenCanvasGroup))
        {
            var g = fadeScreenCanvasGroup;
            g.alpha = 0f;
            Tweens.To(() => g.alpha, a => g.alpha = a, 1f, 1f).SetTarget(g);
        }
        GameAds.ShowBanner();
        GameAds.ShowMrec();
        Manicura_AppController.IsDialog = true;
        Manicura_AppController.IsSetTopBanner = false;
        Manicura_DialogueBanner.IsDialogueOpen = true;
    }

    protected override void OnDisabled()
    {
        Manicura_DialogueBanner.IsDialogueOpen = false;
        Invoke(nameof(HideBigBanner), 1f);
        Manicura_AppController.IsDialog = false;
        Manicura_AppController.IsSetTopBanner = true;
    }

    public void HideBigBanner() => GameAds.HideMrec();

    /// <summary>The close button: the banner stays, the medium rectangle goes.</summary>
    public void OnClickIdleBannerScreen()
    {
        GameAds.ShowBanner();
        GameAds.HideMrec();
    }
}

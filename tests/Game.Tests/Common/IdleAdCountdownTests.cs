using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The idle-ad timers, one countdown for five games: a stepped timer (the nail and sticker-doll
/// games) reads "0:03" down to "0:00" and finishes a second after that; a smooth one (the eye,
/// doll and fashion games) reads the whole seconds left and finishes at its length. Each shows its
/// bubble at its own scale and hides it at the end (the fashion game's bubble shrinks away first);
/// the eye and doll games' bubbles pulse on the whole seconds. A smooth count shows a half second
/// left rounded to even. A reset puts the count back to 3 with the bubble hidden.
/// </summary>
public sealed class IdleAdCountdownTests : IDisposable
{
    private GameHost? host;

    public void Dispose()
    {
        host?.Dispose();
        GameSetup.ResetRun();
    }

    public static TheoryData<string, string, double, Vector3, bool, bool> Timers => new()
    {
        // game, first text, finishes after, shown scale, pulses, shrinks before it hides
        { "Manicura", "0:03", 4.0, new Vector3(1f, 1f, 0f), false, false },
        { "Peelette", "0:03", 4.0, new Vector3(1f, 1f, 1f), false, false },
        { "Lashique", "3", 3.0, Vector3.one, true, false },
        { "Kawaiko", "3", 3.0, Vector3.one, true, false },
        { "Ateliera", "3", 3.0, Vector3.one, false, true },
    };

    /// <summary>What a test needs of one game's timer: how it starts and stops, and what it shows.</summary>
    private sealed record Subject(Action Start, Action Stop, Func<SceneObject> Bubble, Func<Text> Label, Func<bool> Running, Func<float> Count);

    private static Subject Add(string game, SceneObject holder, Text text)
    {
        if (game == "Ateliera")
        {
            // the fashion game counts only with an interstitial loaded: the fallback network has one
            GameConstants.isAdmobInterstitialAdReady = true;
            GameConstants.Instance.IdleScreenAdsAllow = true;
            new SceneObject("AdsManager").AddComponent<AdsManager>();
            var a = holder.AddComponent<Ateliera_AdTimerIndicationScript>();
            a.countdownText = text;
            return new Subject(a.StartCountdown, a.StopAD, () => a.timerObject!, () => a.countdownText!, () => a.isCountDownRunning, () => a.adTime);
        }
        IdleAdCountdown timer = game switch
        {
            "Manicura" => holder.AddComponent<Manicura_AdTimerIndicationScript>(),
            "Peelette" => holder.AddComponent<Peelette_AdTimerIndicationScript>(),
            "Lashique" => holder.AddComponent<Lashique_AdTimerIndicationScript>(),
            _ => holder.AddComponent<AdTimerIndicationScript>(),
        };
        timer.countDownText = text;
        return new Subject(() => timer.ShowAdShowingText(3, null), timer.StopAD, () => timer.timerObj!, () => timer.countDownText!,
            () => timer.isCountDownRunning, () => timer.adTime);
    }

    private Subject Stage(string game)
    {
        Subject timer = null!;
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("TimerStage", () =>
            {
                Ui.MainCamera(Color.black);
                Prefs.SetInt("IsIdleScreenAdTest", 1);
                var canvas = Ui.Canvas("Canvas");
                var holder = Ui.Rect(canvas.transform, "AdTimer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300, 150));
                var bubble = Ui.Rect(holder, "Bubble", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300, 150));
                var text = Ui.Label(bubble, "", 40, Color.white);
                bubble.sceneObject.SetActive(false);
                timer = Add(game, holder.sceneObject, text);
            }),
            FirstScene = "TimerStage",
        });
        host.Step(2);
        return timer;
    }

    [Theory]
    [MemberData(nameof(Timers))]
    public void EachTimerCountsInItsOwnStepsAndFinishesAtItsOwnTime(string game, string firstText, double finishesAfter, Vector3 shownScale, bool pulses, bool shrinksFirst)
    {
        var timer = Stage(game);
        float smallest = float.MaxValue;
        host!.AfterFrame = () => { if (timer.Running()) smallest = Math.Min(smallest, timer.Bubble().transform.localScale.x); };
        timer.Start();
        host.Step(1);
        Assert.True(timer.Bubble().activeSelf);
        Assert.Equal(shownScale, timer.Bubble().transform.localScale);
        Assert.Equal(firstText, timer.Label().text);
        Assert.True(timer.Running());

        host.Advance(finishesAfter - 0.3);
        Assert.True(timer.Running());
        host.Advance(0.5);
        Assert.False(timer.Running());
        Assert.Equal(pulses, smallest < shownScale.x - 0.05f);
        Assert.Equal(shrinksFirst, timer.Bubble().activeSelf);
        if (shrinksFirst) Assert.True(timer.Bubble().transform.localScale.x < shownScale.x);
        host.Advance(0.5);
        Assert.False(timer.Bubble().activeSelf);

        timer.Start();
        host.Advance(1.2);
        timer.Stop();
        Assert.False(timer.Running());
        Assert.False(timer.Bubble().activeSelf);
        Assert.Equal(IdleAdCountdown.ResetSeconds, timer.Count());
    }

    [Theory]
    // game, text while two and a half seconds are left
    [InlineData("Lashique", "2")]
    [InlineData("Kawaiko", "2")]
    [InlineData("Ateliera", "2")]
    public void ASmoothTimerShowsAHalfSecondLeftRoundedToEven(string game, string atTwoAndAHalf)
    {
        var timer = Stage(game);
        host!.FrameLength = () => Clock.UnitsPerSecond / 16;
        host.Step();
        timer.Start();
        Assert.True(host.RunUntil(() => timer.Count() == 2.5f, 2));
        host.Step();
        Assert.Equal(atTwoAndAHalf, timer.Label().text);
    }
}

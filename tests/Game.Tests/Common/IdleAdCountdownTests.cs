using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The idle-ad timers, one countdown for four games: a stepped timer (the nail and sticker-doll
/// games) reads "0:03" down to "0:00" and finishes a second after that; a smooth one (the eye and
/// doll games) reads the whole seconds left and finishes at its length. Each shows its bubble at
/// its own scale, hides it at the end, and a reset puts the count back to 3 with the bubble hidden.
/// </summary>
public sealed class IdleAdCountdownTests : IDisposable
{
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    public static TheoryData<string, string, double, Vector3> Timers => new()
    {
        { "Manicura", "0:03", 4.0, new Vector3(1f, 1f, 0f) },
        { "Peelette", "0:03", 4.0, new Vector3(1f, 1f, 1f) },
        { "Lashique", "3", 3.0, Vector3.one },
        { "Kawaiko", "3", 3.0, Vector3.one },
    };

    private static IdleAdCountdown Add(string game, SceneObject holder) => game switch
    {
        "Manicura" => holder.AddComponent<Manicura_AdTimerIndicationScript>(),
        "Peelette" => holder.AddComponent<Peelette_AdTimerIndicationScript>(),
        "Lashique" => holder.AddComponent<Lashique_AdTimerIndicationScript>(),
        _ => holder.AddComponent<AdTimerIndicationScript>(),
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void EachTimerCountsInItsOwnStepsAndFinishesAtItsOwnTime(string game, string firstText, double finishesAfter, Vector3 shownScale)
    {
        IdleAdCountdown timer = null!;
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
                timer = Add(game, holder.sceneObject);
                timer.countDownText = text;
            }),
            FirstScene = "TimerStage",
        });
        host.Step(2);
        Assert.True(timer.isActiveAndEnabled);
        bool done = false;
        timer.ShowAdShowingText(3, () => done = true);
        host.Step(1);
        Assert.True(timer.timerObj!.activeSelf);
        Assert.Equal(shownScale, timer.timerObj.transform.localScale);
        Assert.Equal(firstText, timer.countDownText!.text);
        Assert.True(timer.isCountDownRunning);

        host.Advance(finishesAfter - 0.3);
        Assert.False(done);
        host.Advance(0.5);
        Assert.True(done);
        Assert.False(timer.isCountDownRunning);
        Assert.False(timer.timerObj.activeSelf);

        timer.ShowAdShowingText(3, () => { });
        host.Advance(1.2);
        timer.StopAD();
        Assert.False(timer.isCountDownRunning);
        Assert.False(timer.timerObj.activeSelf);
        Assert.Equal(IdleAdCountdown.ResetSeconds, timer.adTime);
    }
}

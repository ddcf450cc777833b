/*
 * Drives SpinWheel and Kawaiko_GiftBox on a small stage built in code, without the game's own
 * screens. Start registers that scene, runs the optional setup, creates both components and steps
 * the host twice, so a test calls it before touching wheel, box or boxPanel. Tests then move time
 * with Step and Advance and read component fields, Prefs, the log and the rewards list that the
 * wheel's event fills. The wheel's startSpin and spinning flags are static, and the box keeps its
 * count under the "countdown" key. The tests of text formatting call static methods and need no
 * host.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Kawaiko;

/// <summary>The prize wheel and the gift box on a bare stage.</summary>
public sealed class DailyWheelFamilyTests : IDisposable
{
    private const string Scene = "WheelStage";
    private GameHost host = null!;
    private SpinWheel wheel = null!;
    private Kawaiko_GiftBox box = null!;
    private SceneObject boxPanel = null!;
    private readonly List<int> rewards = new();

    private void Start(int slots, float startAngle = 0f, float seconds = 5f, Action? before = null)
    {
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register(Scene, () =>
            {
                // Runs ahead of the components' creation, so a "countdown" stored here is already
                // in Prefs when the box first reads it.
                before?.Invoke();
                Ui.MainCamera(Color.black);
                var root = Ui.Canvas("Canvas").transform;
                var w = Ui.Rect(root, "Wheel", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
                w.localEulerAngles = new Vector3(0, 0, startAngle);
                wheel = w.sceneObject.AddComponent<SpinWheel>();
                // Prizes are ten times the slot (slot 3 pays 30), so a rewards list holding slots
                // cannot pass for one holding prizes, slot 0 aside.
                wheel.prize = [.. Enumerable.Range(0, slots).Select(i => i * 10)];
                wheel.rotatingWheel = w;
                wheel.spinningTime = seconds;
                wheel.onSpinReward += rewards.Add;

                var b = Ui.Rect(root, "Box", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
                b.sceneObject.AddComponent<Button>();
                var counter = Ui.Label(Ui.Rect(Ui.Rect(b, "Frame", new Vector2(0.5f, 0f), Vector2.zero, new Vector2(100, 40)), "Counter", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 40)), "", 20, Color.white);
                var tick = Ui.Rect(b, "Tick", new Vector2(1, 1), Vector2.zero, new Vector2(20, 20));
                tick.sceneObject.SetActive(false);
                boxPanel = Ui.Rect(root, "BoxPanel", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100)).sceneObject;
                boxPanel.SetActive(false);
                box = b.sceneObject.AddComponent<Kawaiko_GiftBox>();
                box.Counter = counter;
                box.Button = b.sceneObject;
                box.Rewarded_Icon = tick.sceneObject;
                box.RewardPanel = boxPanel;
            }),
            FirstScene = Scene,
        });
        host.Step(2);
    }

    /// <summary>
    /// The host is still null in tests that never call Start, hence the conditional call.
    /// </summary>
    public void Dispose() => host?.Dispose();

    /// <summary>
    /// The angle is cut to whole degrees: 360 / 8 is 45 exactly, while 360 / 7 is about 51.43 and
    /// becomes 51.
    /// </summary>
    [Theory]
    [InlineData(8, 45f)]
    [InlineData(7, 51f)]
    public void EachSlotSpansTheWholeDegreesOf360OverTheSlots(int slots, float angle)
    {
        Start(slots);
        Assert.Equal(angle, wheel.anglePerItem);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(123f)]
    [InlineData(300f)]
    public void ASpinEndsAtTheSlotsAbsoluteAngleAfterFiveSecondsAndRewardsOnce(float startAngle)
    {
        Start(8, startAngle);
        SpinWheel.startSpin = true;
        host.Step();
        Assert.True(SpinWheel.spinning);
        Assert.InRange(wheel.randomTime, 1, 9);
        // 4.8 seconds stops just short of the five-second spin and the next 0.4 goes just past it,
        // which brackets the end without relying on an exact frame.
        host.Advance(4.8);
        Assert.True(SpinWheel.spinning);
        Assert.Empty(rewards);
        host.Advance(0.4);
        Assert.False(SpinWheel.spinning);
        Assert.Equal([wheel.itemNumber], rewards);
        // The whole turns drop out of the remainder, so slot 3 must end at 135 degrees whatever
        // the start angle. Comparing through DeltaAngle keeps 359.999 and 0 close together.
        float expected = (45f * wheel.itemNumber + 360f * wheel.randomTime) % 360f;
        float actual = ((wheel.transform.localEulerAngles.z % 360f) + 360f) % 360f;
        Assert.True(Math.Abs(Mathx.DeltaAngle(expected, actual)) < 0.01f, $"ended at {actual}, slot {wheel.itemNumber} is at {expected}");
        host.Advance(1);
        Assert.Single(rewards);
    }

    [Fact]
    public void EverySlotIsEquallyLikely()
    {
        // A spin of 0.01 seconds is over within the three steps of each round, so every round
        // yields one reward.
        Start(8, seconds: 0.01f);
        for (int i = 0; i < 1600; i++)
        {
            SpinWheel.startSpin = true;
            host.Step(3);
        }
        // 1600 spins over 8 slots average 200 each, with a standard deviation near 13, so the band
        // of 140 to 260 lets chance through but not a real bias. Grouping shows just the slots
        // that came up, hence the separate check for eight distinct ones.
        Assert.Equal(1600, rewards.Count);
        foreach (var (slot, count) in rewards.GroupBy(r => r).Select(g => (g.Key, g.Count())))
            Assert.InRange(count, 140, 260);
        Assert.Equal(8, rewards.Distinct().Count());
    }

    // stored "countdown" (null = absent) | unlocked at start | after one second: unlocked, counter shown, stored
    [Theory]
    [InlineData(0, true, true, false, 0)]
    [InlineData(1, false, false, true, 0)]
    [InlineData(null, false, false, true, 7199)]
    public void TheBoxStartsFromItsStoredCountdown(int? stored, bool unlockedAtStart, bool unlockedAfter, bool counterShown, int storedAfter)
    {
        // Null leaves the key absent, and the box then starts a full count of 7200, which reads
        // 7199 one second later. A stored 1 reaches 0 in that second but is still locked, because
        // unlocking takes one more tick.
        Start(8, before: () => { if (stored is int s) Prefs.SetInt("countdown", s); });
        Assert.Equal(unlockedAtStart, box.RewardUnlocked);
        host.Advance(1.05);
        Assert.Equal(unlockedAfter, box.RewardUnlocked);
        Assert.Equal(counterShown, box.Counter!.sceneObject.activeSelf);
        Assert.Equal(storedAfter, box.RemainingTime);
        if (stored is null) Assert.Equal("01h:59m:59s", box.Counter.text);
        if (unlockedAfter)
        {
            Assert.True(box.Button!.GetComponent<Button>()!.enabled);
            Assert.Contains(host.Logs.Entries, e => e.Message == "Times Up! Now You Can Use this Item!");
        }
    }

    [Fact]
    public void TakingTheBoxNeedsTheCountToBeOverAndStartsItAgain()
    {
        Start(8, before: () => Prefs.SetInt("countdown", 2));
        box.GetReward();
        Assert.Contains(host.Logs.Entries, e => e.Message == "Reward Locked!");
        Assert.False(boxPanel.activeSelf);

        // From 2 the count needs two ticks to reach 0 and a third to unlock, so 3.1 seconds is
        // just enough.
        host.Advance(3.1);
        Assert.True(box.RewardUnlocked);
        box.GetReward();
        Assert.Contains(host.Logs.Entries, e => e.Message == "Reward Granted!");
        Assert.True(boxPanel.activeSelf);
        Assert.Equal(7200, Prefs.GetInt("countdown"));
        // Taking the reward stored 7200 at once. Two countdowns running side by side would leave
        // 7194 here instead of 7197.
        host.Advance(3.05);
        // one count at a time, a second a step
        Assert.Equal(7197, box.RemainingTime);
        Assert.False(box.RewardUnlocked);
    }

    [Fact]
    public void TheBoxTakenWithoutItsTestRestartsTheCountWhileCounting()
    {
        Start(8);
        host.Advance(10.05);
        Assert.Equal(7190, box.RemainingTime);
        // Unlike GetReward, this call does not ask whether the count is over: with 7190 seconds
        // left it still opens the panel, disables the button and restarts from 7200.
        box.GetReward_Brelvo();
        Assert.False(box.Button!.GetComponent<Button>()!.enabled);
        Assert.True(box.Rewarded_Icon!.activeSelf);
        Assert.True(boxPanel.activeSelf);
        host.Advance(2.05);
        Assert.Equal(7198, box.RemainingTime);
        // the count is kept when the box stops, and every thirty seconds meanwhile
        box.enabled = false;
        Assert.Equal(7198, Prefs.GetInt("countdown"));
        box.enabled = true;
        // Enabling the box again is followed by an explicit StartCountdown. From 7198, 28 seconds
        // lead to 7170, thirty below the full count, and as the box has not been disabled again
        // that stored value comes from the periodic save.
        box.StartCountdown();
        host.Advance(28.05);
        Assert.Equal(7170, box.RemainingTime);
        Assert.Equal(7170, Prefs.GetInt("countdown"));
    }

    /// <summary>
    /// Days appear from 86400 seconds on and are not padded: 90061 is 86400 + 3600 + 60 + 1, one of
    /// each unit. The largest int checks that the arithmetic does not overflow.
    /// </summary>
    [Theory]
    [InlineData(7199, "01h:59m:59s")]
    [InlineData(86399, "23h:59m:59s")]
    [InlineData(86400, "1d:00h:00m:00s")]
    [InlineData(90061, "1d:01h:01m:01s")]
    [InlineData(int.MaxValue, "24855d:03h:14m:07s")]
    [InlineData(0, "00h:00m:00s")]
    public void TheChestsCountReadsHoursAndTheWholeDaysWhenThereAreAny(int seconds, string text) =>
        Assert.Equal(text, GiftBoxCountdown.CountdownText(seconds));

    [Fact]
    public void AChestCountingMoreThanADayShowsItsDays()
    {
        Start(8);
        // The running count continues from a value assigned to it, so one tick turns 3 days and 2
        // seconds into 3 days and 1 second.
        box.RemainingTime = 3 * 86400 + 2;
        host.Advance(1.05);
        Assert.Equal("3d:00h:00m:01s", box.Counter!.text);
    }

    [Theory]
    [InlineData(86399L, "23h:59m:59s")]
    [InlineData(3661L, "01h:01m:01s")]
    [InlineData(0L, "00h:00m:00s")]
    public void CoolDownsReadAsHoursMinutesAndSeconds(long seconds, string text) =>
        Assert.Equal(text, Kawaiko_TimerScriptSpinWheel.FormatTheTime(seconds));
}

/*
 * Checks the step bar, the sticker parts that report to it, the cheer and hand that react to it,
 * and the likes counter, all in a simulated game run. A test opens a scene first, then builds its
 * objects by hand and drives them with UpdateTasks, a press or plain frames. It then moves
 * simulated time on, because much of the outcome comes only after a delay, and reads logged
 * events, Prefs and active flags. Level numbers and the sound switch are statics on
 * Lashique_AppController, so they carry over between tests unless set again.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueStepTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The Done child starts inactive, so finding it active later shows that the bar marked the
    /// step.
    /// </summary>
    private static Prefab Icon(string name) => new(name, () =>
    {
        var icon = new SceneObject(name);
        var mark = new SceneObject("Done");
        mark.transform.SetParent(icon.transform, false);
        mark.SetActive(false);
        return icon;
    });

    /// <summary>
    /// Call it after run.Open. The fields are filled in before the single Host.Step, so they are in
    /// place when the bar runs its first frame and builds its icons.
    /// </summary>
    private Lashique_TaskManager Bar(int steps, bool gift, string game)
    {
        var bar = new SceneObject("StepBar").AddComponent<Lashique_TaskManager>();
        bar.totalTasksNum = steps;
        bar.isGiftLevel = gift;
        bar.gamePlayName = game;
        bar.ratHealthUiPrefab = Icon("StepIcon");
        bar.giftObjPrefab = Icon("GiftIcon");
        bar.trailParticleOnCompletion = new Prefab("Trail", () => new SceneObject("Trail"));
        run.Host.Step();
        return bar;
    }

    /// <summary>
    /// Reads the log afresh at each access, so it reflects what has been sent up to that moment.
    /// The "_Step" filter keeps names such as Lashique_Lv3_Step1-5_Complete and drops other design
    /// events.
    /// </summary>
    private static List<string> StepEvents => ManicuraRun.Design().Where(e => e.Contains("_Step", StringComparison.Ordinal)).ToList();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiveReportsMarkFiveIconsThenTheLevelCompletes(bool gift)
    {
        Lashique_AppController.levelName = 3;
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var confetti = new SceneObject("Confetti");
        confetti.SetActive(false);
        var hand = new SceneObject("Hand").AddComponent<Lashique_HandIndicator>();
        hand.confettieParticles = confetti;
        var bar = Bar(5, gift, "Lashique");
        // The gift adds one image after the five step icons, hence six.
        Assert.Equal(gift ? 6 : 5, bar.ratImgs.Length);
        Assert.Equal(0.8f, bar.ratImgs[0]!.parent!.localScale.x, 3);
        for (int i = 0; i < 5; i++)
        {
            bar.UpdateTasks(new Vector2(0, -3));
            Assert.True(hand.isShownOnce);
            // A report takes effect about a second later, so 1.1 s lets one step finish before the
            // next is reported.
            run.Advance(1.1);
        }
        Assert.Equal(Enumerable.Range(1, 5).Select(i => $"Lashique_Lv3_Step{i}-5_Complete"), StepEvents);
        Assert.All(bar.ratImgs.Take(5), m => Assert.True(m!.sceneObject.activeSelf));
        // Without a gift the last image is the fifth step icon, which is active; the && makes the
        // right side false there, so only the gift case tests the extra icon.
        Assert.Equal(gift, bar.ratImgs[^1]!.sceneObject.activeSelf && gift);
        Assert.True(confetti.activeSelf);
        Assert.Contains(ManicuraRun.Typed("GameData"), p => p.Contains("Level_3", StringComparison.Ordinal) && p.Contains("Complete", StringComparison.Ordinal));
        run.Advance(1);
        Assert.True(run.Logged("Step bar: banner reloaded"));

        // A sixth report on a five-step bar must give one warning and no further event, so the
        // count below stays at 5.
        bar.UpdateTasks(new Vector2(0, -3));
        Assert.Single(run.Host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Step bar: step 6", StringComparison.Ordinal));
        run.Advance(1.1);
        Assert.Equal(5, StepEvents.Count);
    }

    [Fact]
    public void TwoReportsWithinASecondMarkTheirOwnIcons()
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var bar = Bar(5, false, "Lashique");
        bar.UpdateTasks(new Vector2(0, -3));
        run.Advance(0.4);
        // The second report arrives while the first is still waiting. After 1.2 s more, both
        // delays have run out, and two distinct event names show that each report kept its own
        // step number.
        bar.UpdateTasks(new Vector2(1, -3));
        run.Advance(1.2);
        Assert.True(bar.ratImgs[0]!.sceneObject.activeSelf && bar.ratImgs[1]!.sceneObject.activeSelf);
        Assert.Equal(2, StepEvents.Distinct().Count());
    }

    [Fact]
    public void TheLipBarReportsTheLevelItLoaded()
    {
        Lashique_AppController.lipLevelNum = 4;
        run.Open(LashiqueScenes.LipPlay);
        var bar = Bar(1, false, "Poutique");
        // Changing the static after the bar was built must not alter the report: the event still
        // says Lv4, the level in force when the scene opened.
        Lashique_AppController.lipLevelNum = 5;
        bar.UpdateTasks(new Vector2(0, 0));
        run.Advance(1.1);
        Assert.Equal(["Poutique_Lv4_Step1-1_Complete"], StepEvents);
        Assert.Contains(ManicuraRun.Typed("GameData"), p => p.Contains("Poutique", StringComparison.Ordinal) && p.Contains("Level_4", StringComparison.Ordinal));
    }

    // "PlayCount", "IsPunchLineTest", sound -> a cheer plays
    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 0, true, false)]
    [InlineData(0, 1, false, false)]
    public void TheFirstTwoStepsCheerWhenTheTestIsOnAndSoundIsOn(int played, int test, bool sound, bool cheer)
    {
        Prefs.SetInt("PlayCount", played);
        Prefs.SetInt("IsPunchLineTest", test);
        Lashique_AppController.isSound = sound;
        // isSound is static and outlives the run, so it is put back to true even when an assertion
        // fails.
        try
        {
            run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
            var voice = new SceneObject("Voice");
            var lines = voice.AddComponent<Lashique_RandomPunchLineScript>();
            lines.audioSource = voice.AddComponent<AudioSource>();
            var clips = Enumerable.Range(0, 8).Select(i => LashiqueSounds.Pop).ToArray();
            lines.punchlineWords = clips;
            var bar = Bar(5, false, "Lashique");
            bar.UpdateTasks(Vector2.zero);
            run.Advance(1.1);
            // The play count goes up by one in all four cases, with or without a cheer.
            Assert.Equal(played + 1, Prefs.GetInt("PlayCount"));
            // One step is reported here, so a cheer that is allowed counts exactly once. The array
            // length checked next shows that playing a clip does not use it up.
            Assert.Equal(cheer ? 1 : 0, lines.count);
            Assert.Equal(8, lines.punchlineWords.Length);
        }
        finally { Lashique_AppController.isSound = true; }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-40)]
    [InlineData(120)]
    public void TheLikesCountUpOneAFrameByEightyFiveToEightyNine(int stored)
    {
        Prefs.SetInt("CurrentCounter", stored);
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var panel = new SceneObject("Likes");
        // Kept inactive until myText is assigned, so the counter does not wake up without its
        // label.
        panel.SetActive(false);
        var likes = panel.AddComponent<Lashique_LikesCounterScript>();
        likes.myText = Ui.Label(Ui.Stretch((RectTransform)Ui.Canvas("C").transform, "Count"), "", 30, Color.black);
        panel.SetActive(true);
        Assert.Equal("0", likes.myText.text);
        run.Advance(0.52);
        // A negative stored value counts from 0: -40 ends at 85 to 89, while 120 ends at 205 to
        // 209.
        int from = Math.Max(0, stored);
        int first = int.Parse(likes.myText.text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(first, from, from + 2);
        run.Host.Step();
        Assert.Equal(first + 1, int.Parse(likes.myText.text, System.Globalization.CultureInfo.InvariantCulture));
        run.Advance(2);
        Assert.InRange(Prefs.GetInt("CurrentCounter"), from + 85, from + 89);
        Assert.Equal(Prefs.GetInt("CurrentCounter").ToString(System.Globalization.CultureInfo.InvariantCulture), likes.myText.text);
    }

    /// <summary>
    /// Stands at the receiving end of a call made by name: registering "LipComplete" lets the
    /// sticker test count how often the level end is signalled.
    /// </summary>
    private sealed class LevelEnd : Behaviour
    {
        public int completed;

        protected override void DeclareMethods(NamedMethods t) => t.Add("LipComplete", () => completed++);
    }

    [Fact]
    public void AStickerCountsOnceAndEndsTheLipLevel()
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var bar = Bar(1, false, "Poutique");
        var end = new SceneObject("End").AddComponent<LevelEnd>();
        var sticker = new SceneObject("Gem");
        sticker.AddComponent<BoxCollider2D>();
        var sprite = sticker.AddComponent<SpriteRenderer>();
        sprite.enabled = false;
        var click = sticker.AddComponent<Lashique_StickerClick>();
        click.endDesign = end.sceneObject;
        run.Host.Step();

        click.OnPointerPressed();
        // The second press must be ignored; the first has already switched the collider off and
        // raised tasksNum to 1.
        click.OnPointerPressed();
        Assert.True(sprite.enabled);
        Assert.False(sticker.GetComponent<BoxCollider2D>()!.enabled);
        Assert.Equal(1, bar.tasksNum);
        Assert.True(run.Logged("Vibrate 30 ms"));
        click.OnPointerReleased();
        run.Advance(1.0);
        // Still zero at 1.0 s and one at 1.2 s, which pins the delay from both sides and shows
        // that the call is not repeated for the second press.
        Assert.Equal(0, end.completed);
        run.Advance(0.2);
        Assert.Equal(1, end.completed);
    }

    [Fact]
    public void AStickerButtonPlacesItsStickerAndReportsOnce()
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        // Two steps, so that a single sticker leaves the level unfinished.
        var bar = Bar(2, false, "Poutique");
        var root = (RectTransform)Ui.Canvas("C").transform;
        var button = Ui.Rect(root, "Heart", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        Ui.Picture(button, null);
        var placed = new SceneObject("Placed");
        placed.SetActive(false);
        var next = new SceneObject("Next");
        next.SetActive(false);
        var beats = button.sceneObject.AddComponent<Lashique_StickerAndBeats>();
        beats.myChild = placed;
        beats.NextActive = next;
        run.Host.Step();
        beats.StickerClick();
        beats.StickerClick();
        Assert.True(placed.activeSelf);
        run.Advance(0.35);
        // The sticker shows at once, the report is in by 0.35 s, and NextActive is on by 1.05 s.
        // The double click still counts as one step.
        Assert.Equal(1, bar.tasksNum);
        run.Advance(0.7);
        Assert.True(next.activeSelf);
    }
}

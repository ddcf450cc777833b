/*
 * Checks the emoji mixing scene: the lookup table for pairs, the two spinning strips, the merge
 * with its reward video, the tabs and the picture capture. Lookup tests need just an open scene,
 * while merge tests start from Stopped, because the strips spin on their own after loading.
 * PickPair then replaces the random result with a known pair. The strips and the controller share
 * state through Prefs: the two ScReward flags decide whether a merge starts directly or asks for a
 * video first.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Zarnel;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class EmojiMixTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static Skinscript_MixEmojieController Mix => Skinscript_MixEmojieController.Instance ?? throw new InvalidOperationException("no mixing scene");

    private Skinscript_MixEmojieController Open()
    {
        run.Open(Skinscript_Scenes.MixEmoji);
        return Mix;
    }

    /// <summary>Opens the scene and waits until both strips have stopped.</summary>
    private Skinscript_MixEmojieController Stopped()
    {
        var m = Open();
        Assert.True(run.Host.RunUntil(() => m.snappingDemoLeft!.stopped && m.snappingDemoRight!.stopped && !m.snappingDemoRight.spinning, 20));
        return m;
    }

    /// <summary>
    /// Turns a picked sprite into its emoji number. Picked must be set, so call it on a strip that
    /// has stopped.
    /// </summary>
    private static int Number(Sprite? s) => Skinscript_EmojiTable.Number(s!);

    /// <summary>
    /// The table is normally read at row right, column left. From left index 29 on, it is read at
    /// row left, column right, unless the right index is 22 or more, which takes precedence: (29,
    /// 5) reads row 29, column 5, but (31, 23) reads row 23, column 31.
    /// </summary>
    [Theory]
    [InlineData(0, 21, 21, 0)]
    [InlineData(0, 22, 22, 0)]
    [InlineData(28, 5, 5, 28)]
    [InlineData(29, 5, 29, 5)]
    [InlineData(31, 23, 23, 31)]
    public void TheLookupReadsTheCellOfItsThresholds(int l, int r, int row, int column)
    {
        var m = Open();
        var marker = Sprite.Create(Skinscript_EmojiArt.Emoji(1));
        // The marker goes into the expected cell alone, so getting the same object back proves
        // which cell was read.
        m.emojiHolds[row].MergEmojiHols[column] = marker;
        Assert.Same(marker, m.Lookup(l, r));
    }

    [Fact]
    public void AnEmptyEntryFallsBackToTheSwappedOneOnlyBelowTheThresholds()
    {
        var m = Open();
        var swapped = Sprite.Create(Skinscript_EmojiArt.Emoji(2));
        // Lookup(3, 5) first reads row 5, column 3. That cell is empty, so it takes row 3, column
        // 5 instead.
        m.emojiHolds[5].MergEmojiHols[3] = null;
        m.emojiHolds[3].MergEmojiHols[5] = swapped;
        Assert.Same(swapped, m.Lookup(3, 5));
        // right index 22 or more reads row r, column l even when it is empty
        m.emojiHolds[22].MergEmojiHols[4] = null;
        // Filled so that a wrongly taken fallback would return this sprite instead of null.
        m.emojiHolds[4].MergEmojiHols[22] = swapped;
        Assert.Null(m.Lookup(4, 22));
    }

    [Fact]
    public void EveryPairOfTheTwoListsHasItsMixAndANameMatchingNothingKeepsTheIndex()
    {
        var m = Open();
        // 32 by 24 gives 768 pairs, and none may lack a mix. List indices start at 0 but emoji
        // numbers at 1, hence the + 1 in the expected names.
        Assert.Equal((32, 24), (m.LeftEmoji.Count, m.RightEmojis.Count));
        for (int l = 0; l < 32; l++)
            for (int r = 0; r < 24; r++)
            {
                var mix = m.Lookup(l, r);
                Assert.NotNull(mix);
                Assert.Equal(Skinscript_EmojiArt.MixName(l + 1, r + 1), mix!.name);
            }
        // a mix is drawn only when it is shown
        var shown = Skinscript_EmojiTable.Resolve(m.Lookup(4, 9))!;
        Assert.Equal((Skinscript_EmojiArt.Size, Skinscript_EmojiArt.MixName(5, 10)), (shown.texture!.width, shown.name));
        // FindIndices writes its result to two fields. A sprite whose name matches nothing leaves
        // the earlier values there, so (6, 9) survives the second call.
        m.FindIndices(m.LeftEmoji[6], m.RightEmojis[9]);
        Assert.Equal((6, 9), (m.leftEmojiInduxValueM, m.ValueOfMatch));
        var stranger = Sprite.Create(Skinscript_EmojiArt.Emoji(3));
        stranger.name = "not an emoji";
        m.FindIndices(stranger, stranger);
        Assert.Equal((6, 9), (m.leftEmojiInduxValueM, m.ValueOfMatch));
    }

    [Fact]
    public void TheStripsFillFromTheListsAndMarkVideoEmojisOnlyWhileRewardsAreOn()
    {
        var m = Open();
        run.Host.Step();
        var left = m.snappingDemoLeft!;
        Assert.Equal(32, left.slotSprites.Count);
        Assert.Equal(24, m.snappingDemoRight!.slotSprites.Count);
        Assert.Equal(1, Prefs.GetInt("RewardOnMix"));
        Badge(left, "7", expected: true);
        // Switched off while the scene is open: the next Layout has to follow the stored value
        // without a reload.
        Prefs.SetInt("RewardOnMix", 0);
        Badge(left, "15", expected: false);
        Badge(left, "8", expected: false);
    }

    private static void Badge(Skinscript_EmojiStrip strip, string emoji, bool expected)
    {
        // Without speed the strip stays where it is put. Position is measured in slots, so a
        // slot's index centres that slot, and Layout then refreshes the cells around it.
        strip.velocity = 0;
        strip.position = strip.slotSprites.FindIndex(s => s.name == emoji);
        strip.Layout();
        var cell = strip.cells.First(c => c.name == "Cell_" + strip.CentreIndex);
        // Confirms that the centre cell really shows the wanted emoji before its badge is judged.
        Assert.Equal(emoji, Skinscript_EmojiStrip.SlotImage(cell)!.sprite!.name);
        Assert.Equal(expected, cell.Find("Reward")!.sceneObject.activeSelf);
    }

    [Fact]
    public void BothStopsWriteTheirFlagsEnableTheMergeButtonAndFreeTheLevers()
    {
        var m = Stopped();
        var left = m.snappingDemoLeft!;
        var right = m.snappingDemoRight!;
        // The strips stop on random emojis, so the expected flags are worked out from what was
        // picked. One marked emoji on either side is enough to show the video icon on the merge
        // button.
        bool leftReward = Skinscript_EmojiTable.RewardEmojis.Contains(Number(left.Picked));
        bool rightReward = Skinscript_EmojiTable.RewardEmojis.Contains(Number(right.Picked));
        Assert.Equal((leftReward ? 1 : 0, rightReward ? 1 : 0), (Prefs.GetInt("LeftScReward"), Prefs.GetInt("RightScReward")));
        Assert.Equal(leftReward || rightReward, m.mergRewardIconObject!.activeSelf);
        Assert.True(m.mergBtn!.interactable);
        Assert.True(left.leverUsable && right.leverUsable);
        Assert.Equal(left.slotSprites[left.CentreIndex], left.Picked);
        // a pull spins again and switches the merge button off until the next stop
        left.LeverSpin();
        Assert.True(left.spinning);
        Assert.False(m.mergBtn.interactable);
        Assert.False(left.leverUsable);
    }

    [Fact]
    public void TheRightStripsSlowSpinIsTheFasterOneOneTimeInThree()
    {
        var right = Stopped().snappingDemoRight!;
        var speeds = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            Rand.InitState(1000 + i);
            int draw = Rand.Range(0, 3);
            // Seeding again with the same number makes SlowSpin repeat the draw predicted above: 0
            // or 1 gives the lower speed, 2 the higher. Another random draw placed before that one
            // in SlowSpin would break the prediction.
            Rand.InitState(1000 + i);
            right.SlowSpin();
            speeds.Add(right.velocity);
            Assert.Equal(draw == 2 ? right.maxVelocityAudo : right.minVelocityAudo, right.velocity);
        }
        // Both speeds must turn up among the 60 seeds, otherwise the loop would have checked one
        // branch alone.
        Assert.Contains(right.maxVelocityAudo, speeds);
        Assert.Contains(right.minVelocityAudo, speeds);
    }

    [Fact]
    public void ASearchEntryLandsTheStripOnThatEmoji()
    {
        var m = Stopped();
        var left = m.snappingDemoLeft!;
        left.OpenSearch();
        Assert.True(left.SearchBar!.activeSelf);
        Assert.False(m.captureBtn!.interactable);
        var entry = left.FindImages[11];
        // Search entries are named after the zero-based slot index, so entry 11 leads to
        // slotSprites[11].
        Assert.Equal("11", entry.sceneObject.name);
        Assert.Same(left.slotSprites[11], entry.sprite);
        left.SearchEntryClicked(entry.sceneObject);
        // The search bar closes quickly, but the strip still has to travel to the chosen slot,
        // hence the separate and longer wait.
        run.Host.Advance(0.2);
        Assert.False(left.SearchBar.activeSelf);
        Assert.True(run.Host.RunUntil(() => left.stopped, 10));
        Assert.Equal(11, left.CentreIndex);
        Assert.Same(left.slotSprites[11], left.Picked);
    }

    /// <summary>Puts the two strips on the given emojis, as stops would.</summary>
    private void PickPair(Skinscript_MixEmojieController m, string leftEmoji, string rightEmoji)
    {
        foreach (var (strip, emoji) in new[] { (m.snappingDemoLeft!, leftEmoji), (m.snappingDemoRight!, rightEmoji) })
        {
            strip.position = strip.slotSprites.FindIndex(s => s.name == emoji);
            strip.Layout();
            var cell = strip.cells.First(c => c.name == "Cell_" + strip.CentreIndex);
            // Merging takes its emojis from these cells, so moving the strip without setting them
            // would leave the earlier pick in place.
            if (strip.isLeftDemo) strip.LeftEmoji = cell;
            else strip.RightEmoji = cell;
        }
        // The video flag follows the left emoji and the right flag is cleared, so a test that
        // wants the video has to put the marked emoji on the left.
        bool reward = Skinscript_EmojiTable.RewardEmojis.Contains(int.Parse(leftEmoji, System.Globalization.CultureInfo.InvariantCulture));
        Prefs.SetInt("LeftScReward", reward ? 1 : 0);
        Prefs.SetInt("RightScReward", 0);
    }

    [Fact]
    public void TheMergeRunsItsTimelineAndPaysTheCoinsOnce()
    {
        var m = Stopped();
        PickPair(m, "3", "12");
        int before = Skinscript_GameManager.Instance!.coins;
        m.PreMirgEmojiCaller();
        Assert.True(m.merging);
        // While a merge runs, a second merge, a tab change and a lever pull must all be ignored.
        // The coin total and the scene name at the end confirm the first two.
        m.PreMirgEmojiCaller();
        m.LoadDrawEmoji();
        m.snappingDemoLeft!.PlayerLeverSpin();
        Assert.False(m.snappingDemoLeft.spinning);
        // Time since the merge began, by checkpoint: left emoji out at 0.1 seconds, right one at
        // 1.1, mix shown at 2.0, coins still unpaid at 3.5 and paid by 3.9, input back by 5.4,
        // merge over by 6.2. Changing one delay shifts all later checkpoints.
        run.Host.Advance(0.1);
        Assert.False(m.myCanvasGroup!.blocksRaycasts);
        Assert.True(m.PanalOfmerg!.activeSelf);
        Assert.All(m.hideBtnWhenMerg, b => Assert.False(b.interactable));
        Assert.NotNull(m.LeftEmojiSpown);
        run.Host.Advance(1.0);
        Assert.NotNull(m.RigthEmojiSpown);
        Assert.False(m.MergArea!.activeSelf);
        run.Host.Advance(0.9);
        Assert.True(m.MergArea.activeSelf);
        Assert.Equal(Skinscript_EmojiArt.MixName(3, 12), m.MergAreaPicImage!.sprite!.name);
        Assert.Equal(1, m.MergParticle!.Plays);
        run.Host.Advance(1.5);
        Assert.Equal(before, Skinscript_GameManager.Instance.coins);
        run.Host.Advance(0.4);
        Assert.Equal(before + 10, Skinscript_GameManager.Instance.coins);
        Assert.False(m.myCanvasGroup.blocksRaycasts);
        run.Host.Advance(1.5);
        Assert.True(m.myCanvasGroup.blocksRaycasts);
        Assert.False(m.PanalOfmerg.activeSelf);
        run.Host.Advance(0.8);
        Assert.False(m.merging);
        Assert.All(m.hideBtnWhenMerg, b => Assert.True(b.interactable));
        Assert.Equal(before + 10, Skinscript_GameManager.Instance.coins);
        Assert.Equal(Skinscript_Scenes.MixEmoji, run.Scene);
        // the strips spin again by themselves and the mix can still be saved
        Assert.True(m.snappingDemoLeft.spinning);
        Assert.True(m.captureBtn!.interactable);
    }

    [Fact]
    public void WithEffectSoundsOffTheMergeShowsNoParticles()
    {
        // The stored value is inverted: 1 means effect sounds are off. The merge still shows its
        // mix; just the particles are left out.
        Prefs.SetInt("soundSfx", 1);
        var m = Stopped();
        PickPair(m, "2", "5");
        m.PreMirgEmojiCaller();
        run.Host.Advance(3);
        Assert.True(m.MergArea!.activeSelf);
        Assert.Equal(0, m.MergParticle!.Plays);
    }

    [Fact]
    public void AMarkedEmojiAsksForTheVideoWhichMergesWhenWatchedAndNothingWhenClosedEarly()
    {
        var m = Stopped();
        PickPair(m, "7", "4");
        run.UntilAdsLoaded();
        // Closing after 2 seconds earns no merge. The reward flag stays 1, so the next attempt
        // asks for the video again, while the pending request is cleared.
        run.Presenter.CloseAfterSeconds = 2.0;
        m.PreMirgEmojiCaller();
        Assert.False(m.merging);
        run.Host.Advance(6);
        Assert.False(m.merging);
        Assert.Equal(1, Prefs.GetInt("LeftScReward"));
        Assert.Equal("", Skinscript_GameManager.unlockItemString);
        run.Presenter.CloseAfterSeconds = null;
        m.PreMirgEmojiCaller();
        Assert.True(run.Host.RunUntil(() => m.merging, 25));
        // A watched video clears both flags, so this pair has been paid for and merges without
        // asking again.
        Assert.Equal((0, 0), (Prefs.GetInt("LeftScReward"), Prefs.GetInt("RightScReward")));
        run.Host.Advance(2.5);
        Assert.Equal(Skinscript_EmojiArt.MixName(7, 4), m.MergAreaPicImage!.sprite!.name);
    }

    [Theory]
    [InlineData("replay", Skinscript_Scenes.MixEmoji)]
    [InlineData("find", Skinscript_Scenes.FindMatch)]
    [InlineData("draw", Skinscript_Scenes.Gameplay)]
    public void TheTabsLeadThroughTheLoadingSceneAndTheMixTabIsMarked(string tab, string target)
    {
        var m = Open();
        Assert.Same(m.slectP, m.imageOfBottombtn[0].sprite);
        Assert.Same(m.UnSelectP, m.imageOfBottombtn[1].sprite);
        if (tab == "replay") m.ReplayFun();
        else if (tab == "find") m.LoadFindEmoji();
        else m.LoadDrawEmoji();
        // The tabs do not open their target directly: they store its name and load the loading
        // scene, which is where the run stands after two steps.
        run.Host.Step(2);
        Assert.Equal(Skinscript_Scenes.Loading, run.Scene);
        Assert.Equal(target, Skinscript_loadingScene.sceneToBeLoaded);
    }

    [Fact]
    public void CaptureDimsTheButtonAndSavesOnePictureAndTheStoredFlagsReadSafely()
    {
        var m = Stopped();
        m.showCaptureBtn();
        run.Host.Advance(0.6);
        Assert.True(m.captureBtn!.interactable);
        m.captureTheScreenshot();
        // The first capture switches the button off, so the second call must save nothing and the
        // log holds one saved picture.
        m.captureTheScreenshot();
        run.Host.Step(3);
        Assert.Equal(0.3f, m.captureBtn.alpha, 2);
        Assert.False(m.captureBtn.interactable);
        Assert.Equal(1, run.Count("Share: picture saved to"));
        // Text stored under a number's key reads as 0, meaning no video is needed.
        Prefs.SetString("LeftScReward", "yes");
        Assert.Equal(0, Skinscript_MixEmojieController.RewardFlag("LeftScReward"));
        // The target scene is not registered, so the call logs a warning and stays where it is.
        m.goToGameplayLevel();
        Assert.Equal(Skinscript_Scenes.MixEmoji, run.Scene);
        Assert.Equal(1, run.Warnings("Skinscript scene PuzzleEmoji is not registered"));
    }
}

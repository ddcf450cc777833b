/*
 * Exercises the eye and lip level lists: locks, taps, video rewards, pulses, layouts, notices and
 * the remembered scroll place. A test opens one of the two list scenes, finds buttons by their "1
 * (n)" names, invokes their click handlers and advances the run until the delayed effects are due.
 * The two lists mostly share their rules but keep separate state: the eye list uses levelName and
 * "nextPlay", the lip list lipLevelNum and "LevelNumber". Eye levels end at 45 and lip levels at
 * 25, and each list has one more button past its last level.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueListTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        GameConstants.isMaxInitialized = false;
        GameConstants.isMaxRewardedAdReady = false;
        run.Dispose();
    }

    /// <summary>
    /// Invokes the click handler directly, without pointer events. A missing object or button makes
    /// the test fail with a null reference.
    /// </summary>
    private static void Tap(string name) => SceneObject.Find(name)!.GetComponent<Button>()!.onClick.Invoke();

    private static LashiqueLevelButton Button(string name) => SceneObject.Find(name)!.GetComponent<LashiqueLevelButton>()!;

    private static string List(bool lips) => lips ? LashiqueScenes.LipSelection : LashiqueScenes.EyeSelection;

    /// <summary>
    /// Sets the three conditions for a rewarded video together, so a test sees either a video ready
    /// or none at all.
    /// </summary>
    private static void VideoReady(bool ready)
    {
        GameConstants.isMaxInitialized = ready;
        GameConstants.Instance.canShowMaxAds = ready;
        GameConstants.isMaxRewardedAdReady = ready;
    }

    [Theory]
    [InlineData(false, 45)]
    [InlineData(true, 25)]
    public void EveryLevelShowsOpenAndOnlyTheButtonPastTheLastCarriesTheVideoLock(bool lips, int last)
    {
        // Set before the list opens, because the pulse is given to whichever level is current at
        // that time.
        if (lips) Lashique_AppController.lipLevelNum = 4;
        else Lashique_AppController.levelName = 4;
        run.Open(List(lips));

        for (int n = 1; n <= last; n++)
        {
            var b = Button($"1 ({n})");
            Assert.False(b.Locked || b.RewardLocked, $"level {n} is locked");
            Assert.Same(b.sp, b.Frame!.GetComponent<Image>()!.sprite);
            Assert.NotNull(b.Design!.GetComponent<Image>()!.sprite);
        }
        // The button past the last level, 46 for eyes or 26 for lips, has no level of its own and
        // carries the video lock instead.
        var past = Button($"1 ({last + 1})");
        Assert.True(past.RewardLocked && past.rewardedLockBtn!.activeSelf && past.VideoBadge!.activeSelf);
        Assert.Equal(LashiqueLevelButton.RewardedLockTint, past.LockIcon!.GetComponent<Image>()!.color);

        // the current level pulses, on its own button only and once
        var pulses = EngineObject.FindAll<ScaleTweenHelperSplash>();
        // Assert.Single also returns the one element it found, so this line checks both the count
        // and the owner of the pulse.
        Assert.Equal("1 (4)", Assert.Single(pulses).sceneObject.name);
        Assert.Equal(lips ? new Vector3(0.85f, 0.85f, 1f) : new Vector3(1.1f, 1.1f, 1.1f), pulses[0].EndPoint);
        Assert.True(pulses[0].loopType == LoopMode.pingPong && pulses[0].time == 0.35f);
    }

    [Theory]
    [InlineData(false, "Lashique_03 MatchingPlay", "Lashique_LvScreen:Lv3Started")]
    [InlineData(true, "Lashique_04 LipGamePlay", "Poutique_LvScreen:Lv3Started")]
    public void ATapPressesTheButtonThenOpensItsLevelOnceWhateverElseIsTapped(bool lips, string play, string started)
    {
        run.Open(List(lips));
        // Three seconds let the opening sweep of the list finish before the tap.
        run.Advance(3);
        Tap("1 (3)");
        Assert.Equal(3, lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName);
        if (lips) Assert.Equal(3, Prefs.GetInt("LevelNumber"));
        Assert.Contains(started, ManicuraRun.Design());
        // The tap also saves the scroll position, under a key that starts with the scene name, so
        // each list remembers its own place.
        Assert.True(Prefs.HasKey(List(lips) + "ScrollPosition_LevelScroll"));

        run.Advance(0.25);
        Assert.InRange(SceneObject.Find("1 (3)")!.transform.localScale.x, 0.9f, 0.99f);
        // Taps during the press animation, on the same button or another, must change neither the
        // level nor the event count. Without that guard the tap on 5 would replace the chosen 3.
        Tap("1 (3)");
        Tap("1 (5)");
        run.Advance(0.3);
        Tap("1 (3)");
        Assert.Equal(3, lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName);
        Assert.Single(ManicuraRun.Design(), e => e.EndsWith("Started", StringComparison.Ordinal));

        int loads = 0;
        // Subscribed after the list has opened, so the count covers only loads caused by the tap.
        // The load falls due by 0.25 + 0.3 + 1.1 = 1.65 s after the first tap.
        SceneLoader.sceneLoaded += _ => loads++;
        run.Advance(1.1);
        Assert.Equal(play, run.Scene);
        Assert.Equal(1, loads);
    }

    /// <summary>On an installation that has loaded no eye level yet, the level picked on the list is the one played.</summary>
    [Theory]
    [InlineData("1 (12)", 12)]
    [InlineData("1 (45)", 45)]
    public void TheLevelChosenOnTheEyeListIsPlayedOnAFreshInstallation(string button, int level)
    {
        run.Open(LashiqueScenes.EyeSelection);
        run.Advance(3);
        // The premise of the test: with "firstLevel" at 0 the eye loader on its own turns any
        // chosen level into level 1, so a tap on the list has to keep its choice from being
        // overwritten.
        Assert.False(Prefs.HasKey("firstLevel"));
        Tap(button);
        run.Advance(1.6);
        Assert.Equal(LashiqueScenes.EyePlay, run.Scene);
        Assert.Equal(level, Lashique_AppController.levelName);
        Assert.NotNull(SceneObject.Find("GamePlayPrefeb " + level));
        Assert.Equal(1, Prefs.GetInt("firstLevel"));
    }

    [Theory]
    [InlineData(false, false, "Lashique_LvScreen:Lv46NoVideoWatched")]
    [InlineData(false, true, "Lashique_LvScreen:Lv46VideoWatched")]
    [InlineData(true, false, "Poutique_LvScreen:Lv26NoVideoWatched")]
    [InlineData(true, true, "Poutique_LvScreen:Lv26VideoWatched")]
    public void ALockedTapAsksForAVideoOrSaysThereIsNone(bool lips, bool video, string ev)
    {
        run.Open(List(lips));
        // Set after opening, so readiness has to be judged at the tap and not when the list is
        // built.
        VideoReady(video);
        int last = lips ? 25 : 45;
        Tap($"1 ({last + 1})");

        // Comparing the whole filtered list also rules out a second video event, or both outcomes
        // being reported for one tap.
        Assert.Equal([ev], ManicuraRun.Design().Where(e => e.Contains("Video", StringComparison.Ordinal)));
        Assert.Equal(!video, SceneObject.Find("NoVideo") is not null);
        // Long enough for a normal tap to have changed the scene, so staying on the list shows
        // that no level was started.
        run.Advance(1.5);
        Assert.Equal(List(lips), run.Scene);
    }

    [Theory]
    [InlineData(false, "nextPlay")]
    [InlineData(true, "LevelNumber")]
    public void AWatchedVideoOpensTheButtonLocksTheNextAndDoesNotStartTheLevel(bool lips, string key)
    {
        run.Open(List(lips));
        var b = Button("1 (3)");
        // Level 3 opens without a lock, so the test puts one on for the reward to remove.
        LashiqueLevelButton.PutRewardLock(b);
        b.VideoWatchReward();
        // The unlock is delayed: the lock still holds at 0.4 s and is gone by 0.6 s, when the next
        // button has taken it over.
        run.Advance(0.4);
        Assert.True(b.RewardLocked);
        run.Advance(0.2);
        Assert.False(b.RewardLocked);
        Assert.True(Button("1 (4)").RewardLocked);
        Assert.Equal(3, Prefs.GetInt(key));
        Assert.True(SceneObject.Find("UnlockParticle")!.GetComponent<UiBurst>()!.Plays == 1);
        run.Advance(1.5);
        Assert.Equal(List(lips), run.Scene);

        // the last button stores its number too; there is no next button to lock
        var lastButton = Button(lips ? "1 (26)" : "1 (46)");
        lastButton.VideoWatchReward();
        run.Advance(0.6);
        Assert.Equal(lips ? 26 : 46, Prefs.GetInt(key));
        Assert.False(lastButton.RewardLocked);
        Tap(lips ? "1 (26)" : "1 (46)");
        // The stored number may run one past the end, but the level to play is held at the last
        // one: 46 stored gives eye level 45, and 26 gives lip level 25.
        Assert.Equal(lips ? 25 : 45, lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName);
    }

    [Fact]
    public void AnyLipTapStopsTheCurrentLipPulseFirst()
    {
        Lashique_AppController.lipLevelNum = 2;
        run.Open(LashiqueScenes.LipSelection);
        run.Advance(0.2);
        var current = SceneObject.Find("1 (2)")!;
        Assert.NotNull(current.GetComponent<ScaleTweenHelperSplash>());
        // Button 26 is the locked one, so this shows that even a tap that starts no level ends the
        // pulse.
        Tap("1 (26)");
        // One frame is allowed for the component to go. The scale is read only afterwards, and
        // must then stay as it is.
        run.Host.Step();
        Assert.Null(current.GetComponent<ScaleTweenHelperSplash>());
        var scale = current.transform.localScale;
        run.Advance(0.3);
        Assert.Equal(scale, current.transform.localScale);
    }

    [Theory]
    [InlineData(0, "varient2columns")]
    [InlineData(1, "vairent3columns")]
    public void TheEyeListShowsTheLayoutOfItsAbFlag(int flag, string shown)
    {
        Prefs.SetInt("IsThreeColmVairentAbTest", flag);
        run.Open(LashiqueScenes.EyeSelection);
        var list = Lashique_LevelSelection.instance!;
        Assert.Equal(flag == 1, list.vairent3columns!.activeSelf);
        Assert.Equal(flag != 1, list.varient2columns!.activeSelf);
        // The scroll memory has to follow the layout that is shown, or it would move the content
        // of the hidden one.
        Assert.Same(SceneObject.Find(shown)!.transform, Lashique_SaveScrollPosition.instance!.Content_Obj);
        Assert.Single(EngineObject.FindAll<ScaleTweenHelperSplash>());
    }

    [Fact]
    public void TheEyeListsBackButtonShowsFromItsSecondShowing()
    {
        run.Open(LashiqueScenes.EyeSelection);
        Assert.Null(SceneObject.Find("Back"));
        // Opening the same scene again within one run counts as the second showing, as the run
        // keeps its state between scenes.
        run.Open(LashiqueScenes.EyeSelection);
        Assert.NotNull(SceneObject.Find("Back"));
        Tap("Back");
        run.Advance(1.1);
        Assert.Equal(LashiqueScenes.MainSelection, run.Scene);
    }

    [Fact]
    public void TheNoticesOpenAndClose()
    {
        run.Open(LashiqueScenes.EyeSelection);
        var refs = Lashique_StaticRef.instnace!;
        refs.ShowConformationVideo();
        Assert.NotNull(SceneObject.Find("VideoConformiation"));
        // Time is stopped first, so that the value of 1 below can only come from the button.
        Time.timeScale = 0f;
        Tap("WatchButton");
        Assert.Equal(1f, Time.timeScale);
        Assert.Null(SceneObject.Find("VideoConformiation"));
        refs.ShowNoInternet();
        Assert.NotNull(SceneObject.Find("NoInternet"));
        refs.ClosedGameObj();
        Assert.True(SceneObject.Find("NoVideo") is null && SceneObject.Find("NoInternet") is null);

        // No video has been made ready in this test, so the request ends in the "NoVideo" notice.
        Lashique_InilizationRewardedVideo.instance!.CheckAndPlay(false, true);
        Assert.NotNull(SceneObject.Find("NoVideo"));
        refs.SetEyeLevel();
        Assert.Equal(34, Prefs.GetInt("nextPlay"));
    }

    // delta x, delta y -> vertical
    [Theory]
    [InlineData(0f, 10f, true)]
    [InlineData(0f, -10f, true)]
    [InlineData(6.94f, 7.19f, true)] // 44 degrees
    [InlineData(7.19f, 6.94f, false)] // 46 degrees
    [InlineData(7.19f, -6.94f, false)] // 134 degrees
    [InlineData(6.94f, -7.19f, true)] // 136 degrees
    [InlineData(10f, 0f, false)]
    [InlineData(0f, 0f, true)]
    public void TheScrollSoundCountsOnlyVerticalDrags(float x, float y, bool vertical)
    {
        // The angle is measured from straight up: below 45 degrees or above 135 is vertical, as
        // the rows on either side show. A drag of zero length counts as vertical.
        Assert.Equal(vertical, Lashique_ScrollViewSound.IsVertical(new Vector2(x, y)));
    }

    [Fact]
    public void ADragThatEndsSidewaysKeepsTheNextDragQuiet()
    {
        run.Open(LashiqueScenes.EyeSelection);
        var sound = SceneObject.Find("LevelScroll")!.GetComponent<Lashique_ScrollViewSound>()!;
        var data = new PointerEventData(EventSystem.current!) { delta = new Vector2(0, 20) };
        sound.OnBeginDrag(data);
        Assert.True(sound.isScrolling && sound.audioSource!.isPlaying);
        // Stopped by hand, so that a sound heard later must have been started by a later drag.
        sound.audioSource.Stop();
        // The direction at the end of a drag decides about the next one: after this sideways end a
        // vertical drag stays silent, and the vertical end below lifts that again.
        sound.OnEndDrag(new PointerEventData(EventSystem.current!) { delta = new Vector2(20, 0) });
        sound.OnBeginDrag(data);
        Assert.False(sound.audioSource.isPlaying);
        sound.OnEndDrag(data);
        sound.OnBeginDrag(new PointerEventData(EventSystem.current!) { delta = new Vector2(20, 0) });
        Assert.False(sound.isScrolling);
        // A sideways start leaves no block behind, so a vertical start straight after it plays,
        // even with no end in between.
        sound.OnBeginDrag(data);
        Assert.True(sound.audioSource.isPlaying);
    }

    [Fact]
    public void TheListSweepsThenScrollsBackToItsSavedPlace()
    {
        run.Open(LashiqueScenes.EyeSelection);
        var memory = Lashique_SaveScrollPosition.instance!;
        var scroll = memory.scrollRect!;
        // With nothing saved the position defaults to 1, the top of the list.
        Assert.Equal(1f, memory.LoadScrollPosition());
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.EyeSelection + "ScrollPosition_LevelScroll", memory.Key);
        run.Advance(1.5);
        Assert.InRange(scroll.verticalNormalizedPosition, 0.99f, 1.01f);

        scroll.verticalNormalizedPosition = 0.25f;
        memory.SaveScrollPositionValue();
        // Opening the scene again builds a new list, so the position must come from what was
        // saved, and the memory is fetched anew through its static instance.
        run.Open(LashiqueScenes.EyeSelection);
        run.Advance(3);
        Assert.InRange(Lashique_SaveScrollPosition.instance!.scrollRect!.verticalNormalizedPosition, 0.24f, 0.26f);
    }
}

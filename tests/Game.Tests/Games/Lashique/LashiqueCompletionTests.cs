/*
 * Plays Lashique levels to their end and checks what follows: the copy panel, the two end panels,
 * the next, replay and skip buttons, and the lip unlock panels. PlayToCopyPanel drives a real eye
 * level through its steps, while LipControls builds a bare set of controls for tests that need no
 * played level. Progress travels through stored preferences and static fields, so a test sets them
 * before the scene or call that reads them. Results are read from the scene name, the design
 * events and the last ad placement. Many buttons are pressed twice, because a repeated press must
 * not load or count twice.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueCompletionTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // The ad flags are static, so a video made ready here would otherwise still look ready to
        // a later test.
        GameConstants.isMaxInitialized = false;
        GameConstants.isMaxRewardedAdReady = false;
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>
    /// Moves three flags together, giving a test one switch for whether a rewarded video is on
    /// offer.
    /// </summary>
    private static void VideoReady(bool ready)
    {
        GameConstants.isMaxInitialized = ready;
        GameConstants.Instance.canShowMaxAds = ready;
        GameConstants.isMaxRewardedAdReady = ready;
    }

    /// <summary>
    /// Gives the placement text last handed to the ad manager. A test that expects no interstitial
    /// clears it first, so that an empty result has a meaning.
    /// </summary>
    private static string Placement() => GameManager_Gen.Instance!.InterStatialStr;

    /// <summary>Eye level 2 played to its copy panel (the pad's last scratch done).</summary>
    private void PlayToCopyPanel(int level = 2)
    {
        Prefs.SetInt("firstLevel", 1);
        Prefs.SetInt("Lashique_FirstTime_Playing", 1);
        // Has to be set before the scene opens, because the play scene builds its level object
        // from this number.
        Lashique_AppController.levelName = level;
        run.Open(LashiqueScenes.EyePlay);
        run.Advance(1.8);
        // The steps must come in this order, shadow, lashes, then trim, and the waits between them
        // give each next step time to arrive before it is searched for by name.
        LashiquePaint.Sweep(run, SceneObject.Find("shadow")!.transform.Find("Design")!.sceneObject);
        run.Advance(1.2);
        LashiquePaint.Scratch(run, LashiquePaint.ScratchDesign("eye-lashes"));
        run.Advance(1.5);
        var trim = SceneObject.Find("eye-trim1")!.transform.Find("Scratch")!.sceneObject.GetComponent<Lashique_ScratchDemoUI>()!;
        // The last step is not scratched stroke by stroke: the handler is told directly that 90
        // percent has been erased, which is enough to finish it.
        trim.OnEraseProgress(0.9f);
        // Polls every 0.1 seconds for up to 10 seconds instead of relying on a fixed delay. If the
        // panel never comes, the assertion after the loop fails.
        for (int i = 0; i < 100 && SceneObject.Find("CopyPanel") is null; i++) run.Advance(0.1);
        Assert.NotNull(SceneObject.Find("CopyPanel"));
    }

    /// <summary>
    /// The holder's first child is the panel itself, so that child's own flag is read. Single also
    /// fails the test when a scene holds two such holders.
    /// </summary>
    private static bool PanelShown(string holder) => SceneObject.FindAllNamed(holder).Single().transform.GetChild(0).sceneObject.activeSelf;

    [Fact]
    public void TheCopyEndsWithTheFlashThenTheFirstPanelAndItsNextButtonOpensTheNextLevel()
    {
        PlayToCopyPanel();
        var card = SceneObject.Find("CopyPanel")!.transform.Find("Card")!;
        // Waits just past the end of the copy, when the card has been moved out of view. The flash
        // is checked 0.6 seconds after that end and the panel 2.7 seconds after it.
        run.Advance(Lashique_EyeCopyEnd + 0.1);
        Assert.Equal(Lashique_AnimationFunctionCalling.OutOfView, card.position);
        run.Advance(0.5);
        Assert.True(SceneObject.Find("white-effect")!.GetComponent<Animator>()!.GetCurrentStateInfo().name == "SSEffect");
        Assert.False(PanelShown("GamePlayEnd"));
        run.Advance(2.1);
        Assert.True(PanelShown("GamePlayEnd"));
        Assert.Null(SceneObject.Find("CopyPanel"));
        Assert.False(PanelShown("GamePlayEnd1"));
        // repeated taps on next: one load, one step on
        Prefs.SetInt("nextPlay", 2);
        run.Host.Tap("Next");
        run.Host.Tap("Next");
        // A second tap that counted would give 4 here and in the stored value.
        Assert.Equal(3, Lashique_AppController.levelName);
        Assert.Equal(3, Prefs.GetInt("nextPlay"));
        Assert.Equal("NextBtn", Placement());
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.EyePlay, run.Scene);
        // The scene name is the same before and after the load, so the object for level 3 is what
        // proves the next level was opened.
        Assert.NotNull(SceneObject.Find("GamePlayPrefeb 3"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSkipOffersAVideoWhoseRewardEndsTheCopyOnTheSecondPanel(bool video)
    {
        PlayToCopyPanel();
        VideoReady(video);
        run.Host.Tap("skip");
        var end = SceneObject.FindAllNamed("CopyEnd").Single();
        // Without a video the tap only brings up a notice. No skip event is sent, and the rest of
        // the test does not apply.
        if (!video)
        {
            Assert.NotNull(SceneObject.Find("NoVideo"));
            Assert.DoesNotContain("LashiqueCopying:Skip", ManicuraRun.Design());
            return;
        }
        Assert.Contains("LashiqueCopying:Skip", ManicuraRun.Design());
        // The tap alone must not end the copy; that is left to the reward.
        Assert.False(end.activeSelf);
        // the video paid out: the reward runs the skip
        SceneObject.Find("skip")!.GetComponent<Lashique_AnimationFunctionCalling>()!.SkipBtnReward();
        run.Advance(2.3);
        Assert.True(PanelShown("GamePlayEnd1"));
        Assert.False(PanelShown("GamePlayEnd"));
        Assert.Null(SceneObject.Find("GamePlayPrefeb 2"));
        // Keeps waiting to show that the skip also stopped the normal ending, which would
        // otherwise bring up the first panel on top of the second.
        run.Advance(4);
        Assert.False(PanelShown("GamePlayEnd"));
    }

    [Fact]
    public void TheSecondPanelsNextLookPlaysTheStoredLevelOnce()
    {
        PlayToCopyPanel(5);
        VideoReady(true);
        Prefs.SetInt("nextPlay", 5);
        run.Host.Tap("skip");
        SceneObject.Find("skip")!.GetComponent<Lashique_AnimationFunctionCalling>()!.SkipBtnReward();
        run.Advance(2.3);
        Assert.True(PanelShown("GamePlayEnd1"));
        run.Host.Tap("NextDesign");
        run.Host.Tap("NextDesign");
        // Three presses on two different buttons, of which only the first may count: the event for
        // the free look is sent and the one for a watched video is not.
        run.Host.Tap("RewardedDesign");
        run.Advance(0.6);
        Assert.Contains("LashiqueEndPanel:New:Lv_5", ManicuraRun.Design());
        Assert.DoesNotContain("LashiqueEndPanel:GetFree:VideoWatched", ManicuraRun.Design());
        run.Advance(3);
        Assert.Equal(LashiqueScenes.EyePlay, run.Scene);
        Assert.Equal(5, Lashique_AppController.levelName);
        // The level must be active, have its shadow brush and sit at the origin, so that it can
        // really be played and is not merely loaded.
        Assert.True(SceneObject.Find("GamePlayPrefeb 5")!.activeInHierarchy);
        Assert.NotNull(SceneObject.Find("ShadowBrush"));
        Assert.Equal(Vector3.zero, SceneObject.Find("GamePlayPrefeb 5")!.transform.position);
    }

    /// <summary>
    /// Level 44 moves on to 45 and lifts the stored value with it, but a stored 45 is not lifted to
    /// 46. Level 45 stays where it is, goes back to the selection and asks for no ad. With the
    /// switch at 1 the step to 45 still happens, but the selection opens in place of the play
    /// scene.
    /// </summary>
    [Theory]
    [InlineData(44, 0, 44, LashiqueScenes.EyePlay, 45, 45, "NextBtn")]
    [InlineData(44, 1, 44, LashiqueScenes.EyeSelection, 45, 45, "NextBtn")]
    [InlineData(44, 0, 45, LashiqueScenes.EyePlay, 45, 45, "NextBtn")]
    [InlineData(45, 0, 45, LashiqueScenes.EyeSelection, 45, 45, "")]
    [InlineData(45, 1, 45, LashiqueScenes.EyeSelection, 45, 45, "")]
    public void NextGoesOnUpToTheLastLevelAndNeverPastIt(int level, int ab, int nextPlay, string scene, int levelAfter, int nextPlayAfter, string placement)
    {
        run.Open(LashiqueScenes.MainSelection);
        Prefs.SetInt("Lashique_AfterCompletion_ABTest", ab);
        Prefs.SetInt("nextPlay", nextPlay);
        Lashique_AppController.levelName = level;
        // Emptied so that the rows for the last level can show that no placement was set.
        GameManager_Gen.Instance!.InterStatialStr = "";
        new SceneObject("Next").AddComponent<Lashique_AnimationFunctionCalling>().Next1();
        Assert.Equal(levelAfter, Lashique_AppController.levelName);
        Assert.Equal(nextPlayAfter, Prefs.GetInt("nextPlay"));
        Assert.Equal(placement, Placement());
        run.Advance(1.5);
        Assert.Equal(scene, run.Scene);
    }

    [Fact]
    public void ReplayLoadsTheSameLevelByNameOnce()
    {
        PlayToCopyPanel();
        run.Advance(6);
        Assert.True(PanelShown("GamePlayEnd"));
        Prefs.SetInt("nextPlay", 2);
        run.Host.Tap("Replay");
        run.Host.Tap("Replay");
        // The placement carries the number of the level being replayed, so it would differ for
        // each level.
        Assert.Equal("ReloadBtn_Lashique_Level2", Placement());
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.EyePlay, run.Scene);
        Assert.Equal(2, Lashique_AppController.levelName);
        Assert.NotNull(SceneObject.Find("GamePlayPrefeb 2"));
    }

    [Fact]
    public void TheFaceButtonAsksForAnInterstitialEverySecondPress()
    {
        run.Open(LashiqueScenes.MainSelection);
        var calling = new SceneObject("FaceButon").AddComponent<Lashique_AnimationFunctionCalling>();
        var seen = new List<string>();
        for (int i = 0; i < 4; i++)
        {
            // Emptied before each press, so each entry in the list belongs to that press alone.
            // Four presses show that the pattern repeats.
            GameManager_Gen.Instance!.InterStatialStr = "";
            calling.FaceShow();
            seen.Add(Placement());
        }
        Assert.Equal(["", "Lashique_FaceBtn", "", "Lashique_FaceBtn"], seen);
    }

    /// <summary>
    /// Builds the least that the lip buttons need: two hidden panels and sprites for ten tools and
    /// four faces. Only the first panel is switched on when a test wants an unlock to be pending.
    /// </summary>
    private static Lashique_AnimationFunctionCalling LipControls(bool panelShowing)
    {
        var c = new SceneObject("LipNext").AddComponent<Lashique_AnimationFunctionCalling>();
        c.SwitchScene = 4;
        SceneObject Panel(string name)
        {
            var p = new SceneObject(name, ui: true);
            for (int i = 0; i < 5; i++) new SceneObject("c" + i, ui: true).transform.SetParent(p.transform, false);
            // The unlock code puts its sprite on the child at index 4, so the panels need five
            // children and the Image has to be on the last one.
            p.transform.GetChild(4).sceneObject.AddComponent<Image>();
            p.SetActive(false);
            return p;
        }
        c.eyeOpen = Panel("eyeOpen");
        c.eyeClose = Panel("eyeClose");
        c.eyeOpen.SetActive(panelShowing);
        c.tool = Enumerable.Range(0, 10).Select(i => Sprite.Create(new Texture2D(8 + i, 8, TextureFormat.RGBA32, false, false, "t"), 100f)).ToArray();
        c.face = Enumerable.Range(0, 4).Select(i => Sprite.Create(new Texture2D(20 + i, 8, TextureFormat.RGBA32, false, false, "f"), 100f)).ToArray();
        return c;
    }

    /// <summary>
    /// Progress 12 without a panel plays level 25 as set, while progress 26 lies past the last
    /// level and starts again at 1. An open panel holds the button back when the reward switch is
    /// 1, so the scene does not change. With the switch at 0 it goes on by itself, and then even
    /// progress 26 keeps level 25.
    /// </summary>
    [Theory]
    [InlineData(12, false, 1, 25, LashiqueScenes.LipPlay)]
    [InlineData(26, false, 1, 1, LashiqueScenes.LipPlay)]
    [InlineData(12, true, 1, 25, LashiqueScenes.MainSelection)]
    [InlineData(12, true, 0, 25, LashiqueScenes.LipPlay)]
    [InlineData(26, true, 0, 25, LashiqueScenes.LipPlay)]
    public void TheLipNextButtonWaitsForAnUnlockPanelAndCyclesAfterTheLastLevel(int progress, bool panel, int rewardPanel, int lipAfter, string scene)
    {
        run.Open(LashiqueScenes.MainSelection);
        Prefs.SetInt("LevelNumber", progress);
        Prefs.SetInt("RewardPanelAfter5Levels", rewardPanel);
        Prefs.SetInt("Poutique_FirstTime_Playing", 1);
        Lashique_AppController.lipLevelNum = 25;
        var c = LipControls(panel);
        c.LipLevelNext();
        c.LipLevelNext();
        Assert.Equal(lipAfter, Lashique_AppController.lipLevelNum);
        // Long enough for an open panel to be confirmed by itself and for the load after it.
        run.Advance(3.5);
        Assert.Equal(scene, run.Scene);
    }

    /// <summary>
    /// Only the row with both values at 0 leads to the list. A first play also sends no reward
    /// event and sets no placement, whichever scene it opens.
    /// </summary>
    [Theory]
    [InlineData(0, 0, LashiqueScenes.LipSelection)]
    [InlineData(0, 1, LashiqueScenes.LipPlay)]
    [InlineData(1, 0, LashiqueScenes.LipPlay)]
    [InlineData(1, 1, LashiqueScenes.LipPlay)]
    public void TheUnlockConfirmOpensTheListOnlyOnAFirstLipPlayWithTheFlagAtZero(int firstTime, int ab, string scene)
    {
        run.Open(LashiqueScenes.MainSelection);
        Prefs.SetInt("Poutique_FirstTime_Playing", firstTime);
        Prefs.SetInt("Poutique_AfterCompletion_ABTest", ab);
        Lashique_AppController.lipLevelNum = 7;
        GameManager_Gen.Instance!.InterStatialStr = "";
        var c = LipControls(panelShowing: true);
        c.ToolFaceGetIt();
        // The stored value is 1 by the end, so a second call that was not ignored could take the
        // route of a later play and send an event that the first-play rows do not expect.
        c.ToolFaceGetIt();
        Assert.Equal(1, Prefs.GetInt("Poutique_FirstTime_Playing"));
        Assert.Equal(firstTime != 0 ? "NewToolUnlocked_GetBtn" : "", Placement());
        // The event names the level just finished, one below the current one: level 7 gives Lv_6.
        Assert.Equal(firstTime != 0 ? 1 : 0, ManicuraRun.Design().Count(e => e == "Poutique_Lv_6RewardGetClicked"));
        run.Advance(1.5);
        Assert.Equal(scene, run.Scene);
    }

    [Fact]
    public void EachLipProgressShowsItsToolOrFacePanelOrNone()
    {
        run.Open(LashiqueScenes.MainSelection);
        // The position in a list is also the index of the sprite. Progress 12 is fifth among the
        // tools and shows tool[4], and 16 is third among the faces and shows face[2]. No number
        // stands in both lists.
        int[] tools = [2, 4, 7, 9, 12, 14, 17, 19, 22, 24], faces = [6, 11, 16, 21];
        for (int level = 1; level <= 26; level++)
        {
            Prefs.SetInt("LevelNumber", level);
            // New controls for each level, so a sprite left over from the level before cannot hide
            // a missing one.
            var c = LipControls(panelShowing: false);
            c.ToolFaceUnlockCheck();
            int tool = Array.IndexOf(tools, level), face = Array.IndexOf(faces, level);
            Assert.Equal(tool >= 0, c.eyeOpen!.activeSelf);
            Assert.Equal(face >= 0, c.eyeClose!.activeSelf);
            var open = c.eyeOpen.transform.GetChild(4).sceneObject.GetComponent<Image>()!;
            var close = c.eyeClose.transform.GetChild(4).sceneObject.GetComponent<Image>()!;
            if (tool >= 0) Assert.Same(c.tool[tool], open.sprite);
            if (face >= 0) Assert.Same(c.face[face], close.sprite);
            // Levels without an unlock must leave both images empty as well as both panels closed.
            if (tool < 0 && face < 0) Assert.True(open.sprite is null && close.sprite is null);
        }
    }

    [Fact]
    public void ALipCompletionThatUnlocksAFaceWaitsForItsConfirmThenOpensTheNextLipLevel()
    {
        Prefs.SetInt("Poutique_FirstTime_Playing", 1);
        Lashique_AppController.lipLevelNum = 10;
        Prefs.SetInt("LevelNumber", 10);
        run.Open(LashiqueScenes.LipPlay);
        run.Advance(3);
        // the level just finished moved the progress on to 11: a face
        Prefs.SetInt("LevelNumber", 11);
        Lashique_AppController.lipLevelNum = 11;
        var holder = SceneObject.FindAllNamed("SceneComplete").Single();
        LashiqueLevelDone.Show(holder);
        var face = holder.transform.Find("FaceUnlock")!.sceneObject;
        Assert.True(face.activeSelf);
        Assert.False(holder.transform.Find("ToolUnlock")!.sceneObject.activeSelf);
        // The holder's children are reached by index, so adding the unlock panels must not
        // displace this one.
        Assert.Equal("SS", holder.transform.GetChild(1).name);
        // the next button waits for the panel (no confirm by itself with the reward-panel switch on)
        Prefs.SetInt("RewardPanelAfter5Levels", 1);
        SceneObject.Find("LipNext")!.GetComponent<Lashique_AnimationFunctionCalling>()!.LipLevelNext();
        run.Advance(3);
        Assert.Equal(LashiqueScenes.LipPlay, run.Scene);
        // A reload would keep the same scene name, so finding the very same panel object is what
        // shows that the scene was left alone.
        Assert.Same(face, SceneObject.FindAllNamed("FaceUnlock").Single());
        run.Host.Tap("GetIt");
        run.Host.Tap("GetIt");
        Assert.Contains("Poutique_Lv_10RewardGetClicked", ManicuraRun.Design());
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.LipPlay, run.Scene);
        Assert.Equal(11, Lashique_AppController.lipLevelNum);
        // The name of the scene cannot show the change here either; the missing panel tells that
        // the level was loaded anew.
        Assert.Null(SceneObject.Find("FaceUnlock"));
    }

    private const float Lashique_EyeCopyEnd = LashiqueEyeLevelFactory.CopyEndsAt;

    /// <summary>
    /// The eye completion cards lie below the medium rectangle, which the ad network puts at the top
    /// of the screen 250 dp tall (a dp being the screen's short side / 360).
    /// </summary>
    [Theory]
    [InlineData("GamePlayEnd")]
    [InlineData("GamePlayEnd1")]
    public void TheCompletionCardsClearTheMediumRectangle(string panel)
    {
        Prefs.SetInt("firstLevel", 1);
        Lashique_AppController.levelName = 4;
        run.Open(LashiqueScenes.EyePlay);
        run.Advance(0.5);
        // Read after the scene has opened, because the holders belong to the scene just built.
        var holder = panel == "GamePlayEnd" ? Lashique_AppController.GamePlayEnd : Lashique_AppController.GamePlayEnd1;
        LashiqueLevelDone.Show(holder);
        run.Advance(0.3);
        var card = (RectTransform)holder!.transform.FindDeep("Card")!;
        var corners = new Vector3[4];
        card.GetWorldCorners(corners);
        // Takes the highest of the four corners on screen, so the card's scale and place in its
        // parents are counted in.
        float top = corners.Max(c => ScreenGeometry.WorldToScreen(card, c).y);
        // On a 1080 by 1920 screen this is 250 * 1080 / 360 = 750 pixels. Screen height counts up
        // from the bottom, so the card may reach 1170 at most.
        float mrec = 250f * Math.Min(Screen.width, Screen.height) / 360f;
        Assert.True(top <= Screen.height - mrec, $"the card reaches {top:F0} px, the medium rectangle starts at {Screen.height - mrec:F0} px");
    }
}

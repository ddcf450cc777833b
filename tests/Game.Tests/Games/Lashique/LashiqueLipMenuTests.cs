/*
 * Checks the buttons, hints and reward panel around the main selection screen, which the
 * constructor opens before each test. Most tests build a small object by hand, add one menu
 * component, call its method or let frames pass, and then read the object, Prefs or the current
 * scene. Components that read their fields on waking are put on an inactive object, which is
 * activated once the fields are set. Scene changes are delayed, so a test advances the run before
 * it looks at the scene. Static hint and advert flags outlive a run and are put back on disposal.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueLipMenuTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own run.
    /// </summary>
    private readonly ManicuraRun run = new();

    public LashiqueLipMenuTests() => run.Open(LashiqueScenes.MainSelection);

    public void Dispose()
    {
        GameConstants.isMaxInitialized = false;
        GameConstants.isMaxRewardedAdReady = false;
        Lashique_AnimationFunctionCalling.ResetStaticFields();
        run.Dispose();
    }

    [Fact]
    public void TheHintCountsItsShowingsAndTheNinthHidesIt()
    {
        var hint = new SceneObject("Hand").AddComponent<Lashique_AnimationFunctionCalling1>();
        hint.SwitchScene = 0;
        // SwitchScene serves as the counter here: eight calls bring it to 8 with the hand still
        // shown, and the ninth brings it to 9 and hides it.
        for (int i = 0; i < 8; i++) hint.handFalse();
        Assert.True(hint.sceneObject.activeSelf);
        hint.handFalse();
        Assert.False(hint.sceneObject.activeSelf);
        Assert.Equal(9, hint.SwitchScene);
    }

    [Fact]
    public void TheLipHomeScreensFirstVisitOpensTheLipListThenItsOwnTarget()
    {
        var home = new SceneObject("Play").AddComponent<Lashique_AnimationFunctionCalling1>();
        home.SwitchScene = 4;
        // The first press finds no "enterGame" and is diverted to the lip list, setting the mark
        // to 1. The second press, with the same SwitchScene of 4, then reaches the play scene.
        home.SceneChange();
        Assert.Equal(1, Prefs.GetInt("enterGame"));
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.LipSelection, run.Scene);
        var again = new SceneObject("Play").AddComponent<Lashique_AnimationFunctionCalling1>();
        again.SwitchScene = 4;
        again.SceneChange();
        run.Advance(1.5);
        Assert.Equal(LashiqueScenes.LipPlay, run.Scene);
    }

    // name, check, check1 -> still shown with everything open
    [Theory]
    [InlineData("MoreGame", true, true, true)]
    [InlineData("Privacy", true, false, false)]
    [InlineData("Play", false, true, false)]
    [InlineData("Play", false, false, true)]
    public void WithEverythingOpenOnlyMoreGameOfTheFlaggedButtonsStays(string name, bool check, bool check1, bool shown)
    {
        Prefs.SetInt("UnlockAll", 1);
        var obj = new SceneObject(name);
        // Kept inactive while the flags are set, so that the component does not wake with both
        // still false.
        obj.SetActive(false);
        var b = obj.AddComponent<Lashique_LipLevelToHome>();
        b.check = check;
        b.check1 = check1;
        obj.SetActive(true);
        // Half a second of frames gives the rule time to act and would also reveal an unwanted
        // scene load.
        run.Advance(0.5);
        Assert.Equal(shown, obj.activeSelf);
        // no scene is loaded from the frame rule
        Assert.Equal(LashiqueScenes.MainSelection, run.Scene);
    }

    [Fact]
    public void TheHandHintIsRaisedOnceAndConsumedByOneFaceButton()
    {
        Prefs.SetInt("HandIndicatorShown", 0);
        var buttons = Enumerable.Range(0, 2).Select(i =>
        {
            var o = new SceneObject("FaceButon" + i);
            o.AddComponent<Image>();
            new SceneObject("Hand").transform.SetParent(o.transform, false);
            o.transform.GetChild(0).sceneObject.SetActive(false);
            var c = o.AddComponent<Lashique_AnimationFunctionCalling>();
            // Both buttons ask for the hint, so the single pulse checked below shows that the
            // first to take it leaves none for the other.
            c.showHandIndicationOnFaceChange = true;
            return c;
        }).ToArray();
        new SceneObject("StaticAdCall").AddComponent<Lashique_StaticAdCall>();
        run.Advance(0.1);
        Assert.Single(buttons, b => b.scaleTween is not null);
        // One showing moves the stored value from 0 straight to 2, and both static flags are down
        // again once a button has taken the hint.
        Assert.Equal(2, Prefs.GetInt("HandIndicatorShown"));
        Assert.False(Lashique_AnimationFunctionCalling.shownHandIndicator);
        Assert.False(Lashique_AnimationFunctionCalling.showShinyEffect);
        run.Advance(0.5);
        var pulsing = buttons.Single(b => b.scaleTween is not null);
        Assert.True(pulsing.transform.localScale.x > 1.01f);
        Assert.True(pulsing.transform.GetChild(0).sceneObject.activeSelf);
        // a press stops the pulse where it is
        pulsing.FaceShow();
        // The scale is read after the press and compared a second later; it may be any value, as
        // the pulse is frozen and not reset to 1.
        float at = pulsing.transform.localScale.x;
        run.Advance(1);
        Assert.Equal(at, pulsing.transform.localScale.x, 3);
    }

    [Fact]
    public void TheEyeHomeButtonOpensTheMenuAtOnce()
    {
        new SceneObject("home").AddComponent<Lashique_AnimationFunctionCalling>().Home();
        Assert.Contains("Poutique_LvScreen:Home", ManicuraRun.Design());
        Assert.True(Lashique_AppController.VideoAdCall);
        run.Advance(1.5);
        Assert.Equal(Lashique_AnimationFunctionCalling.MenuScene, run.Scene);
    }

    // nextPlay -> next look, rewarded look, level after the reward
    [Theory]
    [InlineData(43, 43, 44, 44)]
    [InlineData(44, 44, 45, 45)]
    [InlineData(45, 45, 45, 45)]
    public void TheSecondPanelsLooksStopAtTheLastLevel(int nextPlay, int next, int rewarded, int after)
    {
        Prefs.SetInt("nextPlay", nextPlay);
        var card = new SceneObject("Card");
        // The panel picks its pictures when it wakes, so both images must be assigned while the
        // card is still inactive.
        card.SetActive(false);
        var panel = card.AddComponent<Lashique_RewardPanelScript>();
        panel.nextUnlockedImg = new SceneObject("Next").AddComponent<Image>();
        panel.randomUnlockedImg = new SceneObject("Free").AddComponent<Image>();
        card.SetActive(true);
        run.Advance(0.1);
        Assert.Equal(Resources.Load<Sprite>("GamePlay/Design/" + next + "/0"), panel.nextUnlockedImg.sprite);
        Assert.Equal(Resources.Load<Sprite>("GamePlay/Design/" + rewarded + "/0"), panel.randomUnlockedImg.sprite);
        panel.GetReward();
        // A second claim must add nothing: from 43 the level becomes 44, not 45. From 45 the
        // reward has nowhere to go and stays at 45.
        panel.GetReward();
        Assert.Equal(after, Lashique_AppController.levelName);
        Assert.Equal(after, Prefs.GetInt("nextPlay"));
        run.Advance(2.5);
        Assert.Equal(LashiqueScenes.EyePlay, run.Scene);
    }
}

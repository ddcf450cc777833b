/*
 * Checks the rules by which a stored state becomes a playable day: which day and character open,
 * when the dress-up and make-up ticks appear, and how finishing a cut-scene stores the next state.
 * Most tests open a run through PeeletteDay.Open and drive the day controller by calling its
 * methods or raising its static events, without dragging anything on screen. Statics outlive a
 * scene load, so several tests reload the day to prove that handlers and flags do not carry over.
 * Preferences must be set before that load, because the day is chosen while the scene starts.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteDayTests
{
    private const Peelette_StoryType Default = Peelette_StoryType.DefaultStory, New = Peelette_StoryType.NewStory_1;

    /// <summary>
    /// What the player meets first: the model list, a ready doll, the level-complete screen holding
    /// one cut-scene, or no day at all. It is public because a public test method takes it as a
    /// parameter.
    /// </summary>
    public enum Opens { Selection, Doll, CutScene, Nothing }

    /// <summary>
    /// The state is not simply the day less one: state 1 is day 2, but state 9 is day 8 and state
    /// 15 is day 12. The story matters too, since state 15 opens on a cut-scene in the default
    /// story and on a doll in the new one. States 17 and 99 lie past the last day and only log.
    /// </summary>
    [Theory]
    [InlineData(null, Default, 0, 1, false, Opens.Selection)]
    [InlineData(0, Default, 1, 1, false, Opens.Doll)]
    [InlineData(1, Default, 0, 2, false, Opens.Doll)]
    [InlineData(3, Default, 0, 3, true, Opens.Selection)]
    [InlineData(9, Default, 0, 8, true, Opens.Doll)]
    [InlineData(14, Default, 0, 11, false, Opens.Doll)]
    [InlineData(11, Default, 0, 9, true, Opens.Doll)]
    [InlineData(15, Default, 0, 12, false, Opens.CutScene)]
    [InlineData(15, New, 0, 12, false, Opens.Doll)]
    [InlineData(16, Default, 1, 13, false, Opens.Doll)]
    [InlineData(17, Default, 0, 7, false, Opens.Nothing)]
    [InlineData(99, Default, 0, 7, false, Opens.Nothing)]
    public void TheStateChoosesTheDayTheCharacterAndWhatOpens(int? state, Peelette_StoryType story, int completed, int day, bool boy, Opens opens)
    {
        using var run = new PeeletteRun(p => { if (state is int s) p.SetInt(Peelette_GameManager.StateKey, s); });
        run.Enter();
        // Written again after entering, because the splash may have changed the value given at the
        // start. A null state removes the key, which must behave like a first start and read as 0.
        if (state is int st) Prefs.SetInt(Peelette_GameManager.StateKey, st);
        else Prefs.DeleteKey(Peelette_GameManager.StateKey);
        Prefs.SetInt(Peelette_GameManager.GameCompletedKey, completed);
        Peelette_AppConstants.storyToPlay = story;
        // A marker value that no row with a day expects. The two rows without a day expect 7 back,
        // which shows that the controller left the number alone.
        Peelette_GameManager.levelNum = 7;
        PeeletteDay.Reload(run);
        var gm = PeeletteDay.Gm;
        Assert.Equal(day, Peelette_GameManager.levelNum);
        Assert.Equal(state ?? 0, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.Equal(opens == Opens.Selection, PeeletteDay.Active(SceneObject.Find(boy ? "MaleModels" : "FemaleModels")));
        Assert.Equal(opens == Opens.Doll, gm.currentModelObj is not null);
        if (opens == Opens.Doll) Assert.StartsWith(boy ? "Boy_" : "Girl_", gm.currentModelObj!.name);
        Assert.Equal(opens == Opens.CutScene, PeeletteDay.Active(gm.LevelComplete) && gm.LevelComplete_EnvironmentParent!.childCount == 1);
        Assert.Equal(opens == Opens.Nothing, run.Logged(Peelette_GameManager.NoDayLog));
        // The dress-up screen comes up after a delay, so it is checked only once 4 s have passed.
        run.Host.Advance(4);
        Assert.Equal(opens == Opens.Doll, PeeletteDay.Active(gm.dressUpUi));
    }

    [Fact]
    public void TheDayTwoNameTagAndTheStoredDoll()
    {
        using var run = PeeletteDay.Open(1);
        Prefs.SetInt("GirlID", 2);
        // The doll is picked while the day loads, so the GirlID set above takes effect only after
        // this reload.
        PeeletteDay.Reload(run);
        var gm = PeeletteDay.Gm;
        Assert.Equal("Girl_Lily", gm.currentModelObj!.name);
        Assert.Same(gm.modelScript, gm.currentModelObj.GetComponent<Peelette_ModelScript>());
        Assert.Equal("Cafeteria Shift", gm.levelNameText!.text);
        Assert.Equal("Day 2", gm.levelDayText!.text);
        Assert.Equal(0f, gm.gameplayNameTagObj!.localScale.x);
        // The name tag starts at width 0 and must have grown to full size by 3.4 s.
        run.Host.Advance(3.4);
        Assert.Equal(1f, gm.gameplayNameTagObj.localScale.x, 2);
        Assert.Contains("Start:Lv2", PeeletteDay.GameAnalytics());
    }

    /// <summary>
    /// The third value is the wait in seconds before the level-complete screen, checked 0.1 s on
    /// either side: for state 3 that is at 0.4 s and 0.6 s. State 0 needs the completed flag so
    /// that it opens with a doll and not the selection.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1.0)]
    [InlineData(3, 0, 0.5)]
    [InlineData(9, 0, 0.5)]
    public void DayOneAndTheSecondHalvesFinishTheirMakeUpByThemselves(int state, int completed, double after)
    {
        using var run = PeeletteDay.Open(state, gameCompleted: completed);
        var gm = PeeletteDay.Gm;
        gm.DressUpTickButton();
        run.Host.Advance(after - 0.1);
        Assert.False(PeeletteDay.Active(gm.LevelComplete));
        run.Host.Advance(0.2);
        Assert.True(PeeletteDay.Active(gm.LevelComplete));
        Assert.False(PeeletteDay.Active(gm.makeUpUi));
    }

    /// <summary>
    /// State 3 has no row because its make-up finishes by itself, as the test above shows, so its
    /// make-up screen would not be open at the check.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(4, false)]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void DaysThreeToFiveRaiseNoTaskUpdateWhenTheMakeUpOpens(int state, bool raised)
    {
        using var run = PeeletteDay.Open(state);
        run.Host.Advance(1.5);
        int updates = 0;
        // Subscribed only after the day has settled, so updates raised while it opens are not
        // counted.
        Peelette_GameManager.OnTaskUpdated += () => updates++;
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(1.1);
        Assert.True(PeeletteDay.Active(PeeletteDay.Gm.makeUpUi));
        Assert.Equal(raised ? 1 : 0, updates);
    }

    /// <summary>
    /// The count is of distinct types: Top, Top, Bottom, Shoes gives 1, 1, 2, 3, and the call
    /// returns true from the third type on. A fourth type still returns true but reports no further
    /// progress, so the list stays at four entries.
    /// </summary>
    [Fact]
    public void DressingCountsDistinctTypesAndTheThirdShowsTheTick()
    {
        using var run = PeeletteDay.Open(1);
        var gm = PeeletteDay.Gm;
        var progress = new List<int>();
        Peelette_GameManager.OnDressUpProgressUpdate += progress.Add;
        Assert.False(PeeletteDay.Active(gm.dressUpBtn!.sceneObject));
        Assert.False(gm.IsDressingCompleted(Peelette_BookItemTypeMain.Top));
        Assert.False(gm.IsDressingCompleted(Peelette_BookItemTypeMain.Top));
        Assert.False(gm.IsDressingCompleted(Peelette_BookItemTypeMain.Bottom));
        Assert.True(gm.IsDressingCompleted(Peelette_BookItemTypeMain.Shoes));
        Assert.Equal([1, 1, 2, 3], progress);
        Assert.True(PeeletteDay.Active(gm.dressUpBtn.sceneObject));
        Assert.True(gm.dressUpBtn.interactable);
        // The second child beside the button is switched on together with the tick and goes off
        // again as soon as an item is picked up.
        Assert.True(gm.dressUpBtn.transform.parent!.GetChild(1).sceneObject.activeSelf);
        Peelette_GameManager.OnItemPicked!.Invoke();
        Assert.False(gm.dressUpBtn.transform.parent!.GetChild(1).sceneObject.activeSelf);
        Assert.True(gm.IsDressingCompleted(Peelette_BookItemTypeMain.Hair));
        Assert.Equal(4, progress.Count);
    }

    /// <summary>
    /// The tube counts towards the three types although it does not bring out the tissue: Tube,
    /// Lipstick and FaceBlush together make the third call return true.
    /// </summary>
    [Fact]
    public void MakeUpShowsTheTissueForAnyTypeButTheTubeAndItsTickOnTheThird()
    {
        using var run = PeeletteDay.Open(1);
        var gm = PeeletteDay.Gm;
        Assert.False(gm.IsMakeUpCompleted(Peelette_BookItemTypeMain.Tube));
        Assert.False(PeeletteDay.Active(gm.tissueCleanerTr!.sceneObject));
        Assert.False(gm.IsMakeUpCompleted(Peelette_BookItemTypeMain.Lipstick));
        Assert.True(PeeletteDay.Active(gm.tissueCleanerTr.sceneObject));
        Assert.True(gm.IsMakeUpCompleted(Peelette_BookItemTypeMain.FaceBlush));
        Assert.True(PeeletteDay.Active(gm.makeUpBtn!.sceneObject));
        Assert.True(gm.makeUpBtn.interactable);

        // a tick press while a tool works is ignored
        Peelette_AppConstants.IsLipstickBusy = true;
        gm.MakeUpTickButton();
        Assert.False(PeeletteDay.Active(gm.LevelComplete));
        Peelette_AppConstants.IsLipstickBusy = false;
        PeeletteDay.Hub.InterStatialStr = "";
        // Both calls are made in this order for one press: the interstitial name, the design event
        // and the level-complete screen are checked after the pair.
        gm.ClickMakeUpNextBtn();
        gm.MakeUpTickButton();
        Assert.Equal("MakeUpNextBtn", PeeletteDay.Hub.InterStatialStr);
        Assert.Contains("Lv2:MakeUp:Next", PeeletteDay.Design());
        Assert.True(PeeletteDay.Active(gm.LevelComplete));
    }

    [Fact]
    public void TheGreyedTickTestShowsBothTicksFromTheStartButLocked()
    {
        using var run = PeeletteDay.Open(1, tickTest: 1);
        var gm = PeeletteDay.Gm;
        Assert.True(PeeletteDay.Active(gm.dressUpBtn!.sceneObject));
        Assert.True(PeeletteDay.Active(gm.makeUpBtn!.sceneObject));
        Assert.False(gm.dressUpBtn.interactable);
        Assert.False(gm.makeUpBtn.interactable);
        // Completing the dressing only has to unlock the button here, since in this test it is
        // visible from the start.
        gm.DressingCompleted();
        Assert.True(gm.dressUpBtn.interactable);
    }

    [Fact]
    public void AReloadedDayRunsItsCutSceneAndDiaryOnce()
    {
        using var run = PeeletteDay.Open(1);
        // The second load leaves the static events in place. If the first controller's handlers
        // stayed on them, the raise below would build two cut-scenes and the child count would be
        // 2.
        PeeletteDay.Reload(run);
        var gm = PeeletteDay.Gm;
        Peelette_GameManager.OnMakeUpCompleted!.Invoke();
        Assert.Equal(1, gm.LevelComplete_EnvironmentParent!.childCount);
        int snaps = 0;
        // Plain assignment replaces the handlers already there, so the snapshot is only counted
        // and does not go on to the diary.
        Peelette_GameManager.SnapImageToDiary = _ => snaps++;
        Peelette_GameManager.OnLevelCompleteScreenClosed!.Invoke();
        Peelette_GameManager.OnStoryPlacementStarts!.Invoke();
        // The conditional call allows for the first raise having left no handler behind; either
        // way the count must stay at 1.
        Peelette_GameManager.OnStoryPlacementStarts?.Invoke();
        Assert.Equal(1, snaps);
        Assert.Contains("Lv2:EndCardPlacing_Start", PeeletteDay.Design());
    }

    /// <summary>
    /// Nails go through the same counting as clothes, but the third one raises the manicure event
    /// and leaves isDressUpCompleted false. The fourth nail returns true without raising the event
    /// again.
    /// </summary>
    [Fact]
    public void TheNailDayRaisesItsNailsDoneOnceAndTheMakeUpFlagIsClearedWithTheDay()
    {
        using var run = PeeletteDay.Open(15);
        var gm = PeeletteDay.Gm;
        int done = 0;
        Peelette_GameManager.OnManicuraComplete += () => done++;
        gm.IsDressingCompleted(Peelette_BookItemTypeMain.ThumbNail);
        gm.IsDressingCompleted(Peelette_BookItemTypeMain.PointerFingerNail);
        Assert.True(gm.IsDressingCompleted(Peelette_BookItemTypeMain.MiddleFingerNail));
        Assert.True(gm.IsDressingCompleted(Peelette_BookItemTypeMain.RingFingerNail));
        Assert.Equal(1, done);
        Assert.False(gm.isDressUpCompleted);

        // The flag is static and would survive the scene load, so the new day has to clear it
        // itself.
        Peelette_GameManager.MakeUpItemPlaced = true;
        PeeletteDay.Reload(run);
        Assert.False(Peelette_GameManager.MakeUpItemPlaced);
    }

    [Fact]
    public void TheCutSceneCardStoresTheNextDayAndTheLastDayStartsTheStoryOver()
    {
        // a card of its own, whichever days have their own cut-scenes by now
        using var run = PeeletteDay.Open(14);
        var env = PeeletteGameplayScene.CardEnvironment("Day").GetComponent<Peelette_PlaceholderEnvironment>()!;
        env.Finish();
        Assert.Equal(15, Prefs.GetInt(Peelette_GameManager.StateKey));
        // the level-complete screen answers the card
        Assert.True(PeeletteDay.Active(SceneObject.Find("GameoverUi")));

        // State 16 is the last: finishing it wraps the state to 0 and sets the completed flag,
        // where state 14 above simply moved on to 15.
        Prefs.SetInt(Peelette_GameManager.StateKey, 16);
        PeeletteDay.Reload(run);
        // the last day has its own cut-scene now; the card's last-day branch is taken by a card made for it
        PeeletteGameplayScene.CardEnvironment(PeeletteGameplayScene.DefaultNames[16]).GetComponent<Peelette_PlaceholderEnvironment>()!.Finish();
        Assert.Equal(0, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.Equal(1, Prefs.GetInt(Peelette_GameManager.GameCompletedKey));
        Assert.Equal(Peelette_GamePlayStates_CurrentStory.Level1, Peelette_GameManager.gameStates);
    }
}

/*
 * Plays the make-up stage of a day through simulated drags and checks the face tube, the tissue,
 * the eye items, the lipstick, the page locks, the in-game ad rule and the hint hands. Most tests
 * begin with MakeUpDay, which opens a day, ticks the dress-up and clears a chest if one shows, and
 * go on with Wash, because the book opens only once the face is washed. Tools are then dragged to
 * the doll's face or lips, and the host is advanced so the effect can play. The busy flags, the
 * hand owner and the video hooks are static, so the tools share them.
 */
using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteMakeUpTests
{
    /// <summary>
    /// Both points are screen positions, so world positions go through Screen first. What the drop
    /// sets off needs host time of its own, which is why callers advance the host afterwards.
    /// </summary>
    private static void Move(PeeletteRun run, Vector3 from, Vector3 to, int steps = 10) => run.Drag(from, to, 0.3, steps);

    /// <summary>
    /// Needs a main camera, so it can be called only once a scene with one has been entered.
    /// </summary>
    private static Vector3 Screen(Transform t) => Camera.main!.WorldToScreenPoint(t.position);

    /// <summary>Day 2 with its dress-up ticked: the doll at the make-up spot, the tube out, the book waiting.</summary>
    private static PeeletteRun MakeUpDay(int state = 1)
    {
        // States count from zero: the default 1 is the day whose design events begin with Lv2.
        var run = PeeletteDay.Open(state);
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(3);
        // Comes after the three seconds because PassChest looks for the chest just once and
        // returns at once when its screen is not showing.
        PassChest(run);
        return run;
    }

    /// <summary>On days 3 to 5 the chest comes first: waits for it to open and taps it away.</summary>
    internal static void PassChest(PeeletteRun run)
    {
        // A missing or inactive chest is no error, so MakeUpDay can call this for whatever state
        // it was given.
        var chest = SceneObject.Find("UnlockItemScreen")?.GetComponent<UnlockItemScript>();
        if (chest is null || !PeeletteDay.Active(SceneObject.Find("ChestScreen"))) return;
        // The tap waits for the chest's own open flag, not for a fixed time, so it does not depend
        // on the length of the opening animation.
        run.Host.RunUntil(() => chest.IsOpenedChest, 10);
        chest.Close();
        run.Host.Advance(1.2);
    }

    /// <summary>
    /// The book is there from the start but disabled, so reading enabled before and after the wash
    /// shows that the wash is what lets it in.
    /// </summary>
    [Fact]
    public void TheTubeWashesTheFaceOnceAndTheBookComesIn()
    {
        using var run = MakeUpDay();
        var gm = PeeletteDay.Gm;
        var tube = gm.tubeTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>()!;
        Assert.True(PeeletteDay.Active(tube.sceneObject));
        var book = Pages.instance!;
        Assert.True(book.isMakeUpBook);
        Assert.False(book.enabled);
        Move(run, Screen(tube.transform), Screen(gm.modelScript!.wearableItems.faceTarget!));
        // Catches the wash midway: 0.2 s after the drop the tube already counts as completed while
        // the shared busy flag is still up. Three seconds later the flag must be down.
        run.Host.Advance(0.2);
        Assert.True(tube.isCompleted);
        Assert.True(Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying);
        run.Host.Advance(3);
        Assert.False(Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying);
        Assert.True(book.enabled);
        Assert.True(Peelette_GameManager.isMakeUpStarted);
        Assert.Contains("Lv2:MakeUp:Tube", PeeletteDay.Design());
        Assert.False(PeeletteDay.Active(gm.tubeTr.sceneObject));
        // a second application is impossible
        tube.sceneObject.SetActive(true);
        // The first wash hid the tube's holder, so it is switched on again along with the tube.
        // Otherwise the second drag could fail just because nothing was there to grab.
        gm.tubeTr.sceneObject.SetActive(true);
        Move(run, Screen(tube.transform), Screen(gm.modelScript.wearableItems.faceTarget!));
        Assert.False(Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying);
    }

    /// <summary>
    /// The name must be in the scene and carry the component. A missing object throws right here, a
    /// missing component at the caller's first use of the result.
    /// </summary>
    private static T Tool<T>(string name) where T : Component => SceneObject.Find(name)!.GetComponent<T>()!;

    /// <summary>
    /// Six seconds cover the wash, which is over within about three, and the opening of the book
    /// after it, so callers can use the first pages at once.
    /// </summary>
    private static void Wash(PeeletteRun run)
    {
        var gm = PeeletteDay.Gm;
        var tube = gm.tubeTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>()!;
        Move(run, Screen(tube.transform), Screen(gm.modelScript!.wearableItems.faceTarget!));
        run.Host.Advance(6);
    }

    [Fact]
    public void LashesLensesAndALipstickMakeHerUpAndTheTickLeadsToTheCutScene()
    {
        using var run = MakeUpDay();
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        Wash(run);
        var book = Pages.instance!;
        Assert.True(book.isBookOpened);
        var lash = Tool<Peelette_EyeItemDragController>("Lash_1");
        Move(run, Screen(lash.transform), Screen(doll.wearableItems.faceTarget!));
        run.Host.Advance(1);
        // Compared by reference: the doll's layer has to show the very sprite the book item
        // carries, not one that looks like it.
        Assert.Same(lash.targetItemSprite, doll.wearableItems["EyeLashes"]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        Assert.False(lash.myImg!.enabled);
        // the worn item's slot stays empty when its page is shown again
        lash.sceneObject.SetActive(false);
        lash.sceneObject.SetActive(true);
        Assert.False(lash.myImg.enabled);
        Assert.Contains("Lv2:MakeUp:EyeLashes", PeeletteDay.Design());
        var lens = Tool<Peelette_EyeItemDragController>("Lens_0");
        Move(run, Screen(lens.transform), Screen(doll.wearableItems.faceTarget!));
        run.Host.Advance(1);
        Assert.Same(lens.targetItemSprite, doll.wearableItems["EyeLenses"]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        // tube, lashes and lenses: three kinds, the make-up tick is offered
        Assert.True(gm.isMakeUpCompleted);
        Assert.True(gm.makeUpBtn!.interactable);

        // The lipstick page lies two turns after the eye items. Each turn gets 1.5 s to finish
        // before the next step relies on it.
        book.RotateForward();
        run.Host.Advance(1.5);
        book.RotateForward();
        run.Host.Advance(1.5);
        var lipstick = Tool<Peelette_LipstickDragScript>("Lipstick_1");
        Move(run, Screen(lipstick.transform), Screen(doll.lipsTarget!));
        // The busy flag is read while the lipstick is still being applied and again three seconds
        // later. The worn sprite is compared only after that, when the stroke is over.
        run.Host.Advance(0.2);
        Assert.True(Peelette_AppConstants.IsLipstickBusy);
        run.Host.Advance(3);
        Assert.False(Peelette_AppConstants.IsLipstickBusy);
        Assert.Same(lipstick.targetSprite, doll.wearableItems["Lipstick"]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        // ItemToApply is the stack the tissue takes its next wipe from, so a lipstick missing here
        // could not be wiped off.
        Assert.Contains(Peelette_BookItemType.Lipstick, doll.ItemToApply);

        run.Host.Tap("MakeUpTick");
        run.Host.Advance(2);
        Assert.IsType<Peelette_Environment_Cafeteria>(Peelette_EnvironmentBaseClass.Instance);
    }

    [Fact]
    public void TheTissueWipesTheLastMakeUpFirstAndNeverTheEyeItems()
    {
        using var run = MakeUpDay();
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        Wash(run);
        // Inactive children are included in the search because the tissue's holder is switched on
        // only in the next line.
        var tissue = gm.tissueCleanerTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>(true)!;
        gm.tissueCleanerTr.sceneObject.SetActive(true);
        run.Host.Step();
        // applied in the order blush, lipstick, eye shadow, lipstick again: each type once on the stack
        foreach (var type in new[] { Peelette_BookItemType.FaceBlush, Peelette_BookItemType.Lipstick, Peelette_BookItemType.EyeShades, Peelette_BookItemType.Lipstick })
            if (!doll.ItemToApply.Contains(type)) doll.ItemToApply.Push(type);
        var wiped = new List<Peelette_BookItemType>();
        // The second lipstick is skipped, so the stack holds blush, lipstick and eye shadow from
        // bottom to top. The counts before the four wipes are 3, 2, 1 and 0, and the last pass
        // checks that wiping with nothing left keeps the count at 0.
        for (int i = 0; i < 4; i++)
        {
            int before = doll.ItemToApply.Count;
            // Peek throws on an empty stack, so the count is tested first, and null marks a pass
            // with nothing to record.
            var top = before > 0 ? doll.ItemToApply.Peek() : (Peelette_BookItemType?)null;
            Move(run, Screen(tissue.transform), Screen(doll.wearableItems.faceTarget!));
            run.Host.Advance(0.1);
            Assert.True(run.Logged(Peelette_TubeAndTissueDragController.TissueLog));
            if (top is { } t) wiped.Add(t);
            Assert.Equal(Math.Max(0, before - 1), doll.ItemToApply.Count);
            // Lets the wipe run out, so the next pass starts with the tissue free again.
            run.Host.Advance(4);
            Assert.False(Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying);
        }
        Assert.Equal([Peelette_BookItemType.EyeShades, Peelette_BookItemType.Lipstick, Peelette_BookItemType.FaceBlush], wiped);
    }

    [Fact]
    public void ABusyToolLeftBehindDoesNotBlockTheNextDay()
    {
        using var run = MakeUpDay();
        Wash(run);
        // a lipstick and the tube caught busy as the scene goes
        Peelette_AppConstants.IsLipstickBusy = Peelette_LipstickDragScript.IsLipstickBusy = true;
        // Static flags outlive the scene that set them, so loading the day has to clear them. One
        // left up would make AnyToolBusy true for a tool that no longer exists.
        Peelette_TubeAndTissueDragController.isFaceTubeOrTissueApplying = true;
        Peelette_EyeItemDragController.isItemReadyToPlace = true;
        PeeletteDay.Reload(run);
        Assert.False(Peelette_MakeUpToolDrag.AnyToolBusy);
        Assert.Null(Peelette_MakeUpToolDrag.handOwner);
        // The loaded day starts at its dress-up again, so the way to the book is repeated. The
        // lash drag at the end shows that a tool really works, beyond the flags being down.
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(3);
        Wash(run);
        var lash = Tool<Peelette_EyeItemDragController>("Lash_0");
        Move(run, Screen(lash.transform), Screen(PeeletteDay.Gm.modelScript!.wearableItems.faceTarget!));
        run.Host.Advance(1);
        Assert.Same(lash.targetItemSprite, PeeletteDay.Gm.modelScript.wearableItems["EyeLashes"]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void OneHandAtATimeAndAMissPutsTheItemBack()
    {
        using var run = MakeUpDay();
        Wash(run);
        var lash = Tool<Peelette_EyeItemDragController>("Lash_0");
        var lens = Tool<Peelette_EyeItemDragController>("Lens_1");
        // Taken before the first press, so it is the slot itself and not a spot on the way to the
        // hand.
        var rest = lash.transform.localPosition;
        lash.OnPointerDown(new PointerEventData(EventSystem.current) { position = Screen(lash.transform) });
        // The second press comes while the lash holds the hand. It must be refused and must not
        // take the ownership over.
        lens.OnPointerDown(new PointerEventData(EventSystem.current) { position = Screen(lens.transform) });
        Assert.Same(lash, Peelette_MakeUpToolDrag.handOwner);
        // dropped far from the face: back to its slot, the hand free again
        Move(run, Screen(lash.transform), new Vector3(540, 1700, 0));
        run.Host.Advance(1);
        Assert.Equal(rest, lash.transform.localPosition);
        Assert.Null(Peelette_MakeUpToolDrag.handOwner);
        Assert.False(Peelette_EyeItemDragController.isItemReadyToPlace);
    }

    /// <summary>
    /// State 1 keeps both locks, state 5 opens the lens page by level, and a stored video opens the
    /// lipstick page alone. An open page is one whose lock object can no longer be found.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(5, false, true)]
    [InlineData(1, true, false)]
    public void PageLocksOpenByLevelOrAStoredVideo(int state, bool videoStored, bool lensOpen)
    {
        var run = PeeletteDay.Open(state);
        using var _ = run;
        // The day is opened by hand and not through MakeUpDay, because this value has to be stored
        // between opening the day and ticking the dress-up.
        if (videoStored) Prefs.SetInt(Peelette_MakeUpBookPageLockScript.KeyStem + PeeletteMakeUpBookBuilder.LipstickVideoLock, 1);
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(3);
        PassChest(run);
        Wash(run);
        run.Host.Advance(1);
        Assert.Equal(lensOpen, SceneObject.Find("PageLock_" + PeeletteMakeUpBookBuilder.LensLevelLock) is null);
        Pages.instance!.RotateForward();
        run.Host.Advance(1.5);
        Pages.instance.RotateForward();
        run.Host.Advance(1.5);
        Assert.Equal(videoStored, SceneObject.Find("PageLock_" + PeeletteMakeUpBookBuilder.LipstickVideoLock) is null);
    }

    [Fact]
    public void DragsInTheFirstTenthOfASecondDoNotMoveTheItem()
    {
        using var run = MakeUpDay();
        Wash(run);
        var lens = Tool<Peelette_EyeItemDragController>("Lens_0");
        var start = lens.transform.position;
        var far = new PointerEventData(EventSystem.current) { position = new Vector2(540, 1500), pressEventCamera = Camera.main };
        lens.OnPointerDown(new PointerEventData(EventSystem.current) { position = Screen(lens.transform) });
        // Three steps after the press the hold is still too fresh, so the drag must be dropped:
        // the item stays put and isDragging stays false.
        run.Host.Step(3);
        lens.OnDrag(far);
        run.Host.Step(2);
        Assert.Equal(start, lens.transform.position);
        Assert.False(lens.isDragging);
        // armed once the hand holds it; each drag then moves it
        run.Host.Advance(0.3);
        lens.OnDrag(far);
        run.Host.Step();
        lens.OnDrag(far);
        run.Host.Advance(0.2);
        Assert.True(lens.isDragging);
        Assert.NotEqual(start, lens.transform.position);
    }

    /// <summary>
    /// The switch matters on day 1 only: with 1 no ad is due, with 0 it is, and on day 2 it is due
    /// although the switch is 1. Days count from one here.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(1, 0, true)]
    [InlineData(2, 1, true)]
    public void TheInGameAdAfterAToolSkipsDayOneWhenTheSwitchSaysSo(int day, int skipDayOne, bool due)
    {
        using var run = new PeeletteRun(p => p.SetInt("SkipLevel1AD", skipDayOne));
        Peelette_GameManager.levelNum = day;
        Assert.Equal(due, Peelette_MakeUpToolDrag.InGameAdDue);
        // This value overrules the rest: no ad is due, even in the rows where one was due a moment
        // before.
        Prefs.SetInt("TimerAdsTestPrefVal", 1);
        Assert.False(Peelette_MakeUpToolDrag.InGameAdDue);
    }

    /// <summary>
    /// With the authored threshold 4.9 units hit and 5.1 miss, so 0.05 stands for about five world
    /// units. The last two rows set the threshold from the measured reach: equal to it is a miss,
    /// 0.0001 more is a hit, so the comparison is strict.
    /// </summary>
    [Theory]
    // the lash dropped this far (world units) from the face; a threshold of its own, or the authored 0.05
    [InlineData(4.9f, null, true)]
    [InlineData(5.1f, null, false)]
    [InlineData(3f, 0f, false)]
    [InlineData(3f, 0.0001f, true)]
    public void ALashGoesOnOnlyInsideItsReachAndExactlyTheReachIsAMiss(float distance, float? overReach, bool hit)
    {
        using var run = MakeUpDay();
        Wash(run);
        var doll = PeeletteDay.Gm.modelScript!;
        var lash = Tool<Peelette_EyeItemDragController>("Lash_2");
        var layer = doll.wearableItems["EyeLashes"]!.sceneObject.GetComponent<SpriteRenderer>()!;
        var before = layer.sprite;
        lash.OnPointerDown(new PointerEventData(EventSystem.current) { position = Screen(lash.transform) });
        run.Host.Advance(0.4);
        var face = doll.wearableItems.faceTarget!.position;
        // Stops any tween still moving the lash, which could carry it off the spot set in the next
        // line before the release is judged.
        Tweens.Kill(lash.transform);
        // 0.6 and 0.8 are the sides of a right triangle with a long side of 1, so the offset is
        // exactly the given distance: 4.9 becomes 2.94 across and 3.92 up.
        lash.transform.position = new Vector3(face.x + distance * 0.6f, face.y + distance * 0.8f, lash.transform.position.z);
        if (overReach is { } over) lash.threshold = Peelette_BookItemScript.Reach(face, lash.transform.position) + over;
        lash.OnPointerUp(new PointerEventData(EventSystem.current) { position = Screen(lash.transform) });
        run.Host.Advance(1);
        Assert.Same(hit ? lash.targetItemSprite : before, layer.sprite);
        Assert.Null(Peelette_MakeUpToolDrag.handOwner);
    }

    [Fact]
    public void TheHintHandsComeOnTime()
    {
        using var run = PeeletteDay.Open(1);
        PeeletteDay.Gm.DressUpTickButton();
        var tube = PeeletteDay.Gm.tubeTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>(true)!;
        run.Host.Step();
        run.Host.Advance(1.4);
        // The tube's hand comes 1.5 s after the tick: still hidden at 1.4 s, shown at 1.6 s.
        Assert.False(PeeletteDay.Active(tube.myTubeHandIndicator!.sceneObject));
        run.Host.Advance(0.2);
        Assert.True(PeeletteDay.Active(tube.myTubeHandIndicator.sceneObject));
        // Brings the time since the tick to 3.1 s, about the wait MakeUpDay gives, before the tube
        // is dragged.
        run.Host.Advance(1.5);
        Wash(run);
        Assert.False(PeeletteDay.Active(tube.myTubeHandIndicator.sceneObject));

        // the lipstick page: its hand a second after the page shows, and 0.9 s after a miss is put back
        var book = Pages.instance!;
        book.RotateForward();
        run.Host.Advance(1.5);
        book.RotateForward();
        run.Host.Advance(1.5);
        var hand = book.tutorialIndicatorTr!.sceneObject;
        Assert.True(PeeletteDay.Active(hand));
        var lipstick = Tool<Peelette_LipstickDragScript>("Lipstick_2");
        Move(run, Screen(lipstick.transform), new Vector3(540, 1750, 0));
        Assert.False(PeeletteDay.Active(hand));
        // The 0.9 s count from the moment the hand is freed, not from the drop, so that moment is
        // awaited first. The hint is then still off at 0.8 s and on at 0.95 s.
        run.Host.RunUntil(() => Peelette_MakeUpToolDrag.handOwner is null, 3);
        run.Host.Advance(0.8);
        Assert.False(PeeletteDay.Active(hand));
        run.Host.Advance(0.15);
        Assert.True(PeeletteDay.Active(hand));
    }

    [Fact]
    public void AVideoClosedEarlyLeavesTheLockReadyForAnotherTry()
    {
        using var run = MakeUpDay();
        Wash(run);
        var book = Pages.instance!;
        book.RotateForward();
        run.Host.Advance(1.5);
        book.RotateForward();
        run.Host.Advance(1.5);
        var lockObj = SceneObject.Find("PageLock_" + PeeletteMakeUpBookBuilder.LipstickVideoLock)!;
        var pageLock = lockObj.GetComponent<Peelette_MakeUpBookPageLockScript>()!;
        var asked = new List<string>();
        Action? reward = null, closed = null;
        // The static hooks are replaced so that no video plays: the test keeps both callbacks and
        // decides itself whether the player closes early or earns the reward.
        Peelette_MakeUpBookPageLockScript.HasRewardedVideo = () => true;
        Peelette_MakeUpBookPageLockScript.ShowRewardedVideo = (placement, r, n) => { asked.Add(placement); reward = r; closed = n; };
        pageLock.RewardPageUnlockBtn();
        // a second tap while the video plays is ignored
        pageLock.RewardPageUnlockBtn();
        Assert.Equal(["Lipstick"], asked);
        // Closing early stores nothing and lowers the clicked flag. That flag is what made the
        // second tap a no-op, so the next tap can ask for a video again.
        closed!();
        Assert.False(pageLock.rewardedAdClicked);
        Assert.Equal(0, Prefs.GetInt(Peelette_MakeUpBookPageLockScript.KeyStem + PeeletteMakeUpBookBuilder.LipstickVideoLock));
        pageLock.RewardPageUnlockBtn();
        Assert.Equal(["Lipstick", "Lipstick"], asked);
        reward!();
        run.Host.Advance(1.2);
        Assert.False(EngineObject.Alive(lockObj));
        Assert.Equal(1, Prefs.GetInt(Peelette_MakeUpBookPageLockScript.KeyStem + PeeletteMakeUpBookBuilder.LipstickVideoLock));
    }

    [Fact]
    public void TheBattlesWashOpensTheBookAndAHalfSecondsLater()
    {
        using var run = MakeUpDay();
        var book = Pages.instance!;
        Assert.False(book.enabled);
        // Calls the battle's callback directly, without a tube drag. The book is enabled within
        // the call, but is still closed 1.4 s later and open by 2.9 s.
        Peelette_MakeUpBattleLink.OnFaceWashed?.Invoke();
        Assert.True(book.enabled);
        run.Host.Advance(1.4);
        Assert.False(book.isBookOpened);
        run.Host.Advance(1.5);
        Assert.True(book.isBookOpened);
        Assert.Equal(0f, book.transform.localPosition.x, 2);
    }
}

/*
 * Plays the whole second day the way a player would, with taps and drags on screen positions, from
 * the main menu to the start of day three. The stages depend on each other: three kinds of
 * clothing bring the dress-up tick, the tube opens the make-up book, three make-up types bring the
 * next tick, and the cut-scene leads through the level-complete screen to the diary. Waits between
 * steps let animations settle, and CloseAd clears an interstitial that would otherwise cover the
 * next control.
 */
using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteDayTwoPlayTests
{
    private static Vector3 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    private static void Move(PeeletteRun run, Vector3 from, Vector3 to, int steps = 10) => run.Drag(from, to, 0.3, steps);

    /// <summary>
    /// Both positions are read once, at the start of the drag, so page turns and other movement
    /// must have come to rest before the call.
    /// </summary>
    private static void Drag(PeeletteRun run, Component tool, Transform onto) => Move(run, Screen(tool.transform.position), Screen(onto.position));

    /// <summary>Closes a test interstitial when one is up.</summary>
    private static void CloseAd(PeeletteRun run)
    {
        // The first wait gives an ad time to appear, the second lets the game carry on after it;
        // without an ad the method only passes one second.
        run.Host.Advance(0.5);
        if (PeeletteDay.Active(SceneObject.Find("Test Ad Close"))) run.Host.Tap("Test Ad Close");
        run.Host.Advance(0.5);
    }

    [Fact]
    public void DayTwoFromTheMenuThroughTheMakeUpTheCafeteriaAndTheDiaryToDayThree()
    {
        // A stored state of 1 makes the entry land on the main menu; a fresh run would go straight
        // to gameplay.
        using var run = new PeeletteRun(p => p.SetInt(Peelette_GameManager.StateKey, 1));
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        run.Host.Tap("PlayButton");
        run.Host.RunUntil(() => run.Scene == PeeletteScenes.Gameplay && Pages.instance is { isBookOpened: true }, 12);
        run.Host.Advance(1);
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        Assert.Equal(2, Peelette_GameManager.levelNum);

        // three free stickers of three kinds, each found on the spread it lies on
        var kinds = new HashSet<Peelette_BookItemTypeMain>();
        // Searches the open spread, then turns the page, and gives up after six spreads so that a
        // book without enough free kinds fails at the check below instead of looping.
        for (int turn = 0; kinds.Count < 3 && turn < 6; turn++)
        {
            // Copied to a list because placing a sticker may change the set being walked.
            foreach (var sticker in PeeletteBookTests.Stickers().Where(s => s.itemLockType == Peelette_LockType.Free && s.myTargetItem is not null).ToList())
            {
                // The count is tested first so that no fourth kind is added; Add returns false for
                // a kind already placed, which skips its other stickers.
                if (kinds.Count == 3 || !kinds.Add(sticker.bookItemTypeMain)) continue;
                Drag(run, sticker, sticker.myTargetItem!);
                run.Host.Advance(1);
                Assert.Same(sticker.targetItemSprite, doll.wearableItems[sticker.myTargetItem!.name]!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
            }
            if (kinds.Count < 3)
            {
                Pages.instance!.RotateForward();
                run.Host.Advance(1.5);
            }
        }
        Assert.True(gm.isDressUpCompleted);
        run.Host.Tap("DressUpBtn");
        CloseAd(run);
        run.Host.Advance(3);

        var tube = gm.tubeTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>()!;
        var face = doll.wearableItems.faceTarget!;
        // The tube has to come first: the make-up book is open only after this drag and the wait
        // that follows.
        Drag(run, tube, face);
        run.Host.Advance(6);
        var book = Pages.instance!;
        Assert.True(tube.isCompleted);
        Assert.True(book.isMakeUpBook, "makeup book");
        Assert.True(book.isBookOpened, "opened");
        foreach (var name in new[] { "Lash_1", "Lens_1" })
        {
            Drag(run, SceneObject.Find(name)!.transform, face);
            run.Host.Advance(1.5);
            CloseAd(run);
        }
        Assert.True(gm.AppliedItemsData.ContainsKey(Peelette_BookItemTypeMain.EyeLashes));
        Assert.True(gm.AppliedItemsData.ContainsKey(Peelette_BookItemTypeMain.EyeLenses));
        // The lipstick is reached two spreads further on, and it is dropped on the lips where the
        // lashes and lenses go to the face.
        book.RotateForward();
        run.Host.Advance(1.5);
        book.RotateForward();
        run.Host.Advance(1.5);
        Drag(run, SceneObject.Find("Lipstick_2")!.transform, doll.lipsTarget!);
        run.Host.Advance(4);
        CloseAd(run);
        Assert.Contains(Peelette_BookItemType.Lipstick, doll.ItemToApply);
        Assert.True(gm.isMakeUpCompleted);

        PeeletteDay.Hub.InterStatialStr = "";
        run.Host.Tap("MakeUpBtn");
        Assert.Equal("MakeUpNextBtn", PeeletteDay.Hub.InterStatialStr);
        CloseAd(run);
        run.Host.Advance(1);
        Assert.IsType<Peelette_Environment_Cafeteria>(Peelette_EnvironmentBaseClass.Instance);
        run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("GameoverUi")), 30);
        // The next state is already stored when the level-complete screen shows, before any button
        // is pressed.
        Assert.Equal(2, Prefs.GetInt(Peelette_GameManager.StateKey));
        run.Host.Advance(1);
        run.Host.Tap("NoThanksButton");
        // day 2's card types its story, then the diary turns to day 3's card and offers the next day
        Assert.True(run.Host.RunUntil(() => MemoryDiary.Peelette_DiaryController.Instance?.currentStoryLevel?.storyNum == 3 && PeeletteDay.Active(SceneObject.Find("DiaryNextButton")), 40));
        // The picture is kept under the number of the day just finished, although the diary now
        // shows card 3.
        Assert.False(string.IsNullOrEmpty(Prefs.GetString(MemoryDiary.Peelette_StoryContainer.PictureKey + 2, "")));
        run.Host.Tap("DiaryNextButton");
        CloseAd(run);
        // levelNum is static and can change before the new scene is ready, so a controller other
        // than the one held since the start is required as well.
        run.Host.RunUntil(() => Peelette_GameManager.levelNum == 3 && Peelette_GameManager.instance is { } now && !ReferenceEquals(now, gm), 10);
        run.Host.Advance(2);
        Assert.Equal(PeeletteScenes.Gameplay, run.Scene);
        Assert.Equal(2, Prefs.GetInt(Peelette_GameManager.StateKey));
        Assert.Equal(Peelette_GamePlayStates_CurrentStory.Level3_A, Peelette_GameManager.gameStates);
    }
}

using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>
/// Plays story days the way a player would, by taps and drags: the doll cards, the sticker book,
/// the make-up, the day's cut-scene, the level-complete screen and the diary's next button.
/// Cut-scenes with their own driver are finished by it; a day's card is tapped.
/// </summary>
internal static class PeeletteStoryDrive
{
    /// <summary>Cut-scene drivers by story state (default story); each finishes its scene up to the level-complete screen.</summary>
    public static readonly Dictionary<int, Action<PeeletteRun>> CutScenes = new()
    {
        [5] = run => RunnerDrive.Finish(run),
        [15] = SalonDrive.Finish,
    };

    static PeeletteStoryDrive()
    {
        foreach (int state in new[] { 2, 3, 6, 8, 9, 10, 11, 12, 13, 14, 16 }) CutScenes[state] = run => NightsDrive.Finish(run);
    }

    private static Vector3 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    private static void Move(PeeletteRun run, Vector3 fromWorld, Vector3 toWorld) => run.Drag(Screen(fromWorld), Screen(toWorld), 0.3, 10);

    /// <summary>Closes a test interstitial when one is up.</summary>
    public static void CloseAd(PeeletteRun run)
    {
        run.Host.Advance(0.5);
        for (int i = 0; i < 3 && PeeletteDay.Active(SceneObject.Find("Test Ad Close")); i++)
        {
            run.Host.Tap("Test Ad Close");
            run.Host.Advance(0.5);
        }
    }

    private static bool GameOverShown => PeeletteDay.Active(SceneObject.Find("GameoverUi"));

    /// <summary>The doll cards when they are up: the first free card, the peel, her line.</summary>
    public static void SelectIfAsked(PeeletteRun run)
    {
        foreach (var group in new[] { "FemaleModels", "MaleModels" })
        {
            var cards = SceneObject.Find(group);
            if (!PeeletteDay.Active(cards)) continue;
            var card = cards!.transform.Find("ModelBtn_0")!.sceneObject.GetComponent<Peelette_Model_Ui_Script>()!;
            card.OnPointerPressed();
            run.Host.Advance(3.5);
            run.Drag(new Vector3(540, 900), new Vector3(540, 500), 0.15, 3);
            run.Host.Advance(2);
            if (card.myCloudObj is { } cloud && PeeletteDay.Active(cloud)) run.Host.Tap(cloud.name);
            run.Host.Advance(6);
            return;
        }
    }

    /// <summary>Free stickers of three kinds, each on the spread it lies on, then the tick.</summary>
    public static void Dress(PeeletteRun run)
    {
        var gm = PeeletteDay.Gm;
        Assert.True(run.Host.RunUntil(() => Pages.instance is { isBookOpened: true }, 12), "the sticker book opens");
        run.Host.Advance(1);
        var kinds = new HashSet<Peelette_BookItemTypeMain>();
        for (int turn = 0; !gm.isDressUpCompleted && turn < 8; turn++)
        {
            foreach (var sticker in PeeletteBookTests.Stickers().Where(s => s.itemLockType == Peelette_LockType.Free && s.myTargetItem is not null).ToList())
            {
                if (gm.isDressUpCompleted || !kinds.Add(sticker.bookItemTypeMain)) continue;
                Move(run, sticker.transform.position, sticker.myTargetItem!.position);
                run.Host.Advance(1);
                CloseAd(run);
            }
            if (!gm.isDressUpCompleted)
            {
                Pages.instance!.RotateForward();
                run.Host.Advance(1.5);
            }
        }
        Assert.True(gm.isDressUpCompleted, $"day {Peelette_GameManager.levelNum}: dressed");
        run.Host.Tap("DressUpBtn");
        CloseAd(run);
    }

    /// <summary>The cream washed off, lashes, lenses and a lipstick, then the tick.</summary>
    public static void MakeUp(PeeletteRun run)
    {
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        var face = doll.wearableItems.faceTarget!;
        run.Host.Advance(3);
        // on the days the make-up chest comes, it opens by itself and a tap sends it off
        if (PeeletteDay.Active(SceneObject.Find("ChestScreen")))
        {
            run.Host.Advance(8);
            run.Host.Tap("ChestScreen");
            run.Host.Advance(2);
        }
        if (gm.tubeTr?.GetComponentInChildren<Peelette_TubeAndTissueDragController>() is { } tube && PeeletteDay.Active(tube.sceneObject))
        {
            Move(run, tube.transform.position, face.position);
            run.Host.Advance(6);
        }
        Assert.True(run.Host.RunUntil(() => Pages.instance is { isMakeUpBook: true, isBookOpened: true }, 10), $"day {Peelette_GameManager.levelNum}: the make-up book opens");
        var book = Pages.instance!;
        foreach (var prefix in new[] { "Lash_", "Lens_" })
        {
            var tool = Enumerable.Range(0, 6).Select(i => SceneObject.Find(prefix + i)).FirstOrDefault(o => PeeletteDay.Active(o));
            if (tool is null) continue;
            Move(run, tool.transform.position, face.position);
            run.Host.Advance(1.5);
            CloseAd(run);
        }
        for (int turn = 0; !gm.isMakeUpCompleted && turn < 6; turn++)
        {
            var lipstick = Enumerable.Range(0, 8).Select(i => SceneObject.Find("Lipstick_" + i)).FirstOrDefault(o => PeeletteDay.Active(o));
            if (lipstick is null)
            {
                book.RotateForward();
                run.Host.Advance(1.5);
                continue;
            }
            Move(run, lipstick.transform.position, doll.lipsTarget!.position);
            run.Host.Advance(4);
            CloseAd(run);
        }
        Assert.True(gm.isMakeUpCompleted, $"day {Peelette_GameManager.levelNum}: made up");
        run.Host.Tap("MakeUpBtn");
        CloseAd(run);
    }

    /// <summary>The day's cut-scene to the level-complete screen: its driver, or a tap on the day's card.</summary>
    public static void CutScene(PeeletteRun run, int state)
    {
        run.Host.Advance(1);
        if (CutScenes.TryGetValue(state, out var drive))
        {
            drive(run);
            return;
        }
        // no driver: tap where the scene's pointing hand shows, or the day card's button
        var gm = Peelette_GameManager.instance;
        for (double t = 0; t < 60 && !GameOverShown && ReferenceEquals(Peelette_GameManager.instance, gm); t += 0.5)
        {
            if (PeeletteDay.Active(SceneObject.Find("FinishDayButton"))) run.Host.Tap("FinishDayButton");
            else if (SceneObject.Find("HandIndicator") is { } hand && PeeletteDay.Active(hand) && hand.GetComponent<SpriteRenderer>() is not null
                && hand.transform.parent?.GetComponentInParent<Peelette_EnvironmentBaseClass>() is not null)
            {
                var p = Screen(hand.transform.position);
                run.Host.Input = run.Host.Input with { Pointer = new Vector2(p.x, p.y), Left = true };
                run.Host.Step();
                run.Host.Input = run.Host.Input with { Left = false };
                run.Host.Step();
            }
            run.Host.Advance(0.5);
        }
    }

    /// <summary>The level-complete screen's no-thanks, the diary's story, its next button.</summary>
    public static void LevelCompleteAndDiary(PeeletteRun run)
    {
        Assert.True(run.Host.RunUntil(() => GameOverShown, 40), $"day {Peelette_GameManager.levelNum}: the level-complete screen");
        run.Host.Advance(1);
        run.Host.Tap("NoThanksButton");
        Assert.True(run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("DiaryNextButton")), 45), $"day {Peelette_GameManager.levelNum}: the diary's next button");
        var before = Peelette_GameManager.instance;
        run.Host.Tap("DiaryNextButton");
        CloseAd(run);
        run.Host.RunUntil(() => Peelette_GameManager.instance is { } now && !ReferenceEquals(now, before), 10);
        run.Host.Advance(2);
    }
}

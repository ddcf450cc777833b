/*
 * Checks the nail salon's separate rules: the soap, the file, the nail stickers, the girl on the
 * card and the settings that stickers take on this day. Tests of the manicure open state 15
 * through SalonDay and walk through the earlier steps with SalonDrive, since soap comes before
 * file and file before nails. Place and Sticker then act on the book's stickers by name. The last
 * two tests open a day and build a salon or a book leaf of their own, to vary one stored or
 * opening value.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteSalonSceneTests
{
    private static PeeletteRun SalonDay()
    {
        var run = PeeletteDay.Open(15);
        Assert.IsType<Peelette_Environment_NailSalon>(Peelette_EnvironmentBaseClass.Instance);
        return run;
    }

    private static Peelette_BookItemScript Sticker(string name) => SceneObject.Find(name)!.GetComponent<Peelette_BookItemScript>()!;

    /// <summary>
    /// Drags the sticker onto its own target nail, both turned into screen points, and waits for it
    /// to settle. A test ad may come up after a placement; it is closed here so that it cannot take
    /// the next drag.
    /// </summary>
    private static void Place(PeeletteRun run, Peelette_BookItemScript sticker)
    {
        run.Drag(SalonDrive.Screen(sticker.transform.position), SalonDrive.Screen(sticker.myTargetItem!.position), 0.3);
        run.Host.Advance(1.5);
        if (PeeletteDay.Active(SceneObject.Find("Test Ad Close"))) run.Host.Tap("Test Ad Close");
        run.Host.Advance(0.5);
    }

    [Fact]
    public void ATapDuringTheTalkStaysOnTheCardAndTheSoapLetGoEarlyGoesHomeWithItsHint()
    {
        using var run = SalonDay();
        var salon = SalonDrive.Salon;
        run.Host.Advance(2);
        // Two seconds in, the talk is still running, so this tap must not open the manicure.
        run.Host.TapAt(new Vector2(540, 900));
        run.Host.Advance(1);
        Assert.True(salon.environmentCardTr!.sceneObject.activeSelf);
        Assert.False(salon.Environment_Manicura_1!.sceneObject.activeSelf);

        SalonDrive.EnterSalon(run);
        var soap = SceneObject.Find("Soap")!.GetComponent<Peelette_SoapScript>()!;
        var rest = soap.transform.position;
        Assert.True(soap.handFadeObj!.sceneObject.activeSelf);
        // two spots, then let go: home again with the hint, the step not done
        var spots = salon.Environment_Manicura_1.GetComponentsInChildren<Peelette_SudParticle>();
        var from = SalonDrive.Screen(rest);
        run.Host.PressAt(new Vector2(from.x, from.y));
        run.Host.Advance(0.4);
        Assert.False(soap.handFadeObj.sceneObject.activeSelf);
        // The finger stays down between the spots, so both belong to one hold of the soap.
        foreach (var spot in spots.Take(2))
        {
            var p = SalonDrive.Screen(spot.transform.position);
            run.Host.MoveHeld(new Vector2(p.x, p.y), 0.4);
        }
        run.Host.Release();
        run.Host.Advance(2.5);
        Assert.True(Vector3.Distance(rest, soap.transform.position) < 0.01f);
        Assert.True(soap.handFadeObj.sceneObject.activeSelf);
        Assert.False(Peelette_SoapScript.isSoapApplied);
        // The count runs down to 0 when the washing is done. Three left after two spots shows that
        // letting go early keeps the spots already covered.
        Assert.Equal(3, Peelette_NailHandScript.instance!.sudsParticlesCount);
    }

    [Fact]
    public void TheFileOnTheHandTakesNoMoreDragsAndTheDragHandStaysAwayWhileItFiles()
    {
        using var run = SalonDay();
        SalonDrive.EnterSalon(run);
        SalonDrive.Soap(run);
        var drag = Peelette_HandDragManager.instance!;
        var file = SceneObject.Find("NailFile")!.transform;
        var from = SalonDrive.Screen(file.position);
        var to = SalonDrive.Screen(Peelette_NailHandScript.instance!.transform.position);
        // a slow drag that goes on well past the file's contact with the hand
        run.Host.PressAt(new Vector2(from.x, from.y));
        Vector3 atContact = default;
        // The path to the hand is cut into 60 frames, one second in all, and the loop stops at the
        // frame in which filing begins. The position is noted after each move, so the last one is
        // where contact was made.
        for (int i = 1; i <= 60 && !Peelette_FileScript.isFilingActive; i++)
        {
            var p = Vector3.Lerp(from, to, i / 60f);
            run.Host.MoveHeld(new Vector2(p.x, p.y), 1 / 60.0);
            atContact = file.position;
        }
        Assert.True(Peelette_FileScript.isFilingActive);
        run.Host.MoveHeld(new Vector2(to.x, to.y), 0.5);
        run.Host.Release();
        run.Host.Advance(0.5);
        // The tolerance leaves room for the file's own small movement, while the finger has gone
        // on to the middle of the hand.
        Assert.True(Vector3.Distance(atContact, file.position) < 0.3f);
        // Only x and y are compared, so a difference in depth does not count.
        Assert.Equal(new Vector2(drag.handInitialPos.x, drag.handInitialPos.y), new Vector2(drag.transform.position.x, drag.transform.position.y));
        Assert.True(Peelette_NailHandScript.instance.fileTranform!.sceneObject.activeSelf);
    }

    [Fact]
    public void TheTickWaitsForTheThirdKindOfNailWhichRaisesTheEndOnceHoweverManyFollow()
    {
        using var run = SalonDay();
        int raised = 0;
        // The event is counted because the end must be raised exactly once, even though more nails
        // follow the third.
        Peelette_GameManager.OnManicuraComplete += () => raised++;
        SalonDrive.EnterSalon(run);
        SalonDrive.Soap(run);
        SalonDrive.File(run);
        var tick = SalonDrive.Salon.manicuraTickBtn!;
        var thumb = Sticker("Nail_Bubblegum_0");
        var model = PeeletteDay.Gm.modelScript!;

        // a tap on a sticker at rest is no placement: every sticker rests out of its nail's reach
        run.Host.TapAt(new Vector2(SalonDrive.Screen(thumb.transform.position).x, SalonDrive.Screen(thumb.transform.position).y));
        run.Host.Advance(1);
        Assert.Null(model.wearableItems.ThumbNail!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);

        (string Sticker, int Kinds)[] steps =
        [
            ("Nail_Bubblegum_0", 1), ("Nail_Sky_0", 1), ("Nail_Sky_1", 2), ("Nail_Bubblegum_2", 3), ("Nail_Sky_3", 3), ("Nail_Sky_4", 3),
        ];
        // The count is of kinds of nail, not of placements: Sky_0 replaces Bubblegum_0 on the
        // thumb and leaves it at 1, Sky_1 makes 2 and Bubblegum_2 makes 3. The last two stickers
        // go on other nails, yet the count stays at 3 and the end is not raised again.
        foreach (var (name, kinds) in steps)
        {
            var sticker = Sticker(name);
            Place(run, sticker);
            Assert.Same(sticker.targetItemSprite, sticker.myTargetItem!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
            Assert.Equal(kinds, PeeletteDay.Gm.requiredItemsToComplete.Count);
            Assert.Equal(kinds == 3, tick.interactable);
            Assert.Equal(kinds == 3 ? 1 : 0, raised);
        }
        // the thumb's second design took the first one's place: the first shows in the book again
        Assert.True(Sticker("Nail_Bubblegum_0").myImg!.enabled);
        Assert.False(Sticker("Nail_Sky_0").myImg!.enabled);
        // Finishing the nails must not mark the dress-up as done.
        Assert.False(PeeletteDay.Gm.isDressUpCompleted);
    }

    /// <summary>
    /// Stored values 1 and 3 pick the picture with that index, while 9 and -1 lie outside the
    /// pictures and fall back to index 0 with a logged warning.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(3, 3, false)]
    [InlineData(9, 0, true)]
    [InlineData(-1, 0, true)]
    public void TheCardShowsTheChosenGirlAndTheFirstForAStoredValueThatNamesNone(int stored, int shown, bool warned)
    {
        // Day 14 is opened first and the girl stored next, so the salon built by hand afterwards
        // is the one that reads the value.
        using var run = PeeletteDay.Open(14);
        Prefs.SetInt("GirlID", stored);
        var salon = PeeletteSalonScene.Build().GetComponent<Peelette_Environment_NailSalon>()!;
        Assert.Same(salon.modelsSprite[shown], salon.characterTr!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Same(salon.modelsSprite[shown], salon.Environment_Manicura_2!.Find("Girl")!.sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(warned, run.Logged("no salon picture for girl " + stored));
    }

    /// <summary>
    /// State 12 is the telling row: the nail day's level number is 12, but its state is 15, so
    /// state 12 must get the ordinary rules. The last row has the right state in another story.
    /// </summary>
    [Theory]
    [InlineData(15, Peelette_StoryType.DefaultStory, true)]
    [InlineData(12, Peelette_StoryType.DefaultStory, false)]
    [InlineData(15, Peelette_StoryType.NewStory_1, false)]
    public void NailStickersTakeTheSalonRulesOnlyOnTheDefaultStorysNailDay(int state, Peelette_StoryType story, bool nailDay)
    {
        using var run = PeeletteDay.Open(state, story);
        // the third leaf's right face holds the coin-locked glitter design
        var leaf = new Prefab("NailLeaf", () => PeeletteNailBookBuilder.Leaf(3)).Create();
        run.Host.Step(2);
        var stickers = leaf.GetComponentsInChildren<Peelette_BookItemScript>();
        Assert.Equal(5, stickers.Count);
        foreach (var s in stickers)
        {
            Assert.Equal(nailDay ? new Vector3(-0.5f, -0.2f, 0) : Vector3.zero, s.offset);
            Assert.Equal(nailDay ? 0.06f : 0.05f, s.applyRadius);
            // the salon keeps the lock it was authored with; elsewhere the day's lock table decides
            Assert.Equal(nailDay ? Peelette_LockType.CoinBased : PeeletteDay.Gm.currentItemData is { } t && s.myItemIndex < t.bookItemData.Length
                ? t.bookItemData[s.myItemIndex].lockType : Peelette_LockType.Free, s.itemLockType);
        }
    }
}

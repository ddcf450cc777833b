/*
 * Runs a day on a simulated host and turns its sticker book by swipe and by direct call, checking
 * which two leaves lie open, which events and flags a turn raises, and when a turn is refused.
 * Many tests start from OpenBook, which has already waited out the opening flip, so their first
 * spread is leaves 0 and 1. The book, its events and its flags are reached through statics such as
 * Pages.instance and Peelette_AppConstants, so a run must be open before they are read. A turn is
 * started, given simulated time to finish, and only then is the spread read.
 */
using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteBookTests
{
    /// <summary>Day 4's book, opened (the cover turned).</summary>
    private static (PeeletteRun Run, Pages Book) OpenBook(int state = 4)
    {
        var run = PeeletteDay.Open(state);
        // Three seconds cover the book's arrival and its opening flip. The asserts below make a
        // late opening fail here and not as a puzzling wrong spread in a later test.
        run.Host.Advance(3);
        var book = Pages.instance!;
        Assert.True(book.isBookOpened);
        Assert.False(book.rotate);
        return (run, book);
    }

    /// <summary>
    /// Filters on activeInHierarchy, so a sticker under a switched-off parent is left out even when
    /// its own flag is on.
    /// </summary>
    internal static List<Peelette_BookItemScript> Stickers() =>
        [.. EngineObject.FindAll<Peelette_BookItemScript>().Where(s => s.sceneObject.activeInHierarchy)];

    private static int Number(Transform leaf) => leaf.sceneObject.GetComponent<PageNumber>()!.number;

    /// <summary>
    /// Takes the spread from the child order of the container: child 0 is the left leaf, child 1
    /// the right. Read it once a turn has ended.
    /// </summary>
    private static (int Left, int Right) Spread(Pages book) => (Number(book.pageContainer!.GetChild(0)), Number(book.pageContainer.GetChild(1)));

    /// <summary>
    /// One call is one frame of a drag. The input stays set after the step, so a finger put down
    /// here remains down through a later Advance until a call with down false lifts it.
    /// </summary>
    private static void Hold(PeeletteRun run, float x, float y, bool down = true)
    {
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(x, y), Left = down };
        run.Host.Step();
    }

    [Fact]
    public void ASwipeFlipsOnlyPastTheThresholdWhileTheFingerMovesAndReBasesAfterATurn()
    {
        var (run, book) = OpenBook();
        using var _ = run;
        // The press at 800 is the start of the swipe: 550 is exactly 250 px away and turns
        // nothing, 549 is 251 px away and does.
        Hold(run, 800, 400);
        Hold(run, 550, 400);
        Assert.False(book.rotate);
        Hold(run, 549, 400);
        Assert.True(book.rotate);
        run.Host.Advance(1.3);
        Assert.False(book.rotate);
        Assert.Equal((1, 2), Spread(book));
        // the finger is still down: a further 250 px from where it is now is not enough, 251 is
        Hold(run, 299, 400);
        Assert.False(book.rotate);
        // 549 - 298 = 251, counted from where the finger rested during the turn. Counted from the
        // first press at 800, the step to 299 would already have turned the page.
        Hold(run, 298, 400);
        Assert.True(book.rotate);
        run.Host.Advance(1.3);
        Hold(run, 298, 400, down: false);
        Assert.Equal((2, 3), Spread(book));
        // a finger moving right turns back
        Hold(run, 300, 400);
        // 300 px to the right, so the spread goes from (2, 3) back to (1, 2).
        Hold(run, 600, 400);
        run.Host.Advance(1.3);
        Hold(run, 600, 400, down: false);
        Assert.Equal((1, 2), Spread(book));
    }

    [Fact]
    public void TheBookWrapsAtBothEnds()
    {
        var (run, book) = OpenBook();
        using var _ = run;
        Assert.Equal((0, 1), Spread(book));
        book.RotateBack();
        run.Host.Advance(1.3);
        Assert.Equal((Pages_Last, 0), Spread(book));
        for (int i = 0; i < 2; i++)
        {
            book.RotateForward();
            run.Host.Advance(1.3);
        }
        Assert.Equal((1, 2), Spread(book));
        // Each turn moves on by one leaf: (1, 2), (2, 3), (3, 4), (4, 0). The count of three
        // therefore fits a book of five leaves and has to change along with
        // PeeletteBookBuilder.Leaves.
        for (int i = 0; i < 3; i++)
        {
            book.RotateForward();
            run.Host.Advance(1.3);
        }
        // forward from the last leaf brings the first in again
        Assert.Equal((Pages_Last, 0), Spread(book));
        // the container always holds exactly the two lying leaves
        Assert.Equal(2, book.pageContainer!.childCount);
    }

    /// <summary>
    /// Leaf numbers start at 0, so the last is one below the count.
    /// </summary>
    private const int Pages_Last = PeeletteBookBuilder.Leaves - 1;

    [Fact]
    public void TheOpeningFlipRaisesNothingAndLaterFlipsRaiseBothBeforeTheLeafMoves()
    {
        // Opens the day without OpenBook, because the handlers must be attached before the opening
        // flip for its silence to be proved.
        using var run = PeeletteDay.Open(4);
        var events = new List<string>();
        Quaternion? leafAtPick = null;
        Peelette_GameManager.OnItemPicked += () =>
        {
            events.Add("picked");
            // The rotation is taken inside the handler; read after the call, it could not show
            // that the event came before the leaf moved.
            leafAtPick = Pages.instance!.pag!.localRotation;
        };
        Peelette_GameManager.OnBookPageFlipped += () => events.Add("flipped");
        run.Host.Advance(3);
        Assert.Empty(events);
        var book = Pages.instance!;
        book.RotateForward();
        // No frame has run since RotateForward, so both events were raised within the call itself,
        // picked first.
        Assert.Equal(["picked", "flipped"], events);
        Assert.Equal(Quaternion.identity, leafAtPick);
        // a request while the leaf turns is ignored
        book.RotateForward();
        run.Host.Advance(1.3);
        Assert.Equal(["picked", "flipped"], events);
        Assert.Equal((1, 2), Spread(book));
    }

    /// <summary>
    /// The 1.2 s clip gives speed 1, while 0.15 s and 0.2 s both end on Pages.MinPageSpeed, so even
    /// a very short clip leaves the turn a finite length.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 1f)]
    [InlineData(0.15f, Pages.MinPageSpeed)]
    [InlineData(0.2f, Pages.MinPageSpeed)]
    public void AShortFlipClipStillEndsTheTurn(float clipLength, float speed)
    {
        var (run, book) = OpenBook();
        using var _ = run;
        run.Sound.gameSoundSFX.PageFlipSound = SoundSynth.Tone("ShortFlip", 600f, clipLength, 0.3f);
        // The book is already open with its speed stored, so the speed is worked out again from
        // the clip just swapped in.
        book.pageSpeed = Pages.FlipClipSpeed();
        Assert.Equal(speed, book.pageSpeed, 3);
        book.RotateForward();
        // A turn lasts about 1 / speed seconds, so speed 1 waits 1.2 s in all; the extra 0.2 s
        // lets the flags change back.
        run.Host.Advance(1f / speed + 0.2f);
        Assert.False(book.rotate);
        Assert.True(Peelette_AppConstants.canFlipBook);
        Assert.False(Peelette_AppConstants.isRotatingBookPage);
    }

    [Fact]
    public void NoSwipeFlipsWhileAStickerIsHeld()
    {
        var (run, book) = OpenBook();
        using var _ = run;
        // a drag that starts on a sticker moves the sticker, never the page
        var sticker = Stickers().First(s => s.transform.position.x > 0);
        var at = Camera.main!.WorldToScreenPoint(sticker.transform.position);
        Hold(run, at.x, at.y);
        Assert.True(Peelette_BookItemScript.isInUse);
        // Ten steps of 50 px make 500 px, twice what turns a page from an empty spot. The sticker
        // was picked right of the middle to leave room for the drag to the left.
        for (int i = 1; i <= 10; i++) Hold(run, at.x - i * 50, at.y);
        Assert.False(book.rotate);
        Hold(run, at.x - 500, at.y, down: false);
        run.Host.Advance(1);
        Assert.Equal((0, 1), Spread(book));
        Assert.False(Peelette_BookItemScript.isInUse);
    }

    [Fact]
    public void TheBookLeavesAfterTheDressUpAndItsRootGoesTwoSecondsLater()
    {
        var (run, book) = OpenBook();
        using var _ = run;
        // The root is four parents above Pages and the animator two. The name check makes a
        // changed hierarchy fail here and not in the timing below.
        var root = book.transform.parent!.parent!.parent!.parent!.sceneObject;
        Assert.Equal("DressUpBook", root.name);
        var animator = book.transform.parent.parent.sceneObject.GetComponent<Animator>()!;
        Peelette_GameManager.OnDressUpCompleted!.Invoke();
        run.Host.Step();
        Assert.True(animator.GetCurrentStateInfo().IsName("BookOut"));
        // The root is still alive after 1.8 s and gone after 0.3 s more, which brackets the two
        // seconds from both sides.
        run.Host.Advance(1.8);
        Assert.True(EngineObject.Alive(root));
        run.Host.Advance(0.3);
        Assert.False(EngineObject.Alive(root));
    }

    [Fact]
    public void EveryBookOfBothStoriesHasFourSpreadsOfStickersWithADollLayerEach()
    {
        foreach (var newStory in new[] { false, true })
            foreach (var table in PeeletteBooks.StoryTables(newStory))
            {
                var placement = PeeletteBookBuilder.Placement(table.bookItemData.Length);
                // Sorted, the placement must be exactly 0 to n - 1: no sticker is missing and none
                // is placed twice.
                Assert.Equal(Enumerable.Range(0, table.bookItemData.Length), placement.Order());
                // The state is the number after the last underscore of the table's name, so a name
                // ending in _7 gives 7. A table renamed without such an ending throws here.
                int state = int.Parse(table.name[(table.name.LastIndexOf('_') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                var wardrobe = PeeletteBookBuilder.Wardrobe(state, newStory);
                Assert.All(wardrobe, g => Assert.NotNull(Peelette_ModelScript.LayerName(g.Type)));
                // Garments sharing a Main value count once, so three stickers of one kind do not
                // make a dress-up that can be finished.
                Assert.True(wardrobe.Select(g => g.Main).Distinct().Count() >= 3, table.name + " cannot finish a dress-up");
            }
        // day 1's locked stickers sit on its second spread (places 4 to 7)
        var dayOne = PeeletteBookBuilder.Placement(PeeletteBooks.DayOneStickers);
        Assert.Contains(9, dayOne[4..8]);
        Assert.Contains(12, dayOne[4..8]);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "OnPageFlip")]
    public void APageFlipAsksForAnInterstitialOnlyWhenTheStopIsOff(bool stopped, string placement)
    {
        var (run, book) = OpenBook();
        using var _ = run;
        Peelette_AppConstants.StopAdOnPageFlip = stopped;
        // Emptied after the day has opened, so that whatever is read below was written by this
        // turn.
        PeeletteDay.Hub.InterStatialStr = "";
        book.RotateForward();
        run.Host.Advance(1.3);
        Assert.Equal(placement, PeeletteDay.Hub.InterStatialStr);
    }

    [Fact]
    public void AMakeUpBookTakesNoSwipeBeforeTheMakeUpStartsNorWhileAToolWorks()
    {
        var (run, book) = OpenBook();
        using var _ = run;
        book.isMakeUpBook = true;
        // A whole 500 px swipe that ends with the finger lifted, so each attempt begins with a
        // fresh press and inherits no distance.
        void Swipe()
        {
            Hold(run, 800, 400);
            Hold(run, 300, 400);
            Hold(run, 300, 400, down: false);
        }
        Swipe();
        Assert.False(book.rotate);
        // With the make-up started, the busy lipstick is the one thing left to hold the page, so
        // the next swipe tests that flag alone.
        Peelette_GameManager.isMakeUpStarted = true;
        Peelette_AppConstants.IsLipstickBusy = true;
        Swipe();
        Assert.False(book.rotate);
        Peelette_AppConstants.IsLipstickBusy = false;
        Hold(run, 800, 400);
        Hold(run, 300, 400);
        Assert.True(book.rotate);
    }

    [Fact]
    public void ThePoolHandsOutInactiveCopiesAndGrowsWhenAllAreOut()
    {
        using var run = PeeletteDay.Open(4);
        var holder = new SceneObject("Pool");
        // The holder is off while the fields are set, because the pool fills itself when it wakes;
        // on an active object it would wake before it had its size and prefab.
        holder.SetActive(false);
        var pool = holder.AddComponent<ObjectPoolManager>();
        pool.poolSize = 2;
        pool.pagePrefab = new Prefab("PoolLeaf", () => new SceneObject("PoolLeaf"));
        holder.SetActive(true);
        Assert.Same(pool, ObjectPoolManager.Instance);
        Assert.Equal(2, pool.objectPool.Count);
        var a = pool.GetPooledObject()!;
        var b = pool.GetPooledObject()!;
        // Two leaves were made in advance and both are out, so the third request has to make one,
        // which brings the pool to 3.
        var c = pool.GetPooledObject()!;
        Assert.Equal(3, pool.objectPool.Count);
        Assert.All(new[] { a, b, c }, o => Assert.True(o.activeInHierarchy));
        pool.ReturnObjectToPool(b);
        // With the others still out, b is the only free leaf, so getting it back shows reuse and
        // not growth.
        Assert.Same(b, pool.GetPooledObject());
    }
}

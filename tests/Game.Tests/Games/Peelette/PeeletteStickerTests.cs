/*
 * Plays the book's clothing stickers through real pointer input: dragging them to the doll,
 * replacing one piece with another, and opening locked ones. A sticker let go within its radius of
 * the doll's layer is applied and hidden, and one let go further off flies home. Static flags for
 * the sticker in use and for page turning are shared by the whole book, so the tests check that
 * each path releases them. DragTo is the common gesture; Tap, Sticker, Layer and Screen build on
 * or feed it.
 */
using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteStickerTests
{
    /// <summary>
    /// Opens the day and lets three seconds pass before a test touches the book. The caller owns
    /// the returned run and disposes of it.
    /// </summary>
    private static PeeletteRun OpenDay(int state)
    {
        var run = PeeletteDay.Open(state);
        run.Host.Advance(3);
        return run;
    }

    /// <summary>
    /// Single throws when no sticker or more than one has the index, so the index must be unique
    /// among those listed at that moment.
    /// </summary>
    private static Peelette_BookItemScript Sticker(int index) =>
        PeeletteBookTests.Stickers().Single(s => s.myItemIndex == index);

    private static Vector3 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    /// <summary>Presses on the sticker, drags it to a world point in small steps and lets go there.</summary>
    private static void DragTo(PeeletteRun run, Peelette_BookItemScript sticker, Vector3 world)
    {
        // Both ends are fixed before the press, because the sticker moves with the pointer from
        // then on.
        var from = Screen(sticker.transform.position);
        var to = Screen(world);
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(from.x, from.y), Left = true };
        run.Host.Step();
        // The button is held still for a moment before the move starts.
        run.Host.Advance(0.15);
        // Counting from 1 to 12 puts the last step at 12/12, exactly on the target.
        for (int i = 1; i <= 12; i++)
        {
            var p = Vector3.Lerp(from, to, i / 12f);
            run.Host.Input = run.Host.Input with { Pointer = new Vector2(p.x, p.y) };
            run.Host.Step();
        }
        // The pointer rests on the target before the release, so a sticker that trails it has time
        // to arrive.
        run.Host.Advance(0.2);
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    /// <summary>
    /// A tap is a drag that ends where it began, so it runs through the same press, hold and
    /// release as a real drag.
    /// </summary>
    private static void Tap(PeeletteRun run, Peelette_BookItemScript sticker) => DragTo(run, sticker, sticker.transform.position);

    private static SpriteRenderer Layer(string name) => PeeletteDay.Gm.modelScript!.wearableItems[name]!.sceneObject.GetComponent<SpriteRenderer>()!;

    [Fact]
    public void AFreeStickerGoesOnNearItsLayerAndFliesBackFromFarAway()
    {
        using var run = OpenDay(4);
        // day 4: 0 sweater, 1 jeans, 2 sundress, 3 sneakers, 4 glasses, 5 handbag
        var shoes = Sticker(3);
        var layer = Layer("Shoes");
        var before = layer.sprite;
        var home = shoes.transform.localPosition;
        // This point is far from the shoe layer, so the doll keeps its sprite, the sticker returns
        // to its place on the page and both shared flags are released.
        DragTo(run, shoes, new Vector3(0, 8, 0));
        run.Host.Advance(1);
        Assert.Same(before, layer.sprite);
        Assert.Equal(home, shoes.transform.localPosition);
        Assert.True(shoes.myImg!.enabled);
        Assert.False(Peelette_BookItemScript.isInUse);
        Assert.True(Peelette_AppConstants.canFlipBook);

        DragTo(run, shoes, layer.transform.position);
        run.Host.Advance(1);
        Assert.Same(shoes.targetItemSprite, layer.sprite);
        Assert.False(shoes.myImg.enabled);
        // The applied sticker is hidden but also back at its home position, ready to show there
        // when its piece is taken off.
        Assert.Equal(home, shoes.transform.localPosition);
        Assert.False(Peelette_BookItemScript.isInUse);
        Assert.Contains("Lv4:DressUp:Shoes", PeeletteDay.Design());
        // The table holds the index of the worn sticker under its main kind, here 3 for the
        // sneakers.
        Assert.Equal(3, PeeletteDay.Gm.AppliedItemsData[Peelette_BookItemTypeMain.Shoes]);
    }

    [Theory]
    // world distance between the layer and the sticker, reach in the book's units, within a shoe's 0.02 and a piece's 0.05
    [InlineData(1.9f, 0.019f, true, true)]
    [InlineData(2.1f, 0.021f, false, true)]
    [InlineData(4.9f, 0.049f, false, true)]
    [InlineData(5.1f, 0.051f, false, false)]
    public void TheReachIsTheDistanceOnTheLogicalScreen(float world, float reach, bool shoe, bool piece)
    {
        using var run = OpenDay(4);
        // The offsets of 0.6 and 0.8 make a 3-4-5 triangle, so the distance equals world: 1.9
        // gives 1.14 across and 1.52 down, 1.9 in all, and a reach of 0.019.
        float r = Peelette_BookItemScript.Reach(new Vector3(0.3f, -1f, 0), new Vector3(0.3f + world * 0.6f, -1f - world * 0.8f, 0));
        Assert.Equal(reach, r, 4);
        // The limits are strict: 0.021 is too far for a shoe yet near enough for another piece,
        // and 0.051 is too far for both.
        Assert.Equal(shoe, r < 0.02f);
        Assert.Equal(piece, r < 0.05f);
        // 100 logical pixels a world unit: 0.05 reaches 500 px
        Assert.Equal(100f, Screen(Vector3.right).x - Screen(Vector3.zero).x, 2);
    }

    [Fact]
    public void ADressBringsTheTopAndBottomBackAndANewTopTheOldOne()
    {
        using var run = OpenDay(4);
        var doll = PeeletteDay.Gm.modelScript!;
        var (top, bottom, dress) = (Sticker(0), Sticker(1), Sticker(2));
        // The pieces are applied straight to the doll, without a drag, so the test covers just the
        // exchange between slots.
        doll.ApplyClothingItem(Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top, top.targetItemSprite, 0);
        doll.ApplyClothingItem(Peelette_BookItemType.Pants, Peelette_BookItemTypeMain.Bottom, bottom.targetItemSprite, 1);
        Assert.False(top.myImg!.enabled);
        Assert.False(bottom.myImg!.enabled);
        // Putting on a dress empties both the top and the bottom slot, and their stickers come
        // back to the page.
        doll.ApplyClothingItem(Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece, dress.targetItemSprite, 2);
        Assert.True(top.myImg.enabled);
        Assert.True(bottom.myImg.enabled);
        Assert.False(dress.myImg!.enabled);
        var table = PeeletteDay.Gm.AppliedItemsData;
        // An emptied slot holds -1, since 0 is a valid sticker index.
        Assert.Equal((-1, -1, 2), (table[Peelette_BookItemTypeMain.Top], table[Peelette_BookItemTypeMain.Bottom], table[Peelette_BookItemTypeMain.OnePiece]));

        // The exchange works the other way too: a top takes the dress off and brings its sticker
        // back.
        doll.ApplyClothingItem(Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top, top.targetItemSprite, 0);
        Assert.False(top.myImg.enabled);
        Assert.True(dress.myImg.enabled);
        // another top (sticker 6, on a later page) takes the slot: the first one shows again
        doll.ApplyClothingItem(Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top, null, 6);
        Assert.True(top.myImg.enabled);
    }

    /// <summary>
    /// The same large top becomes a one-piece in states 2 and 4 and stays a top in state 3.
    /// </summary>
    [Theory]
    [InlineData(2, Peelette_BookItemTypeMain.OnePiece)]
    [InlineData(3, Peelette_BookItemTypeMain.Top)]
    [InlineData(4, Peelette_BookItemTypeMain.OnePiece)]
    public void ALargeTopCountsAsADressExceptOnTheSecondHalves(int state, Peelette_BookItemTypeMain main)
    {
        using var run = PeeletteDay.Open(state);
        var canvas = Ui.Canvas("TestCanvas");
        var rt = Ui.Rect(canvas.transform, "Slot", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        var img = Ui.Picture(Ui.Stretch(rt, "TopsLarge"), null);
        // The object is inactive while the component is added and its kinds are set, so the
        // start-up work on activation sees them. No frame runs before the check, so the change
        // must happen right at activation.
        img.sceneObject.SetActive(false);
        var item = img.sceneObject.AddComponent<Peelette_BookItemScript>();
        item.bookItemType = Peelette_BookItemType.TopsLarge;
        item.bookItemTypeMain = Peelette_BookItemTypeMain.Top;
        img.sceneObject.SetActive(true);
        Assert.Equal(main, item.bookItemTypeMain);
    }

    [Fact]
    public void LockedStickersOpenByVideoOrCoinsAndNeverTwiceForOnePendingVideo()
    {
        using var run = OpenDay(1);
        var videos = new List<(string Placement, Action Reward, Action NoReward)>();
        Peelette_BookItemScript.HasRewardedVideo = () => true;
        // Each request is stored with its callbacks and left pending, so the test can close or
        // reward a video when it chooses.
        Peelette_BookItemScript.ShowRewardedVideo = (p, r, n) => videos.Add((p, r, n));
        // The book needs time to turn to the next spread before its stickers can be tapped.
        Pages.instance!.RotateForward();
        run.Host.Advance(1.3);
        // day 2's second spread: sticker 9 needs a video
        var video = Sticker(9);
        Assert.Equal(Peelette_LockType.RewardBased, video.itemLockType);
        Assert.NotNull(video.rewardedHudObj);
        Tap(run, video);
        // The first video is still pending, so the second tap must not ask for another.
        Tap(run, video);
        Assert.Single(videos);
        Assert.Equal(video.bookItemType.ToString(), videos[0].Placement);
        // The book is given back as soon as the video is requested; page turning does not wait for
        // its outcome.
        Assert.True(Peelette_AppConstants.canFlipBook);
        Assert.False(Peelette_BookItemScript.isInUse);
        // closed early: the sticker takes a tap again
        videos[0].NoReward();
        Tap(run, video);
        Assert.Equal(2, videos.Count);
        videos[1].Reward();
        Assert.False(video.isItemLocked);
        // The reward unlocks both the sticker on the page and its entry in the day's item data,
        // which is what gets saved.
        Assert.Equal(Peelette_LockType.Free, PeeletteDay.Gm.currentItemData!.bookItemData[9].lockType);
        Assert.Contains("Lv2:DressUp:" + video.bookItemType + "RewardWatched", PeeletteDay.Design());
        // the unlock is in the book's lock file for the next run
        string file = Peelette_PersistableData.Instance!.GetFilePath(1);
        // Counting from 0, sticker 9 is the tenth entry, and its unlock completes the run of ten
        // free entries looked for here.
        bool Written() => File.Exists(file) && File.ReadAllText(file).Contains("{\"lockType\":0},{\"lockType\":0},{\"lockType\":0},{\"lockType\":0},{\"lockType\":0},{\"lockType\":0},{\"lockType\":0},{\"lockType\":0},{\"lockType\":0},{\"lockType\":0}", StringComparison.Ordinal);
        // the file is written on a worker thread: wait for it in real time (a busy machine may take a while), frames running
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!Written() && waited.Elapsed < TimeSpan.FromSeconds(30)) { run.Host.Step(); Thread.Sleep(1); }
        Assert.True(Written());

        // no video loaded: the no-video notice and nothing shown
        int notices = 0;
        Peelette_Events.OnVideoNotAvailable += () => notices++;
        Peelette_BookItemScript.HasRewardedVideo = () => false;
        // Sticker 10 is locked by hand just below, so the case does not depend on the lock data of
        // the day.
        var other = Sticker(10);
        (other.isItemLocked, other.itemLockType) = (true, Peelette_LockType.RewardBased);
        Tap(run, other);
        Assert.Equal(1, notices);
        // The count stays at 2, so a tap with no video loaded does not reach the show hook.
        Assert.Equal(2, videos.Count);
        Assert.True(run.Logged("No Ad available, please try again"));
    }

    /// <summary>
    /// The rows sit on both sides of the price: 100 coins open the sticker and leave 0, while 99
    /// leave both the sticker and the coins as they were.
    /// </summary>
    [Theory]
    [InlineData(100, 0, true)]
    [InlineData(99, 99, false)]
    public void ACoinStickerCostsAHundredStoredCoins(int coins, int after, bool opens)
    {
        using var run = OpenDay(4);
        // The coins are stored after the day has opened, so the price has to be checked against
        // the preference at the time of the tap.
        Prefs.SetInt("Coins", coins);
        var sticker = Sticker(4);
        (sticker.isItemLocked, sticker.itemLockType) = (true, Peelette_LockType.CoinBased);
        Tap(run, sticker);
        Assert.Equal(after, Prefs.GetInt("Coins"));
        Assert.Equal(!opens, sticker.isItemLocked);
        Assert.Equal(!opens, run.Logged("No coins available"));
        Assert.False(Peelette_BookItemScript.isInUse);
    }

    [Fact]
    public void ALockedStickerLetGoAwayFromItselfOnlyGivesTheBookBack()
    {
        using var run = OpenDay(4);
        int shown = 0;
        Peelette_BookItemScript.HasRewardedVideo = () => true;
        Peelette_BookItemScript.ShowRewardedVideo = (_, _, _) => shown++;
        var sticker = Sticker(4);
        (sticker.isItemLocked, sticker.itemLockType) = (true, Peelette_LockType.RewardBased);
        // Letting go 1.2 world units to the side, about 120 logical pixels, no longer counts as a
        // tap, so no video is shown and the lock stays.
        DragTo(run, sticker, sticker.transform.position + new Vector3(1.2f, 0, 0));
        Assert.Equal(0, shown);
        Assert.True(Peelette_AppConstants.canFlipBook);
        Assert.False(Peelette_BookItemScript.isInUse);
        Assert.True(sticker.isItemLocked);
    }

    [Fact]
    public void AStickerWithoutALayerOnTheDollNeverBlocksTheOthers()
    {
        using var run = OpenDay(4);
        var lost = Sticker(4);
        // With no target there is no distance to measure, so the release must still end the drag
        // and clear both shared flags.
        lost.myTargetItem = null;
        DragTo(run, lost, PeeletteDay.Gm.modelScript!.transform.position);
        run.Host.Advance(1);
        Assert.False(Peelette_BookItemScript.isInUse);
        Assert.True(Peelette_AppConstants.canFlipBook);
        var bag = Sticker(5);
        // A second sticker is dragged afterwards as proof: had the first stayed in use, the
        // handbag could not be put on.
        DragTo(run, bag, Layer("Bag").transform.position);
        run.Host.Advance(1);
        Assert.Same(bag.targetItemSprite, Layer("Bag").sprite);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(7)]
    [InlineData(16)]
    public void NoStickerLyingOnItsPageIsWithinReachOfItsLayer(int state)
    {
        // The day is opened without OpenDay because this test also passes gameCompleted.
        using var run = PeeletteDay.Open(state, gameCompleted: 1);
        run.Host.Advance(3);
        // The stickers are listed anew for each of the four spreads, since turning the page
        // changes which ones lie on it.
        for (int spread = 0; spread < 4; spread++)
        {
            // A tap releases a sticker where it lies, so one resting closer to its layer than its
            // own radius would be put on without a drag.
            foreach (var s in PeeletteBookTests.Stickers())
                Assert.True(Peelette_BookItemScript.Reach(s.myTargetItem!.position, s.transform.position) >= s.applyRadius,
                    $"sticker {s.myItemIndex} ({s.bookItemType}) of state {state} goes on when tapped");
            Pages.instance!.RotateForward();
            run.Host.Advance(1.3);
        }
    }
}

/*
 * Checks the nail game's level lists by driving them as a player would: a test stores progress in
 * Prefs, opens a scene through ManicuraRun, advances simulated time, and reads back scene objects,
 * Prefs and the static Manicura_AppController fields. Tests that need one component alone open a
 * bare scene and build its objects by hand. Prefs are mostly written before the scene opens, since
 * the lists read and even rewrite them while opening. The last tests leave the lists and go
 * through the level tables, checking that each name has a template, a design and the right layers.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Shell;
using UnityScreen = Glamourette.Engine.Screen;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>The level lists: the buttons' looks, the list position, buying a design, the route to the play scene, the pages; and every level's template.</summary>
public sealed class LevelListTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two cases share a run, and
    /// Dispose ends it even when an assertion has failed.
    /// </summary>
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up again on each use, so it follows the scene that is open at that moment. A scene
    /// with a Canvas must be open, or the lookup throws.
    /// </summary>
    private static Transform Grid => ManicuraPlayScene.FindIn(SceneObject.Find("Canvas")!.transform, "Designs")!;

    private static Transform Levels => ManicuraPlayScene.FindIn(SceneObject.Find("Canvas")!.transform, "Levels")!;

    /// <summary>
    /// The tests reach a button's parts by place, not by name: 0 is the lock, 1 the badge, 2 the
    /// design picture and 3 an object that shows once a special design is bought. Reordering a
    /// button's children breaks them.
    /// </summary>
    private static Image Design(Transform button) => button.GetChild(2).sceneObject.GetComponent<Image>()!;

    [Theory]
    // stored progress before the list ("levelName1", "candy", or absent as on a fresh install), button: never dimmed
    [InlineData(5, 5, 5)]
    [InlineData(5, 0, 6)]
    [InlineData(-1, -1, 30)]
    [InlineData(34, 27, 34)]
    public void OpeningTheMatchingListOpensEveryLevel(int progress, int candy, int number)
    {
        if (progress >= 0) Prefs.SetInt("levelName1", progress);
        if (candy >= 0) Prefs.SetInt("candy", candy);
        run.Open(ManicuraScenes.MatchingList);
        run.Advance(0.2);
        // Opening the list writes 34 under both keys whatever was there, so stored values of 5 and
        // 0, or no values at all, end up the same. That is why button 30 on a fresh install is
        // neither dimmed nor locked.
        Assert.Equal(34, Prefs.GetInt("levelName1"));
        Assert.Equal(34, Prefs.GetInt("candy"));
        // Levels count from 1 and children from 0, so level 34 is child 33.
        var b = Levels.GetChild(number - 1);
        Assert.Equal(1f, Design(b).color.a, 3);
        // Assert.Same compares references, so this also relies on Resources.Load handing out one
        // shared sprite for a path.
        Assert.Same(Resources.Load<Sprite>(Manicura_CasualSelect.PlainPath + number), Design(b).sprite);
        Assert.False(b.GetChild(0).sceneObject.activeSelf);
    }

    [Theory]
    // bought, stored candy, button → alpha, badge, pulse (the list stores 34 under "candy" first, so the designs not bought show dimmed)
    [InlineData(0, 0, 1, 0.4f, true, false)]
    [InlineData(3, 0, 3, 1f, false, true)]
    [InlineData(3, 0, 4, 0.4f, true, false)]
    [InlineData(3, 27, 9, 0.4f, false, false)]
    [InlineData(27, 27, 27, 1f, false, true)]
    public void ASpecialDesignShowsBoughtNextOrLocked(int bought, int candy, int number, float alpha, bool badge, bool pulse)
    {
        Prefs.SetInt(ManicuraListScenes.SpecialKey, bought);
        Prefs.SetInt("candy", candy);
        run.Open(ManicuraScenes.SpecialList);
        run.Advance(0.2);
        Assert.Equal(34, Prefs.GetInt("candy"));
        Assert.Equal(34, Prefs.GetInt("levelName1"));
        var b = Grid.GetChild(number - 1);
        // The look depends on how the button's number compares with the count bought. With 3
        // bought, design 3 is the newest and pulses at full alpha, design 4 is next to buy and is
        // dimmed with a badge, and design 9 is further on and only dimmed. With 27 bought, design
        // 27 pulses.
        Assert.Equal(alpha, Design(b).color.a, 3);
        Assert.Equal(badge, b.GetChild(1).sceneObject.activeSelf);
        Assert.Equal(pulse, b.GetComponent<Manicura_CasualSelect>()!.hasTween);
        // The lock covers each number above the count bought, so with 3 bought it shows on 4 and 9
        // but not on 3.
        Assert.Equal(bought < number, b.GetChild(0).sceneObject.activeSelf);
    }

    // stored progress, button number → current mark shown, pulse, badge, special design shown
    // (the button stores 34 under "levelName1" before it reads it: level 34 pulses, no badge, every design shows)
    [Theory]
    [InlineData(5, 5, false, false, false, true)]
    [InlineData(5, 6, false, false, false, true)]
    [InlineData(34, 34, false, true, false, true)]
    [InlineData(30, 3, false, false, false, true)]
    public void AHandVariantButtonMarksTheLastLevelOnceEveryLevelIsOpen(int progress, int number, bool mark, bool pulse, bool badge, bool design)
    {
        Prefs.SetInt("levelName1", progress);
        run.Open(HubHost.BareScene);
        var row = new SceneObject("Row");
        Manicura_CasualSelect? target = null;
        // The whole row of 34 is built because a button's number must match its place among its
        // siblings; both place and name carry n here.
        for (int n = 1; n <= 34; n++)
        {
            var b = new SceneObject("Level" + n);
            b.transform.SetParent(row.transform, false);
            // The order of these names fixes the child indexes that the component and the
            // assertions below work with.
            foreach (var c in new[] { "Lock", "Video", "Design", "Extra", "Current" })
            {
                var child = new SceneObject(c);
                child.transform.SetParent(b.transform, false);
                child.AddComponent<Image>();
                child.SetActive(c != "Current");
            }
            // Badge and design start hidden, so a design seen active afterwards was switched on by
            // the component and not left over from this setup.
            b.transform.GetChild(1).sceneObject.SetActive(false);
            b.transform.GetChild(2).sceneObject.SetActive(false);
            var select = b.AddComponent<Manicura_CasualSelect>();
            // The flag is set after AddComponent, so it can only steer work the component does
            // later, during the Advance below.
            select.hand = true;
            if (n == number) target = select;
        }
        run.Advance(0.2);
        var t = target!.transform;
        Assert.Equal(number, target.childNumber);
        // child 3 went to place 4: the object now at 4 is the mark
        Assert.Equal("Extra", t.GetChild(4).name);
        // The object now at place 4 began active, so finding it off shows that the component hid
        // it.
        Assert.Equal(mark, t.GetChild(4).sceneObject.activeSelf);
        Assert.Equal(pulse, target.hasTween);
        Assert.Equal(badge, t.GetChild(1).sceneObject.activeSelf);
        Assert.Equal(design, t.GetChild(2).sceneObject.activeSelf);
        // With hand set, the picture comes from the special path, while the matching list's own
        // buttons take theirs from the plain path.
        if (design) Assert.Same(Resources.Load<Sprite>(Manicura_CasualSelect.SpecialPath + number), t.GetChild(2).sceneObject.GetComponent<Image>()!.sprite);
    }

    /// <summary>
    /// The cases stand on both sides of each step in the offset: 8 and 9, 17 and 18, 26 and 27.
    /// Inside a band the list does not move, so levels 9 and 17 share one offset.
    /// </summary>
    [Theory]
    [InlineData(8, 0f)]
    [InlineData(9, -260.5663f)]
    [InlineData(17, -260.5663f)]
    [InlineData(18, 395.7678f)]
    [InlineData(26, 395.7678f)]
    [InlineData(27, 907.9244f)]
    public void PanelPositionMovesTheListByTheCurrentLevel(int level, float y)
    {
        run.Open(HubHost.BareScene);
        var row = new SceneObject("Row");
        var b = new SceneObject("Level").AddComponent<Manicura_CasualSelect>();
        // PanelPosition moves the button's parent and not the button, so the button needs a parent
        // before the call. The row starts at y 0, which is also the answer for level 8.
        b.transform.SetParent(row.transform, false);
        Prefs.SetInt("levelName", level);
        // Called directly with no time advanced, so the shift must be complete when the method
        // returns, and it must read the stored level at the call, since that was written after the
        // component was added.
        b.PanelPosition();
        Assert.Equal(y, row.transform.localPosition.y, 3);
    }

    [Theory]
    // coins, bought → bought after, coins after, panel shown
    [InlineData(1999, 5, 5, 1999, true)]
    [InlineData(2000, 26, 27, 0, false)]
    [InlineData(5000, 27, 27, 5000, false)]
    public void BuyingADesignTakesTwoThousandCoinsForTheNextLockedOne(int coins, int bought, int after, int left, bool panel)
    {
        Prefs.SetInt("totalCoin", coins);
        Prefs.SetInt(ManicuraListScenes.SpecialKey, bought);
        run.Open(ManicuraScenes.SpecialList);
        run.Advance(0.2);
        // At 1999 coins the price is one short: nothing changes and the panel opens. At exactly
        // 2000 the 27th design is bought and 0 coins remain. With all 27 bought there is nothing
        // left to sell, so 5000 coins stay untouched and the panel stays closed.
        SceneObject.Find("BuyDesign")!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(after, Prefs.GetInt(ManicuraListScenes.SpecialKey));
        Assert.Equal(left, Prefs.GetInt("totalCoin"));
        Assert.Equal(panel, ManicuraPlayScene.FindIn(SceneObject.Find("Canvas")!.transform, "NotEnoughCoins")!.sceneObject.activeSelf);
        if (after == 27 && bought == 26)
        {
            // Child 26 is design 27. No time passes after the click, so the purchase itself must
            // refresh the button, without waiting for a frame or for the list to open again.
            var last = Grid.GetChild(26);
            Assert.True(last.GetChild(3).sceneObject.activeSelf);
            Assert.Equal(1f, Design(last).color.a, 3);
        }
    }

    [Theory]
    // designs bought → the list opens at its top, or low down on the row of the next design
    [InlineData(0, true)]
    [InlineData(24, false)]
    public void TheSpecialListOpensOnTheRowOfTheNextDesignToBuy(int bought, bool top)
    {
        Prefs.SetInt(ManicuraListScenes.SpecialKey, bought);
        run.Open(ManicuraScenes.SpecialList);
        run.Advance(0.2);
        var scroll = SceneObject.Find("SpecialList")!.GetComponent<ScrollRect>()!;
        // A normalized position of 1 is the top of the list and 0 the bottom. With none bought the
        // next design is the first, so the list stays at the top; with 24 bought it is design 25
        // of 27, near the end. The range leaves room for layout changes.
        if (top) Assert.Equal(1f, scroll.verticalNormalizedPosition, 3);
        else Assert.InRange(scroll.verticalNormalizedPosition, 0f, 0.35f);
    }

    [Fact]
    public void OnAFreshInstallTheFirstDesignIsBoughtOnceTheListOpenedEveryLevel()
    {
        Prefs.SetInt("totalCoin", 3000);
        run.Open(ManicuraScenes.SpecialList);
        run.Advance(0.2);
        Assert.Equal(34, Prefs.GetInt("candy"));
        SceneObject.Find("BuyDesign")!.GetComponent<Button>()!.onClick.Invoke();
        // The special key was never written, so the count starts from 0 and becomes 1, and 3000
        // coins less 2000 leave 1000.
        Assert.Equal((1, 1000), (Prefs.GetInt(ManicuraListScenes.SpecialKey), Prefs.GetInt("totalCoin")));
        Assert.True(Grid.GetChild(0).GetChild(3).sceneObject.activeSelf);
        // Buying raises the special key only; the 34 the list stored under "candy" must survive
        // the purchase.
        Assert.Equal(34, Prefs.GetInt("candy"));
    }

    [Fact]
    public void RepeatedTapsOnALevelStartItOnceWithoutAnInterstitialReady()
    {
        run.Open(ManicuraScenes.MatchingList);
        // A precondition: with no interstitial ready, the tap leads to the play scene directly.
        // LevelRouteTests covers the route with one ready.
        Assert.False(GameAds.HasInterstitial);
        var b = Levels.GetChild(13).GetComponent<Button>()!;
        // The four clicks come with no frame between them, before the scene can change, so the
        // first must block the rest by itself.
        for (int i = 0; i < 4; i++) b.onClick.Invoke();
        Assert.Equal("14 glitterthree", Manicura_AppController.levelName);
        Assert.False(Manicura_AppController.specialLevel);
        // The level name would read the same after one start or four, so it is the single
        // analytics event that proves the later taps were ignored.
        Assert.Single(ManicuraRun.Typed("GameData"), t => t.Contains("LevelSelect_14 glitterthree", StringComparison.Ordinal));
        Assert.True(run.Host.RunUntil(() => run.Scene == ManicuraScenes.Play, 5));
    }

    [Fact]
    public void AVideoOnASpecialDesignStartsItsLevelHalfASecondAfterTheReward()
    {
        run.Open(ManicuraScenes.SpecialList);
        run.Advance(0.2);
        var b = Grid.GetChild(0);
        // Calls the reward callback directly, so the test needs no ad to load or play.
        b.GetComponent<Manicura_RewardedVideoAdCaller>()!.VideoWatches();
        // The checks stand at 0.4 and 0.6 seconds, on either side of the half-second delay.
        run.Advance(0.4);
        Assert.NotEqual("01 candynine", Manicura_AppController.levelName);
        run.Advance(0.2);
        Assert.Equal("01 candynine", Manicura_AppController.levelName);
        Assert.True(Manicura_AppController.specialLevel);
        Assert.True(run.Host.RunUntil(() => run.Scene == ManicuraScenes.Play, 5));
    }

    [Fact]
    public void ThePagesGlideClampedAndTheArrowsFollow()
    {
        Prefs.SetInt("levelName", 14);
        run.Open(ManicuraScenes.MatchingList);
        run.Advance(0.1);
        var snap = Manicura_ScrollSnapRect.Instance!;
        // With 12 levels to a page, 34 levels fill pages of 12, 12 and 10. Level 14 falls on page
        // (14 - 1) / 12 = 1, counted from 0.
        Assert.Equal(3, snap._pageCount);
        // the current level's page first
        Assert.Equal(1, snap.CurrentPage);
        snap.LerpToPage(-3);
        run.Advance(1);
        Assert.Equal(0, snap.CurrentPage);
        Assert.False(snap.previuseBtn!.interactable);
        Assert.True(snap.nextBtn!.interactable);
        // Two clicks with no time between them must move two pages, from 0 to 2. Each click
        // therefore has to count from the page already aimed at, not from where the container is
        // at that moment.
        snap.nextBtn.onClick.Invoke();
        snap.nextBtn.onClick.Invoke();
        run.Advance(1);
        Assert.Equal(2, snap.CurrentPage);
        Assert.False(snap.nextBtn.interactable);
        Assert.Equal(snap._pagePositions[2], snap._container!.anchoredPosition);
    }

    // current level (its page first), reference units dragged (a page is 720), seconds → page after
    [Theory]
    [InlineData(14, -150f, 0.2, 2)]
    [InlineData(14, 150f, 0.2, 0)]
    [InlineData(14, -150f, 0.4, 1)]
    // longer than a page: not a flip, the nearest page (a flip would give page 1)
    [InlineData(1, -1300f, 0.2, 2)]
    public void AFastSwipeFlipsOnePageAndASlowOrLongOneGlidesToTheNearest(int level, float units, double seconds, int page)
    {
        Prefs.SetInt("levelName", level);
        run.Open(ManicuraScenes.MatchingList);
        run.Advance(0.1);
        var snap = Manicura_ScrollSnapRect.Instance!;
        Assert.Equal((level - 1) / 12, snap.CurrentPage);
        // Turns reference units into screen pixels: on a screen 1080 wide, k is 1.5 and a drag of
        // 150 units covers 225 pixels.
        float k = UnityScreen.width / 720f;
        var from = new Vector2(UnityScreen.width / 2f, UnityScreen.height / 2f);
        // Dragging left (negative) goes to a higher page. From page 1, 150 units in 0.2 seconds
        // flip to page 2, but in 0.4 seconds the same drag is too slow, and being about a fifth of
        // a page it falls back to page 1. From page 0, 1300 units are about 1.8 pages, so page 2
        // is nearest.
        run.Host.DragPoints(from, from + new Vector2(units * k, 0), seconds);
        // Leaves time for the glide to settle, since the container's position is compared with the
        // page's resting place.
        run.Advance(1.5);
        Assert.Equal(page, snap.CurrentPage);
        Assert.Equal(snap._pagePositions[page].x, snap._container!.anchoredPosition.x, 1);
        Assert.Equal(page != 0, snap.previuseBtn!.interactable);
    }

    [Theory]
    [InlineData(3, 13)]
    [InlineData(0, 13)]
    public void CentringPutsTheLevelsRowInTheMiddle(int perRow, int index)
    {
        run.Open(HubHost.BareScene);
        var canvas = Ui.Canvas("List", 0, 720, 1280);
        var view = Ui.Rect(canvas.transform, "View", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 400));
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(600, 2000), new Vector2(0.5f, 1f));
        for (int i = 0; i < 20; i++) Ui.Rect(content, "Row" + i, new Vector2(0.5f, 1f), new Vector2(0, -100 * i), new Vector2(600, 100));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.horizontal = false;
        var centre = view.sceneObject.AddComponent<Manicura_CenterOnCurrentLevel>();
        centre.scrollRect = scroll;
        centre.contentPanel = content;
        centre.itemsPerRow = perRow;
        int rows = index / Math.Max(perRow, 1);
        // The row's middle (50 is half its height) is brought to the middle of the view (200 is
        // half of 400), clamped to the scroll range of 2000 - 400 = 1600. Index 13 with 3 per row
        // is row 4: y = 250, position 0.84375. With 1 per row it is row 13: y = 1150, position
        // 0.28125.
        float y = Math.Clamp(50 + 100 * rows - 200, 0, 1600);
        Assert.Equal(1f - y / 1600f, centre.PositionFor(index)!.Value, 4);
        // Zero items per row would divide by zero, so the component counts it as one and warns;
        // the expected value above uses Math.Max for the same reason.
        if (perRow == 0) Assert.True(run.Warned("View: 0 items per row; one is used"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheListVariantFollowsTheLevelSelectionKey(int variant, bool carousel)
    {
        Prefs.SetInt("LevelSelection", variant);
        Prefs.SetInt("levelName", 14);
        run.Open(ManicuraScenes.MatchingList);
        run.Advance(0.2);
        var root = SceneObject.Find("Canvas")!.transform;
        Assert.Equal(carousel, ManicuraPlayScene.FindIn(root, "Carousel")!.sceneObject.activeSelf);
        // The plain list may be missing altogether in the carousel variant, and the pattern counts
        // that as not shown. In the other variant it must exist and be active.
        Assert.Equal(!carousel, ManicuraPlayScene.FindIn(root, "PlainList") is { } p && p.sceneObject.activeSelf);
        if (!carousel) return;
        // The carousel puts the current level on Card1, so with 14 stored, a click there starts
        // level 14.
        var middle = ManicuraPlayScene.FindIn(root, "Card1")!;
        middle.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal("14 glitterthree", Manicura_AppController.levelName);
    }

    [Fact]
    public void TheCarouselTurnsBothWays()
    {
        run.Open(HubHost.BareScene);
        var items = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            items[i] = new SceneObject("Item" + i);
            // The items get different places (0, 2, 4) and different scales (1, 2, 3), so a wrong
            // turn shows up in either.
            items[i].transform.position = new Vector3(i * 2, 0, 0);
            items[i].transform.localScale = Vector3.one * (1 + i);
        }
        var arrow = new SceneObject("Right");
        arrow.AddComponent<Button>();
        var other = new SceneObject("Left");
        other.AddComponent<Button>();
        var carousel = arrow.AddComponent<Manicura_LevelSelectionTest>();
        carousel.button = true;
        (carousel.g1, carousel.g2, carousel.g3) = (items[0], items[1], items[2]);
        // Gives the carousel a frame to start up before it is asked to turn.
        run.Host.Step();
        carousel.Right(other);
        // Both arrows are blocked while the items move, so a second turn cannot start from
        // half-way positions.
        Assert.False(arrow.GetComponent<Button>()!.interactable || other.GetComponent<Button>()!.interactable);
        run.Advance(0.6);
        // A right turn hands each item the place of the one before it, and the first wraps to the
        // end: 0, 2, 4 becomes 4, 0, 2. Rounding absorbs small float errors from the movement.
        Assert.Equal([4f, 0f, 2f], items.Select(o => MathF.Round(o.transform.position.x, 2)));
        Assert.True(arrow.GetComponent<Button>()!.interactable && other.GetComponent<Button>()!.interactable);
        carousel.Left(other);
        run.Advance(0.6);
        // back where they were
        Assert.Equal([0f, 2f, 4f], items.Select(o => MathF.Round(o.transform.position.x, 2)));
        Assert.Equal([1f, 2f, 3f], items.Select(o => MathF.Round(o.transform.localScale.x, 2)));
    }

    public static TheoryData<string, bool> AllLevels()
    {
        var data = new TheoryData<string, bool>();
        // Entry 0 of each table is not a level and is skipped, which leaves 34 matching and 27
        // special levels, each its own test case.
        foreach (var n in AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames.Skip(1)) data.Add(n, false);
        foreach (var n in AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.SpecialLevelNames.Skip(1)) data.Add(n, true);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void EveryLevelHasAFinishedTemplateWhoseDesignsStayInsideTheNails(string level, bool special)
    {
        var design = NailDesigns.ByLevel[level];
        int number = int.Parse(level[..2], System.Globalization.CultureInfo.InvariantCulture);
        // The first two digits of the name decide whether a level has a cutting step: each third
        // special level and each fifth matching one. So special 27 and matching 05 have it, and
        // matching 14 does not.
        Assert.Equal(special ? number % 3 == 0 : number % 5 == 0, design.Cutting);
        var template = Resources.Load<Prefab>(Manicura_LoadingForEveryScene.PathOf(level, special));
        Assert.NotNull(template);
        for (int i = 0; i < 5; i++)
        {
            var mask = ManicuraToolArt.NailMask(i).Pixels;
            for (int step = 1; step <= 2; step++)
            {
                var px = ManicuraNailArt.Design(design, i, step).Pixels;
                Assert.Equal(mask.Length, px.Length);
                int inside = 0;
                for (int k = 0; k < px.Length; k++)
                {
                    // A fully transparent pixel may lie anywhere; only pixels with some paint must
                    // fall inside the mask.
                    if (px[k].a == 0) continue;
                    Assert.True(mask[k].a > 0, $"{level} finger {i} step {step}: paint outside the nail at {k}");
                    inside++;
                }
                // Only step 1 is held to a minimum: it must paint more than half as many pixels as
                // the mask has with alpha above 128. Step 2 may be as sparse as its design wants.
                if (step == 1) Assert.True(inside > mask.Count(m => m.a > 128) / 2, $"{level} finger {i}: a base coat covers the nail");
            }
        }
    }

    [Theory]
    [InlineData("05 colorfullseven", false)]
    [InlineData("14 glitterthree", false)]
    [InlineData("27 unicorntwo", true)]
    public void ALevelTemplateNamesItsFingersAndCarriesItsLayers(string level, bool special)
    {
        run.Open(HubHost.BareScene);
        var root = NailLevelFactory.Build(NailDesigns.ByLevel[level]);
        var hand = root.transform.GetChild(1);
        // Child order is what ties a finger's index to its name, so index 0 must stay the thumb.
        Assert.Equal(["thumb", "index", "middle", "ring", "small"], Enumerable.Range(0, 5).Select(i => hand.GetChild(i).name));
        for (int i = 0; i < 5; i++)
        {
            var f = hand.GetChild(i);
            Assert.NotNull(f.GetChild(1).sceneObject.GetComponent<Manicura_ColorAppear>());
            Assert.NotNull(f.GetChild(2).sceneObject.GetComponent<Manicura_ColorAppear>());
            Assert.Equal("Decor", f.GetChild(NailToolBarShow.DecorIndex).name);
            // Child 3 of a finger holds two children just when the level has a cutting step, as 05
            // and 27 do.
            Assert.Equal(NailDesigns.ByLevel[level].Cutting, f.GetChild(3).childCount == 2);
        }
        // The search includes inactive objects, so the component is found on a special level even
        // if it starts hidden, and its absence on a matching level is real.
        Assert.Equal(special, root.GetComponentInChildren<Manicura_MatchComplete>(true) is not null);
    }
}

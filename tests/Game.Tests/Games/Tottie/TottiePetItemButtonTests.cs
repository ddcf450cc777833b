/*
 * Checks the pet doll's item buttons: what a press does when an item is free, locked by coins or
 * by a video, bought already or meant to clear a slot, and how the picture reveals, photo props,
 * category bar and colour brush behave. Most tests build small lists through Fixture, which wires
 * each button to one target picture, one finish control and one sale dialog. The host must be
 * stepped after building so that the buttons start up, and only then are they pressed. Outcomes
 * are read from the static look in Tottie_AppController, from Prefs and from the scene objects.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The pet doll's item buttons on small lists: gates, the sale, "none", body colour, reveals, props and the checks.</summary>
/// <remarks>
/// The item buttons are pressed from code (<c>Press()</c>): the lists are fixtures built here over a
/// bare canvas to check the component's own rules and its update counts, not what a player can reach;
/// the pet doll's play-through taps the real lists on the screen.
/// </remarks>
public sealed class TottiePetItemButtonTests
{
    /// <summary>A list of item buttons (image, button, component, coin badge with price text, video badge) with the coin-sale set.</summary>
    private sealed class Fixture
    {
        public readonly RectTransform Canvas;
        public readonly RectTransform List;
        public readonly TottieCoinPanels.Sale Sale;
        /// <summary>
        /// The one picture that all buttons of a fixture draw on, so a second item replaces the
        /// first.
        /// </summary>
        public readonly Image Target;
        /// <summary>
        /// HomeActive is a child of Home: a passed completion check shows the child and turns off
        /// the picture on Home itself.
        /// </summary>
        public readonly SceneObject Home, HomeActive;

        public Fixture(string listName = "List")
        {
            Canvas = (RectTransform)Ui.Canvas("ItemCanvas", 0, 1920, 1080).transform;
            var pet = Ui.Rect(Canvas, "Slot", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(512, 512));
            Target = Ui.Picture(pet, null);
            // The target starts disabled, so finding it enabled later proves that an item was
            // applied.
            Target.enabled = false;
            List = Ui.Rect(Canvas, listName, new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(1400, 240));
            var home = Ui.Rect(Canvas, "Home", new Vector2(0f, 1f), new Vector2(100, -100), new Vector2(150, 150));
            Ui.Picture(home, null);
            Home = home.sceneObject;
            HomeActive = Ui.Rect(home, "HomeActive", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150)).sceneObject;
            HomeActive.SetActive(false);
            Sale = TottieCoinPanels.BuildSale(Canvas);
        }

        /// <summary>
        /// Builds one button the way the component expects it. Child 0 is the coin badge, whose
        /// first child holds the price text, and child 1 is the video badge; the tests reach them
        /// by these positions, so the order of creation matters.
        /// </summary>
        public T Add<T>(string name, string path, int price, bool video, Action<T> press) where T : TottieItemButton, new()
        {
            // The child count is read before the new button joins the list, so buttons land at
            // 130, 370, 610 and so on, leaving a gap of 20 between widths of 220.
            var rt = Ui.Rect(List, name, new Vector2(0f, 0.5f), new Vector2(130 + List.childCount * 240, 0), new Vector2(220, 220));
            // The object stays inactive until every field below is set, so the component does not
            // start with an empty path or lock.
            rt.sceneObject.SetActive(false);
            Ui.Picture(rt, null, raycast: true);
            rt.sceneObject.AddComponent<Button>();
            var badge = Ui.Rect(rt, "CoinBadge", new Vector2(0.5f, 0f), Vector2.zero, new Vector2(120, 60));
            Ui.Label(Ui.Rect(badge, "Price", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(120, 60)), "", 30, Palette.Plum);
            Ui.Rect(rt, "VideoBadge", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(220, 220));
            rt.sceneObject.AddComponent<AudioSource>();
            var b = rt.sceneObject.AddComponent<T>();
            b.path = path;
            // Either kind of lock sets isLock, and coin tells them apart: a locked item without
            // coin is opened by a video.
            b.isLock = price > 0 || video;
            b.coin = price > 0;
            b.myCoinValue = price;
            b.myImage = Target.sceneObject;
            b.homeActive = HomeActive;
            b.CoinDialog = Sale.CoinDialog.sceneObject;
            b.notEnoughCoin = Sale.notEnoughCoin;
            b.commomBg = Sale.commomBg;
            // The caller chooses which method a press runs, since one component type serves
            // several categories.
            Ui.OnClick(rt, () => press(b));
            rt.sceneObject.SetActive(true);
            return b;
        }
    }

    private static readonly TottiePetItems.List Dresses = TottiePetItems.Dress;

    /// <summary>
    /// The rows stand on the edges of each rule: 149 against a price of 150 shows the not-enough
    /// panel, while exactly 150 already offers the sale. A stored key or the unlock-all setting
    /// opens an item even with no coins.
    /// </summary>
    public static TheoryData<string, int, bool, int, int, int, bool, string> Gates => new()
    {
        // case, price, video, balance, stored key, UnLockAllGame, applied at once, then shown (dialog/poor/none)
        { "free", 0, false, 0, 0, 0, true, "none" },
        { "coin, balance below", 150, false, 149, 0, 0, false, "poor" },
        { "coin, balance equal", 150, false, 150, 0, 0, false, "dialog" },
        { "coin, balance above", 150, false, 900, 0, 0, false, "dialog" },
        { "video", 0, true, 900, 0, 0, false, "none" },
        { "bought before", 150, false, 0, 1, 0, true, "none" },
        { "everything open", 150, false, 0, 0, 1, true, "none" },
        { "video, everything open", 0, true, 0, 0, 1, true, "none" },
    };

    /// <summary>
    /// Follows one press from its stored state to its effect. An open item is applied at once and
    /// passes the dress-up check; a coin item opens one of two panels; a locked video item changes
    /// nothing by itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gates))]
    public void AnItemPressAppliesOrOffersTheSaleByItsLock(string name, int price, bool video, int balance, int key, int all, bool applied, string shown)
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottiePetProgress.TotalCoin, balance);
        Prefs.SetInt(TottiePetProgress.UnLockAllGame, all);
        var item = Dresses.Names[5];
        // The key is the list's path joined with the item's name, and it is stored before the
        // button starts so that the badges reflect it.
        Prefs.SetInt(Dresses.Path + item, key);
        var f = new Fixture();
        var b = f.Add<Tottie_UiClicks>(item, Dresses.Path, price, video, x => x.Dress());
        r.Host.Step();
        // the picture comes from the list's folder; the price label is written even when open
        Assert.Equal(item, b.GetComponent<Image>()!.sprite!.name);
        // A free item has the label 0, because the text is written whatever the lock says.
        Assert.Equal(price.ToString(), b.transform.GetChild(0).GetChild(0).sceneObject.GetComponent<Text>()!.text);
        bool locked = !applied;
        Assert.Equal(locked && price > 0, b.transform.GetChild(0).sceneObject.activeSelf);
        Assert.Equal(locked && video, b.transform.GetChild(1).sceneObject.activeSelf);

        b.Press();
        // The test for null binds tighter than the equality, so this compares applied with whether
        // a dress is carried.
        Assert.True(applied == Tottie_AppController.dress is not null, name);
        Assert.Equal(applied, f.Target.enabled);
        Assert.Equal(shown == "dialog", f.Sale.CoinDialog.sceneObject.activeSelf);
        Assert.Equal(shown == "poor", f.Sale.notEnoughCoin.activeSelf);
        Assert.Equal(shown != "none", f.Sale.commomBg.activeSelf);
        Assert.Equal(applied, f.HomeActive.activeSelf); // the dress-up check passed with the item
        // A press alone costs nothing, even when it opens the dialog; coins are taken only once
        // the sale is confirmed.
        Assert.Equal(balance, Prefs.GetInt(TottiePetProgress.TotalCoin));
    }

    [Fact]
    public void TheSaleTakesThePriceOnceAndPutsTheItemOnAndAVideoOpensTheSameKey()
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottiePetProgress.TotalCoin, 400);
        var f = new Fixture();
        var coinItem = f.Add<Tottie_UiClicks>(Dresses.Names[2], Dresses.Path, 150, false, x => x.Dress());
        var videoItem = f.Add<Tottie_UiClicks>(Dresses.Names[3], Dresses.Path, 0, true, x => x.Dress());
        r.Host.Step();
        coinItem.Press();
        Assert.True(Tottie_AppController.IsDialog);
        Assert.Equal(150, f.Sale.CoinDialog.myCoinValue);
        f.Sale.CoinDialog.BuyItem(null);
        f.Sale.CoinDialog.BuyItem(null); // a second press of a closed dialog sells nothing
        // One sale takes 400 to 250; a second one slipping through would leave 100.
        Assert.Equal(250, Prefs.GetInt(TottiePetProgress.TotalCoin));
        Assert.Equal(1, Prefs.GetInt(Dresses.Path + Dresses.Names[2]));
        // The sale also puts the item on, using the very sprite that the button shows.
        Assert.Same(coinItem.GetComponent<Image>()!.sprite, Tottie_AppController.dress);
        Assert.False(coinItem.GetComponent<Button>()!.interactable); // the applied item stays marked
        Assert.False(coinItem.transform.GetChild(0).sceneObject.activeSelf);
        Assert.False(Tottie_AppController.IsDialog);

        // the rewarded lock of a video item stores the item's own gate key
        var lockScript = videoItem.sceneObject.AddComponent<Tottie_RewardedVideoAdScript>();
        // The prefix must be the item's own path, because the key written after the video has to
        // equal the UnlockKey that the button checks.
        lockScript.keyPrefix = videoItem.path;
        lockScript.videoicon = videoItem.transform.GetChild(1).sceneObject;
        lockScript.VideoWatches();
        Assert.Equal(1, Prefs.GetInt(videoItem.UnlockKey));
        // The same button, built as locked, now applies its item: the stored key is enough and it
        // need not be built again.
        videoItem.Press();
        Assert.Same(videoItem.GetComponent<Image>()!.sprite, Tottie_AppController.dress);
        // The mark moves with the choice: applying the second dress makes the first one pressable
        // again.
        Assert.True(coinItem.GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void TheDressRevealTakesThirteenUpdatesAndAHairRevealEndsWhenItsButtonGoes()
    {
        using var r = new TottieRun();
        var f = new Fixture();
        var dress = f.Add<Tottie_UiClicks>(Dresses.Names[0], Dresses.Path, 0, false, x => x.Dress());
        r.Host.Step();
        dress.Press();
        Assert.Equal(Image.FillMethod.Horizontal, f.Target.fillMethod);
        int updates = 0;
        // The allow flag stays true while the reveal runs; the limit of 100 keeps a reveal that
        // does not end from hanging the test.
        while (dress.allow && updates < 100) { r.Host.Step(); updates++; }
        Assert.Equal(13, updates);
        Assert.Equal(1f, f.Target.fillAmount);

        // A second fixture gives the hair its own target, so the finished dress fill cannot hide a
        // reveal that did not run.
        var g = new Fixture("HairList");
        var hair = g.Add<Tottie_HairAndTailUiClicks>(TottiePetItems.Hair.Names[1], TottiePetItems.Hair.Path, 0, false, x => x.HairChange());
        r.Host.Step();
        hair.Press();
        r.Host.Step(4);
        Assert.InRange(g.Target.fillAmount, 0.01f, 0.99f);
        // Switching the button off in mid-reveal must complete the fill, or the hair would stay
        // partly drawn.
        hair.sceneObject.SetActive(false);
        Assert.Equal(1f, g.Target.fillAmount);
    }

    /// <summary>
    /// Each category is paired with the carried sprite it clears. Upper and Dress share one, and
    /// Background has null because it empties its slot without touching the carried look.
    /// </summary>
    [Theory]
    [InlineData("Dress", "dress")]
    [InlineData("Upper", "dress")]
    [InlineData("Necklace", "necklace")]
    [InlineData("Horn", "horn")]
    [InlineData("Shoes", "shoes")]
    [InlineData("Wings", "wings")]
    [InlineData("Tail", "tail")]
    [InlineData("Hair Accessories", "hairAccessories")]
    [InlineData("Background", null)]
    public void ANoneButtonClearsItsCategorysCarriedSprite(string category, string? look)
    {
        using var r = new TottieRun();
        var sprite = ArtKit.ToSprite(TottiePetItemArt.Dress(0), "worn");
        // Every part of the look is filled first, so clearing the wrong one, or more than one,
        // shows up at the end.
        foreach (var name in Tottie_AppController.LookNames) Tottie_AppController.SetLook(name, sprite);
        // the "none" button named "0" takes its category from the panel three levels up
        var canvas = (RectTransform)Ui.Canvas("NoneCanvas", 0, 1920, 1080).transform;
        var panel = Ui.Rect(canvas, category, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1400, 300));
        var view = Ui.Rect(panel, "View", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1400, 300));
        var list = Ui.Rect(view, "List", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1400, 300));
        var slot = Ui.Picture(Ui.Rect(canvas, "Slot", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(512, 512)), null);
        slot.sprite = sprite;
        var none = Ui.Rect(list, "0", new Vector2(0f, 0.5f), new Vector2(120, 0), new Vector2(200, 200));
        // The button is inactive until nullBtn is set, so that it knows its role when it starts
        // and looks up its category.
        none.sceneObject.SetActive(false);
        var b = none.sceneObject.AddComponent<Tottie_UiClicks>();
        b.nullBtn = true;
        b.myImage = slot.sceneObject;
        none.sceneObject.SetActive(true);
        r.Host.Step();
        Assert.Equal(category, b.NullStringName);
        Tottie_AppController.IsDialog = true;
        b.DoItemNone();
        Assert.True(slot.enabled); // ignored under a dialog
        Tottie_AppController.IsDialog = false;
        b.DoItemNone();
        Assert.False(slot.enabled);
        Assert.Null(slot.sprite);
        // Exactly the named part must be gone. For Background no name equals null, so every part
        // must still be there.
        foreach (var name in Tottie_AppController.LookNames)
            Assert.Equal(name == look, Tottie_AppController.GetLook(name) is null);
    }

    [Fact]
    public void ABodyColourRedrawsTheBodyTakesOffTheItemsKeepsTheBackgroundAndGoesToTheMap()
    {
        using var r = new TottieRun();
        var worn = ArtKit.ToSprite(TottiePetItemArt.Dress(0), "worn");
        foreach (var name in Tottie_AppController.LookNames) Tottie_AppController.SetLook(name, worn);
        var canvas = Ui.Canvas("PetCanvas", 0, 1920, 1080);
        var doll = TottiePetDoll.Build(canvas.transform, "Pet", new Vector2(0.5f, 0.5f), Vector2.zero, 700);
        var list = Ui.Rect(canvas.transform, "Colours", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(1400, 240));
        // The object's name is the only place where this button is told its colour.
        var rt = Ui.Rect(list, "Mint", new Vector2(0f, 0.5f), new Vector2(120, 0), new Vector2(200, 200));
        Ui.Picture(rt, TottiePetArt.Preview("Mint"), raycast: true);
        rt.sceneObject.AddComponent<Button>();
        var b = rt.sceneObject.AddComponent<Tottie_UiClicks>();
        b.chara = true;
        // The list has 14 entries for 13 layers, as closeeyeshade fills two neighbouring places.
        string[] layers = ["base1", "ff", "fb", "bf", "bb", "openyourmouth", "closeMouth", "eating", "closeeyeshade", "closeeyeshade", "ear", "earback", "hair", "tail"];
        b.bodyColor = layers.Select(l => (SceneObject?)doll[l].sceneObject).ToArray();
        r.Host.Step();
        b.BodyColorCahnge();
        Assert.Equal("Mint", doll["base1"].sprite!.name);
        // The new picture is stored in the carried look as well as shown, so a doll built later
        // draws the same colour.
        Assert.Same(doll["base1"].sprite, Tottie_AppController.base1);
        Assert.Same(doll["ear"].sprite, Tottie_AppController.ear);
        foreach (var name in Tottie_UiClicks.ClearedByBodyColour) Assert.Null(Tottie_AppController.GetLook(name));
        // The photo background is left out of the clearing, although the other parts named in
        // ClearedByBodyColour are dropped.
        Assert.Same(worn, Tottie_AppController.PhotoBg);
        // no finish control in the selection: no board is raised by choosing a colour
        Assert.Equal(0, Prefs.GetInt(TottiePetProgress.BoardNumber));
        Assert.Equal(0, Prefs.GetInt("DressUp"));
        // The move to the map comes after a delay, so the test waits 0.6 before looking for the
        // switch.
        r.Host.Advance(0.6);
        Assert.Contains((TottieKeys.Bundle, TottiePetScenes.Map), r.Switches);
    }

    [Fact]
    public void PhotoPropsFollowTheirSiblingIndexAndDimTheMusic()
    {
        using var r = new TottieRun();
        var f = new Fixture("Props");
        var music = new SceneObject("Music").AddComponent<AudioSource>();
        var props = Enumerable.Range(0, 3).Select(i => new SceneObject("Prop" + i)).ToArray();
        // This title takes sibling index 0, so the prop buttons follow at 1, 2 and 3.
        var first = Ui.Rect(f.List, "Title", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(200, 200)); // the list's first sibling is no prop
        var buttons = new List<Tottie_HairAndTailUiClicks>();
        for (int i = 0; i < 3; i++)
        {
            var b = f.Add<Tottie_HairAndTailUiClicks>(TottiePetItems.PhotoProps.Names[i], TottiePetItems.PhotoProps.Path, 0, false, x => x.Props());
            b.PhotoScene = true;
            b.props = props;
            b.bgSound = music.sceneObject;
            // Only the middle button dims the music, which lets the test see the volume drop to 0
            // and come back to 1 with another prop.
            b.soundDim = i == 1;
            buttons.Add(b);
        }
        r.Host.Step();
        first.SetAsFirstSibling();
        // The prop shown is the sibling index less one: this button stands at 2 and shows prop 1.
        buttons[1].Press();
        Assert.Equal([false, true, false], props.Select(p => p.activeSelf));
        Assert.Equal(0f, music.volume);
        Assert.True(f.HomeActive.activeSelf);
        // The photo activity stores its key, End, but leaves the board number alone.
        Assert.Equal(1, Prefs.GetInt("End"));
        Assert.Equal(0, Prefs.GetInt(TottiePetProgress.BoardNumber));
        buttons[0].Press();
        Assert.Equal([true, false, false], props.Select(p => p.activeSelf));
        Assert.Equal(1f, music.volume);
        // a prop button moved to the front shows nothing rather than failing
        buttons[2].transform.SetAsFirstSibling();
        // At sibling index 0 the prop number would be -1, so no prop is shown and the one shown
        // before goes off too.
        buttons[2].Press();
        Assert.All(props, p => Assert.False(p.activeSelf));
    }

    /// <summary>
    /// The floors show in the numbers: hair raises 1 to 2 but leaves 4, the eye colour raises 1 to
    /// 3, and food raises 2 to 5. The keys carry names other than those of the activities that
    /// store them.
    /// </summary>
    [Theory]
    // activity button, board before, board after, key, a second finish
    [InlineData("hair", 4, 4, "MakeUp", false)]
    [InlineData("hair", 1, 2, "MakeUp", true)]
    [InlineData("food", 2, 5, "photo", true)]
    [InlineData("photo bg", 3, 3, "End", true)]
    [InlineData("eye", 1, 3, "DressUp", false)]
    public void EachActivitysItemRunsItsCompletionCheck(string kind, int before, int after, string key, bool repeat)
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottiePetProgress.BoardNumber, before);
        // Storing the key beforehand makes this press a repeat finish, which must set the
        // already-given flag.
        if (repeat) Prefs.SetInt(key, 1);
        var f = new Fixture();
        TottieItemButton b = kind switch
        {
            "hair" => f.Add<Tottie_HairAndTailUiClicks>(TottiePetItems.Hair.Names[0], TottiePetItems.Hair.Path, 0, false, x => x.HairChange()),
            "food" => f.Add<Tottie_HairAndTailUiClicks>(TottiePetItems.Food.Names[0], TottiePetItems.Food.Path, 0, false, x => x.Props()),
            "photo bg" => f.Add<Tottie_HairAndTailUiClicks>(TottiePetItems.PhotoBg.Names[0], TottiePetItems.PhotoBg.Path, 0, false, x => { x.PhotoScene = true; x.Photo(); }),
            _ => f.Add<Tottie_UiClicks>(TottiePetItems.EyeBall.Names[0], TottiePetItems.EyeBall.Path, 0, false, x => x.EyeBall()),
        };
        // Only the photo background case gets a child picture under the target, and it is in place
        // before the button starts.
        if (kind == "photo bg") Ui.Picture(Ui.Rect(f.Target.rectTransform, "Front", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(512, 512)), null);
        r.Host.Step();
        b.Press();
        Assert.True(f.HomeActive.activeSelf);
        Assert.False(f.Home.GetComponent<Image>()!.enabled);
        Assert.Equal(after, Prefs.GetInt(TottiePetProgress.BoardNumber));
        Assert.Equal(1, Prefs.GetInt(key));
        Assert.Equal(repeat, Tottie_AppController.CoinGiveOrNot);
        if (kind == "photo bg")
        {
            // The background reaches the target only when its reveal has run, so it is checked
            // after 14 updates and not straight after the press.
            r.Host.Step(14);
            Assert.Same(b.GetComponent<Image>()!.sprite, f.Target.sprite);
        }
    }

    /// <summary>
    /// Follows the opening in time: by 0.5 the button is spinning and the list is still closed, by
    /// 1.1 the list is open, and by 1.6 the bar has slid away and is switched off.
    /// </summary>
    [Fact]
    public void ACategoryButtonLightsUpSpinsOpensItsListAndSlidesTheBarAway()
    {
        using var r = new TottieRun();
        var canvas = (RectTransform)Ui.Canvas("BarCanvas", 0, 1920, 1080).transform;
        var bar = Ui.Rect(canvas, "MainBar", new Vector2(1f, 0.5f), new Vector2(-150, 0), new Vector2(240, 900));
        var strip = Ui.Rect(bar, "Strip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(240, 900));
        var list = Ui.Rect(canvas, "DressList", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(1400, 240)).sceneObject;
        list.SetActive(false);
        var cats = new List<Tottie_UiClicks>();
        // Two categories are needed, since the press must light up one and leave the other plain
        // and blocked.
        foreach (var l in new[] { TottiePetItems.Dress, TottiePetItems.Horn })
        {
            var rt = Ui.Rect(strip, l.Category, new Vector2(0.5f, 0.5f), new Vector2(0, cats.Count * 250), new Vector2(200, 200));
            rt.sceneObject.SetActive(false);
            Ui.Picture(rt, TottiePetItemArt.CategoryPlate(false), raycast: true).sprite = Resources.Load<Sprite>("pet/ui/category");
            rt.sceneObject.AddComponent<Button>();
            Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(160, 160)), null);
            var c = rt.sceneObject.AddComponent<Tottie_UiClicks>();
            c.mainItem = true;
            // A category has no picture path of its own: its icon is the first item of its list,
            // so this prefix leads to the sprite dress (1).
            c.path = l.IconPrefix;
            // For a category button myImage is the list to open, not a layer of the doll as it is
            // for an item.
            c.myImage = list;
            c.myParent = bar.sceneObject;
            rt.sceneObject.SetActive(true);
            cats.Add(c);
        }
        r.Host.Step();
        Assert.Equal("dress (1)", cats[0].transform.GetChild(0).sceneObject.GetComponent<Image>()!.sprite!.name);
        cats[0].MainItemBar();
        Assert.Same(cats[0].sp2, cats[0].GetComponent<Image>()!.sprite);
        Assert.Same(cats[1].sp1, cats[1].GetComponent<Image>()!.sprite);
        // The other button is disabled while the bar moves, so that a second category cannot be
        // opened meanwhile, and it is enabled again at the end.
        Assert.False(cats[1].GetComponent<Button>()!.enabled);
        r.Host.Advance(0.5);
        Assert.False(list.activeSelf);
        Assert.NotEqual(0f, cats[0].transform.localEulerAngles.y);
        r.Host.Advance(0.6);
        Assert.True(list.activeSelf);
        r.Host.Advance(0.5);
        Assert.False(bar.sceneObject.activeSelf);
        Assert.Equal(20f, bar.transform.position.x, 0.01f);
        Assert.True(cats[1].GetComponent<Button>()!.enabled);
    }

    /// <summary>
    /// Paints one brush mark on a small opaque picture and compares pixels inside and outside it;
    /// the picture is 64 wide and the brush 8, so one mark leaves most of the surface covered.
    /// </summary>
    [Fact]
    public void TheColourRevealUncoversOnlyUnderTheBrushAndOnlyWhenItAppears()
    {
        using var r = new TottieRun();
        var canvas = (RectTransform)Ui.Canvas("RevealCanvas", 0, 1280, 720).transform;
        var rt = Ui.Rect(canvas, "Surface", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(64, 64));
        var src = new Texture2D(64, 64);
        var px = src.GetPixels32();
        // The source is fully opaque everywhere, so a transparent pixel found later must come from
        // the masked copy.
        for (int i = 0; i < px.Length; i++) px[i] = new Color32(200, 50, 120, 255);
        src.SetPixels32(px);
        src.Apply();
        var img = Ui.Picture(rt, src);
        var reveal = rt.sceneObject.AddComponent<Tottie_ColorAppear>();
        reveal.blush = true;
        reveal.myRenderer = img;
        reveal.action = Tottie_ColorAppear.Action.APPEAR;
        var brush = new Texture2D(8, 8);
        var bp = brush.GetPixels32();
        for (int i = 0; i < bp.Length; i++) bp[i] = new Color32(255, 255, 255, 255);
        brush.SetPixels32(bp);
        reveal.dummyTexture = brush;
        r.Host.Step();
        Assert.Equal(1f, reveal.newAlphaVelue);
        // The masked copy must exist before painting: it starts fully transparent, and each brush
        // mark then brings back the picture beneath.
        reveal.CreateDummySprite();
        var painted = reveal.maskedSprite!;
        Assert.NotSame(src, painted);
        Assert.Equal(0, painted.GetPixel32(32, 32).a);
        // The brush takes a screen position, so the centre of the surface is converted from world
        // space first.
        var centre = (Vector2)ScreenGeometry.WorldToScreen(rt, rt.position);
        reveal.EatIt(centre);
        Assert.True(Tottie_ColorAppear.colorChange);
        Assert.Equal(255, painted.GetPixel32(32, 32).a);
        // Pixel (2, 2) lies 30 pixels from the centre on each axis, far beyond a brush 8 pixels
        // wide, so it has to stay hidden.
        Assert.Equal(0, painted.GetPixel32(2, 2).a);
        // Painting works on the copy alone; the source keeps its full alpha and can be used again.
        Assert.Equal(255, src.GetPixel32(2, 2).a);
    }
}

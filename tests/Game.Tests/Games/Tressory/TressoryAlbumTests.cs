/*
 * Drives the photo album in a simulated run and checks which pages it builds, what its slots show
 * and where they lead. Most tests go through OpenAlbum, which writes photos and their count to
 * Prefs and opens the album scene, and then work through Album and Slots. Prefs is the state
 * shared with the album, so it has to be filled before that scene opens. Time passes only when the
 * run's host is stepped or advanced, while photo decoding also runs on workers outside that clock.
 * The remaining tests cover the next-level table, the album with a fixed set of pages, and the way
 * from a level's camera into the album.
 */
using Glamourette.Engine;
using Glamourette.Platform;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Tressory;

public sealed class TressoryAlbumTests
{
    /// <summary>
    /// Encoded on first use and then shared by the tests, since a full-size JPEG is slow to make.
    /// The size has to be 1080x1920, because the album refuses other sizes.
    /// </summary>
    private static readonly Lazy<string> Photo = new(() => Jpeg(1080, 1920));

    /// <summary>
    /// Fills a picture with one colour and returns its JPEG bytes as Base64, the form in which the
    /// album reads photos from Prefs. Other sizes give a well-formed picture that the album turns
    /// down.
    /// </summary>
    private static string Jpeg(int w, int h)
    {
        var px = new Color32[w * h];
        for (int i = 0; i < px.Length; i++) px[i] = new Color32(200, 120, 180, 255);
        return Convert.ToBase64String(JpgCodec.Encode(w, h, px));
    }

    /// <summary>
    /// Looked up on each use, so it follows the album of the scene now open, and throws a clear
    /// error when there is none.
    /// </summary>
    private static Tressory_AlbumManagerGeneric Album => Tressory_AlbumManagerGeneric._instance ?? throw new InvalidOperationException("no album");

    /// <summary>Opens the album with <paramref name="photos"/> stored photos (after the salon's kept objects) and lets the slots load.</summary>
    private static TressoryRun OpenAlbum(int photos, Action? more = null, int? photoId = null)
    {
        // The order matters: the splash comes first, then the stored photos, then the album, which
        // reads them as it opens. The photoId argument lets the stored count differ from the
        // number of photos written.
        var run = new TressoryRun();
        run.FetchPack();
        run.Open(TressoryScenes.Splash);
        for (int i = 0; i < photos; i++) Prefs.SetString("PhotoSaved" + i, Photo.Value);
        Prefs.SetInt("PhotoId", photoId ?? photos);
        // Runs after the default photos and count are written, so a test can overwrite either of
        // them before the album sees them.
        more?.Invoke();
        run.Open(TressoryScenes.Album);
        run.Host.Advance(1);
        return run;
    }

    /// <summary>
    /// Includes slots on inactive objects and sorts by id, so that slots[i] is the slot for
    /// "PhotoSaved" + i.
    /// </summary>
    private static List<Tressory_SSRetrive> Slots => Album.pages.SelectMany(p => p.GetComponentsInChildren<Tressory_SSRetrive>(true)).OrderBy(s => s.id).ToList();

    // photos | pages | open page | the next-level slot's number | previous | next interactable
    [Theory]
    [InlineData(0, 1, 0, 1, false, false)]
    [InlineData(3, 1, 0, 4, false, false)]
    [InlineData(4, 2, 1, 5, true, false)]
    [InlineData(8, 3, 2, 9, true, false)]
    public void TheAlbumOpensOnItsLastPageWithTheFirstEmptySlotLeadingOn(int photos, int pages, int open, int nextSlot, bool prev, bool next)
    {
        using var run = OpenAlbum(photos);
        var album = Album;
        Assert.Equal(pages, album.pages.Count);
        Assert.Equal(open, album.CurrentPage);
        // Counts the photos on the open page alone: 3 photos give 3 - 0 = 3, while 8 photos open
        // page 2 and give 8 - 8 = 0.
        Assert.Equal(photos - open * 4, album.totalImages);
        for (int i = 0; i < pages; i++)
        {
            var t = album.pages[i].transform;
            // Pages before the open one are already turned and shrunk to nothing; the open page
            // keeps its full size.
            Assert.Equal(i < open ? Vector3.zero : Vector3.one, t.localScale);
            var pm = album.pages[i].GetComponent<Tressory_NewPageManager>()!;
            Assert.Equal(i + 1, pm.page_id);
            Assert.Equal("Page " + (i + 1), pm.page_no!.text);
            // each page lies beneath the pages before it
            int k = i + 1;
            // On page 1 the groups stand at 1000, 1002, 999, 998 and 997 in the order checked
            // here, and each further page is 3 lower, so page 2 has 997, 999, 996, 995 and 994.
            Assert.All(pm.SortingLayerOrder_4, r => Assert.Equal(1003 - 3 * k, r.sortingOrder));
            Assert.All(pm.hover, r => Assert.Equal(1005 - 3 * k, r.sortingOrder));
            Assert.All(pm.SortingLayerOrder_3, r => Assert.Equal(1002 - 3 * k, r.sortingOrder));
            Assert.All(pm.SortingLayerOrder_2, r => Assert.Equal(1001 - 3 * k, r.sortingOrder));
            Assert.All(pm.SortingLayerOrder_1, r => Assert.Equal(1000 - 3 * k, r.sortingOrder));
        }
        var slots = Slots;
        Assert.Equal(Enumerable.Range(0, pages * 4), slots.Select(s => s.id));
        // Ids start at 0, so the slot numbered photos + 1 has the id photos. With 4 photos it is
        // id 4, the first slot of the second page.
        Assert.Equal([nextSlot - 1], slots.Where(s => s.lastLoadedImage).Select(s => s.id));
        // Just the next-level slot has a live collider, so a tap on a photo or on a later empty
        // slot hits nothing.
        Assert.All(slots, s => Assert.Equal(s.lastLoadedImage, s.GetComponent<Collider2D>()!.enabled));
        Assert.All(slots, s => Assert.Equal(s.lastLoadedImage, s.hover!.activeSelf));
        for (int i = 0; i < slots.Count; i++)
        {
            // Three cases by id: no photo, a photo on a turned page, a photo on the open page.
            // With 8 photos the open page is 2, so ids 0 to 7 all still show the loading picture.
            var sprite = slots[i].GetComponent<SpriteRenderer>()!.sprite;
            // the pages turned on opening are out of sight: their photos wait until a page comes back
            if (i >= photos) Assert.Same(slots[i].default_image, sprite);
            else if (i < open * 4) Assert.Same(slots[i].loading, sprite);
            else Assert.Same(slots[i].sp, sprite);
            Assert.Equal((i + 1).ToString(), slots[i].PageNo_Text!.text);
        }
        Assert.Equal(prev, album.Prev_Btn!.interactable);
        Assert.Equal(next, album.Next_Btn!.interactable);
        Assert.Equal(1, Prefs.GetInt("Album_tut"));
        Assert.Single(PlatformServices.Current.Events.Named("Tressory_Album"));
    }

    /// <summary>
    /// Eight photos fill two pages and open the third, so the test starts at the far end, where
    /// Next has to leave the page as it is.
    /// </summary>
    [Fact]
    public void PagesTurnBothWaysAndStopAtTheEnds()
    {
        using var run = OpenAlbum(8);
        var album = Album;
        album.Next_btn();
        Assert.Equal(2, album.CurrentPage);
        album.Prev_btn();
        album.Prev_btn();
        // CurrentPage changes with the call itself, before any frame has run; the turn that is
        // seen on screen follows over the next second or so.
        Assert.Equal(0, album.CurrentPage);
        Assert.Equal(Vector3.one, album.pages[0].transform.localScale);
        run.Host.Advance(1.2);
        // The angle is compared through DeltaAngle because a page at rest may report a value just
        // under 360 instead of 0.
        Assert.True(Math.Abs(Mathx.DeltaAngle(0f, album.pages[0].transform.localEulerAngles.y)) < 0.5f);
        Assert.Equal(Tressory_AlbumManagerGeneric.OpenX, album.pages[0].transform.localPosition.x, 3);
        Assert.False(album.Prev_Btn!.interactable);
        Assert.True(album.Next_Btn!.interactable);
        // the pages turned back show their photos now
        Assert.All(Slots.Take(8), s => Assert.Same(s.sp, s.GetComponent<SpriteRenderer>()!.sprite));
        Assert.All(Slots.Take(8), s => Assert.NotNull(s.sp));
        album.Prev_btn();
        Assert.Equal(0, album.CurrentPage);
        // the ring binding fades while a page turns and comes back
        album.Next_btn();
        // At 0.3 s the page is in mid-turn and the binding has almost vanished. One more second
        // takes it past the end of the turn, where its alpha must be back at 1.
        run.Host.Advance(0.3);
        Assert.True(album.Spring!.color.a < 0.1f);
        run.Host.Advance(1);
        Assert.Equal(1f, album.Spring.color.a, 2);
        Assert.True(Math.Abs(Mathx.DeltaAngle(180f, album.pages[0].transform.localEulerAngles.y)) < 0.5f);
        Assert.Equal(Tressory_AlbumManagerGeneric.TurnedX, album.pages[0].transform.localPosition.x, 3);
    }

    /// <summary>
    /// Covers three presses: on the first slot of an empty album, on a slot whose page is not the
    /// open one, and on a slot lying open.
    /// </summary>
    [Fact]
    public void TheNextLevelSlotLeadsOnOnlyFromItsOpenPageAndAnEmptyAlbumShowsAToast()
    {
        using (var run = OpenAlbum(0))
        {
            Slots[0].OnSlotPressed();
            Assert.Equal(1, run.Count("Vibrate 70 ms"));
            Assert.True(run.Logged("Toast: " + Tressory_HairControllManager.AlbumEmpty));
            run.Host.Advance(1);
            Assert.Equal(TressoryScenes.Album, run.Scene);
        }
        using (var run = OpenAlbum(4, () => Prefs.SetInt("CurrentlyPlayingCharacterNumber", 1)))
        {
            // With 4 photos the next-level slot is id 4 on page 1. Turning back to page 0 leaves
            // it beneath the open page, so pressing it must do nothing, not even write the log
            // line.
            Album.Prev_btn();
            var slot = Slots.Single(s => s.lastLoadedImage);
            slot.OnSlotPressed();
            Assert.False(run.Logged("mouse Down on album picture select"));
            Album.Next_btn();
            // The turn has to finish before the slot's position is read, otherwise the tap would
            // aim at a place the page is still moving through.
            run.Host.Advance(1.2);
            // a tap on the slot as a player makes it
            var at = Camera.main!.WorldToScreenPoint(slot.transform.position);
            run.Host.TapAt(new Vector2(at.x, at.y));
            run.Host.Step();
            Assert.True(run.Logged("mouse Down on album picture select"));
            Assert.False(Album.tut_hand!.activeSelf);
            run.Host.RunUntil(() => run.Scene != TressoryScenes.Album, 5);
            Assert.Equal("Tressory_DogHair", run.Scene);
        }
    }

    /// <summary>
    /// Client 7 leads back to the selection instead of to a level. The numbers just outside the
    /// range, 0 and 13, give null, which callers must expect.
    /// </summary>
    [Theory]
    [InlineData(1, "Tressory_DogHair")]
    [InlineData(2, "Tressory_CatHair")]
    [InlineData(3, "Tressory_ManHair")]
    [InlineData(4, "Tressory_UncleHair")]
    [InlineData(5, "Tressory_GirlHair4")]
    [InlineData(6, "Tressory_GirlHair5")]
    [InlineData(7, "Tressory_Selection_1")]
    [InlineData(8, "Tressory_GirlHair1")]
    [InlineData(9, "Tressory_GirlHair6")]
    [InlineData(10, "Tressory_WaxHair")]
    [InlineData(11, "Tressory_GirlHair3")]
    [InlineData(12, "Tressory_GirlHair2")]
    [InlineData(0, null)]
    [InlineData(13, null)]
    public void EachClientsPhotoLeadsOnToItsLevel(int n, string? scene) => Assert.Equal(scene, Tressory_AlbumManagerGeneric.NextLevel(n));

    /// <summary>
    /// Client 13 has no next level. With LinearFlow on, the album stays open; with it off, the
    /// client number does not matter and the selection opens.
    /// </summary>
    [Theory]
    [InlineData(true, 13, TressoryScenes.Album)]
    [InlineData(false, 13, TressoryScenes.Selection)]
    public void WithoutTheLevelChainTheSlotGoesToTheSelectionAndAnUnknownClientGoesNowhere(bool linear, int client, string after)
    {
        using var run = OpenAlbum(2, () => Prefs.SetInt("CurrentlyPlayingCharacterNumber", client));
        run.Controller.LinearFlow = linear;
        Album.AlbumPhoto();
        // Four seconds leave time for a scene change, so still being in the album shows that none
        // was started.
        run.Host.Advance(4);
        Assert.Equal(after, run.Scene);
    }

    /// <summary>
    /// Follows one page from lying turned, through being read by the workers, to being shown in a
    /// single step, and compares its pixels with the stored photos.
    /// </summary>
    [Fact]
    public void ThePageBroughtBackNextIsDecodedAheadAndShowsEachPhotoAsStoredInTheFrameItComesBack()
    {
        var photos = Enumerable.Range(0, 8).Select(i => Shade(i)).ToArray();
        // Replaces the identical default photos with eight different ones, so that a slot showing
        // its neighbour's photo would fail the pixel comparison.
        using var run = OpenAlbum(8, () =>
        {
            for (int i = 0; i < 8; i++) Prefs.SetString("PhotoSaved" + i, photos[i]);
        });
        var slots = Slots;
        // the page beneath the open one is read while it lies turned, the one beneath that is not
        Assert.All(slots.Skip(4).Take(4), s => Assert.True(s.ReadingAhead));
        Assert.All(slots.Take(4), s => Assert.False(s.ReadingAhead));
        // The workers run in real time, so this waits up to 60 seconds by the clock without
        // stepping the host. The page must still be turned when decoding ends.
        Assert.True(SpinWait.SpinUntil(() => ArtWorkers.Idle, 60_000));
        Album.Prev_btn();
        run.Host.Step();
        var page = slots.Skip(4).Take(4).ToList();
        Assert.All(page, s => Assert.Same(s.sp, s.GetComponent<SpriteRenderer>()!.sprite));
        Assert.All(page, s => Assert.True(s.DecodedAhead));
        foreach (var s in page)
        {
            var expected = new Texture2D(1, 1);
            // Decodes the same stored text directly as the reference. JPEG loses detail, so
            // comparing with the colours that Shade drew would not match.
            Assert.True(expected.LoadImage(Convert.FromBase64String(photos[s.id])));
            var shown = s.sp!.texture;
            Assert.Equal(TextureFormat.RGB24, shown.format);
            Assert.Equal(expected.Pixels, shown.Pixels);
            Assert.Equal("PhotoSaved" + s.id, shown.name);
        }
        // now the first page is the next to come back: it is read, not shown
        Assert.All(slots.Take(4), s => Assert.True(s.ReadingAhead));
        // Reading ahead must not create the sprite: sp stays null until the page is brought back.
        Assert.All(slots.Take(4), s => Assert.Null(s.sp));
    }

    /// <summary>
    /// Skips the time in which the first page could have been read, so its slots must start reading
    /// when they come back and fill in later.
    /// </summary>
    [Fact]
    public void APageBroughtBackBeforeItsPhotosWereReadShowsThemOnceDecodedNeverDecodingInAFrame()
    {
        using var run = OpenAlbum(8);
        var slots = Slots;
        // both turned pages back in one frame: the first page's photos were never read ahead
        while (Album.CurrentPage > 0) Album.Prev_btn();
        run.Host.Step();
        // Either state is allowed because the workers may or may not have finished by the end of
        // this step.
        Assert.All(slots.Take(4), s => Assert.True(s.ReadingAhead || s.DecodedAhead));
        run.Host.Advance(1);
        Assert.All(slots.Take(8), s =>
        {
            Assert.Same(s.sp, s.GetComponent<SpriteRenderer>()!.sprite);
            Assert.True(s.DecodedAhead);
        });
    }

    /// <summary>
    /// Makes a photo that differs by number and by place: red is i * 30, at most 210 for photo 7,
    /// green repeats every 251 pixels and blue follows the row. Swapped photos or shifted rows
    /// therefore change the pixels.
    /// </summary>
    private static string Shade(int i)
    {
        var px = new Color32[1080 * 1920];
        for (int k = 0; k < px.Length; k++) px[k] = new Color32((byte)(i * 30), (byte)(k % 251), (byte)(k / 1080 % 256), 255);
        return Convert.ToBase64String(JpgCodec.Encode(1080, 1920, px));
    }

    /// <summary>
    /// Each of the first four photos fails for a different reason, and each must log its own
    /// message and leave the loading picture in place instead of stopping the album.
    /// </summary>
    [Fact]
    public void UnreadablePhotosStayOnTheLoadingPicture()
    {
        using var run = OpenAlbum(4, () =>
        {
            Prefs.SetString("PhotoSaved0", "not a photo!");
            Prefs.SetString("PhotoSaved1", Jpeg(540, 960));
            Prefs.SetString("PhotoSaved2", Convert.ToBase64String(PngCodec.Encode(1080, 1920, new Color32[1080 * 1920])));
            Prefs.SetString("PhotoSaved3", new string('A', Tressory_SSRetrive.MaxPhotoText + 4));
            // Index 9 is the tenth photo and 4 to 8 are missing. The album counts up to the last
            // one stored, so it shows 10 photos on 10 / 4 + 1 = 3 pages.
            Prefs.SetString("PhotoSaved9", Photo.Value);
        }, photoId: 40);
        var slots = Slots;
        // the count reaches as far as the last photo stored (the tenth), not the 40 "PhotoId" says
        Assert.Equal(3, Album.pages.Count);
        // the broken photos lie on the first page: turn back to it so they are read
        while (Album.CurrentPage > 0) Album.Prev_btn();
        run.Host.Advance(1);
        for (int i = 0; i < 4; i++) Assert.Same(slots[i].loading, slots[i].GetComponent<SpriteRenderer>()!.sprite);
        Assert.True(run.Logged("\"PhotoSaved0\" is not Base64 text"));
        Assert.True(run.Logged("\"PhotoSaved1\" is 540x960, not the screen's 1080x1920"));
        Assert.True(run.Logged("\"PhotoSaved2\" is not a JPEG picture"));
        Assert.True(run.Logged("\"PhotoSaved3\" is too long to read"));
        // a photo missing among them stays on loading too; the next-level slot is the 11th
        Assert.True(run.Logged("there is no photo \"PhotoSaved8\""));
        // Slot 9 holds the good photo and shows it although its neighbour, slot 8, has none.
        Assert.NotSame(slots[9].loading, slots[9].GetComponent<SpriteRenderer>()!.sprite);
        Assert.Equal(10, Slots.Single(s => s.lastLoadedImage).id);
        Assert.Single(run.Host.Logs.Entries, e => e.Message.Contains("\"PhotoId\" = 40", StringComparison.Ordinal));
    }

    // "PhotoId" | photos stored | photos shown | the warning
    [Theory]
    [InlineData(999999, 0, 0, "Tressory: stored \"PhotoId\" = 999999, but 0 photos are stored; the album shows 0")]
    [InlineData(999999, 3, 3, "Tressory: stored \"PhotoId\" = 999999, but 3 photos are stored; the album shows 3")]
    [InlineData(-1, 2, 0, "Stored preference 'PhotoId' = -1 is out of range (0 to 2147483647); using 0")]
    [InlineData(2, 2, 2, null)]
    [InlineData(2, 5, 2, null)]
    public void TheAlbumShowsNoMorePhotosThanAreStoredAndWarnsOnce(int photoId, int stored, int shown, string? warning)
    {
        // The number shown is the smaller of the stored count and the photos present, and a
        // negative count becomes 0. A count below the photos present, such as 2 of 5, is followed
        // without a warning.
        using var run = OpenAlbum(stored, photoId: photoId);
        Assert.Equal(shown, Album.ShownPhotos);
        // There is one page per four photos plus one for the next-level slot, so 3 photos need one
        // page and 4 would need two.
        Assert.Equal(shown / 4 + 1, Album.pages.Count);
        Assert.Equal(shown, Slots.Single(s => s.lastLoadedImage).id);
        var warnings = run.Host.Logs.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("PhotoId", StringComparison.Ordinal)).Select(e => e.Message);
        // Compares the whole list of warnings that mention the key, so a second warning fails as
        // well as a wrong text.
        Assert.Equal(warning is null ? [] : [warning], warnings);
        Assert.Equal(photoId, Prefs.GetInt("PhotoId"));                 // the stored count is left for the player's photos to fix
    }

    /// <summary>
    /// The entries are short texts that are no pictures: the limit depends on how many are stored,
    /// not on whether they can be read.
    /// </summary>
    [Fact]
    public void TheAlbumIsNeverBuiltPastItsMostPhotos()
    {
        using var run = OpenAlbum(0, () =>
        {
            for (int i = 0; i < Tressory_AlbumManagerGeneric.MostPhotos + 20; i++) Prefs.SetString("PhotoSaved" + i, "x");
        }, photoId: 100000);
        Assert.Equal(Tressory_AlbumManagerGeneric.MostPhotos, Album.ShownPhotos);
        Assert.Equal(Tressory_AlbumManagerGeneric.MostPhotos / 4 + 1, Album.pages.Count);
    }

    /// <summary>
    /// This album differs from the generic one in that its last page can be turned too, so two
    /// pages give three positions, 0 to 2, and need three dots.
    /// </summary>
    [Fact]
    public void TheFixedPageAlbumMovesItsDotsAndTurnsItsLastPageToo()
    {
        using var run = new TressoryRun();
        var obj = new SceneObject("FixedAlbum");
        var album = obj.AddComponent<Tressory_AlbumManager>();
        album.pages = [new SceneObject("P1"), new SceneObject("P2")];
        album.dots = [new SceneObject("D0"), new SceneObject("D1"), new SceneObject("D2")];
        album.dots_Bg = [new SceneObject("B0"), new SceneObject("B1"), new SceneObject("B2")];
        var prev = new SceneObject("Prev").AddComponent<Button>();
        var next = new SceneObject("Next").AddComponent<Button>();
        album.Prev_Btn = prev;
        album.Next_Btn = next;
        run.Host.Step();
        Assert.Equal(2, album.Totalpages);
        bool[] Dots() => album.dots.Select(d => d!.activeSelf).ToArray();
        album.Next_btn();
        album.Next_btn();
        Assert.Equal(2, album.CurrentPage);
        Assert.Equal([false, false, true], Dots());
        // The background dots are the reverse of the dots: the one at the current position is
        // hidden and the others show.
        Assert.Equal([true, true, false], album.dots_Bg.Select(d => d!.activeSelf).ToArray());
        Assert.False(next.interactable);
        album.Next_btn();
        Assert.Equal(2, album.CurrentPage);
        album.Prev_btn();
        Assert.Equal(1, album.CurrentPage);
        Assert.Equal([false, true, false], Dots());
        Assert.True(prev.interactable && next.interactable);
    }

    /// <summary>
    /// Plays the first client from the hub card to her photo. The stored AB value then chooses
    /// between the album and the selection, and both ways the dog and the razor are unlocked.
    /// </summary>
    [Theory]
    [InlineData(0, TressoryScenes.Album)]
    [InlineData(1, TressoryScenes.Selection)]
    public void AGirlsPhotoFromTheHubCardOpensTheDog(int abTest, string after)
    {
        using var run = new TressoryRun();
        run.EnterSalon();
        run.Host.RunUntil(() => run.Scene == TressoryScenes.GirlHair, 10);
        Assert.Equal(1, Prefs.GetInt("Tressory_AfterCompletion_ABTest"));
        // Entering the salon stored 1 here, so the test's value is written afterwards and before
        // the photo is taken.
        Prefs.SetInt("Tressory_AfterCompletion_ABTest", abTest);
        run.Host.Advance(3);
        var m = Tressory_HairControllManager._instance!;
        m.HairBrushController_Btn();
        run.Host.Drag("Mirror", "Mirror", 0.5);
        run.Host.Tap("CameraBtn");
        // The level must still be open shortly after the camera is tapped; the scene changes
        // later, within the next 4 seconds.
        run.Host.Advance(0.75);
        Assert.Equal(TressoryScenes.GirlHair, run.Scene);
        run.Host.RunUntil(() => run.Scene != TressoryScenes.GirlHair, 4);
        Assert.Equal(after, run.Scene);
        Assert.Equal(1, Prefs.GetInt("DogHair"));
        Assert.Equal(1, Prefs.GetInt("Razer_Unlocked"));
        Assert.Equal(1, Prefs.GetInt("PhotoId"));
        if (after != TressoryScenes.Album) return;
        run.Host.Advance(1);
        var slot = Slots.Single(s => s.lastLoadedImage);
        // One photo is stored with id 0, so the slot that leads on is id 1.
        Assert.Equal(1, slot.id);
        slot.OnSlotPressed();
        run.Host.RunUntil(() => run.Scene != TressoryScenes.Album, 5);
        Assert.Equal("Tressory_DogHair", run.Scene);
    }
}

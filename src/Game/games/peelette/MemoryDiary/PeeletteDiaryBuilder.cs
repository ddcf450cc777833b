/*
 * Puts the diary together from code for two places: BuildGameplay makes an open book on its own
 * world canvas, and BuildMainMenu a closed one inside a given parent. Both call Book, which adds
 * the controller of the pages and registers a factory for each leaf; a leaf comes into being when
 * its factory runs, through Leaf, Keepsake and Card. The methods wire the objects into the fields
 * of Peelette_DiaryController, Peelette_Pages and Peelette_StoryContainer. AheadJobs lists the
 * voices and pictures those factories will ask for, so its arguments must match theirs.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.MemoryDiary;

namespace Glamourette.Game;

/// <summary>
/// Builds a memory diary: the book (back board, spine, leaves with a day's card on the left-hand
/// face and its keepsake page on the right-hand face), its cover and buckle, the next and doll-house
/// buttons. Leaf k carries day k + 1's card, so the spread of day d shows day d's card on the left.
/// </summary>
public static class PeeletteDiaryBuilder
{
    /// <summary>
    /// Also the number of days, since the leaves wrap round: leaf 0 carries the last day's
    /// keepsake. PeeletteDiaryArt.Placeholder lists thirteen stickers to go with it.
    /// </summary>
    public const int Leaves = 13;
    private const int W = PeeletteDiaryArt.LeafWidth, H = PeeletteDiaryArt.LeafHeight;

    /// <summary>The day's diary on a world canvas over the scene, hidden until the snapshot is ready.</summary>
    public static Peelette_DiaryController BuildGameplay(Peelette_UiManager ui)
    {
        var canvasObj = new SceneObject("MemoryDiaryCanvas", ui: true) { layer = 5 };
        var canvas = canvasObj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 250;
        var crt = (RectTransform)canvasObj.transform;
        crt.sizeDelta = new Vector2(1080, 1920);
        // A hundredth of a unit per pixel makes the 1080 by 1920 canvas 10.8 by 19.2 units in the
        // world.
        crt.localScale = Vector3.one * 0.01f;
        var diary = canvasObj.AddComponent<Peelette_DiaryController>();
        diary.isGameplayDiary = true;

        var root = Ui.Stretch(crt, "GameplayDiary");
        // Starts 2100 pixels down, more than the canvas height of 1920, so the diary waits below
        // the view; the controller gets this root as diaryTransform.
        root.localPosition = new Vector3(0, -2100, 0);
        // Reaches 200 pixels past each side of the root, and takes raycasts so that taps beside
        // the book land here and not on what lies behind.
        Ui.Picture(Ui.Stretch(root, "DiaryDim", -200, -200, -200, -200), null, new Color(0.22f, 0.07f, 0.26f, 0.72f), raycast: true);
        Ui.Label(Ui.Rect(root, "DiaryTitle", new Vector2(0.5f, 1f), new Vector2(0, -560), new Vector2(900, 110)), "My Memory Diary", 70, Color.white, bold: true)
            .sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        // The book's pivot is its spine, so x 0 puts the spine in the middle and an open spread is
        // centred.
        var book = Book(root, "Book", new Vector2(0, -150), 1f, closed: false, out var pages);
        diary.diaryTransform = root;

        var bottom = Ui.Rect(root, "BottomUiBtns", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(900, 160));
        var next = Ui.PillButton(bottom, "DiaryNextButton", "Next day", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 140), Palette.MintDeep, 60);
        Ui.OnClick(next.transform, ui.PlayBtnMainMenu);
        diary.BottomUiBtns = bottom;
        // Needs the controller to exist already, because the button's click is bound to its
        // MetaBtn.
        diary.DollHouseMataBtn = HouseButton(root, diary, new Vector2(360, -470));
        _ = book;
        _ = pages;
        return diary;
    }

    /// <summary>The main menu's diary: closed under its cover, it opens by its buckle; the doll house is a tap away.</summary>
    public static Peelette_DiaryController BuildMainMenu(RectTransform parent, Transform? bottomButtons)
    {
        var holder = Ui.Stretch(parent, "MemoryDiary");
        var diary = holder.sceneObject.AddComponent<Peelette_DiaryController>();
        diary.isGameplayDiary = false;
        // Lets the whole diary fade as one through diaryGroup.
        var group = holder.sceneObject.AddComponent<CanvasGroup>();
        diary.diaryGroup = group;
        var book = Book(holder, "Diary", new Vector2(0, 80), 0.86f, closed: true, out var pages);
        diary.diaryTransform = holder;
        // May be null; it is passed on to the controller as it is.
        diary.BottomUiBtns = bottomButtons;
        // Book fills in the buckle when closed is true, as it is here.
        diary.buckleId = pages.bookBuckleAnimator?.sceneObject;
        // above the right end of the play row, clear of the battle button
        diary.DollHouseMataBtn = HouseButton(holder, diary, new Vector2(400, -215));
        // the closed book sits in the middle; it slides over as it opens so the spread is centred
        book.localPosition = new Vector3(-W / 2f * 0.86f, book.localPosition.y, 0);
        // The offset is half a scaled leaf, 470 / 2 × 0.86, or about 202 to the left, because a
        // closed book lies wholly to the right of its spine. The 0 below is where the spine
        // belongs once both sides show.
        pages.openingSlide = book;
        pages.openingSlideX = 0f;
        var glow = book.sceneObject.AddComponent<AnimateOutline>();
        glow.scrollSpeed = 1.5f;
        glow.sprites = AnimateOutline.PlainAndOutlined(Palette.Gold, 10f, "DiaryGlow");
        return diary;
    }

    /// <summary>
    /// Returns the outer holder, while the picture, the button and the click sit on its Face child;
    /// move or hide the holder and the caption goes along.
    /// </summary>
    private static RectTransform HouseButton(RectTransform parent, Peelette_DiaryController diary, Vector2 at)
    {
        var rt = Ui.Rect(parent, "DollHouseButton", new Vector2(0.5f, 0.5f), at, new Vector2(190, 190));
        var face = Ui.Rect(rt, "Face", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(190, 190));
        var img = Ui.Picture(face, PeeletteDiaryArt.HouseButton(), raycast: true);
        var b = face.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        Ui.OnClick(face, diary.MetaBtn);
        Ui.Label(Ui.Rect(face, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -26), new Vector2(260, 50)), "Doll house", 34, Palette.Plum, bold: true);
        return rt;
    }

    /// <summary>
    /// The book: its root is the back board under the right-hand page (the spine on its left edge);
    /// the pages, the left base page, the spine strip and, when closed, the cover and buckle.
    /// </summary>
    private static RectTransform Book(RectTransform parent, string name, Vector2 at, float scale, bool closed, out Peelette_Pages pages)
    {
        // With the pivot on the left edge, position and scale work from the spine. The board is 26
        // larger than a leaf, so it shows 26 pixels at the outer side and 13 above and below.
        var root = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(W + 26, H + 26), new Vector2(0f, 0.5f));
        root.localScale = new Vector3(scale, scale, 1f);
        Ui.Picture(root, UiArt.Panel(W + 26, H + 26, Palette.Berry, Palette.Berry, 0.02f));
        // A narrow strip centred on the spine; what is anchored to its middle below starts from
        // the spine as well.
        var pagesRt = Ui.Rect(root, "Pages", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(10, H));
        pages = pagesRt.sceneObject.AddComponent<Peelette_Pages>();
        pages.IsStartUpBook_ClosedFirst = closed;

        var baseLeft = Ui.Rect(pagesRt, "LeftBasePage", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(W + 26, H + 26), new Vector2(0f, 0.5f));
        // Half a turn about the spine edge lays this board to the left. Its paper is a child and
        // turns with it, so the shaded edge stays at the spine.
        baseLeft.localRotation = Quaternion.Euler(0, 180f, 0);
        Ui.Picture(baseLeft, UiArt.Panel(W + 26, H + 26, Palette.Berry, Palette.Berry, 0.02f));
        Ui.Picture(Ui.Rect(baseLeft, "Paper", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(W, H), new Vector2(0f, 0.5f)), PeeletteDiaryArt.Paper());
        pages.leftBasePage = baseLeft;
        // A closed book has nothing to the left of the spine, so the left board and the strip
        // further down start hidden.
        baseLeft.sceneObject.SetActive(!closed);

        var container = Ui.Rect(pagesRt, "PageContainer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, H));
        pages.pageContainer = container;
        var spine = Ui.Rect(pagesRt, "BackStrip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(34, H + 30));
        Ui.Picture(spine, null, Tint.Darken(Palette.Berry, 0.15f));
        pages.backStrip = spine.sceneObject;
        spine.sceneObject.SetActive(!closed);

        for (int k = 0; k < Leaves; k++)
        {
            // A copy for the lambdas. They run later, and with k itself they would all see its
            // final value, 13.
            int n = k;
            // Fills two parallel sets, one for the first stories and one for the new. Entry n
            // stands for the same leaf in both, and the number lists must keep the same order as
            // the leaves.
            pages.allPages.Add(new Prefab("DiaryLeaf_" + n, () => Leaf(n, newStory: false)));
            pages.allPageNumbers.Add(n);
            pages.new_Pages.Add(new Prefab("DiaryLeafNew_" + n, () => Leaf(n, newStory: true)));
            pages.newPageNumbers.Add(n);
        }

        if (closed)
        {
            // The centre is half the cover's width from the spine, 250 of 500, so the cover's left
            // edge falls on the spine.
            var cover = Ui.Rect(pagesRt, "BookTitle", new Vector2(0.5f, 0.5f), new Vector2((W + 30) / 2f, 0), new Vector2(W + 30, H + 30));
            Ui.Picture(cover, PeeletteDiaryArt.Cover());
            var title = Ui.Label(Ui.Rect(cover, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, 170), new Vector2(300, 150)), "My Memory\nDiary", 46, Palette.Berry, bold: true);
            _ = title;
            pages.BookTitleObj = cover.sceneObject;

            // hinged at its outer end, it swings away from the book as it opens
            var buckle = Ui.Rect(root, "Buckle", new Vector2(1f, 0.5f), new Vector2(140, 0), new Vector2(160, 120), new Vector2(1f, 0.5f));
            // The strap's outer end lies 140 past the board's edge and the strap is 160 long, so
            // its free end overlaps the board by 20. The clasp is centred 40 in from that end.
            Ui.Picture(buckle, PeeletteDiaryArt.Strap());
            Ui.Picture(Ui.Rect(buckle, "Clasp", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(110, 110)), PeeletteDiaryArt.Clasp());
            pages.bookBuckleAnimator = buckle;
        }
        return root;
    }

    /// <summary>
    /// What the diary makes as it opens on <paramref name="day"/> (the leaves its spread takes, either
    /// side of the day), for making it ahead: each card's voice lines, then the cards' and keepsakes' pictures.
    /// </summary>
    public static List<Action> AheadJobs(int day, bool newStory)
    {
        var jobs = new List<Action>();
        // The day's own leaf comes first, then the one before and the one after. The double
        // remainder wraps both ways: day 1 gives leaves 0, 12 and 1, and day 13 gives 12, 11 and
        // 0. A single remainder would leave -1 negative.
        foreach (int leaf in new[] { day - 1, day - 2, day }.Select(k => ((k % Leaves) + Leaves) % Leaves).Distinct())
        {
            int cardDay = leaf + 1;
            var lines = PeeletteDiaryStories.Lines(cardDay, newStory);
            for (int i = 0; i < lines.Length; i++)
            {
                // Line and seed are locals of the loop body, so each job keeps its own pair after
                // i has moved on.
                string line = lines[i];
                // The same formula as in Card, so both ask for the same voice: the second line of
                // day 3 has seed 31. Change one and the other must follow.
                int seed = cardDay * 10 + i;
                jobs.Add(() => PeeletteDiaryStories.Voice(line, seed));
            }
            jobs.Add(() => PeeletteDiaryArt.Placeholder(cardDay));
        }
        // The pictures that do not depend on the day go into one job, and their results are
        // dropped. Colours and sizes repeat those in Leaf, Keepsake and Card; a different size
        // here would prepare a picture the leaves do not use.
        jobs.Add(() =>
        {
            PeeletteDiaryArt.Paper();
            PeeletteBookArt.Ribbon(Palette.Coral);
            PeeletteDiaryArt.Tag();
            PeeletteDiaryArt.Frame();
            PeeletteDiaryArt.Silhouette();
            PeeletteDiaryArt.Tape();
            PeeletteDiaryArt.PlaceholderLines();
            PeeletteDiaryArt.NewMarker();
            UiArt.RoundButton(Palette.LilacDeep, 130, IconKind.Lock);
            UiArt.RoundButton(Palette.MintDeep, 96, IconKind.Check);
            foreach (var kind in Doodles) StickerArt.Sticker(kind, null, 128);
        });
        return jobs;
    }

    /// <summary>A leaf: the paper, the shade with its bookmark, the keepsake face and the card face.</summary>
    private static SceneObject Leaf(int n, bool newStory)
    {
        var rt = (RectTransform)new SceneObject("DiaryLeaf_" + n, ui: true) { layer = 5 }.transform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        // The pivot on the left edge makes the leaf turn about the spine.
        rt.pivot = new Vector2(0f, 0.5f);
        rt.sizeDelta = new Vector2(W, H);
        var paper = Ui.Picture(rt, PeeletteDiaryArt.Paper());
        // Counts from 0, while the card made below is for day n + 1.
        rt.sceneObject.AddComponent<Peelette_PageNumber>().number = n;
        var page = rt.sceneObject.AddComponent<Peelette_RotateBookPage>();
        page.FirstPage = page.LastPage = paper.sprite;

        var shade = Ui.Stretch(rt, "Shade");
        Ui.Picture(shade, null, new Color(1, 1, 1, 0));
        var bookmark = Ui.Rect(shade, "Bookmark", new Vector2(1f, 1f), new Vector2(-70, -30), new Vector2(44, 150));
        Ui.Picture(bookmark, PeeletteBookArt.Ribbon(Palette.Coral));
        bookmark.sceneObject.SetActive(false);

        var last = Ui.Stretch(rt, "FaceLast");
        var first = Ui.Stretch(rt, "FaceFirst");
        // Turned half round so that it reads correctly once the leaf has been flipped to the left;
        // the other face needs no turn, as it shows while the leaf lies on the right.
        first.localRotation = Quaternion.Euler(0, 180f, 0);
        page.objectsLastPage.Add(last.sceneObject);
        page.objectsFirstPage.Add(first.sceneObject);
        // Beside day d's card, which is on the back of leaf d - 1, lies the front of leaf d, so
        // leaf n carries day n's keepsake. On day 4 those are leaves 3 and 4. After day 13 the
        // right-hand leaf is leaf 0 again, so that one shows day 13.
        int keepsakeDay = n == 0 ? Leaves : n;
        Keepsake(last, keepsakeDay, newStory);
        // both faces start shown, so the card on the back of a leaf takes its diary slot when the
        // leaf is made; the book then shows the face that is up
        Card(first, n + 1, newStory);
        return rt.sceneObject;
    }

    /// <summary>
    /// Shared by Keepsake, which draws from it, and AheadJobs, which prepares its stickers at the
    /// same size of 128.
    /// </summary>
    private static readonly StickerKind[] Doodles = [StickerKind.Heart, StickerKind.Star, StickerKind.Flower, StickerKind.Butterfly, StickerKind.Bow, StickerKind.Cherry];

    /// <summary>The right-hand face beside a day's card: the day's name and a doodled collage.</summary>
    private static void Keepsake(RectTransform face, int day, bool newStory)
    {
        Ui.Label(Ui.Rect(face, "KeepsakeTitle", new Vector2(0.5f, 1f), new Vector2(10, -90), new Vector2(400, 110)), PeeletteDiaryStories.DayName(day, newStory), 44, Palette.Berry, bold: true);
        Ui.Label(Ui.Rect(face, "KeepsakeLine", new Vector2(0.5f, 1f), new Vector2(10, -170), new Vector2(400, 60)), "Best moments", 32, Palette.LilacDeep);
        // Seeded by the day, so a leaf made again has the same collage. Size, x, y and tilt are
        // drawn in that order, and changing the order changes the pages.
        var rng = new Random(day * 31);
        for (int i = 0; i < 5; i++)
        {
            // Five kinds in a row from a list of six, so none repeats on a page: day 4 takes
            // indices 4, 5, 0, 1 and 2.
            var kind = Doodles[(day + i) % Doodles.Length];
            float size = 96 + rng.Next(50);
            // Three columns, then a second row 190 lower, with a little scatter. Doodle 4 is
            // column 1 of row 1, so its x is 0 to 29 and its y is -200 to -161.
            var at = new Vector2(-130 + (i % 3) * 130 + rng.Next(30), -10 - (i / 3) * 190 + rng.Next(40));
            var d = Ui.Rect(face, "Doodle" + i, new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
            Ui.Picture(d, StickerArt.Sticker(kind, null, 128));
            d.localEulerAngles = new Vector3(0, 0, rng.Next(-20, 20));
        }
        Ui.Label(Ui.Rect(face, "PageNumber", new Vector2(0.5f, 0f), new Vector2(10, 40), new Vector2(200, 50)), "- " + day + " -", 30, Palette.PlumSoft);
    }

    /// <summary>A day's story card, reading the right way round on the left-hand face.</summary>
    private static void Card(RectTransform face, int day, bool newStory)
    {
        var rt = Ui.Stretch(face, "StoryCard_" + day, 20, 20, 20, 20);
        // Invisible, but it takes raycasts, so the empty parts of the card can be tapped too.
        Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var card = rt.sceneObject.AddComponent<Peelette_StoryContainer>();
        card.storyNum = day;
        var body = Ui.Stretch(rt, "CardBody");

        card.dayText = Ui.Label(Ui.Rect(body, "DayText", new Vector2(0.5f, 1f), new Vector2(-20, -56), new Vector2(300, 80)), "DAY " + day, 54, Palette.Berry, bold: true);
        var tag = Ui.Rect(body, "Tag", new Vector2(1f, 1f), new Vector2(-62, -56), new Vector2(96, 96));
        Ui.Picture(tag, PeeletteDiaryArt.Tag());
        // Two digits at least, so day 3 reads 03; the invariant culture keeps the format the same
        // on any device.
        card.tagText = Ui.Label(Ui.Stretch(tag, "TagText"), day.ToString("00", System.Globalization.CultureInfo.InvariantCulture), 38, Color.white, bold: true);

        var frame = Ui.Rect(body, "PhotoFrame", new Vector2(0.5f, 1f), new Vector2(0, -290), new Vector2(340, 340));
        Ui.Picture(frame, PeeletteDiaryArt.Frame());
        // The photo, silhouette, tape and lock are children of the frame, so they lean with it.
        frame.localEulerAngles = new Vector3(0, 0, 2.5f);
        card.storyImgContainer = Ui.Picture(Ui.Rect(frame, "Photo", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(290, 290)), PeeletteDiaryArt.Placeholder(day));
        var silhouette = Ui.Rect(frame, "Silhouette", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(290, 290));
        Ui.Picture(silhouette, PeeletteDiaryArt.Silhouette());
        // Covers the same area as the photo and comes after it; it stays hidden until it is wanted
        // through silhoutteObj.
        silhouette.sceneObject.SetActive(false);
        card.silhoutteObj = silhouette;
        // The two strips mirror each other in position and angle, one at each upper corner.
        foreach (var (x, y, a) in new[] { (-130f, 150f, 35f), (130f, 150f, -35f) })
        {
            var t = Ui.Rect(frame, "Tape", new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(120, 40));
            Ui.Picture(t, PeeletteDiaryArt.Tape());
            t.localEulerAngles = new Vector3(0, 0, a);
        }
        var lockRt = Ui.Rect(frame, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(130, 130));
        Ui.Picture(lockRt, UiArt.RoundButton(Palette.LilacDeep, 130, IconKind.Lock));
        lockRt.sceneObject.SetActive(false);
        card.lockedHud = lockRt;

        var text = Ui.Label(Ui.Rect(body, "StoryText", new Vector2(0.5f, 0f), new Vector2(0, 115), new Vector2(390, 210)), "", 33, Palette.Plum, TextAnchor.UpperLeft);
        card.storyTextContainer = text;
        // The card starts with its text empty and hidden and the placeholder lines showing; both
        // go to the story container, which needs them to swap one for the other.
        text.sceneObject.SetActive(false);
        var lines = Ui.Rect(body, "PlaceholderLines", new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(360, 140));
        Ui.Picture(lines, PeeletteDiaryArt.PlaceholderLines());
        card.textPlaceHolderLinesTr = lines;

        var marker = Ui.Rect(body, "NewMarker", new Vector2(0f, 1f), new Vector2(70, -150), new Vector2(160, 64));
        Ui.Picture(marker, PeeletteDiaryArt.NewMarker());
        Ui.Label(Ui.Rect(marker, "NewText", new Vector2(0.5f, 0.5f), new Vector2(14, 0), new Vector2(110, 50)), "NEW", 30, Color.white, bold: true);
        // Marker and tick both start hidden, so a fresh card claims neither to be new nor to be
        // finished.
        marker.sceneObject.SetActive(false);
        card.IsNewLevelToPlayTr = marker;
        var tick = Ui.Rect(body, "Tick", new Vector2(1f, 0f), new Vector2(-60, 60), new Vector2(96, 96));
        Ui.Picture(tick, UiArt.RoundButton(Palette.MintDeep, 96, IconKind.Check));
        tick.sceneObject.SetActive(false);
        card.levelCompletedTag = tick;

        card.storyTextData = PeeletteDiaryStories.Lines(day, newStory);
        // Voice i belongs to line i, so the two arrays must stay in step. The spread runs the
        // query at once, so building a leaf makes the voices for its card right then, which is the
        // work AheadJobs can take on earlier.
        card.storyAudioData = [.. card.storyTextData.Select((l, i) => PeeletteDiaryStories.Voice(l, day * 10 + i))];
    }
}

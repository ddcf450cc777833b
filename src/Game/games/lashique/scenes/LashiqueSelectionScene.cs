/*
 * Builds the eye and lip level lists from one shared routine. Build sets up the stage, back
 * button, scroll view, sounds, unlock burst and notices, and calls Layout for the grid, which in
 * turn calls LevelButton for each card. The lips get one grid, while the eyes get two hidden ones
 * that are handed to Lashique_LevelSelection. Cards are built in their locked look, and the select
 * component on each receives what it needs to change that. Components are added in a deliberate
 * order, so keep it when editing.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Lashique_02 Eye Selection" and "Lashique_02 Lip Selection": a vertical list of level buttons
/// named "1 (n)" (card, rewarded-lock button, design, lock icon, frame, video badge), one past the
/// last level carrying the video lock. The eye list has a two- and a three-column layout; both
/// lists keep their scroll position, play a scroll sound and carry the video notices.
/// </summary>
public static class LashiqueSelectionScene
{
    public const string EyeFolder = "GamePlay/Design/";
    public const string LipFolder = "Poutique Designs/";
    /// <summary>
    /// Gap is used both between cards and along the grid's edges, so changing it resizes the cards
    /// as well.
    /// </summary>
    public const float ViewWidth = 680f, Gap = 20f;

    public static void BuildEyes() => Build(lips: false);

    public static void BuildLips() => Build(lips: true);

    private static void Build(bool lips)
    {
        LashiqueLevelPrewarm.ListNow(lips);
        var root = LashiqueScenes.Stage(lips);
        string sceneName = lips ? LashiqueScenes.LipSelection : LashiqueScenes.EyeSelection;
        // One card more than there are levels: 25 lip levels give 26 cards.
        int cards = (lips ? Lashique_AppController.LipLevels : Lashique_AppController.EyeLevels) + 1;
        var deep = lips ? Palette.PinkDeep : Palette.LilacDeep;
        LashiqueScenes.Heading(root, lips ? "Lip looks" : "Eye looks", deep, 420, 0);

        var back = LashiqueRound(root, "Back", new Vector2(0f, 1f), new Vector2(70, -LashiqueScenes.TopBarRoom - 60), IconKind.Home);
        var play = back.sceneObject.AddComponent<Lashique_Play>();
        LashiqueEffects.MenuSound(back.transform);
        Ui.OnClick(back.transform, () =>
        {
            // The scroll position is stored before the scene is left; the check covers the case
            // where no live scroll memory exists.
            if (EngineObject.Alive(Lashique_SaveScrollPosition.instance)) Lashique_SaveScrollPosition.instance.SaveScrollPositionValue();
            play.GamePlay1();
        });

        // the eye list's layout switch starts before the scroll memory, so the memory sweeps the shown layout
        var selection = new SceneObject(lips ? "LipLevelSelection" : "LevelSelection");
        selection.AddComponent<Lashique_GameSelectionScript>();
        // Exactly one of these two is non-null, depending on the list. The later null checks and
        // the "!" in the eye branch rely on that.
        var eyeSelection = lips ? null : selection.AddComponent<Lashique_LevelSelection>();
        var lipSelection = lips ? selection.AddComponent<Lashique_LipLevelSelection>() : null;

        var view = Ui.Rect(root, "LevelScroll", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(ViewWidth, 860));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var viewport = Ui.Stretch(view, "Viewport");
        viewport.sceneObject.AddComponent<RectMask>();
        // Invisible, but it takes raycasts, so a drag that starts in a gap between cards still
        // scrolls the list.
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);
        scroll.viewport = viewport;

        RectTransform content;
        if (lips)
        {
            content = Layout(viewport, "Content", cards, 3, lips: true, back: null);
        }
        else
        {
            // Both grids hold the full set of cards and are hidden just below; this method shows
            // neither, it only passes them on to eyeSelection. The two-column grid serves as the
            // starting content for the scroll view and the scroll memory.
            var two = Layout(viewport, "varient2columns", cards, 2, lips: false, back: back.sceneObject);
            var three = Layout(viewport, "vairent3columns", cards, 3, lips: false, back: back.sceneObject);
            two.sceneObject.SetActive(false);
            three.sceneObject.SetActive(false);
            eyeSelection!.varient2columns = two.sceneObject;
            eyeSelection.vairent3columns = three.sceneObject;
            eyeSelection.scrollRect = scroll;
            content = two;
            // the back button shows from the list's second showing in a run (the first card says when)
            back.sceneObject.SetActive(false);
        }
        scroll.content = content;

        var memory = view.sceneObject.AddComponent<Lashique_SaveScrollPosition>();
        memory.selectionSceneName = sceneName;
        memory.scrollRect = scroll;
        memory.Content_Obj = content;
        // One audio source on the scroll view, at half volume, is shared with the scroll sound
        // component below.
        var swish = LashiqueScenes.Sound(view.sceneObject, LashiqueSounds.Scroll);
        swish.volume = 0.5f;
        var scrollSound = view.sceneObject.AddComponent<Lashique_ScrollViewSound>();
        scrollSound.scrollView = scroll;
        scrollSound.audioSource = swish;

        var burst = UnlockBurst(root);
        // The same burst goes to whichever selection component this list has.
        if (eyeSelection is not null) eyeSelection.particleSystem = burst;
        if (lipSelection is not null) lipSelection.particleSystem = burst;

        LashiqueEffects.MusicSwitch(root, new Vector2(1f, 1f), new Vector2(-70, -LashiqueScenes.TopBarRoom - 60));
        LashiqueScenes.AdGlue(root, lips ? "Poutique_IdleAd_List" : "Lashique_IdleAd_List");
        LashiqueNotices.Build(root, deep);
    }

    private static UiBurst UnlockBurst(RectTransform root)
    {
        var rt = Ui.Rect(root, "UnlockParticle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var burst = rt.sceneObject.AddComponent<UiBurst>();
        burst.Count = 14;
        burst.Distance = 180f;
        burst.Tint = Palette.GoldLight;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Unlock);
        return burst;
    }

    /// <summary>A grid of level buttons in <paramref name="columns"/> columns, top down.</summary>
    private static RectTransform Layout(RectTransform viewport, string name, int cards, int columns, bool lips, SceneObject? back)
    {
        // The width left after columns + 1 gaps is split evenly: two columns give (680 - 60) / 2 =
        // 310, three give (680 - 80) / 3 = 200.
        float size = (ViewWidth - Gap * (columns + 1)) / columns;
        // Integer division rounded up, so a part-filled last row still counts: 26 cards in three
        // columns give 28 / 3 = 9 rows, and a height of 9 * 220 + 20 = 2000.
        int rows = (cards + columns - 1) / columns;
        float height = rows * (size + Gap) + Gap;
        var content = Ui.Rect(viewport, name, new Vector2(0.5f, 1f), Vector2.zero, new Vector2(ViewWidth, height), new Vector2(0.5f, 1f));
        for (int n = 1; n <= cards; n++)
        {
            int row = (n - 1) / columns, col = (n - 1) % columns;
            // x is measured from the grid's centre and y downwards from its top, to the middle of
            // the card. Card 5 of three columns has row 1 and col 1, so it sits at (0, -20 - 220 -
            // 100) = (0, -340).
            var pos = new Vector2((col - (columns - 1) / 2f) * (size + Gap), -Gap - row * (size + Gap) - size / 2);
            LevelButton(content, n, pos, size, lips, back);
        }
        return content;
    }

    /// <summary>
    /// One level button: 0 shadow, 1 card (0 window: 0 rewarded-lock button, 1 design; 1 lock icon;
    /// 2 frame; 3 video badge), 2 number. Built locked; the button's set-up opens it.
    /// </summary>
    private static void LevelButton(RectTransform content, int n, Vector2 pos, float size, bool lips, SceneObject? back)
    {
        string num = n.ToString(CultureInfo.InvariantCulture);
        // Card 5 is named "1 (5)". The number isn't passed to the select component below, so apart
        // from the printed label only the name and the sibling order tell the cards apart; keep
        // both stable.
        var rt = Ui.Rect(content, "1 (" + num + ")", new Vector2(0.5f, 1f), pos, new Vector2(size, size));
        // A transparent picture over the whole card is the press target, so the pictures on top
        // need no raycast of their own.
        var hit = Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = hit;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);

        Ui.Picture(Ui.Stretch(rt, "Shadow", 6, -8, -6, 8), UiArt.Panel(200, 200, Palette.Shadow, Palette.Shadow, 0f), new Color(1, 1, 1, 0.25f));
        var card = Ui.Stretch(rt, "Card");
        Ui.Picture(card, UiArt.Panel(200, 200, lips ? Palette.Pink : Palette.Lilac, Palette.Cream, 0.12f));
        var window = Ui.Stretch(card, "Window");
        // Sizes inside the card are written for a 200 wide card and scaled by k: 1 in three
        // columns, 1.55 in two, where the 26 point text becomes (int)40.3 = 40.
        float k = size / 200f;
        var watch = Ui.Rect(window, "RewardedLock", new Vector2(0.5f, 0f), new Vector2(0, 26 * k), new Vector2(150 * k, 44 * k));
        Ui.Picture(watch, UiArt.Button(Palette.PinkDeep, 300, 88));
        var watchText = Ui.Label(Ui.Stretch(watch, "Text", 8, 4, 8, 4), "Watch", (int)(26 * k), Color.white, bold: true);
        watchText.resizeTextForBestFit = true;
        watchText.resizeTextMaxSize = (int)(26 * k);
        watchText.resizeTextMinSize = 12;
        watch.sceneObject.SetActive(false);
        // Each card starts with picture 0 rather than the look of level n; drawing the real one is
        // not done here.
        Ui.Picture(Ui.Rect(window, "Design", new Vector2(0.5f, 0.5f), new Vector2(0, 4 * k), new Vector2(172 * k, 172 * k)),
            lips ? LashiqueArt.Lips(0, 256) : LashiqueArt.Eye(0, 256));
        var lockIcon = Ui.Rect(card, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0, 6 * k), new Vector2(90 * k, 90 * k));
        Ui.Picture(lockIcon, IconArt.Icon(IconKind.Lock, 128));
        LashiqueScenes.Sound(lockIcon.sceneObject, LashiqueSounds.Locked);
        Ui.Picture(Ui.Stretch(card, "Frame"), LashiqueArt.Frame(open: false));
        var badge = Ui.Rect(card, "VideoBadge", new Vector2(1f, 1f), new Vector2(-26 * k, -26 * k), new Vector2(56 * k, 56 * k));
        Ui.Picture(badge, LashiqueArt.VideoBadge());
        badge.sceneObject.SetActive(false);
        Ui.Label(Ui.Rect(rt, "Number", new Vector2(0f, 1f), new Vector2(34 * k, -28 * k), new Vector2(60 * k, 40 * k)), num,
            (int)(26 * k), LashiqueScenes.Ink, bold: true);

        // The card is built with the closed frame; the open one is prepared here and handed to the
        // select component as its sprite.
        var open = ArtKit.ToSprite(LashiqueArt.Frame(open: true));
        if (lips)
        {
            var select = rt.sceneObject.AddComponent<Lashique_CasualSelectLip>();
            select.folderlevelName = LipFolder;
            select.sp = open;
            Ui.OnClick(rt, select.LevelClick);
        }
        else
        {
            var select = rt.sceneObject.AddComponent<Lashique_CasualSelect>();
            select.folderlevelName = EyeFolder;
            select.sp = open;
            // Only the first card holds the back button. In the eye list both grids have a first
            // card, and both refer to the same button.
            if (n == 1) select.backBtn = back;
            Ui.OnClick(rt, select.LevelClick);
        }
    }

    /// <summary>
    /// Gives the button its picture and click sound but no action; the caller attaches that.
    /// </summary>
    private static Button LashiqueRound(Transform parent, string name, Vector2 anchor, Vector2 position, IconKind icon)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(110, 110));
        var image = Ui.Picture(rt, UiArt.RoundButton(Palette.LilacDeep, 110, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
        return button;
    }
}

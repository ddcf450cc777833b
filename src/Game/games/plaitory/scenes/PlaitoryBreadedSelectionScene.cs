/*
 * Builds the style selection in two layouts, a snapping carousel and a strip moved by arrows, each
 * with cards for the same eight styles. Build makes the carousel, the main unlock controller and
 * the notice for locked styles, then BuildNewLayout makes the strip and borrows that notice and
 * the sounds. ProgressLock supplies the locks of both. The lock, animation and play lists start at
 * style 2, and the unlock controllers count on that order. The stored SelectionAB value decides
 * which layout starts in view.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Plaitory_BreadedSelection": the eight styles as big cards in a horizontal scroll view, each with its play button.</summary>
public static class PlaitoryBreadedSelectionScene
{
    /// <summary>
    /// Distance between card centres; the cards are 560 wide, so 80 stays free between them.
    /// </summary>
    public const float Step = 640f;

    public static void Build()
    {
        // the pictures not drawn ahead (by the splash or the unlock panel before) are drawn side by side now
        if (PlaitoryPrewarm.SelectionDrawing is { Finished: false } drawing) drawing.Now();
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0);
        PlaitorySceneKit.Title(root, "Choose a braid", new Vector2(0, -330), 96, new Vector2(0.5f, 1f));

        // One event object serves the play buttons of both layouts.
        var events = new SceneObject("Plaitory_Events").AddComponent<Plaitory_EventwitoutProgression>();
        events.EventNameStart = "BreadedSelection_Start";
        events.EventNameComplete = "BreadedSelection_Complete";

        // The unlock controller reads the same key again when it starts. Any value but 1 starts
        // with the carousel in view.
        int ab = Prefs.GetInt(Plaitory_Keys.SelectionAB);
        var oldLayout = Ui.Stretch(root, "OldSelection");
        var newLayout = Ui.Stretch(root, "NewSelection");
        Ui.Label(Ui.Rect(oldLayout, "Hint", new Vector2(0.5f, 1f), new Vector2(0, -440), new Vector2(900, 70)), "Swipe to see every style", 46, Palette.Plum, bold: true);
        // each layout starts where the layout switch will send it, so neither flashes in
        if (ab == 1) oldLayout.anchoredPosition = Away;
        else newLayout.anchoredPosition = Away;
        // The result is the scrolled content, not the view; the snapping component is looked up
        // from it among its parents below.
        var content = PlaitorySelection.HorizontalScroll(oldLayout, "StyleCarousel", new Vector2(0, -40), 1100, Step, snap: true);
        // Made before the second layout's controller, which copies unlockNumber from this one.
        // OnStart uses the fields filled in below, so they have to be set before it runs.
        var unlock = new SceneObject("Plaitory_UnlockBraded").AddComponent<Plaitory_UnlockBraded>();
        unlock.scrollSnap = content.GetComponentInParent<Plaitory_SnapScrollView>();
        unlock.Old_Selection_Obj = oldLayout.sceneObject;
        unlock.New_Selection_Obj = newLayout.sceneObject;
        var locks = new List<SceneObject?>();
        var opens = new List<Animator?>();
        var plays = new List<Button?>();
        for (int n = 1; n <= 8; n++)
        {
            // The loop variable is shared by all passes, so listeners capturing n would see 9 on
            // every card; the copy keeps each card's own style.
            int style = n;
            // Centres run from x 300 to 300 + 7 * 640 = 4780, which puts the left edge of the
            // first card at 20.
            var card = Ui.Rect(content, "Card_" + n.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), new Vector2(300 + (n - 1) * Step, 0), new Vector2(560, 1000));
            var img = PlaitorySceneKit.Card(card, PlaitoryArt.CardColor(style), Palette.Cream, 0.12f);
            Ui.Label(Ui.Rect(card, "Name", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(520, 100)), "Style " + n.ToString(CultureInfo.InvariantCulture), 70, Color.white, bold: true);
            Ui.Picture(Ui.Rect(card, "Portrait", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(500, 500)), PlaitoryArt.StylePortrait(style));
            _ = img;
            // For styles 7 and 8 the second layout sets this same text as its lock's key, so a
            // change here has to be made there as well.
            string name = style >= 7 ? "PlaitoryLock_Style" + n.ToString(CultureInfo.InvariantCulture) : "Play_" + n.ToString(CultureInfo.InvariantCulture);
            var play = PlaitorySceneKit.Pill(card, name, "Play", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(380, 130), Palette.PinkDeep);
            var change = play.sceneObject.AddComponent<Plaitory_ChangeScene>();
            change.scenename = "SpaScene";
            change.braidStyle = style;
            // The scene change is added last, after the start event, the chosen style and the
            // completion event, so that these are recorded before the scene is left.
            Ui.OnClick(play.transform, () => Plaitory_GameEvents.ProgerssionStart("BraidStyle" + style.ToString(CultureInfo.InvariantCulture)));
            Ui.OnClick(play.transform, () => change.SetBreadType(style));
            Ui.OnClick(play.transform, events.EventCompleteFun);
            Ui.OnClick(play.transform, change.nextScene);
            // Styles 7 and 8 carry two separate locks: this one on the play button and the
            // progression lock over the whole card.
            if (style >= 7) PlaitorySceneKit.Lock((RectTransform)play.transform);
            // Style 1 is open from the start and gets no entry, so index 0 is style 2 and index 6
            // is style 8. An unlock type of 3 therefore opens index 2, the lock of style 4.
            if (style >= 2)
            {
                plays.Add(play);
                var (lockObj, open) = ProgressLock(card, style, unlock.ShowLockedpanal, "ProgressLock_");
                locks.Add(lockObj);
                opens.Add(open);
            }
        }
        (unlock.UnlockLocks, unlock.UnlockAnim, unlock.Auto_Play_Button_Array) = (locks.ToArray(), opens.ToArray(), plays.ToArray());
        unlock.UnlockParticle = SparkleBurst.Sparkles(null, "UnlockParticle", Palette.Gold, new Vector3(0, 0, 0), 30);
        unlock.UnlockParticle.sortingOrder = 200;
        // One notice serves both layouts, so it hangs on the root and not on either of them.
        var notice = Ui.Rect(root, "LockedNotice", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(820, 110));
        Ui.Picture(notice, UiArt.Panel(410, 55, Palette.PinkDeep, Palette.Cream, 0f));
        Ui.Label(Ui.Stretch(notice, "Text", 20, 10, 20, 10), "Finish the styles before it to unlock", 40, Palette.Plum, bold: true);
        // The notice grows from 0.6 to full size in 0.2 s and switches itself off at 2 s, which is
        // why showing it again means activating the object before restarting the animator.
        var noticeClip = new AnimationClip("Notice", 2f).Active("", new(0, true), new(2f, false)).Scale("", new(0, new Vector3(0.6f, 0.6f, 1)), new(0.2f, Vector3.one));
        var noticeController = new AnimatorController("Notice");
        noticeController.AddState("Show", noticeClip);
        unlock.Anim = notice.sceneObject.AddComponent<Animator>();
        unlock.Anim.controller = noticeController;
        notice.sceneObject.SetActive(false);
        unlock.UnlockTxtPanal = notice.sceneObject;
        // Without a sound manager both clips stay null; the unlock controllers check for the
        // manager before they play them.
        unlock.BrededUnlockClip = Plaitory_SoundManager.Instance?.BrededUnlockClip;
        unlock.ErrorClip = Plaitory_SoundManager.Instance?.ErrorClip;
        // Has to come last: it copies the notice, its animator and both clips from the controller,
        // and would copy nulls if called earlier.
        BuildNewLayout(newLayout, events, unlock);
    }

    /// <summary>
    /// The unlock controller moves the unused layout to the same point through a literal of its
    /// own, so the two have to be changed together.
    /// </summary>
    public static readonly Vector2 Away = new(10000, 10000);
    /// <summary>
    /// Used for the card spacing, the starting offset and the length of a slide; if these differed,
    /// a slide would stop between two cards.
    /// </summary>
    public const float PanelStep = 810f;

    /// <summary>
    /// The second layout: one big card at a time on a strip the arrows slide a panel along; its own
    /// locks with their particles, and the content's drop at the start.
    /// </summary>
    private static void BuildNewLayout(RectTransform layout, Plaitory_EventwitoutProgression events, Plaitory_UnlockBraded unlock)
    {
        var brelvo = new SceneObject("Plaitory_UnlockBraded_Brelvo").AddComponent<Plaitory_UnlockBraded_Brelvo>();
        // Rests at zero because the drop at the start brings y back to 0; another resting place
        // would be lost after it. The arrows and the hint are its children and move along.
        var contentObj = Ui.Rect(layout, "NewContent", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1080, 1920));
        brelvo.Content_Obj = contentObj.sceneObject;
        var view = Ui.Rect(contentObj, "NewViewport", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(1080, 1100));
        // Cuts the strip to 1080: a neighbouring card begins 810 - 350 = 460 from the centre and
        // the edge lies at 540, so 80 of it shows on each side.
        view.sceneObject.AddComponent<RectMask>();
        var strip = Ui.Rect(view, "NewStrip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(PanelStep, 1100));
        // The unlock type is also the newest style's zero-based panel: 3 gives style 4, and a
        // value of 8 or more stays on the last panel, 7. Without locks the strip begins at the
        // first style.
        int first = Math.Clamp(Prefs.GetInt(Plaitory_Keys.UnlockType), 0, 7);
        if (Plaitory_UnlockBraded.NoLocks) first = 0;
        // Moves the chosen card to the centre, for instance to x -2430 for panel 3.
        strip.localPosition = new Vector3(-first * PanelStep, 0, 0);
        var locks = new List<SceneObject?>();
        var opens = new List<Animator?>();
        var particles = new List<ParticleSystem?>();
        for (int n = 1; n <= 8; n++)
        {
            int style = n;
            string id = n.ToString(CultureInfo.InvariantCulture);
            // Card n lies at (n - 1) * 810 on the strip, so panel p is centred when the strip
            // stands at -p * 810.
            var card = Ui.Rect(strip, "NewCard_" + id, new Vector2(0.5f, 0.5f), new Vector2((n - 1) * PanelStep, 0), new Vector2(700, 1060));
            PlaitorySceneKit.Card(card, PlaitoryArt.CardColor(style), Palette.Cream, 0.1f);
            Ui.Label(Ui.Rect(card, "Name", new Vector2(0.5f, 1f), new Vector2(0, -66), new Vector2(640, 110)), "Style " + id, 80, Color.white, bold: true);
            Ui.Picture(Ui.Rect(card, "Portrait", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(600, 600)), PlaitoryArt.StylePortrait(style));
            var play = PlaitorySceneKit.Pill(card, style >= 7 ? "NewLock_Style" + id : "NewPlay_" + id, "Play", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(420, 140), Palette.PinkDeep);
            var change = play.sceneObject.AddComponent<Plaitory_ChangeScene>();
            change.scenename = "SpaScene";
            change.braidStyle = style;
            Ui.OnClick(play.transform, () => Plaitory_GameEvents.ProgerssionStart("BraidStyle" + style.ToString(CultureInfo.InvariantCulture)));
            Ui.OnClick(play.transform, () => change.SetBreadType(style));
            Ui.OnClick(play.transform, events.EventCompleteFun);
            Ui.OnClick(play.transform, change.nextScene);
            // the same stored unlock as the first layout's button of this style
            if (style >= 7) PlaitorySceneKit.Lock((RectTransform)play.transform).key = "PlaitoryLock_Style" + id;
            // Leaves out style 1 as the first layout does, so these lists also start at style 2.
            // No play buttons are collected, since the second controller starts no style by
            // itself.
            if (style < 2) continue;
            // The handler is bound to the controller object, so it finds the notice at the time of
            // the tap even though that is assigned only after the loop.
            var (lockObj, open) = ProgressLock(card, style, brelvo.ShowLockedpanal, "NewProgressLock_");
            locks.Add(lockObj);
            opens.Add(open);
            var burst = SparkleBurst.Sparkles(null, "UnlockParticle_" + id, Palette.Gold, Vector3.zero, 30);
            burst.sortingOrder = 200;
            particles.Add(burst);
        }
        (brelvo.UnlockLocks, brelvo.UnlockAnim, brelvo.UnlockParticle_Array) = (locks.ToArray(), opens.ToArray(), particles.ToArray());
        (brelvo.UnlockTxtPanal, brelvo.Anim) = (unlock.UnlockTxtPanal, unlock.Anim);
        (brelvo.BrededUnlockClip, brelvo.ErrorClip) = (unlock.BrededUnlockClip, unlock.ErrorClip);

        // Panel has to match the strip's starting offset, because the slides only count steps and
        // never measure the position. Starting at panel 7 of 8, for example, the right arrow is
        // off from the beginning.
        var slide = layout.sceneObject.AddComponent<Plaitory_SelectionButton>();
        (slide.scroll, slide.scrol, slide.pages, slide.Panel) = (strip.sceneObject, PanelStep, 8, first);
        var hint = Ui.Rect(contentObj, "SlideHint", new Vector2(0.5f, 0.5f), new Vector2(0, -690), new Vector2(760, 80));
        Ui.Label(hint, "Tap the arrows to see every style", 44, Palette.Plum, bold: true);
        // Hidden when the first slide ends.
        slide.panal = hint.sceneObject;
        slide.Left_Button = SlideArrow(contentObj, "LeftArrow", new Vector2(-470, -40), 180, slide.moveleft);
        slide.Right_Button = SlideArrow(contentObj, "RightArrow", new Vector2(470, -40), 0, slide.moveright);
    }

    /// <summary>
    /// The play icon points right, so a turn of 0 gives the right arrow and 180 the left one.
    /// </summary>
    private static Button SlideArrow(RectTransform parent, string name, Vector2 position, float turn, Action handler)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(130, 130));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Play), raycast: true);
        rt.localEulerAngles = new Vector3(0, 0, turn);
        var b = rt.sceneObject.AddComponent<Button>();
        b.targetGraphic = img;
        PlaitorySceneKit.Bind(rt, handler);
        return b;
    }

    /// <summary>A style's progression lock over its card: a tap shows the notice; its opening pops the padlock and fades it away.</summary>
    private static (SceneObject, Animator) ProgressLock(RectTransform card, int style, Action locked, string prefix)
    {
        // Stretched over the card and added after the play button, so it lies on top, and its
        // dimming picture catches the taps meant for the button.
        var l = Ui.Stretch(card, prefix + style.ToString(CultureInfo.InvariantCulture));
        // The panel is drawn at half the card's size, 280 by 500 for a 560 by 1000 card, and the
        // stretched rect scales it up.
        var dim = Ui.Picture(l, UiArt.Panel((int)card.sizeDelta.x / 2, (int)card.sizeDelta.y / 2, Palette.Plum, Palette.Plum, 0f), raycast: true);
        dim.color = new Color(1, 1, 1, 0.55f);
        l.sceneObject.AddComponent<Button>().targetGraphic = dim;
        Ui.OnClick(l, locked);
        var pad = Ui.Rect(l, "Padlock", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(260, 260));
        Ui.Picture(pad, UiArt.RoundButton(Palette.Gold, 128, IconKind.Lock));
        // The padlock swells to 1.35 while turning to -18 degrees by 0.25 s, then shrinks to 0.2
        // and turns to 30 by 0.9 s; its opacity is not animated. The empty path is the lock
        // itself, which switches off at the end and uncovers the card. "Padlock" has to match the
        // child's name.
        var clip = new AnimationClip("Open", 0.9f)
            .Scale("Padlock", new(0, Vector3.one), new(0.25f, new Vector3(1.35f, 1.35f, 1)), new(0.9f, new Vector3(0.2f, 0.2f, 1)))
            .Rotation("Padlock", new(0, Vector3.zero), new(0.25f, new Vector3(0, 0, -18)), new(0.9f, new Vector3(0, 0, 30)))
            .Active("", new(0, true), new(0.9f, false));
        var c = new AnimatorController("ProgressLock");
        c.AddState("Open", clip);
        // Starts disabled, as its only state is the opening and would otherwise play at once; the
        // unlock controllers enable it when the style's turn comes.
        var anim = l.sceneObject.AddComponent<Animator>();
        (anim.controller, anim.enabled) = (c, false);
        return (l.sceneObject, anim);
    }
}

/*
 * Builds the face chooser in code and switches it on and off. Build makes the big faces first,
 * then the small ones that point to them, then the hint hands, and leaves the screen closed. Open
 * finds the canvas by name and calls Show, which relies on the order of the root's children. Taps
 * go to the Lashique_UiButtonClicks on each face: a small one passes the row position of its big
 * face, a big one passes its country.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The eye play scene's face screen, its own canvas over the level: 0 an anchor, 1 the centre panel
/// (a row of the six big faces behind a window, one shown at a time; the last two locked by a video),
/// 2 the scroller (six small faces, their selection rings and the hint hand). A scroller face slides
/// the row to it; a big face puts the face on the level and closes the screen. The heart button of
/// the level opens it again.
/// </summary>
public static class LashiqueEyeFaceScreen
{
    public const string Name = "FaceScreen";
    public const float FaceWidth = 420f;
    /// <summary>
    /// The order counts: index i gives the face number i + 1, the place in the row and in the
    /// strip, and whether the face is locked. The lower-case names also go into myCountry and the
    /// object names.
    /// </summary>
    public static readonly string[] Countries = ["america", "india", "japan", "brazil", "nigeria", "france"];
    /// <summary>Faces from this number on are opened by a video.</summary>
    public const int FirstLocked = 5;

    public static SceneObject Build()
    {
        // The order lies 20 above the play scene's HUD, so the open screen covers it.
        var canvas = Ui.Canvas(Name, LashiquePlayScene.HudOrder + 20, LashiqueScenes.RefWidth, LashiqueScenes.RefHeight);
        var root = (RectTransform)canvas.transform;
        // Must stay the first child, because Show skips child 0 and switches children 1 and 2, the
        // centre panel and the scroller.
        Ui.Stretch(root, "Anchor");

        var centre = Ui.Stretch(root, "CenterPanel");
        Ui.Picture(centre, null, new Color(0.16f, 0.05f, 0.2f, 0.6f), raycast: true);
        centre.sceneObject.AddComponent<LashiqueDialogWhileShown>();
        var card = Ui.Rect(centre, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 110), new Vector2(600, 760));
        Ui.Picture(card, UiArt.Panel(600, 760, Palette.LilacDeep, Palette.Cream, 0.18f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -54), new Vector2(520, 74)), "Choose your model", 44, Color.white, bold: true);
        // The mask is exactly one FaceWidth wide. A face is 400 wide and its neighbour's edge
        // begins 220 from the centre, past the window's edge at 210, so a resting row shows a
        // single face.
        var window = Ui.Rect(card, "Window", new Vector2(0.5f, 0.5f), new Vector2(0, -58.271f), new Vector2(FaceWidth, 560));
        window.sceneObject.AddComponent<RectMask>();
        var row = Ui.Rect(window, "Faces", new Vector2(0.5f, 0.5f), new Vector2(0, 38.271f), new Vector2(FaceWidth, 520));
        var big = new Lashique_UiButtonClicks[Countries.Length];
        for (int i = 0; i < Countries.Length; i++) big[i] = BigFace(row, i);
        var back = Ui.PillButton(card, "FaceBack", "Back", new Vector2(0.5f, 0f), new Vector2(0, 74), new Vector2(220, 84), Palette.PinkDeep, 38);
        LashiqueScenes.Sound(back.sceneObject, LashiqueSounds.Click);
        var backObj = back.sceneObject;
        // Closes the screen without choosing a face.
        Ui.OnClick(back.transform, () =>
        {
            Lashique_AppController.soundCheck(backObj);
            Show(root, false);
        });

        var scroller = Ui.Rect(root, "Scroller", new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(700, 170));
        Ui.Picture(scroller, UiArt.Panel(700, 170, Palette.Cream, Palette.White, 0.3f), raycast: true);
        var strip = Ui.Rect(scroller, "Strip", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(690, 150));
        var small = new Lashique_UiButtonClicks[Countries.Length];
        // Needs the big faces already built, since each small one keeps the object of its big
        // face.
        for (int i = 0; i < Countries.Length; i++) small[i] = SmallFace(strip, i, big[i].sceneObject);
        // the hint hands: under the scroller (its last child) and on the centre face
        var hand = Ui.Rect(strip, "ScrollerHand", new Vector2(0.5f, 0.5f), new Vector2(-180, -40), new Vector2(110, 110));
        Ui.Picture(hand, HintArt.PointingHand(128));
        Pulse(hand);
        hand.sceneObject.SetActive(false);
        var hand2 = Ui.Rect(card, "CenterHand", new Vector2(0.5f, 0.5f), new Vector2(150, -70), new Vector2(120, 120));
        Ui.Picture(hand2, HintArt.PointingHand(128));
        Pulse(hand2);
        hand2.sceneObject.SetActive(false);
        foreach (var b in small.Concat(big))
        {
            // Small and big faces alike, the first one included, point to the first small face,
            // the one button that is given the two hint hands.
            b.parentObj = small[0];
        }
        small[0].bottomScrollerHand = hand.sceneObject;
        small[0].hand2 = hand2.sceneObject;
        // Comes after the centre panel and scroller exist, as Show reaches them by index.
        Show(root, false);
        return canvas.sceneObject;
    }

    private static void Pulse(RectTransform rt)
    {
        var pulse = rt.sceneObject.AddComponent<TweenAnimation>();
        pulse.kind = TweenAnimationKind.Scale;
        pulse.endValue = new Vector3(1.15f, 1.15f, 1f);
        pulse.duration = 0.5f;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
    }

    /// <summary>Opens (or closes) the screen: its centre panel and scroller.</summary>
    public static void Show(Transform root, bool on)
    {
        // The canvas itself stays active and only its two parts are switched, so Open can look it
        // up while the screen is closed.
        for (int i = 1; i < root.childCount && i <= 2; i++) root.GetChild(i).sceneObject.SetActive(on);
    }

    /// <summary>Opens the scene's face screen.</summary>
    public static void Open()
    {
        var screen = SceneObject.Find(Name);
        if (EngineObject.Alive(screen)) Show(screen.transform, true);
        else Log.Warning("No face screen in this scene");
    }

    /// <summary>
    /// The loops count from 0 and the faces from 1, so index 0 asks for face 1. A number without a
    /// face would give null here and fail at its first use.
    /// </summary>
    private static LashiqueEyeFace FaceOf(int i) => LashiqueEyeFace.Of(i + 1)!;

    private static Lashique_UiButtonClicks BigFace(RectTransform row, int i)
    {
        // Faces stand side by side from the row's centre: index 0 at 0, index 2 at 840.
        var rt = Ui.Rect(row, "Face " + Countries[i], new Vector2(0.5f, 0.5f), new Vector2(i * FaceWidth, 0), new Vector2(400, 450));
        var image = Ui.Picture(rt, UiArt.Panel(400, 450, Palette.White, Palette.PinkLight, 0.12f), raycast: true);
        Ui.Picture(Ui.Rect(rt, "Portrait", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(340, 340)), LashiqueLevelArt.Portrait(FaceOf(i)));
        Ui.Label(Ui.Rect(rt, "Name", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(360, 60)), Title(Countries[i]), 40, Palette.LilacDeep, bold: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
        var b = rt.sceneObject.AddComponent<Lashique_UiButtonClicks>();
        b.myCountry = Countries[i];
        // the last child is the lock: shown while the face waits for its video
        var veil = Ui.Stretch(rt, "Lock");
        Ui.Picture(veil, null, new Color(0.16f, 0.05f, 0.2f, 0.45f));
        Ui.Picture(Ui.Rect(veil, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(150, 150)), IconArt.Icon(IconKind.Lock, 160));
        Ui.Label(Ui.Rect(veil, "Watch", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(360, 56)), "Watch a video", 34, Color.white, bold: true);
        // Indexes 4 and 5 (faces 5 and 6) are locked and get the video caller. The others have the
        // veil too, only hidden, so the lock is the last child on every big face.
        if (i + 1 >= FirstLocked)
        {
            b.lcok = true;
            rt.sceneObject.AddComponent<Lashique_RewardedVideoAdCaller>();
        }
        else veil.sceneObject.SetActive(false);
        Ui.OnClick(rt, () => b.faceSelect(b.myCountry));
        return b;
    }

    private static Lashique_UiButtonClicks SmallFace(RectTransform strip, int i, SceneObject big)
    {
        // Six places of 115 fill the 690 wide strip evenly: the first centre is at -287.5, the
        // last at 287.5.
        var rt = Ui.Rect(strip, Countries[i], new Vector2(0.5f, 0.5f), new Vector2(-287.5f + i * 115, 0), new Vector2(104, 104));
        var ring = Ui.Rect(rt, "Ring", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(122, 122));
        Ui.Picture(ring, null, Palette.Gold);
        // The first ring is lit because the row starts at 0, where the first big face is in the
        // window.
        ring.sceneObject.SetActive(i == 0);
        var image = Ui.Picture(Ui.Stretch(rt, "Face", 4, 4, 4, 4), LashiqueLevelArt.Portrait(FaceOf(i)), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
        if (i + 1 >= FirstLocked)
            Ui.Picture(Ui.Rect(rt, "Lock", new Vector2(1f, 0f), new Vector2(-16, 16), new Vector2(40, 40)), IconArt.Icon(IconKind.Lock, 48));
        var b = rt.sceneObject.AddComponent<Lashique_UiButtonClicks>();
        b.child = true;
        b.myCountry = Countries[i];
        b.myImage = big;
        // The row's x that brings this face into the window: index 2 gives -840, which cancels the
        // big face's own 840.
        float place = -i * FaceWidth;
        Ui.OnClick(rt, () => b.faceSelectClick(place));
        return b;
    }

    /// <summary>
    /// Turns "india" into "India"; an empty name would fail at the first index.
    /// </summary>
    private static string Title(string country) => char.ToUpperInvariant(country[0]) + country[1..];
}

/*
 * Supplies the parts that the menu and splash builders share. Frame is called first, since it
 * creates the canvas root that the other pieces are parented to, and Fader is independent of it
 * because it makes its own canvas. Title and RoundButton place single pieces under a parent given
 * by the caller. Nothing is remembered between calls, so each call adds new objects.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>What every sticker-doll scene carries: the game type, a camera, a canvas over a backdrop and the fader.</summary>
public static class PeeletteSceneKit
{
    public const int TopBarRoom = 230;
    public const int DialogOrder = 150;

    /// <summary>
    /// The background is the first child of the returned root, so whatever the caller adds to the
    /// root later is drawn over it.
    /// </summary>
    public static RectTransform Frame(RoomKind room, Color camera)
    {
        var cam = Ui.MainCamera(camera);
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Peelette;
        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), BackgroundArt.Room(room));
        return root;
    }

    /// <summary>A full-screen fade over everything: fades in when the scene opens and out in one second on "FadeOut".</summary>
    public static Peelette_FadeSceneLoader Fader()
    {
        // Order 900 is far above DialogOrder, so the fade covers a dialog drawn at that order too.
        var canvas = Ui.Canvas("FadeCanvas", 900);
        var rt = Ui.Stretch(canvas.transform, "FadeOut");
        Ui.Picture(rt, null, Palette.LilacDeep);
        var group = rt.sceneObject.AddComponent<CanvasGroup>();
        // Starts opaque, matching the first key of the fade-in, so the scene does not flash up
        // before the animator's first step.
        group.alpha = 1f;
        // The faded-out sheet still spans the whole screen, so it must let taps through to the
        // scene beneath.
        group.blocksRaycasts = false;
        static void Alpha(SceneObject o, float v)
        {
            var g = o.GetComponent<CanvasGroup>();
            if (g is not null) g.alpha = v;
        }
        var fadeIn = new AnimationClip("FadeIn", 0.5f).Float("", "alpha", Alpha, new(0, 1f), new(0.5f, 0f));
        var fadeOut = new AnimationClip("FadeOut", 1f).Float("", "alpha", Alpha, new(0, 0f), new(1f, 1f));
        var ctl = new AnimatorController("PeeletteFader").AddTrigger("FadeOut");
        // No transition leads to this state: it plays because it is the first one added, which
        // makes it the state the animator starts in.
        ctl.AddState("FadeIn", fadeIn);
        var outState = ctl.AddState("FadeOut", fadeOut);
        // NotToSelf keeps a repeated trigger from restarting the fade at alpha 0, which would show
        // the scene again halfway through.
        ctl.AddAnyStateTransition(outState).When("FadeOut").NotToSelf();
        var animator = rt.sceneObject.AddComponent<Animator>();
        animator.controller = ctl;
        var fader = rt.sceneObject.AddComponent<Peelette_FadeSceneLoader>();
        fader.fadingAnimator = animator;
        return fader;
    }

    /// <summary>A ribbon title.</summary>
    public static void Title(RectTransform root, string text, Color color, float y)
    {
        // The pivot is at the top edge, so y is where the ribbon's top goes and its 190 of height
        // hangs below.
        var ribbon = Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(800, 190), new Vector2(0.5f, 1f));
        Ui.Picture(ribbon, UiArt.Ribbon(color, 800, 190));
        var label = Ui.Label(Ui.Stretch(ribbon, "Text", 90, 55, 90, 40), text, 72, Color.white, bold: true);
        var outline = label.sceneObject.AddComponent<Outline>();
        outline.effectColor = Palette.Plum;
        outline.effectDistance = new Vector2(3, -3);
    }

    public static Button RoundButton(RectTransform parent, string name, Vector2 anchor, Vector2 position, Color color, IconKind icon, Action handler, float size = 150)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(size, size));
        // The picture has to catch raycasts, or the button would get no taps. The cast drops any
        // fraction of size for the drawn art only; the rectangle keeps the full value.
        var image = Ui.Picture(rt, UiArt.RoundButton(color, (int)size, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        Ui.OnClick(rt, handler);
        return button;
    }
}

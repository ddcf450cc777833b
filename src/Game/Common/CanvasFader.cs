using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The full-screen fader a game's scene kit puts over everything: a "FadeCanvas" at order 900
/// holding one stretched picture in the game's colour, whose canvas group starts opaque, clears
/// over the fade-in ("FadeIn", the default state) and comes back over the fade-out when the
/// "FadeOut" trigger fires from any state. Taps always pass through it.
/// </summary>
public static class CanvasFader
{
    public const string Trigger = "FadeOut";

    /// <summary>Builds the fader's object (named <paramref name="name"/>) and returns its animator; the game adds its own loader.</summary>
    public static Animator Build(string name, Color colour, string controller, float fadeInSeconds, float fadeOutSeconds)
    {
        var canvas = Ui.Canvas("FadeCanvas", 900);
        var rt = Ui.Stretch(canvas.transform, name);
        Ui.Picture(rt, null, colour);
        var group = rt.sceneObject.AddComponent<CanvasGroup>();
        group.alpha = 1f;
        group.blocksRaycasts = false;
        static void Alpha(SceneObject o, float v)
        {
            var g = o.GetComponent<CanvasGroup>();
            if (g is not null) g.alpha = v;
        }
        var fadeIn = new AnimationClip("FadeIn", fadeInSeconds).Float("", "alpha", Alpha, new(0, 1f), new(fadeInSeconds, 0f));
        var fadeOut = new AnimationClip(Trigger, fadeOutSeconds).Float("", "alpha", Alpha, new(0, 0f), new(fadeOutSeconds, 1f));
        var ctl = new AnimatorController(controller).AddTrigger(Trigger);
        ctl.AddState("FadeIn", fadeIn);
        var outState = ctl.AddState(Trigger, fadeOut);
        ctl.AddAnyStateTransition(outState).When(Trigger).NotToSelf();
        var animator = rt.sceneObject.AddComponent<Animator>();
        animator.controller = ctl;
        return animator;
    }
}

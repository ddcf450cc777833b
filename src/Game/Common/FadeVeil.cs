using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The full-screen veil a game's scene fader animates: an object named "Veil" whose image clears
/// over 0.35 s as a scene opens (letting taps through once clear) and comes up over one second,
/// blocking taps, when the fade trigger fires from any state.
/// </summary>
public static class FadeVeil
{
    public static AnimatorController Controller(string name, string trigger, Color colour)
    {
        void SetAlpha(SceneObject o, float a)
        {
            var img = o.GetComponent<Image>();
            if (img is not null) img.color = Tint.Alpha(colour, a);
        }
        static void SetBlocking(SceneObject o, bool v)
        {
            var img = o.GetComponent<Image>();
            if (img is not null) img.raycastTarget = v;
        }
        var open = new AnimationClip("Open", 0.35f)
            .Float("Veil", "alpha", SetAlpha, new(0f, 1f), new(0.35f, 0f))
            .Bool("Veil", "raycast", SetBlocking, new AnimationKey<bool>(0f, false, true));
        var clear = new AnimationClip("Clear", 1f, loop: true)
            .Float("Veil", "alpha", SetAlpha, new AnimationKey<float>(0f, 0f, true));
        var fade = new AnimationClip(trigger, 1f)
            .Float("Veil", "alpha", SetAlpha, new(0f, 0f), new(1f, 1f))
            .Bool("Veil", "raycast", SetBlocking, new AnimationKey<bool>(0f, true, true));
        var c = new AnimatorController(name).AddTrigger(trigger);
        var openState = c.AddState("Open", open);
        var clearState = c.AddState("Clear", clear);
        var fadeState = c.AddState(trigger, fade);
        c.defaultState = openState;
        openState.AddTransition(clearState).ExitTime(1f);
        c.AddAnyStateTransition(fadeState).When(trigger).NotToSelf();
        return c;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The make-over game's small authored animations: a lock shake, a pulse and a pop-in.</summary>
public static class GlamfixAnimations
{
    /// <summary>An animator with one state playing <paramref name="clip"/>; disabled when <paramref name="enabled"/> is false.</summary>
    public static Animator Add(SceneObject obj, AnimationClip clip, bool enabled = true)
    {
        var controller = new AnimatorController(clip.name);
        controller.defaultState = controller.AddState(clip.name, clip);
        var animator = obj.AddComponent<Animator>();
        animator.controller = controller;
        animator.enabled = enabled;
        return animator;
    }

    /// <summary>A short left-right shake of the object's rotation (0.4 s), ending upright.</summary>
    public static AnimationClip Shake() => new AnimationClip("LockShake", 0.4f).Rotation("",
        new(0f, Vector3.zero), new(0.07f, new Vector3(0, 0, 18)), new(0.15f, new Vector3(0, 0, -16)),
        new(0.23f, new Vector3(0, 0, 12)), new(0.31f, new Vector3(0, 0, -8)), new(0.4f, Vector3.zero));

    /// <summary>A looping gentle scale pulse.</summary>
    public static AnimationClip Pulse(float amount = 0.08f, float seconds = 1.2f) => new AnimationClip("Pulse", seconds, loop: true).Scale("",
        new(0f, Vector3.one), new(seconds / 2, new Vector3(1 + amount, 1 + amount, 1)), new(seconds, Vector3.one));

    /// <summary>A pop from nothing to full size with a small overshoot (0.35 s).</summary>
    public static AnimationClip PopIn() => new AnimationClip("PopIn", 0.35f).Scale("",
        new(0f, new Vector3(0.2f, 0.2f, 1)), new(0.22f, new Vector3(1.06f, 1.06f, 1)), new(0.35f, Vector3.one));
}

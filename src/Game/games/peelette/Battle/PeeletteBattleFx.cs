/*
 * Fades interface alphas through tweens and plays or measures clips from the sound manager's set;
 * each tween is tagged with the object it changes, so Tweens.Kill on that object stops it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The battle screens' small moves: fades of groups and pictures, and a clip on the interface source.</summary>
internal static class PeeletteBattleFx
{
    public static Tween Fade(CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(() => group.alpha, a => group.alpha = a, alpha, seconds).SetTarget(group);

    public static Tween Fade(Graphic graphic, float alpha, float seconds) =>
        Tweens.ToAlpha(() => graphic.color, c => graphic.color = c, alpha, seconds).SetTarget(graphic);

    public static void SetAlpha(Graphic graphic, float alpha)
    {
        var c = graphic.color;
        graphic.color = new Color(c.r, c.g, c.b, alpha);
    }

    /// <summary>
    /// The selector runs only once a live manager is found; without one the call does nothing.
    /// </summary>
    public static void Play(Func<GameSoundSFX, AudioClip?> clip, float volume = 1f)
    {
        var sound = Peelette_SoundManager.instance;
        if (EngineObject.Alive(sound)) sound.PlaySFX_UI(clip(sound.gameSoundSFX), volume);
    }

    /// <summary>
    /// Gives the clip's designLength, or the caller's fallback when the manager or the clip is
    /// missing.
    /// </summary>
    public static float Length(Func<GameSoundSFX, AudioClip?> clip, float otherwise)
    {
        var sound = Peelette_SoundManager.instance;
        var c = EngineObject.Alive(sound) ? clip(sound.gameSoundSFX) : null;
        return EngineObject.Alive(c) ? c.designLength : otherwise;
    }
}

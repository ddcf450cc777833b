using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The moves every cut-scene is made of: the walking wobble, the hop onto a holder, the re-seat and the clip lengths and sounds they follow.</summary>
public static class Peelette_CutSceneMoves
{
    /// <summary>The little side-to-side rock of a walking character (loops -1 for endless); it stops when the character's tweens are killed.</summary>
    public static Tween WalkWobble(Transform character, int loops)
    {
        float z = character.localEulerAngles.z;
        return character.LocalRotate(new Vector3(0, 0, z + Rand.Range(-9f, 9f)), 0.2f)
            .SetLoops(loops, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(character);
    }

    /// <summary>One jump to a local spot (the holder's middle unless told).</summary>
    public static Tween Hop(Transform item, float power, float seconds, Vector3? to = null) =>
        item.LocalJump(to ?? Vector3.zero, power, 1, seconds).SetTarget(item);

    /// <summary>Puts the item under its new holder where it stands, then hops it onto the holder's middle.</summary>
    public static Tween HopOnto(Transform item, Transform holder, float power, float seconds)
    {
        item.SetParent(holder, true);
        return Hop(item, power, seconds);
    }

    /// <summary>Under the holder, at its middle and at size 1.</summary>
    public static void Reseat(Transform item, Transform holder)
    {
        item.SetParent(holder, true);
        item.localPosition = Vector3.zero;
        item.localScale = Vector3.one;
    }

    public static float Length(Func<GameSoundSFX, AudioClip?> clip, float fallback)
    {
        var sound = Peelette_SoundManager.instance;
        var c = EngineObject.Alive(sound) ? clip(sound.gameSoundSFX) : null;
        return EngineObject.Alive(c) ? c.designLength : fallback;
    }

    public static void Play(Func<GameSoundSFX, AudioClip?> clip)
    {
        var sound = Peelette_SoundManager.instance;
        if (EngineObject.Alive(sound)) sound.PlaySFX_UI(clip(sound.gameSoundSFX), 1f);
    }

    public static void Show(SceneObject? o, bool on)
    {
        if (EngineObject.Alive(o)) o.SetActive(on);
    }

    public static void Show(Transform? t, bool on)
    {
        if (t is not null && EngineObject.Alive(t.sceneObject)) t.sceneObject.SetActive(on);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The moves every cut-scene is made of: the walking wobble, the hop onto a holder, the re-seat and the clip lengths and sounds they follow.</summary>
public static class Peelette_CutSceneMoves
{
    /// <summary>The little side-to-side rock of a walking character (loops -1 for endless); it stops when the character's tweens are killed.</summary>
    public static Tween WalkWobble(Transform character, int loops) => Wobble(character, 9f, loops);

    /// <summary>The wobble with its own bounds (degrees either way).</summary>
    public static Tween Wobble(Transform character, float bound, int loops)
    {
        float z = character.localEulerAngles.z;
        return character.LocalRotate(new Vector3(0, 0, z + Rand.Range(-bound, bound)), 0.2f)
            .SetLoops(loops, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(character);
    }

    /// <summary>The triangle wave 0 .. <paramref name="length"/> .. 0 over 2 x length of <paramref name="v"/>.</summary>
    public static float PingPong(float v, float length)
    {
        if (length <= 0f) return 0f;
        float m = v % (2f * length);
        if (m < 0f) m += 2f * length;
        return length - MathF.Abs(m - length);
    }

    /// <summary>One frame of the dance: a hop of up to <paramref name="height"/> over the start height and a sway of <paramref name="degrees"/>, x and z kept.</summary>
    public static void DanceStep(Transform? dancer, Vector3 start, float time, float speed, float height, float degrees)
    {
        if (dancer is null) return;
        var p = dancer.localPosition;
        dancer.localPosition = new Vector3(p.x, start.y + PingPong(time * speed, height), p.z);
        dancer.localEulerAngles = new Vector3(0, 0, MathF.Sin(time * speed) * degrees);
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

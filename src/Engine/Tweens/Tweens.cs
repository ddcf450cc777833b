namespace Glamourette.Engine;

/// <summary>
/// The entry points of the tween library: generic value tweens, delays and calls, sequences, and
/// control by target or id. Shortcuts for transforms are in <see cref="TransformTweens"/>.
/// "Target or id" matches a tween whose target is that object, whose id equals it, or (for a scene
/// object) whose target is one of that object's components. Tweens inside sequences are controlled by
/// their sequence, except that Kill by target or id also stops a matching tween inside a sequence.
/// </summary>
public static class Tweens
{
    public static Tween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new FloatTween(getter, setter, end, duration);

    public static Tween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new Vector2Tween(getter, setter, end, duration);

    public static Tween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new Vector3Tween(getter, setter, end, duration);

    public static Tween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new ColorTween(getter, setter, end, duration);

    /// <summary>A fade: only the alpha of the colour moves (relative adds to the start alpha).</summary>
    public static Tween<Color> ToAlpha(Func<Color> getter, Action<Color> setter, float alpha, float duration)
    {
        var t = new ColorTween(getter, setter, new Color(0, 0, 0, alpha), duration);
        t.endFromStart = start => new Color(start.r, start.g, start.b, t.relative ? start.a + alpha : alpha);
        return t;
    }

    /// <summary>Typewriter text from the current text to <paramref name="end"/> (see the text tween's rules).</summary>
    public static Tween Text(Func<string> getter, Action<string> setter, string end, float duration, bool richText = true) =>
        new TextTween(getter, setter, end, duration, richText);

    /// <summary>A tween that only waits, then runs <paramref name="then"/> as its completion.</summary>
    public static Tween Delay(float seconds, Action? then = null) => new EmptyTween(seconds) { onComplete = then };

    /// <summary>Runs <paramref name="action"/> in the tween phase of the next frame (a zero-length tween).</summary>
    public static Tween Call(Action action) => new EmptyTween(0f) { onComplete = action };

    public static Sequence Sequence() => new();

    // ---- control ------------------------------------------------------------------------------------

    /// <summary>Number of live standalone tweens (sequences count once).</summary>
    public static int ActiveCount => TweenManager.Existing?.ActiveCount ?? 0;

    public static int KillAll(bool complete = false) => Control(null, complete ? Act.KillComplete : Act.Kill);

    /// <summary>Kills the tweens of a target or id; OnComplete runs only with <paramref name="complete"/>.</summary>
    public static int Kill(object targetOrId, bool complete = false) => Control(targetOrId, complete ? Act.KillComplete : Act.Kill);

    public static int Pause(object targetOrId) => Control(targetOrId, Act.Pause);

    public static int Play(object targetOrId) => Control(targetOrId, Act.Play);

    public static int Restart(object targetOrId, bool includeDelay = true) => Control(targetOrId, includeDelay ? Act.Restart : Act.RestartNoDelay);

    public static int Complete(object targetOrId) => Control(targetOrId, Act.Complete);

    public static int PauseAll() => Control(null, Act.Pause);

    public static int PlayAll() => Control(null, Act.Play);

    /// <summary>True while a live tween of the target or id is playing (or paused, if asked).</summary>
    public static bool IsTweening(object targetOrId, bool alsoPaused = false)
    {
        var m = TweenManager.Existing;
        if (m is null) return false;
        foreach (var t in m.tweens)
        {
            if (t.killed || t.sequence is not null) continue;
            if (t.complete || (t.paused && !alsoPaused)) continue;
            if (t.Matches(targetOrId) || (t is Sequence s && HasMatchingItem(s, targetOrId))) return true;
        }
        return false;
    }

    /// <summary>The live standalone tweens of a target or id (a new list).</summary>
    public static List<Tween> TweensOf(object targetOrId)
    {
        var list = new List<Tween>();
        var m = TweenManager.Existing;
        if (m is null) return list;
        foreach (var t in m.tweens)
            if (!t.killed && t.sequence is null && t.Matches(targetOrId)) list.Add(t);
        return list;
    }

    private static bool HasMatchingItem(Sequence s, object targetOrId)
    {
        foreach (var item in s.Items)
        {
            if (item.killed) continue;
            if (item.Matches(targetOrId) || (item is Sequence inner && HasMatchingItem(inner, targetOrId))) return true;
        }
        return false;
    }

    private enum Act { Kill, KillComplete, Pause, Play, Restart, RestartNoDelay, Complete }

    private static int Control(object? targetOrId, Act act)
    {
        var m = TweenManager.Existing;
        if (m is null) return 0;
        int n = m.tweens.Count, count = 0;
        for (int i = 0; i < n && i < m.tweens.Count; i++)
        {
            Tween t = m.tweens[i];
            if (t.killed || t.sequence is not null) continue;
            if (targetOrId is not null && !t.Matches(targetOrId))
            {
                if ((act == Act.Kill || act == Act.KillComplete) && t is Sequence s) count += KillItems(s, targetOrId);
                continue;
            }
            count++;
            switch (act)
            {
                case Act.Kill: t.Kill(); break;
                case Act.KillComplete: t.Kill(true); break;
                case Act.Pause: t.Pause(); break;
                case Act.Play: t.Play(); break;
                case Act.Restart: t.Restart(); break;
                case Act.RestartNoDelay: t.Restart(false); break;
                case Act.Complete: t.Complete(); break;
            }
        }
        return count;
    }

    private static int KillItems(Sequence s, object targetOrId)
    {
        int count = 0;
        foreach (var item in s.Items)
        {
            if (item.killed) continue;
            if (item.Matches(targetOrId)) { item.Kill(); count++; }
            else if (item is Sequence inner) count += KillItems(inner, targetOrId);
        }
        return count;
    }
}

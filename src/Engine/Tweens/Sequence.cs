namespace Glamourette.Engine;

/// <summary>
/// Tweens on one timeline. Append places a tween after everything so far, Join at the same time as the
/// previous placement, Insert at a given second; intervals and callbacks take places too. A placed
/// tween belongs to the sequence (its own delay becomes an offset in its slot, endless loops play
/// once) and reads its start values when the sequence reaches it. The sequence's own ease maps the
/// whole timeline and defaults to linear, not to <see cref="Ease.Default"/>. Loops: restart rewinds
/// every tween to its start values; yoyo plays the timeline backwards (callbacks fire only when crossed
/// forwards); incremental plays like restart. A sequence cannot change once it has started.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Tween> items = new();
    private long lastTime;
    private int lastLoop;
    private long lastPlacedAt;

    internal Sequence() : base(0f) { ease = Ease.Linear; }

    public IReadOnlyList<Tween> Items => items;

    public Sequence Append(Tween tween) => Place(durationUnits, tween);

    public Sequence Join(Tween tween) => Place(lastPlacedAt, tween);

    public Sequence Insert(float atSeconds, Tween tween) => Place(Units(atSeconds), tween);

    public Sequence AppendInterval(float seconds)
    {
        if (CanChange()) durationUnits += Units(seconds);
        return this;
    }

    /// <summary>Pushes everything placed so far later by <paramref name="seconds"/>.</summary>
    public Sequence PrependInterval(float seconds)
    {
        if (!CanChange()) return this;
        long u = Units(seconds);
        foreach (var t in items) t.slotStart += u;
        durationUnits += u;
        lastPlacedAt += u;
        return this;
    }

    public Sequence AppendCallback(Action callback) => PlaceCallback(durationUnits, callback);

    public Sequence InsertCallback(float atSeconds, Action callback) => PlaceCallback(Units(atSeconds), callback);

    private static long Units(float seconds) => seconds > 0 ? Clock.ToUnits(seconds) : 0;

    private bool CanChange()
    {
        if (started || killed)
        {
            Log.Warning("A sequence cannot change once it has started");
            return false;
        }
        return true;
    }

    private Sequence PlaceCallback(long at, Action callback)
    {
        if (!CanChange()) return this;
        var call = new EmptyTween(0f) { onComplete = callback };
        long keep = lastPlacedAt;
        Place(at, call);
        lastPlacedAt = keep;
        return this;
    }

    private Sequence Place(long at, Tween tween)
    {
        if (!CanChange()) return this;
        if (ReferenceEquals(tween, this) || tween.sequence is not null || tween.started || tween.killed)
        {
            Log.Warning($"{tween.Describe()} cannot join a sequence: it is already playing, placed or dead");
            return this;
        }
        if (tween.speedBased)
        {
            Log.Warning($"{tween.Describe()}: inside a sequence a speed-based number is read as seconds");
            tween.speedBased = false;
        }
        if (tween.loops < 0) Log.Warning($"{tween.Describe()}: endless loops inside a sequence play once");
        tween.sequence = this;
        tween.slotStart = at;
        tween.slotState = SlotBefore;
        items.Add(tween);
        durationUnits = Math.Max(durationUnits, at + tween.SlotUnits);
        lastPlacedAt = at;
        return this;
    }

    protected override bool Startup() => true;

    protected override void Render(float eased, float linear, int loop) { }

    internal override void Evaluate(int loop, long pos)
    {
        long p = loopType == LoopType.Yoyo && (loop & 1) == 1 ? durationUnits - pos : pos;
        long time = p;
        if (ease != Ease.Linear && durationUnits > 0)
        {
            float e = Easing.Evaluate(ease, (float)((double)p / durationUnits), easeP1, easeP2, customEase);
            time = Math.Clamp((long)Math.Round((double)e * durationUnits), 0, durationUnits);
        }
        if (loop != lastLoop && loopType != LoopType.Yoyo)
        {
            Seek(lastTime, 0);
            ResetItems();
            lastTime = 0;
        }
        lastLoop = loop;
        Seek(lastTime, time);
        lastTime = time;
    }

    private void Seek(long from, long to)
    {
        if (to >= from)
        {
            for (int i = 0; i < items.Count && !killed; i++) Visit(items[i], to, forward: true);
        }
        else
        {
            for (int i = items.Count - 1; i >= 0 && !killed; i--) Visit(items[i], to, forward: false);
        }
    }

    private static void Visit(Tween t, long time, bool forward)
    {
        if (t.killed) return;
        long local = time - t.slotStart;
        byte state = local < 0 ? SlotBefore : local >= t.SlotUnits ? SlotAfter : SlotInside;
        if (state == SlotBefore)
        {
            if (forward || t.slotState == SlotBefore) return;
            t.slotState = SlotBefore;
            t.SeekInSequence(local, forward: false);
            return;
        }
        if (state == SlotAfter && t.slotState == SlotAfter) return;
        t.slotState = state;
        t.SeekInSequence(local, forward);
    }

    private void ResetItems()
    {
        foreach (var t in items)
        {
            t.slotState = SlotBefore;
            t.ResetProgress();
        }
    }

    internal override void OnReset()
    {
        ResetItems();
        lastTime = 0;
        lastLoop = 0;
    }

    internal override void OnKilled()
    {
        foreach (var t in items) t.KillQuietly();
    }
}

/*
 * Advances routines, timed callbacks and delayed destroys from lists that RunRoutines, RunInvokes
 * and RunEndOfFrame poll. Start runs a routine at once up to its first wait; after that,
 * RunRoutines asks Ready whether the wait is over and lets Step move the iterator on. Stopping or
 * cancelling only marks an entry, since it may happen while a list is being walked; marked entries
 * leave at the end of the next RunRoutines or RunInvokes. Delayed calls and delayed destroys both
 * count on the scaled clock.
 */
using System.Collections;

namespace Glamourette.Engine;

/// <summary>
/// Timed routines, delayed calls by name and delayed destroys, all on the one clock.
/// Routines end with their object's deactivation or their component's destruction; delayed
/// calls keep firing on inactive objects and end only with their component.
/// </summary>
public sealed class Scheduler
{
    private readonly Runtime rt;
    private readonly List<Routine> routines = new();
    private readonly List<Routine> endOfFrame = new();
    private readonly List<InvokeEntry> invokes = new();
    /// <summary>
    /// Scratch list reused by each RunInvokes pass and empty between passes.
    /// </summary>
    private readonly List<InvokeEntry> dueInvokes = new();
    private readonly Stack<InvokeEntry> spareInvokes = new();
    /// <summary>
    /// List.Sort is not stable, so Seq decides between calls due at the same unit and keeps them in
    /// the order they were scheduled.
    /// </summary>
    private static readonly Comparison<InvokeEntry> DueOrder = (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Seq.CompareTo(b.Seq);
    private readonly List<(EngineObject obj, long due)> delayedDestroys = new();
    private long invokeSeq;

    private sealed class InvokeEntry
    {
        public Behaviour Owner = null!;
        public string Name = "";
        public Action? Action;
        public long Due;
        /// <summary>
        /// Negative marks a one-shot call; a repeating call has at least 1 unit.
        /// </summary>
        public long Period;
        public long Seq;
        public bool Dead;
    }

    internal Scheduler(Runtime rt) { this.rt = rt; }

    /// <summary>
    /// Stopped routines stay listed until the next RunRoutines, so they are filtered out here.
    /// </summary>
    public int RoutineCount => routines.Count(r => r.IsRunning);

    public int InvokeCount => invokes.Count(i => !i.Dead);

    // ---- routines ---------------------------------------------------------------------------

    internal Routine Start(Behaviour owner, IEnumerator body, string? name)
    {
        rt.CheckThread();
        owner.ThrowIfDestroyed();
        var r = new Routine(owner, name);
        if (owner.owner is null || !owner.owner.activeInHierarchy)
        {
            // The caller still gets a Routine, already stopped, so a routine that yields on it
            // carries on without waiting.
            Log.Error($"Routine {name ?? body.GetType().Name} cannot start: '{owner.name}' is inactive");
            r.IsRunning = false;
            return r;
        }
        r.stack.Push(body);
        // Listed before the first step, so a stop by name or owner issued from inside the body
        // already finds it.
        routines.Add(r);
        Step(r);
        return r;
    }

    /// <summary>
    /// Clearing the stack drops the nested iterators too. The routine stays in its list, which may
    /// be being walked right now, until RunRoutines sweeps it out.
    /// </summary>
    internal void Stop(Routine r)
    {
        r.IsRunning = false;
        r.stack.Clear();
    }

    internal void StopByName(Behaviour owner, string name)
    {
        foreach (var r in routines)
            if (r.IsRunning && ReferenceEquals(r.Owner, owner) && r.MethodName == name) Stop(r);
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var r in routines)
            if (r.IsRunning && ReferenceEquals(r.Owner, owner)) Stop(r);
    }

    internal void StopAllOnObject(SceneObject obj)
    {
        foreach (var r in routines)
            if (r.IsRunning && ReferenceEquals(r.Owner.owner, obj)) Stop(r);
    }

    /// <summary>
    /// Runs the iterator on top of the stack until it yields something that must be waited for. A
    /// yielded iterator is pushed and started in the same step, and its parent resumes as soon as
    /// it ends: if A yields B and B finishes without waiting, A goes on without losing a frame.
    /// </summary>
    private void Step(Routine r)
    {
        r.wait = null;
        r.endOfFrame = false;
        while (r.IsRunning && r.stack.Count > 0)
        {
            IEnumerator top = r.stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                // An exception in a nested iterator ends the whole routine; the outer iterators
                // are not resumed.
                Log.Exception(ex, $"Routine {r.MethodName ?? top.GetType().Name} on '{SafeName(r.Owner)}'");
                Stop(r);
                return;
            }
            // The body may have stopped its own routine during MoveNext, which has already emptied
            // the stack.
            if (!r.IsRunning) return;
            if (!moved)
            {
                r.stack.Pop();
                continue;
            }
            object? y = top.Current;
            switch (y)
            {
                case null:
                    WaitFrames(r);
                    return;
                case IEnumerator nested:
                    r.stack.Push(nested);
                    continue;
                case Routine other:
                    // Waiting on a finished routine costs no frame; the loop moves straight on.
                    if (!other.IsRunning) continue;
                    r.wait = other;
                    return;
                case WaitSeconds s:
                    r.waitReal = false;
                    // waitFrame is stored along with the deadline so that even a wait of zero
                    // seconds lasts until a later frame.
                    r.waitUntilUnits = rt.Clock.ScaledUnits + Clock.ToUnits(s.Seconds);
                    r.wait = s;
                    r.waitFrame = rt.Clock.FrameCount;
                    return;
                case WaitRealSeconds rs:
                    r.waitReal = true;
                    r.waitUntilUnits = rt.Clock.UnscaledUnits + Clock.ToUnits(rs.Seconds);
                    r.wait = rs;
                    r.waitFrame = rt.Clock.FrameCount;
                    return;
                case WaitEndOfFrame:
                    r.endOfFrame = true;
                    endOfFrame.Add(r);
                    return;
                case IWait w:
                    // A condition that is already met still waits one frame, so a loop that keeps
                    // yielding it cannot spin inside this step.
                    if (!w.KeepWaiting) { WaitFrames(r); return; }
                    r.wait = w;
                    return;
                case Task t:
                    r.wait = t;
                    return;
                default:
                    // An unrecognised value, such as a number, waits one frame just like null.
                    WaitFrames(r);
                    return;
            }
        }
        r.IsRunning = false;
    }

    private void WaitFrames(Routine r)
    {
        r.wait = null;
        r.waitFrame = rt.Clock.FrameCount;
    }

    private bool Ready(Routine r)
    {
        // End-of-frame waits are resumed by RunEndOfFrame, not by the regular pass.
        if (r.endOfFrame) return false;
        switch (r.wait)
        {
            case null:
                return rt.Clock.FrameCount > r.waitFrame;
            case Routine other:
                return !other.IsRunning;
            case WaitSeconds:
                return rt.Clock.FrameCount > r.waitFrame && rt.Clock.ScaledUnits >= r.waitUntilUnits;
            case WaitRealSeconds:
                return rt.Clock.FrameCount > r.waitFrame && rt.Clock.UnscaledUnits >= r.waitUntilUnits;
            case IWait w:
                bool keep;
                try { keep = w.KeepWaiting; }
                catch (Exception ex)
                {
                    Log.Exception(ex, $"Wait condition of routine on '{SafeName(r.Owner)}'");
                    Stop(r);
                    return false;
                }
                return !keep;
            case Task t:
                // Also true for a failed or cancelled task; its outcome is not looked at here.
                return t.IsCompleted;
            default:
                return true;
        }
    }

    internal void RunRoutines()
    {
        // Bodies may start routines, which appends to the list, so the count is fixed first. New
        // ones have had their first step in Start and are polled from the next pass on.
        int n = routines.Count;
        for (int i = 0; i < n; i++)
        {
            Routine r = routines[i];
            if (!r.IsRunning) continue;
            if (r.Owner.destroyed || r.Owner.destroyPending) { Stop(r); continue; }
            // A routine waiting for another resumes in this same pass if the other stands earlier
            // in the list and has just ended, otherwise in the next one.
            if (Ready(r)) Step(r);
        }
        routines.RemoveAll(r => !r.IsRunning);
    }

    internal void RunEndOfFrame()
    {
        if (endOfFrame.Count == 0) return;
        // Step can queue a routine here again, so the batch is copied and the list emptied first;
        // a repeated yield then waits for the next call.
        var due = endOfFrame.ToArray();
        endOfFrame.Clear();
        foreach (var r in due)
        {
            if (!r.IsRunning || r.Owner.destroyed) continue;
            Step(r);
        }
    }

    // ---- delayed calls ------------------------------------------------------------------------

    internal void AddInvoke(Behaviour owner, string name, Action? action, float delay, float period)
    {
        rt.CheckThread();
        owner.ThrowIfDestroyed();
        // finished entries are reused: a component that schedules many calls a frame makes no garbage
        var e = spareInvokes.Count > 0 ? spareInvokes.Pop() : new InvokeEntry();
        e.Owner = owner;
        e.Name = name;
        e.Action = action;
        e.Due = rt.Clock.ScaledUnits + Math.Max(0, Clock.ToUnits(delay));
        // A zero period becomes 1 unit so that the call still repeats and moves forward.
        e.Period = period < 0 ? -1 : Math.Max(1, Clock.ToUnits(period));
        e.Seq = ++invokeSeq;
        e.Dead = false;
        invokes.Add(e);
    }

    internal void CancelInvoke(Behaviour owner, string? name)
    {
        // May run from inside a delayed call, so entries are only marked; RunInvokes recycles
        // them.
        foreach (var e in invokes)
            if (ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) e.Dead = true;
    }

    internal bool IsInvoking(Behaviour owner, string? name)
    {
        foreach (var e in invokes)
            if (!e.Dead && ReferenceEquals(e.Owner, owner) && (name is null || e.Name == name)) return true;
        return false;
    }

    internal void RunInvokes()
    {
        long now = rt.Clock.ScaledUnits;
        var due = dueInvokes;
        due.Clear();
        // Due calls are gathered before any of them runs, so one scheduled by a callback waits for
        // the next pass even with no delay.
        foreach (var e in invokes)
            if (!e.Dead && e.Due <= now) due.Add(e);
        if (due.Count > 0)
        {
            due.Sort(DueOrder);
            for (int i = 0; i < due.Count; i++)
            {
                var e = due[i];
                // An earlier call in this batch may have cancelled this one.
                if (e.Dead) continue;
                if (e.Owner.destroyed) { e.Dead = true; continue; }
                // Retired or rescheduled before the call, so a cancel made inside it sticks. A
                // late repeat runs once and does not catch up: due 100 with period 30 moves to 130
                // when now is 110, but to 251 when now is 250.
                if (e.Period < 0) e.Dead = true;
                else e.Due = Math.Max(e.Due + e.Period, now + 1);
                try
                {
                    if (e.Action is not null) e.Action();
                    else e.Owner.RunNamed(e.Name);
                }
                catch (Exception ex) { Log.Exception(ex, $"Delayed call {e.Name} on '{SafeName(e.Owner)}'"); }
            }
        }
        due.Clear();
        // Compacts in place and keeps the order. Dead entries drop their references and become
        // reusable only here, once the due list no longer points at them.
        int kept = 0;
        for (int i = 0; i < invokes.Count; i++)
        {
            var e = invokes[i];
            if (e.Dead)
            {
                e.Owner = null!;
                e.Action = null;
                spareInvokes.Push(e);
            }
            else invokes[kept++] = e;
        }
        invokes.RemoveRange(kept, invokes.Count - kept);

        if (delayedDestroys.Count > 0)
        {
            for (int i = 0; i < delayedDestroys.Count; i++)
            {
                var (obj, at) = delayedDestroys[i];
                if (at <= now)
                {
                    // Removed before the destroy runs; i steps back because the next entry slides
                    // into this index.
                    delayedDestroys.RemoveAt(i--);
                    rt.Destroy(obj, 0);
                }
            }
        }
    }

    internal void RemoveOwner(Behaviour owner)
    {
        StopAll(owner);
        CancelInvoke(owner, null);
    }

    internal void AddDelayedDestroy(EngineObject obj, float delay) =>
        delayedDestroys.Add((obj, rt.Clock.ScaledUnits + Clock.ToUnits(delay)));

    /// <summary>
    /// Used while reporting an exception, so a name that cannot be read must not raise a second
    /// one.
    /// </summary>
    private static string SafeName(Behaviour b)
    {
        try { return b.owner?.name ?? b.GetType().Name; } catch { return "?"; }
    }
}

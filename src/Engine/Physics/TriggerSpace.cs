namespace Glamourette.Engine;

/// <summary>
/// The trigger contact machinery shared by the 2D world and the flat 3D world. Once per fixed
/// step: bodies move, shapes are rebuilt from the transforms, a sort-and-sweep broad phase finds
/// candidate pairs, exact shape tests confirm them, and the contact list is merged with the last
/// step's to raise exits, then enters and stays (each pair once per step, in registration order).
///
/// Rules: a pair counts only when at least one side is a trigger and at least one side has a
/// moving (non-static) body, on itself or a parent; colliders sharing one body never meet. A
/// collider disabled, destroyed or deactivated while in contact raises its exits at once; flag
/// and size changes are picked up at the next step. Hooks go to every enabled behaviour of both
/// objects (and of a body's object when the body sits on a parent), in component order.
/// </summary>
internal abstract class TriggerSpace
{
    private static readonly Comparison<FoundPair> ByKey = static (x, y) => x.key.CompareTo(y.key);

    protected readonly Runtime runtime;
    protected readonly List<ColliderProxy> proxies = new();
    private List<TriggerContact> contacts = new();
    private List<TriggerContact> spare = new();
    private readonly List<FoundPair> found = new();
    private readonly List<TriggerContact> exits = new();
    private readonly List<TriggerContact> pending = new();
    private readonly List<List<Behaviour>> buffers = new();
    private int bufferDepth;
    private float[] sortKeys = new float[64];
    private float[] sweepEnd = new float[64];
    private float[] crossMin = new float[64];
    private float[] crossMax = new float[64];
    private ColliderProxy[] sortItems = new ColliderProxy[64];
    private int sortHeld;
    private int nextId;
    private long syncedStamp = -1;
    private bool dirty = true;
    private bool warnedNoBody;

    protected TriggerSpace(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.FixedStep, Step);
    }

    public Runtime Owner => runtime;

    public int ColliderCount => proxies.Count;

    public int ContactCount => contacts.Count;

    /// <summary>Something that shapes or pairs depend on changed outside the transforms.</summary>
    public void MarkDirty() => dirty = true;

    // ---- membership ---------------------------------------------------------------------------------

    public void Add(ColliderProxy p)
    {
        if (p.slot >= 0) return;
        p.id = ++nextId;
        p.slot = proxies.Count;
        proxies.Add(p);
        dirty = true;
    }

    /// <summary>Takes a collider out and raises the exits of its contacts now.</summary>
    public void Remove(ColliderProxy p)
    {
        if (p.slot < 0) return;
        int last = proxies.Count - 1;
        if (p.slot != last)
        {
            proxies[p.slot] = proxies[last];
            proxies[p.slot].slot = p.slot;
        }
        proxies.RemoveAt(last);
        p.slot = -1;
        dirty = true;

        List<TriggerContact>? gone = null;
        for (int i = contacts.Count - 1; i >= 0; i--)
        {
            TriggerContact c = contacts[i];
            if (!c.Involves(p)) continue;
            contacts.RemoveAt(i);
            c.alive = false;
            if (c.entered) (gone ??= new List<TriggerContact>()).Add(c);
        }
        if (gone is null) return;
        for (int i = gone.Count - 1; i >= 0; i--) Send(TriggerEvent.Exit, gone[i]);
    }

    public bool Touching(ColliderProxy a, ColliderProxy b)
    {
        foreach (var c in contacts)
            if (c.alive && c.entered && c.Involves(a) && c.Involves(b)) return true;
        return false;
    }

    // ---- the step -----------------------------------------------------------------------------------

    protected abstract void Integrate(float dt);

    /// <summary>Rebuilds a collider's shape, flags and body from its component and transform.</summary>
    protected abstract void Refresh(ColliderProxy p);

    protected abstract void Deliver(Behaviour target, TriggerEvent kind, Behaviour other);

    protected abstract string WorldName { get; }

    public void Step()
    {
        Integrate(runtime.Clock.FixedDeltaTime);
        Sync();
        FindPairs();
        Merge();
        Dispatch();
    }

    /// <summary>Brings every shape up to date with the transforms (queries call it too).</summary>
    public void Sync()
    {
        if (!dirty && syncedStamp == Transform.ChangeStamp) return;
        foreach (var p in proxies) Refresh(p);
        syncedStamp = Transform.ChangeStamp;
        dirty = false;
    }

    private void WarnIfBodiless(ColliderProxy a, ColliderProxy b)
    {
        if (!a.trigger || !b.trigger || EngineObject.Alive(a.body) || EngineObject.Alive(b.body)) return;
        if (!Shape2D.Overlap(a.shape, b.shape)) return;
        warnedNoBody = true;
        Log.Warning($"{WorldName}: trigger colliders '{a.collider.name}' and '{b.collider.name}' overlap but neither has a rigidbody, so they get no contacts (give the mover a kinematic body)");
    }

    private void FindPairs()
    {
        found.Clear();
        int n = 0;
        if (sortItems.Length < proxies.Count)
        {
            int size = Math.Max(proxies.Count, sortItems.Length * 2);
            sortItems = new ColliderProxy[size];
            sortKeys = new float[size];
            sweepEnd = new float[size];
            crossMin = new float[size];
            crossMax = new float[size];
        }

        // sweep along the axis the colliders are spread over the most
        double sx = 0, sxx = 0, sy = 0, syy = 0;
        foreach (var p in proxies)
        {
            if (!p.included) continue;
            sortItems[n++] = p;
            double cx = (p.shape.minX + p.shape.maxX) * 0.5, cy = (p.shape.minY + p.shape.maxY) * 0.5;
            sx += cx; sxx += cx * cx; sy += cy; syy += cy * cy;
        }
        // colliders the last step sorted and this one has not are not held on (a scene that was left)
        if (sortHeld > n) Array.Clear(sortItems, n, Math.Min(sortHeld, sortItems.Length) - n);
        sortHeld = n;
        if (n < 2) return;
        bool alongX = sxx - sx * sx / n >= syy - sy * sy / n;
        for (int i = 0; i < n; i++) sortKeys[i] = alongX ? sortItems[i].shape.minX : sortItems[i].shape.minY;
        Array.Sort(sortKeys, sortItems, 0, n);
        for (int i = 0; i < n; i++)
        {
            Shape2D s = sortItems[i].shape;
            sweepEnd[i] = alongX ? s.maxX : s.maxY;
            crossMin[i] = alongX ? s.minY : s.minX;
            crossMax[i] = alongX ? s.maxY : s.maxX;
        }

        for (int i = 0; i < n; i++)
        {
            float end = sweepEnd[i], lo = crossMin[i], hi = crossMax[i];
            for (int j = i + 1; j < n && sortKeys[j] <= end; j++)
            {
                if (crossMin[j] > hi || crossMax[j] < lo) continue;
                ColliderProxy a = sortItems[i], b = sortItems[j];
                if (!a.trigger && !b.trigger) continue;
                // the cheap flags first: most overlapping neighbours are two still colliders
                if (!a.movingBody && !b.movingBody)
                {
                    if (!warnedNoBody) WarnIfBodiless(a, b);
                    continue;
                }
                if (!EngineObject.Alive(a.body) && !EngineObject.Alive(b.body))
                {
                    if (!warnedNoBody) WarnIfBodiless(a, b);
                    continue;
                }
                if (EngineObject.Alive(a.body) && ReferenceEquals(a.body, b.body)) continue;
                if (!Shape2D.Overlap(a.shape, b.shape)) continue;
                found.Add(a.id < b.id ? new FoundPair(KeyOf(a, b), a, b) : new FoundPair(KeyOf(b, a), b, a));
            }
        }
        found.Sort(ByKey);
    }

    private static long KeyOf(ColliderProxy lo, ColliderProxy hi) => ((long)lo.id << 32) | (uint)hi.id;

    private void Merge()
    {
        spare.Clear();
        exits.Clear();
        pending.Clear();
        int i = 0, j = 0;
        while (i < contacts.Count || j < found.Count)
        {
            if (j == found.Count || (i < contacts.Count && contacts[i].key < found[j].key))
            {
                TriggerContact gone = contacts[i++];
                gone.alive = false;
                if (gone.entered) exits.Add(gone);
            }
            else if (i == contacts.Count || found[j].key < contacts[i].key)
            {
                FoundPair f = found[j++];
                var c = new TriggerContact(f.a, f.b, f.key);
                spare.Add(c);
                pending.Add(c);
            }
            else
            {
                TriggerContact kept = contacts[i++];
                j++;
                spare.Add(kept);
                pending.Add(kept);
            }
        }
        (contacts, spare) = (spare, contacts);
        spare.Clear();
    }

    private void Dispatch()
    {
        // hooks may add or remove colliders (removal raises its own exits at once) but never step
        // the world, so this step's lists stay as they are while they are walked
        for (int i = 0; i < exits.Count; i++) Send(TriggerEvent.Exit, exits[i]);
        for (int i = 0; i < pending.Count; i++)
        {
            TriggerContact c = pending[i];
            if (!c.alive) continue;
            if (!c.entered)
            {
                c.entered = true;
                Send(TriggerEvent.Enter, c);
            }
            else Send(TriggerEvent.Stay, c);
        }
        exits.Clear();
        pending.Clear();
    }

    private void Send(TriggerEvent kind, TriggerContact c)
    {
        SendTo(kind, c.a, c.b);
        if (kind != TriggerEvent.Exit && !c.alive) return;
        SendTo(kind, c.b, c.a);
    }

    private void SendTo(TriggerEvent kind, ColliderProxy self, ColliderProxy other)
    {
        SceneObject? own = self.collider.owner;
        if (own is null) return;
        DeliverToObject(own, kind, other.collider);
        if (EngineObject.Alive(self.body) && self.body.owner is { } bodyObj && !ReferenceEquals(bodyObj, own))
            DeliverToObject(bodyObj, kind, other.collider);
    }

    private void DeliverToObject(SceneObject obj, TriggerEvent kind, Behaviour other)
    {
        if (obj.destroyed) return;
        if (bufferDepth == buffers.Count) buffers.Add(new List<Behaviour>());
        List<Behaviour> targets = buffers[bufferDepth++];
        try
        {
            targets.Clear();
            foreach (var comp in obj.components)
                if (comp is Behaviour b && b.enabled_ && !b.destroyed) targets.Add(b);
            foreach (var b in targets)
            {
                if (b.destroyed) continue;
                try { Deliver(b, kind, other); }
                catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.trigger {kind.ToString().ToLowerInvariant()} on '{b.name}'"); }
            }
        }
        finally
        {
            targets.Clear();
            bufferDepth--;
        }
    }

    // ---- queries ------------------------------------------------------------------------------------

    protected static bool Accepts(ColliderProxy p, int mask, bool hitTriggers) =>
        p.included && p.collider.owner is { } o && (mask & (1 << (o.layer & 31))) != 0 && (hitTriggers || !p.trigger);

    public void QueryPoint(Vector2 point, int mask, bool hitTriggers, List<ColliderProxy> hits)
    {
        Sync();
        foreach (var p in proxies)
            if (Accepts(p, mask, hitTriggers) && p.shape.Contains(point)) hits.Add(p);
        SortByHierarchy(hits);
    }

    public void QueryShape(Shape2D probe, int mask, bool hitTriggers, List<ColliderProxy> hits)
    {
        Sync();
        foreach (var p in proxies)
            if (Accepts(p, mask, hitTriggers) && Shape2D.Overlap(p.shape, probe)) hits.Add(p);
        SortByHierarchy(hits);
    }

    /// <summary>Every collider met by a ray (or a circle of radius <paramref name="grow"/>), nearest first.</summary>
    public void QueryCast(Vector2 origin, Vector2 dir, float maxDistance, float grow, int mask, bool hitTriggers, List<CastHit> hits)
    {
        Sync();
        foreach (var p in proxies)
        {
            if (!Accepts(p, mask, hitTriggers)) continue;
            if (p.shape.Cast(origin, dir, maxDistance, grow, out float d, out Vector2 n)) hits.Add(new CastHit(p, d, n));
        }
        hits.Sort(static (x, y) =>
        {
            int c = x.distance.CompareTo(y.distance);
            return c != 0 ? c : HierarchyOrder.Compare(x.proxy.collider.sceneObject, y.proxy.collider.sceneObject);
        });
    }

    protected static void SortByHierarchy(List<ColliderProxy> hits)
    {
        if (hits.Count > 1) hits.Sort(static (x, y) => HierarchyOrder.Compare(x.collider.sceneObject, y.collider.sceneObject));
    }
}

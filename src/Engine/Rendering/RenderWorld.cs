/*
 * Turns the scene hierarchy into a flat, ordered list of draw items, and reuses the same walk to
 * find the UI under a point. Gather resets the pools and Visit descends from the roots, filling
 * entries, batches, groups, masks and hits; the Emit methods then sort the entries and append
 * their items to the list. UI graphics become items during the walk, world renderers not until
 * their entry is emitted, when all sprite masks are known. Build, BuildForCamera and Raycast share
 * the pools, the sink and the counters, so one must finish before another begins.
 */
namespace Glamourette.Engine;

/// <summary>
/// The rendering system of one runtime: it knows the cameras and canvases and, every frame
/// before the backend draws, walks the hierarchy once to fill the runtime's render list.
/// World renderers, and camera and world canvases, are sorted by sorting layer, order, distance
/// from the camera (farther first) and hierarchy order, sorting groups as units; then UI images
/// whose material queue is above 3000; then overlay canvases by sorting order (kept canvases over
/// scene ones). Inside a canvas, hierarchy order. The same walk (without drawing) answers UI raycasts.
/// </summary>
internal sealed class RenderWorld
{
    /// <summary>
    /// The instance belongs to the runtime held in owner; Peek and Ensure compare that with the
    /// current runtime, so a system built for an earlier runtime is not handed out.
    /// </summary>
    private static RenderWorld? current;
    private static Runtime? owner;

    private const int KindRenderer = 0, KindBatch = 1, KindGroup = 2;

    /// <summary>
    /// One sortable thing in a sorting group: a renderer, a canvas batch or a nested group. Index
    /// points into batches or groups according to Kind and is unused for a renderer.
    /// </summary>
    private struct Entry
    {
        public int Kind;
        public Renderer? Renderer;
        public Shadow? Shadow;
        public int Index;
        public Affine3 M;
        public int Layer, Order;
        public float Depth;
        /// <summary>
        /// Number of the object in the walk, parents before children; it breaks ties between
        /// entries at equal layer, order and depth.
        /// </summary>
        public int Seq;
        public int Group;
        /// <summary>0 for what the main camera draws; -1 / +1 for canvases of cameras drawn before / after it.</summary>
        public int Bucket;
        /// <summary>Under a <see cref="NotInCaptures"/> object.</summary>
        public bool NotCaptured;
    }

    /// <summary>
    /// The draw items of one canvas that sorts on its own, collected during the walk and copied
    /// into the list when its turn comes. Rank stays 0 until the emitting step numbers the batches
    /// from back to front.
    /// </summary>
    private sealed class Batch
    {
        public Canvas Canvas = null!;
        public bool Overlay;
        public Projector Proj;
        public Camera? Cam;
        public bool Kept;
        public int Layer, Order, Seq, Rank;
        public float Depth;
        public readonly List<DrawItem> Items = new();
    }

    /// <summary>
    /// Members holds indices into entries, and Keys runs parallel to it so both can be sorted
    /// together. It keeps no object references, which is why stale groups need no clearing.
    /// </summary>
    private sealed class Group
    {
        public int Parent;
        public readonly List<int> Members = new();
        public readonly List<UInt128> Keys = new();
    }

    /// <summary>
    /// A sprite mask found in the walk. Shape is computed when the first renderer needs it and then
    /// reused for other mask sets, with ShapeReady telling whether that has happened.
    /// </summary>
    private struct MaskEntry
    {
        public SpriteMask Mask;
        public Affine3 M;
        public int Group;
        public bool ShapeReady;
        public DrawItem Shape;
    }

    /// <summary>
    /// A raycast candidate: A to D are its corners on the screen after padding, and Clip is the
    /// area outside which it cannot be hit.
    /// </summary>
    internal struct Hit
    {
        public Graphic Graphic;
        public Canvas Canvas;
        public Camera? Camera;
        public Vector2 A, B, C, D;
        public Rect? Clip;
        public int Batch;
        public int Seq;
    }

    /// <summary>
    /// State inherited down the hierarchy. It is passed by value, so what an object changes reaches
    /// its descendants but not its siblings. Batch is -1 outside a canvas, and MaskSet is 0 when no
    /// mask applies.
    /// </summary>
    private struct Ctx
    {
        public int Batch;
        public bool Suppressed;
        public Rect? Clip;
        public float Alpha;
        public bool Blocked;
        public int Group;
        public int MaskSet;
        public Rect? HitClip;
        public bool NotCaptured;
    }

    private readonly Runtime rt;
    public readonly List<Camera> Cameras = new();
    public readonly List<Canvas> Canvases = new();

    /// <summary>
    /// The pools below grow on demand and are reused between walks; the matching count, not the
    /// length, says how much is valid.
    /// </summary>
    private Entry[] entries = new Entry[256];
    private int entryCount;
    private readonly List<Batch> batches = new();
    private int batchCount;
    private readonly List<Group> groups = new();
    private int groupCount;
    private MaskEntry[] masks = new MaskEntry[16];
    private int maskCount;
    private Hit[] hits = new Hit[64];
    private int hitCount;
    private readonly List<DrawItem> lifted = new();
    private readonly List<DrawItem> maskScratch = new();
    /// <summary>
    /// Runs parallel to lifted: one render queue value for each lifted item.
    /// </summary>
    private readonly List<int> liftedQueue = new();
    private readonly List<int> overlayOrder = new();
    /// <summary>
    /// Maps a hash of the masks reaching a renderer to the mask set already built for them, so
    /// renderers under the same masks share one set. Its ids point into the current list, hence it
    /// is cleared with each gather.
    /// </summary>
    private readonly Dictionary<long, int> maskSetIds = new();
    private readonly DrawSink sink = new();
    private readonly BatchComparer batchComparer;
    private Camera? main;
    private Projector mainProj;
    private Rect? viewportClip;
    private int seq;
    /// <summary>
    /// False during a raycast walk, when nothing may be written to the list and the visibility of
    /// renderers is left as it was.
    /// </summary>
    private bool drawing;
    private RenderList list = null!;

    // while a camera is drawn into a picture: that camera, its projection onto the picture, the picture's size
    private Camera? viewer;
    private Projector viewerProj;
    private Vector2 viewerSize;

    private RenderWorld(Runtime rt)
    {
        this.rt = rt;
        batchComparer = new BatchComparer(this);
        UISystems.Install(); // event system and layout first, so layout runs before the list is built
        rt.AddSystem(FramePhase.PreRender, Build);
    }

    /// <summary>The rendering system of the current runtime, if one was installed.</summary>
    public static RenderWorld? Peek() =>
        Runtime.HasCurrent && ReferenceEquals(owner, Runtime.Current) ? current : null;

    /// <summary>The rendering system of the current runtime, installed on first use.</summary>
    public static RenderWorld Ensure()
    {
        Runtime r = Runtime.Current;
        if (!ReferenceEquals(owner, r) || current is null)
        {
            // Replaces the system of a former runtime; the constructor registers Build with the
            // new one, so this must happen once per runtime.
            current = new RenderWorld(r);
            owner = r;
        }
        return current;
    }

    /// <summary>Places every root canvas for the current screen and cameras (before geometry is read).</summary>
    public void PlaceCanvases()
    {
        for (int i = 0; i < Canvases.Count; i++)
        {
            Canvas c = Canvases[i];
            if (!c.destroyed && c.isActiveAndEnabled && c.isRootCanvas) c.Place();
        }
    }

    // ---- the frame ------------------------------------------------------------------------------

    public void Build() => BuildInto(rt.RenderList);

    public void BuildInto(RenderList target)
    {
        // The list must be set and cleared before the walk, because UI masks write their shapes
        // into it while gathering.
        list = target;
        list.Clear();
        list.ScreenSize = rt.Scenes.ScreenSize;
        Gather(draw: true);
        // Read after the gather, which is what picks the main camera for this frame.
        if (main is not null && main.clearFlags is CameraClearFlags.SolidColor or CameraClearFlags.Skybox)
            list.ClearColor = main.backgroundColor;
        // One running rank goes through both emitting steps, so overlay canvases rank above all
        // canvases of the world.
        int rank = 0;
        EmitGroup(0, ref rank);
        EmitLifted();
        EmitOverlays(ref rank);
    }

    /// <summary>
    /// Fills a list with what one camera sees, as if it were the main camera, projected onto a
    /// picture of <paramref name="size"/> pixels: world renderers in its culling mask, world
    /// canvases and its own camera canvases. Overlay canvases and other cameras' canvases are
    /// left out. Used to draw a camera into a render texture.
    /// </summary>
    internal void BuildForCamera(Camera camera, in Projector projection, Vector2 size, RenderList target)
    {
        // Remembered so that the finally block can put it back even if drawing throws. While
        // viewer is set, GatherAll uses that camera and projection in place of the main ones.
        RenderList previous = list;
        viewer = camera;
        viewerProj = projection;
        viewerSize = size;
        try
        {
            list = target;
            list.Clear();
            list.ScreenSize = size;
            Gather(draw: true);
            // Ranks are still counted here but not written to the canvases, so drawing a picture
            // does not disturb the render order of the last frame.
            int rank = 0;
            EmitGroup(0, ref rank);
            EmitLifted();
        }
        finally
        {
            viewer = null;
            list = previous;
        }
    }

    /// <summary>The UI graphics under a screen point that take raycasts, top-most first.</summary>
    public void Raycast(Vector2 point, List<Hit> results)
    {
        // only graphics inside an enabled canvas take raycasts, so hierarchies without one are not walked
        canvasRoots.Clear();
        for (int i = 0; i < Canvases.Count; i++)
        {
            Canvas c = Canvases[i];
            // Disabled canvases may add their root too; Visit sorts that out by suppressing what
            // lies under them.
            if (!c.destroyed && c.owner is not null) canvasRoots.Add(c.transform.root);
        }
        Gather(draw: false);
        // not kept for later: the roots of a scene that is left must not stay held here
        canvasRoots.Clear();
        // With drawing off, these calls add no items; they run for the canvas ranks, which the
        // sort of the hits relies on.
        int rank = 0;
        EmitGroup(0, ref rank);
        EmitOverlays(ref rank);
        // hits of higher-ranked canvases first; inside a canvas, later in the hierarchy first
        Array.Sort(hits, 0, hitCount, new HitComparer(this));
        for (int i = 0; i < hitCount; i++)
        {
            ref Hit h = ref hits[i];
            // Cheap tests come first: the clip box, then the projected quad, and the graphic's own
            // test last. Hits are appended, so whatever the caller's list already held stays in
            // front.
            if (h.Clip is { } clip && !clip.Contains(point)) continue;
            if (!InQuad(point, h.A, h.B, h.C, h.D)) continue;
            if (!h.Graphic.Raycast(point, h.Camera)) continue;
            results.Add(h);
        }
    }

    private void Gather(bool draw)
    {
        // The counts must be read before GatherAll sets them to zero, since they mark how far the
        // previous walk had filled the pools.
        int entriesBefore = entryCount, batchesBefore = batchCount, masksBefore = maskCount, hitsBefore = hitCount;
        GatherAll(draw);
        LetGoOfStale(entriesBefore, batchesBefore, masksBefore, hitsBefore);
    }

    /// <summary>
    /// The pooled slots the last gather filled and this one did not keep their objects no longer:
    /// a scene that was left (its renderers, canvases and their pictures) is not held by the pools.
    /// </summary>
    private void LetGoOfStale(int entriesBefore, int batchesBefore, int masksBefore, int hitsBefore)
    {
        // If the last walk used 300 entries and this one 120, the 180 slots from index 120 on are
        // cleared. Slots below that were overwritten by this walk.
        if (entriesBefore > entryCount) Array.Clear(entries, entryCount, Math.Min(entriesBefore, entries.Length) - entryCount);
        if (masksBefore > maskCount) Array.Clear(masks, maskCount, Math.Min(masksBefore, masks.Length) - maskCount);
        if (hitsBefore > hitCount) Array.Clear(hits, hitCount, Math.Min(hitsBefore, hits.Length) - hitCount);
        for (int i = batchCount; i < Math.Min(batchesBefore, batches.Count); i++)
        {
            var b = batches[i];
            // Draw items can hold textures, so they are dropped too; the batch object itself stays
            // in the pool for reuse.
            b.Items.Clear();
            b.Canvas = null!;
            b.Cam = null;
        }
    }

    private void GatherAll(bool draw)
    {
        drawing = draw;
        entryCount = 0;
        batchCount = 0;
        groupCount = 0;
        maskCount = 0;
        hitCount = 0;
        seq = 0;
        lifted.Clear();
        liftedQueue.Clear();
        maskSetIds.Clear();
        // Group 0 is the root of all sorting. Its parent of -1 ends the upward search in InGroup.
        NewGroup(-1);
        main = viewer ?? Camera.main;
        // Without a main camera world renderers and world canvases are skipped, but overlay
        // canvases still draw, needing no camera projection.
        mainProj = viewer is not null ? viewerProj : main is not null ? main.GetProjector() : Projector.Identity;
        viewportClip = null;
        // A camera that covers just part of the screen must not draw outside it. A picture drawn
        // for a viewer is filled whole, so it gets no clip.
        if (viewer is null && main is not null && main.rect != new Rect(0, 0, 1, 1)) viewportClip = main.pixelRect;
        sink.ScreenSize = viewer is not null ? viewerSize : rt.Scenes.ScreenSize;
        var roots = rt.Roots;
        var ctx = new Ctx { Batch = -1, Alpha = 1, Group = 0 };
        Affine3 id = Affine3.Identity;
        for (int i = 0; i < roots.Count; i++)
        {
            Transform r = roots[i].transform;
            // A raycast skips roots that hold no canvas. Sequence numbers then differ from those
            // of a drawing walk, but their relative order is the same.
            if (draw || canvasRoots.Contains(r)) Visit(r, id, ctx);
        }
    }

    /// <summary>
    /// Filled by Raycast just before its walk and emptied after it; a drawing walk does not look at
    /// it.
    /// </summary>
    private readonly HashSet<Transform> canvasRoots = new();

    /// <summary>
    /// Handles one object and then its children. The canvas is settled first, then the components
    /// that change the inherited state, then those that draw or take hits. Two passes over the
    /// components make a mask, shadow or alpha group count for a graphic that stands before it on
    /// the same object.
    /// </summary>
    private void Visit(Transform t, in Affine3 parentM, Ctx ctx)
    {
        SceneObject so = t.sceneObject;
        // Leaving here skips the whole subtree, so objects under an inactive one get no entries,
        // hits or masks.
        if (so.destroyed || !so.activeInHierarchy_) return;
        var comps = so.components;

        Canvas? canvas = null;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Canvas cv && !cv.destroyed) { canvas = cv; break; }
        int batchMode = 0; // 0 none, 1 root, 2 nested with its own sorting
        if (canvas is not null)
        {
            // Suppression stops graphics and nested canvases below a disabled canvas, while
            // renderers among its descendants are still drawn. A nested canvas without its own
            // sorting opens no batch and adds its graphics to the enclosing one.
            if (!canvas.enabled_) ctx.Suppressed = true;
            else if (!ctx.Suppressed && ctx.Batch < 0) { canvas.Place(); batchMode = 1; }
            else if (!ctx.Suppressed && canvas.overrideSorting) batchMode = 2;
        }

        // Read after canvas.Place(), so that a position set there is already in the matrix used
        // for this object and its children.
        Affine3 m = Affine3.Mul(parentM, Affine3.LocalOf(t));
        int mySeq = ++seq;
        if (batchMode != 0)
        {
            // Runs before the sorting groups of this object are read, so the canvas is entered in
            // the enclosing group. A negative result means a world canvas without a main camera,
            // and its graphics are then left out.
            int b = MakeBatch(canvas!, m, mySeq, batchMode == 2 ? ctx.Batch : -1, so, ctx.Group);
            if (b < 0) ctx.Suppressed = true;
            else
            {
                ctx.Batch = b;
                if (batchMode == 1) { ctx.Clip = null; ctx.HitClip = null; ctx.MaskSet = 0; }
            }
        }

        Shadow? shadow = null;
        Mask? uiMask = null;
        int childMaskSet = 0;
        Rect childHitClip = default;
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c.destroyed) continue;
            switch (c)
            {
                case SortingGroup sg when sg.enabled_:
                    // From here on the object's own renderers and its descendants are entered in
                    // the new group.
                    ctx.Group = MakeGroup(sg, m, mySeq, ctx.Group);
                    break;
                case RectMask rm when rm.enabled_ && ctx.Batch >= 0 && t is RectTransform mrt:
                {
                    // The object's own rectangle is stored in canvasRect, while the inherited clip
                    // is narrowed by the masks further up.
                    Rect clip = ScreenBox(m, batches[ctx.Batch].Proj, mrt.rect, rm.padding);
                    rm.canvasRect = clip;
                    ctx.Clip = ctx.Clip is { } outer ? Intersect(outer, clip) : clip;
                    break;
                }
                case Shadow sh when sh.enabled_ && shadow is null:
                    shadow = sh;
                    break;
                case Mask mk when mk.enabled_ && uiMask is null && ctx.Batch >= 0:
                    uiMask = mk;
                    break;
                case NotInCaptures:
                    ctx.NotCaptured = true;
                    break;
                case IGraphicGroup gg when c is not Behaviour { enabled_: false }:
                    // Alpha normally multiplies down the hierarchy: 0.5 inside 0.5 gives 0.25. A
                    // group that ignores its parents starts afresh, both for alpha and for
                    // blocking raycasts.
                    if (gg.ignoreParentGroups) { ctx.Alpha = gg.alpha; ctx.Blocked = !gg.blocksRaycasts; }
                    else { ctx.Alpha *= gg.alpha; ctx.Blocked |= !gg.blocksRaycasts; }
                    break;
            }
        }

        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c.destroyed) continue;
            switch (c)
            {
                case Renderer r:
                    if (!drawing) break;
                    // Reset first, and set again in EmitRendererItems if the renderer gets as far
                    // as being drawn. The culling mask has one bit per layer, so layer 5 is tested
                    // with 32.
                    r.isVisible = false;
                    if (r.enabled_ && main is not null && (main.cullingMask & (1 << so.layer)) != 0)
                        AddRenderer(r, shadow, m, mySeq, ctx.Group, ctx.NotCaptured);
                    break;
                case Graphic g when g.enabled_ && ctx.Batch >= 0 && !ctx.Suppressed && t is RectTransform grt:
                {
                    Rect rect = grt.rect;
                    // The first enabled graphic beside a mask gives the mask its shape. It may be
                    // hidden by showMaskGraphic and can still be hit.
                    bool isMask = uiMask is not null && childMaskSet == 0;
                    if (drawing && !g.canvasRenderer.cull && (!isMask || uiMask!.showMaskGraphic)) EmitGraphic(g, shadow, m, rect, ctx);
                    if (g.raycastTarget && !ctx.Blocked) AddHit(g, m, rect, ctx);
                    if (isMask)
                    {
                        // In a raycast no shape is built; -1 just records that a mask exists, so
                        // that the hit area below gets narrowed.
                        childMaskSet = drawing ? MaskSetOfGraphic(g, m, rect, ctx) : -1;
                        childHitClip = ScreenBox(m, batches[ctx.Batch].Proj, rect, default);
                    }
                    break;
                }
                case SpriteMask sm when sm.enabled_ && drawing && Alive(sm.sprite):
                    // Gathered for the whole scene before any renderer is emitted, so a mask also
                    // reaches renderers that come earlier in the hierarchy.
                    if (maskCount == masks.Length) Array.Resize(ref masks, maskCount * 2);
                    masks[maskCount++] = new MaskEntry { Mask = sm, M = m, Group = ctx.Group };
                    break;
            }
        }

        if (childMaskSet != 0)
        {
            // Applied after the component loop, so the mask affects children and not the graphic
            // that forms it. A value of -1 becomes 0, no set. The new set takes the place of an
            // outer one for drawing, whereas the hit areas are intersected.
            ctx.MaskSet = Math.Max(0, childMaskSet);
            ctx.HitClip = ctx.HitClip is { } hc ? Intersect(hc, childHitClip) : childHitClip;
        }
        var children = t.children;
        for (int i = 0; i < children.Count; i++) Visit(children[i], m, ctx);
    }

    /// <summary>A mask set made of a graphic's quads (their texture alpha is the shape).</summary>
    private int MaskSetOfGraphic(Graphic g, in Affine3 m, Rect rect, in Ctx ctx)
    {
        // The graphic is drawn into a scratch list at full alpha and without a clip; its quads are
        // then turned into mask shapes carrying the inherited clip, with tint and effects removed.
        // Other kinds of item are passed over, and without a quad the result is -1.
        maskScratch.Clear();
        sink.Reset(maskScratch, m, batches[ctx.Batch].Proj, null, 1);
        g.OnPopulate(sink, rect);
        int start = list.MaskShapes.Count, count = 0;
        for (int i = 0; i < maskScratch.Count; i++)
        {
            DrawItem d = maskScratch[i];
            if (d.Kind != DrawKind.Quad) continue;
            d.Tint = Color.white;
            d.AlphaCutoff = 0.001f;
            d.Clip = ctx.Clip;
            d.MaskSet = 0;
            d.Effects = DrawEffects.None;
            list.MaskShapes.Add(d);
            count++;
        }
        if (count == 0) return -1;
        list.MaskSets.Add(new MaskSetRange(start, count));
        return list.MaskSets.Count - 1;
    }

    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);

    // ---- gathering ------------------------------------------------------------------------------

    private ref Entry NewEntry(int group)
    {
        // Growing replaces the array, so a reference returned earlier must no longer be used after
        // another entry is made.
        if (entryCount == entries.Length) Array.Resize(ref entries, entryCount * 2);
        groups[group].Members.Add(entryCount);
        // A placeholder that keeps Keys as long as Members; EmitGroup fills in the real key when
        // there is something to sort.
        groups[group].Keys.Add(default);
        ref Entry e = ref entries[entryCount++];
        // The slot may hold data from an earlier walk, so fields the caller does not set, such as
        // Bucket, start from zero.
        e = default;
        e.Group = group;
        return ref e;
    }

    private int NewGroup(int parent)
    {
        // Reuses a pooled group if there is one, and empties its lists without giving up their
        // capacity.
        if (groupCount == groups.Count) groups.Add(new Group());
        Group g = groups[groupCount];
        g.Parent = parent;
        g.Members.Clear();
        g.Keys.Clear();
        return groupCount++;
    }

    private int MakeGroup(SortingGroup sg, in Affine3 m, int mySeq, int parent)
    {
        // The new group lists its own contents, while the entry made next stands for it in the
        // parent. Seen from outside, everything in the group therefore shares one layer, order and
        // depth, the depth taken at the position of the group's object.
        int gi = NewGroup(parent);
        ref Entry e = ref NewEntry(parent);
        e.Kind = KindGroup;
        e.Index = gi;
        e.Layer = SortingLayer.GetLayerValueFromName(sg.sortingLayerName);
        e.Order = sg.sortingOrder;
        e.Depth = mainProj.Depth(m.Translation);
        e.Seq = mySeq;
        return gi;
    }

    private void AddRenderer(Renderer r, Shadow? shadow, in Affine3 m, int mySeq, int group, bool notCaptured)
    {
        ref Entry e = ref NewEntry(group);
        e.Kind = KindRenderer;
        e.NotCaptured = notCaptured;
        e.Renderer = r;
        e.Shadow = shadow;
        e.M = m;
        e.Layer = r.LayerValue;
        e.Order = r.sortingOrder;
        // Distance is measured at the object's origin, not at the nearest point of what it draws.
        e.Depth = mainProj.Depth(m.Translation);
        e.Seq = mySeq;
    }

    private int MakeBatch(Canvas canvas, in Affine3 m, int mySeq, int parentBatch, SceneObject so, int group)
    {
        bool overlay;
        Projector proj;
        Camera? cam;
        bool kept;
        if (parentBatch >= 0)
        {
            // A nested canvas stays on the surface of its parent and brings its own layer and
            // order. If that surface is an overlay, it is sorted among the overlay canvases.
            Batch p = batches[parentBatch];
            overlay = p.Overlay;
            proj = p.Proj;
            cam = p.Cam;
            kept = p.Kept;
        }
        else
        {
            kept = so.transform.root.sceneObject.kept;
            switch (canvas.renderMode)
            {
                case RenderMode.ScreenSpaceCamera:
                    cam = canvas.PlacementCamera();
                    // Without a camera to be placed by, the canvas falls back to behaving as an
                    // overlay.
                    overlay = cam is null;
                    // The main projection is reused rather than asked for again, because while a
                    // picture is drawn it is the projection passed in by the caller.
                    proj = cam is null ? Projector.Identity : ReferenceEquals(cam, main) ? mainProj : cam.GetProjector();
                    break;
                case RenderMode.WorldSpace:
                    if (main is null) return -1;
                    // This camera is handed to raycasts and decides the bucket; the projection is
                    // the main one whichever camera is chosen.
                    cam = Alive(canvas.worldCamera) ? canvas.worldCamera : main;
                    overlay = false;
                    proj = mainProj;
                    break;
                default:
                    cam = null;
                    overlay = true;
                    proj = Projector.Identity;
                    break;
            }
        }
        if (batchCount == batches.Count) batches.Add(new Batch());
        Batch b = batches[batchCount];
        b.Canvas = canvas;
        b.Overlay = overlay;
        b.Proj = proj;
        b.Cam = cam;
        b.Kept = kept;
        b.Layer = SortingLayer.GetLayerValueFromName(canvas.sortingLayerName);
        b.Order = canvas.sortingOrder;
        b.Seq = mySeq;
        b.Depth = overlay ? 0 : proj.Depth(m.Translation);
        b.Rank = 0;
        b.Items.Clear();
        int index = batchCount++;
        // An overlay gets no entry, since EmitOverlays finds it by going through the batches.
        if (!overlay)
        {
            ref Entry e = ref NewEntry(group);
            e.Kind = KindBatch;
            e.Index = index;
            e.Layer = b.Layer;
            e.Order = b.Order;
            e.Depth = b.Depth;
            e.Seq = mySeq;
            // a canvas of another camera draws with that camera: before or after all the main camera shows
            if (cam is not null && main is not null && !ReferenceEquals(cam, main))
                e.Bucket = cam.depth >= main.depth ? 1 : -1;
        }
        return index;
    }

    private void AddHit(Graphic g, in Affine3 m, Rect rect, in Ctx ctx)
    {
        Batch b = batches[ctx.Batch];
        Vector4 pad = g.raycastPadding;
        // Positive padding shrinks the area: a left edge at 0 with a padding of 10 starts at 10. x
        // and y move the left and bottom edges, z and w the right and top ones.
        float x0 = rect.xMin + pad.x, y0 = rect.yMin + pad.y, x1 = rect.xMax - pad.z, y1 = rect.yMax - pad.w;
        if (hitCount == hits.Length) Array.Resize(ref hits, hitCount * 2);
        hits[hitCount++] = new Hit
        {
            Graphic = g,
            Canvas = b.Canvas,
            Camera = b.Cam,
            A = Flat(b.Proj.Project(m.MultiplyPoint(x0, y0))),
            B = Flat(b.Proj.Project(m.MultiplyPoint(x1, y0))),
            C = Flat(b.Proj.Project(m.MultiplyPoint(x1, y1))),
            D = Flat(b.Proj.Project(m.MultiplyPoint(x0, y1))),
            // below a mask, only what shows inside it is hit; a cut-out shows outside, so keeps its own area
            Clip = ctx.HitClip is { } hc && !g.drawOutsideMask ? (ctx.Clip is { } cc ? Intersect(cc, hc) : hc) : ctx.Clip,
            Batch = ctx.Batch,
            Seq = seq,
        };
    }

    private static Vector2 Flat(Vector3 v) => new(v.x, v.y);

    /// <summary>
    /// Projects the four padded corners and takes the upright box around them. A rotated rectangle
    /// thus clips to more than its own area: a square of 100 turned by 45 degrees gives a box about
    /// 141 wide.
    /// </summary>
    private static Rect ScreenBox(in Affine3 m, in Projector proj, Rect r, Vector4 pad)
    {
        float x0 = r.xMin + pad.x, y0 = r.yMin + pad.y, x1 = r.xMax - pad.z, y1 = r.yMax - pad.w;
        Vector3 a = proj.Project(m.MultiplyPoint(x0, y0)), b = proj.Project(m.MultiplyPoint(x1, y0));
        Vector3 c = proj.Project(m.MultiplyPoint(x1, y1)), d = proj.Project(m.MultiplyPoint(x0, y1));
        float minX = MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), maxX = MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x));
        float minY = MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)), maxY = MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y));
        return Rect.MinMax(minX, minY, maxX, maxY);
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        float x1 = MathF.Min(a.xMax, b.xMax), y1 = MathF.Min(a.yMax, b.yMax);
        // Rectangles that do not meet give an empty one instead of a negative size: 0 to 10 with
        // 20 to 30 becomes 20 to 20.
        return Rect.MinMax(x0, y0, MathF.Max(x0, x1), MathF.Max(y0, y1));
    }

    /// <summary>Inside a convex quad of either winding (edges included).</summary>
    internal static bool InQuad(Vector2 p, Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        // A point inside lies on the same side of all four edges, so mixed signs mean outside; a
        // zero is a point on an edge line and agrees with either sign.
        float c1 = Cross(a, b, p), c2 = Cross(b, c, p), c3 = Cross(c, d, p), c4 = Cross(d, a, p);
        bool anyNeg = c1 < 0 || c2 < 0 || c3 < 0 || c4 < 0;
        bool anyPos = c1 > 0 || c2 > 0 || c3 > 0 || c4 > 0;
        if (!anyNeg && !anyPos) return false; // degenerate
        return !(anyNeg && anyPos);
    }

    /// <summary>
    /// Positive when p lies to the left of the line from a to b: for (0,0), (10,0) and (5,5) it is
    /// 10 * 5 - 0 * 5 = 50.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b, Vector2 p) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);

    // ---- emitting -------------------------------------------------------------------------------

    private void EmitGraphic(Graphic g, Shadow? shadow, in Affine3 m, Rect rect, in Ctx ctx)
    {
        Batch b = batches[ctx.Batch];
        List<DrawItem> target = b.Items;
        Material? mat = g.material;
        // Overlay canvases are drawn last in any case, so a high queue does not take their
        // graphics out of canvas order.
        bool lift = !b.Overlay && mat is not null && mat.renderQueue > Material.DefaultQueue;
        if (lift) target = lifted;
        // Marks where this graphic's items begin, for the capture flag and the queue values added
        // at the end.
        int before = target.Count;
        sink.Reset(target, m, b.Proj, ctx.Clip, ctx.Alpha);
        if (ctx.MaskSet > 0)
        {
            sink.MaskSet = ctx.MaskSet;
            sink.MaskMode = g.drawOutsideMask ? SpriteMaskInteraction.VisibleOutsideMask : SpriteMaskInteraction.VisibleInsideMask;
        }
        if (shadow is not null)
        {
            // Order decides what covers what: shadow copies first, then the outline, then the
            // graphic itself. OnPopulate runs again for each copy, so a shadow of four copies with
            // an outline calls it 13 times.
            for (int k = 0; k < shadow.CopyCount; k++)
            {
                sink.LocalOffset = shadow.CopyOffset(k);
                sink.SolidColor = shadow.effectColor;
                sink.SolidUsesTintAlpha = shadow.useGraphicAlpha;
                sink.BaseEffects = DrawEffects.None;
                g.OnPopulate(sink, rect);
            }
            // Must be undone before the next pass, or the graphic itself would be shifted and
            // drawn in the shadow's colour.
            sink.LocalOffset = default;
            sink.SolidColor = null;
        }
        if (mat is not null && mat.outlineSize > 0) EmitOutline(mat, () => g.OnPopulate(sink, rect));
        sink.BaseEffects = DrawEffects.None;
        g.OnPopulate(sink, rect);
        if (ctx.NotCaptured) MarkNotCaptured(target, before);
        // Adds one value per item so that liftedQueue stays in step with lifted.
        if (lift) for (int i = before; i < target.Count; i++) liftedQueue.Add(mat!.renderQueue);
    }

    /// <summary>
    /// Draws the shape eight times in one colour, shifted by the outline size at steps of 45
    /// degrees. With a size of 2 the second copy moves by about (1.41, 1.41). The shift is made on
    /// the screen, so the width does not grow with the object's scale.
    /// </summary>
    private void EmitOutline(Material mat, Action populate)
    {
        float s = mat.outlineSize;
        for (int k = 0; k < 8; k++)
        {
            float ang = k * MathF.PI / 4;
            sink.ScreenOffset = new Vector2(MathF.Cos(ang) * s, MathF.Sin(ang) * s);
            sink.SolidColor = mat.outlineColor;
            sink.SolidUsesTintAlpha = true;
            sink.BaseEffects = DrawEffects.None;
            populate();
        }
        sink.ScreenOffset = default;
        sink.SolidColor = null;
    }

    /// <summary>The items from <paramref name="from"/> on are left out of screen captures.</summary>
    private void MarkNotCaptured(List<DrawItem> items, int from)
    {
        // The span gives access to the stored items themselves, so the flag is set in place; the
        // list must not grow while the span is in use.
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (int i = from; i < span.Length; i++) span[i].NotCaptured = true;
        if (span.Length > from) list.HasNotCaptured = true;
    }

    private void EmitRenderer(ref Entry e)
    {
        // Counted outside EmitRendererItems, which can return early without adding anything.
        int before = list.Items.Count;
        EmitRendererItems(ref e);
        if (e.NotCaptured) MarkNotCaptured(list.Items, before);
    }

    private void EmitRendererItems(ref Entry e)
    {
        Renderer r = e.Renderer!;
        sink.Reset(list.Items, e.M, mainProj, viewportClip, 1);
        SpriteMaskInteraction mode = r.MaskInteraction;
        if (mode != SpriteMaskInteraction.None)
        {
            int set = MaskSetFor(ref e);
            // A renderer that shows just inside masks has nothing to show when none reaches it,
            // and stays marked as not visible. One that shows outside masks is then drawn whole.
            if (set == 0 && mode == SpriteMaskInteraction.VisibleInsideMask) return;
            if (set != 0) { sink.MaskSet = set; sink.MaskMode = mode; }
        }
        r.isVisible = true;
        if (e.Shadow is { } shadow)
        {
            for (int k = 0; k < shadow.CopyCount; k++)
            {
                sink.LocalOffset = shadow.CopyOffset(k);
                sink.SolidColor = shadow.effectColor;
                sink.SolidUsesTintAlpha = shadow.useGraphicAlpha;
                sink.BaseEffects = DrawEffects.None;
                r.OnDraw(sink);
            }
            sink.LocalOffset = default;
            sink.SolidColor = null;
        }
        Material? mat = r.sharedMaterial;
        if (mat is not null && mat.outlineSize > 0) EmitOutline(mat, () => r.OnDraw(sink));
        sink.BaseEffects = DrawEffects.None;
        r.OnDraw(sink);
    }

    /// <summary>
    /// Puts the members of a group in drawing order and emits them, calling itself for a nested
    /// group so that its contents stay together. Rank counts canvases alone and is passed by
    /// reference, so the count runs on through nested groups.
    /// </summary>
    private void EmitGroup(int group, ref int rank)
    {
        Group grp = groups[group];
        var members = grp.Members;
        if (members.Count > 1)
        {
            // Sorting the keys moves the member indices along with them, so the entries themselves
            // stay where they are. A group of one member needs no keys.
            var keys = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(grp.Keys);
            var idx = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(members);
            for (int i = 0; i < idx.Length; i++) keys[i] = SortKey(ref entries[idx[i]]);
            keys.Sort(idx);
        }
        for (int i = 0; i < members.Count; i++)
        {
            ref Entry e = ref entries[members[i]];
            switch (e.Kind)
            {
                case KindRenderer:
                    if (drawing) EmitRenderer(ref e);
                    break;
                case KindBatch:
                {
                    Batch b = batches[e.Index];
                    b.Rank = ++rank;
                    if (viewer is not null)
                    {
                        // a picture of one camera: its own and world canvases only, canvas order untouched
                        if (drawing && SeenByViewer(b)) list.Items.AddRange(b.Items);
                        break;
                    }
                    b.Canvas.renderOrder = b.Rank;
                    if (drawing) list.Items.AddRange(b.Items);
                    break;
                }
                default:
                    EmitGroup(e.Index, ref rank);
                    break;
            }
        }
    }

    /// <summary>Whether a canvas batch shows in the picture of the camera being drawn.</summary>
    private bool SeenByViewer(Batch b) => b.Canvas.rootCanvas.renderMode != RenderMode.ScreenSpaceCamera || ReferenceEquals(b.Cam, viewer);

    private void EmitLifted()
    {
        if (lifted.Count == 0) return;
        // stable by queue
        for (int q = 0, n = lifted.Count; q < n; q++)
        {
            int best = -1;
            for (int i = 0; i < n; i++)
            {
                if (liftedQueue[i] == int.MaxValue) continue;
                if (best < 0 || liftedQueue[i] < liftedQueue[best]) best = i;
            }
            list.Items.Add(lifted[best]);
            liftedQueue[best] = int.MaxValue;
        }
    }

    private void EmitOverlays(ref int rank)
    {
        overlayOrder.Clear();
        for (int i = 0; i < batchCount; i++) if (batches[i].Overlay) overlayOrder.Add(i);
        // The indices are sorted, not the batches, because entries and hits refer to batches by
        // position.
        if (overlayOrder.Count > 1) overlayOrder.Sort(batchComparer);
        for (int i = 0; i < overlayOrder.Count; i++)
        {
            Batch b = batches[overlayOrder[i]];
            b.Rank = ++rank;
            b.Canvas.renderOrder = b.Rank;
            if (drawing) list.Items.AddRange(b.Items);
        }
    }

    // ---- masks ----------------------------------------------------------------------------------

    private bool InGroup(int group, int ancestor)
    {
        // Climbs from the group through its parents; a group counts as being inside itself.
        for (int g = group; g >= 0; g = groups[g].Parent)
            if (g == ancestor) return true;
        return false;
    }

    private static int Compare(int layerA, int orderA, int layerB, int orderB) =>
        layerA != layerB ? layerA.CompareTo(layerB) : orderA.CompareTo(orderB);

    private bool Reaches(ref MaskEntry mk, ref Entry e)
    {
        // A mask outside any sorting group can reach the whole scene, one within a group reaches
        // just that group and those nested in it.
        if (mk.Group != 0 && !InGroup(e.Group, mk.Group)) return false;
        SpriteMask m = mk.Mask;
        if (!m.isCustomRangeActive) return true;
        int back = SortingLayer.GetLayerValueFromName(m.backSortingLayerName);
        int front = SortingLayer.GetLayerValueFromName(m.frontSortingLayerName);
        // The back end of the range is excluded and the front end included: within one layer, a
        // range from 0 to 5 masks orders 1 to 5.
        return Compare(e.Layer, e.Order, back, m.backSortingOrder) > 0 && Compare(e.Layer, e.Order, front, m.frontSortingOrder) <= 0;
    }

    private int MaskSetFor(ref Entry e)
    {
        if (maskCount == 0) return 0;
        // The first pass hashes the indices of the masks that reach the renderer and counts them.
        // If such a set exists already its id is returned, and no shapes are added.
        long key = 1469598103934665603L;
        int count = 0;
        for (int j = 0; j < maskCount; j++)
        {
            if (!Reaches(ref masks[j], ref e)) continue;
            key = (key ^ (j + 1)) * 1099511628211L;
            count++;
        }
        if (count == 0) return 0;
        if (maskSetIds.TryGetValue(key, out int id)) return id;
        int start = list.MaskShapes.Count;
        for (int j = 0; j < maskCount; j++)
        {
            ref MaskEntry mk = ref masks[j];
            if (!Reaches(ref mk, ref e)) continue;
            // mk refers to the stored entry, so the computed shape is kept for the next set that
            // includes this mask.
            if (!mk.ShapeReady) { mk.Shape = MaskShape(ref mk); mk.ShapeReady = true; }
            list.MaskShapes.Add(mk.Shape);
        }
        // A set is a run of neighbouring shapes in the list, which is why they are all added
        // before the range is recorded.
        id = list.MaskSets.Count;
        list.MaskSets.Add(new MaskSetRange(start, count));
        maskSetIds[key] = id;
        return id;
    }

    private DrawItem MaskShape(ref MaskEntry mk)
    {
        Sprite s = mk.Mask.sprite!;
        float ppu = s.pixelsPerUnit;
        // Sprite pixels become local units around the pivot: 100 pixels wide with the pivot at 50
        // and 100 pixels per unit runs from -0.5 to 0.5.
        float x0 = -s.pivot.x / ppu, x1 = (s.rect.width - s.pivot.x) / ppu;
        float y0 = -s.pivot.y / ppu, y1 = (s.rect.height - s.pivot.y) / ppu;
        return new DrawItem
        {
            Kind = DrawKind.Quad,
            Texture = s.texture,
            Uv = s.uv,
            P0 = Flat(mainProj.Project(mk.M.MultiplyPoint(x0, y0))),
            P1 = Flat(mainProj.Project(mk.M.MultiplyPoint(x1, y0))),
            P2 = Flat(mainProj.Project(mk.M.MultiplyPoint(x1, y1))),
            P3 = Flat(mainProj.Project(mk.M.MultiplyPoint(x0, y1))),
            Tint = Color.white,
            AlphaCutoff = mk.Mask.alphaCutoff,
        };
    }

    // ---- ordering -------------------------------------------------------------------------------

    /// <summary>Layer, order, distance (farther first) and hierarchy order in one number, so sorting needs no comparer.</summary>
    private static UInt128 SortKey(ref Entry e)
    {
        // The bucket takes the top two bits as 0, 1 or 2 and so outweighs the layer. The layer is
        // shifted by 2^29 to make negative values sort below zero, which holds from -2^29 to 2^29
        // - 1.
        uint layer = ((uint)(e.Bucket + 1) << 30) | ((uint)(e.Layer + (1 << 29)) & 0x3FFFFFFFu);
        // The wrapping addition flips the sign bit so that signed order survives as unsigned: -1
        // becomes 0x7FFFFFFF and 0 becomes 0x80000000.
        uint order = (uint)(e.Order + int.MinValue);
        // floats as ordered unsigned numbers, inverted so that farther (larger depth) comes first
        uint bits = BitConverter.SingleToUInt32Bits(float.IsNaN(e.Depth) ? 0f : e.Depth);
        // Depth 5 ends as 0x3F5FFFFF and depth 2 as 0x3FFFFFFF after the inversion below, so the
        // farther one has the smaller key and is drawn first.
        uint depth = (bits & 0x80000000u) != 0 ? ~bits : bits | 0x80000000u;
        depth = ~depth;
        uint seqKey = (uint)(e.Seq + int.MinValue);
        return new UInt128(((ulong)layer << 32) | order, ((ulong)depth << 32) | seqKey);
    }

    /// <summary>
    /// Orders overlay batches from back to front: kept canvases come last and so on top, then the
    /// higher sorting order, then the later place in the hierarchy.
    /// </summary>
    private sealed class BatchComparer(RenderWorld w) : IComparer<int>
    {
        public int Compare(int x, int y)
        {
            Batch a = w.batches[x], b = w.batches[y];
            if (a.Kept != b.Kept) return a.Kept ? 1 : -1;
            if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
            return a.Seq.CompareTo(b.Seq);
        }
    }

    /// <summary>
    /// Runs opposite to drawing order, so the top-most hit comes first. It reads the ranks of the
    /// batches, which are valid once EmitGroup and EmitOverlays have run for the same gather.
    /// </summary>
    private sealed class HitComparer(RenderWorld w) : IComparer<Hit>
    {
        public int Compare(Hit x, Hit y)
        {
            int rx = w.batches[x.Batch].Rank, ry = w.batches[y.Batch].Rank;
            if (rx != ry) return ry.CompareTo(rx);
            return y.Seq.CompareTo(x.Seq);
        }
    }
}

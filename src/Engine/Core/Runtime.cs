/*
 * Runs the world one frame at a time and decides when component hooks are called. Frame advances
 * the clock and goes through the phases in a fixed order, with ForEachLive calling the per-frame
 * hooks on behaviours that Activate has put in the live list. Wake and enable happen in Activate
 * and disable in Deactivate, reached from added components, active-state changes and closing build
 * scopes. Destroy marks objects pending at once, and ProcessDestroys removes them near the frame's
 * end. Exceptions from hooks, handlers and systems are logged, so one failure does not stop the
 * frame.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Glamourette.Engine;

/// <summary>
/// The engine's world: the clock, the scheduler, the scenes and their objects, the lifecycle of
/// every component, and the frame. One runtime is current at a time (hosts create it).
/// Frame order: input, fixed steps, starts and updates, routines, delayed calls, tweens, late
/// updates, render, end-of-frame routines, then destroys and scene switches.
/// </summary>
public sealed class Runtime
{
    /// <summary>
    /// Set by the constructor, so the runtime created last is the current one.
    /// </summary>
    private static Runtime? current;
    private static readonly ConcurrentDictionary<Type, LifecycleFlags> HookCache = new();

    private readonly List<SceneObject> roots = new();
    /// <summary>
    /// Behaviours that have woken, in wake order. Entries are appended during a frame and removed
    /// at its end, so index loops over the list stay valid while hooks run.
    /// </summary>
    private readonly List<Behaviour> live = new();
    /// <summary>
    /// Behaviours enabled but not yet started; startQueued on the behaviour keeps it from being
    /// queued twice.
    /// </summary>
    private readonly List<Behaviour> startQueue = new();
    private readonly List<EngineObject> destroyQueue = new();
    private readonly ConcurrentQueue<Action> mainQueue = new();
    private readonly Dictionary<FramePhase, List<Action>> systems = new();
    private readonly int mainThreadId;
    private int buildDepth;
    /// <summary>
    /// Objects touched while a build scope is open. One object can appear several times, as each
    /// added behaviour enters its owner; EndBuild removes the duplicates.
    /// </summary>
    private readonly List<SceneObject> builtObjects = new();
    /// <summary>
    /// Scaled time not yet used up by fixed steps, carried from frame to frame.
    /// </summary>
    private long fixedAccumulator;
    private bool liveDirty;

    public Runtime(RuntimeOptions? options = null)
    {
        Options = options ?? new RuntimeOptions();
        // The thread that creates the runtime becomes its main thread.
        mainThreadId = Environment.CurrentManagedThreadId;
        // Set before the scheduler, scenes and other members are built, so Current already answers
        // inside their constructors.
        current = this;
        DateTime startUtc = DateTime.UtcNow;
        Clock = new Clock(startUtc, Options.TimeZone);
        if (Options.StartLocalTime is { } local) Clock.SetNow(local);
        Scheduler = new Scheduler(this);
        Scenes = new SceneDirector(this);
        Input = new InputState();
        Random = new Rng(Options.Seed);
        Resources = new ResourceRegistry();
        Device = new DeviceState(Options);
        // From here on, an await on this thread resumes through Post, when Frame drains the main
        // queue.
        SynchronizationContext.SetSynchronizationContext(new MainThreadContext(this));
    }

    /// <summary>The runtime of the running game.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runtime has been created");

    public static bool HasCurrent => current is not null;

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public Scheduler Scheduler { get; }
    public SceneDirector Scenes { get; }
    public InputState Input { get; }
    public Rng Random { get; }
    public ResourceRegistry Resources { get; }

    /// <summary>The script commands this run's layers add to the script runner's own.</summary>
    public ScriptCommands ScriptCommands { get; } = new();
    public DeviceState Device { get; }

    /// <summary>The mixed sound the desktop plays; set by the audio system.</summary>
    public IAudioMix? Audio { get; set; }

    /// <summary>What is drawn this frame; the rendering systems fill it before the backend draws.</summary>
    public RenderList RenderList { get; } = new();

    /// <summary>Draws frames and reads input; the null backend by default.</summary>
    public IBackend Backend { get; set; } = new NullBackend();

    public bool InFixedStep { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool HasQuit { get; private set; }
    public bool IsBuilding => buildDepth > 0;
    public bool Focused { get; private set; } = true;
    public bool Paused { get; private set; }

    /// <summary>Raised on the main thread after a scene has been built and woken.</summary>
    public event Action<SceneInfo>? SceneLoaded;

    /// <summary>Application notices for code that is not a component (static holders).</summary>
    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;
    public event Action? Quitting;
    public event Action? Unloading;
    public event Action? LowMemory;

    private static void Raise(Action? handlers, string what)
    {
        if (handlers is null) return;
        // Handlers are called one by one, since invoking the combined delegate would stop at the
        // first exception.
        foreach (Action h in handlers.GetInvocationList())
        {
            try { h(); }
            catch (Exception ex) { Log.Exception(ex, what); }
        }
    }

    private static void Raise(Action<bool>? handlers, bool value, string what)
    {
        if (handlers is null) return;
        foreach (Action<bool> h in handlers.GetInvocationList())
        {
            try { h(value); }
            catch (Exception ex) { Log.Exception(ex, what); }
        }
    }

    // ---- threads ----------------------------------------------------------------------------------

    public bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    internal void CheckThread()
    {
        if (IsMainThread) return;
        const string msg = "An engine call was made off the main thread; hand it to the main-thread queue";
        // Depending on the option this throws or logs with a stack trace; in the second case the
        // caller carries on.
        if (Options.ThrowOffMainThread) throw new InvalidOperationException(msg);
        Log.Error(msg + "\n" + Environment.StackTrace);
    }

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => mainQueue.Enqueue(action);

    private void DrainMainQueue()
    {
        // Runs until the queue is empty, so an action posted by another action during the drain
        // still runs in this pass.
        while (mainQueue.TryDequeue(out var a))
        {
            try { a(); }
            catch (Exception ex) { Log.Exception(ex, "Main-thread action"); }
        }
    }

    // ---- systems ----------------------------------------------------------------------------------

    public void AddSystem(FramePhase phase, Action run)
    {
        // Systems of a phase run in the order they were added.
        if (!systems.TryGetValue(phase, out var list)) systems[phase] = list = new List<Action>();
        list.Add(run);
    }

    private void RunSystems(FramePhase phase)
    {
        if (!systems.TryGetValue(phase, out var list)) return;
        // The index loop reads the count afresh, so a system may add another to the same phase
        // while running; a foreach would throw.
        for (int i = 0; i < list.Count; i++)
        {
            try { list[i](); }
            catch (Exception ex) { Log.Exception(ex, $"Engine system in phase {phase}"); }
        }
    }

    // ---- the frame --------------------------------------------------------------------------------

    /// <summary>Runs one frame that lasted <paramref name="unscaledDeltaUnits"/> clock units.</summary>
    public void Frame(long unscaledDeltaUnits)
    {
        CheckThread();
        if (HasQuit) return;
        // Comes first because the phases below read the deltas. Advance clamps the length, so
        // Clock.DeltaUnits and not the argument is what counts from here.
        Clock.Advance(unscaledDeltaUnits);
        Interlocked.Exchange(ref Log.Frame, Clock.FrameCount);

        Input.Update(Backend.ReadInput());
        if (Input.FocusChanged) SetFocus(Input.Focused);
        DrainMainQueue();
        RunSystems(FramePhase.Input);

        // By default a step is 12,000 units and a 1/60 s frame is 10,000. The first frame reaches
        // 10,000 and runs no step; the second reaches 20,000, runs one and keeps 8,000; the third
        // reaches 18,000 and keeps 6,000. Six frames give five steps.
        fixedAccumulator += Clock.DeltaUnits;
        int steps = 0;
        while (fixedAccumulator >= Clock.FixedUnits && steps < MaxFixedStepsPerFrame)
        {
            fixedAccumulator -= Clock.FixedUnits;
            InFixedStep = true;
            ForEachLive(LifecycleFlags.FixedStep, static b => b.OnFixedStep(), "fixed step", needStarted: true);
            RunSystems(FramePhase.FixedStep);
            InFixedStep = false;
            steps++;
        }
        // Drops backlog so a slow stretch cannot pile up steps. At time scale 2, a 0.1 s frame
        // adds 120,000 units; five steps use 60,000, and the remaining 60,000 is cut to one step
        // of 12,000 for the next frame.
        if (steps == MaxFixedStepsPerFrame && fixedAccumulator > Clock.FixedUnits) fixedAccumulator = Clock.FixedUnits;

        // Runs right before the updates so that OnStart precedes a behaviour's first OnUpdate. The
        // fixed steps above come earlier, so a behaviour started here gets its first one in a
        // later frame.
        RunStarts();
        ForEachLive(LifecycleFlags.Update, static b => b.OnUpdate(), "update", needStarted: true);
        Scheduler.RunRoutines();
        Scheduler.RunInvokes();
        RunSystems(FramePhase.Tweens);
        ForEachLive(LifecycleFlags.LateUpdate, static b => b.OnLateUpdate(), "late update", needStarted: true);
        RunSystems(FramePhase.PreRender);

        // A failed draw is logged and the rest of the frame still runs, so destroys, scene
        // switches and saving go on.
        try { Backend.Render(this); }
        catch (Exception ex) { Log.Exception(ex, "Render"); }

        Scheduler.RunEndOfFrame();
        RunSystems(FramePhase.EndOfFrame);
        // Objects destroyed during the frame go before a scene switch; the second call after
        // ProcessPending clears what the switch itself queued.
        ProcessDestroys();
        bool loaded = Scenes.ProcessPending();
        ProcessDestroys();
        if (loaded) PreloadScene();
        // Destroyed behaviours are swept here, outside the hook loops, because removing them
        // inside one would shift the indexes ForEachLive is using.
        if (liveDirty) { live.RemoveAll(b => b.destroyed); liveDirty = false; }
        // Passes the total unscaled time since the start, not the length of this frame.
        Storage.Tick(Clock.ToSeconds(Clock.UnscaledUnits));
        // Last, so a quit requested during the frame lets that frame finish.
        if (QuitRequested) DoQuit();
    }

    // the list a scene just loaded is gathered into for the backend's preload (kept for the run)
    private RenderList? preloadList;

    /// <summary>
    /// Hands the backend what a scene just loaded draws, at the end of its load frame: a window
    /// uploads its pictures there, so the scene's first frame does not wait for them. Nothing is
    /// gathered for a backend that draws nothing.
    /// </summary>
    private void PreloadScene()
    {
        // Peek can give null, and then there is nothing to gather.
        if (Backend.IsHeadless || RenderWorld.Peek() is not { } world) return;
        preloadList ??= new RenderList();
        try
        {
            world.BuildInto(preloadList);
            Backend.Preload(preloadList);
        }
        catch (Exception ex) { Log.Exception(ex, "Preload"); }
        finally { preloadList.Clear(); }
    }

    public int MaxFixedStepsPerFrame { get; set; } = 5;

    /// <summary>Where stored preferences live; hosts replace it with a file-backed store.</summary>
    public IStorageHooks Storage { get; set; } = NoStorage.Instance;

    private void ForEachLive(LifecycleFlags flag, Action<Behaviour> call, string what, bool needStarted)
    {
        // The count is taken once, so behaviours woken by a hook in this pass wait for the next
        // pass.
        int n = live.Count;
        for (int i = 0; i < n; i++)
        {
            Behaviour b = live[i];
            // enabledCalled is false for disabled behaviours and those on inactive objects.
            // Testing destroyPending silences an object as soon as Destroy is called, though it is
            // removed later.
            if ((b.hooks & flag) == 0 || b.destroyed || b.destroyPending || !b.enabledCalled) continue;
            if (needStarted && !b.started) continue;
            try { call(b); }
            catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.{what} on '{b.name}'"); }
        }
    }

    private void RunStarts()
    {
        // The count is read each time round, so a behaviour enabled by another's OnStart is
        // started in this same pass.
        for (int i = 0; i < startQueue.Count; i++)
        {
            Behaviour b = startQueue[i];
            b.startQueued = false;
            // A behaviour disabled before its start is dropped here. With startQueued cleared,
            // Activate can queue it again when it is next enabled.
            if (b.destroyed || b.destroyPending || b.started || !b.enabledCalled) continue;
            // Set before the call, so an OnStart that throws is not run again.
            b.started = true;
            try { b.OnStart(); }
            catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.start on '{b.name}'"); }
        }
        startQueue.Clear();
    }

    // ---- application events ------------------------------------------------------------------------

    public void SetFocus(bool focused)
    {
        // Hooks and handlers hear about changes, not repeated values.
        if (Focused == focused) return;
        Focused = focused;
        // needStarted is false, so enabled behaviours that have not started yet are told too.
        ForEachLive(LifecycleFlags.AppEvents, b => b.OnAppFocus(focused), "focus", needStarted: false);
        Raise(FocusChanged, focused, "focus handler");
        // Saves preferences on losing focus, after the hooks and handlers have had the chance to
        // change them.
        if (!focused) Storage.Flush();
    }

    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        // Frame does not read this flag, so setting it notifies the game but does not stop the
        // frame or the clock.
        Paused = paused;
        ForEachLive(LifecycleFlags.AppEvents, b => b.OnAppPause(paused), "pause", needStarted: false);
        Raise(PauseChanged, paused, "pause handler");
        if (paused) Storage.Flush();
    }

    public void RaiseLowMemory()
    {
        ForEachLive(LifecycleFlags.AppEvents, static b => b.OnLowMemory(), "low memory", needStarted: false);
        Raise(LowMemory, "low memory handler");
    }

    /// <summary>Asks the game to quit at the end of this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Quits now: the quit hooks run, then everything is disabled and destroyed.</summary>
    public void DoQuit()
    {
        // The order matters: quit hooks run while the world is still alive, Unloading is raised
        // once the trees are gone, and storage is flushed after both so that what they stored is
        // included. HasQuit then turns later frames into no-ops.
        if (HasQuit) return;
        ForEachLive(LifecycleFlags.AppEvents, static b => b.OnAppQuit(), "quit", needStarted: false);
        Raise(Quitting, "quit handler");
        // A copy of the list, because DestroyTrees removes entries from roots.
        DestroyTrees(roots.ToList());
        Raise(Unloading, "unload handler");
        Storage.Flush();
        Device.RemoveTemporaryFolder();
        HasQuit = true;
    }

    // ---- roots and hierarchy ------------------------------------------------------------------------

    internal void RegisterRoot(SceneObject obj)
    {
        if (!roots.Contains(obj)) roots.Add(obj);
        // A null scene marks a first registration. The scene being built wins over the active one,
        // and a root has no parent, so its own active flag decides. An object that becomes a root
        // again keeps its scene.
        if (obj.scene_ is null)
        {
            obj.scene_ = Scenes.BuildingScene ?? Scenes.ActiveScene;
            if (buildDepth > 0) builtObjects.Add(obj);
            obj.activeInHierarchy_ = obj.activeSelf_;
        }
    }

    internal void UnregisterRoot(SceneObject obj) => roots.Remove(obj);

    internal int RootIndex(SceneObject obj) => roots.IndexOf(obj);

    internal void SetRootIndex(SceneObject obj, int index)
    {
        // Removing first means the index counts the list without the object. Moving A to 5 in A,
        // B, C leaves B, C, clamps 5 to 2 and gives B, C, A.
        roots.Remove(obj);
        roots.Insert(Math.Clamp(index, 0, roots.Count), obj);
    }

    /// <summary>Every live root object, kept ones included, in hierarchy order.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    internal void KeepAcrossScenes(EngineObject obj)
    {
        // Assets and unattached components have no hierarchy and are ignored. Otherwise the root
        // is marked, so keeping a child keeps its whole tree.
        SceneObject? so = obj switch { SceneObject s => s, Component c => c.owner, _ => null };
        if (so is null) return;
        so.transform.root.sceneObject.kept = true;
    }

    // ---- lifecycle --------------------------------------------------------------------------------

    private static LifecycleFlags HooksOf(Type t) => HookCache.GetOrAdd(t, static type =>
    {
        LifecycleFlags f = LifecycleFlags.None;
        const BindingFlags bf = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // GetMethod finds the most derived version, so a declaring type other than Behaviour means
        // the hook was overridden. A type that overrides just OnUpdate gets that one flag, and
        // ForEachLive skips it in the other passes.
        bool Overrides(string m) => type.GetMethod(m, bf)?.DeclaringType != typeof(Behaviour);
        if (Overrides(nameof(Behaviour.OnUpdate))) f |= LifecycleFlags.Update;
        if (Overrides(nameof(Behaviour.OnLateUpdate))) f |= LifecycleFlags.LateUpdate;
        if (Overrides(nameof(Behaviour.OnFixedStep))) f |= LifecycleFlags.FixedStep;
        // The four application hooks share one flag, so overriding one of them makes ForEachLive
        // call the other three on that type as well.
        if (Overrides(nameof(Behaviour.OnAppFocus)) || Overrides(nameof(Behaviour.OnAppPause)) ||
            Overrides(nameof(Behaviour.OnAppQuit)) || Overrides(nameof(Behaviour.OnLowMemory)))
            f |= LifecycleFlags.AppEvents;
        return f;
    });

    internal void OnComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        // Filled in before the behaviour can reach the live list, since ForEachLive filters on it.
        b.hooks = HooksOf(b.GetType());
        // In a build scope the owner is noted and EndBuild does the waking. Outside one, a
        // behaviour on an inactive object waits until the object becomes active.
        if (buildDepth > 0) { builtObjects.Add(b.owner!); return; }
        if (b.owner!.activeInHierarchy_) Activate(b);
    }

    private void Activate(Behaviour b)
    {
        if (b.destroyed || b.destroyPending) return;
        if (!b.woken)
        {
            // Set before OnWake, so a hook that toggles its own enabled state and comes back here
            // does not wake the behaviour twice. Waking does not depend on enabled_: a disabled
            // behaviour on an active object wakes but is not enabled or started.
            b.woken = true;
            live.Add(b);
            try { b.OnWake(); }
            catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.wake on '{b.name}'"); }
        }
        // Tested after OnWake because the hook may have disabled or destroyed the behaviour, or
        // deactivated its object.
        if (b.enabled_ && !b.enabledCalled && !b.destroyed && b.owner!.activeInHierarchy_)
        {
            b.enabledCalled = true;
            try { b.OnEnabled(); }
            catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.enable on '{b.name}'"); }
            // OnEnabled may have disabled the behaviour again, hence the second look at
            // enabledCalled. started stays true for life, so enabling again later does not repeat
            // OnStart.
            if (!b.started && !b.startQueued && b.enabledCalled)
            {
                b.startQueued = true;
                startQueue.Add(b);
            }
        }
    }

    private static void Deactivate(Behaviour b)
    {
        // OnDisabled runs just for a behaviour whose OnEnabled was called, which keeps the two
        // paired however often this is reached.
        if (!b.enabledCalled) return;
        b.enabledCalled = false;
        try { b.OnDisabled(); }
        catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.disable on '{b.name}'"); }
    }

    internal void OnBehaviourEnabledChanged(Behaviour b)
    {
        // In these cases the changed enabled_ value is enough: Activate reads it when the scope
        // closes or the object becomes active.
        if (buildDepth > 0 || b.owner is null || !b.owner.activeInHierarchy_) return;
        if (b.enabled_) Activate(b);
        else Deactivate(b);
    }

    /// <summary>Recomputes active-in-hierarchy below an object and runs the enable/disable hooks.</summary>
    internal void RefreshActive(SceneObject obj)
    {
        bool parentActive = obj.transform.parent is null || obj.transform.parent.sceneObject.activeInHierarchy_;
        Propagate(obj, obj.activeSelf_ && parentActive);
    }

    private void Propagate(SceneObject obj, bool active)
    {
        if (obj.destroyed) return;
        if (obj.activeInHierarchy_ == active)
        {
            // a subtree can still differ (e.g. an inactive object re-parented under an active one)
            if (!active) return;
        }
        bool was = obj.activeInHierarchy_;
        obj.activeInHierarchy_ = active;
        // Inside a build scope the flags change but no hooks run; EndBuild calls them later.
        if (was != active && buildDepth == 0)
        {
            if (active)
            {
                // Works on a copy because hooks may add or remove components. The active flag is
                // tested for each behaviour, as an earlier hook may have switched the object off.
                foreach (var c in obj.components.ToArray())
                    if (c is Behaviour b && obj.activeInHierarchy_) Activate(b);
            }
            else
            {
                Scheduler.StopAllOnObject(obj);
                foreach (var c in obj.components.ToArray())
                    if (c is Behaviour b) Deactivate(b);
            }
        }
        // Children follow their parent's own components. A child that is inactive itself passes
        // inactive on to everything below it.
        foreach (var child in obj.transform.children.ToArray())
            Propagate(child.sceneObject, active && child.sceneObject.activeSelf_);
    }

    // ---- build scopes: objects made inside wake only once the scope closes ----------------------------

    public void BeginBuild() => buildDepth++;

    public void EndBuild()
    {
        if (buildDepth == 0) throw new InvalidOperationException("EndBuild without BeginBuild");
        // Scopes nest, and just the outermost one wakes the objects.
        if (--buildDepth > 0) return;
        var made = builtObjects.Distinct().ToArray();
        // Cleared before waking, since an OnWake may open a build scope of its own and fill the
        // list again.
        builtObjects.Clear();
        var set = new HashSet<SceneObject>(made);
        foreach (var o in made)
        {
            if (o.destroyed) continue;
            Transform? p = o.transform.parent;
            bool nested = false;
            // An object with an ancestor in the set is skipped, because waking the ancestor
            // reaches it. For a clone R with child C, C finds R among its parents and is passed
            // over, and WakeTree(R) wakes both.
            for (; p is not null; p = p.parent)
                if (set.Contains(p.sceneObject)) { nested = true; break; }
            if (nested) continue;
            // Sets the flags of the whole subtree before the first hook runs, so a waking parent
            // already sees the right active state on its children.
            RefreshActiveSilently(o);
            WakeTree(o);
        }
    }

    internal void NoteBuilt(SceneObject o)
    {
        if (buildDepth > 0) builtObjects.Add(o);
    }

    private static void RefreshActiveSilently(SceneObject o)
    {
        bool parentActive = o.transform.parent is null || o.transform.parent.sceneObject.activeInHierarchy_;
        SetActiveFlags(o, o.activeSelf_ && parentActive);
    }

    private static void SetActiveFlags(SceneObject o, bool active)
    {
        o.activeInHierarchy_ = active;
        foreach (var c in o.transform.children) SetActiveFlags(c.sceneObject, active && c.sceneObject.activeSelf_);
    }

    private void WakeTree(SceneObject o)
    {
        // Tested on each level, because hooks that ran earlier may have destroyed or deactivated
        // this object. Parents wake before their children.
        if (o.destroyed || !o.activeInHierarchy_) return;
        foreach (var c in o.components.ToArray())
            if (c is Behaviour b && o.activeInHierarchy_) Activate(b);
        foreach (var child in o.transform.children.ToArray()) WakeTree(child.sceneObject);
    }

    // ---- destroying ------------------------------------------------------------------------------

    internal void Destroy(EngineObject? obj, float delay)
    {
        if (obj is null || obj.destroyed) return;
        CheckThread();
        // A delayed destroy does not mark the object now, so its hooks go on running in the
        // meantime.
        if (delay > 0) { Scheduler.AddDelayedDestroy(obj, delay); return; }
        if (obj.destroyPending) return;
        if (obj is Transform) { Log.Error($"A transform cannot be destroyed on its own ('{obj.name}'); destroy its object"); return; }
        // The object and everything below it stop getting frame hooks and drop out of FindFirst
        // and FindAll at once, while destroyed stays false until ProcessDestroys.
        MarkPending(obj);
        destroyQueue.Add(obj);
    }

    private static void MarkPending(EngineObject obj)
    {
        obj.destroyPending = true;
        if (obj is SceneObject so)
        {
            foreach (var c in so.components) c.destroyPending = true;
            foreach (var ch in so.transform.children) MarkPending(ch.sceneObject);
        }
    }

    /// <summary>Destroys at once (tools and tests; the game destroys at frame end).</summary>
    public void DestroyNow(EngineObject obj)
    {
        if (obj.destroyed) return;
        MarkPending(obj);
        DestroyOne(obj);
    }

    private void ProcessDestroys()
    {
        // OnDisabled and OnDestroyed may queue further objects. These go into the next round of
        // this loop, so the queue is empty on return.
        while (destroyQueue.Count > 0)
        {
            var batch = destroyQueue.ToArray();
            destroyQueue.Clear();
            foreach (var o in batch) DestroyOne(o);
        }
    }

    private void DestroyOne(EngineObject o)
    {
        // An object queued next to its parent may already have gone with the parent's tree.
        if (o.destroyed) return;
        switch (o)
        {
            case SceneObject so:
                DestroyTrees(new List<SceneObject> { so });
                break;
            // Must stand before the Component case, which would match a behaviour too and skip its
            // hooks.
            case Behaviour b:
                Deactivate(b);
                Scheduler.RemoveOwner(b);
                // A behaviour that never woke gets no OnDestroyed.
                if (b.woken)
                {
                    try { b.OnDestroyed(); }
                    catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.destroy on '{b.name}'"); }
                }
                // Set after OnDestroyed, so the hook can still use its component without
                // ThrowIfDestroyed failing.
                b.destroyed = true;
                b.owner?.components.Remove(b);
                liveDirty = true;
                break;
            case Component c:
                c.destroyed = true;
                c.owner?.components.Remove(c);
                break;
            default:
                o.destroyed = true;
                o.OnReleased();
                break;
        }
    }

    /// <summary>Disables everything in the trees first, then destroys them (scene unloads and quit).</summary>
    internal void DestroyTrees(List<SceneObject> trees)
    {
        // Each pass finishes for all the trees before the next begins, so an OnDisabled hook in
        // one tree can still reach objects in another that have not been destroyed yet.
        foreach (var t in trees) MarkPending(t);
        foreach (var t in trees) DisableTree(t);
        foreach (var t in trees) DestroyTree(t);
        foreach (var t in trees)
        {
            t.transform.DetachFromParentForDestroy();
            roots.Remove(t);
        }
        liveDirty = true;
    }

    private void DisableTree(SceneObject o)
    {
        if (o.destroyed) return;
        Scheduler.StopAllOnObject(o);
        foreach (var c in o.components.ToArray())
            if (c is Behaviour b) Deactivate(b);
        foreach (var ch in o.transform.children.ToArray()) DisableTree(ch.sceneObject);
    }

    private void DestroyTree(SceneObject o)
    {
        if (o.destroyed) return;
        // Components are destroyed in list order, then the children, then the object itself. A
        // parent's OnDestroyed therefore still finds its children undestroyed, while a component
        // earlier in the list already counts as destroyed.
        foreach (var c in o.components.ToArray())
        {
            if (c is Behaviour b)
            {
                Scheduler.RemoveOwner(b);
                if (b.woken)
                {
                    try { b.OnDestroyed(); }
                    catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.destroy on '{b.name}'"); }
                }
            }
            c.destroyed = true;
        }
        foreach (var ch in o.transform.children.ToArray()) DestroyTree(ch.sceneObject);
        o.destroyed = true;
    }

    // ---- finding ------------------------------------------------------------------------------------

    /// <summary>Every live object in hierarchy order (depth first). Callers only read while it runs.</summary>
    internal IEnumerable<SceneObject> AllObjects(bool includeInactive)
    {
        var stack = new Stack<Transform>();
        // Pushed in reverse so the first root is popped first. With roots A (children A1, A2) and
        // B, the order comes out as A, A1, A2, B.
        for (int r = roots.Count - 1; r >= 0; r--) stack.Push(roots[r].transform);
        while (stack.Count > 0)
        {
            var t = stack.Pop();
            var o = t.sceneObject;
            // Skipping an object skips its subtree as well, since its children are not pushed.
            if (o.destroyed || (!includeInactive && !o.activeInHierarchy_)) continue;
            yield return o;
            for (int i = t.children.Count - 1; i >= 0; i--) stack.Push(t.children[i]);
        }
    }

    internal SceneObject? FindByName(string nameOrPath)
    {
        if (nameOrPath.Contains('/'))
        {
            // For "/Menu/Panel/Ok" the path becomes "Menu/Panel/Ok", the root name is "Menu" and
            // Find gets "Panel/Ok". "/Menu" has no further slash and gives the root itself.
            string path = nameOrPath.TrimStart('/');
            int slash = path.IndexOf('/');
            string rootName = slash < 0 ? path : path[..slash];
            foreach (var r in roots)
            {
                if (r.destroyed || r.name != rootName) continue;
                var t = slash < 0 ? r.transform : r.transform.Find(path[(slash + 1)..]);
                // A missing or inactive match does not end the search; another root of the same
                // name may still hold an active one.
                if (t is not null && t.sceneObject.activeInHierarchy) return t.sceneObject;
            }
            return null;
        }
        foreach (var o in AllObjects(false))
            if (o.name == nameOrPath) return o;
        return null;
    }

    /// <summary>
    /// Evaluated lazily while the caller enumerates, and inactive objects are left out;
    /// FindAllNamed includes them and returns a finished list.
    /// </summary>
    internal IEnumerable<SceneObject> FindByTag(string tag) => AllObjects(false).Where(o => o.tag == tag);

    internal List<SceneObject> FindAllNamed(string name) => AllObjects(true).Where(o => o.name == name).ToList();

    internal T? FindFirst<T>(bool includeInactive) where T : Component
    {
        foreach (var o in AllObjects(includeInactive))
            foreach (var c in o.components)
                if (c is T t && !c.destroyed && !c.destroyPending) return t;
        return null;
    }

    internal List<T> FindAll<T>(bool includeInactive) where T : Component
    {
        var list = new List<T>();
        foreach (var o in AllObjects(includeInactive))
            foreach (var c in o.components)
                if (c is T t && !c.destroyed && !c.destroyPending) list.Add(t);
        return list;
    }

    internal void RaiseSceneLoaded(SceneInfo scene)
    {
        // Iterates over a copy, as a hook may wake new behaviours. Disabled behaviours are told
        // too, because enabledCalled is not tested here.
        foreach (var b in live.ToArray())
        {
            if (b.destroyed || !b.woken) continue;
            try { b.OnSceneLoaded(scene); }
            catch (Exception ex) { Log.Exception(ex, $"{b.GetType().Name}.scene loaded on '{b.name}'"); }
        }
        if (SceneLoaded is null) return;
        foreach (Action<SceneInfo> h in SceneLoaded.GetInvocationList())
        {
            try { h(scene); }
            catch (Exception ex) { Log.Exception(ex, "Scene loaded handler"); }
        }
    }

    /// <summary>A text picture of the hierarchy, one object a line, for tests and testers.</summary>
    public string DumpTree()
    {
        var sb = new System.Text.StringBuilder();
        foreach (var r in roots) Dump(r, 0, sb);
        return sb.ToString();
    }

    private static void Dump(SceneObject o, int depth, System.Text.StringBuilder sb)
    {
        if (o.destroyed) return;
        // Two spaces per level, as in "  Panel (inactive) [Blinker]" for a child of a root. The
        // mark follows the object's own flag, so a child of an inactive parent is not marked for
        // that reason.
        sb.Append(' ', depth * 2).Append(o.name);
        if (!o.activeSelf) sb.Append(" (inactive)");
        var comps = o.components.Where(c => c is not Transform).Select(c => c.GetType().Name).ToArray();
        if (comps.Length > 0) sb.Append(" [").Append(string.Join(", ", comps)).Append(']');
        sb.Append('\n');
        foreach (var c in o.transform.children) Dump(c.sceneObject, depth + 1, sb);
    }
}

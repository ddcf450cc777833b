namespace Glamourette.Engine;

/// <summary>
/// The scenes the game can load (by name and build index, each with a builder that creates its
/// authored objects) and the loading of them. Loads take effect at the end of the frame; a second
/// request in one frame replaces the first.
/// </summary>
public sealed class SceneDirector
{
    private readonly Runtime rt;
    private readonly List<SceneEntry> entries = new();
    private bool indicesResolved;
    private SceneEntry? pending;
    private SceneLoadOperation? pendingOp;
    private readonly List<SceneLoadOperation> asyncLoads = new();

    internal SceneDirector(Runtime rt) { this.rt = rt; }

    public SceneInfo ActiveScene { get; private set; } = new("", -1);

    internal SceneInfo? BuildingScene { get; private set; }

    /// <summary>
    /// Raised by every load once the objects of the scene being left are gone and before the new
    /// one is built (the scene left, the scene coming): what only the old scene used can be let go.
    /// </summary>
    public event Action<SceneInfo, SceneInfo>? Switching;

    /// <summary>Logical screen size of the active scene (reference pixels).</summary>
    public Vector2 ScreenSize { get; private set; } = new(1080, 1920);

    /// <summary>Registers a scene. Without an index it takes the lowest index no other scene asked for.</summary>
    public SceneEntry Register(string name, Action build, int? buildIndex = null, bool landscape = false)
    {
        if (entries.Any(e => e.Name == name)) throw new InvalidOperationException($"Scene '{name}' is registered twice");
        var e = new SceneEntry(name, build, buildIndex, landscape);
        entries.Add(e);
        indicesResolved = false;
        return e;
    }

    /// <summary>Puts another builder in place of a registered scene's (its index and orientation stay), e.g. a test's stand-in.</summary>
    public SceneEntry Replace(string name, Action build)
    {
        int i = entries.FindIndex(e => e.Name == name);
        if (i < 0) throw new InvalidOperationException($"Scene '{name}' is not registered");
        var old = entries[i];
        var e = new SceneEntry(name, build, old.RequestedIndex, old.Landscape);
        entries[i] = e;
        indicesResolved = false;
        return e;
    }

    public IReadOnlyList<SceneEntry> Entries { get { ResolveIndices(); return entries; } }

    public bool Has(string name) => entries.Any(e => e.Name == name);

    public SceneEntry? Get(string name)
    {
        ResolveIndices();
        return entries.FirstOrDefault(e => e.Name == name);
    }

    public SceneEntry? Get(int index)
    {
        ResolveIndices();
        return entries.FirstOrDefault(e => e.BuildIndex == index);
    }

    private void ResolveIndices()
    {
        if (indicesResolved) return;
        var taken = new HashSet<int>(entries.Where(e => e.RequestedIndex.HasValue).Select(e => e.RequestedIndex!.Value));
        int next = 0;
        foreach (var e in entries)
        {
            if (e.RequestedIndex is { } idx) { e.BuildIndex = idx; continue; }
            while (taken.Contains(next)) next++;
            e.BuildIndex = next;
            taken.Add(next);
        }
        indicesResolved = true;
    }

    public void Load(string name)
    {
        var e = Get(name);
        if (e is null) { Log.Error($"Scene '{name}' couldn't be loaded because it is not in the build"); return; }
        Request(e, null);
    }

    public void Load(int buildIndex)
    {
        var e = Get(buildIndex);
        if (e is null) { Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it is not in the build"); return; }
        Request(e, null);
    }

    public AsyncOperation LoadAsync(string name)
    {
        var e = Get(name);
        if (e is null)
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it is not in the build");
            return AsyncOperation.Done();
        }
        var op = new SceneLoadOperation(e);
        asyncLoads.Add(op);
        return op;
    }

    public AsyncOperation LoadAsync(int buildIndex)
    {
        var e = Get(buildIndex);
        if (e is null)
        {
            Log.Error($"Scene with build index {buildIndex} couldn't be loaded because it is not in the build");
            return AsyncOperation.Done();
        }
        var op = new SceneLoadOperation(e);
        asyncLoads.Add(op);
        return op;
    }

    private void Request(SceneEntry e, SceneLoadOperation? op)
    {
        if (pending is not null && pending != e)
            Log.Warning($"Scene '{pending.Name}' was asked for and replaced by '{e.Name}' in the same frame");
        pending = e;
        pendingOp = op;
    }

    /// <summary>Loads a scene at once (host start-up and tools).</summary>
    public void LoadNow(string name)
    {
        var e = Get(name) ?? throw new ArgumentException($"Scene '{name}' is not registered");
        DoLoad(e);
    }

    /// <summary>Starts the loads whose time has come; true when a scene was loaded.</summary>
    internal bool ProcessPending()
    {
        for (int i = 0; i < asyncLoads.Count; i++)
        {
            var op = asyncLoads[i];
            op.Tick();
            if (op.progress >= 0.9f && op.allowSceneActivation)
            {
                asyncLoads.RemoveAt(i--);
                Request(op.Entry, op);
            }
        }
        if (pending is null) return false;
        var e = pending;
        var done = pendingOp;
        pending = null;
        pendingOp = null;
        DoLoad(e);
        done?.Complete();
        return true;
    }

    private void DoLoad(SceneEntry e)
    {
        ResolveIndices();
        var goners = rt.Roots.Where(r => !r.kept && !r.destroyed).ToList();
        rt.DestroyTrees(goners);

        var info = new SceneInfo(e.Name, e.BuildIndex);
        if (Switching is { } switching)
        {
            try { switching(ActiveScene, info); }
            catch (Exception ex) { Log.Exception(ex, $"Leaving '{ActiveScene.name}' for '{e.Name}'"); }
        }
        ActiveScene = info;
        ScreenSize = e.Landscape ? new Vector2(1920, 1080) : new Vector2(1080, 1920);
        rt.Clock.SceneStartUnits = rt.Clock.ScaledUnits;
        BuildingScene = info;
        rt.BeginBuild();
        try { e.Build(); }
        catch (Exception ex) { Log.Exception(ex, $"Building scene '{e.Name}'"); }
        finally
        {
            BuildingScene = null;
            rt.EndBuild();
        }
        rt.RaiseSceneLoaded(info);
    }

    /// <summary>Overrides the logical screen size (a scene that turns itself).</summary>
    public void SetScreenSize(Vector2 size) => ScreenSize = size;
}

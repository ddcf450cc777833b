namespace Glamourette.Engine;

/// <summary>Work that completes over several frames (scene loads, downloads, unloading assets).</summary>
public class AsyncOperation : IWait
{
    private readonly List<Action<AsyncOperation>> completed = new();

    public float progress { get; protected internal set; }

    public bool isDone { get; private set; }

    /// <summary>For scene loads: when false the load waits at 0.9 until set true.</summary>
    public bool allowSceneActivation { get; set; } = true;

    public bool KeepWaiting => !isDone;

    public event Action<AsyncOperation> Completed
    {
        add { if (isDone) value(this); else completed.Add(value); }
        remove { completed.Remove(value); }
    }

    protected internal void Finish()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        foreach (var c in completed.ToArray())
        {
            try { c(this); }
            catch (Exception ex) { Log.Exception(ex, "async operation completion"); }
        }
        completed.Clear();
    }

    /// <summary>An operation that is already finished.</summary>
    public static AsyncOperation Done()
    {
        var op = new AsyncOperation();
        op.Finish();
        return op;
    }
}

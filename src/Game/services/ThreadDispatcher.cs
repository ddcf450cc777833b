using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Carries work from SDK callback threads to the main thread: actions are queued from any thread
/// and run in order once per frame, in the late update. An action that throws is logged and dropped;
/// the ones after it still run.
/// </summary>
public sealed partial class ThreadDispatcher : GenericSingletonClass<ThreadDispatcher>
{
    private static readonly Queue<Action?> adEventsQueue = new();
    private static volatile bool adEventsQueueEmpty = true;
    public static bool isInitialized;

    public static void Enqueue(Action? action)
    {
        lock (adEventsQueue)
        {
            adEventsQueue.Enqueue(action);
            adEventsQueueEmpty = false;
        }
    }

    /// <summary>Actions waiting for the next drain.</summary>
    public static int Pending
    {
        get { lock (adEventsQueue) return adEventsQueue.Count; }
    }

    /// <summary>
    /// Runs everything queued, in order, until the queue is empty (an action that queues another
    /// has it run in the same drain). The actions run outside the lock, so one that waits for a
    /// callback thread which queues work cannot lock the game up.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (adEventsQueueEmpty) return;
        while (true)
        {
            Action?[] batch;
            lock (adEventsQueue)
            {
                if (adEventsQueue.Count == 0)
                {
                    adEventsQueueEmpty = true;
                    return;
                }
                batch = adEventsQueue.ToArray();
                adEventsQueue.Clear();
            }
            foreach (var action in batch)
            {
                if (action is null) continue;
                try { action(); }
                catch (Exception ex) { Log.Warning($"A queued callback failed and was dropped: {ex.GetType().Name}: {ex.Message}"); }
            }
        }
    }

    protected override void OnDisabled() => isInitialized = false;

    public static void Initialize()
    {
        if (isInitialized) return;
        isInitialized = true;
        var obj = new SceneObject("Thread Dispatcher");
        obj.AddComponent<ThreadDispatcher>();
        KeepAcrossScenes(obj);
    }
}

using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// Fetches the remote settings once the analytics service is ready (the start-up controller asks),
/// activates them and hands them to the reader (<see cref="Plaitory_FirebaseInitialize_00"/>).
/// The fetch may be started from any thread; its result is handled on the main thread.
/// </summary>
public sealed partial class FirebaseRemote : Behaviour
{
    public static FirebaseRemote? Instance;

    public const string TestKeyPrefix = "config_test_s";

    /// <summary>Mirrors of the settings record taken when the component is created; nothing reads them.</summary>
    public int maxMemorySize = 1024;
    public int interStartFrom = 1;
    public float loadingTime = 0.5f;

    protected override void OnWake()
    {
        if (!KeptOnce.Claim(ref Instance, this)) return;
        maxMemorySize = GameConstants.memorySizeForMax;
        interStartFrom = GameConstants.Instance.startInterFrom;
        loadingTime = GameConstants.Instance.loadingTime;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>
    /// Fetches from the server (cache age zero); the result is handled on the main thread. Safe to
    /// call from any thread. The task ends once the result is handled: the values applied, or the
    /// failure logged.
    /// </summary>
    public Task FetchDataAsync()
    {
        var services = PlatformAccess.Current;
        if (services is null)
        {
            Log.Warning("Remote settings are not available; nothing is fetched");
            return Task.CompletedTask;
        }
        var runtime = services.Runtime;
        var handled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Task fetch = services.RemoteConfig.FetchAsync(TimeSpan.Zero);
        void Follow()
        {
            if (Alive(this)) StartRoutine(AwaitFetch(fetch, handled));
            else handled.TrySetResult();
        }
        if (runtime.IsMainThread) Follow();
        else runtime.Post(Follow);
        return handled.Task;
    }

    /// <summary>The same fetch; kept for scene data.</summary>
    public Task FetchFirebaseData() => FetchDataAsync();

    /// <summary>Waits for the fetch on the main thread (no worker-thread hop), then handles it.</summary>
    private IEnumerator AwaitFetch(Task fetch, TaskCompletionSource handled)
    {
        try
        {
            yield return fetch;
            var activation = CompleteFetch(fetch);
            if (activation is not null) yield return activation;
        }
        finally { handled.TrySetResult(); }
    }

    /// <summary>Handles a finished fetch (main thread): activates on success, logs a failure, waits on a pending one.</summary>
    public void FetchComplete(Task fetchTask) => CompleteFetch(fetchTask);

    private Routine? CompleteFetch(Task fetchTask)
    {
        if (fetchTask.IsFaulted) Log.Warning($"Remote settings fetch ended with an error: {fetchTask.Exception?.GetBaseException().Message}");
        var remote = PlatformAccess.Current?.RemoteConfig;
        if (remote is null) return null;
        switch (remote.LastFetchStatus)
        {
            case FetchStatus.Success:
                return StartRoutine(ActivateAndApply(remote));
            case FetchStatus.Failure:
                Log.Info($"Remote settings fetch failed ({remote.LastFetchFailureReason}); the stored settings stay for this run");
                return null;
            default:
                // still pending: nothing to do in this run
                return null;
        }
    }

    private IEnumerator ActivateAndApply(IRemoteConfig remote)
    {
        yield return remote.ActivateAsync();
        Log.Info("Remote settings activated");
        SetRecievedData();
    }

    /// <summary>Hands the activated values to the reader.</summary>
    public void SetRecievedData()
    {
        var reader = Plaitory_FirebaseInitialize_00.Instance;
        if (Alive(reader)) reader.GetRemoteData();
        else Log.Warning("Remote settings arrived but there is no reader to apply them");
    }

    /// <summary>Sets an empty table of in-app defaults.</summary>
    public void InitializeFirebase() => PlatformAccess.Current?.RemoteConfig.SetDefaults(new Dictionary<string, object>());

    /// <summary>Reads every key and the test keys; kept for debugging.</summary>
    public void DisplayAllKeys()
    {
        var remote = PlatformAccess.Current?.RemoteConfig;
        if (remote is null) return;
        _ = remote.Keys;
        _ = remote.GetKeysByPrefix(TestKeyPrefix);
    }
}

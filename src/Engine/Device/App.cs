namespace Glamourette.Engine;

/// <summary>The game's face of the application and the device.</summary>
public static class App
{
    private static DeviceState D => Runtime.Current.Device;

    public static void Quit() => Runtime.Current.RequestQuit();
    public static int targetFrameRate { get => D.TargetFrameRate; set => D.TargetFrameRate = value; }
    public static bool runInBackground { get => D.RunInBackground; set => D.RunInBackground = value; }
    public static int qualityLevel { get => D.QualityLevel; set => D.QualityLevel = Math.Clamp(value, 0, 5); }
    public static int sleepTimeout { get => D.SleepTimeout; set => D.SleepTimeout = value; }
    public static bool cursorVisible { get => D.CursorVisible; set => D.CursorVisible = value; }
    public static bool isNullGraphicsDevice => D.NullGraphicsDevice;
    public static bool isAndroid => D.IsAndroid;
    public static string version => D.Version;
    public static string identifier => D.Identifier;
    public static string systemLanguage => D.SystemLanguage;
    public static string operatingSystem => System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    public static int systemMemorySize => D.SystemMemoryMB;
    public static int availableMemoryMB => D.AvailableMemoryMB;
    public static string persistentDataPath => D.DataFolder;
    public static string temporaryCachePath => D.TemporaryFolder;
    public static long managedHeapBytes => GC.GetTotalMemory(false);
    public static bool isFocused => Runtime.Current.Focused;

    /// <summary>Focus gained (true) or lost (false).</summary>
    public static event Action<bool> focusChanged { add => Runtime.Current.FocusChanged += value; remove => Runtime.Current.FocusChanged -= value; }

    public static event Action<bool> pauseChanged { add => Runtime.Current.PauseChanged += value; remove => Runtime.Current.PauseChanged -= value; }

    public static event Action quitting { add => Runtime.Current.Quitting += value; remove => Runtime.Current.Quitting -= value; }

    /// <summary>The application is unloading (after quitting).</summary>
    public static event Action unloading { add => Runtime.Current.Unloading += value; remove => Runtime.Current.Unloading -= value; }

    public static event Action lowMemory { add => Runtime.Current.LowMemory += value; remove => Runtime.Current.LowMemory -= value; }

    /// <summary>Screen-sleep value meaning "never sleep".</summary>
    public const int NeverSleep = -1;

    /// <summary>
    /// A full collection; then whoever keeps copies of collected textures (the window's GPU copies)
    /// lets them go, and the native allocator's free memory goes back to the system on a worker
    /// (with a big heap that takes tens of milliseconds, which the frame would feel).
    /// </summary>
    public static void CollectGarbage()
    {
        GC.Collect();
        UnusedFreed?.Invoke();
        NativeHeap.TrimAside();
    }

    /// <summary>Frees what nothing references (see <see cref="FreeingUnused"/>); finishes on the next frame.</summary>
    public static AsyncOperation UnloadUnusedAssets()
    {
        FreeingUnused?.Invoke();
        var op = new AsyncOperation();
        Runtime.Current.Post(op.Finish);
        return op;
    }

    /// <summary>
    /// Frees what nothing references, now and thoroughly (testers' memory readings): asks whoever
    /// keeps pictures for later to let go of what is not in use, then collects and compacts the
    /// whole managed heap so its memory goes back to the system, and lets the window free the GPU
    /// copies of the textures that were collected.
    /// </summary>
    public static void FreeUnusedAssetsNow()
    {
        FreeingUnused?.Invoke();
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, true, true);
        GC.WaitForPendingFinalizers();
        UnusedFreed?.Invoke();
        NativeHeap.Trim();
    }

    /// <summary>Called first by every free-unused pass: caches drop what nothing uses (one hook a run, set by the game).</summary>
    public static Action? FreeingUnused { get; set; }

    /// <summary>Called after every full collection: the window frees the GPU copies of collected textures (set by the window).</summary>
    public static Action? UnusedFreed { get; set; }
}

namespace Glamourette.Engine;

/// <summary>
/// Runs the game on an injected clock: the test host and the core of both executables.
/// Frames are exactly 1/60 s unless the caller passes measured time. Tap and drag move a
/// simulated mouse over objects found by name.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly bool ownsFolder;
    private readonly FileLogSink? fileLog;
    private readonly ConsoleLogSink? consoleLog;
    private RawInput input;
    private readonly InputInjector injector;

    public GameHost(GameHostOptions? options = null)
    {
        options ??= new GameHostOptions();
        if (options.DataFolder is null)
        {
            DataFolder = Path.Combine(Path.GetTempPath(), "glamourette-test-" + Guid.NewGuid().ToString("N")[..12]);
            ownsFolder = true;
        }
        else DataFolder = Path.GetFullPath(options.DataFolder);
        PrepareDataFolder(DataFolder);
        DataFiles.ResetWarnings();

        Log.ClearSinks();
        Logs = new MemoryLogSink();
        Log.AddSink(Logs);
        fileLog = new FileLogSink(Path.Combine(DataFolder, "log.txt"));
        Log.AddSink(fileLog);
        if (options.ConsoleLog) { consoleLog = new ConsoleLogSink(); Log.AddSink(consoleLog); }

        Runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = DataFolder,
            StartLocalTime = options.Now,
            TimeZone = options.TimeZone,
            Seed = options.Seed,
            NullGraphicsDevice = options.NullGraphicsDevice,
            ThrowOffMainThread = options.ThrowOffMainThread,
            SystemMemoryMB = options.SystemMemoryMB,
            AvailableMemoryMB = options.AvailableMemoryMB,
        });
        Backend = options.Backend ?? new NullBackend();
        injector = new InputInjector(Backend);
        Runtime.Backend = injector;
        Prefs = new PrefsStore(Path.Combine(DataFolder, "prefs.json"));
        var runtime = Runtime;
        Prefs.WriteFailed += _ => { if (!runtime.HasQuit) runtime.Post(() => Toast.Show(SaveFailedToast, longDuration: true)); };
        Engine.Prefs.Store = Prefs;
        Runtime.Storage = new PrefsStorageHooks(Prefs);
        input = RawInput.Idle(new Vector2(Runtime.Scenes.ScreenSize.x / 2, Runtime.Scenes.ScreenSize.y / 2));
        injector.Injected = input;
        injector.Injecting = Backend.IsHeadless;

        options.Install?.Invoke(Runtime);
        if (options.FirstScene is not null) Runtime.Scenes.LoadNow(options.FirstScene);
        else if (Runtime.Scenes.Get(0) is { } first) Runtime.Scenes.LoadNow(first.Name);
    }

    /// <summary>The toast a player sees once a run when the stored preferences cannot be written (a full disk, a read-only folder).</summary>
    public const string SaveFailedToast = "Progress cannot be saved: the data folder cannot be written";

    /// <summary>Makes the data folder; a path that names a file, or one that cannot be made, is a <see cref="DataFolderException"/>.</summary>
    public static void PrepareDataFolder(string folder)
    {
        if (File.Exists(folder)) throw new DataFolderException($"The data folder {folder} is a file, not a folder");
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new DataFolderException($"The data folder {folder} cannot be made ({ex.Message})");
        }
    }

    public Runtime Runtime { get; }
    public IBackend Backend { get; }
    public MemoryLogSink Logs { get; }
    public PrefsStore Prefs { get; }
    public string DataFolder { get; }

    /// <summary>The UI layer's locator for taps by name; set by whoever installs the UI.</summary>
    public static IPointerLocator? Locator { get; set; }

    /// <summary>Input injected by <see cref="Tap"/>, <see cref="Drag"/> and scripts, used by the null backend.</summary>
    public RawInput Input
    {
        get => input;
        set
        {
            input = value;
            injector.Injected = value;
            injector.Injecting = true;
        }
    }

    /// <summary>Runs after every frame (the desktop paces frames to real time and polls its window here).</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Length of the next frame in clock units; frames are exactly 1/60 s unless a host measures them.</summary>
    public Func<long>? FrameLength { get; set; }

    /// <summary>True once a window close or a quit has ended the run.</summary>
    public bool Ended => Runtime.HasQuit;

    /// <summary>Runs frames of exactly 1/60 s.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames && !Runtime.HasQuit; i++)
        {
            Runtime.Frame(FrameLength?.Invoke() ?? Clock.FrameUnits60);
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Runs frames until this many seconds of unscaled time have passed.</summary>
    public void Advance(double seconds)
    {
        long end = Runtime.Clock.UnscaledUnits + Clock.ToUnits(seconds);
        while (Runtime.Clock.UnscaledUnits < end && !Runtime.HasQuit) Step();
    }

    /// <summary>Runs frames until the condition holds; false if it did not within the simulated time-out.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 30)
    {
        long end = Runtime.Clock.UnscaledUnits + Clock.ToUnits(timeoutSeconds);
        while (!condition())
        {
            if (Runtime.Clock.UnscaledUnits >= end || Runtime.HasQuit) return false;
            Step();
        }
        return true;
    }

    /// <summary>The logical screen point of an object, found by name or path.</summary>
    public Vector2 ScreenPointOf(string target)
    {
        var obj = ScriptTargets.Resolve(target) ?? throw new InvalidOperationException($"no active object '{target}'");
        if (Locator is null || !Locator.TryGetScreenCenter(obj, out var p))
            throw new InvalidOperationException($"'{target}' is not on the screen");
        return p;
    }

    /// <summary>Presses at the object's on-screen centre on one frame and releases on the next.</summary>
    public void Tap(string target) => TapAt(ScreenPointOf(target));

    public void TapAt(Vector2 point)
    {
        Input = Input with { Pointer = point, Left = true };
        Step();
        Input = Input with { Pointer = point, Left = false };
        Step();
    }

    /// <summary>Presses on one object, moves to another over the given seconds, and releases.</summary>
    public void Drag(string from, string to, double seconds = 0.5) => DragPoints(ScreenPointOf(from), ScreenPointOf(to), seconds);

    public void DragPoints(Vector2 a, Vector2 b, double seconds = 0.5)
    {
        int frames = Math.Max(2, (int)Math.Round(seconds * 60));
        Input = Input with { Pointer = a, Left = true };
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input = Input with { Pointer = Vector2.Lerp(a, b, i / (float)frames), Left = true };
            Step();
        }
        Input = Input with { Pointer = b, Left = false };
        Step();
    }

    /// <summary>Puts the left button down at a point and keeps it down (frames run later see it held).</summary>
    public void PressAt(Vector2 point)
    {
        Input = Input with { Pointer = point, Left = true };
        Step();
    }

    /// <summary>Moves the held pointer to a point over the given seconds, the button staying down.</summary>
    public void MoveHeld(Vector2 to, double seconds = 0.5)
    {
        int frames = Math.Max(1, (int)Math.Round(seconds * 60));
        var from = Input.Pointer;
        for (int i = 1; i <= frames; i++)
        {
            Input = Input with { Pointer = Vector2.Lerp(from, to, i / (float)frames), Left = true };
            Step();
        }
    }

    /// <summary>Lets the left button go where the pointer is.</summary>
    public void Release()
    {
        Input = Input with { Left = false };
        Step();
    }

    /// <summary>Presses and releases the back key.</summary>
    public void Back()
    {
        Input = Input with { Keys = new HashSet<KeyCode> { KeyCode.Escape } };
        Step();
        Input = Input with { Keys = null };
        Step();
    }

    public string Dump() => Runtime.DumpTree();

    public void Dispose()
    {
        if (!Runtime.HasQuit) Runtime.DoQuit();
        Prefs.Save();
        fileLog?.Dispose();
        Log.ClearSinks();
        if (ownsFolder)
        {
            try { Directory.Delete(DataFolder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        }
    }
}

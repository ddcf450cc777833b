namespace Glamourette.Platform;

/// <summary>
/// A request for a content pack. Poll it from the main thread (or yield it from a routine: it
/// waits until the request is done). <see cref="Progress"/> follows the engine clock.
/// </summary>
public sealed class PackRequest : IWait
{
    private readonly SdkScheduler clock;
    private long startUnits;
    private long durationUnits;

    internal PackRequest(SdkScheduler clock, string packName)
    {
        this.clock = clock;
        PackName = packName;
    }

    public string PackName { get; }

    public PackStatus Status { get; private set; } = PackStatus.NotDownloaded;

    public bool IsDone => Status is PackStatus.Completed or PackStatus.Failed;

    /// <summary>0 to 1: how much of the pack has arrived.</summary>
    public float Progress
    {
        get
        {
            if (Status == PackStatus.Completed) return 1f;
            if (Status != PackStatus.Downloading || durationUnits <= 0) return failedAt;
            return (float)Math.Clamp((double)(clock.NowUnits - startUnits) / durationUnits, 0, 0.999);
        }
    }

    private float failedAt;

    /// <summary>Why the request failed, else null.</summary>
    public string? Error { get; private set; }

    /// <summary>Where the pack's files are, once completed.</summary>
    public string? Location { get; private set; }

    /// <summary>Raised on the main thread when the request is done.</summary>
    public event Action<PackRequest>? Completed;

    bool IWait.KeepWaiting => !IsDone;

    internal void Begin(double seconds)
    {
        startUnits = clock.NowUnits;
        durationUnits = Clock.ToUnits(seconds);
        Status = PackStatus.Downloading;
    }

    internal void Complete(string location)
    {
        Location = location;
        Status = PackStatus.Completed;
        Handlers.Run(Completed, this, "pack request handler");
    }

    internal void Fail(string error)
    {
        failedAt = Progress;
        Error = error;
        Status = PackStatus.Failed;
        Handlers.Run(Completed, this, "pack request handler");
    }
}

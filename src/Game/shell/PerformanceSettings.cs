using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Picks a quality profile by the device's memory when it starts (same memory bands as the
/// start-up controller) and frees memory on low-memory warnings while enabled.
/// </summary>
public sealed partial class PerformanceSettings : Behaviour
{
    /// <summary>One quality profile; the two far-view distances are carried for the scenes that want them.</summary>
    public struct PerformanceData
    {
        public int QualityIndex;
        public float CamerasFarView;
        public float OP_FarView;
        public int TargetFPS;

        public PerformanceData(int qualityIndex, float camerasFarView, float opFarView, int targetFps)
        {
            QualityIndex = qualityIndex;
            CamerasFarView = camerasFarView;
            OP_FarView = opFarView;
            TargetFPS = targetFps;
        }
    }

    /// <summary>Profiles by memory band: up to 1024 MB, 2048, 3072, 4096, 6144, above.</summary>
    public static readonly PerformanceData[] Profiles =
    [
        new(0, 250, 300, 30),
        new(1, 300, 450, 30),
        new(1, 400, 500, 30),
        new(2, 500, 750, 30),
        new(3, 1000, 1000, 60),
        new(3, 1500, 1500, 60),
    ];

    public static PerformanceData CurrentProfile;

    public const float LowMemoryFixedStep = 0.025f;

    protected override void OnStart()
    {
        CurrentProfile = Profiles[RamIndex()];
        App.qualityLevel = CurrentProfile.QualityIndex;
        SetTargetFrameRate(CurrentProfile.TargetFPS);
    }

    public static int RamIndex() => Data.RamIndex(App.systemMemorySize);

    public static void SetTargetFrameRate(int fps)
    {
        if (App.targetFrameRate != fps) App.targetFrameRate = fps;
    }

    /// <summary>The system memory in GB, rounded up, from 1 to 8.</summary>
    public static int RamInGB => RamInGBFor(App.systemMemorySize);

    public static int RamInGBFor(int memoryMB) => Math.Clamp((int)Math.Ceiling(memoryMB / 1024.0), 1, 8);

    protected override void OnEnabled() => App.lowMemory += HandleLowMemory;

    protected override void OnDisabled() => App.lowMemory -= HandleLowMemory;

    public void HandleLowMemory()
    {
        App.UnloadUnusedAssets();
        Time.fixedDeltaTime = LowMemoryFixedStep;
        App.CollectGarbage();
    }
}

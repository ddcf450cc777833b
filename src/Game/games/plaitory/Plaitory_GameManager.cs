using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's state holder, kept across scenes (also in the hub); the copy a later scene carries
/// removes its own object. Statics are shared by every salon scene for the whole run.
/// </summary>
public sealed partial class Plaitory_GameManager : Behaviour
{
    public static Plaitory_GameManager? instance;

    /// <summary>The style being played (1 to 8), -1 before any choice.</summary>
    public static int UnLockItems = -1;

    /// <summary>The last pressed scene-change button's style.</summary>
    public static int levelToStart = -1;

    /// <summary>Logging switch; nothing in the salon reads it.</summary>
    public static bool UseLogs { get; set; }

    /// <summary>The spa treatment scene the spa scene offers, with or without the salon prefix.</summary>
    public static string SceneName = "";

    /// <summary>The current bow.</summary>
    public Sprite? Current;

    /// <summary>Volume of every salon sound effect (0 to 1, authored).</summary>
    public float SfxSoundLevel = 1f;

    /// <summary>True while a loading overlay is up.</summary>
    public bool CanLodingActive;

    /// <summary>The level in progress: the first item of most salon analytics paths.</summary>
    public string LevelName = "";

    /// <summary>Level-wise scene name for the step reports; nothing assigns it.</summary>
    public string SceneNameLvlWise = "";

    /// <summary>Bows placed.</summary>
    public int Instantiate_Limit;

    /// <summary>When set, the loading overlay shows the medium rectangle one second after it opens.</summary>
    public bool FirstTimeCaller;

    public const float HideBigBannerDelay = 0.7f;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>The effects volume now: the holder's, or full volume without one.</summary>
    public static float EffectsVolume => Alive(instance) ? instance.SfxSoundLevel : 1f;

    /// <summary>Hides the medium rectangle 0.7 s from now, unless an overlay is up by then.</summary>
    public void HidBiggBannerAll() => Invoke(nameof(HideBigBanner), HideBigBannerDelay);

    public void HideBigBanner()
    {
        if (!CanLodingActive) Plaitory_Route.HideMrec();
    }
}

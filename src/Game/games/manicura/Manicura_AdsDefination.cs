using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's holder, kept across scenes: it runs the game at 60 frames per second, seeds the
/// progress keys of a first run, keeps the screen awake and publishes the device memory and the
/// links. One holder lives per run; a later one only seeds and goes.
/// </summary>
public sealed partial class Manicura_AdsDefination : Behaviour
{
    public static Manicura_AdsDefination? _instance;
    public static float deviceMemory;
    public static float deviceMemoryLimit = 1024f;
    public static string more_games = "";
    public static string privacy_policy = "";
    public static string rates_us = "";

    public const string DefaultMoreGames = "https://glamourette.example/games";
    public const string DefaultPrivacyPolicy = "https://glamourette.example/privacy";
    public const string DefaultStorePage = "https://glamourette.example/store/manicura";

    public string moreGames = DefaultMoreGames;
    public string privacypolicy = DefaultPrivacyPolicy;

    /// <summary>The keys a first run starts from, each written 1 when it is absent.</summary>
    public static readonly string[] SeededKeys = ["candy", "levelName", "levelName1"];

    /// <summary>The store's market link for the application's own package.</summary>
    public static string MarketLink => "market://details?id=" + App.identifier;

    protected override void OnWake()
    {
        App.targetFrameRate = 60;
        // each key on its own: another game may already have written one of them
        foreach (var key in SeededKeys)
            if (!Prefs.HasKey(key)) Prefs.SetInt(key, 1);
        if (!KeptOnce.Claim(ref _instance, this)) return;
        App.sleepTimeout = -1;
        deviceMemory = App.systemMemorySize;
        more_games = moreGames;
        privacy_policy = privacypolicy;
        rates_us = MarketLink;
    }

    /// <summary>False only on one old system version with too little memory.</summary>
    public static bool IsValidSDK()
    {
        string os = App.operatingSystem;
        string head = os.Length >= 16 ? os[..16] : os;
        return !(head == "Android OS 8.1.0" && deviceMemory < 1025f);
    }

    public static bool IsDeviceValid() => true;

    protected override void OnDestroyed() => KeptOnce.Release(ref _instance, this);
}

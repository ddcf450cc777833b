using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The ad policy, kept across scenes: which game is being played (<see cref="Gametype"/>), whether
/// each game's next interstitial is due, and whether either network has an ad ready. Every game
/// (and the <see cref="GameTypeForAds.loadingAd"/> slot of the transitions between hub and games)
/// has a first-ad delay, used until its first interstitial, and a regular delay after it. Any
/// full-screen ad restarts the timers of every slot.
/// <para>
/// All deadlines are counted in real (unscaled) time: a game that slows or pauses time for an
/// effect or a dialog does not stretch the gaps between ads.
/// </para>
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public static AdsManager? Instance;

    /// <summary>True when the ad-policy manager exists (sub-games ask before they use <see cref="Instance"/>).</summary>
    public static bool Present => Alive(Instance);

    /// <summary>Delays in seconds per slot: first ad, regular.</summary>
    public readonly Dictionary<GameTypeForAds, (float first, float regular)> interstitialDelays = new();
    /// <summary>Deadlines per slot (real seconds since start): first ad, regular.</summary>
    public readonly Dictionary<GameTypeForAds, (float first, float regular)> interstitialTimers = new();
    public readonly Dictionary<GameTypeForAds, bool> hasFirstAdBeenShown = new();

    /// <summary>The game being played; set through the hub manager when a game's scene announces itself.</summary>
    public GameTypeForAds Gametype = GameTypeForAds.Ateliera;

    public float InterstitialTimer;
    public float RewardedTimer;
    public float AppOpenTimer;
    public int NextAppOpenDelay = 2;
    public bool CallesOnceCaller;

    /// <summary>The link <see cref="VisitPrivacyPolicy"/> opens (none unless authored).</summary>
    public string PrivacyPolicy = "";
    /// <summary>The link the hub's settings panel opens.</summary>
    public string PrivacyPolicy_Link = "https://glamourette.example/privacy";

    /// <summary>Hooks other components may register; nothing here invokes them.</summary>
    public static Action? OnFullScreenAdShown, OnFullScreenAdHide, OnAppOpenAdHide;

    /// <summary>Seconds after which the legacy interstitial timer is due again.</summary>
    public const float LegacyInterstitialGap = 45f;

    private static float Now => Time.unscaledTime;

    protected override void OnWake()
    {
        KeptOnce.Claim(ref Instance, this);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        App.sleepTimeout = App.NeverSleep;
        Invoke(nameof(Initialize_00), 1f);
    }

    /// <summary>One second after start: every slot gets its delays and its timers start.</summary>
    public void Initialize_00()
    {
        SetInterstitialDelayForAllGame();
        ExtendInterstitialTimeForAll();
    }

    public GameTypeForAds gametype
    {
        get => Gametype;
        set => Gametype = value;
    }

    // ---- delays and timers ----

    /// <summary>The settings record's delays (whole seconds) for every slot; clears every first-shown flag, restarts nothing.</summary>
    public void SetInterstitialDelayForAllGame()
    {
        var gc = GameConstants.Instance;
        // each game's slot from its card, in the order of the ad game types, then the transition slot
        foreach (var game in HubGames.All.OrderBy(g => g.Type))
            SetInterstitialDelay(game.Type, game.Delays.FirstAd(gc), game.Delays.Regular(gc), false);
        SetInterstitialDelay(GameTypeForAds.loadingAd, gc.NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime, gc.NextInterstitialOnLoadingIfTimersResetAllGameTrue, false);
    }

    public void SetInterstitialDelay(GameTypeForAds game, float firstAdDelay, float regularAdDelay, bool HasFirstWatced)
    {
        interstitialDelays[game] = (firstAdDelay, regularAdDelay);
        hasFirstAdBeenShown[game] = HasFirstWatced;
    }

    /// <summary>Restarts every slot that has delays, except those listed (each skip is logged).</summary>
    public void ExtendInterstitialTimeForAll(IReadOnlyCollection<GameTypeForAds>? excludedGames = null)
    {
        foreach (var game in interstitialDelays.Keys.ToList())
        {
            if (excludedGames is not null && excludedGames.Contains(game))
            {
                Log.Info($"Skipping ad timer extension for: {game}");
                continue;
            }
            ExtendInterstitialTime(game);
        }
    }

    /// <summary>Restarts one slot: first deadline = now + first delay, regular deadline = now + regular delay.</summary>
    public void ExtendInterstitialTime(GameTypeForAds game)
    {
        if (!interstitialDelays.TryGetValue(game, out var d))
        {
            Log.Warning($"Game {game} does not have interstitial delay settings.");
            return;
        }
        float now = Now;
        interstitialTimers[game] = (now + d.first, now + d.regular);
    }

    /// <summary>The game and the transition slot use their regular delays from now on.</summary>
    public void SetInterstitialFirstAdsWatchedStatus(GameTypeForAds game)
    {
        hasFirstAdBeenShown[game] = true;
        hasFirstAdBeenShown[GameTypeForAds.loadingAd] = true;
    }

    /// <summary>True when the slot's deadline (regular after its first ad, first-ad before) lies strictly in the past.</summary>
    public bool ShouldShowAd(GameTypeForAds game)
    {
        if (!interstitialTimers.TryGetValue(game, out var t)) return false;
        bool firstShown = hasFirstAdBeenShown.TryGetValue(game, out var shown) && shown;
        float deadline = firstShown ? t.regular : t.first;
        return deadline < Now;
    }

    public bool ReadyForNextInterstitials(GameTypeForAds game) => ShouldShowAd(game);

    // ---- readiness ----

    /// <summary>An interstitial is loaded in the primary network (started and allowed) or in the fallback network (allowed).</summary>
    public bool HasInterstitialFixed => PrimaryInterstitialReady || FallbackInterstitialReady;

    /// <summary>Like <see cref="HasInterstitialFixed"/>, but the fallback branch also waits for the legacy timer.</summary>
    public bool HasInterstitial => PrimaryInterstitialReady || (FallbackInterstitialReady && ReadyForNextInterstitial);

    /// <summary>
    /// The legacy timer has passed. Nothing in the game moves it except <see cref="ExtendInterstitialTime()"/>,
    /// so this is true once the game runs; to ask whether the current game's interstitial is due,
    /// use <see cref="ReadyForNextInterstitialOfCurrentGame"/>.
    /// </summary>
    public bool ReadyForNextInterstitial => Now > InterstitialTimer;

    /// <summary>The current game's own interstitial timer has run out.</summary>
    public bool ReadyForNextInterstitialOfCurrentGame => ShouldShowAd(Gametype);

    public bool HasRewarded =>
        (GameConstants.isMaxInitialized && GameConstants.Instance.canShowMaxAds && GameConstants.isMaxRewardedAdReady) ||
        (GameConstants.Instance.canShowAdmobAds && GameConstants.isAdmobRewardedAdReady);

    public bool ReadyForNextRewarded => Time.unscaledTime > RewardedTimer;

    private static bool PrimaryInterstitialReady =>
        GameConstants.isMaxInitialized && GameConstants.Instance.canShowMaxAds && GameConstants.isMaxInterstitialAdReady &&
        MaxAdsManager.HasInstance && MaxAdsManager.Instance.Is_InterstitialReady();

    private static bool FallbackInterstitialReady =>
        GameConstants.Instance.canShowAdmobAds && GameConstants.isAdmobInterstitialAdReady;

    // ---- shows (the timer test is the caller's) ----

    /// <summary>
    /// Where interstitial shows go: the primary network manager (which falls back to the other
    /// network by itself) and the fallback network manager. Tools and tests may point them elsewhere.
    /// </summary>
    public static Action ShowPrimaryInterstitial = DefaultPrimaryInterstitial;
    public static Action ShowFallbackInterstitial = DefaultFallbackInterstitial;

    private static void DefaultPrimaryInterstitial() => MaxAdsManager.Instance.ShowInterstitial();

    private static void DefaultFallbackInterstitial() => AdmobAdsManager.Instance.ShowInterstitialAd();

    /// <summary>The primary network's interstitial, which falls back to the other network by itself. <paramref name="onReward"/> is not called.</summary>
    public void ShowInterstitials(Action? onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        ShowPrimaryInterstitial();
    }

    /// <summary>The fallback network's interstitial (the ping failed). <paramref name="onReward"/> is not called.</summary>
    public void ShowInterstitials_PingFailed(Action? onReward, string placementName)
    {
        AnalyticsManager.PlacementName = placementName;
        ShowFallbackInterstitial();
    }

    // ---- small timers ----

    /// <summary>The legacy interstitial timer: due again in 45 seconds.</summary>
    public void ExtendInterstitialTime() => InterstitialTimer = Now + LegacyInterstitialGap;

    public void ResetInterstitialTime() => InterstitialTimer = 0;

    public void ExtendRewardedTime() => RewardedTimer = Time.unscaledTime + 1.5f;

    public void ExtendAppOpenTime() => AppOpenTimer = Now + NextAppOpenDelay;

    /// <summary>What every full-screen ad does just before it shows: the app-open timer and every slot restart.</summary>
    public void ExtendOtherAdFormatsTime()
    {
        ExtendAppOpenTime();
        ExtendInterstitialTimeForAll();
    }

    public void ResetCallingInter() => CallesOnceCaller = false;

    /// <summary>Opens the privacy policy, only when it is one of the game's own https pages.</summary>
    public void VisitPrivacyPolicy()
    {
        AppOpenTimer = Now + NextAppOpenDelay;
        if (string.IsNullOrEmpty(PrivacyPolicy))
        {
            MobileToast.Show("PrivacyPolicy is missing!", false);
            return;
        }
        OpenLink(PrivacyPolicy);
    }

    /// <summary>Opens a link of the game's own https pages in the platform browser; anything else is refused and logged.</summary>
    public static void OpenLink(string link)
    {
        if (!Data.IsAllowedLink(link))
        {
            Log.Warning($"Refused to open a link outside the game's own pages: {link}");
            return;
        }
        if (Data.OpenLink is not null) Data.OpenLink(link);
        else if (PlatformServices.IsInstalled) PlatformServices.Current.Browser.Open(link);
        else Log.Info($"Open link: {link}");
    }

    /// <summary>A design event of the stylist game: accepted and dropped.</summary>
    public static void NewDesignEvent(string eventKey) { }
}

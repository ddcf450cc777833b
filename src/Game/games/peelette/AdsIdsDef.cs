using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The sticker-doll game's ad unit identifiers and links, read from the local configuration when
/// created into class-wide fields. Nothing in the game reads the identifiers, and they are never logged.
/// </summary>
public sealed partial class AdsIdsDef : Behaviour
{
    public const string BannerKey = "peeletteBannerId";
    public const string InterstitialKey = "peeletteInterstitialId";
    public const string RewardedKey = "peeletteRewardedId";

    public static string BannerId = "", InterstitialId = "", RewardedId = "";
    public static string BannerPosition = "BottomCenter";
    public static string MoreGamesLink = "", RateLink = "", PrivacyLink = "";

    protected override void OnWake()
    {
        BannerId = Key(BannerKey, "dummy-peelette-banner");
        InterstitialId = Key(InterstitialKey, "dummy-peelette-inter");
        RewardedId = Key(RewardedKey, "dummy-peelette-rewarded");
        MoreGamesLink = "https://glamourette.example/games";
        RateLink = "https://glamourette.example/rate";
        PrivacyLink = Peelette_AppConstants.PrivacyLink;
    }

    private static string Key(string name, string dummy) =>
        PlatformServices.IsInstalled ? PlatformServices.Current.Settings.Key(name, dummy) : dummy;
}

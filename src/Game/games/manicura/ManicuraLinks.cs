using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pages the nail game opens: its store page, the developer's page and the privacy policy,
/// all the project's own https pages; and the store's market link, which only a phone opens.
/// </summary>
public static class ManicuraLinks
{
    public static string StorePage => Manicura_AdsDefination.DefaultStorePage;
    public static string StorePageEnglish => Manicura_AdsDefination.DefaultStorePage + "?hl=en";

    public static string DeveloperPage =>
        string.IsNullOrEmpty(Manicura_AdsDefination.more_games) ? Manicura_AdsDefination.DefaultMoreGames : Manicura_AdsDefination.more_games;

    public static string PrivacyPolicy =>
        string.IsNullOrEmpty(Manicura_AdsDefination.privacy_policy) ? Manicura_AdsDefination.DefaultPrivacyPolicy : Manicura_AdsDefination.privacy_policy;

    /// <summary>Opens one of the game's own pages (anything else is refused with a log line).</summary>
    public static void Open(string link) => AdsManager.OpenLink(link);

    /// <summary>Hands the market link to the browser, which opens only web links and says so.</summary>
    public static void OpenMarket()
    {
        string link = Manicura_AdsDefination.MarketLink;
        var services = PlatformAccess.Current;
        if (services is null) Log.Info($"Open link: {link}");
        else services.Browser.Open(link);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's links, one constant table; only these https pages are ever opened.</summary>
public static class Plaitory_Links
{
    public const string MoreGames = "https://glamourette.example/games";
    public const string StorePage = "https://glamourette.example/store/plaitory";
    public const string PrivacyPolicy = "https://glamourette.example/privacy";

    public static readonly string[] Table = [MoreGames, StorePage, PrivacyPolicy];

    /// <summary>Opens a link of the table through the platform's browser; anything else is refused and logged.</summary>
    public static bool Open(string link)
    {
        if (Array.IndexOf(Table, link) < 0 || !link.StartsWith("https://", StringComparison.Ordinal))
        {
            Log.Warning("Plaitory: refused to open a link that is not one of the salon's pages: " + link);
            return false;
        }
        AdsManager.OpenLink(link);
        return true;
    }
}

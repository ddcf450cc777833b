using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>
/// The one venue progression of the stylist game: New York first, then the beach ("Theme_1"),
/// the wedding ("Theme_2") and the casual street ("Theme_3"), each flag set as trophies grow.
/// </summary>
public static class AtelieraVenues
{
    public const int Beach = Ateliera_Managers.Indian_Beach;
    public const int Casual = Ateliera_Managers.Indian_Casual;
    public const int Wedding = Ateliera_Managers.Indian_Wedding;
    public const int NewYork = Ateliera_Managers.NewYorkCasual;

    /// <summary>The venues in the order they open, each with the flag that opens it (none for the first).</summary>
    public static readonly IReadOnlyList<(int Venue, string? Flag)> Road =
    [
        (NewYork, null),
        (Beach, K.Theme1),
        (Wedding, K.Theme2),
        (Casual, K.Theme3),
    ];

    /// <summary>The resource path of each venue's data asset, by index.</summary>
    public static readonly string[] AssetPaths =
    [
        "VenueAssetData/INDIAN_BEACH",
        "VenueAssetData/INDIAN_CASUAL",
        "VenueAssetData/INDIAN_WEDDING",
        "VenueAssetData/NEWYORK_CASUAL",
    ];

    /// <summary>The names players read on the venue plates, by index.</summary>
    public static readonly string[] Titles = ["Beach Party", "Street Style", "Royal Wedding", "New York"];

    public static string? AssetPath(int venue) => venue >= 0 && venue < AssetPaths.Length ? AssetPaths[venue] : null;

    /// <summary>The newest venue the player has opened (the highest set flag), else New York.</summary>
    public static int NewestUnlocked()
    {
        for (int i = Road.Count - 1; i > 0; i--)
            if (Ateliera_GameData.Flag(Road[i].Flag!)) return Road[i].Venue;
        return NewYork;
    }

    /// <summary>The next venue to open and its flag, or null once all are open.</summary>
    public static (int Venue, string Flag)? NextToOpen()
    {
        for (int i = 1; i < Road.Count; i++)
            if (!Ateliera_GameData.Flag(Road[i].Flag!)) return (Road[i].Venue, Road[i].Flag!);
        return null;
    }

    public static bool AllOpen => NextToOpen() is null;

    public static bool AnyOpen => Road.Skip(1).Any(r => Ateliera_GameData.Flag(r.Flag!));

    /// <summary>
    /// The venue on entering the main menu: no venue opened keeps <paramref name="current"/>; some opened
    /// gives the newest; with all open the first entry gives the newest and stores "WeddingPlayed",
    /// later entries any of the four.
    /// </summary>
    /// <summary>
    /// The venue <see cref="ChooseForMainMenu"/> will choose, told ahead without choosing (nothing
    /// stored, no draw): null where the menu draws one at random.
    /// </summary>
    public static int? ForMainMenuAhead(int current)
    {
        if (!AnyOpen) return current;
        if (!AllOpen || Prefs.GetInt(K.WeddingPlayed, 0) == 0) return NewestUnlocked();
        return null;
    }

    public static int ChooseForMainMenu(int current)
    {
        if (!AnyOpen) return current;
        if (!AllOpen) return NewestUnlocked();
        if (Prefs.GetInt(K.WeddingPlayed, 0) == 0)
        {
            Prefs.SetInt(K.WeddingPlayed, 1);
            return NewestUnlocked();
        }
        return Rand.Range(0, Ateliera_Managers.NUM_OF_TOTAL_THEMES);
    }
}

namespace Glamourette.Game;

/// <summary>The four games that arrive as content bundles.</summary>
public enum DownloadingStatus
{
    PlaitorySalon = 0,
    Tressory = 1,
    Kawaiko = 2,
    TottieDoll = 3,
}

namespace Glamourette.Game;

/// <summary>The ad game type: which sub-game is playing. It keys the interstitial timers and prefixes analytics paths.</summary>
public enum GameTypeForAds
{
    Ateliera = 0,
    Peelette = 1,
    PlaitorySalon = 2,
    Frostelle = 3,
    Tressory = 4,
    Poutique = 5,
    Lashique = 6,
    GlamfixAsmr = 7,
    Manicura = 8,
    Kawaiko = 9,
    TottieDoll = 10,
    Skinscript = 11,
    loadingAd = 12,
}

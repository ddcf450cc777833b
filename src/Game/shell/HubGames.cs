using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The hub's twelve game cards in their authored order (the remote order can change it).</summary>
public static class HubGames
{
    public static readonly IReadOnlyList<HubGame> All =
    [
        new("Peelette_Button", "Peelette", GameCard.Peelette, "Peelette_Splash", GameTypeForAds.Peelette),
        new("Ateliera_Button", "Ateliera", GameCard.Ateliera, "Ateliera_0_Splash", GameTypeForAds.Ateliera),
        new("Frostelle_Button", "Frostelle", GameCard.Frostelle, "Frostelle_Splash", GameTypeForAds.Frostelle),
        new("GlamfixASMR_Button", "Glamfix", GameCard.Glamfix, "SplashScene", GameTypeForAds.GlamfixAsmr),
        new("Lashique_Button", "Lashique", GameCard.Lashique, "Lashique_0 Loading", GameTypeForAds.Lashique),
        new("Poutique_Button", "Poutique", GameCard.Poutique, "Poutique_0 Loading", GameTypeForAds.Poutique),
        new("Skinscript_Button", "Skinscript", GameCard.Skinscript, "Skinscript_Splash", GameTypeForAds.Skinscript),
        new("Manicura_Button", "Manicura", GameCard.Manicura, "Manicura_Splash", GameTypeForAds.Manicura),
        new("Tressory_Button", "Tressory", GameCard.Tressory, "Tressory_Splash", GameTypeForAds.Tressory, "tressory_bundle_1", DownloadingStatus.Tressory),
        new("Plaitory_Button", "Plaitory", GameCard.Plaitory, "Plaitory_Splash", GameTypeForAds.PlaitorySalon, "plaitory_bundle_1", DownloadingStatus.PlaitorySalon),
        new("Kawaiko_Button", "Kawaiko", GameCard.Kawaiko, "Kawaiko_0 Loading", GameTypeForAds.Kawaiko, "kawaiko_bundle_1", DownloadingStatus.Kawaiko),
        new("TottieDoll_Button", "Tottie", GameCard.Tottie, "Tottie_Splash", GameTypeForAds.TottieDoll, "tottie_bundle_1", DownloadingStatus.TottieDoll),
    ];

    public static HubGame ByHandler(string handler) => All.First(g => g.Handler == handler);

    public static HubGame? ByStatus(DownloadingStatus status) => All.FirstOrDefault(g => g.Status == status);

    /// <summary>The short line under each card's name.</summary>
    public static string Tagline(HubGame game) => game.Card switch
    {
        GameCard.Peelette => "Sticker doll story",
        GameCard.Ateliera => "Stylist battles",
        GameCard.Frostelle => "Princess story",
        GameCard.Glamfix => "Skin care & pets",
        GameCard.Lashique => "Eye make-up",
        GameCard.Poutique => "Lip make-up",
        GameCard.Skinscript => "Tattoo studio",
        GameCard.Manicura => "Nail salon",
        GameCard.Tressory => "Hair salon",
        GameCard.Plaitory => "Braiding salon",
        GameCard.Kawaiko => "Doll dress-up",
        GameCard.Tottie => "Doll make-over",
        _ => "",
    };
}

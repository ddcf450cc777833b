/*
 * Hands the game's two page addresses to the MenuLinkButtons base, and publishes these buttons
 * through a static reference unless MenuScene is set.
 */
namespace Glamourette.Game;

/// <summary>The doll game's menu panel buttons: privacy panel, rating, more games, terms, exit.</summary>
public sealed partial class Kawaiko_MainMenuButtons : MenuLinkButtons
{
    public const string MoreGamesPage = "https://glamourette.example/games";
    public const string RatePage = "https://glamourette.example/rate/kawaiko";

    public static Kawaiko_MainMenuButtons? instance;

    public bool MenuScene;

    protected override string MoreGamesLink => MoreGamesPage;
    protected override string RateLink => RatePage;

    protected override void OnStart()
    {
        // A plain assignment, so the last such object to start replaces an earlier one.
        if (!MenuScene) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}

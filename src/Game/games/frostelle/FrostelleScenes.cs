namespace Glamourette.Game;

/// <summary>The princess story's scene names and the story's placeholder scenes.</summary>
public static class FrostelleScenes
{
    public const string Prefix = "Frostelle_";
    public const string Splash = "Frostelle_Splash";
    public const string Map = "Frostelle_MapSelection";
    public const string SchoolChat = "Frostelle_SchoolChat";
    public const string HairSelection = "Frostelle_HairSelection";
    public const string HairScene = "Frostelle_HairScene";
    public const string MakeUp = "Frostelle_MakeUp";
    public const string DressUp = "Frostelle_DressUp";
    public const string Manicura = "Frostelle_Manicura";
    public const string Date = "Frostelle_RestaurentDate";
    public const string MainMenu = "Frostelle_MainMenu";

    /// <summary>A story scene not built yet: its title, the next button's target (none when it leaves its own way) and its start writes.</summary>
    public sealed record Stop(string Scene, string Title, string? Next, Action OnStart);

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    public static readonly IReadOnlyList<Stop> Placeholders =
    [
        new(MainMenu, "Main menu", "MapSelection", () => { Frostelle_MainMenu.isFromBackBtnToSelection = false; Gm.ComingFrom_MainMenu = true; Gm.LastPlayedScene = 1; }),
    ];
}

namespace Glamourette.Game;

/// <summary>One entry of the level table: its index, name, scene and the placement of its selection button.</summary>
public sealed record GlamfixLevel(int Index, string Name, string Scene, string Placement, bool Pet);

/// <summary>
/// The make-over game's seven levels in their table order: the index is the argument of the
/// selection's level buttons, the value range of the selected level and of the stored progress.
/// </summary>
public static class GlamfixLevels
{
    public static readonly IReadOnlyList<GlamfixLevel> All =
    [
        new(0, "Girl", "GameplayScene (Girl)", "GirlFirstBtnClick_selectionScene", false),
        new(1, "Hand", "GameplayScene (Hand)", "HandFirstBtnClick_selectionScene", false),
        new(2, "Boy", "GameplayScene (Boy)", "BoyFirstBtnClick_selectionScene", false),
        new(3, "Foot", "GameplayScene (Foot)", "FootBtnClick_selectionScene", false),
        new(4, "BlackGirl", "GameplayScene (BlackGirl)", "BlackGirlBtnClick_selectionScene", false),
        new(5, "Cat", "GameplayScene (Cat)", "CatBtnClick_selectionScene", true),
        new(6, "Dog", "GameplayScene (Dog)", "DogBtnClick_selectionScene", true),
    ];

    /// <summary>The progress value meaning every level has been completed once.</summary>
    public const int AllCompleted = 7;

    /// <summary>The number of treatment levels the free variant always opens (0 to 4).</summary>
    public const int FreeVariantLevels = 5;

    public const string Splash = "SplashScene";
    public const string MainMenu = "MainMenu";
    public const string Selection = "selectionScene";
    public const string Loading = "LoadingScene";

    /// <summary>True for the game's own scenes: the four front-end scenes and the seven levels.</summary>
    public static bool IsOwnScene(string scene) =>
        scene is Splash or MainMenu or Selection or Loading || All.Any(l => l.Scene == scene);
}

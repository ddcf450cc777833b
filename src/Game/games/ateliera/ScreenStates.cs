namespace Glamourette.Game;

/// <summary>The screen the stylist game's menu controller is showing.</summary>
public enum ScreenStates
{
    LevelSelection,
    ModelScreen,
    MainMenu,
    VsScreen,
    Gameplay,
    isDialogue,
    PreviewScreen,
    SubmitScreen,
    CompletionScreen,
    ChestScreen,
    LoseScreen,
    WinScreen,
    TrophyScreen,
}

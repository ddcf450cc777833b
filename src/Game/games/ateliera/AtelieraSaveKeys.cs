namespace Glamourette.Game;

/// <summary>
/// The stylist game's stored keys with the value each reads as when absent. "Coins", "IsRated",
/// "GuideCompleted" and "Vibration" share the one key space with the hub and other games.
/// </summary>
public static class AtelieraSaveKeys
{
    public const string Coins = "Coins";
    public const int CoinsDefault = 500;
    public const string Keys = "Keys";
    public const string Trophies = "Trophies";
    public const int TrophyCap = 30;
    public const string CurrentCharacter = "CurrentCharacter";
    public const string CurrentAvatar = "CurrentAvatar";
    public const string PlayerName = "PlayerName";
    public const string GamesPlayed = "GamesPlayed";
    public const string GamesWon = "GamesWon";
    public const string HighScore = "HighScore";
    public const string Music = "Music";
    public const string Sounds = "Sounds";
    public const string Vibration = "Vibration";
    /// <summary>Music, sounds and vibration read as on (1) when absent.</summary>
    public const int SwitchDefault = 1;
    public const string GuideCompleted = "GuideCompleted";
    public const string GuideState = "GuideState";
    public const string SaveCurrentState = "SaveCurrentState";
    public const string ResetTut = "ResetTut";
    public const string Theme1 = "Theme_1";
    public const string Theme2 = "Theme_2";
    public const string Theme3 = "Theme_3";
    public const string WeddingPlayed = "WeddingPlayed";
    public const string AmericanPlayed = "AmericanPlayed";
    public const string FirstTimePlaying = "Ateliera_FirstTime_Playing";
    public const string TutorialFinished = "TutorialFinished";
    public const string IsRated = "IsRated";
    public const string NameEntered = "NameEntered";
    public const string GameoverSlider = "GameoverSlider";
    public const string MapScrollerValue = "MapScrollerValue";
    public const string CharacterShuffleCount = "CharacterShuffleCount";
    public const string ShuffleBgCount = "ShuffleBgCount";
    public const string VarientB = "Ateliera_VarientB";
    public const string RemoveAdsOnly = "RemoveAdsOnly";
    public const string UnlockAll = "UnlockAll";
    public const string OldPanel = "Old_Panel";
    public const string FreeHand = "freeHand";
    public const string FreeHandABTesting = "freeHandABTesting";
    // the nail game's first-run keys, seeded by the holder
    public const string Candy = "candy";
    public const string LevelName = "levelName";
    public const string LevelName1 = "levelName1";
}

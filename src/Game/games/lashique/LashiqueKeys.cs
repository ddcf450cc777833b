/*
 * Holds the names under which the game's progress and flags are stored, and reads a stored level
 * number back within a valid range. The strings are what saved values are found by, so changing
 * one leaves existing saves unread.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye and lip game's stored keys, in one place.</summary>
public static class LashiqueKeys
{
    public const string NextPlay = "nextPlay";
    public const string LevelNumber = "LevelNumber";
    public const string FirstTime = "FirstTime";
    public const string UnlockAll = "UnlockAll";
    public const string AfterCompletionAbTest = "Lashique_AfterCompletion_ABTest";
    public const string LipAfterCompletionAbTest = "Poutique_AfterCompletion_ABTest";
    public const string EyeFirstTimePlaying = "Lashique_FirstTime_Playing";
    public const string LipFirstTimePlaying = "Poutique_FirstTime_Playing";
    public const string FirstLevel = "firstLevel";
    /// <summary>
    /// The text differs from the constant's name; keep it exactly as stored.
    /// </summary>
    public const string LevelChange = "LevelChnage";
    public const string FaceUnlock = "faceUnlock";
    public const string PlayCount = "PlayCount";
    public const string CurrentCounter = "CurrentCounter";
    public const string PunchLineTest = "IsPunchLineTest";
    public const string MusicChangeTest = "IsMusicChangeTest";
    public const string FaceVideo = "FaceVideo";
    public const string HandIndicatorShown = "HandIndicatorShown";
    public const string Ftue = "FTUE";
    public const string IdleScreenAdTest = "IsIdleScreenAdTest";
    public const string Hand1 = "hand1", Hand2 = "hand2";
    public const string EnterGame = "enterGame";
    public const string RewardPanelAfter5Levels = "RewardPanelAfter5Levels";
    public const string ThreeColumnAbTest = "IsThreeColmVairentAbTest";
    public const string ScrollPosition = "ScrollPosition_";

    /// <summary>A stored level from 1 to <paramref name="cap"/>; anything else is level 1 with a log line.</summary>
    public static int Level(string key, int cap)
    {
        // A key not stored yet reads as 1, so a first run passes the check without a warning.
        int n = Prefs.GetInt(key, 1);
        // With a cap of 20, 20 is returned as is, while 0 and 21 fall through to level 1.
        if (n >= 1 && n <= cap) return n;
        // The stored number is not corrected here, so each later read warns again until a valid
        // level is saved.
        Log.Warning($"Stored {key} {n} is outside 1..{cap}; level 1");
        return 1;
    }
}

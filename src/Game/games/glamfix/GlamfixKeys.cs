namespace Glamourette.Game;

/// <summary>
/// The stored-preference keys of the make-over game and its pet levels, all ints unless said
/// (an absent key reads 0). The sound, vibration and progress keys are shared with the doll
/// game's cleaning scene, in the same key space.
/// </summary>
public static class GlamfixKeys
{
    /// <summary>0 sound on, 1 off; 0 again at every entry into the game.</summary>
    public const string SoundDisabled = "IsGameSoundDisable";
    /// <summary>0 vibration on, 1 off; 0 again at every entry. Every vibration of the game needs 0.</summary>
    public const string VibrationDisabled = "IsGameVibrationDisable";
    /// <summary>Progress 0 to 7: +1 after each completed level until 7 (every level done once).</summary>
    public const string CurrentLevel = "currentlyPlayedLevel";

    /// <summary>The stored progress kept to 0..7 (a value outside reads as the nearest end, with one warning a run).</summary>
    public static int Progress() => Glamourette.Engine.Prefs.GetIntInRange(CurrentLevel, 0, 0, GlamfixLevels.AllCompleted);
    /// <summary>1 once the progress is 7 and a next button has looped.</summary>
    public const string FirstLoopCompleted = "isGameFirstLoopCompleted";
    /// <summary>Guards the selection's one-time debug seed.</summary>
    public const string SelectionFirstTime = "isLevelSelectionFirstTime";
    /// <summary>Level-sequence variant; 1 at every entry: the selection's intro and lock shakes, the levels' event names.</summary>
    public const string LevelsSequence = "levelsSeqABTest";
    /// <summary>Written by the hub: 1 goes straight into the first level and gives rewarded items without a video.</summary>
    public const string VariantB = "GlamfixASMR_VarientB";
    /// <summary>0 until the first completed dress-up: levels hide back and settings, the first level end goes to the selection.</summary>
    public const string FirstTimePlaying = "GlamfixASMR_FirstTime_Playing";

    // Also in the same key space: a grid item's scene-object name = 1 once its video unlocked it;
    // a draggable's id + "X"/"Y" (floats) and a drop panel's id + "&&" + item number (strings) for
    // saved positions and panel contents.
}

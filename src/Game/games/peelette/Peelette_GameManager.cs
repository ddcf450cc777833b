using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The story day controller's shared state: the story state, the day number and the two
/// settings events the sound manager listens to. The day itself is built on top of these.
/// </summary>
public sealed class Peelette_GameManager : Behaviour
{
    public const string StateKey = "CurrentLevelState";

    /// <summary>The story state (0 = day 1).</summary>
    public static int gameStates;
    /// <summary>The story day shown to the player (1-based).</summary>
    public static int levelNum = 1;

    /// <summary>Raised with true when music was just switched off, false when switched on.</summary>
    public static event Action<bool>? OnMusicToggle;
    /// <summary>Raised with true when effects were just switched off, false when switched on.</summary>
    public static event Action<bool>? OnSoundAudioToggle;

    /// <summary>The day of each story state 0 to 16; later states keep the day as it is.</summary>
    private static readonly int[] DayOfState = [1, 2, 3, 3, 4, 5, 6, 7, 8, 8, 9, 9, 10, 11, 11, 12, 13];

    /// <summary>The day of a state, or null when the state leaves the day unchanged.</summary>
    public static int? DayFor(int state) => state >= 0 && state < DayOfState.Length ? DayOfState[state] : null;

    public static void RaiseMusicToggle(bool muted) => OnMusicToggle?.Invoke(muted);

    public static void RaiseSoundToggle(bool muted) => OnSoundAudioToggle?.Invoke(muted);

    internal static void ResetStatics()
    {
        gameStates = 0;
        levelNum = 1;
        OnMusicToggle = null;
        OnSoundAudioToggle = null;
    }
}

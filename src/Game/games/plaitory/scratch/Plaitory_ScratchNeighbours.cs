using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What the salon's scratch card and its eye-lash step ask of the other games whose scenes carry them.
/// Each game fills its answers when its module registers; until then the answers are safe: no tool
/// held, the tattoo's scratch step not completed, nothing to disable or count, sounds played plainly,
/// vibration through the platform's vibrator, scenes loaded plainly by name.
/// </summary>
public static partial class Plaitory_ScratchNeighbours
{
    private static Func<SceneObject?, bool>? toolHeld;
    private static Func<bool>? tattooScratchCompleted;
    private static Action<SceneObject?>? stopTool, playSound, stopOwnStep;
    private static Action? dialogClosed;
    private static Action<float, float>? countStep;
    private static Func<SceneObject?>? stepCounter;
    private static Action<long>? vibrate;
    private static Action<string>? fadeLoad;

    /// <summary>Whether the eye step's drag tool on this object is held.</summary>
    public static Func<SceneObject?, bool> IsToolHeld
    {
        get => toolHeld ?? (_ => false);
        set => toolHeld = value;
    }

    /// <summary>Whether the tattoo level has finished its scratch step (the card then reads no input).</summary>
    public static Func<bool> IsTattooScratchCompleted
    {
        get => tattooScratchCompleted ?? (() => false);
        set => tattooScratchCompleted = value;
    }

    /// <summary>Stops a brush being dragged and turned (its game's drag and rotate components).</summary>
    public static Action<SceneObject?> StopToolDrag
    {
        get => stopTool ?? (_ => { });
        set => stopTool = value;
    }

    /// <summary>Tells the host game no dialog is open, so its tools may be dragged.</summary>
    public static Action CloseDialog
    {
        get => dialogClosed ?? (() => { });
        set => dialogClosed = value;
    }

    /// <summary>Plays an object's audio source through the host game's sound switch.</summary>
    public static Action<SceneObject?> PlaySound
    {
        get => playSound ?? PlainPlay;
        set => playSound = value;
    }

    /// <summary>Counts one finished step on the host game's step counter, from a world point.</summary>
    public static Action<float, float> UpdateTasks
    {
        get => countStep ?? ((_, _) => { });
        set => countStep = value;
    }

    /// <summary>The host game's step counter's object (null when there is none).</summary>
    public static Func<SceneObject?> TaskCounter
    {
        get => stepCounter ?? (() => null);
        set => stepCounter = value;
    }

    /// <summary>Vibrates for the given milliseconds.</summary>
    public static Action<long> Vibrate
    {
        get => vibrate ?? VibrationBridge.Vibrate;
        set => vibrate = value;
    }

    /// <summary>Loads a scene by name through the host game's fading loader.</summary>
    public static Action<string> LoadScene
    {
        get => fadeLoad ?? (name => SceneLoader.LoadScene(name));
        set => fadeLoad = value;
    }

    /// <summary>Disables the host game's own scratch-step component on an object.</summary>
    public static Action<SceneObject?> StopOwnStep
    {
        get => stopOwnStep ?? (_ => { });
        set => stopOwnStep = value;
    }

    private static void PlainPlay(SceneObject? obj)
    {
        if (EngineObject.Alive(obj) && obj.GetComponent<AudioSource>() is { } a && !a.isPlaying) a.Play();
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's state that the nail scenes' shared buttons also use: its sound switch,
/// its dialog flag, the two flags the home and selection buttons set, and its sound helper.
/// </summary>
public static class Lashique_AppController
{
    /// <summary>Sound effects on; nothing in the game turns it off.</summary>
    public static bool isSound = true;
    /// <summary>A dialog, overlay or intro is open.</summary>
    public static bool IsDialog;
    /// <summary>Set by the home buttons and the mini selection; nothing reads them.</summary>
    public static bool VideoAdCall, AdIntsCall;

    public static void ResetStatics()
    {
        isSound = true;
        IsDialog = false;
        VideoAdCall = false;
        AdIntsCall = false;
    }

    /// <summary>Plays the object's own source when sound is on and the source is idle (active or not).</summary>
    public static void soundCheck(SceneObject? obj) => OwnSound.Play(obj, isSound, requireActive: false);

    /// <summary>Plays the object's own source from the start when sound is on.</summary>
    public static void soundCheckPlayoneshot(SceneObject? obj) => OwnSound.Restart(obj, isSound);

    /// <summary>Stops the object's own source when sound is on.</summary>
    public static void soundCheck1(SceneObject? obj) => OwnSound.Stop(obj, isSound);
}

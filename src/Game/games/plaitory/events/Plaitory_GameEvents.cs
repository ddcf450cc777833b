using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's level reporter: starts a level (which becomes <see cref="Plaitory_GameManager.LevelName"/>),
/// completes it, and sends the item events of its scene's buttons.
/// </summary>
public sealed partial class Plaitory_GameEvents : Behaviour
{
    public string ProgressionStartEvent = "";
    public bool isPrgessionStart;
    public bool isProgressionComplete;

    protected override void OnStart()
    {
        if (isPrgessionStart) ProgerssionStart(ProgressionStartEvent);
    }

    protected override void OnDisabled() => ProgressionComplete();

    /// <summary>Starts the named level: it becomes the level name, then its Start is reported.</summary>
    public static void ProgerssionStart(string name)
    {
        SetLevel(name);
        Plaitory_Route.Report(name, "Start");
    }

    /// <summary>Completes the named level (the name given is the one sent).</summary>
    public static void ProgerssionCommplete(string name) => Plaitory_Route.Report(name, "Complete");

    public void ProgressionComplete()
    {
        if (isProgressionComplete) Plaitory_Route.Report(Plaitory_Route.LevelName, "Complete");
    }

    /// <summary>[level, item]: the level-wise scene element is never set, so it is left out.</summary>
    public static void SubmitEvents(string name) => Plaitory_Route.Report(Plaitory_Route.LevelName, NoBlanks(name));

    public static void SubmitEventsSingle(string name) => Plaitory_Route.Report(SceneLoader.ActiveSceneName, NoBlanks(name));

    public static void ProgerssionWithChild(string name) => Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, name);

    public static void ProgerssionWithChildSpa(string name) => ByFlag(name, Plaitory_Keys.SpaEnd);
    public static void ProgerssionWithChildEyeMask(string name) => ByFlag(name, Plaitory_Keys.EyeMaskUnlockBtn);
    public static void ProgerssionWithChildClean(string name) => ByFlag(name, Plaitory_Keys.FaceClean);
    public static void ProgerssionWithChildFaceMask(string name) => ByFlag(name, Plaitory_Keys.MaskRemoval);
    public static void ProgerssionWithChildPimple(string name) => ByFlag(name, Plaitory_Keys.SpotdotRemoval);
    public static void ProgerssionWithChildScareTreatment(string name) => ByFlag(name, Plaitory_Keys.ScareRemoval);

    private static void ByFlag(string name, string flag) =>
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, Prefs.GetInt(flag) == 1 ? name : "Complete");

    public static string NoBlanks(string name) => (name ?? "").Replace(" ", "", StringComparison.Ordinal);

    private static void SetLevel(string name)
    {
        var gm = Plaitory_GameManager.instance;
        if (Alive(gm)) gm.LevelName = name;
    }
}

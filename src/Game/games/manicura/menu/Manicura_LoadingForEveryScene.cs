using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The overlay shown while a nail scene opens: it holds the scene's dialogs and hides the "band"
/// while it shows. In the play scene (<see cref="MatchScene"/>) it also places the current level,
/// from its template or the first level's, and then closes.
/// </summary>
public sealed partial class Manicura_LoadingForEveryScene : Behaviour
{
    public const string LevelFolder = "Manicura/03 Level/";
    public const string SpecialFolder = "Manicura/03 Level/Special/";
    public const string FallbackLevel = "Manicura/03 Level/01 puppy";

    public bool MatchScene;

    /// <summary>The level object placed in this scene, when one was.</summary>
    public SceneObject? Level { get; private set; }

    private SceneObject? band;

    public static string PathOf(string? levelName, bool special) => (special ? SpecialFolder : LevelFolder) + levelName;

    /// <summary>The name of the level the play scene's overlay places: the current level's, or the first level's when it has no template.</summary>
    public static string PlacedLevel()
    {
        string? name = Manicura_AppController.levelName;
        return Runtime.Current.Resources.Has(PathOf(name, Manicura_AppController.specialLevel)) ? name! : FallbackLevel[LevelFolder.Length..];
    }

    protected override void OnEnabled()
    {
        if (SceneLoader.ActiveSceneName == ManicuraScenes.Splash) return;
        Manicura_AppController.IsDialog = true;
        Manicura_AppController.IsSetTopBanner = false;
        band = SceneObject.Find("band");
        if (Alive(band)) band.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (SceneLoader.ActiveSceneName == ManicuraScenes.Splash) return;
        Manicura_AppController.IsDialog = false;
        Manicura_AppController.IsSetTopBanner = true;
        if (Alive(band)) band.SetActive(true);
    }

    protected override void OnStart()
    {
        if (MatchScene) PlaceLevel();
    }

    private void PlaceLevel()
    {
        try
        {
            string path = PathOf(Manicura_AppController.levelName, Manicura_AppController.specialLevel);
            var template = Resources.Load<Prefab>(path);
            if (template is not null) Level = template.Create();
            else
            {
                Log.Warning($"No level template at '{path}'; the first level opens instead");
                var fallback = Resources.Load<Prefab>(FallbackLevel);
                if (fallback is not null) Level = fallback.Create();
            }
            if (Alive(Level))
            {
                var scaler = Level.GetComponent<CanvasScaler>();
                if (scaler is not null) scaler.referenceResolution = new Vector2(720, 1280);
                var canvas = Level.GetComponent<Canvas>();
                if (canvas is not null) canvas.worldCamera = Camera.main;
                var first = Level.transform.childCount > 0 ? Level.transform.GetChild(0) : null;
                if (first is not null && first.childCount > 1) first.GetChild(1).sceneObject.AddComponent<Manicura_BgChange>();
                ManicuraPlayScene.Link(Level);
            }
            else Log.Error($"No level template at '{path}' nor at '{FallbackLevel}'; the play scene has no level");
            FlaseMe();
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    /// <summary>Closes the overlay.</summary>
    public void FlaseMe() => sceneObject.SetActive(false);
}

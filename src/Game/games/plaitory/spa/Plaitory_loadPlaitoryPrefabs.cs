using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The spa scene's style loader: places the template of the stored style at the origin (free
/// style goes on to its own scene) and reports the spa scene's Start.
/// </summary>
public sealed partial class Plaitory_loadPlaitoryPrefabs : Behaviour
{
    public const string Folder = "PlaitoryPrefabs/";

    /// <summary>The placed template, when one was placed.</summary>
    public SceneObject? placed;

    protected override void OnStart()
    {
        Plaitory_Route.HideMrec();
        Invoke(nameof(BigBanners_Off_Initially), 0.5f);
        Invoke(nameof(BigBanners_Off_Initially), 1f);
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        if (style == 0) Plaitory_Route.Switch(Plaitory_Scenes.FreeStyle);
        else if (TemplatePath(style) is { } path) placed = Place(path);
        else Log.Warning($"Plaitory: no template for style {style}; the spa scene goes on without one");
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "Start");
    }

    public void BigBanners_Off_Initially() => Plaitory_Route.HideMrec();

    /// <summary>The template of a style: 1 and 2 are templates 7 and 8, 3 to 8 are templates 1 to 6; null for any other.</summary>
    public static string? TemplatePath(int style) => style switch
    {
        1 => Folder + "Plaitory_7",
        2 => Folder + "Plaitory_8",
        3 => Folder + "Plaitory_1",
        4 => Folder + "Plaitory_2",
        5 => Folder + "Plaitory_3",
        6 => Folder + "Plaitory_4",
        7 => Folder + "Plaitory_5",
        8 => Folder + "Plaitory_6",
        _ => null,
    };

    /// <summary>Instantiates a template at the origin, unscaled and active; null (logged) when the path is unknown.</summary>
    public static SceneObject? Place(string path)
    {
        var template = Resources.Load<Prefab>(path);
        if (template is null)
        {
            Log.Warning("Plaitory: template " + path + " is missing");
            return null;
        }
        var obj = template.Create();
        obj.transform.position = Vector3.zero;
        obj.transform.localScale = Vector3.one;
        obj.SetActive(true);
        return obj;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The braiding scene until plaiting is built: shows the stored style's template.</summary>
public sealed class Plaitory_BraidPlaceholder : Behaviour
{
    public SceneObject? placed;

    protected override void OnStart()
    {
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        if (Plaitory_loadPlaitoryPrefabs.TemplatePath(style) is { } path) placed = Plaitory_loadPlaitoryPrefabs.Place(path);
        else Log.Warning($"Plaitory: no template for style {style}");
    }
}

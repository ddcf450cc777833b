using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A loaded content bundle: one downloadable game's scene set. The scenes are those of the build
/// whose names start with the game's prefix ("Plaitory_", "Tressory_", …), so a game that is not
/// built yet arrives as a bundle without scenes.
/// </summary>
public sealed class AssetBundle
{
    private readonly string[] scenes;

    private AssetBundle(string name, string location, string[] scenes)
    {
        this.name = name;
        this.location = location;
        this.scenes = scenes;
    }

    public string name { get; }

    /// <summary>Where the delivered files are.</summary>
    public string location { get; }

    public bool isUnloaded { get; private set; }

    public string[] GetAllScenePaths() => (string[])scenes.Clone();

    public bool HasScene(string sceneName) => !isUnloaded && Array.IndexOf(scenes, sceneName) >= 0;

    /// <summary>Lets go of the bundle (its scenes can no longer be opened through it).</summary>
    public void Unload(bool unloadAllLoadedObjects)
    {
        _ = unloadAllLoadedObjects;
        isUnloaded = true;
    }

    /// <summary>The bundle of a delivered pack, or null when the delivery gave no files.</summary>
    public static AssetBundle? Open(string bundleName, string scenePrefix, string? location)
    {
        if (string.IsNullOrEmpty(location)) return null;
        var scenes = Runtime.Current.Scenes.Entries
            .Where(e => e.Name.StartsWith(scenePrefix, StringComparison.Ordinal))
            .Select(e => e.Name)
            .ToArray();
        return new AssetBundle(bundleName, location, scenes);
    }
}

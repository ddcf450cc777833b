using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level's title shows only while the character stands where the scene put it: as soon as a
/// framing moves or zooms the character (a tool's close-up, a grid item, the finished look) the
/// title's text goes, so it is never drawn over the character; it comes back when the character is
/// back in place. Only the text is switched, so whoever hides the title's object (the complete
/// screen) still decides.
/// </summary>
public sealed class GlamfixTitleWhileFramed : Behaviour
{
    public Text? title;

    /// <summary>The character's holders that framings move.</summary>
    public List<Transform> framed = new();

    private readonly List<(Vector3 Position, Vector3 Scale)> rest = new();

    protected override void OnStart()
    {
        rest.Clear();
        foreach (var t in framed) rest.Add(Alive(t) ? (t.localPosition, t.localScale) : default);
        Apply();
    }

    protected override void OnLateUpdate() => Apply();

    /// <summary>Whether any holder has left its place (beyond a pixel) or its size.</summary>
    public bool IsFramed()
    {
        for (int i = 0; i < framed.Count && i < rest.Count; i++)
        {
            var t = framed[i];
            if (!Alive(t)) continue;
            if ((t.localPosition - rest[i].Position).magnitude > 1f) return true;
            if ((t.localScale - rest[i].Scale).magnitude > 0.005f) return true;
        }
        return false;
    }

    private void Apply()
    {
        if (!Alive(title)) return;
        bool show = !IsFramed();
        if (title.enabled != show) title.enabled = show;
    }

    /// <summary>Watches the given holders for the title of a level's interface (its "LevelName" object).</summary>
    public static GlamfixTitleWhileFramed? Add(RectTransform levelUi, params SceneObject?[] holders)
    {
        var text = levelUi.Find("LevelName")?.sceneObject.GetComponentInChildren<Text>(true);
        if (text is null) return null;
        var watcher = levelUi.sceneObject.AddComponent<GlamfixTitleWhileFramed>();
        watcher.title = text;
        foreach (var h in holders.Distinct())
            if (h is not null) watcher.framed.Add(h.transform);
        return watcher;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level's title shows only while the character stands where the scene put it: as soon as a
/// framing moves or zooms the character (a tool's close-up, a grid item, the finished look) the
/// title's text goes, so it is never drawn over the character; it comes back when the character is
/// back in place. Only the text is switched, so whoever hides the title's object (the complete
/// screen) still decides. While framed, a rolled towel also lies across the character's lower edge,
/// so a body that ends inside the screen (in place it ends behind the counter) never shows a
/// straight cut.
/// </summary>
public sealed partial class GlamfixTitleWhileFramed : Behaviour
{
    public Text? title;

    /// <summary>The character's holders that framings move.</summary>
    public List<Transform> framed = new();

    /// <summary>Shown only while the character is framed (the towel over its lower edge).</summary>
    public List<SceneObject> whileFramed = new();

    public const string TowelName = "framedTowel";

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
        bool isFramed = IsFramed();
        // the complete screen (which hides the title's object) frames the character its own way
        bool towel = isFramed && (!Alive(title) || title.sceneObject.activeInHierarchy);
        foreach (var o in whileFramed)
            if (Alive(o) && o.activeSelf != towel) o.SetActive(towel);
        if (!Alive(title)) return;
        if (title.enabled == isFramed) title.enabled = !isFramed;
    }

    /// <summary>
    /// Watches the given holders for the title of a level's interface (its "LevelName" object); with
    /// <paramref name="towelUnder"/>, the character's box, a towel across its lower edge shows while framed.
    /// </summary>
    public static GlamfixTitleWhileFramed Add(RectTransform levelUi, RectTransform? towelUnder, params SceneObject?[] holders)
    {
        var watcher = levelUi.sceneObject.AddComponent<GlamfixTitleWhileFramed>();
        watcher.title = levelUi.Find("LevelName")?.sceneObject.GetComponentInChildren<Text>(true);
        foreach (var h in holders.Distinct())
            if (h is not null) watcher.framed.Add(h.transform);
        if (towelUnder is not null)
        {
            // the towel picture's roll lies along the bottom tenth of its box: the roll straddles the box's lower edge
            float w = towelUnder.sizeDelta.x;
            var rt = Ui.Rect(towelUnder, TowelName, new Vector2(0.5f, 0f), new Vector2(0, -w * 0.06f), new Vector2(w * 1.1f, w), new Vector2(0.5f, 0f));
            Ui.Picture(rt, GlamfixFootArt.Towel());
            rt.sceneObject.SetActive(false);
            watcher.whileFramed.Add(rt.sceneObject);
        }
        return watcher;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// A painted layer of a UI level, seen only through the sprite masks of its mask cells (the UI
/// form of a sprite set to show inside masks). The layer's own image holds the whole picture; for
/// each cell a round window under the layer holds the same picture lined up with it, and shows
/// while that cell's sprite mask is enabled. With <see cref="maskInteraction"/> set to none the
/// whole picture shows. The windows take the layer image's alpha, so fading the layer fades them.
/// </summary>
public sealed partial class UiMaskedLayer : Behaviour
{
    private readonly List<(SpriteMask Cell, SceneObject Window, Image Picture)> windows = new();

    public SpriteMaskInteraction maskInteraction { get; set; } = SpriteMaskInteraction.VisibleInsideMask;

    /// <summary>The cells' windows, in the order they were added.</summary>
    public int WindowCount => windows.Count;

    /// <summary>
    /// Adds a window for a cell at a position of the layer's rect (its centre as origin), of a
    /// diameter, cut to the shape's texels.
    /// </summary>
    public void AddWindow(SpriteMask cell, Vector2 at, float diameter, Texture2D shape)
    {
        var layer = (RectTransform)transform;
        var whole = GetComponent<Image>();
        var window = Ui.Rect(layer, "window_" + windows.Count, new Vector2(0.5f, 0.5f), at, new Vector2(diameter, diameter));
        var mask = window.sceneObject.AddComponent<Mask>();
        mask.showMaskGraphic = false;
        Ui.Picture(window, shape);
        var size = layer.rect.size;
        var inner = Ui.Rect(window, "picture", new Vector2(0.5f, 0.5f), -at, size);
        var picture = Ui.Picture(inner, whole?.mainTexture);
        window.sceneObject.SetActive(false);
        windows.Add((cell, window.sceneObject, picture));
    }

    /// <summary>
    /// Adds a soft dab for a cell instead of a window: a picture (a soft round brush mark, tinted)
    /// that shows while the cell is revealed, for layers whose colour has no edge of its own.
    /// </summary>
    public void AddDab(SpriteMask cell, Vector2 at, float diameter, Texture2D dab, Color tint)
    {
        var rt = Ui.Rect((RectTransform)transform, "dab_" + windows.Count, new Vector2(0.5f, 0.5f), at, new Vector2(diameter, diameter));
        var picture = Ui.Picture(rt, dab, tint);
        rt.sceneObject.SetActive(false);
        windows.Add((cell, rt.sceneObject, picture));
        tints.Add(picture, tint.a);
    }

    private readonly Dictionary<Image, float> tints = new();

    protected override void OnLateUpdate() => Sync();

    /// <summary>Shows the whole picture or the windows of the revealed cells, at the layer's alpha.</summary>
    public void Sync()
    {
        var whole = GetComponent<Image>();
        bool all = maskInteraction == SpriteMaskInteraction.None;
        if (Alive(whole)) whole.enabled = all;
        float alpha = Alive(whole) ? whole.color.a : 1f;
        foreach (var (cell, window, picture) in windows)
        {
            bool show = !all && Alive(cell) && cell.enabled && cell.sceneObject.activeInHierarchy;
            if (!Alive(window)) continue;
            if (window.activeSelf != show) window.SetActive(show);
            float a = tints.TryGetValue(picture, out float own) ? own * alpha : alpha;
            if (show && picture.color.a != a) picture.color = new Color(picture.color.r, picture.color.g, picture.color.b, a);
        }
    }
}

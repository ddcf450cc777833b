/*
 * Makes the cameras, canvases and UI objects of a scene in code. A UI element starts as a
 * rectangle from Rect or Stretch; Picture or Label then adds its graphic to that same object, and
 * PillButton runs the whole chain. No state is held between calls, so callers keep the returned
 * component to configure or wire it further.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Small building blocks for scene builders: cameras, canvases, panels, pictures and labels.</summary>
public static class Ui
{
    /// <summary>
    /// The orthographic size is half the visible height in world units: 9.6 shows 19.2 units, or
    /// 1920 reference pixels at 100 a unit.
    /// </summary>
    public static Camera MainCamera(Color background, float orthographicSize = 9.6f)
    {
        var obj = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        obj.transform.position = new Vector3(0, 0, -10);
        var cam = obj.AddComponent<Camera>();
        cam.orthographic = true;
        cam.orthographicSize = orthographicSize;
        cam.backgroundColor = background;
        return cam;
    }

    /// <summary>A screen-overlay canvas scaled from a reference resolution.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0, float refWidth = 1080, float refHeight = 1920, float match = 0.5f)
    {
        var obj = new SceneObject(name, ui: true) { layer = 5 };
        var canvas = obj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.ScreenSpaceOverlay;
        canvas.sortingOrder = sortingOrder;
        var scaler = obj.AddComponent<CanvasScaler>();
        scaler.uiScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.referenceResolution = new Vector2(refWidth, refHeight);
        scaler.matchWidthOrHeight = match;
        return canvas;
    }

    /// <summary>A UI object under a parent, placed by anchors (0..1), pivot and size in reference pixels.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var obj = new SceneObject(name, ui: true) { layer = 5 };
        var rt = (RectTransform)obj.transform;
        // The parent comes first and the position last, because anchoredPosition is measured from
        // the anchors and pivot set in between.
        rt.SetParent(parent, false);
        // Both anchors share one point, so the size stays fixed when the parent's changes.
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A UI object stretched over its parent with insets (left, bottom, right, top).</summary>
    public static RectTransform Stretch(Transform parent, string name, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var obj = new SceneObject(name, ui: true) { layer = 5 };
        var rt = (RectTransform)obj.transform;
        rt.SetParent(parent, false);
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = new Vector2(left, bottom);
        // This offset is measured from the parent's top right corner, so insets turn negative: 20
        // on the right becomes -20.
        rt.offsetMax = new Vector2(-right, -top);
        return rt;
    }

    /// <summary>
    /// A null texture leaves the sprite unset and only the tint colours the rectangle, as for the
    /// showcase's scrollbar. Raycasts are off unless asked for, so decoration does not catch
    /// presses meant for what lies behind.
    /// </summary>
    public static Image Picture(RectTransform rt, Texture2D? texture, Color? tint = null, bool raycast = false)
    {
        var img = rt.sceneObject.AddComponent<Image>();
        if (texture is not null) img.sprite = Sprite.Create(texture);
        img.color = tint ?? Color.white;
        img.raycastTarget = raycast;
        return img;
    }

    public static Text Label(RectTransform rt, string text, int size, Color color, TextAnchor align = TextAnchor.MiddleCenter, bool bold = false)
    {
        var t = rt.sceneObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = align;
        t.raycastTarget = false;
        if (bold) t.fontStyle = FontStyle.Bold;
        return t;
    }

    /// <summary>A pill button with a centred label; bind its click with <see cref="OnClick"/>.</summary>
    public static Button PillButton(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color color, int fontSize = 56)
    {
        var rt = Rect(parent, name, anchor, position, size);
        // The image has to take raycasts itself, since Label turns them off for the text on top.
        var img = Picture(rt, UiArt.Button(color, (int)size.x / 2, (int)size.y / 2), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        // The bottom inset exceeds the top one by 8, which lifts the label's centre by 4.
        var text = Label(Stretch(rt, "Text", 20, 14, 20, 6), label, fontSize, Color.white, bold: true);
        // A long label shrinks to fit, at most to half the size: 56 may fall to 28.
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = fontSize;
        text.resizeTextMinSize = fontSize / 2;
        return button;
    }

    /// <summary>Binds a click handler as the scene authored it (it survives RemoveAllListeners).</summary>
    public static void OnClick(Transform button, Action handler)
    {
        var b = button.sceneObject.GetComponent<Button>() ?? throw new InvalidOperationException($"'{button.name}' has no button");
        b.onClick.AddAuthoredListener(handler);
    }
}

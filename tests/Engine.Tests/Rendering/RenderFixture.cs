/*
 * Sets up the runtime and the small scenes that the rendering tests share, and turns the result
 * into values that are easy to compare. A test creates the fixture first, adds cameras, canvases,
 * sprites or UI through the helpers, calls Build, and reads the returned list with Box or Ids.
 * Scene objects and RenderWorld are not handed the runtime, so the fixture has to exist before
 * they are used.
 */
namespace Glamourette.Engine.Tests.Rendering;

/// <summary>A fresh runtime with helpers to build cameras, canvases, sprites and UI, and to read the render list.</summary>
internal sealed class RenderFixture
{
    public RenderFixture(float width = 1080, float height = 1920)
    {
        Runtime = new Runtime();
        Runtime.Scenes.SetScreenSize(new Vector2(width, height));
        White = new Texture2D(4, 4, "white");
        White.Fill(new Color32(255, 255, 255, 255));
    }

    public Runtime Runtime { get; }
    public Texture2D White { get; }

    /// <summary>
    /// With the default size of 5 the view is 10 units high, which on the default 1920 pixel screen
    /// makes 192 pixels per unit. Many expected values in the tests rest on this.
    /// </summary>
    public Camera MainCamera(float orthoSize = 5f, Vector3? position = null)
    {
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        o.transform.position = position ?? new Vector3(0, 0, -10);
        var cam = o.AddComponent<Camera>();
        cam.orthographicSize = orthoSize;
        return cam;
    }

    public Canvas Canvas(string name = "Canvas", RenderMode mode = RenderMode.ScreenSpaceOverlay, Vector2? reference = null,
        float match = 0, int order = 0, Camera? camera = null)
    {
        var o = new SceneObject(name, ui: true);
        var c = o.AddComponent<Canvas>();
        c.renderMode = mode;
        c.sortingOrder = order;
        c.worldCamera = camera;
        var s = o.AddComponent<CanvasScaler>();
        // Without a reference the screen size itself is used, so the scale factor is 1 and UI
        // units equal pixels.
        s.referenceResolution = reference ?? Runtime.Scenes.ScreenSize;
        s.matchWidthOrHeight = match;
        // Comes after the mode, camera and scaler values are set, so that the canvas is placed
        // with them.
        c.Place();
        return c;
    }

    public static RectTransform Ui(string name, Transform parent, Vector2 size, Vector2? position = null)
    {
        var o = new SceneObject(name, ui: true);
        // Passing false keeps the local values instead of the world position; size and position
        // are then set relative to the new parent.
        o.transform.SetParent(parent, false);
        var rt = o.rectTransform!;
        rt.sizeDelta = size;
        rt.anchoredPosition = position ?? Vector2.zero;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 size, Vector2? position = null, Color? color = null)
    {
        var rt = Ui(name, parent, size, position);
        var img = rt.sceneObject.AddComponent<Image>();
        img.color = color ?? Color.white;
        return img;
    }

    /// <summary>
    /// The defaults give a sprite one world unit wide and high with its pivot in the middle. Each
    /// call makes a new texture, so sprites can be told apart by it. The type is written as
    /// Engine.Sprite because this method has the same name.
    /// </summary>
    public Sprite Sprite(int w = 100, int h = 100, float ppu = 100f) =>
        Engine.Sprite.Create(new Texture2D(w, h, "tex"), new Rect(0, 0, w, h), new Vector2(0.5f, 0.5f), ppu);

    public SpriteRenderer SpriteAt(string name, Vector3 position, Color color, string layer = "Default", int order = 0)
    {
        var o = new SceneObject(name);
        o.transform.position = position;
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = Sprite();
        r.color = color;
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    public RenderList Build()
    {
        RenderWorld.Ensure().Build();
        // Returns the runtime's list itself, not a copy made here.
        return Runtime.RenderList;
    }

    /// <summary>Quads' tints in drawing order, as ids (red channel × 100, rounded).</summary>
    public static List<int> Ids(RenderList list)
    {
        var r = new List<int>();
        // Rounds before the cast, since a red value such as 0.29 times 100 can land just under the
        // whole number and would be cut to 28.
        foreach (var it in list.Items) r.Add((int)MathF.Round(it.Tint.r * 100));
        return r;
    }

    /// <summary>
    /// Counterpart of Ids: id 20 becomes red 0.2 and reads back as 20. Ids should stay between 0
    /// and 100 to remain ordinary colour values.
    /// </summary>
    public static Color Id(int id) => new(id / 100f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Takes the extremes over all four corners, so a mirrored or turned quad still gives a box
    /// with positive width.
    /// </summary>
    public static Rect Box(in DrawItem d) => Rect.MinMax(
        MathF.Min(MathF.Min(d.P0.x, d.P1.x), MathF.Min(d.P2.x, d.P3.x)), MathF.Min(MathF.Min(d.P0.y, d.P1.y), MathF.Min(d.P2.y, d.P3.y)),
        MathF.Max(MathF.Max(d.P0.x, d.P1.x), MathF.Max(d.P2.x, d.P3.x)), MathF.Max(MathF.Max(d.P0.y, d.P1.y), MathF.Max(d.P2.y, d.P3.y)));
}

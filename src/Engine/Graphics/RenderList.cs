namespace Glamourette.Engine;

/// <summary>
/// What the backend draws this frame, back to front, in logical screen pixels (origin
/// bottom-left, <see cref="ScreenSize"/> wide and high).
/// Masked items name a mask set: the union of that set's shapes (quads whose texture alpha above
/// their cut-off marks the shape) limits them to inside or outside, as a stencil would.
/// </summary>
public sealed class RenderList
{
    public Color ClearColor = new(0.12f, 0.1f, 0.16f, 1f);
    public readonly List<DrawItem> Items = new();

    /// <summary>The logical screen the items are placed on.</summary>
    public Vector2 ScreenSize = new(1080, 1920);

    /// <summary>Shapes of all mask sets; a set's shapes are a contiguous range.</summary>
    public readonly List<DrawItem> MaskShapes = new();

    /// <summary>Mask sets by index (index 0 is the empty set): the range of <see cref="MaskShapes"/> they use.</summary>
    public readonly List<MaskSetRange> MaskSets = new() { default };

    /// <summary>Whether some item is left out of screen captures (<see cref="DrawItem.NotCaptured"/>).</summary>
    public bool HasNotCaptured;

    public void Clear()
    {
        HasNotCaptured = false;
        Items.Clear();
        MaskShapes.Clear();
        MaskSets.Clear();
        MaskSets.Add(default);
    }

    public void Quad(Texture2D? texture, Rect screen, Color tint, Rect? uv = null) => Items.Add(new DrawItem
    {
        Kind = DrawKind.Quad,
        Texture = texture,
        Uv = uv ?? new Rect(0, 0, 1, 1),
        P0 = new Vector2(screen.xMin, screen.yMin),
        P1 = new Vector2(screen.xMax, screen.yMin),
        P2 = new Vector2(screen.xMax, screen.yMax),
        P3 = new Vector2(screen.xMin, screen.yMax),
        Tint = tint,
    });

    public void Text(string text, Vector2 topLeft, float size, Color color) => Items.Add(new DrawItem
    {
        Kind = DrawKind.Text,
        Text = text,
        P3 = topLeft,
        FontSize = size,
        PixelHeight = size,
        Baseline = new Vector2(topLeft.x, topLeft.y - size * 0.8f),
        Tint = color,
    });

    /// <summary>
    /// This list as a screen capture sees it: the same items (and mask sets) without those left
    /// out of captures; the list itself when it has none.
    /// </summary>
    public RenderList ForCapture()
    {
        if (!HasNotCaptured) return this;
        var c = new RenderList { ClearColor = ClearColor, ScreenSize = ScreenSize };
        foreach (var item in Items)
            if (!item.NotCaptured) c.Items.Add(item);
        c.MaskShapes.AddRange(MaskShapes);
        c.MaskSets.Clear();
        c.MaskSets.AddRange(MaskSets);
        return c;
    }

    /// <summary>The shapes of a mask set.</summary>
    public ReadOnlySpan<DrawItem> ShapesOf(int maskSet)
    {
        if (maskSet <= 0 || maskSet >= MaskSets.Count) return ReadOnlySpan<DrawItem>.Empty;
        var r = MaskSets[maskSet];
        return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(MaskShapes).Slice(r.Start, r.Count);
    }
}

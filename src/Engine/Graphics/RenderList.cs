namespace Glamourette.Engine;

/// <summary>What the backend draws this frame, back to front, in logical screen pixels.</summary>
public sealed class RenderList
{
    public Color ClearColor = new(0.12f, 0.1f, 0.16f, 1f);
    public readonly List<DrawItem> Items = new();

    public void Clear() => Items.Clear();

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
        Tint = color,
    });
}

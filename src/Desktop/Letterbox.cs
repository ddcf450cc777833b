using Glamourette.Engine;

namespace Glamourette.Desktop;

/// <summary>
/// Where the logical screen sits in the window: scaled to fit with its aspect ratio kept,
/// centred, with bars on the two free sides.
/// </summary>
public readonly record struct Letterbox(float X, float Y, float Scale, int LogicalWidth, int LogicalHeight)
{
    public float Width => LogicalWidth * Scale;
    public float Height => LogicalHeight * Scale;

    public static Letterbox Fit(int windowWidth, int windowHeight, int logicalWidth, int logicalHeight)
    {
        float scale = MathF.Max(1e-4f, MathF.Min(windowWidth / (float)logicalWidth, windowHeight / (float)logicalHeight));
        float w = logicalWidth * scale, h = logicalHeight * scale;
        return new Letterbox(MathF.Floor((windowWidth - w) / 2f), MathF.Floor((windowHeight - h) / 2f), scale, logicalWidth, logicalHeight);
    }

    /// <summary>A window pixel (top-left origin) as a logical screen point (bottom-left origin).</summary>
    public Vector2 ToLogical(float windowX, float windowY) =>
        new((windowX - X) / Scale, LogicalHeight - (windowY - Y) / Scale);

    public bool Contains(Vector2 logical) =>
        logical.x >= 0 && logical.x < LogicalWidth && logical.y >= 0 && logical.y < LogicalHeight;
}

namespace Glamourette.Engine;

/// <summary>
/// Sets its canvas's scale factor: a constant one, or one that scales the reference resolution
/// to the screen, matching the width (0), the height (1) or a blend of the two on a logarithmic
/// scale; or the smaller (expand) or larger (shrink) of the two ratios.
/// Defaults: scale with screen size, 1080 x 1920, match width.
/// </summary>
public class CanvasScaler : Behaviour
{
    public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1, ConstantPhysicalSize = 2 }

    public enum ScreenMatchMode { MatchWidthOrHeight = 0, Expand = 1, Shrink = 2 }

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution { get; set; } = new(1080, 1920);
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float matchWidthOrHeight { get; set; }

    /// <summary>The factor used in constant pixel size mode.</summary>
    public float scaleFactor { get; set; } = 1f;

    public float referencePixelsPerUnit { get; set; } = 100f;

    /// <summary>The factor for a screen of the given size.</summary>
    public float ComputeScaleFactor(Vector2 screen)
    {
        switch (uiScaleMode)
        {
            case ScaleMode.ScaleWithScreenSize:
            {
                Vector2 r = referenceResolution;
                if (r.x <= 0 || r.y <= 0) return 1f;
                float wx = screen.x / r.x, wy = screen.y / r.y;
                return screenMatchMode switch
                {
                    ScreenMatchMode.Expand => MathF.Min(wx, wy),
                    ScreenMatchMode.Shrink => MathF.Max(wx, wy),
                    _ => MathF.Pow(2f, Mathx.LerpUnclamped(MathF.Log2(wx), MathF.Log2(wy), Mathx.Clamp01(matchWidthOrHeight))),
                };
            }
            case ScaleMode.ConstantPhysicalSize:
                return 1f;
            default:
                return scaleFactor > 0 ? scaleFactor : 1f;
        }
    }
}

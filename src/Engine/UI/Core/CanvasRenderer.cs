namespace Glamourette.Engine;

/// <summary>A graphic's drawing state: an extra alpha and colour multiplier, and culling.</summary>
public sealed class CanvasRenderer
{
    private float alpha = 1f;
    private Color color = Color.white;

    public bool cull { get; set; }

    public float GetAlpha() => alpha;

    public void SetAlpha(float value) => alpha = value;

    public Color GetColor() => color;

    public void SetColor(Color value) => color = value;

    /// <summary>Whether the graphic would draw nothing (culled or fully transparent).</summary>
    public bool IsInvisible => cull || alpha <= 0f;
}

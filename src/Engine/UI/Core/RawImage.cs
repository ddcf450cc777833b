namespace Glamourette.Engine;

/// <summary>Shows a texture (white when none) over its rectangle, through a texture rectangle.</summary>
public class RawImage : Graphic
{
    public Texture2D? texture { get; set; }

    /// <summary>The part of the texture shown, normalised.</summary>
    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    public override Texture2D? mainTexture => texture;

    public void SetNativeSize()
    {
        if (!Alive(texture)) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(texture.width * uvRect.width, texture.height * uvRect.height);
    }

    protected internal override void OnPopulate(DrawSink sink, Rect r)
    {
        Texture2D? tex = Alive(texture) ? texture : null;
        Rect uv = uvRect;
        if (material is { } mat) { sink.UseMaterial(mat); uv = mat.MapUv(uv); }
        sink.Quad(tex, new Vector2(r.xMin, r.yMin), new Vector2(r.xMax, r.yMin), new Vector2(r.xMax, r.yMax), new Vector2(r.xMin, r.yMax), uv, DrawColor);
    }
}

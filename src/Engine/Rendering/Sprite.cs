namespace Glamourette.Engine;

/// <summary>
/// A rectangle of a texture with a pivot, measured in texture pixels, shown at
/// <see cref="pixelsPerUnit"/> pixels per world unit (100 by default).
/// </summary>
public sealed class Sprite : EngineObject
{
    private string spriteName;

    private Sprite(Texture2D texture, Rect rect, Vector2 pivotPixels, float pixelsPerUnit, Vector4 border, string name)
    {
        this.texture = texture;
        this.rect = rect;
        pivot = pivotPixels;
        this.pixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : 100f;
        this.border = border;
        spriteName = name;
    }

    /// <summary>
    /// Makes a sprite of a texture rectangle (pixels) with a pivot normalised inside that rectangle.
    /// Border (left, bottom, right, top, in pixels) is used by sliced images.
    /// </summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new Sprite(texture, rect, new Vector2(pivot.x * rect.width, pivot.y * rect.height), pixelsPerUnit, border, texture.name);
    }

    /// <summary>A sprite of the whole texture, pivot in the middle.</summary>
    public static Sprite Create(Texture2D texture, float pixelsPerUnit = 100f) =>
        Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    public override string name { get => spriteName; set => spriteName = value ?? ""; }

    public Texture2D texture { get; }

    /// <summary>The rectangle of the texture in pixels.</summary>
    public Rect rect { get; }

    public Rect textureRect => rect;

    /// <summary>The pivot in pixels from the rectangle's lower-left corner.</summary>
    public Vector2 pivot { get; }

    public float pixelsPerUnit { get; }

    /// <summary>Left, bottom, right, top borders in pixels.</summary>
    public Vector4 border { get; }

    /// <summary>The local box the sprite covers, in world units, around its pivot.</summary>
    public Bounds bounds
    {
        get
        {
            float w = rect.width / pixelsPerUnit, h = rect.height / pixelsPerUnit;
            var c = new Vector3(w * 0.5f - pivot.x / pixelsPerUnit, h * 0.5f - pivot.y / pixelsPerUnit, 0);
            return new Bounds(c, new Vector3(w, h, 0));
        }
    }

    private Rect uvCache;
    private int uvW, uvH;

    /// <summary>The texture rectangle in normalised coordinates.</summary>
    public Rect uv
    {
        get
        {
            if (uvW != texture.width || uvH != texture.height)
            {
                uvW = texture.width;
                uvH = texture.height;
                uvCache = new Rect(rect.x / uvW, rect.y / uvH, rect.width / uvW, rect.height / uvH);
            }
            return uvCache;
        }
    }
}

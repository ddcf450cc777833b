using System.Globalization;

namespace Glamourette.Engine;

/// <summary>
/// Drawing settings shared by the renderers and images that use it: a colour, a main texture
/// offset and scale (scrolling), a render queue (above 3000 lifts a UI image over the world's
/// sprites), the engine's effects (greyscale, outline, additive) and named values kept for the
/// game's own shaders ("_MainTex", "_CutOff", ...). Changing a shared material changes every user.
/// </summary>
public sealed class Material : EngineObject
{
    private string matName;
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture2D?> textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> vectors = new(StringComparer.Ordinal);

    public const int DefaultQueue = 3000;

    public Material(string shaderName = "Sprites/Default", string? name = null)
    {
        shader = shaderName;
        matName = name ?? shaderName;
    }

    /// <summary>A copy with the same settings.</summary>
    public Material(Material other)
    {
        matName = other.matName;
        shader = other.shader;
        color = other.color;
        mainTexture = other.mainTexture;
        mainTextureOffset = other.mainTextureOffset;
        mainTextureScale = other.mainTextureScale;
        renderQueue = other.renderQueue;
        greyscale = other.greyscale;
        additive = other.additive;
        hueShift = other.hueShift;
        outlineColor = other.outlineColor;
        outlineSize = other.outlineSize;
        foreach (var kv in other.floats) floats[kv.Key] = kv.Value;
        foreach (var kv in other.colors) colors[kv.Key] = kv.Value;
        foreach (var kv in other.textures) textures[kv.Key] = kv.Value;
        foreach (var kv in other.vectors) vectors[kv.Key] = kv.Value;
    }

    public override string name { get => matName; set => matName = value ?? ""; }

    /// <summary>The shader's name; only informative (the engine's effects are the flags below).</summary>
    public string shader { get; set; }

    public Color color { get; set; } = Color.white;

    /// <summary>Replaces the sprite's texture when set (the sprite's rectangle is kept).</summary>
    public Texture2D? mainTexture { get; set; }

    /// <summary>Added to the texture coordinates (scrolling; the texture's wrap mode decides what shows past the edge).</summary>
    public Vector2 mainTextureOffset { get; set; }

    public Vector2 mainTextureScale { get; set; } = Vector2.one;

    public int renderQueue { get; set; } = DefaultQueue;

    /// <summary>Draws its users in greyscale.</summary>
    public bool greyscale { get; set; }

    /// <summary>Adds its users onto what is below.</summary>
    public bool additive { get; set; }

    /// <summary>Turns its users' hue by this many degrees (0: unchanged).</summary>
    public float hueShift { get; set; }

    public Color outlineColor { get; set; } = Color.white;

    /// <summary>Width of an outline around the users' shapes in logical screen pixels; 0 for none.</summary>
    public float outlineSize { get; set; }

    internal DrawEffects Effects =>
        (greyscale ? DrawEffects.Greyscale : 0) | (additive ? DrawEffects.Additive : 0) |
        (hueShift % 360f != 0f ? DrawEffects.HueShift : 0);

    /// <summary>The texture coordinates after this material's scale and offset.</summary>
    internal Rect MapUv(Rect uv)
    {
        Vector2 sc = mainTextureScale, off = mainTextureOffset;
        return new Rect(uv.x * sc.x + off.x, uv.y * sc.y + off.y, uv.width * sc.x, uv.height * sc.y);
    }

    public bool HasProperty(string property) =>
        floats.ContainsKey(property) || colors.ContainsKey(property) || textures.ContainsKey(property) || vectors.ContainsKey(property) ||
        property is "_Color" or "_MainTex";

    public void SetFloat(string property, float value) => floats[property] = value;

    public float GetFloat(string property) => floats.TryGetValue(property, out float v) ? v : 0f;

    public void SetInt(string property, int value) => floats[property] = value;

    public int GetInt(string property) => (int)GetFloat(property);

    public void SetColor(string property, Color value)
    {
        if (property == "_Color") color = value;
        else colors[property] = value;
    }

    public Color GetColor(string property) =>
        property == "_Color" ? color : colors.TryGetValue(property, out var c) ? c : Color.clear;

    public void SetVector(string property, Vector4 value) => vectors[property] = value;

    public Vector4 GetVector(string property) => vectors.TryGetValue(property, out var v) ? v : Vector4.zero;

    public void SetTexture(string property, Texture2D? value)
    {
        if (property == "_MainTex") mainTexture = value;
        else textures[property] = value;
    }

    public Texture2D? GetTexture(string property) =>
        property == "_MainTex" ? mainTexture : textures.TryGetValue(property, out var t) ? t : null;

    public void SetTextureOffset(string property, Vector2 offset)
    {
        if (property == "_MainTex") mainTextureOffset = offset;
        else vectors[property + "_ST_offset"] = new Vector4(offset.x, offset.y, 0, 0);
    }

    public Vector2 GetTextureOffset(string property)
    {
        if (property == "_MainTex") return mainTextureOffset;
        var v = GetVector(property + "_ST_offset");
        return new Vector2(v.x, v.y);
    }

    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0} ({1})", matName, shader);
}

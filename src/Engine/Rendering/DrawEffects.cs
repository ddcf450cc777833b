namespace Glamourette.Engine;

/// <summary>How a quad's texture colour is turned into the drawn colour.</summary>
[Flags]
public enum DrawEffects
{
    None = 0,
    /// <summary>The texture's colour is reduced to its luminance before the tint is applied.</summary>
    Greyscale = 1,
    /// <summary>Only the texture's alpha is used: the quad is drawn in its tint colour (outlines, silhouettes).</summary>
    Solid = 2,
    /// <summary>Added onto what is below instead of blended over it (shines).</summary>
    Additive = 4,
    /// <summary>The texture's hue is turned by <see cref="DrawItem.HueShift"/> degrees before the tint is applied.</summary>
    HueShift = 8,
}

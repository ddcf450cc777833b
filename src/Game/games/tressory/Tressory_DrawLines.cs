using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The paint-and-erase mask on a sprite layer (a hair level's shave line, the waxing legs): its
/// changed-pixel count, its goal and the razor's registered flag. The painting pass comes with the
/// mask itself; until then a level carries none, and its readers treat a missing line as fully worked.
/// </summary>
public sealed class Tressory_DrawLines : Behaviour
{
    public int pixelCount;
    public int totalPixel;
    public bool registered;

    /// <summary>Sets the mask up from its renderer's current sprite.</summary>
    public void setTexture()
    {
        pixelCount = 0;
        totalPixel = 0;
    }
}

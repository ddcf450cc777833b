using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One of a salon scratch card's successive surfaces: the image to paint, its brush, its way and its painting point.</summary>
public sealed class MultipleTexuterWorking
{
    /// <summary>Carries the canvas image whose sprite is the surface picture.</summary>
    public SceneObject? SourceCard;
    public float brushScale = 1f;
    /// <summary>True: the brush wipes the surface away; false: it paints it in.</summary>
    public bool isEraseMode;
    /// <summary>The tool tip that paints when the card does not follow the fingers.</summary>
    public Transform? PaintedPos;
}

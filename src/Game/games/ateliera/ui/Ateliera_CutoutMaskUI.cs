using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An image that draws only where the mask above it does not: the tutorial's dimmed screen with a hole.</summary>
public sealed class Ateliera_CutoutMaskUI : Image
{
    public const string StencilCompare = "_StencilComp";
    public const int NotEqual = 6;

    protected override void OnWake()
    {
        base.OnWake();
        drawOutsideMask = true;
    }

    /// <summary>A new copy of the image's material that passes where the stencil is not set.</summary>
    public Material materialForRendering
    {
        get
        {
            var copy = material is null ? new Material() : new Material(material);
            copy.SetInt(StencilCompare, NotEqual);
            return copy;
        }
    }
}

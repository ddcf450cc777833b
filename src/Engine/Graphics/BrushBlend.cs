namespace Glamourette.Engine;

/// <summary>How a brush stamp changes the texels under it.</summary>
public enum BrushBlend
{
    /// <summary>The colour is laid over what is there (alpha compositing).</summary>
    Normal = 0,
    /// <summary>Alpha is taken away by the brush's strength; colours stay.</summary>
    Erase = 1,
    /// <summary>Alpha becomes the larger of the two, so going over a stroke again never builds it up; colour mixes as in Normal.</summary>
    MaxAlpha = 2,
}

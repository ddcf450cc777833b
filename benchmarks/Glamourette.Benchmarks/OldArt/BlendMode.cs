namespace Glamourette.Benchmarks.OldArt;

/// <summary>How drawn pixels combine with what is already on a <see cref="VectorCanvas"/> (premultiplied maths).</summary>
public enum BlendMode
{
    /// <summary>Source over: the new paint lies on top.</summary>
    Normal,
    /// <summary>Source atop: paints only where the canvas already has something, keeping its alpha (shading, shine).</summary>
    Atop,
    /// <summary>Destination over: paints only behind what is there (outlines and shadows added afterwards).</summary>
    Behind,
    /// <summary>Destination out: removes what is there where the shape covers it.</summary>
    Erase,
}

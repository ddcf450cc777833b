namespace Glamourette.Game.Art;

/// <summary>
/// One layer of a set painted by <see cref="LayerPainter.PaintAll(LayerJob[])"/>. A heavy layer that
/// would hold the whole set up can be split into <paramref name="Bands"/> horizontal bands, each drawn
/// by its own worker; its drawing then runs once per band (clipped to that band), so it must draw the
/// same every time it runs and read nothing back from its own canvas.
/// </summary>
public readonly record struct LayerJob(string Name, Action<VectorCanvas> Draw, int Bands = 1);

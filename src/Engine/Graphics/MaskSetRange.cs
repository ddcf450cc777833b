namespace Glamourette.Engine;

/// <summary>Where a mask set's shapes lie in <see cref="RenderList.MaskShapes"/>.</summary>
public readonly record struct MaskSetRange(int Start, int Count);

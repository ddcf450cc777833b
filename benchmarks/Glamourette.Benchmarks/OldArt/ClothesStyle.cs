using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>A clothing item (also its cache key): slot, design variant (wrapping), colour (null = the variant's own) and doll height.</summary>
public sealed record ClothesStyle(ClothingSlot Slot, int Variant = 0, Color? Color = null, int Height = 1024);

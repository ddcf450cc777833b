using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>One named layer of a layered picture.</summary>
public readonly record struct ArtLayer(string Name, Texture2D Texture);

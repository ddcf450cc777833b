using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>One named layer of a layered picture.</summary>
public readonly record struct ArtLayer(string Name, Texture2D Texture);

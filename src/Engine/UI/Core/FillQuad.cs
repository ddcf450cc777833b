namespace Glamourette.Engine;

/// <summary>One part of a filled image in normalised rectangle coordinates (0..1 both ways), corners in drawing order.</summary>
public readonly record struct FillQuad(Vector2 A, Vector2 B, Vector2 C, Vector2 D);

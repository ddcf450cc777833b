using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks the pet's eyes (no behaviour of its own).</summary>
public sealed class Tottie_EyeAnimation : Behaviour
{
}

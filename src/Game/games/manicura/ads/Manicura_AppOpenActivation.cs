using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A banner-slot marker that scenes carry; it does nothing of its own.</summary>
public sealed class Manicura_AppOpenActivation : Behaviour
{
}

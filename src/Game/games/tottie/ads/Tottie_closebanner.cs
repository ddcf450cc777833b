using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker the scenes carry; it does nothing.</summary>
public sealed class Tottie_closebanner : Behaviour
{
}

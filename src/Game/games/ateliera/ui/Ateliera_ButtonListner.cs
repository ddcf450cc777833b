using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker on buttons; it does nothing by itself.</summary>
public sealed class Ateliera_ButtonListner : Behaviour
{
}

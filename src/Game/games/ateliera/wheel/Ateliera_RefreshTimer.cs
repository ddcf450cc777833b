using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker on the wheel button's timer; it does nothing by itself.</summary>
public sealed class Ateliera_RefreshTimer : Behaviour
{
}

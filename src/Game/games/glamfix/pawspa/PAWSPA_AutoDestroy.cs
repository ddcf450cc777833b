using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>Removes its object a set time after the object starts, on the pet levels.</summary>
public sealed class PAWSPA_AutoDestroy : AutoDestroy
{
}

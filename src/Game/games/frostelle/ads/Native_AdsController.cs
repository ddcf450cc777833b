using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A placeholder for a native ad slot; it does nothing.</summary>
public sealed class Native_AdsController : Behaviour
{
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker the scenes' panels carry; it does nothing.</summary>
public sealed class Tottie_PanalsScript : Behaviour
{
}

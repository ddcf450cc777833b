using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker the make-up scene's interface carries; it does nothing.</summary>
public sealed class Tottie_MakeUpUiClicks : Behaviour
{
}

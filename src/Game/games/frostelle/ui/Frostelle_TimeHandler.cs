/*
 * Only stores numbers: no method here counts down, and f_Seconds starts at 50.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A timer's authored values.</summary>
public sealed class Frostelle_TimeHandler : Behaviour
{
    public float f_Seconds = 50f;
    public float f_Munites;
    public float f_Miliseconds;
}

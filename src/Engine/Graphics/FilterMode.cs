/*
 * Names three texture filtering choices, each with a fixed numeric value.
 */
namespace Glamourette.Engine;

public enum FilterMode
{
    Point = 0,
    Bilinear = 1,
    Trilinear = 2,
}

/*
 * Names two modes, clamp and repeat, with explicitly fixed numeric values.
 */
namespace Glamourette.Engine;

public enum WrapMode
{
    Clamp = 0,
    Repeat = 1,
}

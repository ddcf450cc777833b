/*
 * Decides how Animator checks, rounds and resets a parameter's float value.
 */
namespace Glamourette.Engine;

public enum AnimatorParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

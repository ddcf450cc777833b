using Glamourette.Engine;

namespace GLAMFIX_ASMR;

/// <summary>
/// The data of a bottle step's tool group (make-up remover, rash remover, injection): the dragged
/// tool inside the group and which kind of bottle it is. The bottle routines use it.
/// </summary>
public sealed class InjectionToolData : Behaviour
{
    public SceneObject? injectionTool;
    public bool isMakeUpTool, isRashesTool, isInjectionTool;
}

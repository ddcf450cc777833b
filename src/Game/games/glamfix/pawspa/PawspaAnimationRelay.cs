using Glamourette.Engine;

namespace PAWSPA;

/// <summary>Hands the animation events of a pet level's object (the oven's run, the soap clock) to the level controller.</summary>
public sealed class PawspaAnimationRelay : Behaviour
{
    public PAWSPA_GameplayScript? controller;

    public void completeTheOvenProcess()
    {
        if (Alive(controller)) controller.completeTheOvenProcess();
    }

    public void afterSoapShowNextTool()
    {
        if (Alive(controller)) controller.afterSoapShowNextTool();
    }

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(completeTheOvenProcess), completeTheOvenProcess)
        .Add(nameof(afterSoapShowNextTool), afterSoapShowNextTool);
}

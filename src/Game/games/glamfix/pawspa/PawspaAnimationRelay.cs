using Glamourette.Engine;

namespace PAWSPA;

/// <summary>Hands the animation events of a pet level's object (the oven's run, the soap clock, the massage clock) to the level controller.</summary>
public sealed partial class PawspaAnimationRelay : Behaviour
{
    public PAWSPA_GameplayScript? controller;
    /// <summary>The nose massage whose clock this is (its end clears the creams).</summary>
    public PAWSPA_SwipeDetector? massage;

    public void removeTheCreams()
    {
        if (Alive(massage)) massage.removeTheCreams();
    }

    public void completeTheOvenProcess()
    {
        if (Alive(controller)) controller.completeTheOvenProcess();
    }

    public void afterSoapShowNextTool()
    {
        if (Alive(controller)) controller.afterSoapShowNextTool();
    }
}

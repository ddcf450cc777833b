using Glamourette.Engine;

namespace PAWSPA;

public sealed partial class PAWSPA_GameplayScript
{
    private void Started(string step, SceneObject? tool)
    {
        CareStepStarted?.Invoke(step, tool);
        Log.Info($"Pet care step '{step}' is not built yet");
    }

    public void towelFunction() => Started(nameof(towelFunction), null);

    public void performEyeDropperANIM(SceneObject obj) => Started(nameof(performEyeDropperANIM), obj);

    public void performShampooFunction(SceneObject shampooTool) => Started(nameof(performShampooFunction), shampooTool);

    public void completeTheOvenProcess() => Started(nameof(completeTheOvenProcess), null);

    public void afterSoapShowNextTool() => Started(nameof(afterSoapShowNextTool), null);
}

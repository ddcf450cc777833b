using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The free-draw scene's way back: the back key (as its home button) leaves for the hub through the scene's fader.</summary>
public sealed partial class LashiqueFreeDrawBack : Behaviour
{
    private bool leaving;

    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) Leave();
    }

    /// <summary>Once: the fader's way to the hub's loading scene.</summary>
    public void Leave()
    {
        if (leaving) return;
        leaving = true;
        Log.Info("Free drawing: back to the hub");
        LashiqueScenes.Fade(10);
    }
}

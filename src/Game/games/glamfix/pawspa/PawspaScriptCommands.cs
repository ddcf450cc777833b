using Glamourette.Engine;

namespace PAWSPA;

/// <summary>
/// Windowed-script commands of the pet levels: "pawspa-close-ad" closes a test interstitial when one
/// is showing and does nothing otherwise (the pet levels' counter asks for one at every tool change,
/// and the ad timers decide whether it shows); "pawspa-next" presses the tools-next button and fails
/// when it is not in yet.
/// </summary>
public static class PawspaScriptCommands
{
    public const string CloseButton = "Test Ad Close";

    public static void Register(Runtime runtime)
    {
        runtime.ScriptCommands.Add("pawspa-close-ad", CloseAd);
        runtime.ScriptCommands.Add("pawspa-next", Next);
    }

    /// <summary>"pawspa-next": presses the tools-next button, which must be in and enabled.</summary>
    private static string? Next(string[] words)
    {
        var seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>();
        if (!EngineObject.Alive(seq)) return "no pet tool sequencer in this scene";
        var button = EngineObject.Alive(seq.toolsNextBtn) ? seq.toolsNextBtn.GetComponent<Button>() : null;
        if (!EngineObject.Alive(button) || !button.enabled) return $"the tools-next button is not in yet (step {seq.currentTool})";
        button.Press();
        return null;
    }

    private static string? CloseAd(string[] words)
    {
        var close = SceneObject.Find(CloseButton);
        if (!EngineObject.Alive(close) || !close.activeInHierarchy) return null;
        var button = close.GetComponent<Button>();
        // the test ad can be closed only once its countdown has run
        if (EngineObject.Alive(button) && button.Press()) Log.Info("Test interstitial closed by the script");
        return null;
    }
}

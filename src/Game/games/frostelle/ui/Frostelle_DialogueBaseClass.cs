using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess pop-up: fades and grows in over 0.6269388 s when shown, out over 0.3395918 s when
/// closed. The story's drag tools hold still from the opening until the close fade ends.
/// </summary>
public class Frostelle_DialogueBaseClass : DialoguePanel
{
    public const float InSeconds = 0.6269388f, OutSeconds = 0.3395918f;

    public Frostelle_DialogueBaseClass() : base(InSeconds, OutSeconds) { }

    protected override void OnStart()
    {
        Log.Info("In Dur " + panelInDur.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info("Out Dur " + panelOutDur.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public override void OpenPanel()
    {
        Frostelle_AppConstants.IsDialogueOpened = true;
        base.OpenPanel();
    }

    protected override void OnPanelClosed() => Frostelle_AppConstants.IsDialogueOpened = false;
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The spa's next tool once the cucumbers are done; the steps from the hair colour on are still to come.</summary>
public sealed class TottieSpaStepPlaceholder : Behaviour
{
    public const string HairColourLine = "Hair colour step is not built yet";

    protected override void OnEnabled() => Log.Info(HairColourLine);
}

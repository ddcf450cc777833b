using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The cucumber tray of the spa's next steps, shown when the brushing ends; the steps after it are still to come.</summary>
public sealed class TottieCucumberTrayPlaceholder : Behaviour
{
    public const string Line = "Cucumber step is not built yet";

    protected override void OnEnabled() => Log.Info(Line);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Names the running activity: when it starts, the game manager's scene name becomes its progression name.</summary>
public sealed partial class Tottie_GameEvents : Behaviour
{
    public static Tottie_GameEvents? Instance;

    public string ProgressionStartEvent = "";
    public bool isPrgessionStart = true;
    public bool isProgressionComplete;

    protected override void OnStart()
    {
        if (isPrgessionStart && Alive(Tottie_GameManager.Instance))
            Tottie_GameManager.Instance.CurrentScaneName = ProgressionStartEvent;
    }

    /// <summary>Takes the blanks out of the name; nothing is sent.</summary>
    public void SubmitEvents(string EvenName) => _ = Strip(EvenName);

    public void SubmitEventsSingle(string EvenName) => _ = Strip(EvenName);

    public void ProgressionComplete()
    {
    }

    private static string Strip(string? name) => (name ?? "").Replace(" ", "", StringComparison.Ordinal);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The games' design-event relay: names lose their blanks and go to the ad-policy manager's design-event hook.</summary>
public static class DesignEvents
{
    public static string WithoutBlanks(string? name) => string.Concat((name ?? "").Where(c => !char.IsWhiteSpace(c)));

    public static void Relay(string? name)
    {
        try
        {
            AdsManager.NewDesignEvent(WithoutBlanks(name));
        }
        catch (Exception ex)
        {
            Log.Warning("ex.Message : " + ex.Message);
        }
    }
}

namespace Glamourette.Game;

/// <summary>The pet doll's five bath and hair tools' class-wide counters, reset together.</summary>
public static class TottiePetTools
{
    /// <summary>
    /// Resets the shower, foam, wet-hair and comb counters and bars to 0, and the dryer's too
    /// unless <paramref name="dryer"/> is false (the home press leaves it).
    /// </summary>
    public static void ResetCounters(bool dryer = true)
    {
        Tottie_BoundWithShower.ResetCounters();
        Tottie_FormAppear.ResetCounters();
        Tottie_WetHair.ResetCounters();
        Tottie_CombHair.ResetCounters();
        if (dryer) Tottie_HairDryer.ResetCounters();
    }
}

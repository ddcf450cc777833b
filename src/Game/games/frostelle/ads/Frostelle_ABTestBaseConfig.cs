namespace Glamourette.Game;

/// <summary>
/// The princess story's A/B test asset (<see cref="ABTestBaseConfig"/>): variants 0 and 1; a switch
/// of 0 or 2 decides at once, anything else asks the game-analytics configuration.
/// </summary>
public class Frostelle_ABTestBaseConfig : ABTestBaseConfig
{
    /// <summary>The remote switch whose value a caller passes in; the test itself does not read it.</summary>
    public string testControlRemoteSwitchKey
    {
        get => switchKeyForTest;
        set => switchKeyForTest = value;
    }
}

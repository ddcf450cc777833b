namespace Glamourette.Game;

/// <summary>
/// An eye-game A/B test (<see cref="ABTestBaseConfig"/>): variants 0 and 1; the game-analytics
/// value "Default" (or empty) is 0, "New" is 1, anything else leaves the test undecided.
/// </summary>
public sealed class Lashique_ABTestConfig : ABTestBaseConfig
{
    public const string DefaultValue = "Default";
    public const string NewValue = "New";

    /// <summary>The int key of this test's switch in the vendor's remote configuration.</summary>
    public string testControlRemoteSwitchKey
    {
        get => switchKeyForTest;
        set => switchKeyForTest = value;
    }

    protected override string DefaultRemoteValue => DefaultValue;

    protected override int? VariantFor(string value, int highest) => value switch
    {
        "" or DefaultValue => 0,
        NewValue => 1,
        _ => null,
    };

    /// <summary>A test whose stored key and game-analytics key are <paramref name="name"/>, switched by name + "_Switch".</summary>
    public static Lashique_ABTestConfig Named(string name) => new()
    {
        testNamePrefsKey = name,
        gameAnalyticIdForTest = name,
        testControlRemoteSwitchKey = name + "_Switch",
    };
}

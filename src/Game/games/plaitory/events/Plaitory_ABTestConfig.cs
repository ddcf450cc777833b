namespace Glamourette.Game;

/// <summary>
/// The salon's A/B test asset: the variant stored under <see cref="ABTestBaseConfig.testNamePrefsKey"/>
/// comes from the switch value or from the game-analytics string ("Default" or empty: 0, "New": 1).
/// </summary>
public sealed class Plaitory_ABTestConfig : ABTestBaseConfig
{
    public const string DefaultValue = "Default";
    public const string NewValue = "New";

    /// <summary>The engine remote-settings switch whose value the caller passes to <see cref="ABTestBaseConfig.ConfigureTest"/>.</summary>
    public string testControlRemoteSwitchKey = "";

    protected override string DefaultRemoteValue => DefaultValue;

    protected override int? VariantFor(string value, int highest) => value switch
    {
        "" or DefaultValue => 0,
        NewValue => 1,
        _ => null,
    };
}

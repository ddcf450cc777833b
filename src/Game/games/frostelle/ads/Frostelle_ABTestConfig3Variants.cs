namespace Glamourette.Game;

/// <summary>A princess A/B test with the variants 0 to 2, the same as the two-variant one.</summary>
public class Frostelle_ABTestConfig3Variants : Frostelle_ABTestBaseConfig
{
    protected override int HighestVariant => 2;
}

namespace Glamourette.Game;

/// <summary>A princess A/B test with the variants 0 to 2 (switch 3 forces 2).</summary>
public class Frostelle_ABTestConfig2Variants : Frostelle_ABTestBaseConfig
{
    protected override int HighestVariant => 2;
}

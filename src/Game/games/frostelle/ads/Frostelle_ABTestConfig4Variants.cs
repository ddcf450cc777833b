namespace Glamourette.Game;

/// <summary>A princess A/B test with the variants 0 to 3 (switch 4 forces 3).</summary>
public class Frostelle_ABTestConfig4Variants : Frostelle_ABTestBaseConfig
{
    protected override int HighestVariant => 3;
}

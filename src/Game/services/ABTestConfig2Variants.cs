namespace Glamourette.Game;

/// <summary>An A/B test with the variants 0 to 2 (remote values "DefaultVar" and "Var1" to "Var2").</summary>
public class ABTestConfig2Variants : ABTestBaseConfig
{
    protected override int HighestVariant => 2;
}

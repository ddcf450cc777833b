namespace Glamourette.Game;

/// <summary>An A/B test with the variants 0 to 3 (remote values "DefaultVar" and "Var1" to "Var3").</summary>
public class ABTestConfig4Variants : ABTestBaseConfig
{
    protected override int HighestVariant => 3;
}

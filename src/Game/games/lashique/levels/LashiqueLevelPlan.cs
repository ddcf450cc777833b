namespace Glamourette.Game;

/// <summary>One authored eye or lip level: its steps in order, its gift and its laser tool.</summary>
public sealed record LashiqueLevelPlan(int Number, bool Lips, LashiqueStepKind[] Steps, bool Gift, bool Laser)
{
    public int Count => Steps.Length;
}

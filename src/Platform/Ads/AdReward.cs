namespace Glamourette.Platform;

/// <summary>The reward a rewarded ad grants once watched to its end.</summary>
public sealed record AdReward(int Amount, string Label);

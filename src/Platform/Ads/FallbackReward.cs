namespace Glamourette.Platform;

/// <summary>The reward of a fallback rewarded ad watched to its end.</summary>
public sealed record FallbackReward(double Amount, string Type);

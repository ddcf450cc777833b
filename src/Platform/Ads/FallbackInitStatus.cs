namespace Glamourette.Platform;

/// <summary>What the fallback network reports when its initialisation is complete: each adapter and its state.</summary>
public sealed record FallbackInitStatus(IReadOnlyDictionary<string, string> Adapters);

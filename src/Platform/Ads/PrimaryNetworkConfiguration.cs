namespace Glamourette.Platform;

/// <summary>What the primary network reports once it is initialised.</summary>
public sealed record PrimaryNetworkConfiguration(ConsentGeography ConsentGeography, string CountryCode, bool IsTestMode);

namespace Glamourette.Platform;

/// <summary>A paid impression of the fallback network: the value in millionths of the currency unit, and the currency code.</summary>
public sealed record AdValue(long ValueMicros, string CurrencyCode, AdValuePrecision Precision);

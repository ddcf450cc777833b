/*
 * Is the answer per consent type; SetConsent writes Granted as "granted" and any other value as
 * "denied".
 */
namespace Glamourette.Platform;

public enum AnalyticsConsentStatus
{
    Granted,
    Denied,
}

/*
 * Lists the consent types that SimulatedAnalytics.TypeName turns into parameter names, such as
 * AdStorage into "ad_storage".
 */
namespace Glamourette.Platform;

public enum AnalyticsConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

/*
 * Supplies the codes AdError's ready-made instances carry; the consent codes have none there. As
 * constants they are compiled into their callers, so changing one requires rebuilding dependent
 * assemblies.
 */
namespace Glamourette.Platform;

/// <summary>Error codes of the simulated ad networks and consent SDK.</summary>
public static class AdErrorCodes
{
    public const int NoFill = 204;
    public const int NotInitialised = -1;
    public const int NotReady = -2;
    public const int AlreadyShowing = -3;
    public const int NetworkFailure = -1009;
    public const int DisplayFailure = -23;
    public const int Consumed = -24;
    public const int ConsentUpdateFailed = 1;
    public const int ConsentFormUnavailable = 2;
    public const int ConsentFormBusy = 3;
}

namespace Glamourette.Platform;

/// <summary>Whether the device has a network.</summary>
public enum Reachability
{
    NotReachable,
    ViaCarrierData,
    ViaLocalArea,
}

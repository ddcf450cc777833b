namespace Glamourette.Platform;

/// <summary>The device's advertising id.</summary>
public interface IAdvertisingId
{
    /// <summary>The "advertisingId" setting, else a random id made once and kept in the data folder.</summary>
    string Id { get; }
}

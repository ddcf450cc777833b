/*
 * Gives the id from the settings when one is set, without storing it; otherwise reads the stored
 * id, making and saving a random one on first use.
 */
namespace Glamourette.Platform;

public sealed class StoredAdvertisingId : IAdvertisingId
{
    public const string Key = "advertising_id";

    private readonly PlatformServices services;
    private readonly object gate = new();

    internal StoredAdvertisingId(PlatformServices services) { this.services = services; }

    public string Id
    {
        get
        {
            if (!string.IsNullOrEmpty(services.Settings.AdvertisingId)) return services.Settings.AdvertisingId;
            var store = services.PlatformPrefs;
            // Reading and creating happen under one lock, so two threads asking first at the same
            // time get the same id.
            lock (gate)
            {
                string id = store.GetString(Key);
                if (id.Length > 0) return id;
                id = Guid.NewGuid().ToString("D");
                store.SetString(Key, id);
                store.Save();
                return id;
            }
        }
    }
}

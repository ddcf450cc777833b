namespace Glamourette.Platform;

/// <summary>
/// The phone's own application preferences, apart from the game's stored preferences: the consent
/// SDK leaves its IAB strings here ("IABTCF_PurposeConsents", "IABTCF_gdprApplies"), as on the
/// device. Kept in <c>platform_prefs.json</c> in the data folder; in memory until the stand-ins are
/// installed.
/// </summary>
public static class PlatformPrefs
{
    public const string FileName = "platform_prefs.json";

    private static PrefsStore store = new(null);

    public static PrefsStore Store
    {
        get => Volatile.Read(ref store);
        internal set => Volatile.Write(ref store, value ?? throw new ArgumentNullException(nameof(value)));
    }
}

using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's A/B keys ("ForceWorking", "adsABTestTimer", "buttonPositions"), taken from the
/// game-analytics remote configuration strings of the same names once they have arrived. Until
/// then each key keeps its stored value, else its default; a value outside its range, or not a
/// number, stores the default and is logged.
/// </summary>
public sealed partial class Skinscript_ABTestScript : Behaviour
{
    public sealed record Key(string Name, int Min, int Max, int Default);

    public static readonly Key[] Keys =
    [
        new("ForceWorking", 1, 2, 2),
        new("adsABTestTimer", 1, 4, 4),
        new("buttonPositions", 0, 2, 0),
    ];

    private Glamourette.Platform.IGameAnalytics? subscribed;

    protected override void OnStart()
    {
        foreach (var key in Keys)
        {
            int stored = Skinscript_Switches.ReadInt(key.Name, key.Default);
            Prefs.SetInt(key.Name, Valid(key, stored) ? stored : key.Default);
        }
        var ga = PlatformAccess.Current?.GameAnalytics;
        if (ga is null) return;
        if (ga.IsRemoteConfigsReady) Apply();
        subscribed = ga;
        ga.RemoteConfigsUpdated += OnRemoteConfigs;
    }

    protected override void OnDestroyed()
    {
        if (subscribed is not null) subscribed.RemoteConfigsUpdated -= OnRemoteConfigs;
        subscribed = null;
    }

    // raised on the SDK's thread: read on the main thread
    private void OnRemoteConfigs()
    {
        var rt = Runtime.Current;
        if (rt.IsMainThread) Apply();
        else rt.Post(() => { if (Alive(this)) Apply(); });
    }

    /// <summary>Stores each key from the remote configuration (the stored value stays when the configuration has no such key).</summary>
    public void Apply()
    {
        var ga = PlatformAccess.Current?.GameAnalytics;
        if (ga is null || !ga.IsRemoteConfigsReady) return;
        foreach (var key in Keys)
        {
            string current = Prefs.GetInt(key.Name, key.Default).ToString(CultureInfo.InvariantCulture);
            string text = ga.GetRemoteConfigsValueAsString(key.Name, current);
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && Valid(key, value))
            {
                Prefs.SetInt(key.Name, value);
                continue;
            }
            Log.Warning($"A/B value '{text}' for {key.Name} is not one of {key.Min}..{key.Max}; using {key.Default}");
            Prefs.SetInt(key.Name, key.Default);
        }
    }

    private static bool Valid(Key key, int value) => value >= key.Min && value <= key.Max;
}

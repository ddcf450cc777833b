using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Reads the level order "LevelString" ("0_1_2…", parts joined by '_') from the game-analytics
/// remote configuration whenever that SDK announces new configurations, into
/// <see cref="GameConstants.RemoteLevelIndexes"/>.
/// </summary>
public sealed partial class GARemote : Behaviour
{
    public static GARemote? Instance;

    public const string LevelStringKey = "LevelString";
    public const string DefaultLevelString = "0_1_2_3_4_5_7_8_9_10_11_12_13_14_6";

    private Glamourette.Platform.IGameAnalytics? subscribed;

    protected override void OnWake()
    {
        if (!Alive(Instance)) Instance = this;
        subscribed = PlatformAccess.Current?.GameAnalytics;
        if (subscribed is not null) subscribed.RemoteConfigsUpdated += OnRemoteConfigsUpdatedEvent;
    }

    protected override void OnDestroyed()
    {
        if (subscribed is not null) subscribed.RemoteConfigsUpdated -= OnRemoteConfigsUpdatedEvent;
        subscribed = null;
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The SDK raises this on its own thread as well as on the main thread; the list is only read from the main thread.</summary>
    public void OnRemoteConfigsUpdatedEvent()
    {
        var rt = Runtime.Current;
        if (rt.IsMainThread) ReadLevelString();
        else rt.Post(ReadLevelString);
    }

    private void ReadLevelString()
    {
        try
        {
            var analytics = PlatformAccess.Current?.GameAnalytics;
            if (analytics is null) return;
            SplitAndParseString(analytics.GetRemoteConfigsValueAsString(LevelStringKey, DefaultLevelString));
        }
        catch (Exception ex)
        {
            Log.Info($"Level order from the game-analytics configuration not read: {ex.Message}");
        }
    }

    public static void SplitAndParseString(string input)
    {
        string[] parts = input.Split('_');
        if (!string.IsNullOrEmpty(input)) GameConstants.RemoteLevelIndexes.Clear();
        foreach (var part in parts)
        {
            if (int.TryParse(part, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
                GameConstants.RemoteLevelIndexes.Add(value);
            else
                Log.Warning("Could not parse '" + part + "' as an integer.");
        }
    }
}

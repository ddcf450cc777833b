using System.Globalization;

namespace Glamourette.Platform;

/// <summary>
/// Settings of the stand-ins, read once at start from <c>platform.json</c> in the data folder.
/// Every member is optional; a missing file means every default. A file that is not valid JSON
/// (or not a JSON object) is logged as a warning and ignored as a whole; a member of the wrong type
/// or out of range is logged and keeps its default; an unknown member is logged and skipped.
/// <code>
/// {
///     "adFillRate": 1.0,               // 0..1: chance that an ad load fills
///     "adLoadLatencySeconds": 1.5,     // seconds (engine clock, unscaled) an ad load takes
///     "adLoadFailures": 0,             // the next N ad loads fail (either network), whatever the fill rate
///     "adShowFailures": 0,             // the next N ad shows fail to display
///     "adsMode": "fake",               // "fake" | "instant" (no latency, always filled) | "off" (never filled)
///     "adNetworkName": "Glam Test Network",   // network name the primary network reports per impression
///     "adSourceName": "Glam Test Source",     // ad-source name the fallback network's adapter reports
///     "adRevenueUsd": 0.01,            // revenue per impression in USD; absent = a per-format table
///     "bannerRefreshSeconds": 30,      // banners and rectangles reload this often while they exist
///     "rewardAmount": 1,               // the reward a watched rewarded ad grants
///     "rewardLabel": "Reward",
///     "consentRegion": "other",        // "EEA" | "other": where the player is for consent
///     "consentAnswer": "accept",       // "accept" | "decline": the headless presenter's answer on a consent form
///     "consentPurposes": "1111111111", // purpose-consent string an accepted form leaves (a decline leaves zeros)
///     "consentUpdateFails": false,     // the consent information update reports an error
///     "analyticsDependenciesFail": false,  // the analytics dependency check reports a missing dependency
///     "analyticsConsentThrows": false, // setting analytics consent throws (as the real SDK may)
///     "packDownloadSeconds": 3,        // seconds a content pack takes to download
///     "packDownloadFailures": 0,       // the next N pack downloads fail halfway
///     "pingLatencyMs": 40,             // round trip a ping reports
///     "pingFails": false,              // pings fail at once (time -1)
///     "pingNeverAnswers": false,       // pings never complete
///     "offline": false,                // no network: pings fail and reachability is "not reachable"
///     "simulatedMemoryMB": 4096,       // system memory to report (absent = the machine's, or the host's option)
///     "advertisingId": "…",            // absent = a random id generated once and kept in the data folder
///     "noBrowser": false,              // log links instead of opening them (also GLAMOURETTE_NO_BROWSER=1)
///     "keys": { "name": "value" }      // SDK keys and unit ids for the game's managers (never logged in full)
/// }
/// </code>
/// Values may be changed at run time (tests do); the stand-ins read them when they need them.
/// </summary>
public sealed class PlatformSettings
{
    public const string FileName = "platform.json";

    public double AdFillRate { get; set; } = 1.0;
    public double AdLoadLatencySeconds { get; set; } = 1.5;
    public int AdLoadFailures { get; set; }
    public int AdShowFailures { get; set; }
    public AdsMode AdsMode { get; set; } = AdsMode.Fake;
    public string AdNetworkName { get; set; } = "Glam Test Network";
    public string AdSourceName { get; set; } = "Glam Test Source";
    public double? AdRevenueUsd { get; set; }
    public double BannerRefreshSeconds { get; set; } = 30;
    public int RewardAmount { get; set; } = 1;
    public string RewardLabel { get; set; } = "Reward";
    public ConsentRegion ConsentRegion { get; set; } = ConsentRegion.Other;
    public ConsentAnswer ConsentAnswer { get; set; } = ConsentAnswer.Accept;
    public string ConsentPurposes { get; set; } = "1111111111";
    public bool ConsentUpdateFails { get; set; }
    public bool AnalyticsDependenciesFail { get; set; }
    public bool AnalyticsConsentThrows { get; set; }
    public double PackDownloadSeconds { get; set; } = 3;
    public int PackDownloadFailures { get; set; }
    public int PingLatencyMs { get; set; } = 40;
    public bool PingFails { get; set; }
    public bool PingNeverAnswers { get; set; }
    public bool Offline { get; set; }
    public int? SimulatedMemoryMB { get; set; }
    public string? AdvertisingId { get; set; }
    public bool NoBrowser { get; set; }
    public Dictionary<string, string> Keys { get; } = new(StringComparer.Ordinal);

    /// <summary>A key or unit id from the "keys" member, or <paramref name="fallback"/> when it is not set.</summary>
    public string Key(string name, string fallback = "") => Keys.TryGetValue(name, out var v) ? v : fallback;

    /// <summary>Reads <c>platform.json</c> from the folder; every problem is logged and the default kept.</summary>
    public static PlatformSettings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        string? text = DataFiles.TryReadText(path, "the platform settings");
        return text is null ? new PlatformSettings() : Parse(text);
    }

    /// <summary>Settings from the text of a platform.json; every problem is logged and the default kept.</summary>
    public static PlatformSettings Parse(string text)
    {
        var s = new PlatformSettings();
        JsonValue root;
        try { root = JsonValue.Parse(text); }
        catch (FormatException ex)
        {
            Log.Warning($"{FileName} is not valid JSON and is ignored ({ex.Message})");
            return s;
        }
        if (root.Kind != JsonKind.Object)
        {
            Log.Warning($"{FileName} must hold one JSON object; it is ignored");
            return s;
        }
        foreach (var (name, v) in root.Members) s.Apply(name, v);
        return s;
    }

    private void Apply(string name, JsonValue v)
    {
        switch (name)
        {
            case "adFillRate": AdFillRate = Number(name, v, AdFillRate, 0, 1); break;
            case "adLoadLatencySeconds": AdLoadLatencySeconds = Number(name, v, AdLoadLatencySeconds, 0, 3600); break;
            case "adLoadFailures": AdLoadFailures = Whole(name, v, AdLoadFailures, 0, 1_000_000); break;
            case "adShowFailures": AdShowFailures = Whole(name, v, AdShowFailures, 0, 1_000_000); break;
            case "adsMode": AdsMode = Choice(name, v, AdsMode, ("fake", AdsMode.Fake), ("instant", AdsMode.Instant), ("off", AdsMode.Off)); break;
            case "adNetworkName": AdNetworkName = Text(name, v, AdNetworkName); break;
            case "adSourceName": AdSourceName = Text(name, v, AdSourceName); break;
            case "adRevenueUsd":
                if (v.IsNull) AdRevenueUsd = null;
                else if (v.TryGetNumber(out double usd) && double.IsFinite(usd) && usd >= 0 && usd <= 1000) AdRevenueUsd = usd;
                else Log.Warning($"{FileName}: \"{name}\" must be a number from 0 to 1000 (USD), found {Describe(v)}; using the per-format table");
                break;
            case "bannerRefreshSeconds": BannerRefreshSeconds = Number(name, v, BannerRefreshSeconds, 1, 86400); break;
            case "rewardAmount": RewardAmount = Whole(name, v, RewardAmount, 0, 1_000_000); break;
            case "rewardLabel": RewardLabel = Text(name, v, RewardLabel); break;
            case "consentRegion": ConsentRegion = Choice(name, v, ConsentRegion, ("eea", ConsentRegion.Eea), ("other", ConsentRegion.Other)); break;
            case "consentAnswer": ConsentAnswer = Choice(name, v, ConsentAnswer, ("accept", ConsentAnswer.Accept), ("decline", ConsentAnswer.Decline)); break;
            case "consentPurposes":
            {
                string p = Text(name, v, ConsentPurposes);
                if (p.All(c => c is '0' or '1')) ConsentPurposes = p;
                else Log.Warning($"{FileName}: \"{name}\" must be a string of 0 and 1 digits; keeping \"{ConsentPurposes}\"");
                break;
            }
            case "consentUpdateFails": ConsentUpdateFails = Flag(name, v, ConsentUpdateFails); break;
            case "analyticsDependenciesFail": AnalyticsDependenciesFail = Flag(name, v, AnalyticsDependenciesFail); break;
            case "analyticsConsentThrows": AnalyticsConsentThrows = Flag(name, v, AnalyticsConsentThrows); break;
            case "packDownloadSeconds": PackDownloadSeconds = Number(name, v, PackDownloadSeconds, 0, 3600); break;
            case "packDownloadFailures": PackDownloadFailures = Whole(name, v, PackDownloadFailures, 0, 1_000_000); break;
            case "pingLatencyMs": PingLatencyMs = Whole(name, v, PingLatencyMs, 0, 60_000); break;
            case "pingFails": PingFails = Flag(name, v, PingFails); break;
            case "pingNeverAnswers": PingNeverAnswers = Flag(name, v, PingNeverAnswers); break;
            case "offline": Offline = Flag(name, v, Offline); break;
            case "simulatedMemoryMB":
                if (v.IsNull) SimulatedMemoryMB = null;
                else if (v.TryGetLong(out long mb) && mb >= 1 && mb <= 1 << 24) SimulatedMemoryMB = (int)mb;
                else
                {
                    string used = SimulatedMemoryMB is int kept ? FormattableString.Invariant($"{kept} MB") : "the machine's memory (or the host's option)";
                    Log.Warning($"{FileName}: \"{name}\" must be a whole number from 1 to {1 << 24} (MB), found {Describe(v)}; using {used}");
                }
                break;
            case "advertisingId":
                if (v.IsNull) AdvertisingId = null;
                else
                {
                    string id = Text(name, v, "");
                    AdvertisingId = id.Length == 0 ? AdvertisingId : id;
                }
                break;
            case "noBrowser": NoBrowser = Flag(name, v, NoBrowser); break;
            case "keys":
                if (v.Kind != JsonKind.Object)
                {
                    Log.Warning($"{FileName}: \"keys\" must be an object of names to strings; ignored");
                    break;
                }
                foreach (var (k, kv) in v.Members)
                {
                    if (kv.TryGetString(out string text)) Keys[k] = text;
                    else Log.Warning($"{FileName}: key \"{k}\" must be a string; ignored");
                }
                break;
            default:
                Log.Warning($"{FileName}: unknown setting \"{name}\" is ignored");
                break;
        }
    }

    private static string Show(double d) => d.ToString(CultureInfo.InvariantCulture);

    private static double Number(string name, JsonValue v, double def, double min, double max)
    {
        if (v.TryGetNumber(out double d) && double.IsFinite(d) && d >= min && d <= max) return d;
        Log.Warning($"{FileName}: \"{name}\" must be a number from {Show(min)} to {Show(max)}, found {Describe(v)}; using {Show(def)}");
        return def;
    }

    private static int Whole(string name, JsonValue v, int def, int min, int max)
    {
        if (v.TryGetLong(out long l) && l >= min && l <= max) return (int)l;
        Log.Warning($"{FileName}: \"{name}\" must be a whole number from {min} to {max}, found {Describe(v)}; using {def}");
        return def;
    }

    private static bool Flag(string name, JsonValue v, bool def)
    {
        if (v.TryGetBool(out bool b)) return b;
        Log.Warning($"{FileName}: \"{name}\" must be true or false, found {Describe(v)}; using {(def ? "true" : "false")}");
        return def;
    }

    private static string Text(string name, JsonValue v, string def)
    {
        if (v.TryGetString(out string s)) return s;
        Log.Warning($"{FileName}: \"{name}\" must be a string, found {Describe(v)}; using \"{def}\"");
        return def;
    }

    private static T Choice<T>(string name, JsonValue v, T def, params (string Word, T Value)[] choices)
    {
        if (v.TryGetString(out string s))
        {
            foreach (var (word, value) in choices)
                if (string.Equals(word, s.Trim(), StringComparison.OrdinalIgnoreCase)) return value;
        }
        Log.Warning($"{FileName}: \"{name}\" must be one of {string.Join(", ", choices.Select(c => "\"" + c.Word + "\""))}, found {Describe(v)}; keeping the default");
        return def;
    }

    private static string Describe(JsonValue v)
    {
        string s = v.ToString();
        return s.Length > 40 ? s[..40] + "…" : s;
    }
}

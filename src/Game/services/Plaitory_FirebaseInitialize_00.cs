using System.Globalization;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// Copies the activated remote settings into the settings record, the hub manager's transition
/// switch and hub order, and puts the interstitial delays back in force (every slot returns to its
/// first-ad delay). A key the remote settings do not have keeps its current value; a value that
/// does not read as its type is logged and skipped, and the rest is still applied.
/// </summary>
public sealed partial class Plaitory_FirebaseInitialize_00 : Behaviour
{
    /// <summary>The hub order as the remote settings send it: {"HirarchyIndux": [positions]}.</summary>
    public sealed class SelectionHirarchy
    {
        public List<int> HirarchyIndux = new();
    }

    public static Plaitory_FirebaseInitialize_00? Instance;

    public const string HirarchyOrderKey = "HirarchyOrder";
    public const string RevenueKey = "revenue_maxValue";
    public const string MrecKey = "UseAdmobMREC";
    public const string TransitionSwitchKey = "TimersResetAllGame";

    public string LinearProgression = "LinearProgression";
    public string BraidIndication = "BraidIndication";
    public string ControllerSmoothness = "ControllerSmoothness";

    public bool Lashique_AfterCompletion_ABTest = true;
    public bool Poutique_AfterCompletion_ABTest = true;
    public bool Plaitory_AfterCompletion_ABTest = true;
    public bool Tressory_AfterCompletion_ABTest = true;
    public bool Manicura_AfterCompletion_ABTest = true;
    public bool Poutique_AutoGamePlayScene = true;
    public bool Ateliera_TutorialSkip;
    public bool Ateliera_FirstTime = true;
    public bool Lashique_VarientB = true;
    public bool Poutique_VarientB = true;
    public bool Manicura_VarientB = true;
    public bool Ateliera_VarientB = true;
    public bool Peelette_VarientB = true;
    public bool Kawaiko_VarientB = true;
    public bool Frostelle_VarientB = true;
    public bool GlamfixASMR_VarientB = true;
    public bool Skinscript_VarientB = true;

    /// <summary>The last hub order received.</summary>
    public SelectionHirarchy HirarchyList = new();

    /// <summary>
    /// Remote switches of the settings record, by remote key (the key is also the field's name): each
    /// game's own, as its module gives them, in the order of the games on the hub.
    /// </summary>
    internal static readonly (string key, Action<GameConstants, bool> set)[] BoolRows =
        HubGames.ModulesInHubOrder.SelectMany(m => m.RemoteSwitches).Select(r => (r.Key, r.Set)).ToArray();

    /// <summary>
    /// Interstitial delays (whole seconds) by remote key: each game's two from its card, in the order
    /// of the ad game types, then the transition slot's two.
    /// </summary>
    internal static readonly (string key, Action<GameConstants, int> set)[] DelayRows =
    [
        .. HubGames.All.OrderBy(g => g.Type).SelectMany(g => new[] { (g.Delays.FirstAdKey, g.Delays.SetFirstAd), (g.Delays.RegularKey, g.Delays.SetRegular) }),
        ("NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime", (g, v) => g.NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime = v),
        ("NextInterstitialOnLoadingIfTimersResetAllGameTrue", (g, v) => g.NextInterstitialOnLoadingIfTimersResetAllGameTrue = v),
    ];

    protected override void OnWake()
    {
        KeptOnce.Claim(ref Instance, this);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>Applies every activated remote value, then puts the interstitial delays back in force.</summary>
    public void GetRemoteData()
    {
        var remote = PlatformAccess.Current?.RemoteConfig;
        if (remote is null)
        {
            Log.Warning("Remote settings are not available; nothing is applied");
            return;
        }
        var gc = GameConstants.Instance;
        var tally = new Tally();

        foreach (var (key, set) in BoolRows)
            if (ReadBool(remote, key, tally) is bool b) set(gc, b);
        foreach (var (key, set) in DelayRows)
            if (ReadDelay(remote, key, tally) is int seconds) set(gc, seconds);
        if (ReadText(remote, RevenueKey, tally) is string revenueText)
        {
            if (TryParseDecimal(revenueText, out float revenue)) gc.revenue_maxValue = revenue;
            else tally.Malformed(RevenueKey, revenueText, "a decimal number (with a point)");
        }
        if (ReadBool(remote, MrecKey, tally) is bool mrec) gc.UseAdmobMREC = mrec;
        if (ReadBool(remote, TransitionSwitchKey, tally) is bool transitions) SetTransitionSwitch(transitions);
        if (ReadText(remote, HirarchyOrderKey, tally) is string order) GetHirarchyFromRemote(order);

        Log.Info(FormattableString.Invariant(
            $"Remote settings applied: {tally.applied} value(s); {tally.malformed} malformed value(s) ignored; {tally.absent} key(s) not sent kept their values"));
        ReapplyInterstitialDelays();
    }

    /// <summary>Applies a hub order (the JSON of <see cref="SelectionHirarchy"/>); anything else is logged and the hub keeps its order.</summary>
    public void GetHirarchyFromRemote(string jsonString)
    {
        var order = ParseHirarchy(jsonString, out string? problem);
        if (order is null)
        {
            Log.Warning($"Remote settings: \"{HirarchyOrderKey}\" is not a usable hub order ({problem}); the hub keeps its order");
            return;
        }
        HirarchyList = new SelectionHirarchy { HirarchyIndux = order };
        GiveHubOrder(new List<int>(order));
        Log.Info(FormattableString.Invariant($"Hub order received: {order.Count} entries"));
        if (SceneLoader.ActiveSceneName == ShellScenes.Hub) ReorderOpenHub();
    }

    // ---- reading values ----

    private sealed class Tally
    {
        public int applied, malformed, absent;

        public void Malformed(string key, string text, string wanted)
        {
            malformed++;
            applied--;
            Log.Warning($"Remote settings: \"{key}\" = \"{text}\" is not {wanted}; the current value is kept");
        }
    }

    /// <summary>The text of a value the remote settings sent, or null when they did not send the key.</summary>
    private static string? ReadText(IRemoteConfig remote, string key, Tally tally)
    {
        var value = remote.GetValue(key);
        if (value.Source != RemoteValueSource.Remote)
        {
            tally.absent++;
            return null;
        }
        tally.applied++;
        return value.StringValue;
    }

    private static bool? ReadBool(IRemoteConfig remote, string key, Tally tally)
    {
        if (ReadText(remote, key, tally) is not string text) return null;
        if (TryParseBool(text, out bool b)) return b;
        tally.Malformed(key, text, "true or false");
        return null;
    }

    private static int? ReadDelay(IRemoteConfig remote, string key, Tally tally)
    {
        if (ReadText(remote, key, tally) is not string text) return null;
        if (!TryParseWhole(text, out long whole))
        {
            tally.Malformed(key, text, "a whole number of seconds");
            return null;
        }
        int seconds = ClampSeconds(whole);
        if (seconds != whole)
            Log.Warning(FormattableString.Invariant($"Remote settings: \"{key}\" = {whole} is out of range; {seconds} is used"));
        return seconds;
    }

    internal static bool TryParseBool(string text, out bool value)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "true" or "1" or "yes" or "y" or "on":
                value = true;
                return true;
            case "false" or "0" or "no" or "n" or "off":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }

    /// <summary>A whole number written as an integer or as a whole decimal ("40", "40.0", "4e1"); invariant culture.</summary>
    internal static bool TryParseWhole(string text, out long value)
    {
        string s = text.Trim();
        if (long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value)) return true;
        if (double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d) && Math.Truncate(d) == d)
        {
            value = d >= long.MaxValue ? long.MaxValue : d <= long.MinValue ? long.MinValue : (long)d;
            return true;
        }
        value = 0;
        return false;
    }

    /// <summary>Delays are whole seconds from 0 to the largest int: a longer one is clamped, never wrapped.</summary>
    internal static int ClampSeconds(long seconds) => (int)Math.Clamp(seconds, 0, int.MaxValue);

    /// <summary>A decimal number with a point, in the invariant culture; a comma, an empty text or a non-finite value does not read.</summary>
    internal static bool TryParseDecimal(string text, out float value)
    {
        if (double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double d)
            && double.IsFinite(d) && Math.Abs(d) <= float.MaxValue)
        {
            value = (float)d;
            return true;
        }
        value = 0;
        return false;
    }

    /// <summary>
    /// The positions of a hub order: an object whose "HirarchyIndux" is a non-empty array holding
    /// each of 0 … count − 1 exactly once. Null (with the reason) for anything else.
    /// </summary>
    internal static List<int>? ParseHirarchy(string json, out string? problem)
    {
        problem = null;
        if (string.IsNullOrWhiteSpace(json)) { problem = "empty"; return null; }
        if (!JsonValue.TryParse(json, out var root) || root.Kind != JsonKind.Object) { problem = "not a JSON object"; return null; }
        var list = root["HirarchyIndux"];
        if (list.Kind != JsonKind.Array) { problem = "no \"HirarchyIndux\" list"; return null; }
        if (list.Count == 0) { problem = "an empty list"; return null; }
        var order = new List<int>(list.Count);
        var seen = new bool[list.Count];
        foreach (var item in list.Items)
        {
            if (item.Kind != JsonKind.Number || !item.TryGetNumber(out double d) || Math.Truncate(d) != d || d < 0 || d >= list.Count)
            {
                problem = FormattableString.Invariant($"{item} is not a position from 0 to {list.Count - 1}");
                return null;
            }
            int i = (int)d;
            if (seen[i]) { problem = FormattableString.Invariant($"position {i} appears twice"); return null; }
            seen[i] = true;
            order.Add(i);
        }
        return order;
    }

    // ---- where the values go ----

    private static void SetTransitionSwitch(bool on) => GameManager_Gen.TimersResetAllGame = on;

    private static void GiveHubOrder(List<int> order)
    {
        var hub = GameManager_Gen.Instance;
        if (Alive(hub)) hub.HirarchyIndux = order;
        else Log.Warning("Hub order received before the hub manager exists; it is not kept");
    }

    private static void ReorderOpenHub()
    {
        var cam = SceneObject.FindWithTag(Camera.MainCameraTag);
        var selection = Alive(cam) ? cam.GetComponent<SelectionGeneral>() : null;
        if (Alive(selection)) selection.UpdateSiblingIndux();
    }

    private static void ReapplyInterstitialDelays()
    {
        var ads = AdsManager.Instance;
        if (Alive(ads)) ads.SetInterstitialDelayForAllGame();
        else Log.Warning("Remote delays received before the ad policy exists; they apply when it starts");
    }
}

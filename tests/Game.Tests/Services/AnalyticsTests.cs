/*
 * Checks what the analytics helpers hand to the platform's event log, which the tests read back
 * through LastProduct. The first group covers AnalyticsManager, which turns a path of strings into
 * nested JSON and, in one of its two forms, puts the current game's name in front. The second
 * covers AppmetricaAnalytics, which turns an ad impression from either network into an ad_revenue
 * event. Strings with quotes, control characters or very small amounts are used because they show
 * lost escaping or lost digits.
 */
using System.Reflection;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HubHost hub = new();

    public void Dispose() => hub.Dispose();

    private static EventLog Events => PlatformServices.Current.Events;

    /// <summary>
    /// Takes the latest match, since a test may send the same event name more than once; when
    /// nothing was sent, Last throws and the test fails.
    /// </summary>
    private static SentEvent LastProduct(string name) => Events.Named(name).Last(e => e.Sdk == "product");

    /// <summary>
    /// The last item becomes the value and each earlier one a key around it, so three levels of
    /// braces come from four items and a single item is just a bare string.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Lashique", "Level", "Complete", "3" }, "{\"Lashique\":{\"Level\":{\"Complete\":\"3\"}}}")]
    [InlineData(new[] { "Manicura", "Level" }, "{\"Manicura\":\"Level\"}")]
    [InlineData(new[] { "alone" }, "\"alone\"")]
    [InlineData(new[] { "a\"b", "c\\d" }, "{\"a\\\"b\":\"c\\\\d\"}")]
    public void ThePathIsNestedAsJson(string[] path, string json) =>
        Assert.Equal(json, AnalyticsManager.GetJsonFromParams(path));

    /// <summary>
    /// Several of these would end their string early or add a sibling member if they were pasted
    /// into the JSON unescaped.
    /// </summary>
    public static TheoryData<string> TrickyItems => new()
    {
        "quote \" inside",
        "back\\slash",
        "\"}, \"injected\": {\"x\": \"",
        "line\nbreak\ttab",
        "\u0001control",
        "émoji 😀 ü",
        "",
        "null",
    };

    [Theory]
    [MemberData(nameof(TrickyItems))]
    public void AnyItemStaysInsideItsOwnStringAndReadsBackAsSent(string item)
    {
        // The item appears both as a key and as the final value, so both places have to escape it.
        string[] path = ["Scene", item, "Tap", item];
        var parsed = JsonValue.Parse(AnalyticsManager.GetJsonFromParams(path));
        var node = parsed;
        // Stops one short of the end: four items give three objects to descend through, and the
        // node left over is the string value.
        for (int i = 0; i < path.Length - 1; i++)
        {
            Assert.Equal(JsonKind.Object, node.Kind);
            // Exactly one member per level; an item that broke out of its string would show up
            // here as a second one.
            Assert.Single(node.Members);
            Assert.Equal(path[i], node.Members[0].Key);
            node = node.Members[0].Value;
        }
        Assert.Equal(item, node.AsString());
    }

    [Fact]
    public void AGameEventGoesOutUnderTheCurrentGamesName()
    {
        hub.Ads.Gametype = GameTypeForAds.Manicura;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Level", "5");
        Assert.Equal("{\"Manicura\":{\"Level\":\"5\"}}", LastProduct("GameData").Parameters.ToString());

        // The name is read when the event is reported, so a change of game affects the very next
        // event.
        hub.Ads.Gametype = GameTypeForAds.Peelette;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Monetization, "Shop");
        Assert.Equal("{\"Peelette\":\"Shop\"}", LastProduct("Monetization").Parameters.ToString());
    }

    [Fact]
    public void AnEmptyPathSendsNothing()
    {
        int before = Events.Events.Count;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras);
        // A literal null binds to the whole params array, not to one null item, so this covers a
        // missing array as well as an empty one.
        AnalyticsManager.ReportCustomEvent(AnalyticsType.Extras, null);
        AnalyticsManager.ReportCustomEvent_Selection(AnalyticsType.GameData, []);
        Assert.Equal(before, Events.Events.Count);
    }

    [Fact]
    public void TheSelectionFormHasNoGamePrefix()
    {
        // A current game is set so that its absence from the JSON below means something.
        hub.Ads.Gametype = GameTypeForAds.Kawaiko;
        AnalyticsManager.ReportCustomEvent_Selection(AnalyticsType.GameData, "DownloadStatus", "Tressory", "Complete");
        Assert.Equal("{\"DownloadStatus\":{\"Tressory\":\"Complete\"}}", LastProduct("GameData").Parameters.ToString());
    }

    [Fact]
    public void AQuoteInAnObjectsNameCannotAddParameters()
    {
        hub.Ads.Gametype = GameTypeForAds.Lashique;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Tool\",\"admin\":\"1", "Used");
        var p = LastProduct("GameData").Parameters;
        Assert.Single(p.Members);
        // The whole name, quotes included, comes back as one key under the game.
        Assert.Equal("Tool\",\"admin\":\"1", p["Lashique"].Members[0].Key);
    }

    /// <summary>
    /// AdInfo has no public constructor for this, so it is built by reflection. The arguments must
    /// match the non-public constructor in order and type, or CreateInstance throws.
    /// </summary>
    private static AdInfo Impression(AdFormat format, string network, string placement, double revenue) =>
        (AdInfo)Activator.CreateInstance(typeof(AdInfo), BindingFlags.NonPublic | BindingFlags.Instance, null,
            ["unit-123", format, network, placement, revenue], null)!;

    // format | placement given | placement reported | ad type
    [Theory]
    [InlineData(AppmetricaAnalytics.AdFormat.Rewarded, "NextBtn", "nextbtn", "rewarded")]
    [InlineData(AppmetricaAnalytics.AdFormat.Interstitial, "In_Game_Ad", "in_game_ad", "interstitial")]
    [InlineData(AppmetricaAnalytics.AdFormat.Banner, "NextBtn", null, "banner")]
    [InlineData(AppmetricaAnalytics.AdFormat.MREC, "Home", null, "mrec")]
    [InlineData(AppmetricaAnalytics.AdFormat.AppOpen, "", null, "other")]
    [InlineData(AppmetricaAnalytics.AdFormat.NativeAd, "x", null, "native")]
    public void APrimaryImpressionReachesProductAnalytics(AppmetricaAnalytics.AdFormat format, string placement, string? reported, string adType)
    {
        // The impression says Rewarded in every row, so the expected ad type can only come from
        // the format passed to the report call.
        var info = Impression(AdFormat.Rewarded, "Glam Test Network", placement, 0.000123456789);
        AppmetricaAnalytics.ReportRevenue_Applovin(info, format, placement);
        var e = LastProduct("ad_revenue");
        Assert.Equal(adType, e["adType"]);
        Assert.Equal("USD", e["currency"]);
        // Twelve decimals are just enough to hold 0.000123456789 in full; an amount that is not a
        // number becomes NaN and fails.
        Assert.Equal(0.000123456789, e.Parameters["amount"].TryGetNumber(out var amount) ? amount : double.NaN, 12);
        Assert.Equal("Glam Test Network", e["adNetwork"]);
        Assert.Equal("unit-123", e["adUnitId"]);
        // A placement that does not apply must be left out of the event, not sent empty.
        Assert.Equal(reported is null, !e.Parameters.Has("placement"));
        if (reported is not null) Assert.Equal(reported, e["placement"]);
    }

    // micros | currency | amount
    [Theory]
    [InlineData(1_234_567L, "EUR", 1.234567)]
    [InlineData(16_777_217L, "USD", 16.777217)]
    [InlineData(1L, "JPY", 0.000001)]
    public void AFallbackImpressionKeepsItsCurrencyAndEveryDigit(long micros, string currency, double amount)
    {
        // Micros are millionths of the currency unit. 16,777,217 is one more than 2 to the 24th,
        // the first whole number a float cannot hold, so a conversion through float would lose the
        // last digit.
        var value = new AdValue(micros, currency, AdValuePrecision.Precise);
        AppmetricaAnalytics.ReportRevenue_Admob(value, AppmetricaAnalytics.AdFormat.AppOpen, "admob-unit", "ignored");
        var e = LastProduct("ad_revenue");
        Assert.Equal(currency, e["currency"]);
        Assert.True(e.Parameters["amount"].TryGetNumber(out var sent));
        Assert.Equal(amount, sent);
        Assert.Equal("other", e["adType"]);
        Assert.Equal("Admob_Native", e["adNetwork"]);
        Assert.Equal("admob-unit", e["adUnitId"]);
        Assert.False(e.Parameters.Has("placement"));
    }

    [Fact]
    public void OnlyInterstitialsAndRewardedAdsCarryAPlacement()
    {
        // Filters the whole enum, so a new format that carries a placement has to be added to the
        // expected list.
        var valid = Enum.GetValues<AppmetricaAnalytics.AdFormat>().Where(AppmetricaAnalytics.isValidPlacementName);
        Assert.Equal([AppmetricaAnalytics.AdFormat.Interstitial, AppmetricaAnalytics.AdFormat.Rewarded], valid);
    }
}

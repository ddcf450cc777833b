/*
 * Checks what the simulated analytics, product, attribution, crash and GameAnalytics services
 * record in the shared event log. Events are examined in two places: as JSON lines in the log
 * file, read back through ReadLines, and as objects in t.Services.Events. The file tests cover
 * escaping, exact numbers and appends from several threads. The others cover event names, field
 * texts and the conditions under which events are dropped.
 */
namespace Glamourette.Platform.Tests;

public sealed class EventLogTests
{
    /// <summary>
    /// Each physical line is parsed by itself, so an unescaped line break or two mixed appends
    /// would make the parse fail.
    /// </summary>
    private static List<JsonValue> ReadLines(TestPlatform t) =>
        File.ReadAllLines(Path.Combine(t.Folder, EventLog.FileName)).Select(JsonValue.Parse).ToList();

    [Fact]
    public void EveryLineParsesBackWithQuotesBackslashesAndExactNumbers()
    {
        using var t = new TestPlatform();
        // Holds a quote, a backslash, a line break, a control character and a non-ASCII letter;
        // the line break would split the record in two if it weren't escaped.
        const string tricky = "say \"hi\" \\ back\\slash\nnew line \u0001 é";
        // One third has no exact decimal form, so comparing without a tolerance demands enough
        // written digits to restore the same double.
        double third = 1.0 / 3.0;
        t.Host.Advance(1.5);

        t.Services.Analytics.LogEvent("ad_impression",
            new EventParameter("ad_source", tricky),
            new EventParameter("value", third),
            new EventParameter("count", long.MaxValue));
        t.Services.ProductAnalytics.ReportEvent("GameData", """{"Manicura":{"Level":"5"}}""");
        t.Services.Attribution.TrackAdRevenue(new AttributionAdRevenue { Source = "primary_sdk", Revenue = 0.1 + 0.2, Currency = "USD" });
        t.Services.Crash.SetCollectionEnabled(true);
        t.Services.Crash.RecordException(new InvalidOperationException("bad \"state\""));

        var lines = ReadLines(t);
        // Four services give five lines because enabling crash collection writes a record of its
        // own, which puts the exception at index 4.
        Assert.Equal(5, lines.Count);
        // Compares the keys as a sequence, so their order on the line is fixed as well as their
        // names.
        Assert.All(lines, l => Assert.Equal(["t", "sdk", "name", "params"], l.Members.Select(m => m.Key)));
        Assert.Equal(["analytics", "product", "attribution", "crash", "crash"], lines.Select(l => l["sdk"].AsString()));

        var first = lines[0];
        Assert.Equal("ad_impression", first["name"].AsString());
        Assert.Equal(tricky, first["params"]["ad_source"].AsString());
        Assert.True(first["params"]["value"].TryGetNumber(out double v));
        Assert.Equal(third, v);
        // Read as a long because 9223372036854775807 is beyond the integers a double holds
        // exactly, and going through one would change it.
        Assert.True(first["params"]["count"].TryGetLong(out long count));
        Assert.Equal(long.MaxValue, count);
        // The host isn't advanced after the events are logged, so the clock still shows the time
        // they were stamped with.
        Assert.Equal(EventLog.FormatTime(t.Host.Runtime.Clock.UtcNow), first["t"].AsString());
        Assert.EndsWith("Z", first["t"].AsString());

        Assert.Equal("5", lines[1]["params"]["Manicura"]["Level"].AsString());
        Assert.True(lines[2]["params"]["revenue"].TryGetNumber(out double sum));
        // The sum is 0.30000000000000004 as a double, so writing it rounded to 0.3 would fail
        // here.
        Assert.Equal(0.1 + 0.2, sum);
        Assert.Equal("bad \"state\"", lines[4]["params"]["message"].AsString());
    }

    [Fact]
    public void AppendsFromManyThreadsKeepOneWholeObjectPerLine()
    {
        using var t = new TestPlatform();
        var analytics = t.Services.Analytics;
        // Eight loop indexes with 50 events each make the 400 lines expected below. The value
        // logged as thread is the loop index, not the id of a real thread.
        Parallel.For(0, 8, thread =>
        {
            // Over 300 characters and a quote in each payload make long lines that need escaping,
            // so appends that cut into each other would show.
            for (int i = 0; i < 50; i++)
                analytics.LogEvent("tick", new EventParameter("thread", thread), new EventParameter("payload", new string('x', 300) + "\"" + i));
        });

        var lines = ReadLines(t);
        Assert.Equal(400, lines.Count);
        Assert.Equal(400, t.Services.Events.Named("tick").Count);
        Assert.All(Enumerable.Range(0, 8), th => Assert.Equal(50, lines.Count(l => l["params"]["thread"].AsString() == th.ToString(System.Globalization.CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// An object's top-level members become parameters, with nested objects kept as JSON text. A
    /// bare JSON string goes under "value", and text that doesn't parse is kept there unchanged,
    /// with a warning.
    /// </summary>
    [Theory]
    [InlineData("""{"Lashique":{"Level":{"Complete":"3"}}}""", "Lashique", """{"Level":{"Complete":"3"}}""", false)]
    [InlineData("\"Lashique\"", "value", "Lashique", false)]
    [InlineData("""{"Lash"ique":"3"}""", "value", """{"Lash"ique":"3"}""", true)]
    public void ProductEventsKeepTheirJsonParameters(string json, string member, string expected, bool warns)
    {
        using var t = new TestPlatform();
        t.Services.ProductAnalytics.ReportEvent("Extras", json);
        var e = Assert.Single(t.Services.Events.Named("Extras"));
        Assert.Equal(expected, e.Parameters[member].AsString());
        Assert.Equal(warns, t.Warned("not valid JSON"));
    }

    [Fact]
    public void ConsentRevenueAndSharingRecordsCarryTheirFields()
    {
        using var t = new TestPlatform();
        t.Services.Analytics.SetConsent(new Dictionary<AnalyticsConsentType, AnalyticsConsentStatus>
        {
            [AnalyticsConsentType.AdStorage] = AnalyticsConsentStatus.Granted,
            [AnalyticsConsentType.AdPersonalization] = AnalyticsConsentStatus.Denied,
        });
        // Options nest by partner and then by name, so the check below goes through granular and
        // google_dma to ad_personalization.
        t.Services.Attribution.TrackThirdPartySharing(new ThirdPartySharing()
            .AddGranularOption("google_dma", "eea", "1")
            .AddGranularOption("google_dma", "ad_personalization", "0"));
        t.Services.ProductAnalytics.ReportAdRevenue(new ProductAdRevenue
        {
            Amount = 0.018m, Currency = "USD", AdType = ProductAdType.Rewarded, AdNetwork = "Net", AdUnitId = "u1", PlacementName = "nextbtn",
        });

        var consent = Assert.Single(t.Services.Events.Named("consent"));
        Assert.Equal(("granted", "denied"), (consent["ad_storage"], consent["ad_personalization"]));
        var sharing = Assert.Single(t.Services.Events.Named("third_party_sharing"));
        Assert.Equal("0", sharing.Parameters["granular"]["google_dma"]["ad_personalization"].AsString());
        // Selected by service as well as name, so an ad_revenue record from another service
        // wouldn't disturb it, while a second product record makes Single throw.
        var revenue = t.Services.Events.Named("ad_revenue").Single(e => e.Sdk == EventSdk.Product);
        // The decimal amount is logged as the exact text 0.018, and the enum value Rewarded in
        // lower case.
        Assert.Equal(("rewarded", "nextbtn", "0.018"), (revenue["adType"], revenue["placement"], revenue["amount"]));

        // Switched on only after the earlier SetConsent call went through, so the exception comes
        // from this setting.
        t.Settings.AnalyticsConsentThrows = true;
        Assert.Throws<InvalidOperationException>(() => t.Services.Analytics.SetConsent(new Dictionary<AnalyticsConsentType, AnalyticsConsentStatus>()));
    }

    [Fact]
    public void GameAnalyticsNamesProgressionByItsPartsAndDropsEventsBeforeInitialisation()
    {
        using var t = new TestPlatform();
        var ga = t.Services.GameAnalytics;
        // Sent before Initialize, so it is warned about and not recorded.
        ga.NewDesignEvent("Lv4:MakeUp:EyeShade");
        Assert.True(t.Warned("before initialisation"));
        Assert.Empty(t.Services.Events.Events);

        ga.Initialize();
        ga.NewDesignEvent("Lv4:MakeUp:EyeShade");
        ga.NewProgressionEvent(ProgressionStatus.Start, "Poutique_Lv_", "3");
        ga.NewAdEvent(GameAdAction.FailedShow, GameAdType.Banner, "admob", "Banner");

        // The design event appears once, so the early one was dropped and not replayed by
        // Initialize, which records an event itself. Progression names join the status and the
        // parts with colons.
        Assert.Equal(["initialize", "Lv4:MakeUp:EyeShade", "Start:Poutique_Lv_:3", "ad"], t.Services.Events.Events.Select(e => e.Name));
        Assert.Equal("FailedShow", t.Services.Events.Events[^1]["action"]);
    }

    [Fact]
    public async Task AnalyticsWaitForTheirDependencyCheckAndStopWhileCollectionIsOff()
    {
        using var t = new TestPlatform();
        var analytics = t.Services.Analytics;
        var check = analytics.CheckAndFixDependenciesAsync();
        // The check is still pending at 0.1 s and complete by 0.3 s of simulated time, so it
        // finishes only as the host advances.
        t.Host.Advance(0.1);
        Assert.False(check.IsCompleted);
        t.Host.Advance(0.2);
        Assert.True(check.IsCompleted);
        Assert.Equal(DependencyStatus.Available, await check);           // already complete: no wait
        Assert.True(analytics.IsReady);

        // Events logged while collection is off are lost, not queued: "dropped" is still absent
        // after collection is turned on again.
        analytics.SetAnalyticsCollectionEnabled(false);
        analytics.LogEvent("dropped");
        analytics.SetAnalyticsCollectionEnabled(true);
        analytics.LogEvent("kept");
        Assert.False(t.Services.Events.Contains("dropped"));
        Assert.True(t.Services.Events.Contains("kept", EventSdk.Analytics));
    }
}

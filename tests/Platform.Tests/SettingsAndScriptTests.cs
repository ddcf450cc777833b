/*
 * Checks how platform settings are read from JSON, how secrets are masked, and how script lines
 * and ad modes behave on a running host. Settings reach the code either as a file that
 * TestPlatform writes before the host starts or as text given straight to the parser. Script tests
 * queue or send events first, then pass lines through RunScript, which hands back the exit code
 * and the printed text. Each test builds its own state, so none depends on another having run.
 */
namespace Glamourette.Platform.Tests;

public sealed class SettingsAndScriptTests
{
    [Fact]
    public void MissingSettingsFileGivesTheDefaults()
    {
        using var t = new TestPlatform();
        var s = t.Settings;
        Assert.Equal((1.0, 1.5, ConsentRegion.Other, 3.0, 40, AdsMode.Fake), (s.AdFillRate, s.AdLoadLatencySeconds, s.ConsentRegion, s.PackDownloadSeconds, s.PingLatencyMs, s.AdsMode));
        Assert.Null(s.SimulatedMemoryMB);
        // A missing file is a normal start, so it must leave no warning, unlike the malformed
        // files in the next test.
        Assert.DoesNotContain(t.Host.Logs.Entries, e => e.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("{ not json", "not valid JSON")]
    [InlineData("[]", "must hold one JSON object")]
    public void AMalformedSettingsFileIsLoggedAndIgnored(string text, string warning)
    {
        using var t = new TestPlatform(text);
        Assert.True(t.Warned(warning));
        Assert.Equal(1.0, t.Settings.AdFillRate);
    }

    [Fact]
    public void AMalformedValueKeepsItsDefaultWhileTheOthersApply()
    {
        // Parsing needs no host here. Bad entries sit between good ones, so a parser that gave up
        // at the first bad value would lose 110 and 2.5 further down.
        var s = PlatformSettings.Parse("""
            {
                "adFillRate": 1.5,
                "adLoadLatencySeconds": "slow",
                "consentRegion": "eea",
                "consentAnswer": "maybe",
                "consentPurposes": "11x1",
                "pingLatencyMs": 110,
                "packDownloadSeconds": 2.5,
                "offline": "yes",
                "keys": { "maxSdkKey": "dummy-key", "bad": 3 },
                "colour": "pink"
            }
            """);
        // The out-of-range 1.5 ends as 1.0, "slow" as 1.5, and "11x1" as ten ones, while
        // lower-case "eea" still matches its enum member.
        Assert.Equal((1.0, 1.5, ConsentRegion.Eea, ConsentAnswer.Accept, "1111111111"), (s.AdFillRate, s.AdLoadLatencySeconds, s.ConsentRegion, s.ConsentAnswer, s.ConsentPurposes));
        Assert.Equal((110, 2.5, false), (s.PingLatencyMs, s.PackDownloadSeconds, s.Offline));
        Assert.Equal("dummy-key", s.Key("maxSdkKey"));
        // The number 3 is not a usable key, so the caller's fallback comes back, yet maxSdkKey
        // from the same object survives.
        Assert.Equal("fallback", s.Key("bad", "fallback"));
    }

    [Fact]
    public void MaskingKeepsOnlyTheLastFourCharacters()
    {
        Assert.Equal("********wxyz", Secrets.Mask("abcdefghwxyz"));
        // Four characters or fewer would be shown whole by the last-four rule, so "abcd" becomes
        // all stars.
        Assert.Equal("****", Secrets.Mask("abcd"));
        Assert.Equal("(none)", Secrets.Mask(""));
    }

    private static (int code, string output) RunScript(TestPlatform t, params string[] lines)
    {
        var output = new StringWriter();
        int code = new ScriptRunner(t.Host, output).Run(lines);
        return (code, output.ToString());
    }

    [Fact]
    public void ExpectEventPassesOnceAnySdkHasSentTheEvent()
    {
        using var t = new TestPlatform();
        // Due after 1, so the script's first line finds nothing and the wait of 1.1 carries the
        // clock past it.
        t.Services.Scheduler.After(1, () => t.Services.ProductAnalytics.ReportEvent("GameData", """{"Hub":"Open"}"""));
        t.Services.GameAnalytics.Initialize();

        var (code, output) = RunScript(t,
            "expect-no-event GameData",
            "wait 1.1",
            "expect-event GameData",
            "expect-event GameData product",
            "expect-event initialize gameanalytics");

        // Passing the output as the assertion message shows which script line failed.
        Assert.True(code == 0, output);
    }

    [Theory]
    [InlineData("expect-event GameData", "expected event GameData, found only gameanalytics:initialize")]
    [InlineData("expect-event initialize analytics", "expected event initialize from analytics")]
    [InlineData("expect-no-event initialize", "expected no event initialize, found one")]
    public void ExpectEventFailsNamingWhatWasSent(string line, string message)
    {
        using var t = new TestPlatform();
        // Sends gameanalytics:initialize, the one event found. The "analytics" case shows that the
        // SDK filter does not accept part of a name.
        t.Services.GameAnalytics.Initialize();

        var (code, output) = RunScript(t, line);

        Assert.Equal(1, code);
        Assert.Contains(message, output);
    }

    [Fact]
    public void AdsOffNeverFillAndInstantLoadsAtTheNextFrame()
    {
        using var t = new TestPlatform("""{"adsMode": "off"}""");
        var ads = t.StartPrimary();
        AdError? error = null;
        ads.AppOpen.LoadFailed += (_, e) => error = e;
        ads.LoadAppOpen("open-0001");
        // Runs beyond the default load latency of 1.5, so the failure has had time to arrive.
        t.Host.Advance(2);
        Assert.Equal(AdErrorCodes.NoFill, error!.Code);

        // Changed on the live settings object, so the next load follows the new mode without a
        // restart; one step is then enough.
        t.Settings.AdsMode = AdsMode.Instant;
        ads.LoadAppOpen("open-0001");
        t.Host.Step();
        Assert.True(ads.IsAppOpenReady("open-0001"));
    }
}

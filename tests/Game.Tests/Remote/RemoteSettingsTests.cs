/*
 * Checks how the values of a remote settings file reach GameConstants, the hub order and the ad
 * delays. Each test hands its JSON to a ServiceHost, which writes the file before the game starts;
 * Fetch then reads it and runs frames until the values are in place. Tests that look at the hub or
 * the ads call Managers before fetching, so that the managers exist when the values arrive. A
 * value that cannot be read leaves the earlier one standing and does not stop the other keys from
 * being applied.
 */
using System.Reflection;
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Remote;

public sealed class RemoteSettingsTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that Dispose stops the game and removes its folder even when an assertion
    /// has thrown.
    /// </summary>
    private ServiceHost? host;

    /// <summary>
    /// An earlier host goes first, since GameConstants.Instance and the managers are reached
    /// through statics that the next game uses too.
    /// </summary>
    private ServiceHost Start(string remoteJson)
    {
        host?.Dispose();
        host = new ServiceHost(remoteJson);
        return host;
    }

    public void Dispose() => host?.Dispose();

    /// <summary>
    /// Looks the field up by the name given in the table. Only public instance fields are found; a
    /// renamed field ends in a null reference here, so the table has to follow any renaming.
    /// </summary>
    private static object? Field(string name) =>
        typeof(GameConstants).GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(GameConstants.Instance);

    /// <summary>Every remote key, the field it sets and a value unlike that field's default.</summary>
    public static readonly TheoryData<string, string, string, object> KeyTable = new()
    {
        { "Lashique_AfterCompletion_ABTest", "Lashique_AfterCompletion_ABTest", "false", false },
        { "Poutique_AfterCompletion_ABTest", "Poutique_AfterCompletion_ABTest", "false", false },
        { "Plaitory_AfterCompletion_ABTest", "Plaitory_AfterCompletion_ABTest", "false", false },
        { "Tressory_AfterCompletion_ABTest", "Tressory_AfterCompletion_ABTest", "false", false },
        { "Manicura_AfterCompletion_ABTest", "Manicura_AfterCompletion_ABTest", "false", false },
        { "Poutique_AutoGamePlayScene", "Poutique_AutoGamePlayScene", "false", false },
        { "Ateliera_TutorialSkip", "Ateliera_TutorialSkip", "true", true },
        { "Ateliera_FirstTime", "Ateliera_FirstTime", "false", false },
        { "Lashique_VarientB", "Lashique_VarientB", "false", false },
        { "Poutique_VarientB", "Poutique_VarientB", "false", false },
        { "Manicura_VarientB", "Manicura_VarientB", "false", false },
        { "Ateliera_VarientB", "Ateliera_VarientB", "false", false },
        { "Plaitory_VarientB", "Plaitory_VarientB", "false", false },
        { "Peelette_VarientB", "Peelette_VarientB", "false", false },
        { "Kawaiko_VarientB", "Kawaiko_VarientB", "false", false },
        { "Frostelle_VarientB", "Frostelle_VarientB", "false", false },
        { "GlamfixASMR_VarientB", "GlamfixASMR_VarientB", "false", false },
        { "Skinscript_VarientB", "Skinscript_VarientB", "false", false },
        { "UseAdmobMREC", "UseAdmobMREC", "false", false },
        { "AtelieraFirstAdLunch", "InterDelayAtelieraFirstAdLunch", "11", 11 },
        { "AtelieraRegular", "InterDelayAtelieraRegular", "12", 12 },
        { "InterDelayPeeletteFirstAdLunch", "InterDelayPeeletteFirstAdLunch", "13", 13 },
        { "InterDelayPeeletteRegular", "InterDelayPeeletteRegular", "14", 14 },
        { "InterDelayPlaitorySalonFirstAdLunch", "InterDelayPlaitorySalonFirstAdLunch", "15", 15 },
        { "InterDelayPlaitorySalonRegular", "InterDelayPlaitorySalonRegular", "16", 16 },
        { "InterDelayFrostelleFirstAdLunch", "InterDelayFrostelleFirstAdLunch", "17", 17 },
        { "InterDelayFrostelleRegular", "InterDelayFrostelleRegular", "18", 18 },
        { "InterDelayTressoryFirstAdLunch", "InterDelayTressoryFirstAdLunch", "19", 19 },
        { "InterDelayTressoryRegular", "InterDelayTressoryRegular", "20", 20 },
        { "InterDelayPoutiqueFirstAdLunch", "InterDelayPoutiqueFirstAdLunch", "21", 21 },
        { "InterDelayPoutiqueRegular", "InterDelayPoutiqueRegular", "22", 22 },
        { "InterDelayLashiqueFirstAdLunch", "InterDelayLashiqueFirstAdLunch", "23", 23 },
        { "InterDelayLashiqueRegular", "InterDelayLashiqueRegular", "24", 24 },
        { "InterDelayManicuraFirstAdLunch", "InterDelayManicuraFirstAdLunch", "25", 25 },
        { "InterDelayManicuraRegular", "InterDelayManicuraRegular", "26", 26 },
        { "InterDelayGlamfixAsmrFirstAdLunch", "InterDelayGlamfixAsmrFirstAdLunch", "27", 27 },
        { "InterDelayGlamfixAsmrRegular", "InterDelayGlamfixAsmrRegular", "28", 28 },
        { "InterDelayKawaikoFirstAdLunch", "InterDelayKawaikoFirstAdLunch", "29", 29 },
        { "InterDelayKawaikoRegular", "InterDelayKawaikoRegular", "30", 30 },
        { "InterDelayTottieDollFirstAdLunch", "InterDelayTottieDollFirstAdLunch", "31", 31 },
        { "InterDelayTottieDollRegular", "InterDelayTottieDollRegular", "32", 32 },
        { "InterDelaySkinscriptFirstAdLunch", "InterDelaySkinscriptFirstAdLunch", "33", 33 },
        { "InterDelaySkinscriptRegular", "InterDelaySkinscriptRegular", "34", 34 },
        { "NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime", "NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime", "35", 35 },
        { "NextInterstitialOnLoadingIfTimersResetAllGameTrue", "NextInterstitialOnLoadingIfTimersResetAllGameTrue", "36", 36 },
        { "revenue_maxValue", "revenue_maxValue", "0.25", 0.25f },
    };

    [Theory]
    [MemberData(nameof(KeyTable))]
    public void EachRemoteKeySetsItsFieldAndNothingElse(string key, string field, string text, object expected)
    {
        // The value is sent as text in quotes for switches and numbers too, for example
        // "AtelieraRegular": "12". In this kind of literal double braces insert a value and single
        // ones belong to the JSON.
        var h = Start($$"""{ "remote": { "{{key}}": "{{text}}" } }""");
        // Taken as text because the fetch changes the instance in place; a reference to it would
        // show the new values as well.
        var before = Json.ToJson(GameConstants.Instance);
        h.Fetch();
        Assert.Equal(expected, Field(field));

        // every other field kept its value: put this one back and compare the whole record
        var copy = Json.FromJson<GameConstants>(before);
        var info = typeof(GameConstants).GetField(field)!;
        // Gives the copy of the earlier record the one change that is expected, so any further
        // field altered by the fetch makes the two texts differ.
        info.SetValue(copy, expected);
        Assert.Equal(Json.ToJson(copy), Json.ToJson(GameConstants.Instance));
    }

    [Fact]
    public void TheAtelieraSlotReadsTheKeysWithoutThePrefix()
    {
        // Both spellings are sent with different numbers: 90 has to win and the 30 under the
        // prefixed name must have no effect on this slot.
        Start("""{ "remote": { "AtelieraRegular": 90, "InterDelayAtelieraRegular": 30 } }""").Fetch();
        Assert.Equal(90, GameConstants.Instance.InterDelayAtelieraRegular);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData(" TRUE ", true)]
    [InlineData("1", true)]
    [InlineData("on", true)]
    [InlineData("0", false)]
    [InlineData("No", false)]
    [InlineData("maybe", null)]
    [InlineData("", null)]
    [InlineData("2", null)]
    public void SwitchTexts(string text, bool? expected)
    {
        // One text goes to two switches with opposite defaults. If "maybe" were taken as false the
        // first would change, and if it were taken as true the second would, so a wrong reading
        // shows either way.
        var h = Start($$"""{ "remote": { "UseAdmobMREC": "{{text}}", "Ateliera_TutorialSkip": "{{text}}" } }""");
        h.Fetch();
        // a value that does not read keeps the defaults (true and false)
        Assert.Equal(expected ?? true, GameConstants.Instance.UseAdmobMREC);
        // For a null expectation this switch must stay off, while the one above must stay on.
        Assert.Equal(expected ?? false, GameConstants.Instance.Ateliera_TutorialSkip);
        // The warning has to name the key, and it must be absent when the text was readable.
        Assert.Equal(expected is null, h.Warned("\"UseAdmobMREC\""));
    }

    /// <summary>
    /// The texts fall into three groups. Whole numbers are read in other spellings too, such as
    /// "90.0" or with spaces around them. Whole numbers out of range are clamped to 0 or
    /// int.MaxValue. Fractions, decimal commas, empty text and words leave the default of 40, so
    /// "12.5" is not rounded to 12.
    /// </summary>
    [Theory]
    [InlineData("90", 90)]
    [InlineData(" 90 ", 90)]
    [InlineData("90.0", 90)]
    [InlineData("4e1", 40)]
    [InlineData("4294967336", int.MaxValue)]           // 2^32 + 40 is clamped, never wrapped to 40
    [InlineData("-4294967296", 0)]
    [InlineData("-5", 0)]
    [InlineData("99999999999999999999999", int.MaxValue)]
    [InlineData("12,5", 40)]
    [InlineData("12.5", 40)]
    [InlineData("", 40)]
    [InlineData("soon", 40)]
    public void DelayTexts(string text, int expected)
    {
        var h = Start($$"""{ "remote": { "InterDelayKawaikoRegular": "{{text}}" } }""");
        h.Fetch();
        Assert.Equal(expected, GameConstants.Instance.InterDelayKawaikoRegular);
    }

    [Fact]
    public void ANumberSentAsJsonNumberReadsTheSame()
    {
        // Without quotes the same rules hold: 4294967336 does not fit an int and is clamped, just
        // as its text form is.
        Start("""{ "remote": { "InterDelayKawaikoRegular": 4294967336, "revenue_maxValue": 0.5, "UseAdmobMREC": false } }""").Fetch();
        Assert.Equal(int.MaxValue, GameConstants.Instance.InterDelayKawaikoRegular);
        Assert.Equal(0.5f, GameConstants.Instance.revenue_maxValue);
        Assert.False(GameConstants.Instance.UseAdmobMREC);
    }

    /// <summary>
    /// The default of 0.14 stays for a decimal comma, for empty text, for "NaN" and for "1e400",
    /// which is beyond the range of a double.
    /// </summary>
    [Theory]
    [InlineData("0.2", 0.2f)]
    [InlineData("1e-3", 0.001f)]
    [InlineData("0,2", 0.14f)]
    [InlineData("", 0.14f)]
    [InlineData("NaN", 0.14f)]
    [InlineData("1e400", 0.14f)]
    public void RevenueTextsAndEverythingAfterThemStillApplies(string text, float expected)
    {
        // The revenue value comes first and one key of each other kind follows, so a bad text that
        // ended the reading early would leave the later ones unset.
        var h = Start($$"""
        { "remote": {
            "revenue_maxValue": "{{text}}",
            "UseAdmobMREC": false,
            "TimersResetAllGame": true,
            "HirarchyOrder": { "HirarchyIndux": [1, 0] },
            "InterDelayManicuraFirstAdLunch": 5
        } }
        """);
        var (hub, ads) = h.Managers();
        h.Host.Advance(1.1);
        h.Fetch();
        // Compared to five decimal places, which still tells 0.001 from 0.
        Assert.Equal(expected, GameConstants.Instance.revenue_maxValue, 5);
        Assert.False(GameConstants.Instance.UseAdmobMREC);
        Assert.True(GameManager_Gen.TimersResetAllGame);
        Assert.Equal([1, 0], hub.HirarchyIndux);
        // The pair is the first-ad delay and then the regular one. Only the first was sent, so the
        // second is still the default of 40.
        Assert.Equal((5f, 40f), ads.interstitialDelays[GameTypeForAds.Manicura]);
    }

    [Fact]
    public void KeysNotSentKeepTheirValuesAndTheStoredRecordKeepsThemToo()
    {
        var h = Start("""{ "remote": { "InterDelayTressoryRegular": 7 } }""");
        // The same reference is used before and after the fetch, which works because the values
        // are written into the existing instance.
        var gc = GameConstants.Instance;
        gc.InterDelayPeeletteRegular = 55;   // as a stored record from an earlier run would have it
        gc.UseAdmobMREC = false;
        h.Fetch();
        Assert.Equal(7, gc.InterDelayTressoryRegular);
        Assert.Equal(55, gc.InterDelayPeeletteRegular);
        Assert.False(gc.UseAdmobMREC);
        // These three were neither sent nor changed by the test, so they show the defaults.
        Assert.True(gc.Lashique_VarientB);
        Assert.Equal(0.14f, gc.revenue_maxValue);
        Assert.False(GameManager_Gen.TimersResetAllGame);
        SaveDataProgress.SaveData();
        // Read back from the stored text and not from the live instance, to show that the 55 and
        // an untouched default of 40 were both saved.
        var stored = Json.FromJson<GameConstants>(Prefs.GetString(SaveDataProgress.Key));
        Assert.Equal(55, stored.InterDelayPeeletteRegular);
        Assert.Equal(40, stored.InterDelayAtelieraFirstAdLunch);
    }

    [Fact]
    public void DelaysArePutBackInForceAtOnceWithEverySlotOnItsFirstAdDelayAndNoTimerRestarted()
    {
        var h = Start("""{ "remote": { "AtelieraFirstAdLunch": 70, "AtelieraRegular": 20, "NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime": 5 } }""");
        var (_, ads) = h.Managers();
        h.Host.Advance(1.1);
        // Marks one slot as past its first ad. Without this the check below that no slot is marked
        // would hold even if the fetch reset nothing.
        ads.SetInterstitialFirstAdsWatchedStatus(GameTypeForAds.Ateliera);
        // A copy, because the manager's own dictionary would be compared with itself at the end.
        var timers = ads.interstitialTimers.ToDictionary(p => p.Key, p => p.Value);
        h.Fetch();
        Assert.Equal((70f, 20f), ads.interstitialDelays[GameTypeForAds.Ateliera]);
        // The loading slot takes its first delay from the FirstTime key; its regular delay was not
        // sent and stays at 40.
        Assert.Equal((5f, 40f), ads.interstitialDelays[GameTypeForAds.loadingAd]);
        Assert.All(ads.hasFirstAdBeenShown.Values, shown => Assert.False(shown));
        // The check on all values would also pass for an empty dictionary, so the number of slots
        // is checked as well.
        Assert.Equal(13, ads.hasFirstAdBeenShown.Count);
        Assert.Equal(timers, ads.interstitialTimers);
    }

    /// <summary>
    /// A usable order names each position from 0 to its length minus one exactly once, as whole
    /// JSON numbers under HirarchyIndux. So [0, 0, 1] fails for the repeated 0, and [0, 3, 1]
    /// because three entries allow no position above 2.
    /// </summary>
    [Theory]
    [InlineData("\"not json\"")]
    [InlineData("\"\"")]
    [InlineData("[0, 1]")]
    [InlineData("{ \"HirarchyIndux\": [] }")]
    [InlineData("{ \"HirarchyIndux\": [0, 0, 1] }")]
    [InlineData("{ \"HirarchyIndux\": [0, 3, 1] }")]
    [InlineData("{ \"HirarchyIndux\": [0, -1] }")]
    [InlineData("{ \"HirarchyIndux\": [0, 1.5] }")]
    [InlineData("{ \"HirarchyIndux\": [\"0\", \"1\"] }")]
    [InlineData("{ \"Order\": [0, 1] }")]
    public void AMalformedHubOrderIsLoggedTheOrderKeptAndTheDelaysStillApplied(string orderJson)
    {
        var h = Start($$"""{ "remote": { "HirarchyOrder": {{orderJson}}, "InterDelaySkinscriptRegular": 9 } }""");
        var (hub, ads) = h.Managers();
        // Set to something other than ascending order, so that falling back to 0, 1 would be
        // noticed.
        hub.HirarchyIndux = [1, 0];
        h.Host.Advance(1.1);
        h.Fetch();
        Assert.Equal([1, 0], hub.HirarchyIndux);
        Assert.True(h.Warned("\"HirarchyOrder\" is not a usable hub order"));
        // This key stands after the bad order in the file and must be applied all the same.
        Assert.Equal(9f, ads.interstitialDelays[GameTypeForAds.Skinscript].regular);
    }

    [Theory]
    [InlineData("{ \"HirarchyIndux\": [2, 0, 1] }")]                      // as a JSON object
    [InlineData("\"{\\\"HirarchyIndux\\\": [2, 0, 1]}\"")]               // as the text of one
    public void AValidHubOrderGoesToTheHubManagerAndIsKept(string orderJson)
    {
        var h = Start($$"""{ "remote": { "HirarchyOrder": {{orderJson}} } }""");
        var (hub, _) = h.Managers();
        h.Fetch();
        Assert.Equal([2, 0, 1], hub.HirarchyIndux);
        // The component that reads the order keeps its own copy of the result, which has to agree
        // with the hub manager's.
        Assert.Equal([2, 0, 1], Plaitory_FirebaseInitialize_00.Instance!.HirarchyList.HirarchyIndux);
        Assert.True(h.Host.Logs.Contains("Hub order received: 3 entries"));
    }

    [Fact]
    public void AHubOrderArrivingWhileTheHubIsOpenReordersItAtOnce()
    {
        // A full reversal: no index equals its own entry, since i = 11 - i has no whole solution.
        int[] order = [11, 10, 9, 8, 7, 6, 5, 4, 3, 2, 1, 0];
        var h = Start($$"""{ "remote": { "HirarchyOrder": { "HirarchyIndux": [{{string.Join(", ", order)}}] } } }""");
        h.Managers();
        h.Remote();
        h.Host.Runtime.Scenes.LoadNow(ShellScenes.Hub);
        h.Host.Step(2);
        var cards = SelectionGeneral.instance!.SelectionSiblingIndux;
        // The loop below uses the card's index to look into the order, so both need the same
        // length.
        Assert.Equal(order.Length, cards.Length);
        // Other objects may come before the cards under the same parent, so positions are counted
        // from the lowest card. It is read before the fetch moves them.
        int first = cards.Min(c => c.GetSiblingIndex());
        h.Fetch();
        // Entry i is the new place of card i, not the card to put at place i: card 0 goes to first
        // + 11 and card 11 to first.
        for (int i = 0; i < cards.Length; i++) Assert.Equal(first + order[i], cards[i].GetSiblingIndex());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    public void AFailedFetchAppliesNothing(string? file)
    {
        // Built directly because Start takes no null, which here means that no settings file is
        // written. The field is set as well so that Dispose finds the host.
        var h = new ServiceHost(file);
        host = h;
        var (_, ads) = h.Managers();
        h.Host.Advance(1.1);
        // An applied fetch puts every slot back on its first-ad delay, so this mark survives only
        // if nothing was applied.
        ads.SetInterstitialFirstAdsWatchedStatus(GameTypeForAds.Kawaiko);
        h.Fetch();
        Assert.True(h.Host.Logs.Contains("Remote settings fetch failed"));
        Assert.False(h.Host.Logs.Contains("Remote settings applied"));
        Assert.True(ads.hasFirstAdBeenShown[GameTypeForAds.Kawaiko]);
    }

    [Fact]
    public void AFetchStartedOnAWorkerThreadIsAppliedOnTheMainThread()
    {
        var h = Start("""{ "remote": { "TimersResetAllGame": "true", "InterDelayLashiqueRegular": 3 } }""");
        var remote = h.Remote();
        // Task.Run unwraps the inner task, so it completes when the fetch itself has ended and not
        // merely when it was started.
        var task = Task.Run(() => remote.FetchDataAsync());
        // the worker may not be scheduled for a while on a busy machine: keep the frames coming
        // (the result is applied in one of them) until it is done, within a generous wall-clock bound
        var wall = System.Diagnostics.Stopwatch.StartNew();
        while (!task.IsCompleted && wall.Elapsed < TimeSpan.FromSeconds(30))
        {
            h.Host.Step();
            // Gives the worker some processor time between frames; the loop would otherwise spin.
            if (!task.IsCompleted) Thread.Sleep(1);
        }
        // Turns a fetch that is still running at the time limit into a plain failure instead of a
        // hang.
        Assert.True(task.IsCompleted);
        // Further frames after completion, so that work handed to the main thread has been run
        // before the values are read.
        h.Host.Step(2);
        Assert.True(GameManager_Gen.TimersResetAllGame);
        Assert.Equal(3, GameConstants.Instance.InterDelayLashiqueRegular);
    }

    [Fact]
    public void ASecondRemoteComponentRemovesItsObject()
    {
        var h = Start("{}");
        var first = h.Remote();
        // Remote has made sure that one of each component exists, so this one and the reader below
        // are both duplicates.
        var second = new SceneObject("Again").AddComponent<FirebaseRemote>();
        var reader = new SceneObject("Again2").AddComponent<Plaitory_FirebaseInitialize_00>();
        h.Host.Step();
        // The first instance must stay the registered one; a later component may not take its
        // place.
        Assert.Same(first, FirebaseRemote.Instance);
        Assert.False(EngineObject.Alive(second));
        Assert.False(EngineObject.Alive(reader));
        // The surviving object belongs to the kept scene, apart from the scenes that are loaded in
        // turn.
        Assert.Equal(SceneInfo.Kept, first.sceneObject.scene);
    }
}

/*
 * Checks how the flags of the settings record become stored Prefs keys. One theory applies the two
 * lists of HubKeyRules directly, for each flag value and with the key absent or held; the other
 * tests open the hub and let time pass, since it writes the keys 1.5 seconds later. Opening the
 * hub also overwrites certain flags, so it matters whether a test sets a flag before or after
 * that.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Hub;

public sealed class HubKeyTests : IDisposable
{
    private readonly HubRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looks the flag up by reflection, so it must be a public field of GameConstants; a misspelt
    /// name in a row fails here with a null reference.
    /// </summary>
    private static void SetFlag(string field, bool value) =>
        typeof(GameConstants).GetField(field)!.SetValue(GameConstants.Instance, value);

    // What each key holds after the writes, for a true and a false flag, with the key absent before
    // and with it holding 7 before: "set v" gives v, v; "v if absent" gives v, 7.
    // key | flag of the settings record | true, absent | true, held | false, absent | false, held
    [Theory]
    [InlineData("Peelette_FirstTime_Playing", "Peelette_MetaButtonShow", 1, 1, 0, 7)]
    [InlineData("Frostelle_FirstTime_Playing", "Frostelle_AutoHairScene", 0, 7, 1, 1)]
    [InlineData("Plaitory_FirstTime_Playing", "Plaitory_AutoBraidScene", 0, 7, 1, 1)]
    [InlineData("Tressory_FirstTime_Playing", "Tressory_AutoHairScene", 0, 7, 1, 1)]
    [InlineData("GlamfixASMR_FirstTime_Playing", "GlamfixASMR_AutoSelectionScene", 0, 7, 1, 1)]
    [InlineData("Poutique_FirstTime_Playing", "Poutique_AutoGamePlayScene", 0, 7, 1, 1)]
    [InlineData("Lashique_FirstTime_Playing", "Lashique_AutoGamePlayScene", 0, 7, 1, 1)]
    [InlineData("Manicura_FirstTime_Playing", "Manicura_AutoGamePlayScene", 0, 7, 1, 1)]
    [InlineData("Skinscript_FirstTime_Playing", "Skinscript_AutoGamePlayScene", 0, 7, 1, 1)]
    [InlineData("TottieDoll_FirstTime_Playing", "TottieDoll_AutoGamePlayScene", 0, 7, 1, 1)]
    [InlineData("Ateliera_VarientB", "Ateliera_VarientB", 1, 7, 0, 0)]
    [InlineData("Peelette_VarientB", "Peelette_VarientB", 1, 7, 1, 1)]
    [InlineData("Plaitory_VarientB", "Plaitory_VarientB", 1, 7, 0, 0)]
    [InlineData("Plaitory_AfterCompletion_ABTest", "Plaitory_AfterCompletion_ABTest", 1, 1, 0, 0)]
    [InlineData("GlamfixASMR_VarientB", "GlamfixASMR_VarientB", 1, 7, 1, 1)]
    [InlineData("Tressory_VarientB", "Tressory_VarientB", 1, 7, 0, 0)]
    [InlineData("Tressory_AfterCompletion_ABTest", "Tressory_AfterCompletion_ABTest", 1, 1, 0, 0)]
    [InlineData("Frostelle_VarientB", "Frostelle_VarientB", 1, 7, 0, 0)]
    [InlineData("Lashique_VarientB", "Lashique_VarientB", 1, 7, 1, 1)]
    [InlineData("Lashique_AfterCompletion_ABTest", "Lashique_AfterCompletion_ABTest", 1, 1, 0, 0)]
    [InlineData("Poutique_VarientB", "Poutique_VarientB", 1, 7, 1, 1)]
    [InlineData("Poutique_AfterCompletion_ABTest", "Poutique_AfterCompletion_ABTest", 1, 1, 0, 0)]
    [InlineData("Manicura_VarientB", "Manicura_VarientB", 1, 7, 1, 1)]
    [InlineData("Manicura_AfterCompletion_ABTest", "Manicura_AfterCompletion_ABTest", 1, 1, 1, 1)]
    [InlineData("Skinscript_VarientB", "Skinscript_VarientB", 1, 7, 0, 0)]
    [InlineData("Kawaiko_VarientB", "Kawaiko_VarientB", 1, 7, 0, 0)]
    [InlineData("TottieDoll_VarientB", "TottieDoll_VarientB", 1, 7, 0, 0)]
    public void EachKeyIsWrittenByItsFlag(string key, string flag, int trueAbsent, int trueHeld, int falseAbsent, int falseHeld)
    {
        var rules = HubKeyRules.FirstTime.Concat(HubKeyRules.Variants).ToList();
        // Exactly one rule may own a key across both lists, otherwise the result would depend on
        // the order in which they are applied.
        Assert.Single(rules, r => r.Key == key);
        // For Frostelle_FirstTime_Playing the four rounds give 0, 7, 1, 1: a true flag writes 0
        // only if the key is absent, so a held 7 stays, while a false flag writes 1 either way.
        foreach (var (value, held, expected) in new[] { (true, false, trueAbsent), (true, true, trueHeld), (false, false, falseAbsent), (false, true, falseHeld) })
        {
            SetFlag(flag, value);
            // Clears what the previous round wrote, so that "absent" really means absent.
            Prefs.DeleteAll();
            if (held) Prefs.SetInt(key, 7);
            HubKeyRules.Apply(HubKeyRules.FirstTime, GameConstants.Instance);
            HubKeyRules.Apply(HubKeyRules.Variants, GameConstants.Instance);
            // Reading with a default of -1 tells a key that was never written from one that holds
            // 0.
            Assert.True(expected == Prefs.GetInt(key, -1), $"{key} with {flag} {value} and the key {(held ? "held" : "absent")}: expected {expected}, found {Prefs.GetInt(key, -1)}");
        }
    }

    [Fact]
    public void TheKeysAreWrittenOneAndAHalfSecondsAfterTheHubOpens()
    {
        run.Open(ShellScenes.Hub);
        // Changed after the hub has opened, yet these values decide what is stored: the rules read
        // the flags when they write, not when the scene opens.
        GameConstants.Instance.Frostelle_AutoHairScene = false;
        GameConstants.Instance.Tressory_VarientB = false;
        // 1.45 s and then 0.1 s bracket the moment of writing: nothing is stored before 1.5 s, and
        // the keys are there at 1.55 s.
        run.Host.Advance(1.45);
        Assert.False(Prefs.HasKey("Frostelle_FirstTime_Playing"));
        Assert.False(Prefs.HasKey("Tressory_VarientB"));
        run.Host.Advance(0.1);
        Assert.Equal(1, Prefs.GetInt("Frostelle_FirstTime_Playing"));
        Assert.Equal(0, Prefs.GetInt("Tressory_VarientB"));
        Assert.Equal(1, Prefs.GetInt("Manicura_AfterCompletion_ABTest"));
    }

    [Fact]
    public void OpeningTheHubHoldsTheFixedVariantsWhateverTheRemoteSettingsSaid()
    {
        var gc = GameConstants.Instance;
        // Each of these is the opposite of what the hub enforces, so the checks after opening pass
        // only if the flags were really overwritten.
        gc.GlamfixASMR_VarientB = false;
        gc.Lashique_AfterCompletion_ABTest = false;
        gc.Ateliera_TutorialSkip = true;
        gc.Skinscript_VarientB = false;
        run.Open(ShellScenes.Hub);
        Assert.True(gc.GlamfixASMR_VarientB);
        Assert.True(gc.Lashique_AfterCompletion_ABTest);
        Assert.False(gc.Ateliera_TutorialSkip);
        // not among the fixed values: the remote settings keep it
        Assert.False(gc.Skinscript_VarientB);
        run.Host.Advance(1.6);
        Assert.Equal(1, Prefs.GetInt("GlamfixASMR_VarientB"));
        // The false flag that the hub left alone reaches the store as 0, because the key was
        // absent.
        Assert.Equal(0, Prefs.GetInt("Skinscript_VarientB"));
    }
}

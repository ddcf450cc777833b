using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The keys the hub writes from the settings record 1.5 s after it opens, where each game reads
/// them: for each key, the record's flag and what a true or a false flag stores ("set" stores the
/// value, "if absent" stores it only when the key does not exist yet).
/// </summary>
public static class HubKeyRules
{
    public readonly record struct Write(int Value, bool OnlyIfAbsent)
    {
        public static Write Set(int value) => new(value, false);
        public static Write IfAbsent(int value) => new(value, true);
    }

    public sealed record Rule(string Key, Func<GameConstants, bool> Flag, Write WhenTrue, Write WhenFalse);

    private static Rule AutoFlow(string key, Func<GameConstants, bool> flag) => new(key, flag, Write.IfAbsent(0), Write.Set(1));

    /// <summary>First-time keys: 1 tells a game that its automatic first-play flow is over.</summary>
    public static readonly IReadOnlyList<Rule> FirstTime =
    [
        new("Peelette_FirstTime_Playing", g => g.Peelette_MetaButtonShow, Write.Set(1), Write.IfAbsent(0)),
        AutoFlow("Frostelle_FirstTime_Playing", g => g.Frostelle_AutoHairScene),
        AutoFlow("Plaitory_FirstTime_Playing", g => g.Plaitory_AutoBraidScene),
        AutoFlow("Tressory_FirstTime_Playing", g => g.Tressory_AutoHairScene),
        AutoFlow("GlamfixASMR_FirstTime_Playing", g => g.GlamfixASMR_AutoSelectionScene),
        AutoFlow("Poutique_FirstTime_Playing", g => g.Poutique_AutoGamePlayScene),
        AutoFlow("Lashique_FirstTime_Playing", g => g.Lashique_AutoGamePlayScene),
        AutoFlow("Manicura_FirstTime_Playing", g => g.Manicura_AutoGamePlayScene),
        AutoFlow("Skinscript_FirstTime_Playing", g => g.Skinscript_AutoGamePlayScene),
        AutoFlow("TottieDoll_FirstTime_Playing", g => g.TottieDoll_AutoGamePlayScene),
    ];

    private static Rule Variant(string key, Func<GameConstants, bool> flag, int whenFalse) => new(key, flag, Write.IfAbsent(1), Write.Set(whenFalse));

    private static Rule AfterCompletion(string key, Func<GameConstants, bool> flag) => new(key, flag, Write.Set(1), Write.Set(0));

    /// <summary>Variant keys. Five of them store 1 for a false flag too, so they never become 0 here.</summary>
    public static readonly IReadOnlyList<Rule> Variants =
    [
        Variant("Ateliera_VarientB", g => g.Ateliera_VarientB, 0),
        Variant("Peelette_VarientB", g => g.Peelette_VarientB, 1),
        Variant("Plaitory_VarientB", g => g.Plaitory_VarientB, 0),
        AfterCompletion("Plaitory_AfterCompletion_ABTest", g => g.Plaitory_AfterCompletion_ABTest),
        Variant("GlamfixASMR_VarientB", g => g.GlamfixASMR_VarientB, 1),
        Variant("Tressory_VarientB", g => g.Tressory_VarientB, 0),
        AfterCompletion("Tressory_AfterCompletion_ABTest", g => g.Tressory_AfterCompletion_ABTest),
        Variant("Frostelle_VarientB", g => g.Frostelle_VarientB, 0),
        Variant("Lashique_VarientB", g => g.Lashique_VarientB, 1),
        AfterCompletion("Lashique_AfterCompletion_ABTest", g => g.Lashique_AfterCompletion_ABTest),
        Variant("Poutique_VarientB", g => g.Poutique_VarientB, 1),
        AfterCompletion("Poutique_AfterCompletion_ABTest", g => g.Poutique_AfterCompletion_ABTest),
        Variant("Manicura_VarientB", g => g.Manicura_VarientB, 1),
        new("Manicura_AfterCompletion_ABTest", _ => true, Write.Set(1), Write.Set(1)),
        Variant("Skinscript_VarientB", g => g.Skinscript_VarientB, 0),
        Variant("Kawaiko_VarientB", g => g.Kawaiko_VarientB, 0),
        Variant("TottieDoll_VarientB", g => g.TottieDoll_VarientB, 0),
    ];

    /// <summary>Stores each rule's value for the record's flag, in the rules' order.</summary>
    public static void Apply(IReadOnlyList<Rule> rules, GameConstants gc)
    {
        foreach (var rule in rules)
        {
            var write = rule.Flag(gc) ? rule.WhenTrue : rule.WhenFalse;
            if (write.OnlyIfAbsent && Prefs.HasKey(rule.Key)) continue;
            Prefs.SetInt(rule.Key, write.Value);
        }
    }
}

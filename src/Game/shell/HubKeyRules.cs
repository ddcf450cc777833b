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

    /// <summary>A first-time key of an automatic first-play flow: 1 tells the game that the flow is over.</summary>
    public static Rule AutoFlow(string key, Func<GameConstants, bool> flag) => new(key, flag, Write.IfAbsent(0), Write.Set(1));

    /// <summary>A variant key: 1 if absent for a true flag, <paramref name="whenFalse"/> for a false one.</summary>
    public static Rule Variant(string key, Func<GameConstants, bool> flag, int whenFalse) => new(key, flag, Write.IfAbsent(1), Write.Set(whenFalse));

    /// <summary>An after-completion key: the flag as 1 or 0.</summary>
    public static Rule AfterCompletion(string key, Func<GameConstants, bool> flag) => new(key, flag, Write.Set(1), Write.Set(0));

    /// <summary>First-time keys, each game's in the order of the games on the hub.</summary>
    public static readonly IReadOnlyList<Rule> FirstTime = HubGames.ModulesInHubOrder.SelectMany(m => m.FirstTimeKeys).ToArray();

    /// <summary>Variant keys, each game's in the order of the games on the hub. Some store 1 for a false flag too, so they never become 0 here.</summary>
    public static readonly IReadOnlyList<Rule> Variants = HubGames.ModulesInHubOrder.SelectMany(m => m.VariantKeys).ToArray();

    /// <summary>The values the hub holds fixed whatever the remote settings said, each game's own.</summary>
    public static void HoldFixedValues(GameConstants gc)
    {
        foreach (var module in HubGames.ModulesInHubOrder) module.HoldFixedValues(gc);
    }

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

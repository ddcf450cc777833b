using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Draws the sticker-doll game's day scene's heavy pictures (the dolls on their cards, the special
/// dresses) and makes its voice lines before it opens: on worker threads from the splash on
/// (<see cref="Start"/>), and what is left side by side as the day scene loads (<see cref="DrawGameplay"/>).
/// </summary>
public static partial class PeelettePrewarm
{
    private const string Who = "Peelette";
    private const int SpecialDays = 13;

    private static ArtAhead.Plan? gameplay;

    public static Task Start()
    {
        gameplay = new ArtAhead.Plan(Who, GameplayJobs());
        return gameplay.Behind();
    }

    private static ArtAhead.Plan? battle;

    /// <summary>Starts drawing the battle's pictures on workers while the menu shows.</summary>
    public static void Battle()
    {
        if (battle is not null) return;
        battle = new ArtAhead.Plan(Who, BattleJobs());
        _ = battle.Behind(2, "Prewarm Peelette battle");
    }

    /// <summary>What is left of the battle's pictures side by side, for its load.</summary>
    public static void DrawBattle()
    {
        (battle ?? new ArtAhead.Plan(Who, BattleJobs())).Now();
        battle = null;
    }

    // the opponent's nine wardrobes (their pictures; the sets themselves are made again by the load)
    private static List<Action> BattleJobs() =>
        [.. Enumerable.Range(0, PeeletteBattleArt.ColourNames.Length).Select(k => (Action)(() => PeeletteBattleArt.DressSet(k)))];

    public static void DrawGameplay()
    {
        (gameplay ?? new ArtAhead.Plan(Who, GameplayJobs())).Now();
        gameplay = null;
    }

    private static List<Action> GameplayJobs()
    {
        var jobs = new List<Action>();
        foreach (var looks in new[] { PeeletteDollArt.Girls, PeeletteDollArt.Boys })
            for (int i = 0; i < looks.Length; i++)
            {
                var look = looks[i];
                int place = i;
                jobs.Add(() => PeeletteDollArt.Card(look));
                jobs.Add(() => PeeletteGameplayScene.Line(look, place));
            }
        jobs.Add(() => PeeletteGameplayScene.NewStoryLine());
        jobs.Add(() => BackgroundArt.Room(RoomKind.Studio, 1080, 1920));
        for (int d = 1; d <= SpecialDays; d++)
        {
            int day = d;
            jobs.Add(() =>
            {
                PeeletteDollArt.SpecialDress(day);
                PeeletteDollArt.SpecialDressIcon(day);
            });
        }
        return jobs;
    }
}

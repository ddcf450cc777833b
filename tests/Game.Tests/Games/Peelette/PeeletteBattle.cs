using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>A run opened on the battle from the main menu, with the steps of a duel.</summary>
internal static class PeeletteBattle
{
    /// <summary>From the hub through the splash and the main menu's battle button to the battle scene.</summary>
    public static PeeletteRun Open(Action<PrefsStore>? prefs = null)
    {
        var run = new PeeletteRun(p =>
        {
            p.SetInt(Peelette_GameManager.StateKey, 1);
            prefs?.Invoke(p);
        });
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        run.Host.Advance(1);
        run.Host.Tap("BattleButton");
        run.Host.RunUntil(() => run.Scene == PeeletteScenes.Battle && Peelette_BattleGameManager.Instance is not null, 5);
        return run;
    }

    public static Peelette_BattleGameManager Bm => Peelette_BattleGameManager.Instance ?? throw new InvalidOperationException("no battle controller");

    public static Peelette_RandomScreenScript Screens => Peelette_RandomScreenScript.instance ?? throw new InvalidOperationException("no battle screens");

    /// <summary>Past the colour shuffle to the two sides.</summary>
    public static void ToSides(PeeletteRun run) => run.Host.Advance(8);

    /// <summary>Taps a side and waits for the book to open.</summary>
    public static void ChooseSide(PeeletteRun run, bool right)
    {
        run.Host.Tap(right ? "RightStyleBtn" : "LeftStyleBtn");
        run.Host.Advance(7);
    }

    private static Vector3 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    /// <summary>Presses at a world point, drags in small steps to another and lets go there.</summary>
    public static void Drag(PeeletteRun run, Vector3 fromWorld, Vector3 toWorld, double hold = 0.3)
    {
        var from = Screen(fromWorld);
        var to = Screen(toWorld);
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(from.x, from.y), Left = true };
        run.Host.Step();
        run.Host.Advance(hold);
        for (int i = 1; i <= 12; i++)
        {
            var p = Vector3.Lerp(from, to, i / 12f);
            run.Host.Input = run.Host.Input with { Pointer = new Vector2(p.x, p.y) };
            run.Host.Step();
        }
        run.Host.Advance(0.2);
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    /// <summary>Puts the first free sticker of the open page on the doll.</summary>
    public static Peelette_BookItemScript Dress(PeeletteRun run)
    {
        var doll = Bm.modelScript!;
        var sticker = PeeletteBookTests.Stickers().First(s => !s.isItemLocked && Peelette_ModelScript.LayerName(s.bookItemType) is not null);
        var layer = doll.wearableItems[Peelette_ModelScript.LayerName(sticker.bookItemType)!]!;
        Drag(run, sticker.transform.position, layer.position, 0.15);
        run.Host.Advance(1);
        return sticker;
    }

    /// <summary>Lashes, lenses and a lipstick: three kinds of make-up.</summary>
    public static void MakeUp(PeeletteRun run)
    {
        var doll = Bm.modelScript!;
        foreach (var name in new[] { "Lash_1", "Lens_0" })
        {
            var tool = SceneObject.Find(name)!;
            Drag(run, tool.transform.position, doll.wearableItems.faceTarget!.position);
            run.Host.Advance(1.5);
        }
        var book = Glamourette.Game.Book.Pages.instance!;
        book.RotateForward();
        run.Host.Advance(1.5);
        book.RotateForward();
        run.Host.Advance(1.5);
        var lipstick = SceneObject.Find("Lipstick_1")!;
        Drag(run, lipstick.transform.position, doll.lipsTarget!.position);
        run.Host.Advance(4);
    }

    /// <summary>The analytics paths of type game data sent so far, as their JSON text.</summary>
    public static List<string> GameData() =>
        [.. Glamourette.Platform.PlatformServices.Current.Events.Named("GameData").Where(e => e.Sdk == "product").Select(e => e.Parameters.ToString())];

    public static int Coins => Prefs.GetInt(Foldella.CoinsManager.CoinsKey);
}

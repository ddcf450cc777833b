using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>Plays the nail-salon day the way a player would, on a run already showing its card, up to the level-complete screen.</summary>
internal static class SalonDrive
{
    public static Vector3 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world);

    public static Peelette_Environment_NailSalon Salon =>
        Peelette_EnvironmentBaseClass.Instance as Peelette_Environment_NailSalon ?? throw new InvalidOperationException("no nail salon");

    /// <summary>Waits out the talk and taps into the salon; the nail book then opens.</summary>
    public static void EnterSalon(PeeletteRun run)
    {
        var salon = Salon;
        Assert.True(run.Host.RunUntil(() => salon.clickActive, 30), "the talk ends with the tap hint");
        run.Host.TapAt(new Vector2(540, 900));
        run.Host.Advance(2);
    }

    /// <summary>The soap rubbed over each suds spot, then let go; the spots wash out.</summary>
    public static void Soap(PeeletteRun run)
    {
        var soap = SceneObject.Find("Soap")!.transform;
        var spots = Salon.Environment_Manicura_1!.GetComponentsInChildren<Peelette_SudParticle>(true);
        var from = Screen(soap.position);
        run.Host.PressAt(new Vector2(from.x, from.y));
        run.Host.Advance(0.4);
        foreach (var spot in spots)
        {
            var p = Screen(spot.transform.position);
            run.Host.MoveHeld(new Vector2(p.x, p.y), 0.4);
        }
        run.Host.Advance(0.2);
        run.Host.Release();
        run.Host.Advance(3);
    }

    /// <summary>The file dropped on the hand; the filing runs to its end and the book turns to the designs.</summary>
    public static void File(PeeletteRun run)
    {
        var file = Screen(SceneObject.Find("NailFile")!.transform.position);
        var hand = Screen(Peelette_NailHandScript.instance!.transform.position);
        run.Drag(file, hand, 0.4);
        run.Host.Advance(PeeletteSalonScene.FilingLength + 2.5);
    }

    /// <summary>Nails of three designs, each dragged onto its finger (the thumb of the first design, then the next fingers of the second).</summary>
    public static void PaintThreeNails(PeeletteRun run)
    {
        foreach (var name in new[] { "Nail_Bubblegum_0", "Nail_Sky_1", "Nail_Sky_2" })
        {
            var sticker = SceneObject.Find(name)!.GetComponent<Peelette_BookItemScript>()!;
            run.Drag(Screen(sticker.transform.position), Screen(sticker.myTargetItem!.position), 0.3);
            run.Host.Advance(1.5);
            if (PeeletteDay.Active(SceneObject.Find("Test Ad Close"))) run.Host.Tap("Test Ad Close");
            run.Host.Advance(0.5);
        }
    }

    /// <summary>The whole salon from its card to the level-complete screen.</summary>
    public static void Finish(PeeletteRun run)
    {
        EnterSalon(run);
        Soap(run);
        File(run);
        PaintThreeNails(run);
        run.Host.Tap("ManicuraTickBtn");
        Assert.True(run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("GameoverUi")), 10), "the level-complete screen");
    }
}

using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The tattoo drawing scene's pictures drawn ahead: the loading scene before it starts them on the
/// drawing-ahead threads and takes a turn a frame itself from halfway through its animation, and
/// the drawing scene's build draws what is left side by side (a scene opened without the loading
/// scene draws them all that way), so the build finds the room, the customer, the level's design,
/// the panels and the level and pen tiles cached. Everything is cached by its parameters, so
/// drawing ahead never changes a picture.
/// </summary>
public static partial class Skinscript_DrawingAhead
{
    private sealed record Ahead(ArtAhead.Plan Plan, string Level, int Visit);

    private static Ahead? drawing;

    /// <summary>Starts drawing the scene's pictures behind (once per visit and level) and returns the plan.</summary>
    public static ArtAhead.Plan Start()
    {
        string level = Skinscript_Levels.CurrentPath();
        if (drawing is { } kept && kept.Visit == ArtCache.Visit && kept.Level == level) return kept.Plan;
        var plan = new ArtAhead.Plan("Skinscript drawing scene", Jobs(level));
        drawing = new Ahead(plan, level, ArtCache.Visit);
        _ = plan.Behind(ArtPrewarm.Workers, "Prewarm Skinscript drawing scene");
        return plan;
    }

    /// <summary>The drawing scene opens: what is not drawn yet is drawn now, side by side.</summary>
    public static void Now()
    {
        string level = Skinscript_Levels.CurrentPath();
        var plan = drawing is { } kept && kept.Visit == ArtCache.Visit && kept.Level == level ? kept.Plan : new ArtAhead.Plan("Skinscript drawing scene", Jobs(level));
        drawing = null;
        plan.Now();
    }

    // heaviest first: the workers take the list from its start, the loading scene's frames from its end
    private static List<Action> Jobs(string levelPath)
    {
        var customer = Skinscript_Customers.StoredDrawingStyle();
        // the scene's own load says when the level is missing; drawing ahead takes the same design quietly
        var design = Resources.Load<Skinscript_Designs.Design>(levelPath) ?? Skinscript_Designs.Main[0];
        var jobs = new List<Action>
        {
            () => BackgroundArt.Room(RoomKind.Studio),
            () => TattooArt.Customer(customer),
            () => UiArt.Panel(480, 660, Skinscript_Art.InkLight, Palette.Cream, 0.12f),
            () => UiArt.Panel(460, 515, Palette.PinkDeep, Palette.Cream, 0.14f),
            () => UiArt.Panel(480, 490, Skinscript_Art.InkLight, Palette.Cream, 0.16f),
            () => UiArt.Panel(480, 360, Skinscript_Art.InkLight, Palette.Cream, 0.2f),
            () => UiArt.Panel(430, 410, Palette.SkyDeep, Palette.Cream, 0.18f),
            () => UiArt.Panel(440, 500, Skinscript_Art.InkLight, Palette.Cream, 0.15f),
            () => UiArt.Panel(210, 210, Palette.Gold, Palette.White, 0.02f),
            () => { Skinscript_DesignArt.Sketch(design); Skinscript_DesignArt.Smudges(design); },
            () => Tiles(design),
        };
        foreach (var d in Skinscript_Designs.Main.Where(d => d != design)) jobs.Add(() => Tiles(d));
        jobs.Add(() =>
        {
            for (int i = 0; i < 3; i++) Skinscript_DesignArt.HairPatch(11 + i);
        });
        jobs.Add(() =>
        {
            for (int i = 0; i < Skinscript_Pens.All.Length; i++) Skinscript_Pens.Picture(i, 192);
            Skinscript_Pens.Picture(0, 128);
        });
        jobs.Add(() =>
        {
            foreach (var (colour, icon) in new[] { (Palette.SkyDeep, IconKind.Play), (Palette.Gold, IconKind.Video), (Palette.Lilac, IconKind.Camera), (Palette.Rose, IconKind.Close) })
                UiArt.RoundButton(colour, 256, icon);
            foreach (var colour in design.Palette)
            {
                UiArt.RoundButton(colour, 256, IconKind.Heart);
                UiArt.RoundButton(colour, 192);
            }
        });
        return jobs;
    }

    // a design as its tiles and the drawing show it: each part, the ink and the gloss
    private static void Tiles(Skinscript_Designs.Design d)
    {
        for (int i = 0; i < d.Parts.Length; i++) Skinscript_DesignArt.Part(d, i);
        Skinscript_DesignArt.InkMask(d);
        Skinscript_DesignArt.Gloss(d);
    }
}

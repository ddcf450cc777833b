using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The tool shop's pictures (every machine, spray and sponge, the shop's card) drawn behind while
/// the studio shows, so the shop, made when the player opens it, finds them cached instead of
/// drawing them in the frame it opens. Cached by their parameters, so nothing changes in a picture.
/// </summary>
public static partial class Skinscript_ShopAhead
{
    private sealed record Ahead(ArtAhead.Plan Plan, int Visit);

    private static Ahead? drawing;

    /// <summary>Starts drawing the shop's pictures behind, once per visit, and returns the plan.</summary>
    public static ArtAhead.Plan Start()
    {
        if (drawing is { } kept && kept.Visit == ArtCache.Visit) return kept.Plan;
        var plan = new ArtAhead.Plan("Skinscript tool shop", Jobs());
        drawing = new Ahead(plan, ArtCache.Visit);
        _ = plan.Behind(ArtPrewarm.Workers, "Prewarm Skinscript tool shop");
        return plan;
    }

    /// <summary>The shop opens: what is not drawn yet is drawn now, side by side.</summary>
    public static void Now()
    {
        var plan = drawing is { } kept && kept.Visit == ArtCache.Visit ? kept.Plan : new ArtAhead.Plan("Skinscript tool shop", Jobs());
        plan.Now();
    }

    private static List<Action> Jobs()
    {
        var jobs = new List<Action> { () => UiArt.Panel(480, 750, Skinscript_Art.InkLight, Palette.Cream, 0.1f) };
        foreach (var kind in Enum.GetValues<Skinscript_ToolKind>())
            for (int i = 0; i < Skinscript_Tools.Of(kind).Length; i++)
            {
                var (k, n) = (kind, i);
                jobs.Add(() => Skinscript_Tools.Picture(k, n));
            }
        jobs.Add(() =>
        {
            UiArt.Button(Palette.LilacLight, 260, 180);
            UiArt.Button(Palette.LilacLight, 280, 32);
            UiArt.Button(Palette.White, 100, 100);
            UiArt.Button(new Color(0.3f, 0.2f, 0.36f, 0.28f), 100, 100);
            UiArt.RoundButton(Palette.Gold, 128);
            UiArt.RoundButton(Palette.MintDeep, 96, IconKind.Check);
            foreach (var icon in new[] { IconKind.Check, IconKind.Video, IconKind.Coin, IconKind.Lock }) IconArt.Icon(icon, 96);
        });
        return jobs;
    }
}

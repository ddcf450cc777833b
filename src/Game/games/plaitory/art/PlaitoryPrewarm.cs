using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The salon's pictures drawn ahead. The splash's own are drawn side by side as it loads; then the
/// braiding scene's (the finishing screen's rooms, previews and jewellery, the decoration trays) or
/// the style selection's, whichever the splash leads to, draw on worker threads while its bar fills,
/// and the style selection's too while the finishing screen's unlock panel shows. The scenes' builds
/// draw what is left side by side; the splash and the panel take one picture a frame themselves.
/// </summary>
public static partial class PlaitoryPrewarm
{
    private static (ArtAhead.Plan Plan, Task Task, int Visit)? braid, selection;

    /// <summary>Starts the braiding scene's drawing on worker threads, once per visit.</summary>
    public static Task Braid() => BraidPlan.Task;

    /// <summary>The braiding scene's drawing of this visit, started on its workers.</summary>
    public static ArtAhead.Plan BraidDrawing => BraidPlan.Plan;

    /// <summary>The style selection's drawing of this visit, started on its workers.</summary>
    public static ArtAhead.Plan SelectionDrawing => Once(ref selection, "Plaitory selection", SelectionJobs).Plan;

    private static (ArtAhead.Plan Plan, Task Task, int Visit) BraidPlan => Once(ref braid, "Plaitory braiding", BraidJobs);

    public static void Reset() => braid = selection = null;

    private static (ArtAhead.Plan Plan, Task Task, int Visit) Once(ref (ArtAhead.Plan Plan, Task Task, int Visit)? slot, string what, Func<IEnumerable<Action>> jobs)
    {
        int visit = ArtCache.Visit;
        if (slot is { } kept && kept.Visit == visit) return kept;
        var plan = new ArtAhead.Plan(what, jobs().ToArray());
        var now = (plan, plan.Behind(ArtPrewarm.Workers, "Prewarm " + what), visit);
        slot = now;
        return now;
    }

    /// <summary>Draws the splash's pictures side by side (the calling thread takes part).</summary>
    public static void DrawSplash() => new ArtAhead.Plan("Plaitory splash", SplashJobs().ToArray()).Now();

    // what the splash asks for (its scene kit's room, model, cover and buttons), the heaviest first
    private static IEnumerable<Action> SplashJobs()
    {
        yield return () => BackgroundArt.Room(RoomKind.Salon, 540, 960);
        yield return () => PlaitoryArt.HairBack(true);
        yield return () => PlaitoryArt.HairFront(true);
        yield return () => PlaitoryArt.Face();
        yield return () => PlaitoryArt.ClosedEyes();
        yield return () => PlaitoryArt.Emblem();
        yield return () => SparkleArt.Glow(256, Palette.White);
        yield return () =>
        {
            UiArt.Panel(430, 110, Palette.Pink, Palette.Cream, 0f);
            UiArt.BarFrame(720, 70);
            UiArt.BarFill(Palette.PinkDeep, 720, 70);
            UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Home);
        };
    }

    // what a braid design's template asks for (PlaitoryTemplates)
    private static IEnumerable<Action> DesignJobs(int style)
    {
        var design = PlaitoryDesigns.Of(style);
        int strands = PlaitoryDesigns.Strands(design).Count;
        for (int n = 0; n < strands; n++)
        {
            int k = n;
            var color = PlaitoryDesigns.StrandColor(style, k);
            yield return () => PlaitoryArt.Strand(color, k);
            yield return () => PlaitoryArt.BraidSection(color);
        }
        if (design.Bun is not null && strands > 1)
        {
            var last = PlaitoryDesigns.StrandColor(style, strands - 1);
            yield return () => PlaitoryArt.Bun(last);
        }
        yield return () => PlaitoryArt.Dot(false);
        yield return () => PlaitoryArt.Dot(true);
        yield return () => PlaitoryArt.Hand();
        yield return () => PlaitoryArt.SwipeBadge();
        yield return () => SparkleArt.Sparkle(64, Palette.Gold);
    }

    // what the style selection asks for, one picture a job, the heaviest first
    private static IEnumerable<Action> SelectionJobs()
    {
        yield return () => BackgroundArt.Room(RoomKind.Salon, 540, 960);
        for (int n = 1; n <= 8; n++)
        {
            int style = n;
            yield return () => PlaitoryArt.StylePortrait(style);
        }
        for (int n = 1; n <= 8; n++)
        {
            int style = n;
            yield return () => UiArt.Panel(280, 500, PlaitoryArt.CardColor(style), Palette.Cream, 0.12f);
            yield return () => UiArt.Panel(350, 530, PlaitoryArt.CardColor(style), Palette.Cream, 0.1f);
        }
        yield return () => UiArt.Panel(280, 500, Palette.Plum, Palette.Plum, 0f);
        yield return () => UiArt.Panel(350, 530, Palette.Plum, Palette.Plum, 0f);
        yield return () => UiArt.Panel(410, 55, Palette.PinkDeep, Palette.Cream, 0f);
        yield return () => PlaitoryArt.LockBadge();
        yield return () => PlaitoryArt.Emblem();
        yield return () => SparkleArt.Glow(256, Palette.White);
        yield return () => UiArt.Button(Palette.PinkDeep, 190, 65);
        yield return () => UiArt.Button(Palette.PinkDeep, 210, 70);
        yield return () => UiArt.Button(Palette.Plum, 190, 65);
        yield return () => UiArt.Button(Palette.Plum, 210, 70);
        yield return () => UiArt.RoundButton(Palette.Gold, 128, IconKind.Lock);
        yield return () => UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Home);
    }

    // the braid design's pictures first (its strands, sections and dots, which the scene's first frame
    // places), then one picture a job (a frame that takes a turn draws one), the heaviest first
    private static IEnumerable<Action> BraidJobs()
    {
        // the style the braiding scene will open with: the first braid on a first play, else the chosen one
        int first = Prefs.GetInt(Plaitory_Keys.FirstTimePlaying) == 0 ? 1 : Prefs.GetInt(Plaitory_Keys.BraidStyple);
        if (Plaitory_loadPlaitoryPrefabs.TemplatePath(first) is not null)
            foreach (var job in DesignJobs(first)) yield return job;
        yield return () => BackgroundArt.Room(RoomKind.Bedroom, 540, 960);
        yield return () => BackgroundArt.Room(RoomKind.Salon, 540, 960);
        yield return () => PlaitoryArt.HairBack(false);
        yield return () => PlaitoryArt.HairBack(true);
        for (int n = 1; n <= 8; n++)
        {
            int braid = n;
            yield return () => PlaitoryArt.BraidPreview(braid);
        }
        for (int n = 1; n <= 4; n++)
        {
            int style = n;
            yield return () => PlaitoryArt.PulledBackFront(style);
        }
        for (int n = 0; n < 8; n++)
        {
            int i = n;
            yield return () => PlaitoryArt.Earring(i);
            yield return () => PlaitoryArt.Necklace(i);
        }
        for (int n = 0; n < 6; n++)
        {
            int i = n;
            yield return () => PlaitoryArt.Bow(i);
            yield return () => StickerArt.Sticker(PlaitoryDecorationStage.ClipKinds[i], null, 256);
            yield return () => StickerArt.Sticker(PlaitoryDecorationStage.FlowerKinds[i], null, 256);
        }
        yield return () => ClothesArt.Icon(ClothingSlot.Dress, 2, 256, Palette.Lilac);
        yield return () => ClothesArt.Icon(ClothingSlot.Dress, 3, 256, Palette.Mint);
        yield return () => PlaitoryArt.BraidGloss();
        yield return () => MakeupArt.Item(MakeupKind.LipGloss);
        yield return () => MakeupArt.Item(MakeupKind.Blush);
        yield return () => MakeupArt.Item(MakeupKind.ColorPan);
        yield return () => MakeupArt.Item(MakeupKind.Eyeliner);
        for (int n = 0; n <= 10; n++)
        {
            int count = n;
            yield return () => PlaitoryArt.Counter(count);
        }
    }
}

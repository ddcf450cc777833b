using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The doll make-over's heavy scenes drawn ahead: the dress-up wardrobe and the make-up studio hold
/// every doll's items, icons and faces. The splash starts drawing them (with the activity cards)
/// while its bar fills, and the loading cover asks again for the scene it opens, so the scene
/// finds its pictures cached.
/// </summary>
public static partial class TottiePrewarm
{
    private static (Task Task, int Visit)? cards, splash;

    // a heavy scene's drawing ahead: the plan its own build finishes side by side, and its workers behind
    private sealed record Ahead(ArtAhead.Plan Plan, Task Behind, int Visit);

    private static Ahead? dressUp, makeup, spa;

    /// <summary>
    /// The splash's own dolls and the sound manager's sung lines, made side by side with the
    /// splash's build (which asks for them a few steps later).
    /// </summary>
    public static Task Splash() => ArtPrewarm.OncePerVisit(ref splash, () => ArtPrewarm.Run("Tottie splash", SplashJobs()));

    /// <summary>The activity screen's cards and backdrops, then the make-up and the dress-up scenes.</summary>
    public static Task FromSplash()
    {
        var activities = ArtPrewarm.OncePerVisit(ref cards, () => ArtPrewarm.Run("Tottie activities", CardJobs()));
        return Task.WhenAll(activities, Makeup(), DressUp());
    }

    /// <summary>Every picture the dress-up scene asks for (all four dolls), started behind once per visit.</summary>
    public static Task DressUp() => Start(ref dressUp, "Tottie dress-up", DressUpJobs);

    /// <summary>What is left of the dress-up scene's pictures, side by side, for its load.</summary>
    public static void DrawDressUp() => Draw(ref dressUp, "Tottie dress-up", DressUpJobs);

    /// <summary>Every picture the make-up scene asks for (all four dolls), started behind once per visit.</summary>
    public static Task Makeup() => Start(ref makeup, "Tottie make-up", MakeupJobs);

    /// <summary>What is left of the make-up scene's pictures, side by side, for its load.</summary>
    public static void DrawMakeup() => Draw(ref makeup, "Tottie make-up", MakeupJobs);

    /// <summary>The spa's pictures (the chosen doll's), started behind once per visit.</summary>
    public static Task Spa() => Start(ref spa, "Tottie spa", SpaJobs);

    /// <summary>What is left of the spa's pictures, side by side, for its load.</summary>
    public static void DrawSpa() => Draw(ref spa, "Tottie spa", SpaJobs);

    /// <summary>Starts the scene's drawing when the pending scene is one of the heavy ones (and the game's code compiling, once a process).</summary>
    public static Task For(string? scene)
    {
        _ = Code();
        return scene == TottieKeys.DressUp ? DressUp() : scene == TottieKeys.Makeup ? Makeup() : scene == TottieKeys.Spa ? Spa() : Task.CompletedTask;
    }

    private static Task Start(ref Ahead? slot, string what, Func<IEnumerable<Action>> jobs)
    {
        int visit = ArtCache.Visit;
        if (slot is { } kept && kept.Visit == visit) return kept.Behind;
        var plan = new ArtAhead.Plan(what, jobs().ToArray());
        var behind = plan.Behind(ArtPrewarm.Workers, "Prewarm " + what);
        slot = new Ahead(plan, behind, visit);
        return behind;
    }

    private static void Draw(ref Ahead? slot, string what, Func<IEnumerable<Action>> jobs)
    {
        var plan = slot is { } kept && kept.Visit == ArtCache.Visit ? kept.Plan : new ArtAhead.Plan(what, jobs().ToArray());
        slot = null;
        plan.Now();
    }

    /// <summary>The game's code compiled ahead on a worker, once per process.</summary>
    public static Task Code() => CodeAhead.Prepare("Tottie", CodeAhead.Game(["Tottie"], "AsmrGame"));

    /// <summary>A new run draws again (the art cache may have been emptied in between).</summary>
    public static void Reset()
    {
        dressUp = null;
        makeup = null;
        spa = null;
        cards = null;
        splash = null;
    }

    private static IEnumerable<Action> SplashJobs()
    {
        for (int d = 0; d < 4; d++)
        {
            int doll = d;
            yield return () => { TottieArt.Doll(doll); TottieArt.Pedestal(TottieArt.SeasonColors[doll].Deep); };
        }
        yield return () =>
        {
            TottieSounds.Pad();
            foreach (var name in TottieSounds.Voices.Keys) TottieSounds.Voice(name);
        };
        yield return () => TottieArt.SunnyBackdrop();
    }

    private static IEnumerable<Action> CardJobs()
    {
        for (int d = 0; d < TottieKeys.Seasons.Length; d++)
        {
            int doll = d;
            yield return () => TottieArt.SeasonBackdrop(doll);
            yield return () =>
            {
                for (int c = 0; c < TottieArt.ActivityNames.Length; c++) TottieArt.ActivityCard(c, doll);
            };
        }
    }

    private static IEnumerable<Action> DressUpJobs()
    {
        yield return () => TottieArt.Boutique();
        yield return () =>
        {
            // the wardrobe's tabs and the dolls' mouths
            ClothesArt.Icon(ClothingSlot.Dress, 0, 128);
            ClothesArt.Icon(ClothingSlot.Bag, 0, 128);
            foreach (var (tab, i) in new[] { (1, 1), (2, 2), (3, 1), (4, 1) }) TottieDressArt.Icon(0, tab, i, 128);
            foreach (var mouth in Enum.GetValues<TottieFaceArt.Mouth>()) TottieFaceArt.MouthShape(mouth);
        };
        for (int d = 0; d < TottieKeys.Seasons.Length; d++)
        {
            int doll = d;
            yield return () =>
            {
                DollArt.Doll(TottieArt.Dolls[doll]);
                TottieFaceArt.Face(doll);
                TottieFaceArt.ClosedEyes(doll, null);
                TottieDressArt.OwnHair(doll, true);
                TottieDressArt.OwnHair(doll, false);
                TottieDressArt.OwnDress(doll);
                TottieArt.Pedestal(TottieArt.SeasonColors[doll].Deep);
                // the rig's own eyes and shoes
                TottieFaceArt.Irises(TottieFaceArt.StyleOf(doll).Eyes);
                ClothesArt.Item(new ClothesStyle(ClothingSlot.Shoes, doll, null, (int)TottieArt.Dolls[doll].Height));
            };
            for (int t = 0; t < TottieDressArt.Tabs; t++)
            {
                int tab = t;
                yield return () =>
                {
                    for (int i = 0; i < TottieDressArt.Counts[tab]; i++)
                    {
                        TottieDressArt.Item(doll, tab, i);
                        TottieDressArt.Icon(doll, tab, i);
                        if (tab == 3) TottieDressArt.HairBack(doll, i);
                    }
                };
            }
        }
    }

    // the spa's pictures: its room, trays and spots, the chosen doll's face and locks, every tool, the finish's hair, honey and cream
    private static IEnumerable<Action> SpaJobs()
    {
        int doll = EngineObject.Alive(Tottie_GameManager.Instance) ? TottieArt.Clamp(Tottie_GameManager.Instance!.SelectedChar) : 0;
        yield return () => BackgroundArt.Room(RoomKind.Spa, 960, 540);
        yield return () =>
        {
            TottieFaceArt.Face(doll);
            TottieFaceArt.ClosedEyes(doll, null);
            TottieFaceArt.Irises(EyeColor.Brown);
            TottieFaceArt.Irises(TottieFaceArt.StyleOf(0).Eyes);
            TottieFaceArt.Irises(TottieFaceArt.StyleOf(2).Eyes);
            foreach (var mouth in Enum.GetValues<TottieFaceArt.Mouth>()) TottieFaceArt.MouthShape(mouth);
        };
        yield return () =>
        {
            TottieSpaArt.Tray();
            TottieSpaArt.Tray(320, 420);
            TottieSpaArt.Film();
            TottieSpaArt.Pimple();
            TottieSpaArt.CreamDab();
            TottieSpaArt.Foam();
            TottieSpaArt.Mist();
            TottieSpaArt.MaskPatch();
            TottieSpaArt.Powder();
            TottieSpaArt.Cucumber();
            TottieSpaArt.ClockDial();
            TottieSpaArt.ClockHand();
            TottieArt.Pointer();
        };
        yield return () =>
        {
            var hair = TottieFaceArt.StyleOf(doll).HairColor;
            for (int i = 0; i < 8; i++) TottieSpaArt.Lock(hair, i);
        };
        yield return () =>
        {
            foreach (var tool in TottieSpaScene.Tools)
            {
                ToolArt.Tool(tool.Kind, tool.Tint, 256);
                ToolArt.Tool(tool.Kind, tool.Tint, 128);
                SparkleArt.Glow(128, Tint.Lighten(tool.Tint ?? Palette.Pink, 0.3f));
            }
            var cream = TottieSpaFinishArt.HairCream;
            ToolArt.Tool(ToolKind.CreamTube, cream, 128);
            ToolArt.Tool(ToolKind.CreamTube, cream, 256);
            ToolArt.Tool(ToolKind.CreamTube, Tint.Lighten(cream, 0.2f), 256);
            ToolArt.Tool(ToolKind.MakeupBrush, cream, 256);
            ToolArt.Tool(ToolKind.Soap, TottieSpaFinishArt.Honey, 128);
            ToolArt.Tool(ToolKind.CreamTube, Palette.Pink, 128);
            foreach (var glow in new[] { cream, TottieSpaFinishArt.HoneyLight, Palette.Pink }) SparkleArt.Glow(128, Tint.Lighten(glow, 0.3f));
        };
        yield return () =>
        {
            SparkleArt.Rays(512, Tint.Alpha(Palette.Gold, 0.5f));
            SparkleArt.Glow(256, Tint.Lighten(Palette.Pink, 0.3f));
            TottieSpaFinishArt.HairDollop();
            TottieSpaFinishArt.HairDab();
            TottieSpaFinishArt.HairCoat(doll);
        };
        yield return () => TottieSpaFinishArt.NewHair(0, TottieSpaFinishArt.SummerShade);
        yield return () => TottieSpaFinishArt.NewHair(2, TottieSpaFinishArt.OtherShade);
        yield return () =>
        {
            TottieSpaFinishArt.HoneyLayer();
            TottieSpaFinishArt.HoneyPatch();
            TottieSpaFinishArt.HoneyJar();
            TottieSpaFinishArt.HoneyBand();
            TottieSpaFinishArt.GlassJar();
            TottieSpaFinishArt.HoneyStream();
            TottieSpaFinishArt.CreamLayer();
            TottieSpaFinishArt.CreamTub();
        };
        yield return () =>
        {
            // the spa's sounds, made once per run
            SoundSynth.Brush(); SoundSynth.Sparkle(); SoundSynth.Pop(); SoundSynth.Chime(1.25f); SoundSynth.Pour();
        };
    }

    private static IEnumerable<Action> MakeupJobs()
    {
        yield return () => BackgroundArt.Room(RoomKind.Salon, 960, 540);
        yield return () =>
        {
            foreach (var c in TottieFaceArt.EyeShadeColors) { TottieFaceArt.OpenEyeShade(c); ToolArt.Tool(ToolKind.MakeupBrush, c, 256); TottieFaceArt.Swatch(c); }
            foreach (var c in TottieFaceArt.LipColors) { TottieFaceArt.Lips(c); ToolArt.Tool(ToolKind.Lipstick, c, 256); TottieFaceArt.Swatch(c); }
            foreach (var c in TottieFaceArt.BlushColors) { TottieFaceArt.Blush(c); ToolArt.Tool(ToolKind.MakeupBrush, c, 256); TottieFaceArt.Swatch(c); }
            foreach (var c in TottieFaceArt.EyeColors) { TottieFaceArt.Irises(c); TottieFaceArt.Swatch(Palette.Iris[(int)c]); }
            foreach (var c in TottieFaceArt.BrowColors) TottieFaceArt.Swatch(Palette.Hair[(int)c]);
        };
        for (int d = 0; d < TottieKeys.Seasons.Length; d++)
        {
            int doll = d;
            yield return () =>
            {
                TottieFaceArt.Face(doll);
                TottieFaceArt.ClosedEyes(doll, null);
                foreach (var c in TottieFaceArt.EyeShadeColors) TottieFaceArt.ClosedEyes(doll, c);
            };
            foreach (var c in TottieFaceArt.BrowColors)
            {
                var brow = c;
                yield return () => TottieFaceArt.Brows(doll, brow);
            }
        }
    }
}

using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The treatment levels' pictures (the face and its damage layers, the make-up grid's layers and
/// tools, the level-complete screen) drawn on worker threads before the level opens: the splash
/// starts the girl level's while its bar fills, the loading scene starts the level it is about to
/// open, and the level's own build draws what is left side by side and waits for the rest, so it
/// finds every picture cached. The game's code is compiled ahead from its first screens on.
/// </summary>
public static partial class GlamfixPrewarm
{
    private const string Who = "Glamfix";

    private sealed record Ahead(ArtAhead.Plan Plan, int Visit);

    private static Ahead? girl, blackGirl;

    /// <summary>Starts drawing the girl level's pictures behind (once per visit).</summary>
    public static Task Girl()
    {
        _ = Code();
        return Start(ref girl, GirlJobs, "Prewarm Glamfix girl level");
    }

    /// <summary>What is left of the girl level's pictures, side by side, for its load.</summary>
    public static void DrawGirl() => Draw(ref girl, GirlJobs);

    /// <summary>Starts drawing the BlackGirl level's pictures behind (once per visit).</summary>
    public static Task BlackGirl() => Start(ref blackGirl, BlackGirlJobs, "Prewarm Glamfix BlackGirl level");

    /// <summary>What is left of the BlackGirl level's pictures, side by side, for its load.</summary>
    public static void DrawBlackGirl() => Draw(ref blackGirl, BlackGirlJobs);

    /// <summary>Starts drawing ahead for the scene the loading scene is about to open, when it is a drawn level.</summary>
    public static Task For(string? scene) =>
        scene == GlamfixLevels.All[GlamfixGirlScene.Level].Scene ? Girl()
        : scene == GlamfixBlackGirlScene.SceneName ? BlackGirl()
        : Task.CompletedTask;

    /// <summary>The game's code (its levels, its pets, the treatment steps) compiled ahead, once per process.</summary>
    public static Task Code() => CodeAhead.Prepare(Who, CodeAhead.Game(["Glamfix", "Pawspa"], "GLAMFIX_ASMR", "PAWSPA", "Glamourette.Game.Treatment"));

    public static void Reset()
    {
        girl = null;
        blackGirl = null;
    }

    private static Task Start(ref Ahead? slot, Func<List<Action>> jobs, string thread)
    {
        int visit = ArtCache.Visit;
        if (slot is { } kept && kept.Visit == visit) return Task.CompletedTask;
        slot = new Ahead(new ArtAhead.Plan(Who, jobs()), visit);
        return slot.Plan.Behind(ArtPrewarm.Workers, thread);
    }

    private static void Draw(ref Ahead? slot, Func<List<Action>> jobs)
    {
        var plan = slot is { } kept && kept.Visit == ArtCache.Visit ? kept.Plan : new ArtAhead.Plan(Who, jobs());
        slot = null;
        plan.Now();
    }

    private static List<Action> GirlJobs()
    {
        var girlStyle = GlamfixGirlScene.Girl;
        List<Action> jobs =
        [
            () => FaceArt.Face(girlStyle),
            () => BackgroundArt.Room(RoomKind.Spa),
            () =>
            {
                GlamfixDamageArt.Smudge();
                GlamfixDamageArt.Pimples();
                GlamfixDamageArt.CheekCut();
                GlamfixDamageArt.StitchGuide();
                GlamfixDamageArt.StitchedCut();
                foreach (var kind in new[] { "pimple", "skin" }) GlamfixDamageArt.Spot(kind);
                GlamfixMakeupArt.NudeLips(Palette.Skin[(int)girlStyle.Skin]);
            },
        ];
        jobs.AddRange(LevelJobs());
        jobs.Add(() =>
        {
            foreach (var (kind, colour) in new[] { (ToolKind.Syringe, Palette.SilverDeep), (ToolKind.Tweezers, Palette.Silver), (ToolKind.CottonBud, Palette.Cream), (ToolKind.CreamTube, Palette.Mint), (ToolKind.Syringe, Palette.Sky) })
                ToolArt.Tool(kind, colour);
        });
        jobs.Add(() =>
        {
            // the make-up remover's bottle and pads, and the perfume
            ToolArt.Tool(ToolKind.SprayBottle, Palette.Sky);
            ToolArt.Tool(ToolKind.Sponge, Palette.Peach);
            ToolArt.Tool(ToolKind.Sponge, Palette.SkyLight);
            MakeupArt.Item(MakeupKind.Perfume, Palette.Lilac);
        });
        return jobs;
    }

    private static List<Action> BlackGirlJobs()
    {
        var style = GlamfixBlackGirlScene.Style;
        List<Action> jobs =
        [
            () => FaceArt.Face(style),
            () => BackgroundArt.Room(GlamfixArt.Room(GlamfixBlackGirlScene.Level)),
            () =>
            {
                GlamfixBlackGirlArt.CrackedLips();
                GlamfixBlackGirlArt.Hole();
                GlamfixBlackGirlArt.LipPatch(Palette.Lips[(int)style.Lips]);
                GlamfixMakeupArt.NudeLips(Palette.Skin[(int)style.Skin]);
                PAWSPA.PawspaArt.Worm();
                PAWSPA.PawspaDogArt.Ant();
                GlamfixDamageArt.Spot("paste");
                GlamfixFootArt.ShardPiece();
                GlamfixFootArt.SplinterPiece();
            },
            () =>
            {
                foreach (var (kind, colour) in new[] { (ToolKind.Tweezers, Palette.Silver), (ToolKind.Tweezers, Palette.SilverDeep), (ToolKind.CreamTube, Palette.Mint), (ToolKind.MakeupBrush, Palette.Rose), (ToolKind.SprayBottle, Palette.Lilac) })
                    ToolArt.Tool(kind, colour);
            },
            () =>
            {
                // the level's sounds, made once per run
                SoundSynth.Click(); SoundSynth.Pop(); SoundSynth.Whoosh(); SoundSynth.Spray(); SoundSynth.Brush();
                SoundSynth.Sparkle(); SoundSynth.Success(); SoundSynth.MusicLoop();
            },
        ];
        jobs.AddRange(LevelJobs());
        return jobs;
    }

    // what every face level shares: the make-up grid's layers and tools, the reward box and the complete screen
    private static IEnumerable<Action> LevelJobs()
    {
        foreach (var (style, colour) in GlamfixGirlGrid.Hairs)
        {
            var (s, c) = (style, colour);
            yield return () => HairArt.Style(s, c);
        }
        yield return () =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                GlamfixMakeupArt.Lashes(side, 0.3f);
                GlamfixMakeupArt.Lashes(side, 1f);
                foreach (var c in GlamfixGirlGrid.ShadeColours) GlamfixMakeupArt.EyeShade(c, side);
            }
        };
        yield return () =>
        {
            foreach (var c in GlamfixGirlGrid.BlushColours) { GlamfixMakeupArt.Blush(c); MakeupArt.Item(MakeupKind.Blush, c); ToolArt.Tool(ToolKind.MakeupBrush, c); }
            foreach (var c in GlamfixGirlGrid.ShadeColours) { MakeupArt.Item(MakeupKind.ColorPan, c); ToolArt.Tool(ToolKind.MakeupBrush, c); }
            foreach (var c in GlamfixGirlGrid.LipColours) { GlamfixMakeupArt.Lipstick(c); ToolArt.Tool(ToolKind.Lipstick, c); }
            MakeupArt.Item(MakeupKind.LashSet, Palette.Lilac);
            ToolArt.Tool(ToolKind.Mascara, Palette.LilacDeep);
        };
        yield return () =>
        {
            // the level's title plate, buttons and progress bar
            UiArt.Panel(520, 115, GlamfixArt.AccentSoft, Palette.Cream, 0.12f);
            UiArt.RoundButton(Palette.Pink, 160, IconKind.Play);
            UiArt.RoundButton(Palette.Lilac, 160, IconKind.Settings);
            UiArt.BarFrame((int)GlamfixLevelUi.BarWidth, (int)GlamfixLevelUi.BarHeight);
            UiArt.RoundButton(Palette.Mint, 160, IconKind.Check);
            UiArt.Button(Palette.White, 135, 120);
            UiArt.RoundButton(Palette.Gold, 96, IconKind.Video);
        };
        yield return () => UiArt.Ribbon(GlamfixArt.Accent, (int)GlamfixLevelEndUi.RibbonSize.x, (int)GlamfixLevelEndUi.RibbonSize.y);
        yield return () => UiArt.Panel(1040, 440, GlamfixArt.AccentSoft, Palette.Cream, 0.08f);
        yield return () => UiArt.Panel(820, 900, GlamfixArt.Accent, Palette.Cream, 0f);
        yield return () =>
        {
            UiArt.Panel(440, 560, GlamfixArt.AccentSoft, Palette.White, 0.14f);
            SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.7f));
            SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.6f));
        };
        yield return () =>
        {
            SparkleArt.Glow(256, Palette.White);
            IconArt.Icon(IconKind.Gift, 256);
            StickerArt.Sticker(StickerKind.Crown);
            GlamfixFootArt.Towel();
        };
    }
}

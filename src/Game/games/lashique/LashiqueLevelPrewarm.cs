using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Draws the pictures and sounds of an eye or lip level ahead, so the play scene and its level
/// template find them made: <see cref="Soon"/> on a worker thread while the fader covers the
/// screen, <see cref="Now"/> side by side as the play scene opens (it waits only for what is left).
/// Everything drawn here is cached by its parameters, so drawing ahead never changes a picture.
/// </summary>
public static partial class LashiqueLevelPrewarm
{
    private static readonly object gate = new();
    private static (bool Lips, int Level, Task Work)? drawing;

    /// <summary>The pictures and sounds every eye and lip play scene shows, whatever the level.</summary>
    public static void Common()
    {
        var jobs = CommonJobs();
        ArtCache.SideBySide(jobs.Count, k => jobs[k]());
    }

    /// <summary>
    /// Starts drawing the level list's pictures (every eye's or every pair of lips' look) and what
    /// every play scene shows on a worker thread while the loading bar fills, so the list and the
    /// play scene that follow open without drawing them.
    /// </summary>
    public static Task Lists(bool lips) => Task.Run(() =>
    {
        try
        {
            Common();
            Looks(lips);
        }
        catch (Exception ex)
        {
            Log.Warning($"The {(lips ? "lip" : "eye")} list's pictures were not drawn ahead: {ex.Message}");
        }
    });

    /// <summary>
    /// The level list opens: every level's look its buttons show is drawn now, side by side, unless
    /// it already is (the loading scene before the list drew them; a list opened without it would
    /// otherwise draw them one button at a time as the buttons wake).
    /// </summary>
    public static void ListNow(bool lips)
    {
        try
        {
            Looks(lips);
        }
        catch (Exception ex)
        {
            Log.Warning($"The {(lips ? "lip" : "eye")} list's pictures were not drawn ahead: {ex.Message}");
        }
    }

    private static void Looks(bool lips)
    {
        int count = lips ? Lashique_AppController.LipLevels : Lashique_AppController.EyeLevels;
        ArtCache.SideBySide(count, i => _ = lips ? LashiqueArt.Lips(i + 1, 256) : LashiqueArt.Eye(i + 1, 256));
    }

    /// <summary>Starts drawing the level about to open on a worker thread; a second call for the same level does nothing.</summary>
    public static void Soon(bool lips, int level)
    {
        lock (gate)
        {
            if (drawing is { } d && d.Lips == lips && d.Level == level && !d.Work.IsFaulted) return;
            drawing = (lips, level, Task.Run(() => Draw(lips, level)));
        }
    }

    /// <summary>The play scene opens: what is not drawn yet of the level is drawn now, side by side.</summary>
    public static void Now(bool lips, int level) => Draw(lips, level);

    private static void Draw(bool lips, int level)
    {
        // a level outside the tables opens the first one (the play scene says so)
        if (level < 1 || level > (lips ? Lashique_AppController.LipLevels : Lashique_AppController.EyeLevels)) level = 1;
        try
        {
            var jobs = CommonJobs();
            jobs.AddRange(lips ? LipJobs(level) : EyeJobs(level));
            ArtCache.SideBySide(jobs.Count, k => jobs[k]());
        }
        catch (Exception ex)
        {
            Log.Warning($"The pictures of {(lips ? "lip" : "eye")} level {level} were not drawn ahead: {ex.Message}");
        }
    }

    private static List<Action> CommonJobs()
    {
        var jobs = new List<Action>
        {
            // the sounds the play scene hands its sources (the steps and tools; the cheers below)
            () => _ = LashiqueSounds.Click, () => _ = LashiqueSounds.Pop, () => _ = LashiqueSounds.Notice,
            () => _ = LashiqueSounds.StepDone, () => _ = LashiqueSounds.Sticker, () => _ = LashiqueSounds.Flash,
            () => _ = LashiqueSounds.Success, () => _ = LashiqueSounds.Brush, () => _ = LashiqueSounds.Wipe,
            () => _ = LashiqueSounds.Laser, () => _ = LashiqueSounds.Unlock, () => _ = LashiqueSounds.Locked,
            () => HintArt.PointingHand(128),
            () => HintArt.PointingHand(192),
            () => SparkleArt.Sparkle(64, Palette.White),
            () => SparkleArt.Sparkle(64, Palette.GoldLight),
            () => SparkleArt.Star(64, true, Palette.GoldLight),
            () => LashiqueLevelArt.HintGlow(),
            () => LashiqueLevelArt.Ring(),
            () => LashiqueLevelArt.BarBack(),
            () => LashiqueLevelArt.DoneMark(),
            () => LashiqueLevelArt.CaptionBadge(),
            () => LashiqueLevelArt.Gift(),
            () => LashiqueLevelArt.GiftOpen(),
            () => LashiqueLevelArt.TrailSparkle(),
            () => LashiqueLevelArt.Brush(64),
            () => LashiqueLevelArt.Brush(96),
            () => LashiqueArt.Frame(open: true),
        };
        for (int i = 0; i < 8; i++)
        {
            int k = i;
            jobs.Add(() => LashiqueSounds.Yay(k));
        }
        // the face pictures of the face panels
        for (int f = 1; f <= LashiqueEyeFace.Count; f++)
        {
            var face = LashiqueEyeFace.Of(f)!;
            jobs.Add(() => LashiqueLevelArt.Portrait(face));
        }
        for (int s = 1; s <= LashiqueLipFace.Count; s++)
        {
            var face = LashiqueLipFace.Of(s)!;
            jobs.Add(() => LashiqueLevelArt.LipFacePicture(face.Skin));
            jobs.Add(() => LashiqueLevelArt.LipBase(face.Lips));
        }
        return jobs;
    }

    private static IEnumerable<Action> EyeJobs(int n)
    {
        var first = LashiqueEyeFace.Of(1)!;
        var look = LashiqueLevelArt.EyeLook(n);
        return
        [
            () => LashiqueLevelArt.FaceBackdrop(first),
            () => LashiqueLevelArt.Brow(first),
            () => LashiqueLevelArt.EyeBase(first),
            () => LashiqueLevelArt.EyeClosed(first),
            () => LashiqueLevelArt.HairFringe(first),
            () => LashiqueArt.Eye(n, 256),
            () => LashiqueArt.Eye(n, 512),
            () => LashiqueLevelArt.Tray(lips: false),
            () => LashiqueLevelArt.BarFill(false),
            () => LashiqueLevelArt.StepIcon(false),
            () => LashiqueLevelArt.Gems(n),
            () => LashiqueLevelArt.Lashes(n),
            () => LashiqueLevelArt.ClosedLashes(n),
            () => LashiqueLevelArt.Trim(),
            () => LashiqueLevelArt.OldShadow(n),
            () => LashiqueLevelArt.Shadow(n),
            () => LashiqueLevelArt.Liner(n),
            () => LashiqueLevelArt.LidMask(n),
            () => LashiqueLevelArt.LaserPen(),
            () => LashiqueLevelArt.LaserLight(),
            () => LashiqueLevelArt.Brush(LashiqueEyeLevelFactory.ShadowBrush),
            () => LashiqueLevelArt.Brush(LashiqueEyeLevelFactory.LinerBrush),
            () => LashiqueLevelArt.Brush(LashiqueEyeLevelFactory.WipeBrush),
            () => LashiqueLevelArt.Brush(LashiqueEyeLevelFactory.LaserBrush),
            () => ToolArt.Tool(ToolKind.CottonBud),
            () => ToolArt.Tool(ToolKind.Mascara),
            () => ToolArt.Tool(ToolKind.MakeupBrush, look.Lid),
            () => MakeupArt.Item(MakeupKind.Eyeliner, look.Liner),
            // the face screen's, the level's and the level-done card's panels and the title ribbon
            () => UiArt.Panel(600, 760, Palette.LilacDeep, Palette.Cream, 0.18f),
            () => UiArt.Panel(560, 640, Palette.LilacDeep, Palette.Cream, 0.16f),
            () => UiArt.Panel(560, 600, Palette.LilacDeep, Palette.Cream, 0.16f),
            () => UiArt.Panel(400, 450, Palette.White, Palette.PinkLight, 0.12f),
            () => UiArt.Panel(420, 360, Palette.LilacDeep, Palette.Cream, 0.2f),
            () => UiArt.Panel(700, 170, Palette.Cream, Palette.White, 0.3f),
            () => UiArt.Ribbon(Palette.LilacDeep, 520, 140),
        ];
    }

    private static IEnumerable<Action> LipJobs(int n)
    {
        var shape = LashiqueLooks.Lip(n).Shape;
        var look = LashiqueLevelArt.LipLook(n);
        return
        [
            () => LashiqueLevelArt.SkinBackdrop(lips: true),
            () => LashiqueLevelArt.LipFacePicture(LashiqueLipFace.Of(1)!.Skin),
            () => LashiqueArt.Lips(n, 256),
            () => LashiqueArt.Lips(n, 512),
            () => LashiqueLevelArt.Tray(lips: true),
            () => LashiqueLevelArt.BarFill(true),
            () => LashiqueLevelArt.StepIcon(true),
            () => LashiqueLevelArt.Gems(n),
            () => LashiqueLevelArt.LevelLipBase(n),
            () => LashiqueLevelArt.LipArea(shape),
            () => LashiqueLevelArt.LipArea(),
            () => LashiqueLevelArt.OldLipstick(n),
            () => LashiqueLevelArt.LipLiner(n),
            () => LashiqueLevelArt.LipColour(n),
            () => LashiqueLevelArt.Gloss(n),
            () => LashiqueLevelArt.LipShade(shape),
            () => LashiqueLevelArt.LipShine(n),
            () => LashiqueLevelArt.Heart(n),
            () => LashiqueLevelArt.Brush(LashiqueLipLevelFactory.SpongeBrush),
            () => LashiqueLevelArt.Brush(LashiqueLipLevelFactory.LinerBrush),
            () => LashiqueLevelArt.Brush(LashiqueLipLevelFactory.ColourBrush),
            () => LashiqueLevelArt.Brush(LashiqueLipLevelFactory.GlossBrush),
            () => ToolArt.Tool(ToolKind.Sponge),
            () => ToolArt.Tool(ToolKind.Lipstick, look),
            () => MakeupArt.Item(MakeupKind.Eyeliner, Color.Lerp(look, Color.black, 0.3f)),
            () => MakeupArt.Item(MakeupKind.LipGloss),
            // the level-done card's panel and the title ribbon
            () => UiArt.Panel(560, 640, Palette.PinkDeep, Palette.Cream, 0.16f),
            () => UiArt.Ribbon(Palette.PinkDeep, 520, 140),
        ];
    }
}

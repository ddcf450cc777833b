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
    private static (Task Task, int Visit)? dressUp, makeup, cards, splash;

    /// <summary>
    /// The splash's own dolls and the sound manager's sung lines, made side by side with the
    /// splash's build (which asks for them a few steps later).
    /// </summary>
    public static Task Splash() => ArtPrewarm.OncePerVisit(ref splash, () => ArtPrewarm.Run("Tottie splash", SplashJobs()));

    /// <summary>The activity screen's cards and backdrops, then the make-up and the dress-up scenes.</summary>
    public static Task FromSplash()
    {
        _ = Code();
        var activities = ArtPrewarm.OncePerVisit(ref cards, () => ArtPrewarm.Run("Tottie activities", CardJobs()));
        return Task.WhenAll(activities, Makeup(), DressUp());
    }

    /// <summary>Every picture the dress-up scene asks for (all four dolls), drawn once per visit.</summary>
    public static Task DressUp() => ArtPrewarm.OncePerVisit(ref dressUp, () => ArtPrewarm.Run("Tottie dress-up", DressUpJobs()));

    /// <summary>Every picture the make-up scene asks for (all four dolls), drawn once per visit.</summary>
    public static Task Makeup() => ArtPrewarm.OncePerVisit(ref makeup, () => ArtPrewarm.Run("Tottie make-up", MakeupJobs()));

    /// <summary>Starts the scene's drawing when the pending scene is one of the heavy ones.</summary>
    public static Task For(string? scene) =>
        scene == TottieKeys.DressUp ? DressUp() : scene == TottieKeys.Makeup ? Makeup() : Task.CompletedTask;

    /// <summary>The game's code compiled ahead on a worker, once per process.</summary>
    public static Task Code() => CodeAhead.Prepare("Tottie", CodeAhead.Game(["Tottie"], "AsmrGame"));

    /// <summary>A new run draws again (the art cache may have been emptied in between).</summary>
    public static void Reset()
    {
        dressUp = null;
        makeup = null;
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

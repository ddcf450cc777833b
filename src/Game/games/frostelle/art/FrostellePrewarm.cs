using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Draws the princess game's pictures before the scenes that show them: everything the salon,
/// the school chat, the make-up, the dress-up, the nail and the date scenes ask for, on worker
/// threads from the splash on (<see cref="Start"/>; the splash and the map give the drawing its
/// time, <see cref="Drawn"/>), and what is left side by side as each of those scenes loads. The
/// map is where the player picks the next scene, each of them a tap away, so all of them are
/// drawn by the time the map has shown for a moment.
/// </summary>
public static partial class FrostellePrewarm
{
    private const string Who = "Frostelle";

    private static ArtAhead.Plan? hair, rig, nails, dressUp, makeUp, date, chat;

    /// <summary>
    /// Starts drawing every scene's pictures on worker threads, the hair salon's first; the task ends
    /// when the hair salon's are drawn. The other scenes' follow it, the princess's layers first
    /// (three scenes show her), then the map's scenes in the order a new story opens them.
    /// </summary>
    public static Task Start()
    {
        var hairJobs = HairJobs();
        hair = new ArtAhead.Plan(Who, hairJobs);
        rig = new ArtAhead.Plan(Who, RigJobs(WornStyle()));
        chat = new ArtAhead.Plan(Who, ChatJobs());
        makeUp = new ArtAhead.Plan(Who, MakeUpJobs());
        dressUp = new ArtAhead.Plan(Who, DressUpJobs());
        nails = new ArtAhead.Plan(Who, NailJobs());
        date = new ArtAhead.Plan(Who, DateJobs());
        // the hair salon's on a few workers (it may open straight after the splash), then the rest
        var first = hair.Behind(ArtPrewarm.Workers, "Prewarm Frostelle");
        var rest = new[] { rig, chat, makeUp, dressUp, nails, date };
        _ = first.ContinueWith(async _ =>
        {
            await Task.WhenAll(rest.Select(p => p.Behind(ArtPrewarm.Workers, "Prewarm Frostelle")));
            // all of them together pass the art cache's budget, which forgets the least recently used
            // pictures first once the splash is two scenes back: the salon's (two taps from the map,
            // through the style list) are asked for once more, last, so they are the last to go
            await new ArtAhead.Plan(Who, hairJobs).Behind();
        }, TaskScheduler.Default);
        return first;
    }

    /// <summary>
    /// Whether every scene's pictures are drawn (a scene that has loaded since drew what was left of
    /// its own): the splash and the map give their frames to the drawing until then.
    /// </summary>
    public static bool Drawn
    {
        get
        {
            foreach (var p in new[] { hair, rig, chat, makeUp, dressUp, nails, date })
                if (p is { Finished: false }) return false;
            return true;
        }
    }

    /// <summary>
    /// The hair salon's pictures for its load: the chosen style's canvases and colour buttons and the
    /// salon's own (the other styles' are the salon's late pictures; the splash's plan goes on drawing
    /// them behind).
    /// </summary>
    public static void DrawHair(int chosen) => new ArtAhead.Plan(Who, [.. StyleJobs(chosen), .. SalonJobs()]).Now();

    /// <summary>The princess's layers and her item tables, for the make-up, dress-up and date loads.</summary>
    public static void DrawRig(bool withWardrobe = false)
    {
        Now(ref rig, () => RigJobs(WornStyle()));
        // the style she wears now (chosen in the salon since the plan was made)
        new ArtAhead.Plan(Who, WornHairJobs(WornStyle())).Now();
        if (withWardrobe) Now(ref dressUp, DressUpJobs);
    }

    /// <summary>The make-up room's pictures and the princess's, for its load.</summary>
    public static void DrawMakeUp()
    {
        DrawRig();
        Now(ref makeUp, MakeUpJobs);
    }

    /// <summary>The restaurant's pictures and the princess's, for its load.</summary>
    public static void DrawDate()
    {
        DrawRig();
        Now(ref date, DateJobs);
    }

    /// <summary>The school corridor's pictures and voices, for its load.</summary>
    public static void DrawChat() => Now(ref chat, ChatJobs);

    /// <summary>The nail scene's hand, nails and item tables, for its load.</summary>
    public static void DrawNails() => Now(ref nails, NailJobs);

    private static void Now(ref ArtAhead.Plan? plan, Func<List<Action>> jobs)
    {
        (plan ?? new ArtAhead.Plan(Who, jobs())).Now();
        plan = null;
    }

    // the style she wears first (the salon opens on it), then the others
    private static List<Action> HairJobs()
    {
        int worn = WornStyle();
        var jobs = new List<Action>(StyleJobs(worn));
        jobs.AddRange(SalonJobs());
        for (int s = 0; s < FrostelleHairTable.Styles.Length; s++)
            if (s != worn) jobs.AddRange(StyleJobs(s));
        // the style list the map opens before the salon
        jobs.Add(FrostelleHairSelectionScene.DrawPictures);
        return jobs;
    }

    // a style's canvas pictures and its colour bar's four buttons
    private static List<Action> StyleJobs(int style)
    {
        var jobs = new List<Action>();
        for (int k = 0; k < 4; k++)
        {
            var color = k < 3 ? FrostelleHairTable.Dyes[k] : FrostelleHairTable.DefaultColor;
            jobs.Add(() => FrostelleHairSceneArt.Styled(style, color));
            jobs.Add(() => FrostelleHairTable.Portrait(style, color, 200));
        }
        // the style list's card
        jobs.Add(() => FrostelleHairTable.Portrait(style, FrostelleHairTable.DefaultColor));
        return jobs;
    }

    private static List<Action> SalonJobs()
    {
        var jobs = new List<Action> { () => BackgroundArt.Room(RoomKind.Salon) };
        for (int i = 0; i < FrostelleHairSalonScene.Bands; i++) { int k = i; jobs.Add(() => FrostelleHairSceneArt.Band(k)); }
        for (int i = 0; i < FrostelleHairSalonScene.Phones; i++) { int k = i; jobs.Add(() => FrostelleHairSceneArt.HeadPhone(k)); }
        // the face layers the story can hold, the salon's panels and hints
        jobs.Add(() =>
        {
            for (int k = 0; k < 3; k++) FrostelleHairSceneArt.Blush(k);
            for (int k = 0; k < 2; k++) FrostelleHairSceneArt.Brows(k);
            FrostelleHairSceneArt.Lashes();
        });
        jobs.Add(() =>
        {
            for (int k = 0; k < 3; k++) FrostelleHairSceneArt.Lens(k);
            for (int k = 0; k < 3; k++) FrostelleHairSceneArt.Lips(k, true);
            for (int k = 0; k < 3; k++) FrostelleHairSceneArt.Lips(k, false);
        });
        jobs.Add(() => UiArt.Panel(820, 600, Palette.LilacDeep));
        jobs.Add(() => UiArt.Panel(1000, 240, Palette.Lilac, Palette.Cream, 0.1f));
        jobs.Add(() =>
        {
            UiArt.Panel(1000, 250, Palette.Pink, Palette.Cream, 0.12f);
            HintArt.PointingHand(170);
            HintArt.PointingHand(190);
        });
        return jobs;
    }

    // the style the princess wears (the rig draws that one and style 1); a bad number is the rig's to report
    private static int WornStyle()
    {
        int n = Frostelle_GameManager.Instance.HairBarNumber;
        return n >= 0 && n < FrostelleHairTable.Styles.Length ? n : 0;
    }

    private static List<Action> WornHairJobs(int worn)
    {
        var jobs = new List<Action>();
        foreach (int s in new[] { worn, 1 }.Distinct())
            for (int c = 0; c < 4; c++)
            {
                int style = s, colour = c;
                jobs.Add(() => FrostellePrincessArt.Hair(style, FrostellePrincessArt.BarColor(colour)));
            }
        return jobs;
    }

    private static List<Action> RigJobs(int worn)
    {
        var jobs = WornHairJobs(worn);
        jobs.Add(() => FrostellePrincessArt.Hair(0, FrostelleHairTable.DefaultColor));
        jobs.Add(() => FrostellePrincessArt.Body());
        jobs.Add(() => FrostellePrincessArt.InnerShirt());
        jobs.Add(() => FrostellePrincessArt.BareFace());
        foreach (var w in Enum.GetValues<FrostelleWear>())
            for (int i = 0; i < FrostellePrincessRig.Items; i++) { var wear = w; int k = i; jobs.Add(() => FrostellePrincessArt.Wear(wear, k)); }
        for (int i = 0; i < FrostellePrincessRig.Items; i++)
        {
            int k = i;
            jobs.Add(() =>
            {
                FrostellePrincessArt.Lens(k);
                FrostellePrincessArt.Shade(k);
                FrostellePrincessArt.Liner(k);
                FrostellePrincessArt.Brows(k);
            });
            jobs.Add(() =>
            {
                FrostellePrincessArt.Blush(k);
                FrostellePrincessArt.Gem(k);
                FrostellePrincessArt.GlitterLips(k);
                FrostellePrincessArt.ShineLips(k);
            });
        }
        for (int i = 0; i < FrostellePrincessRig.LashItems; i++) { int k = i; jobs.Add(() => FrostellePrincessArt.Lashes(k)); }
        // the hair ornaments the story may have put on her
        jobs.Add(() =>
        {
            for (int k = 0; k < FrostelleHairSalonScene.Bands; k++) FrostelleHairSceneArt.Band(k);
            for (int k = 0; k < FrostelleHairSalonScene.Pins; k++) FrostelleHairSceneArt.Pin(k);
        });
        return jobs;
    }

    private static List<Action> DressUpJobs()
    {
        var jobs = new List<Action>();
        foreach (var w in Enum.GetValues<FrostelleWear>())
        {
            var wear = w;
            jobs.Add(() =>
            {
                for (int i = 0; i < FrostellePrincessRig.Items; i++) FrostellePrincessArt.WearIcon(wear, i, 128);
            });
        }
        jobs.Add(() => FrostelleDressUpArt.Backdrop());
        jobs.AddRange(FrostelleDressUpScene.Pictures());
        jobs.AddRange(SceneKitJobs());
        return jobs;
    }

    private static List<Action> NailJobs()
    {
        var jobs = new List<Action>
        {
            () => FrostelleNailArt.Skin(),
            () => FrostelleNailArt.Cuff(),
            () => FrostelleNailArt.Bare(),
            () => FrostelleNailArt.Backdrop(),
            () => FrostelleNailArt.Clipper(),
        };
        for (int i = 0; i < 5; i++)
        {
            int k = i;
            jobs.Add(() =>
            {
                FrostelleNailArt.Long(k);
                FrostelleNailArt.Cut(k);
                FrostelleNailArt.Tip(k);
                FrostelleNailArt.Filed(k);
                FrostelleNailArt.Rough(k);
            });
        }
        for (int i = 0; i < FrostelleManicuraScene.Polishes; i++) { int k = i; jobs.Add(() => FrostelleNailArt.Polish(k)); }
        for (int i = 0; i < FrostelleManicuraScene.Designs; i++) { int k = i; jobs.Add(() => FrostelleNailArt.Pattern(k)); }
        for (int i = 0; i < FrostelleManicuraScene.Gloves; i++) { int k = i; jobs.Add(() => FrostelleNailArt.Glove(k)); }
        jobs.Add(() =>
        {
            for (int k = 0; k < FrostelleManicuraScene.Rings; k++) FrostelleNailArt.Ring(k);
            for (int k = 0; k < FrostelleManicuraScene.Gems; k++) FrostelleNailArt.Gem(k);
        });
        jobs.AddRange(FrostelleManicuraScene.Pictures());
        jobs.AddRange(SceneKitJobs());
        return jobs;
    }

    private static List<Action> MakeUpJobs()
    {
        var jobs = new List<Action> { () => FrostelleMakeUpArt.Backdrop() };
        jobs.AddRange(FrostelleMakeUpScene.Pictures());
        jobs.AddRange(SceneKitJobs());
        return jobs;
    }

    private static List<Action> DateJobs()
    {
        var jobs = new List<Action> { () => FrostelleDateArt.Boy(), () => FrostelleDateArt.Backdrop() };
        jobs.AddRange(FrostelleDateScene.Pictures());
        jobs.AddRange(SceneKitJobs());
        return jobs;
    }

    private static List<Action> ChatJobs() => [.. FrostelleSchoolChatScene.Pictures()];

    // what every scene of the princess's day shows around her: the pop-ups, the home, sound and next
    // buttons, the loading cover
    private static List<Action> SceneKitJobs() => [FrostellePopups.DrawPictures, FrostelleSceneKit.DrawPieces];
}

using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The salon's pictures drawn ahead. The splash's own pictures and those of the objects it keeps
/// for the run (the dialogues, the notices, the loading panel) are drawn side by side as the splash
/// loads; then, on worker threads from the moment the splash opens, every client's face and card,
/// the tools and the street (the client selection finds them cached), and a hair level's pictures
/// while the splash or the loading panel before that level shows (the level's build draws what is
/// left side by side). The splash and the loading panel also take one picture a frame themselves.
/// </summary>
public static partial class TressoryPrewarm
{
    private static (ArtAhead.Plan Plan, Task Task, int Visit)? started;

    // one plan per hair level and visit, and whether its workers were started
    private static readonly Dictionary<string, (ArtAhead.Plan Plan, int Visit, bool Behind)> levels = [];

    /// <summary>Starts the shared drawing once per visit (later calls return the same work).</summary>
    public static Task Start() => Shared().Task;

    /// <summary>The shared drawing of this visit, started on its workers.</summary>
    public static ArtAhead.Plan SharedPlan => Shared().Plan;

    private static (ArtAhead.Plan Plan, Task Task, int Visit) Shared()
    {
        int visit = ArtCache.Visit;
        if (started is { } kept && kept.Visit == visit) return kept;
        var plan = new ArtAhead.Plan("Tressory", Jobs().ToArray());
        var now = (plan, Behind(plan, ArtPrewarm.Workers, "Prewarm Tressory"), visit);
        started = now;
        return now;
    }

    public static void Reset()
    {
        started = null;
        Kept = null;
        levels.Clear();
    }

    /// <summary>Draws the splash's pictures and its kept objects' side by side (the calling thread takes part).</summary>
    public static void DrawSplash() => new ArtAhead.Plan("Tressory splash", SplashJobs().ToArray()).Now();

    /// <summary>
    /// The pictures of the kept objects' hidden panels (the notices, the loading panel), to start on
    /// worker threads with <see cref="StartKept"/>: <see cref="TressoryKeptObjects"/> puts them in
    /// place once drawn.
    /// </summary>
    public static ArtAhead.Plan KeptPlan() => Kept = new ArtAhead.Plan("Tressory notices", KeptJobs().ToArray());

    /// <summary>The kept objects' last drawing ahead (the splash takes turns at it).</summary>
    public static ArtAhead.Plan? Kept { get; private set; }

    /// <summary>Starts the kept objects' last drawing ahead on worker threads and returns it.</summary>
    public static ArtAhead.Plan? StartKept()
    {
        if (Kept is { } plan) _ = Behind(plan, 2, "Prewarm Tressory notices");
        return Kept;
    }

    /// <summary>A hair level's drawing ahead for this visit (not started: see <see cref="LevelBehind"/>).</summary>
    public static ArtAhead.Plan Level(TressoryHairClient client)
    {
        int visit = ArtCache.Visit;
        if (levels.TryGetValue(client.Scene, out var kept) && kept.Visit == visit) return kept.Plan;
        var plan = new ArtAhead.Plan("Tressory " + client.SceneName, LevelJobs(client).ToArray());
        levels[client.Scene] = (plan, visit, false);
        return plan;
    }

    /// <summary>Starts a hair level's drawing on worker threads, once per visit, and returns its plan.</summary>
    public static ArtAhead.Plan LevelBehind(TressoryHairClient client)
    {
        var plan = Level(client);
        var kept = levels[client.Scene];
        if (!kept.Behind)
        {
            levels[client.Scene] = kept with { Behind = true };
            _ = Behind(plan, ArtPrewarm.Workers, "Prewarm Tressory " + client.SceneName);
        }
        return plan;
    }

    private static Task Behind(ArtAhead.Plan plan, int workers, string name) => plan.Behind(workers, name);

    /// <summary>The hair level a scene name opens, or null.</summary>
    public static TressoryHairClient? LevelOf(string scene) => TressoryHairClients.All.FirstOrDefault(c => c.Scene == scene);

    private static IEnumerable<Action> Jobs()
    {
        // the selection's street and cards, then the faces and the tools: the heaviest first (the
        // workers take them from the first, a splash frame taking a turn from the last)
        yield return () => TressoryArt.Street();
        foreach (var p in Enum.GetValues<TressoryArt.Portrait>())
        {
            var portrait = p;
            yield return () => TressoryArt.Card(portrait);
        }
        foreach (var p in Enum.GetValues<TressoryArt.Portrait>())
        {
            var portrait = p;
            yield return () => TressoryArt.Face(portrait);
        }
        foreach (var t in Enum.GetValues<TressoryHairArt.Tool>())
        {
            var tool = t;
            yield return () => TressoryHairArt.ToolPicture(tool);
        }
        for (int n = 0; n < TressoryArt.CarCount; n++)
        {
            int car = n;
            yield return () => TressoryArt.Car(car);
        }
    }

    // the notices' and the loading panel's pictures, the heaviest first (the workers take them from
    // the first, a splash frame taking a turn from the last): the loading panel's room, the faces,
    // the tools, then the small ones
    private static IEnumerable<Action> KeptJobs()
    {
        yield return () => BackgroundArt.Room(RoomKind.Spa);
        foreach (var p in new[] { TressoryArt.Portrait.Girl, TressoryArt.Portrait.Man, TressoryArt.Portrait.Cat, TressoryArt.Portrait.Wax, TressoryArt.Portrait.Dog, TressoryArt.Portrait.Uncle })
        {
            var portrait = p;
            yield return () => TressoryArt.Face(portrait);
        }
        yield return () => TressoryArt.ShowerHead();
        foreach (var t in new[] { TressoryHairArt.Tool.Razor, TressoryHairArt.Tool.Curler, TressoryHairArt.Tool.Trimmer, TressoryHairArt.Tool.Dryer, TressoryHairArt.Tool.Straightener })
        {
            var tool = t;
            yield return () => TressoryHairArt.ToolPicture(tool);
        }
        yield return () => TressoryArt.Drop();
        yield return () => SparkleArt.Glow(128, Palette.Gold);
        yield return () => SparkleArt.Glow(128, Palette.Lilac);
        yield return () => IconArt.Icon(IconKind.Lock);
    }

    // what the splash and TressoryKeptObjects draw in the splash's build, the heaviest first
    private static IEnumerable<Action> SplashJobs()
    {
        yield return () => BackgroundArt.Room(RoomKind.Salon);
        yield return () => TressoryArt.Face(TressoryArt.Portrait.Girl);
        yield return () => TressoryArt.Emblem();
        yield return () => TressoryArt.Chair();
        yield return () =>
        {
            UiArt.BarFrame(780, 96);
            UiArt.BarFill(Palette.PinkDeep, 780, 96);
            UiArt.BarFrame(760, 110);
            UiArt.BarFill(Palette.SkyDeep, 760, 110);
        };
        // the salon's sounds (each made once per run; the build takes copies)
        yield return () => _ = TressorySounds.Music;
        yield return () =>
        {
            SoundSynth.DryerHum(); SoundSynth.Pour(); SoundSynth.Brush(); SoundSynth.Tone("Machine", 120f, 0.8f, 0.35f);
            SoundSynth.Sparkle(); SoundSynth.Zip(); SoundSynth.Whoosh(); SoundSynth.Spray();
        };
        yield return () =>
        {
            SoundSynth.Chime(1.2f); SoundSynth.Click(); SoundSynth.Tone("Razer", 180f, 0.6f, 0.3f); SoundSynth.Pop();
            SoundSynth.Success(); SoundSynth.Chime(1.5f); SoundSynth.Fail();
        };
        // the dialogues' cards (colour and height) and their buttons
        foreach (var (header, height) in new[]
        {
            (Palette.LilacDeep, 1100f), (Palette.Plum, 980f), (Palette.MintDeep, 980f), (Palette.PinkDeep, 760f), (Palette.LilacDeep, 760f),
            (Palette.SkyDeep, 760f), (Palette.SkyDeep, 900f), (Palette.Gold, 760f), (Palette.PeachDeep, 760f),
        })
        {
            var (h, tall) = (header, height);
            yield return () => UiArt.Panel(440, (int)(tall / 2), h, Palette.Cream, 0.22f * 760 / tall);
        }
        yield return () =>
        {
            foreach (var c in new[] { Palette.SkyDeep, Palette.Gold, Palette.MintDeep, Palette.PeachDeep, Palette.PinkDeep, Palette.SilverDeep, Palette.LilacDeep })
                UiArt.Button(c, 180, 68);
        };
        yield return () =>
        {
            UiArt.Button(Palette.MintDeep, 240, 120);
            UiArt.Button(Palette.Silver, 240, 120);
            SparkleArt.Glow(64, Palette.White);
            UiArt.RoundButton(Palette.White, 84);
        };
    }

    // what TressoryHairLevelScene asks for, the heaviest first
    private static IEnumerable<Action> LevelJobs(TressoryHairClient client)
    {
        yield return () => BackgroundArt.Room(client.Room, 540, 960);
        yield return () =>
        {
            var room = BackgroundArt.Room(client.Room, 540, 960);
            TressoryPhotoArt.Garden(room.width, room.height);
        };
        yield return () =>
        {
            var room = BackgroundArt.Room(client.Room, 540, 960);
            TressoryPhotoArt.Stage(room.width, room.height);
        };
        yield return () => TressoryHairArt.Mirror();
        for (int k = 1; k <= 13; k++)
        {
            int colour = k;
            yield return () => TressoryHairArt.Strand(colour, false);
            yield return () => TressoryHairArt.Strand(colour, true);
        }
        if (client.Pet is { } pet)
        {
            yield return () =>
            {
                TressoryPetArt.Seat(pet);
                TressoryPetArt.Body(pet, client.Coat);
            };
            yield return () =>
            {
                foreach (var part in Enum.GetValues<TressoryPetArt.Part>()) TressoryPetArt.FacePart(pet, client.Coat, part);
            };
        }
        else
        {
            var look = client.Face;
            yield return () =>
            {
                TressoryHairArt.ChairBack();
                TressoryHairArt.Cape(client.Cape);
            };
            yield return () => TressoryHairArt.GirlHead(look);
            yield return () =>
            {
                TressoryHairArt.EyeWhites(look);
                TressoryHairArt.Iris(-1, look);
                TressoryHairArt.Iris(1, look);
                TressoryHairArt.EyeLashes(look);
            };
            yield return () =>
            {
                TressoryHairArt.EyesHalf(look);
                TressoryHairArt.EyesClosed();
                if (client.Extra != TressoryHairClient.Touch.None) TressoryHairArt.TouchOf(client.Extra);
            };
            yield return () =>
            {
                foreach (var mouth in Enum.GetValues<TressoryHairArt.Mouth>()) TressoryHairArt.MouthOf(mouth, look);
            };
        }
        yield return () => TressoryHairArt.ShaveLine();
        yield return () => TressoryHairArt.Bubble();
        yield return () => TressoryHairArt.Hand();
        yield return () =>
        {
            TressoryArt.Drop();
            TressoryArt.ShowerHead();
            SparkleArt.Glow(64, Palette.White);
        };
        for (int n = 0; n < 13; n++)
        {
            int i = n;
            yield return () => TressoryHairArt.Bottle((int)Tressory_HairControllManager.Bottles[i].Colour);
            yield return () => TressoryHairArt.BottleColour(i);
        }
        foreach (var t in Enum.GetValues<TressoryHairArt.Tool>())
        {
            var tool = t;
            yield return () => TressoryHairArt.ToolPicture(tool);
        }
        yield return () =>
        {
            UiArt.Panel(530, 145, Palette.PinkDeep, Palette.Cream, 0.12f);
            IconArt.Icon(IconKind.Lock, 128);
            IconArt.Icon(IconKind.Video, 128);
            UiArt.Button(Palette.WoodDeep, 470, 13);
            UiArt.Button(Palette.WoodDeep, 420, 13);
        };
        for (int n = 0; n < TressoryPhotoSet.BackdropNames.Length; n++)
        {
            int i = n;
            yield return () =>
            {
                var room = BackgroundArt.Room(client.Room, 540, 960);
                var picture = i switch { 0 => room, 1 => TressoryPhotoArt.Garden(room.width, room.height), _ => TressoryPhotoArt.Stage(room.width, room.height) };
                TressoryPhotoArt.Thumb(picture, TressoryPhotoSet.BackdropNames[i]);
            };
        }
        yield return () => TressoryPhotoArt.SnapFrame();
        foreach (var k in Enum.GetValues<TressoryPhotoArt.FrameKind>())
        {
            var kind = k;
            yield return () => TressoryPhotoArt.Frame(kind);
        }
    }
}

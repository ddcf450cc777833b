using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Draws the stylist game's pictures on worker threads before the scenes that show them open: the
/// menu's (models, avatars, opponents, venues, the wheel) while the splash fills its bar, those of
/// the menu's hidden panels going on while the menu shows. Drawing
/// touches no engine state but the new textures; a scene that opens before a picture is done draws
/// it itself (or waits for the one worker drawing it), so it is right either way.
/// </summary>
public static partial class AtelieraPrewarm
{
    // the splash's main thread has little to do: a few workers draw what the menu shows first
    private const int MenuWorkers = 3, PanelWorkers = 3, NewPlayerSearchWorkers = 2;
    private static ArtAhead.Plan? menu, panels;

    /// <summary>Starts drawing the main menu's pictures on worker threads, what shows first first.</summary>
    public static Task Menu()
    {
        menu = new ArtAhead.Plan("Ateliera", MenuJobs());
        var first = menu.Behind(MenuWorkers, "Prewarm Ateliera menu");
        // a new player's guide opens the opponent search as the menu shows: its photos (the heaviest
        // pictures the menu's first frames show) start now too, on workers of their own; the splash
        // of an install's first visit starts the guide again whatever it was
        search = panels = null;
        if (Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) == 0 || Prefs.GetInt(AtelieraSaveKeys.ResetTut, 0) == 0)
            Panels(NewPlayerSearchWorkers);
        return first;
    }

    /// <summary>
    /// Starts <see cref="Menu"/> at the start of the next frame (the drawing of an earlier visit that
    /// no menu took is dropped now, so nothing reads it as this visit's meanwhile).
    /// </summary>
    public static void MenuFromNextFrame()
    {
        menu = search = panels = null;
        ArtPrewarm.NextFrame(Menu);
    }

    /// <summary>
    /// Starts drawing the menu's pictures from a battle's screen that leads back to it, the opponent
    /// search's too (the next battle's get-ready screen shows its photos as the menu opens), unless a
    /// drawing of them is already waiting for the menu (a second such screen of the same battle).
    /// </summary>
    public static void MenuAhead()
    {
        if (menu is not null) return;
        _ = Menu();
        Panels(1);
    }

    /// <summary>
    /// Whether the menu's pictures started by <see cref="Menu"/> are all drawn, with the opponent
    /// search's where they were started too (false before they are started).
    /// </summary>
    public static bool MenuDrawn => menu is { Finished: true } && (search is null || search.Finished);

    /// <summary>
    /// Whether the drawing the splash started is all done: the menu's pictures, and for a new player
    /// the opponent search's and then the other hidden panels' (which would otherwise still be
    /// drawing while the menu loads).
    /// </summary>
    public static bool SplashDrawingDone => MenuDrawn && (search is null || PanelsDrawn);

    /// <summary>
    /// Draws what is left of the pictures the menu shows first side by side, for the menu's own load
    /// (the pictures it then asks for one by one are all cached).
    /// </summary>
    public static void DrawMenu()
    {
        (menu ?? new ArtAhead.Plan("Ateliera", MenuJobs())).Now();
        menu = null;
        // a plan of an earlier visit is done: this visit's panels start their own (cached pictures cost nothing)
        if (panels is { Finished: true } && search is { Finished: true }) search = panels = null;
    }

    /// <summary>
    /// Starts drawing the menu's hidden panels' pictures on workers, once the menu shows (not while
    /// it loads, which they would slow); the menu's <see cref="LateArt"/> puts them in place.
    /// </summary>
    public static void Panels(int workers = PanelWorkers)
    {
        Plans();
        // a search the splash started on one worker gets the menu's workers too
        if (workers <= searchWorkers || search!.Finished) return;
        var more = search.Behind(workers - searchWorkers, "Prewarm Ateliera panels");
        var drawing = searchDrawing!;
        if (searchWorkers == 0) _ = more.ContinueWith(_ => drawing.TrySetResult(), TaskScheduler.Default);
        searchWorkers = workers;
    }

    /// <summary>The plan drawing the opponent search's pictures (made, not started, if none is yet).</summary>
    public static ArtAhead.Plan SearchPlan
    {
        get
        {
            Plans();
            return search!;
        }
    }

    /// <summary>The plan drawing the other hidden panels' pictures, started once the search's are drawn.</summary>
    public static ArtAhead.Plan PanelsPlan
    {
        get
        {
            Plans();
            return panels!;
        }
    }

    private static void Plans()
    {
        if (search is null || panels is null)
        {
            search = new ArtAhead.Plan("Ateliera", SearchJobs());
            panels = new ArtAhead.Plan("Ateliera", PanelJobs());
            searchWorkers = 0;
            // the other panels' once the opponent search's are drawn
            var rest = panels;
            searchDrawing = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            _ = searchDrawing.Task.ContinueWith(_ => rest.Behind(PanelWorkers, "Prewarm Ateliera panels"), TaskScheduler.Default);
        }
    }

    private static ArtAhead.Plan? search;
    private static int searchWorkers;
    private static TaskCompletionSource? searchDrawing;

    /// <summary>Whether the opponent search's pictures are all drawn (false before they are started).</summary>
    public static bool SearchDrawn => search is not null && search.Finished;

    /// <summary>Whether the hidden panels' pictures are all drawn (false before they are started).</summary>
    public static bool PanelsDrawn => SearchDrawn && panels is not null && panels.Finished;

    /// <summary>Draws what is left of the opponent search's pictures side by side, waiting for the workers.</summary>
    public static void DrawSearch()
    {
        Panels();
        search!.Now();
    }

    /// <summary>Draws what is left of the hidden panels' pictures side by side, waiting for the workers.</summary>
    public static void DrawPanels()
    {
        DrawSearch();
        panels!.Now();
    }

    // the battle's pictures: the scene's own, and the wardrobe of the venue it is set in; each plan
    // drawn once per visit (a later visit's cache no longer holds them)
    private const int PlayWorkers = 3;
    private static ArtAhead.Plan? playScene, playVenue;
    private static int playSceneVisit = -1, playVenueVisit = -1, playVenueIndex = -1;

    /// <summary>
    /// Starts drawing the battle scene's pictures on workers, for the venue chosen now: its own first,
    /// then the venue's wardrobe and make-up. The search calls it as it shows (the venue the menu
    /// shows is nearly always the one the cards stop on) and on each frame after, so cards that stop
    /// on another venue start that venue's wardrobe at once; a plan already under way is kept.
    /// </summary>
    public static void Gameplay()
    {
        int visit = ArtCache.Visit;
        if (playScene is null || playSceneVisit != visit)
        {
            playScene = new ArtAhead.Plan("Ateliera", AtelieraGameplayScene.DrawAhead());
            playSceneVisit = visit;
            _ = playScene.Behind(PlayWorkers, "Prewarm Ateliera battle");
        }
        int venue = Ateliera_Managers.CURRENT_THEME_INDEX;
        if (playVenue is null || playVenueVisit != visit || playVenueIndex != venue)
        {
            playVenue = new ArtAhead.Plan("Ateliera", [.. AtelieraCatalogue.DrawAhead(venue)]);
            playVenueVisit = visit;
            playVenueIndex = venue;
            _ = playVenue.Behind(PlayWorkers, "Prewarm Ateliera battle");
        }
    }

    /// <summary>Whether the battle's pictures for the venue chosen now are all drawn (false before they are started).</summary>
    public static bool GameplayDrawn =>
        playScene is { Finished: true } && playSceneVisit == ArtCache.Visit
        && playVenue is { Finished: true } && playVenueVisit == ArtCache.Visit && playVenueIndex == Ateliera_Managers.CURRENT_THEME_INDEX;

    /// <summary>
    /// Draws what is left of the battle's pictures side by side for the battle scene's own load,
    /// waiting for the workers (a battle nobody started drawing ahead draws them all here, side by side).
    /// </summary>
    public static void DrawGameplay()
    {
        if (GameplayDrawn) return;
        Gameplay();
        playScene!.Now();
        playVenue!.Now();
    }

    private static int Model => Math.Clamp(Ateliera_GameData.GetCurrentCharacter(), 0, Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS - 1);

    private static int PlayerFace => Math.Clamp(Ateliera_GameData.GetCurrentAvatar(), 0, AtelieraMatchArt.AvatarCount - 1);

    /// <summary>What the menu shows first: the chosen model and her avatar, the player's face, the venues, the wheel.</summary>
    private static List<Action> MenuJobs()
    {
        int model = Model, face = PlayerFace;
        var jobs = new List<Action>();
        // the venue the menu opens on: its wardrobe and make-up (the menu loads them as it wakes)
        if (AtelieraVenues.ForMainMenuAhead(Ateliera_Managers.CURRENT_THEME_INDEX) is int venue)
            jobs.AddRange(AtelieraCatalogue.DrawAhead(venue));
        jobs.AddRange(
        [
            () => AtelieraArt.Model(model),
            // the plain photo brings the smiling one with it
            () => AtelieraMatchArt.PlayerAvatar(face, false),
            () =>
            {
                AtelieraArt.Avatar(model, 256);
                AtelieraArt.Avatar(model, 128);
                // the guide's face on its cards
                AtelieraArt.Avatar(1, 160);
            },
        ]);
        for (int v = 0; v < Ateliera_Managers.NUM_OF_TOTAL_THEMES; v++)
        {
            int k = v;
            jobs.Add(() => AtelieraArt.Backdrop(k));
        }
        // the trophy road's venue sections and markers
        for (int v = 0; v < Ateliera_Managers.NUM_OF_TOTAL_THEMES; v++)
        {
            int k = v;
            jobs.Add(() => UiArt.Panel(420, 450, AtelieraArt.PlateColour(k), Palette.Cream, 0.14f));
        }
        jobs.Add(() =>
        {
            SparkleArt.Glow(128, Tint.Alpha(Palette.GoldLight, 0.6f));
            IconArt.Icon(IconKind.Lock, 192, Palette.White);
            UiArt.Button(Palette.Gold, 280, 65);
            HintArt.PointingHand(192);
            UiArt.Ribbon(Palette.Rose, 190, 90);
        });
        jobs.Add(() =>
        {
            UiArt.Panel(500, 180, Palette.PinkDeep, Palette.Cream, 0.26f);
            UiArt.BarFrame(380, 30);
            UiArt.BarFill(Palette.Gold, 744, 42);
            UiArt.RoundButton(Palette.Lilac, 64);
            UiArt.RoundButton(Palette.MintDeep, 64, IconKind.Check);
            IconArt.Icon(IconKind.Lock, 64, Palette.Plum);
        });
        jobs.Add(() =>
        {
            AtelieraArt.Podium();
            AtelieraArt.Trophy(128);
            AtelieraArt.Trophy(192);
            AtelieraWheelArt.Disc(AtelieraWheelScene.Prizes.Length);
            AtelieraWheelArt.Frame();
            AtelieraWheelArt.GiftReel(140);
            AtelieraWheelArt.Button();
        });
        // the cards of the menu's dialogs and panels (built hidden), the rays behind its screens, the venues' plates
        (Vector2 Size, Color Header)[] dialogs =
        [
            (new Vector2(960, 1400), Palette.PinkDeep), (new Vector2(900, 1180), Palette.PinkDeep), (new Vector2(900, 980), Palette.PinkDeep),
            (new Vector2(900, 960), Palette.LilacDeep), (new Vector2(880, 640), Palette.MintDeep), (new Vector2(880, 640), Palette.Gold),
            (new Vector2(880, 620), Palette.LilacDeep),
        ];
        jobs.Add(() =>
        {
            foreach (var (size, header) in dialogs) AtelieraPanels.DialogCard(size, header);
        });
        jobs.Add(() =>
        {
            SparkleArt.Rays(512, Palette.GoldLight);
            SparkleArt.Rays(512, Tint.Alpha(Palette.PinkDeep, 0.5f));
            SparkleArt.Rays(512, Tint.Alpha(Color.white, 0.35f));
            for (int v = 0; v < Ateliera_Managers.NUM_OF_TOTAL_THEMES; v++) AtelieraArt.Plate(v);
        });
        return jobs;
    }

    /// <summary>The opponent search's pictures: the opponents' and the players' photos, the tags' face, the venue cards.</summary>
    private static List<Action> SearchJobs()
    {
        var jobs = new List<Action>();
        for (int i = 0; i < AtelieraMatchArt.OpponentCount + AtelieraMatchArt.AvatarCount; i++)
        {
            int k = i;
            jobs.Add(() => AtelieraMatchArt.Opponent(k, false));
        }
        jobs.Add(() => AtelieraArt.Avatar(0, 256));
        for (int v = 0; v < Ateliera_Managers.NUM_OF_TOTAL_THEMES; v++)
        {
            int k = v;
            jobs.Add(() => AtelieraMatchArt.VenueCard(k));
        }
        return jobs;
    }

    /// <summary>The other hidden panels' pictures (the models, the avatars), the heaviest first.</summary>
    private static List<Action> PanelJobs()
    {
        var jobs = new List<Action>();
        for (int m = 0; m < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; m++)
        {
            int k = m;
            jobs.Add(() => AtelieraMatchArt.StandingModel(k));
            jobs.Add(() =>
            {
                AtelieraArt.Avatar(k, 256);
                AtelieraArt.Avatar(k, 160);
                AtelieraArt.Avatar(k, 128);
            });
        }
        return jobs;
    }
}

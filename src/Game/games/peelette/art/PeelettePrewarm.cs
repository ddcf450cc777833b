using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Draws the sticker-doll game's day scene's heavy pictures (the dolls on their cards, the special
/// dresses) and makes its voice lines before it opens: on worker threads from the splash on
/// (<see cref="Start"/>), and what is left side by side as the day scene loads (<see cref="DrawGameplay"/>).
/// </summary>
public static partial class PeelettePrewarm
{
    private const string Who = "Peelette";
    public const int SpecialDays = 13;

    private static ArtAhead.Plan? gameplay;

    public static Task Start()
    {
        gameplay = new ArtAhead.Plan(Who, GameplayJobs());
        var scene = gameplay.Behind(ArtPrewarm.Workers, "Prewarm Peelette");
        // the diary's cards from the splash's first frame, so they do not take cores from its load
        var both = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        ArtPrewarm.NextFrame(() =>
        {
            var diaryToo = Diary();
            _ = Task.WhenAll(scene, diaryToo).ContinueWith(_ => both.TrySetResult(), TaskScheduler.Default);
            return diaryToo;
        });
        return both.Task;
    }

    private static ArtAhead.Plan? book;
    private static (int State, bool NewStory, int Visit) bookOf = (-1, false, -1);
    private static Task bookDrawing = Task.CompletedTask;

    /// <summary>
    /// Starts drawing the stored day's sticker book (its papers, its stickers and the pieces they put on
    /// the doll) on workers as the day loads: the day opens its book a second after it starts; nothing
    /// new while the same day's are drawn or being drawn in this visit.
    /// </summary>
    public static Task Book()
    {
        var (state, newStory) = StoredDay();
        var of = (state, newStory, ArtCache.Visit);
        if (book is not null && bookOf == of) return bookDrawing;
        var tables = Peelette_PersistableData.Instance is { currentSelectedTables.Length: > 0 } data ? data.currentSelectedTables : PeeletteBooks.StoryTables(newStory);
        bookOf = of;
        book = new ArtAhead.Plan(Who, state < tables.Length ? PeeletteBookBuilder.Pictures(tables[state]) : []);
        return bookDrawing = book.Behind(2, "Prewarm Peelette book");
    }

    private static ArtAhead.Plan? diary;
    private static (int Day, bool NewStory, int Visit) diaryOf = (-1, false, -1);
    private static Task diaryDrawing = Task.CompletedTask;

    /// <summary>
    /// Starts making what the memory diary makes when it opens on the stored day (the menu's diary
    /// and the one after the day's cut-scene): its cards' voice lines and pictures, on workers; nothing
    /// new while the same day's are made or being made in this visit.
    /// </summary>
    public static Task Diary()
    {
        var (state, newStory) = StoredDay();
        var of = (Peelette_GameManager.DayFor(state) ?? Peelette_GameManager.levelNum, newStory, ArtCache.Visit);
        if (diary is not null && diaryOf == of) return diaryDrawing;
        diaryOf = of;
        diary = new ArtAhead.Plan(Who, PeeletteDiaryBuilder.AheadJobs(of.Item1, newStory));
        return diaryDrawing = diary.Behind(2, "Prewarm Peelette diary");
    }

    private static ArtAhead.Plan? cutScene;
    private static (int State, bool NewStory, int Visit) cutSceneOf = (-1, false, -1);
    private static Task cutSceneDrawing = Task.CompletedTask;

    /// <summary>Whether the stored day opens on its cut-scene (the salon's day).</summary>
    public static bool StoredDayOpensOnItsScene() =>
        StoredDay() is { NewStory: false } day && Peelette_GameManager.OpensOnItsScene((Peelette_GamePlayStates_CurrentStory)day.State);

    /// <summary>The stored day and story, as the day scene reads them.</summary>
    private static (int State, bool NewStory) StoredDay() =>
        (Math.Max(0, Prefs.GetInt(Peelette_GameManager.StateKey, 0)), Peelette_AppConstants.storyToPlay != Peelette_StoryType.DefaultStory);

    /// <summary>
    /// Starts drawing the pictures of the stored day's cut-scene on workers (as the day loads: the
    /// other days build theirs when the make-up is done; the salon's day, which opens on its scene,
    /// from the menu's fade to the day on); nothing new while the same day's are already drawn or
    /// being drawn in this visit.
    /// </summary>
    public static Task CutScene()
    {
        var (state, newStory) = StoredDay();
        if (CutScenePlan(state, newStory, out var plan)) cutSceneDrawing = plan.Behind(2, "Prewarm Peelette cut-scene");
        return cutSceneDrawing;
    }

    /// <summary>What is left of a day's cut-scene pictures side by side, as its scene is built now.</summary>
    public static void DrawCutScene(int state, bool newStory)
    {
        CutScenePlan(state, newStory, out var plan);
        plan.Now();
    }

    // the plan of that day's cut-scene in this visit; true when it is new
    private static bool CutScenePlan(int state, bool newStory, out ArtAhead.Plan plan)
    {
        var of = (state, newStory, ArtCache.Visit);
        if (cutScene is { } same && cutSceneOf == of)
        {
            plan = same;
            return false;
        }
        cutSceneOf = of;
        plan = cutScene = new ArtAhead.Plan(Who, PeeletteCutScenes.PicturesFor(state, newStory));
        return true;
    }

    private static ArtAhead.Plan? battle, battleSets;
    private static Task? battleScene;

    /// <summary>
    /// Starts drawing the battle's pictures on workers while the menu shows: the scene's own first,
    /// then the opponent's wardrobes (the battle's late pictures, which its load does not wait for).
    /// </summary>
    public static Task Battle()
    {
        if (battleScene is { } started) return started;
        battle = new ArtAhead.Plan(Who, BattleJobs());
        battleSets = new ArtAhead.Plan(Who, BattleSetJobs());
        var scene = battle.Behind(2, "Prewarm Peelette battle");
        var sets = battleSets;
        _ = scene.ContinueWith(_ => sets.Behind(2, "Prewarm Peelette battle"), TaskScheduler.Default);
        battleScene = scene;
        return scene;
    }

    private static ArtAhead.Plan? battleBook;
    private static (int Colour, int Visit) battleBookOf = (-1, -1);
    private static Task battleBookDrawing = Task.CompletedTask;

    /// <summary>
    /// Starts drawing the battle book of the colour the player took (its stickers and the pieces they
    /// put on the doll) on workers: the book comes a few seconds after the choice.
    /// </summary>
    public static Task BattleBook(int colour)
    {
        var of = (colour, ArtCache.Visit);
        if (battleBook is not null && battleBookOf == of) return battleBookDrawing;
        var tables = Peelette_PersistableData.Instance is { battleTables.Length: > 0 } data ? data.battleTables : PeeletteBooks.BattleTables();
        battleBookOf = of;
        battleBook = new ArtAhead.Plan(Who, colour >= 0 && colour < tables.Length ? PeeletteBattleArt.BookPictures(colour, tables[colour].bookItemData.Length) : []);
        return battleBookDrawing = battleBook.Behind(2, "Prewarm Peelette battle book");
    }

    /// <summary>What is left of the battle scene's own pictures side by side, for its load.</summary>
    public static void DrawBattle()
    {
        (battle ?? new ArtAhead.Plan(Who, BattleJobs())).Now();
        battle = null;
        battleSets = null;
        battleScene = null;
    }

    // the backdrops of the nine colours, the sides' panels, the room, the three doll styles, the covers
    private static List<Action> BattleJobs()
    {
        var jobs = new List<Action>();
        for (int i = 0; i < PeeletteBattleArt.ColourNames.Length; i++) { int k = i; jobs.Add(() => PeeletteBattleArt.Backdrop(k)); }
        jobs.Add(() => UiArt.Panel(540, 1920, Palette.PinkDeep, Palette.Pink, 0.02f));
        jobs.Add(() => UiArt.Panel(540, 1920, Palette.SkyDeep, Palette.Sky, 0.02f));
        jobs.Add(() => BackgroundArt.Room(RoomKind.Bedroom));
        foreach (var look in PeeletteBattleScene.Styles) jobs.Add(() => PeeletteDollArt.Layers(look));
        jobs.Add(() =>
        {
            PeeletteBattleArt.Cover(Palette.PinkDeep);
            PeeletteBattleArt.Cover(Palette.SkyDeep);
            UiArt.Panel(500, 760, Palette.LilacDeep, Palette.Cream, 0.1f);
            for (int k = 0; k < PeeletteBattleArt.ColourNames.Length; k++) PeeletteBattleArt.Swatch(k);
        });
        return jobs;
    }

    // the opponent's nine wardrobes (their pictures; the sets themselves are made again on the main thread)
    private static List<Action> BattleSetJobs() =>
        [.. Enumerable.Range(0, PeeletteBattleArt.ColourNames.Length).Select(k => (Action)(() => PeeletteBattleArt.DressSet(k)))];

    /// <summary>What is left of the day scene's pictures side by side, for its load (the other days' special dresses are its late pictures).</summary>
    public static void DrawGameplay(int today)
    {
        (gameplay ?? new ArtAhead.Plan(Who, GameplayJobs())).Now();
        gameplay = null;
        if (today >= 1 && today <= SpecialDays) new ArtAhead.Plan(Who, SpecialDressJobs(today)).Now();
    }

    /// <summary>A day's special dress and its icon.</summary>
    public static List<Action> SpecialDressJobs(int day) => [() => PeeletteDollArt.SpecialDress(day), () => PeeletteDollArt.SpecialDressIcon(day)];

    // the dolls on their cards and their lines, the room, the boards and panels the day opens with;
    // then the special dresses (the day's own is drawn by the load, the others are late)
    private static List<Action> GameplayJobs()
    {
        var jobs = new List<Action>();
        foreach (var looks in new[] { PeeletteDollArt.Girls, PeeletteDollArt.Boys })
            for (int i = 0; i < looks.Length; i++)
            {
                var look = looks[i];
                int place = i;
                jobs.Add(() => PeeletteDollArt.Card(look));
                jobs.Add(() => PeeletteGameplayScene.Line(look, place));
            }
        jobs.Add(() => PeeletteGameplayScene.NewStoryLine());
        jobs.Add(() => BackgroundArt.Room(RoomKind.Studio, 1080, 1920));
        jobs.Add(() =>
        {
            UiArt.Panel(1020, 760, Palette.PeachDeep, new Color(0.86f, 0.7f, 0.52f, 1f), 0.06f);
            UiArt.Panel(220, 440, Palette.Pink, Palette.White, 0.05f);
            UiArt.Button(Palette.White, 700, 240);
        });
        // the make-up chest, the reward meter, the diary's paper, the sheets and the level-complete card
        jobs.Add(() =>
        {
            PeeletteChestArt.Back();
            PeeletteChestArt.Inside();
            PeeletteChestArt.Front();
            PeeletteChestArt.ShadePalette();
            SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.6f));
        });
        jobs.Add(() =>
        {
            PeeletteCutSceneArt.Meter();
            PeeletteDiaryArt.Paper();
            PeeletteArt.StickerSheet();
            UiArt.Panel(470, 630, Palette.PinkDeep, Palette.Cream, 0.16f);
            SparkleArt.Rays(512, Tint.Alpha(Palette.Gold, 0.35f));
        });
        return jobs;
    }
}

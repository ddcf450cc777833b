using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Owns the sticker books' sets and their lock files: one small JSON file per book in the data
/// folder, read back into the books' lock tables when the game starts so that unlocks survive
/// restarts. Writes of one file are queued one after another and each is atomic; the first run's
/// reset finishes before the files are read. The preferences' save, the reset and the reading run
/// on the shared pool from the splash's start (the splash's frames do none of the file work); a
/// write asked for meanwhile still waits for the earlier work on its file.
/// </summary>
public sealed partial class Peelette_PersistableData : Behaviour
{
    public const string SaveFailedToast = "Your sticker unlock could not be saved; it stays unlocked until you close the game.";

    public static Peelette_PersistableData? Instance;

    public string persisterName = "PeeletteStoryBook";
    public string persisterName_Battle = "PeeletteBattleBook";
    public Prefab[] currentDataStoryBooks = [], newDataStory = [], currentSelectedDataStory = [], battleStoryBooks = [];
    /// <summary>The lock table of each book of the sets above, in the same order.</summary>
    public Peelette_ItemDataSO[] currentDataStoryTables = [], newDataStoryTables = [], currentSelectedTables = [], battleTables = [];

    /// <summary>Finishes when the lock files have been read.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    private readonly Dictionary<string, Task> queue = new(StringComparer.Ordinal);
    private bool warned;

    protected override void OnWake()
    {
        KeptOnce.Claim(ref Instance, this);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    // the game starts here: the set is chosen and the files read before the splash can leave
    protected override void OnStart()
    {
        if (ReferenceEquals(Instance, this)) StartGame();
    }

    public string GetFilePath(int fileIndex) => Path.Combine(App.persistentDataPath, persisterName + fileIndex + ".json");

    public string GetFilePathBattle(int fileIndex) => Path.Combine(App.persistentDataPath, persisterName_Battle + fileIndex + ".json");

    public void StartGame()
    {
        bool save = false;
        if (!Prefs.HasKey("NewStoryFlag"))
        {
            Prefs.SetInt("NewStoryFlag", Peelette_AppConstants.NewStory ? 1 : 0);
            save = true;
        }
        bool newStory = Prefs.GetInt("NewStoryFlag") == 1;
        Peelette_AppConstants.NewStory = newStory;
        Peelette_AppConstants.storyToPlay = newStory ? Peelette_StoryType.NewStory_1 : Peelette_StoryType.DefaultStory;
        currentSelectedDataStory = newStory ? newDataStory : currentDataStoryBooks;
        currentSelectedTables = newStory ? newDataStoryTables : currentDataStoryTables;
        Loaded = LoadDataAsync(save);
    }

    /// <summary>Starts the first run's reset and the reading of every lock file on the shared pool (after saving the preferences when asked).</summary>
    public Task LoadDataAsync(bool savePrefs = false)
    {
        bool reset = Prefs.GetInt("StartedFirstTime") == 0;
        if (reset) Prefs.SetInt("StartedFirstTime", 1);
        var store = Prefs.Store;
        return Task.Run(() =>
        {
            if (savePrefs) store.Save();
            return LoadFiles(reset);
        });
    }

    private async Task LoadFiles(bool reset)
    {
        if (reset)
        {
            // the reset writes the tables in memory; the files are read only after it
            await Task.WhenAll(ClearDataSet(), ClearDataSetaBattle());
        }
        // every book of the set in use is read, whatever the story state
        for (int i = 0; i < currentSelectedTables.Length; i++) await Read(GetFilePath(i), currentSelectedTables[i]);
        for (int i = 0; i < battleTables.Length; i++) await Read(GetFilePathBattle(i), battleTables[i]);
    }

    public const string AuthoredBookUsed = "the book's authored locks are used";

    /// <summary>
    /// Reads one lock file into its table. A file that is not a lock table (broken JSON, another
    /// shape) is kept aside as ".corrupt-N" with a warning and the book keeps its authored locks;
    /// the next write of the book makes a new file.
    /// </summary>
    private async Task Read(string path, Peelette_ItemDataSO table)
    {
        string text;
        try
        {
            await Queued(path);
            if (!File.Exists(path)) return;
            text = await Task.Run(() => File.ReadAllText(path, DataFiles.Utf8));
        }
        catch (Exception ex) when (DataFiles.IsFileError(ex))
        {
            Log.Warning($"Peelette: could not read {path} ({ex.Message}); {AuthoredBookUsed}");
            return;
        }
        try
        {
            table.FromJson(text);
        }
        catch (System.Text.Json.JsonException ex)
        {
            string why = ex.Message;
            await Enqueue(path, () => Task.Run(() => DataFiles.KeepCorruptAside(path, "not a lock table: " + why, AuthoredBookUsed)));
        }
    }

    private Task Queued(string path)
    {
        lock (queue) return queue.TryGetValue(path, out var t) ? t.ContinueWith(_ => { }, TaskScheduler.Default) : Task.CompletedTask;
    }

    /// <summary>Runs the file operation after every earlier one on the same file (asked for by the game or by the reading on the pool).</summary>
    private Task Enqueue(string path, Func<Task> operation)
    {
        lock (queue)
        {
            var before = queue.TryGetValue(path, out var t) ? t : Task.CompletedTask;
            var next = After(before, operation);
            queue[path] = next;
            return next;
        }
    }

    private static async Task After(Task before, Func<Task> operation)
    {
        try { await before; }
        catch (Exception) { /* the earlier write logged its own failure */ }
        await operation();
    }

    public Task WriteData(int currentLevelIndex) =>
        Write(GetFilePath(currentLevelIndex), currentSelectedTables, currentLevelIndex, "Data successfully Written to {0} for index {1}");

    public Task WriteDataBattleAsync(int currentLevelIndex) =>
        Write(GetFilePathBattle(currentLevelIndex), battleTables, currentLevelIndex, "Data successfully saved to {0} for index {1}");

    private Task Write(string path, Peelette_ItemDataSO[] set, int index, string done)
    {
        if (index < 0 || index >= set.Length)
        {
            Log.Error("Failed to save data to " + path + ": there is no book " + index);
            return Task.CompletedTask;
        }
        string json = set[index].ToJson();
        return Enqueue(path, async () =>
        {
            try
            {
                await Task.Run(() => DataFiles.WriteAllText(path, json));
                Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, done, path, index));
            }
            catch (Exception ex)
            {
                Log.Error("Failed to save data to " + path + ": " + ex.Message);
                // the unlock stays in memory; the next write of this book writes it again
                if (!warned)
                {
                    warned = true;
                    MobileToast.Show(SaveFailedToast, true);
                }
            }
        });
    }

    public async void SaveGameData()
    {
        for (int i = 0; i < currentSelectedTables.Length; i++) await WriteData(i);
    }

    public async void SaveDataBattle()
    {
        for (int i = 0; i < battleTables.Length; i++) await WriteDataBattleAsync(i);
    }

    public Task ClearDataSet() => Clear(currentSelectedTables.Length, GetFilePath, WriteData);

    public Task ClearDataSetaBattle() => Clear(battleTables.Length, GetFilePathBattle, WriteDataBattleAsync);

    private static async Task Clear(int count, Func<int, string> pathOf, Func<int, Task> write)
    {
        try
        {
            for (int i = 0; i < count; i++)
            {
                string path = pathOf(i);
                if (File.Exists(path)) File.Delete(path);
                await write(i);
            }
        }
        catch (Exception ex)
        {
            Log.Error("Failed to clear data from " + pathOf(0) + ": " + ex.Message);
        }
    }
}

/*
 * Creates the story's sound object and its book data, each only when it isn't there yet, so Build
 * can be called again without doubling them. The sounds are looked for through the manager's
 * static instance and the data by object name. The two checks are separate, so if one object is
 * lost, only that one is rebuilt.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The objects the splash makes and keeps for the visit: "SoundManger" and "PersistantData".</summary>
public static class PeeletteKeptObjects
{
    public static void Build()
    {
        if (!EngineObject.Alive(Peelette_SoundManager.instance)) BuildSounds();
        // The search goes by name, so this text and the name given to the new object must stay the
        // same, or each call would add another.
        if (SceneObject.Find("PersistantData") is null)
        {
            var data = new SceneObject("PersistantData");
            var books = data.AddComponent<Peelette_PersistableData>();
            books.currentDataStoryTables = PeeletteBooks.StoryTables(false);
            books.newDataStoryTables = PeeletteBooks.StoryTables(true);
            books.battleTables = PeeletteBooks.BattleTables();
            // The templates are made from the tables set just above, one for each table and in the
            // same order, so the tables must be filled first.
            books.currentDataStoryBooks = [.. books.currentDataStoryTables.Select(PeeletteBooks.Template)];
            books.newDataStory = [.. books.newDataStoryTables.Select(PeeletteBooks.Template)];
            books.battleStoryBooks = PeeletteBattleArt.BookTemplates(books.battleTables);
        }
    }

    private static void BuildSounds()
    {
        // Comes first because the clips handed out below are taken from PeeletteSounds.
        PeeletteSounds.MakeAll();
        var obj = new SceneObject("SoundManger");
        var music = Source(obj, "Music", loop: true);
        music.volume = 0.2f;
        music.clip = PeeletteSounds.MenuMusic;
        // Source turns playOnAwake off for each source it makes; the music alone gets it back.
        music.playOnAwake = true;
        var voice = Source(obj, "Voice");
        var ui = Source(obj, "UISFX");
        var s = obj.AddComponent<Peelette_SoundManager>();
        s.musicAudioSource = music;
        s.SFX_Source = voice;
        s.SFX_UI_Source = ui;
        s.mainMenuMusicClip = PeeletteSounds.MenuMusic;
        s.gameplayMusicClip = PeeletteSounds.GameplayMusic;
        s.gameplayMusicClip_NEW = PeeletteSounds.GameplayMusicNew;
        PeeletteSounds.Fill(s.gameSoundSFX);
        BuildGameSettingsButton(obj);
    }

    /// <summary>Kept, so it draws above the hub's kept settings canvas, just under its panel's box.</summary>
    private static void BuildGameSettingsButton(SceneObject owner)
    {
        var canvas = Ui.Canvas("GameSettings_Canvas", HubManagerObjects.PanelsOrder + 10);
        canvas.transform.SetParent(owner.transform, false);
        var b = Ui.PillButton(canvas.transform, "GameSettings_Button", "Game settings", new Vector2(0.5f, 0f), new Vector2(0, 380), new Vector2(600, 150), Art.Palette.LilacDeep, 54);
        var script = canvas.sceneObject.AddComponent<Peelette_GameSettingsButton>();
        script.button = b.sceneObject;
        Ui.OnClick(b.transform, script.OpenGameSettings);
        // The button starts hidden; its script holds the object in its button field, so it can
        // still be reached while inactive.
        b.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Gives each source a child object of its own, so music, voice and interface sounds keep
    /// separate clips, volumes and loop settings.
    /// </summary>
    private static AudioSource Source(SceneObject parent, string name, bool loop = false)
    {
        var child = new SceneObject(name);
        child.transform.SetParent(parent.transform, false);
        var source = child.AddComponent<AudioSource>();
        source.loop = loop;
        source.playOnAwake = false;
        return source;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Makes the studio's kept objects (the manager, the sound manager with its channels and clips,
/// the wallet) when they do not exist yet. The splash calls it; so does every other scene of the
/// studio, so a scene opened on its own still has its sounds.
/// </summary>
public static class Skinscript_Kept
{
    public static void Ensure()
    {
        if (!EngineObject.Alive(Skinscript_GameManager.Instance))
            new SceneObject("Skinscript_GameManager").AddComponent<Skinscript_GameManager>();
        if (!EngineObject.Alive(Skinscript_SoundManager.Instance)) BuildSoundManager();
        if (!EngineObject.Alive(dontDestroyScript.instance))
            new SceneObject("dontDestroyScript").AddComponent<dontDestroyScript>();
    }

    private static void BuildSoundManager()
    {
        var obj = new SceneObject("Skinscript_SoundManager");
        // the studio loop is the manager's own source; it starts when the manager starts
        var loop = obj.AddComponent<AudioSource>();
        loop.clip = Skinscript_Sounds.StudioLoop;
        loop.loop = true;
        loop.playOnAwake = false;
        var sm = obj.AddComponent<Skinscript_SoundManager>();
        loop.volume = sm.BgVolume;
        sm.inGameLoopAudioSource = loop;
        sm.gameplayBGSound = Channel(obj, "GameplayBG", Skinscript_Sounds.GameplayLoop, true, sm.BgVolume * 0.6f);
        sm.gameplayBGSound.Play();
        sm.bgSounds = [sm.gameplayBGSound];
        sm.ButtonClikcAudioSource = Channel(obj, "ButtonClick", null, false, 1f);
        sm.PlayWithClipCelebrationAudioSource = Channel(obj, "Celebration", null, false, 1f);
        sm.buttonClickSound = Skinscript_Sounds.Click;
        sm.coinsSound = Skinscript_Sounds.Coin;
    }

    private static AudioSource Channel(SceneObject parent, string name, AudioClip? clip, bool loop, float volume)
    {
        var child = new SceneObject(name);
        child.transform.SetParent(parent.transform, false);
        var src = child.AddComponent<AudioSource>();
        src.playOnAwake = false;
        src.clip = clip;
        src.loop = loop;
        src.volume = volume;
        return src;
    }
}

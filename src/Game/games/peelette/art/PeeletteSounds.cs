using System.Reflection;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sticker-doll game's synthesised clips. Clips whose length drives a timing carry it as their
/// design length (the table below); the rest are the synthesiser's own sounds.
/// </summary>
public static partial class PeeletteSounds
{
    /// <summary>Lengths in seconds that fades, typing and tweens follow.</summary>
    public static readonly IReadOnlyDictionary<string, float> DesignLengths = new Dictionary<string, float>(StringComparer.Ordinal)
    {
        ["PanelInSound"] = 0.3f,
        ["PanelOutSound"] = 0.3f,
        ["popUpAppear"] = 0.35f,
        ["ItemDropSound"] = 0.3f,
        ["MakeUpApplyingSound"] = 1.2f,
        ["PageFlipSound"] = 1.2f,
        ["BookOpenSound"] = 1.0f,
        ["WalkingSound"] = 2f,
        // the rink's glide: the skating legs share it
        ["SkateBoardSound"] = 5f,
    };

    private static readonly Dictionary<string, Func<AudioClip>> Makers = new(StringComparer.Ordinal)
    {
        ["PanelInSound"] = SoundSynth.Whoosh,
        ["PanelOutSound"] = () => SoundSynth.Tone("PanelOut", 520f, 0.3f, 0.35f),
        ["ItemPickSound"] = SoundSynth.Pop,
        ["ItemDropSound"] = () => SoundSynth.Tone("ItemDrop", 330f, 0.3f, 0.4f),
        ["ItemApplySound"] = SoundSynth.Sparkle,
        ["BookOpenSound"] = SoundSynth.Whoosh,
        ["PageFlipSound"] = SoundSynth.Brush,
        ["BookBuckleOpen"] = SoundSynth.Click,
        ["SelectDollSound"] = SoundSynth.Pop,
        ["StickerPullSound"] = SoundSynth.Zip,
        ["MakeUpApplySound"] = SoundSynth.Brush,
        ["NextBtn"] = SoundSynth.Click,
        ["NextBtnDressUp"] = () => SoundSynth.Chime(1.2f),
        ["ProgressBarUpdateSound"] = SoundSynth.Sparkle,
        ["PuppuSound"] = SoundSynth.Pop,
        ["CoconutDrinkSound"] = SoundSynth.Pour,
        ["SkateBoardSound"] = SoundSynth.Spray,
        ["CoinUnlocked"] = SoundSynth.Coin,
        ["RewardUnlocked"] = SoundSynth.Success,
        ["VipDressUnlocked"] = () => SoundSynth.Chime(1.5f),
        ["VipDressApplySound"] = SoundSynth.Sparkle,
        ["DanceMusicSound"] = () => Copy(MenuMusic),
        ["popUpAppear"] = SoundSynth.Pop,
        ["CameraClick"] = SoundSynth.Click,
        ["CoinCollectionSound"] = SoundSynth.Coin,
        ["WalkingSound"] = () => SoundSynth.Babble("Walking", 2f, 5),
        ["MakeUpApplyingSound"] = SoundSynth.Brush,
        ["lockOpen"] = SoundSynth.Click,
        ["NewStoryOpen"] = SoundSynth.Success,
        ["kissingSound"] = SoundSynth.Pop,
        ["typeWritterKeySound"] = SoundSynth.Click,
        ["confettiSound"] = SoundSynth.Success,
        ["coinConfettiSound"] = SoundSynth.Sparkle,
        ["paperSlideSound"] = SoundSynth.Whoosh,
        ["pagepeelingSound"] = SoundSynth.Zip,
        ["cardZoomUp"] = SoundSynth.Whoosh,
        ["storyPlaced"] = () => SoundSynth.Chime(0.9f),
        ["colorShuffleSound"] = SoundSynth.Sparkle,
        ["TapToPlayVoiceOverSound"] = () => SoundSynth.Babble("TapToPlay", 1.2f, 3),
        ["WinSound"] = SoundSynth.Success,
        ["NameShuffleSound"] = SoundSynth.Click,
        ["scoreMoveSound"] = SoundSynth.Coin,
        ["scoreAddingSound"] = SoundSynth.Coin,
        ["pickYourStyleVoiceOverSound"] = () => SoundSynth.Babble("PickYourStyle", 1.4f, 4),
        ["loseSound"] = SoundSynth.Fail,
        ["heartBrokenSound"] = SoundSynth.Fail,
        ["bgZoomInSound"] = SoundSynth.Whoosh,
        ["buttonTransitionSound"] = SoundSynth.Pop,
    };

    [KeepAcrossRuns("clips synthesised from constants: the same in every run, made once per process")]
    private static readonly Dictionary<string, Lazy<AudioClip>> Clips = new(StringComparer.Ordinal);

    /// <summary>The three music loops (menu, day, and the day of the B variant): one loop, made once, each its own clip.</summary>
    public static AudioClip MenuMusic => Cached("MenuMusic", SoundSynth.MusicLoop);
    public static AudioClip GameplayMusic => Cached("GameplayMusic", () => Copy(MenuMusic));
    public static AudioClip GameplayMusicNew => Cached("GameplayMusicNew", () => Copy(MenuMusic));

    // the same samples in a clip of its own
    private static AudioClip Copy(AudioClip loop)
    {
        var data = new float[loop.samples * loop.channels];
        loop.GetData(data, 0);
        return new AudioClip(loop.name, data, loop.channels, loop.frequency);
    }

    /// <summary>
    /// Makes every clip side by side (this thread takes part), so the sound manager's set-up then
    /// only picks them up; the loop is made once and copied.
    /// </summary>
    public static void MakeAll()
    {
        string[] names = [.. Makers.Keys, "Laugh1", "Laugh2", "Laugh3"];
        Parallel.Invoke(
            () => _ = GameplayMusicNew,
            () => Parallel.ForEach(names, new ParallelOptions { MaxDegreeOfParallelism = 4 }, n => _ = n.StartsWith("Laugh", StringComparison.Ordinal) ? Laugh(n) : Clip(n)));
        _ = GameplayMusic;
    }

    [KeepAcrossRuns("clips synthesised from constants: the same in every run, made once per process")]
    private static readonly Dictionary<(string, float, int), Lazy<AudioClip>> Voices = new();

    /// <summary>A mumbled voice line of a length (made once per name, length and seed; see <see cref="SoundSynth.Babble"/>).</summary>
    public static AudioClip Voice(string name, float seconds, int seed)
    {
        Lazy<AudioClip>? entry;
        lock (Voices)
        {
            if (!Voices.TryGetValue((name, seconds, seed), out entry))
                Voices[(name, seconds, seed)] = entry = new Lazy<AudioClip>(() => SoundSynth.Babble(name, seconds, seed), LazyThreadSafetyMode.ExecutionAndPublication);
        }
        return entry.Value;
    }

    private static AudioClip Laugh(string name) => name switch
    {
        "Laugh1" => Cached("Laugh1", () => SoundSynth.Babble("Laugh1", 0.6f, 11)),
        "Laugh2" => Cached("Laugh2", () => SoundSynth.Babble("Laugh2", 0.7f, 12)),
        _ => Cached("Laugh3", () => SoundSynth.Babble("Laugh3", 0.5f, 13)),
    };

    public static AudioClip Clip(string field) => Cached(field, Makers[field]);

    /// <summary>Fills every clip field of the record and the laughter set.</summary>
    public static void Fill(GameSoundSFX sfx)
    {
        foreach (var f in typeof(GameSoundSFX).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType == typeof(AudioClip)) f.SetValue(sfx, Clip(f.Name));
        sfx.emojiHappySounds = [Laugh("Laugh1"), Laugh("Laugh2"), Laugh("Laugh3")];
    }

    /// <summary>Forgets the clips made so far (the sub-game was left); each is made again when next asked for.</summary>
    public static void Forget()
    {
        lock (Clips) Clips.Clear();
        lock (Voices) Voices.Clear();
    }

    private static AudioClip Cached(string name, Func<AudioClip> make)
    {
        Lazy<AudioClip>? entry;
        lock (Clips)
        {
            if (!Clips.TryGetValue(name, out entry))
            {
                entry = new Lazy<AudioClip>(() =>
                {
                    var clip = make();
                    clip.name = "Peelette/" + name;
                    if (DesignLengths.TryGetValue(name, out var seconds)) clip.designLength = seconds;
                    return clip;
                }, LazyThreadSafetyMode.ExecutionAndPublication);
                Clips[name] = entry;
            }
        }
        return entry.Value;
    }
}

using System.Reflection;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sticker-doll game's synthesised clips. Clips whose length drives a timing carry it as their
/// design length (the table below); the rest are the synthesiser's own sounds.
/// </summary>
public static class PeeletteSounds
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
        ["DanceMusicSound"] = SoundSynth.MusicLoop,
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
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);

    /// <summary>The three music loops (menu, day, and the day of the B variant).</summary>
    public static AudioClip MenuMusic => Cached("MenuMusic", SoundSynth.MusicLoop);
    public static AudioClip GameplayMusic => Cached("GameplayMusic", SoundSynth.MusicLoop);
    public static AudioClip GameplayMusicNew => Cached("GameplayMusicNew", SoundSynth.MusicLoop);

    public static AudioClip Clip(string field) => Cached(field, Makers[field]);

    /// <summary>Fills every clip field of the record and the laughter set.</summary>
    public static void Fill(GameSoundSFX sfx)
    {
        foreach (var f in typeof(GameSoundSFX).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (f.FieldType == typeof(AudioClip)) f.SetValue(sfx, Clip(f.Name));
        sfx.emojiHappySounds =
        [
            Cached("Laugh1", () => SoundSynth.Babble("Laugh1", 0.6f, 11)),
            Cached("Laugh2", () => SoundSynth.Babble("Laugh2", 0.7f, 12)),
            Cached("Laugh3", () => SoundSynth.Babble("Laugh3", 0.5f, 13)),
        ];
    }

    private static AudioClip Cached(string name, Func<AudioClip> make)
    {
        lock (Clips)
        {
            if (Clips.TryGetValue(name, out var clip)) return clip;
            clip = make();
            clip.name = "Peelette/" + name;
            if (DesignLengths.TryGetValue(name, out var seconds)) clip.designLength = seconds;
            Clips[name] = clip;
            return clip;
        }
    }
}

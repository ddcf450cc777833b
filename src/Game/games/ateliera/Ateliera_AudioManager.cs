/*
 * Plays the stylist game's music and effects through two audio sources, one for each.
 * EnsureInScene builds the object and Author fills it: effect clips are taken at once, while the
 * loops are only noted in pendingMusic and fetched by their properties on first read. After that,
 * scene loads choose the music and PlaySound maps a SoundNames value to its clip through ClipOf.
 * The static instance marks the one manager that reacts to scene loads.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's one player of music and effects, kept across scenes on the object
/// "AudioManager" (a second one removes itself). The main menu plays the menu music, the battle
/// scene its venue's loop; every effect is followed by a short vibration while vibration is on.
/// The stored music and sound switches ("Music", "Sounds": 1 on, as the game data reads them) mute
/// the sources when it is made and at every scene load; they never hold a play back.
/// </summary>
public sealed partial class Ateliera_AudioManager : GameSoundManager
{
    public const string ObjectName = "AudioManager";
    public const long EffectVibrationMs = 40;

    /// <summary>
    /// The names callers use for effects. Many differ from the clip they play, so ClipOf is the
    /// place to look up or change a pairing.
    /// </summary>
    public enum SoundNames
    {
        NewVenueUnlocked, AvatarSelect, BackgroundChange, TrophyFilledSlider, ButtonClick, Tap, touch, Cheer,
        AddCoin, CoinSpawn, DialogueIN_0, DialogueOUT_0, DialogueOUT_1, DialogueIN_1, LipstickDrop, LipstickDrag,
        OutfitWear, PlayButton, PreviewBtn, OpponentCharacterSpawned, ShareButton, SideScrollerTap, SubmitBtn,
        TimerTick, TrophyDown, ItemUnlocked, PlayerFound, WinTagSound, TrophyScreenAwake, Woosh, FailureSound,
        HitSound, ChestBox, SaveModelBtn, CharacterSlide, LipstickApply, CardShuffleSound, KeySound, GiftBoxOpen,
        SpinWheelSound, SpinBtnSound,
    }

    public static Ateliera_AudioManager? instance;

    public AudioSource? musicAudioSource, soundsAudioSource;
    /// <summary>
    /// The level the menu music starts at; the battle music fades towards its own level instead.
    /// </summary>
    public float musicVolume = 0.4f;

    // the loops are long to make: they are made on worker threads from the splash on and taken
    // from there the first time each is played (see Author)
    private AudioClip?[] menuMusic = [];
    /// <summary>
    /// Read these through the properties below: until a loop's first use its field is still null.
    /// </summary>
    private AudioClip? beachMusic, casualMusic, weddingMusic, newYorkMusic, lipstickLoop;
    /// <summary>
    /// The loops that have not been taken from AtelieraSounds yet. A name leaves the set at the
    /// first read or at an assignment, whichever comes first.
    /// </summary>
    private readonly HashSet<string> pendingMusic = [];

    public AudioClip?[] mainMenuMusic
    {
        get
        {
            // Remove is true only the first time, so the clip is fetched once and later reads
            // return the stored array.
            if (pendingMusic.Remove("MenuMusic")) menuMusic = [AtelieraSounds.Clip("MenuMusic")];
            return menuMusic;
        }
        // Dropping the pending name keeps the next read from replacing the assigned value with the
        // synthesised loop.
        set { pendingMusic.Remove("MenuMusic"); menuMusic = value; }
    }

    public AudioClip? gameplay_Indian_Beach { get => Later(ref beachMusic, "BeachMusic"); set => Set(ref beachMusic, "BeachMusic", value); }
    public AudioClip? gameplay_Indian_Casual { get => Later(ref casualMusic, "CasualMusic"); set => Set(ref casualMusic, "CasualMusic", value); }
    public AudioClip? gameplay_Indian_Wedding { get => Later(ref weddingMusic, "WeddingMusic"); set => Set(ref weddingMusic, "WeddingMusic", value); }
    public AudioClip? gameplay_NewYork_Casual { get => Later(ref newYorkMusic, "NewYorkMusic"); set => Set(ref newYorkMusic, "NewYorkMusic", value); }
    public AudioClip? lipstickApply { get => Later(ref lipstickLoop, "LipstickLoop"); set => Set(ref lipstickLoop, "LipstickLoop", value); }

    /// <summary>
    /// Fills the caller's field on the first read and returns it unchanged afterwards. That first
    /// read waits if a worker is still making the loop.
    /// </summary>
    private AudioClip? Later(ref AudioClip? clip, string name)
    {
        if (pendingMusic.Remove(name)) clip = AtelieraSounds.Clip(name);
        return clip;
    }

    /// <summary>
    /// Clears the pending name for the same reason as the menu music's setter: an assigned clip,
    /// even null, must survive the next read.
    /// </summary>
    private void Set(ref AudioClip? clip, string name, AudioClip? value)
    {
        pendingMusic.Remove(name);
        clip = value;
    }

    /// <summary>
    /// Each field is spelled exactly like its key in the AtelieraSounds catalogue, because Author
    /// looks it up with nameof. Renaming a field without its key would leave its clip null.
    /// </summary>
    public AudioClip? acheivement, AvatarSelect, BackgroundChange, BarFilling, ButtonClick, Tap, touch, Cheering, CoinAdded,
        CoinAppearOnGet, DialogueIN, DialogueOUT, pop_up_close, pop_up_open, LipstickDrop, LipstickPicked, OutfitWearUp,
        PlayButton, PreviewBtn, RandomCharacterSpawn, ShareButton, SideScrollerBtn, SubmitBtn, TimerTick, TrophyDown,
        UnlockItemSound, VsScreenPlayerFound, WinSound, WinTrophyScreenSound, Woosh_Little, failureSoundfx, hitSound,
        chestBox, saveBtn, characterSlide, cardShuffle, keySound, giftBoxOpen, spinWheelSound, spinBtnSound;

    protected override void OnWake()
    {
        // A manager that fails to claim the instance stops here and leaves the switches alone.
        if (!KeptOnce.Claim(ref instance, this)) return;
        ApplyStoredSwitches();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnSceneLoaded(SceneInfo scene)
    {
        // A duplicate that has not gone yet must not start music beside the kept manager.
        if (!ReferenceEquals(instance, this)) return;
        ApplyStoredSwitches();
        // Scenes with other names leave the current music as it is.
        if (scene.name == "Ateliera_MainMenu") PlayMenuMusic();
        else if (scene.name == "Ateliera_Gameplay") PlayGameplayMusic();
    }

    /// <summary>Mutes the music and the effects as the stored switches say.</summary>
    public void ApplyStoredSwitches()
    {
        SetMute(musicAudioSource, !Ateliera_GameData.GetMusic());
        SetMute(soundsAudioSource, !Ateliera_GameData.GetSounds());
    }

    public void PlayMenuMusic()
    {
        if (!Alive(musicAudioSource)) return;
        // A fade still running from the battle would go on changing the volume after it is set
        // below, so it is stopped first.
        Tweens.Kill(musicAudioSource);
        musicAudioSource.Stop();
        musicAudioSource.volume = musicVolume;
        // This read is what takes the menu loop on first use. An empty array, which only an
        // assignment can leave here, clears the clip.
        musicAudioSource.clip = mainMenuMusic.Length > 0 ? mainMenuMusic[0] : null;
        musicAudioSource.Play();
    }

    public void PlayGameplayMusic()
    {
        if (!Alive(musicAudioSource)) return;
        musicAudioSource.Stop();
        // Only the matching arm is evaluated, so only this venue's loop is taken and the others
        // stay pending. An unknown venue index keeps the clip the source already has.
        var clip = Ateliera_Managers.CURRENT_THEME_INDEX switch
        {
            Ateliera_Managers.Indian_Beach => gameplay_Indian_Beach,
            Ateliera_Managers.Indian_Casual => gameplay_Indian_Casual,
            Ateliera_Managers.Indian_Wedding => gameplay_Indian_Wedding,
            Ateliera_Managers.NewYorkCasual => gameplay_NewYork_Casual,
            _ => musicAudioSource.clip,
        };
        musicAudioSource.clip = clip;
        // The fade starts from whatever volume the source has now, so coming from the menu it
        // rises from the menu's level.
        FadeMusic(0.8f);
        musicAudioSource.Play();
    }

    /// <summary>
    /// The argument is the level to end at, not an amount to subtract; IncreaseVolume works the
    /// same way.
    /// </summary>
    public void DecreaseVolume(float volume) => FadeMusic(volume);

    public void IncreaseVolume(float volume) => FadeMusic(volume);

    /// <summary>
    /// Sets the level at once instead of fading, and does nothing unless a kept manager and its
    /// music source are alive.
    /// </summary>
    public void SetMusicVolume(float volume)
    {
        if (Alive(instance) && Alive(musicAudioSource)) musicAudioSource.volume = volume;
    }

    private void FadeMusic(float volume)
    {
        if (!Alive(musicAudioSource)) return;
        // Ends any earlier fade, so two tweens do not pull the same volume towards different
        // levels.
        Tweens.Kill(musicAudioSource);
        FadeVolume(musicAudioSource, volume, 1f);
    }

    /// <summary>Plays an effect once (two of them always at full volume), then vibrates briefly while vibration is on.</summary>
    public void PlaySound(SoundNames sound, float volume = 1f)
    {
        if (sound is SoundNames.BackgroundChange or SoundNames.OutfitWear) volume = 1f;
        PlayOnce(soundsAudioSource, ClipOf(sound), volume);
        // This depends on neither the clip nor the mute switch, so an effect muted by the player
        // still vibrates.
        if (Ateliera_Vibration.HasVibrator() && Ateliera_Managers.isVibrations) Ateliera_Vibration.Vibrate(EffectVibrationMs);
    }

    /// <summary>The lipstick loop on the effects source (it loops as authored) until <see cref="LipstickSoundOFF"/>.</summary>
    public void LipstickSoundON() => PlayFromStart(soundsAudioSource, lipstickApply);

    /// <summary>
    /// Stops the effects source itself, which PlaySound also plays through.
    /// </summary>
    public void LipstickSoundOFF() => StopIfPlaying(soundsAudioSource);

    /// <summary>
    /// Gives null for a value without an arm. LipstickApply is one: its loop is played by
    /// LipstickSoundON instead.
    /// </summary>
    public AudioClip? ClipOf(SoundNames sound) => sound switch
    {
        SoundNames.NewVenueUnlocked => acheivement,
        SoundNames.AvatarSelect => AvatarSelect,
        SoundNames.BackgroundChange => BackgroundChange,
        SoundNames.TrophyFilledSlider => BarFilling,
        SoundNames.ButtonClick => ButtonClick,
        SoundNames.Tap => Tap,
        SoundNames.touch => touch,
        SoundNames.Cheer => Cheering,
        SoundNames.AddCoin => CoinAdded,
        SoundNames.CoinSpawn => CoinAppearOnGet,
        SoundNames.DialogueIN_0 => DialogueIN,
        SoundNames.DialogueOUT_0 => DialogueOUT,
        SoundNames.DialogueOUT_1 => pop_up_close,
        SoundNames.DialogueIN_1 => pop_up_open,
        SoundNames.LipstickDrop => LipstickDrop,
        SoundNames.LipstickDrag => LipstickPicked,
        SoundNames.OutfitWear => OutfitWearUp,
        SoundNames.PlayButton => PlayButton,
        SoundNames.PreviewBtn => PreviewBtn,
        SoundNames.OpponentCharacterSpawned => RandomCharacterSpawn,
        SoundNames.ShareButton => ShareButton,
        SoundNames.SideScrollerTap => SideScrollerBtn,
        SoundNames.SubmitBtn => SubmitBtn,
        SoundNames.TimerTick => TimerTick,
        SoundNames.TrophyDown => TrophyDown,
        SoundNames.ItemUnlocked => UnlockItemSound,
        SoundNames.PlayerFound => VsScreenPlayerFound,
        SoundNames.WinTagSound => WinSound,
        SoundNames.TrophyScreenAwake => WinTrophyScreenSound,
        SoundNames.Woosh => Woosh_Little,
        SoundNames.FailureSound => failureSoundfx,
        SoundNames.HitSound => hitSound,
        SoundNames.ChestBox => chestBox,
        SoundNames.SaveModelBtn => saveBtn,
        SoundNames.CharacterSlide => characterSlide,
        SoundNames.CardShuffleSound => cardShuffle,
        SoundNames.KeySound => keySound,
        SoundNames.GiftBoxOpen => giftBoxOpen,
        SoundNames.SpinWheelSound => spinWheelSound,
        SoundNames.SpinBtnSound => spinBtnSound,
        _ => null,
    };

    /// <summary>
    /// The kept "AudioManager" object with both sources and every clip, as the game's scenes author
    /// it; a scene that finds one alive adds nothing.
    /// </summary>
    public static void EnsureInScene()
    {
        // Makes repeated calls harmless, so any scene can ask for the manager without checking
        // first.
        if (Alive(instance)) return;
        var obj = new SceneObject(ObjectName);
        var music = obj.AddComponent<AudioSource>();
        music.loop = true;
        music.playOnAwake = false;
        // The channel loops so that the lipstick sound repeats until it is stopped.
        var fx = AddChannel(obj, "Sounds", loop: true);
        var m = obj.AddComponent<Ateliera_AudioManager>();
        m.musicAudioSource = music;
        m.soundsAudioSource = fx;
        m.Author();
        // Needed although OnWake applies the switches too: the sources are assigned only after
        // AddComponent returns, so a wake inside that call would find none to mute.
        m.ApplyStoredSwitches();
    }

    private void Author()
    {
        // Waits for the named effect to be made, so the manager is complete when Author returns,
        // apart from the pending loops.
        static AudioClip? C(string n) => AtelieraSounds.Clip(n);
        // the loops first, so they are the first to be made; the effects are taken now, each
        // made by a worker or, if none has started it yet, right here
        AtelieraSounds.Prewarm(AtelieraSounds.Music);
        // Effects already made or registered by an earlier Prewarm are reused, so calling it again
        // here does not repeat their synthesis.
        AtelieraSounds.Prewarm(AtelieraSounds.Names.Except(AtelieraSounds.Music));
        // The music properties fetch only names in this set; without this step they would go on
        // returning their empty fields.
        foreach (var name in AtelieraSounds.Music) pendingMusic.Add(name);
        acheivement = C(nameof(acheivement)); AvatarSelect = C(nameof(AvatarSelect)); BackgroundChange = C(nameof(BackgroundChange));
        BarFilling = C(nameof(BarFilling)); ButtonClick = C(nameof(ButtonClick)); Tap = C(nameof(Tap)); touch = C(nameof(touch));
        Cheering = C(nameof(Cheering)); CoinAdded = C(nameof(CoinAdded)); CoinAppearOnGet = C(nameof(CoinAppearOnGet));
        DialogueIN = C(nameof(DialogueIN)); DialogueOUT = C(nameof(DialogueOUT)); pop_up_close = C(nameof(pop_up_close));
        pop_up_open = C(nameof(pop_up_open)); LipstickDrop = C(nameof(LipstickDrop)); LipstickPicked = C(nameof(LipstickPicked));
        OutfitWearUp = C(nameof(OutfitWearUp)); PlayButton = C(nameof(PlayButton)); PreviewBtn = C(nameof(PreviewBtn));
        RandomCharacterSpawn = C(nameof(RandomCharacterSpawn)); ShareButton = C(nameof(ShareButton));
        SideScrollerBtn = C(nameof(SideScrollerBtn)); SubmitBtn = C(nameof(SubmitBtn)); TimerTick = C(nameof(TimerTick));
        TrophyDown = C(nameof(TrophyDown)); UnlockItemSound = C(nameof(UnlockItemSound));
        VsScreenPlayerFound = C(nameof(VsScreenPlayerFound)); WinSound = C(nameof(WinSound));
        WinTrophyScreenSound = C(nameof(WinTrophyScreenSound)); Woosh_Little = C(nameof(Woosh_Little));
        failureSoundfx = C(nameof(failureSoundfx)); hitSound = C(nameof(hitSound)); chestBox = C(nameof(chestBox));
        saveBtn = C(nameof(saveBtn)); characterSlide = C(nameof(characterSlide)); cardShuffle = C(nameof(cardShuffle));
        keySound = C(nameof(keySound)); giftBoxOpen = C(nameof(giftBoxOpen)); spinWheelSound = C(nameof(spinWheelSound));
        spinBtnSound = C(nameof(spinBtnSound));
    }
}

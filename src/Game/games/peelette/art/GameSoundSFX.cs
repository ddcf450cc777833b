/*
 * Holds clip references only; playing them is the job of Peelette_SoundManager, which creates one
 * instance as gameSoundSFX. Callers pick a clip here and hand it to the manager's play methods
 * together with a volume, and those methods apply the sound switch.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sticker-doll game's named effect clips and its laughter set.</summary>
public sealed class GameSoundSFX
{
    /// <summary>
    /// The single clips are nullable and stay null until assigned, so code that reads one must
    /// allow for null, as the manager's PlaySFX_UI and PlayTextAudio do in their parameter types.
    /// </summary>
    public AudioClip? PanelInSound;
    public AudioClip? PanelOutSound;
    public AudioClip? ItemPickSound;
    public AudioClip? ItemDropSound;
    public AudioClip? ItemApplySound;
    public AudioClip? BookOpenSound;
    public AudioClip? PageFlipSound;
    public AudioClip? BookBuckleOpen;
    public AudioClip? SelectDollSound;
    public AudioClip? StickerPullSound;
    public AudioClip? MakeUpApplySound;
    public AudioClip? NextBtn;
    public AudioClip? NextBtnDressUp;
    public AudioClip? ProgressBarUpdateSound;
    public AudioClip? PuppuSound;
    public AudioClip? CoconutDrinkSound;
    public AudioClip? SkateBoardSound;
    public AudioClip? CoinUnlocked;
    public AudioClip? RewardUnlocked;
    public AudioClip? VipDressUnlocked;
    public AudioClip? VipDressApplySound;
    public AudioClip? DanceMusicSound;
    public AudioClip? popUpAppear;
    public AudioClip? CameraClick;
    public AudioClip? CoinCollectionSound;
    public AudioClip? WalkingSound;
    public AudioClip? MakeUpApplyingSound;
    public AudioClip? lockOpen;
    public AudioClip? NewStoryOpen;
    public AudioClip? kissingSound;
    public AudioClip? typeWritterKeySound;
    public AudioClip? confettiSound;
    public AudioClip? coinConfettiSound;
    public AudioClip? paperSlideSound;
    public AudioClip? pagepeelingSound;
    public AudioClip? cardZoomUp;
    public AudioClip? storyPlaced;
    public AudioClip? colorShuffleSound;
    public AudioClip? TapToPlayVoiceOverSound;
    public AudioClip? WinSound;
    public AudioClip? NameShuffleSound;
    public AudioClip? scoreMoveSound;
    public AudioClip? scoreAddingSound;
    public AudioClip? pickYourStyleVoiceOverSound;
    public AudioClip? loseSound;
    public AudioClip? heartBrokenSound;
    public AudioClip? bgZoomInSound;
    public AudioClip? buttonTransitionSound;
    /// <summary>
    /// Starts empty, not null, because PlaySFX_EmojiLaugh reads Length without a null check. An
    /// empty set makes that method return before it draws an index.
    /// </summary>
    public AudioClip[] emojiHappySounds = [];
}

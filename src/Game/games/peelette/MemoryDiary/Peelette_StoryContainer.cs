using System.Collections;
using System.Text;
using Glamourette.Engine;

namespace Glamourette.Game.MemoryDiary;

/// <summary>
/// One day's card in the memory diary: its number, its picture and the lines of its story. A past
/// day shows its kept picture and its story with a tick; the current day waits for its snapshot,
/// then types its story along with the voice lines; later days wait with their placeholder lines.
/// A tap on the current card while it types shows the whole story at once.
/// </summary>
public sealed partial class Peelette_StoryContainer : Behaviour, IPointerDownHandler
{
    public const string PictureKey = "SavedSprite_";
    public const string FirstTimeKey = "Peelette_FirstTime_Playing";
    public const string NoPictureLog = "Peelette: no saved picture for day ";
    public const string SavedLog = "Peelette: the day's picture was saved for day ";
    public const string BadPictureLog = "Peelette: the saved picture of day ";
    /// <summary>The kept picture's side: enough for the card, small enough for the preferences file.</summary>
    public const int StoredSide = 360;
    /// <summary>The longest stored picture text read back, and the largest picture side accepted.</summary>
    public const int MaxStoredChars = 1_500_000;
    public const int MaxPictureSide = 2048;

    /// <summary>The cards' shared guard against taps (a scene change or a story finishing sets it).</summary>
    public static bool isStoryClicked
    {
        get => Peelette_StoryFlags.isStoryClicked;
        set => Peelette_StoryFlags.isStoryClicked = value;
    }

    public Text? tagText, dayText, storyTextContainer;
    public int storyNum = 1;
    public Image? storyImgContainer;
    public string[] storyTextData = [];
    public AudioClip?[] storyAudioData = [];
    public Transform? lockedHud, IsNewLevelToPlayTr, textPlaceHolderLinesTr, levelCompletedTag, silhoutteObj;
    public ParticleSystem? UnlockingParticles;
    public int currentLine;
    public float multiplier = 0.84f;
    public bool isStoryCompletlyMarked, isStoryUnlocked;
    /// <summary>The story has begun to type (its picture is in).</summary>
    public bool storyStarted;

    private Sprite? authoredPicture;
    private readonly StringBuilder typed = new();

    private static Peelette_DiaryController? Diary => Peelette_DiaryController.Instance;

    private static int Day => Peelette_GameManager.levelNum;

    protected override void OnWake()
    {
        if (Alive(storyImgContainer)) authoredPicture = storyImgContainer.sprite;
    }

    protected override void OnEnabled() => SetUp();

    // ---- card set-up ------------------------------------------------------------------------

    public void SetUp()
    {
        if (Alive(tagText)) tagText.text = storyNum.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
        if (Alive(dayText)) dayText.text = "DAY " + storyNum;
        var diary = Diary;
        if (Alive(diary))
        {
            var slots = diary.currentUnlockedStoryContainer;
            int slot = storyNum - 1;
            if (slot >= 0 && slot < slots.Length && !Alive(slots[slot])) slots[slot] = this;
            if (storyNum == Day) diary.currentStoryLevel = this;
        }
        // the state follows the story's current pass: a finished story played again shows its new progress
        if (Day < storyNum)
        {
            LockedLook();
            return;
        }
        if (storyNum != Day)
        {
            CompletedLook();
            return;
        }
        NewLook();
        if (Alive(diary)) diary.currentStoryLevel = this;
    }

    public void LockedLook()
    {
        Show(lockedHud, true);
        Show(storyTextContainer?.transform, false);
        Show(IsNewLevelToPlayTr, false);
        Show(textPlaceHolderLinesTr, true);
        Show(levelCompletedTag, false);
        // a day still to come wears the "next" marker rather than the lock
        Show(lockedHud, false);
        Show(IsNewLevelToPlayTr, true);
    }

    public void NewLook()
    {
        Show(silhoutteObj, true);
        Show(IsNewLevelToPlayTr, true);
        Show(textPlaceHolderLinesTr, true);
        Show(lockedHud, false);
        Show(storyTextContainer?.transform, false);
        Show(levelCompletedTag, false);
        if (Alive(UnlockingParticles))
        {
            UnlockingParticles.Play();
            Peelette_CutSceneMoves.Play(s => s.VipDressUnlocked);
        }
    }

    public void CompletedLook()
    {
        LoadPicture();
        if (Alive(storyTextContainer)) storyTextContainer.text = string.Concat(storyTextData.Where(l => !string.IsNullOrEmpty(l)));
        Show(lockedHud, false);
        Show(storyTextContainer?.transform, true);
        Show(levelCompletedTag, true);
        Show(textPlaceHolderLinesTr, false);
        Show(IsNewLevelToPlayTr, false);
        Show(silhoutteObj, false);
    }

    /// <summary>The day's kept picture on the card, or the authored one when none (or none readable) is kept.</summary>
    public void LoadPicture()
    {
        var texture = ReadPicture(storyNum);
        if (texture is null || !Alive(storyImgContainer)) return;
        storyImgContainer.sprite = Sprite.Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), 100f);
    }

    /// <summary>The stored picture of a day, checked before it is decoded; null (logged) when absent or unusable.</summary>
    public static Texture2D? ReadPicture(int day)
    {
        string text = Prefs.GetString(PictureKey + day, "");
        if (string.IsNullOrEmpty(text))
        {
            Log.Info(NoPictureLog + day);
            return null;
        }
        if (text.Length > MaxStoredChars)
        {
            Log.Warning($"{BadPictureLog}{day} is too long ({text.Length} characters); the card keeps its own picture");
            return null;
        }
        var bytes = Engine.ImageFile.FromBase64(text);
        if (bytes is null)
        {
            Log.Warning($"{BadPictureLog}{day} is not readable text; the card keeps its own picture");
            return null;
        }
        if (!PngSize(bytes, out int w, out int h) || w <= 0 || h <= 0 || w > MaxPictureSide || h > MaxPictureSide)
        {
            Log.Warning($"{BadPictureLog}{day} is not a picture the diary can show; the card keeps its own picture");
            return null;
        }
        var texture = ImageConversion.Decode(bytes, "Peelette/DiaryPicture" + day);
        if (texture is null) Log.Warning($"{BadPictureLog}{day} could not be decoded; the card keeps its own picture");
        return texture;
    }

    /// <summary>The width and height a PNG header declares.</summary>
    public static bool PngSize(byte[] data, out int width, out int height)
    {
        width = height = 0;
        ReadOnlySpan<byte> signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
        if (data.Length < 24 || !data.AsSpan(0, 8).SequenceEqual(signature)) return false;
        if (data[12] != 'I' || data[13] != 'H' || data[14] != 'D' || data[15] != 'R') return false;
        width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16, 4));
        height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20, 4));
        return true;
    }

    // ---- the snapshot arrives ---------------------------------------------------------------

    /// <summary>The card takes its text: the tick half a second later, the silhouette and the marker gone.</summary>
    public void ReadyCurrentStory()
    {
        Invoke(nameof(ShowTick), 0.5f);
        HideSilhoutte();
        Show(storyTextContainer?.transform, true);
        Show(IsNewLevelToPlayTr, false);
    }

    public void ShowTick() => Show(levelCompletedTag, true);

    public void HideSilhoutte() => Show(silhoutteObj, false);

    /// <summary>Keeps the card's picture for its day, then types the story.</summary>
    public void IsPlayedThisLevel()
    {
        SavePicture();
        storyStarted = true;
        currentLine = 0;
        typed.Clear();
        if (Alive(storyTextContainer)) storyTextContainer.text = "";
        Show(textPlaceHolderLinesTr, false);
        StartWriting();
    }

    /// <summary>
    /// The diary keeps only the newest picture, scaled down to the card's size: the pictures of this
    /// day and every earlier day are deleted first. Later days' pictures (from a pass of the story
    /// already played) stay until those days are reached again.
    /// </summary>
    public void SavePicture()
    {
        var texture = Alive(storyImgContainer) && storyImgContainer.sprite is { } s ? s.texture : null;
        if (!Alive(texture))
        {
            Log.Warning("Peelette: the card has no picture to keep");
            return;
        }
        var copy = texture.Copy("Peelette/DiaryKeep");
        int side = Math.Min(StoredSide, Math.Max(copy.width, copy.height));
        copy.Rescale(side, side);
        string text = Engine.ImageFile.ToBase64(copy.EncodeToPNG());
        Destroy(copy);
        for (int day = 1; day <= storyNum; day++)
            if (Prefs.HasKey(PictureKey + day)) Prefs.DeleteKey(PictureKey + day);
        Prefs.Save();
        Prefs.SetString(PictureKey + storyNum, text);
        Prefs.Save();
        Log.Info(SavedLog + storyNum);
    }

    // ---- typing -----------------------------------------------------------------------------

    private void StartWriting()
    {
        if (currentLine < storyTextData.Length) StartRoutine(TypeStory(), nameof(TypeStory));
        else Invoke(nameof(StoryCompleted), 0.5f);
    }

    private IEnumerator TypeStory()
    {
        var sound = Peelette_SoundManager.instance;
        while (currentLine < storyTextData.Length)
        {
            string line = storyTextData[currentLine] ?? "";
            var clip = currentLine < storyAudioData.Length ? storyAudioData[currentLine] : null;
            float clipLength = Alive(clip) ? clip.length : 0f;
            float perChar = line.Length == 0 ? 0f : clipLength * multiplier / line.Length;
            if (Alive(sound)) sound.PlayTextAudio(clip, 1f);
            // character k shows at k times the delay and the line ends one delay after its last
            // character, measured on the clock so the frames do not stretch the line
            float elapsed = 0f;
            for (int shown = 0; shown < line.Length;)
            {
                int due = perChar <= 0f ? line.Length : Math.Min(line.Length, (int)(elapsed / perChar) + 1);
                if (due > shown)
                {
                    typed.Append(line, shown, due - shown);
                    shown = due;
                    if (Alive(storyTextContainer)) storyTextContainer.text = typed.ToString();
                }
                yield return null;
                elapsed += Time.deltaTime;
            }
            float rest = perChar * line.Length - elapsed + 0.3f;
            if (rest > 0f) yield return WaitFor.Seconds(rest);

            currentLine++;
        }
        StartWriting();
    }

    /// <summary>Typed out in full: the story is complete.</summary>
    public void StoryCompleted() => Complete(automatic: true);

    public void ManualStoryCompleted() => Complete(automatic: false);

    private void Complete(bool automatic)
    {
        if (isStoryCompletlyMarked) return;
        isStoryCompletlyMarked = true;
        DesignEvents.Send("Lv" + Day + ":DiaryText_Complete");
        if (automatic) CompletedLook();
        if (Peelette_Pages.instance is { } book && Alive(book)) book.RotateForward();
        var diary = Diary;
        if (!isStoryUnlocked)
        {
            isStoryClicked = true;
            // the diary marks the next card: this card's leaf may be gone by then, turned away
            if (Alive(diary)) diary.UnlockNextStoryLater(this);
            isStoryUnlocked = true;
        }
        if (Alive(diary))
        {
            diary.ShowNexTBtnn();
            if (Day > 0) diary.ShowDollHouseMetaBtn();
            if (Day >= Peelette_AppConstants.RemoveAdPopUpAfterLevel) diary.OfferRatingLater();
        }
    }

    // ---- a tap skips the typing -------------------------------------------------------------

    public void OnPointerDown(PointerEventData eventData) => Tapped();

    public void Tapped()
    {
        if (isStoryClicked || isStoryCompletlyMarked) return;
        var diary = Diary;
        // only the card being read takes the tap, so a stray tap on another card cannot use up the skip
        if (!Alive(diary) || !ReferenceEquals(diary.currentStoryLevel, this)) return;
        // in the day's diary a tap waits for the snapshot: skipping before it lands would lose the picture
        if (diary.isGameplayDiary && !storyStarted) return;
        isStoryClicked = true;
        Peelette_CutSceneMoves.Play(s => s.ItemPickSound);
        if (transform.childCount == 0)
        {
            AfterSkipPunch();
            return;
        }
        var first = transform.GetChild(0);
        first.PunchScale(transform.localScale * -0.04f, 0.5f, 1, 1f).SetEase(Ease.OutElastic).SetTarget(first).OnComplete(AfterSkipPunch);
    }

    private void AfterSkipPunch()
    {
        var ui = Peelette_UiManager.instance;
        if (Alive(ui) && ui.sceneName == Peelette_UiManager.MainMenuName)
        {
            ui.PlayBtnMainMenu();
            return;
        }
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.StopVoiceConversation();
        StopRoutine(nameof(TypeStory));
        CompletedLook();
        Invoke(nameof(ManualStoryCompleted), 0.7f);
    }

    private static void Show(Transform? t, bool on)
    {
        if (t is not null && Alive(t)) t.sceneObject.SetActive(on);
    }
}

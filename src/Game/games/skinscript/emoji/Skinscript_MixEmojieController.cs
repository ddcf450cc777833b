/*
 * Drives the emoji mixing scene, from two spinning strips to a finished mix that can be saved.
 * OnWake fills the strips from the sprite lists; PreMirgEmojiCaller turns the two stopped picks
 * into table indices and starts MergeRoutine, which plays the merge as timed steps. The merging
 * flag shuts out a second merge, a capture and a scene change while that routine runs, and leaving
 * blocks merges and further scene changes once a load was asked for. When the mix is up,
 * keepCapture holds the save button on through the automatic respin; AutoScroll and the next merge
 * clear it. Coins and respins are delayed calls, so they run after the step that scheduled them.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// The emoji mixing scene: two slot strips each stop on an emoji; the merge button flies both into
/// the merge area, where the pair's mix shows with sound, a shake, a buzz, particles and coins.
/// Tabs lead to the drawing and find-match scenes through the loading scene.
/// </summary>
public sealed partial class Skinscript_MixEmojieController : Behaviour
{
    /// <summary>
    /// Points at the controller that woke last, since OnWake overwrites it without a check.
    /// </summary>
    public static Skinscript_MixEmojieController? Instance;

    /// <summary>
    /// Either flag at 1 makes the merge button ask for a rewarded video instead of merging. Both
    /// are stored, so OnWake sets them to 0 and nothing carries over from an earlier visit.
    /// </summary>
    public const string LeftRewardKey = "LeftScReward", RightRewardKey = "RightScReward";
    public const string TutorialKey = "isAllTutorialDone_MixEmoji";
    public const string PuzzleScene = "PuzzleEmoji";
    /// <summary>
    /// The shake is restarted by this id and not through a reference, here when a mix appears and
    /// in the find-match scene on a wrong pair, so an animation must carry the id to take part.
    /// </summary>
    public const string ShakeId = "ShakingEffect";

    public SceneObject? tutorialScript_OBJ;
    /// <summary>
    /// The mix table: the outer index is the row and MergEmojiHols holds its columns. Rows may
    /// differ in length, because Entry reads a missing cell as no mix.
    /// </summary>
    public List<EmojiHold> emojiHolds = new();
    /// <summary>
    /// An emoji's position in this list is its left index in the mix table, and RightEmojis does
    /// the same for the right. Reordering either list changes which mix a pair gives; an empty slot
    /// still takes up its position.
    /// </summary>
    public List<Sprite?> LeftEmoji = new();
    public List<Sprite?> RightEmojis = new();
    public Transform[] leftScrollItem = [], RightScrolltem = [];
    public Skinscript_EmojiStrip? snappingDemoLeft, snappingDemoRight;
    public Button? mergBtn;
    public SceneObject? mergRewardIconObject;
    public SceneObject? leftEmojiPrefab, RightEmojiPrefab;
    public Transform? leftEmojiSpownPoint, RightEmojiSpownPoint;
    public Transform? leftEmojiDestination_1, RightEmojiDestination_1;
    public Transform? leftEmojiDestination_2, RightEmojiDestination_2;
    public SceneObject? PanalOfmerg;
    public SceneObject? MergArea;
    public Image? MergAreaPicImage;
    public SpriteRenderer? MergAreaPicSprite;
    public List<Transform> ScrollCellLeft = new(), ScrollCellRight = new();
    /// <summary>
    /// Handed to the movers, while MergeRoutine waits a fixed 0.75 s per emoji and 0.41 s for the
    /// joint flight. Raising this or MoveEmojiTime2 means checking those waits too.
    /// </summary>
    public float MoveEmojiTime = 0.5f;
    public float MoveEmojiTime2 = 0.4f;
    public int leftIndux, RightIndux;
    /// <summary>
    /// The right emoji's position in RightEmojis, partner of leftEmojiInduxValueM. FindIndices
    /// writes both when a merge starts, and the routine reads them when the mix is due.
    /// </summary>
    public int ValueOfMatch;
    public Transform? LeftEmojiSpown, RigthEmojiSpown;
    public SceneObject? LeftScrollObeject, RightScrollObject;
    public Sprite? LeftSpName, RightSpName;
    public int leftEmojiInduxValueM;
    public Sprite? slectP, UnSelectP;
    public Image[] imageOfBottombtn = [];
    public UiBurst? MergParticle;
    public Button[] hideBtnWhenMerg = [];
    public CanvasGroup? myCanvasGroup;
    public AudioSource? mergeSound, mergeSound_1, whoopSound;
    public Skinscript_SettingsUI? settingsUI_OBJ;
    public ScrollRect? left_scroller, right_scroller;
    public RectTransform? LeftScrollerContent, RightScrollerContent;
    public Text? CoinsTxt;
    public ExampleSpinWheel? exampleCoins;
    public TweenAnimation? shakingEffect;
    public CanvasGroup? captureBtn;
    public Text? saveText;
    public SceneObject? flashImage;
    public int Coins = 10;

    /// <summary>True from the merge button to the routine's last step.</summary>
    public bool merging { get; private set; }

    /// <summary>The mix shown by the last merge.</summary>
    public Sprite? LastMix { get; private set; }

    /// <summary>
    /// coinsPaid is reset at the start of each merge and limits it to one payout. leaving stays set
    /// after the first accepted tab, as the scene is then on its way out.
    /// </summary>
    private bool coinsPaid, leaving;

    /// <summary>
    /// Set when a merge shows its result: the automatic respins after it leave the save button on, so
    /// the mix can be saved; a lever pull, the search, a merge or a save ends it.
    /// </summary>
    public bool keepCapture;

    /// <summary>
    /// The stored value is inverted: 0, which is also the fallback, means sound on. It is asked at
    /// each use, not kept in a field.
    /// </summary>
    private static bool Sfx => Skinscript_Switches.ReadInt("soundSfx", 0) == 0;

    /// <summary>A stored reward flag; anything but an int reads 0.</summary>
    public static int RewardFlag(string key) => Skinscript_Switches.ReadInt(key, 0);

    protected override void OnWake()
    {
        Skinscript_GameManager.setTestOnMixEmoji();
        Instance = this;
        // The strips get only the living sprites and are then shuffled, so a place on the strip
        // says nothing about the place in LeftEmoji. That is why a pick is later found again by
        // its name.
        if (Alive(snappingDemoLeft)) snappingDemoLeft.slotSprites.AddRange(LeftEmoji.Where(s => Alive(s)).Select(s => s!));
        if (Alive(snappingDemoRight)) snappingDemoRight.slotSprites.AddRange(RightEmojis.Where(s => Alive(s)).Select(s => s!));
        if (Alive(snappingDemoLeft)) Skinscript_Utilities.Skinscript_Shuffle(snappingDemoLeft.slotSprites);
        if (Alive(snappingDemoRight)) Skinscript_Utilities.Skinscript_Shuffle(snappingDemoRight.slotSprites);
        Prefs.SetInt(RightRewardKey, 0);
        Prefs.SetInt(LeftRewardKey, 0);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.enableBGMusic();
        Prefs.SetInt("MixEmojiGameplayStart", 1);
        Prefs.SetInt("IsMergeGameplayStart", 1);
        // the mixing tutorial is not part of this build: the strip spins by itself from the first visit
        if (Skinscript_Switches.ReadInt(TutorialKey, 0) == 0) Prefs.SetInt(TutorialKey, 1);
        // The time scale is global and would carry over from whatever ran before, so it is put
        // back to normal here.
        Time.timeScale = 1f;
        hideTheBanner();
        // An assigned panel wins; the shared instance only fills a gap.
        if (!Alive(settingsUI_OBJ) && Alive(Skinscript_SettingsUI.instance)) settingsUI_OBJ = Skinscript_SettingsUI.instance;
        string scene = SceneLoader.ActiveSceneName;
        // Tab 2 stands for find-match and tab 0 for mixing; any other active scene selects tab 1.
        ChangeimagePng(scene == Skinscript_Scenes.FindMatch ? 2 : scene == Skinscript_Scenes.MixEmoji ? 0 : 1);
        openSearchPanel();
        // Repeated half a second later, so a banner that came up in between is hidden as well.
        Invoke(hideTheBanner, 0.5f);
    }

    protected override void OnUpdate()
    {
        var manager = Skinscript_GameManager.Instance;
        // Polled every frame, so a change of the coins from anywhere shows up without an event.
        if (Alive(manager) && Alive(CoinsTxt)) CoinsTxt.text = manager.coins.ToString(CultureInfo.InvariantCulture);
    }

    public void hideTheBanner()
    {
        if (AdsManager.Present) MaxAdsManager.Instance.HideMrec();
    }

    // ---- the lookup ----

    private static int IndexOf(List<Sprite?> list, Sprite? picked, int previous)
    {
        if (!Alive(picked)) return previous;
        // Names are compared, not references, and the first hit wins: two sprites with the same
        // name both give the lower index.
        for (int i = 0; i < list.Count; i++)
            if (Alive(list[i]) && list[i]!.name == picked.name) return i;
        return previous;
    }

    /// <summary>
    /// A negative or too large row or column gives null instead of an exception, which lets Lookup
    /// try both orders of a pair freely.
    /// </summary>
    private Sprite? Entry(int row, int column) =>
        row >= 0 && row < emojiHolds.Count && column >= 0 && column < emojiHolds[row].MergEmojiHols.Count ? emojiHolds[row].MergEmojiHols[column] : null;

    /// <summary>The mix of left index l and right index r, read as the table stores each pair once.</summary>
    public Sprite? Lookup(int l, int r)
    {
        // A right index of 22 or more is used as the row at once, with no try at the other order:
        // Lookup(3, 25) reads row 25, column 3, and an empty cell there is the answer.
        if (r >= 22) return Entry(r, l);
        // Reached only with r below 22: Lookup(30, 5) reads row 30, column 5. The order of the
        // tests matters, since Lookup(30, 25) has already gone to row 25, column 30.
        if (l >= 29) return Entry(l, r);
        // For lower indices both orders are tried: Lookup(4, 7) reads row 7, column 4 and, if that
        // is empty, row 4, column 7. When both cells are filled, the first one wins.
        var first = Entry(r, l);
        return Alive(first) ? first : Entry(l, r);
    }

    /// <summary>Finds the pair's indices by the picked emojis' names (a name matching nothing keeps the index).</summary>
    public void FindIndices(Sprite? left, Sprite? right)
    {
        // Each pick is searched in its own side's list, because the same name can sit at different
        // positions in the two.
        leftEmojiInduxValueM = IndexOf(LeftEmoji, left, leftEmojiInduxValueM);
        ValueOfMatch = IndexOf(RightEmojis, right, ValueOfMatch);
    }

    // ---- the merge ----

    public void mergeBtnEvent() => Skinscript_GameManager.mergeCount++;

    public void LeftEmojiClicked(int index) => leftIndux = index;

    /// <summary>The merge button (and the merge video's reward).</summary>
    public void PreMirgEmojiCaller()
    {
        // A tap at the wrong moment is dropped, not queued, which covers a double press and a
        // press after a tab was chosen.
        if (merging || leaving) return;
        // One flag is enough to divert the tap. No merge starts on this path, so the call that
        // follows the video must find neither flag at 1 to get any further.
        if (RewardFlag(RightRewardKey) == 1 || RewardFlag(LeftRewardKey) == 1)
        {
            var hud = Skinscript_DontDestroyCanvasScript.instance;
            if (Alive(hud)) hud.ShowEmojiMergRewardedVideo();
            return;
        }
        try
        {
            // Both strips must be at rest before Picked is read. Nothing has been changed yet, so
            // returning here or on a missing pick leaves the scene as it was.
            if (!Alive(snappingDemoLeft) || !Alive(snappingDemoRight) || !snappingDemoLeft.stopped || !snappingDemoRight.stopped) return;
            LeftSpName = snappingDemoLeft.Picked;
            RightSpName = snappingDemoRight.Picked;
            if (!Alive(LeftSpName) || !Alive(RightSpName)) return;
            // The merge is settled from here on: the flags and buttons change only after both
            // picks proved present, so the early returns above cannot leave the controls switched
            // off.
            merging = true;
            keepCapture = false;
            if (Alive(mergBtn)) mergBtn.interactable = false;
            if (Alive(mergRewardIconObject)) mergRewardIconObject.SetActive(false);
            foreach (var b in hideBtnWhenMerg) if (Alive(b)) b.interactable = false;
            // Done before the routine starts, because the mix is looked up about 1.9 s later from
            // these indices without another look at the strips.
            FindIndices(LeftSpName, RightSpName);
            StartRoutine(MergeRoutine(), nameof(MergeRoutine));
        }
        catch (Exception ex)
        {
            Log.Warning("Skinscript merge did not start: " + ex.Message);
        }
    }

    /// <summary>
    /// Plays one merge. The waits of 0.75, 0.75, 0.41, 0.7, 1.3 and 0.75 s keep merging true for
    /// about 4.7 s. A missing object only skips its own part; the waits run all the same, so the
    /// timing does not change.
    /// </summary>
    private IEnumerator<object?> MergeRoutine()
    {
        coinsPaid = false;
        // 1. input off, the overlay dims, the left emoji flies in
        if (Alive(myCanvasGroup)) myCanvasGroup.blocksRaycasts = false;
        // Fetched once, as the same image is faded in here and out again in step 6.
        var dim = DimImage();
        if (Alive(PanalOfmerg)) PanalOfmerg.SetActive(true);
        if (Alive(dim)) HubTweens.Fade(dim, 0.6f, 0.3f);
        // Comes back null when the template, the spawn point or the overlay is missing; leftMove
        // is then null too and its moves are skipped.
        LeftEmojiSpown = Spawn(leftEmojiPrefab, leftEmojiSpownPoint, LeftSpName);
        var leftMove = Alive(LeftEmojiSpown) ? LeftEmojiSpown.GetComponent<Skinscript_MoveEmojie>() : null;
        if (Alive(leftMove) && Alive(leftEmojiDestination_1)) leftMove.MoveOverSpeedAndScaleDo2(leftEmojiDestination_1, MoveEmojiTime);
        PlaySfx(whoopSound);
        yield return new WaitSeconds(0.75f);

        // 2. the right emoji
        RigthEmojiSpown = Spawn(RightEmojiPrefab, RightEmojiSpownPoint, RightSpName);
        var rightMove = Alive(RigthEmojiSpown) ? RigthEmojiSpown.GetComponent<Skinscript_MoveEmojie>() : null;
        if (Alive(rightMove) && Alive(RightEmojiDestination_1)) rightMove.MoveOverSpeedAndScaleDo1(RightEmojiDestination_1, MoveEmojiTime);
        PlaySfx(whoopSound);
        yield return new WaitSeconds(0.75f);

        // 3. both into the merge area
        if (Alive(MergArea))
        {
            if (Alive(leftMove)) leftMove.MoveOverSpeedAndScaleDo(MergArea.transform, MoveEmojiTime2);
            if (Alive(rightMove)) rightMove.MoveOverSpeedAndScaleDo(MergArea.transform, MoveEmojiTime2);
        }
        // Slightly longer than the default MoveEmojiTime2 of 0.4, so the flight time is over
        // before the emojis are swapped for the mix.
        yield return new WaitSeconds(0.41f);

        // 4. the mix
        LastMix = Skinscript_EmojiTable.Resolve(Lookup(leftEmojiInduxValueM, ValueOfMatch));
        if (Alive(MergAreaPicImage))
        {
            MergAreaPicImage.sprite = LastMix;
            // A pair without a mix gets zero alpha so that the empty image stays unseen; white
            // brings the image back for the next pair that has one.
            MergAreaPicImage.color = Alive(LastMix) ? Color.white : new Color(1, 1, 1, 0);
        }
        if (Alive(MergAreaPicSprite)) MergAreaPicSprite.sprite = LastMix;
        if (Alive(MergArea))
        {
            var areaImage = MergArea.GetComponent<Image>();
            if (Alive(areaImage)) areaImage.enabled = true;
            // Set to zero before the area is activated, so it is not seen at full size first; the
            // tween below grows it from nothing.
            MergArea.transform.localScale = Vector3.zero;
            MergArea.SetActive(true);
        }
        // The two emojis go in the same step in which the mix appears, with no wait in between
        // that would show all three.
        if (Alive(LeftEmojiSpown)) Destroy(LeftEmojiSpown.sceneObject);
        if (Alive(RigthEmojiSpown)) Destroy(RigthEmojiSpown.sceneObject);
        TweenAnimation.RestartAllById(ShakeId);
        Skinscript_Vibration.Vibrate(100);
        PlaySfx(mergeSound);
        PlaySfx(mergeSound_1);
        if (Alive(MergArea)) MergArea.transform.Scale(1f, 0.5f).SetEase(Ease.OutBack);
        // The burst follows the sound switch as well, so turning the effects' sound off also turns
        // off the particles.
        if (Sfx && Alive(MergParticle)) MergParticle.Play();
        yield return new WaitSeconds(0.7f);

        // 5. coins fly from the overlay's merge point; they are added a second later
        updateCoinsAndMoveCoins();
        // Longer than the 1 s delay of PayCoins, so the coins are added while the overlay is still
        // up.
        yield return new WaitSeconds(1.3f);

        // 6. the overlay goes, input comes back, the strip spins again
        if (Alive(dim))
        {
            // Here input returns only when the fade has ended; without a dimmer there is nothing
            // to wait for and the other branch does it at once.
            HubTweens.Fade(dim, 0f, 0.3f).OnComplete(() =>
            {
                if (Alive(PanalOfmerg)) PanalOfmerg.SetActive(false);
                if (Alive(myCanvasGroup)) myCanvasGroup.blocksRaycasts = true;
            });
        }
        else
        {
            if (Alive(PanalOfmerg)) PanalOfmerg.SetActive(false);
            if (Alive(myCanvasGroup)) myCanvasGroup.blocksRaycasts = true;
        }
        showCaptureBtn();
        // Must be set before the respin scheduled below, because disableCaptureBtn does nothing
        // while it is true.
        keepCapture = true;
        // Due at 0.8 s, just after this routine's last wait of 0.75 s, so merging is down again by
        // the time the strip is told to spin.
        Invoke(AutoScrollAfterMixingEmojis, 0.8f);
        yield return new WaitSeconds(0.75f);

        // 7. the buttons come back
        foreach (var b in hideBtnWhenMerg) if (Alive(b)) b.interactable = true;
        merging = false;
    }

    /// <summary>
    /// The dimmer is found by position: it must stay the overlay's first child. Spawned emojis join
    /// the same parent behind it.
    /// </summary>
    private Image? DimImage() => Alive(PanalOfmerg) && PanalOfmerg.transform.childCount > 0 ? PanalOfmerg.transform.GetChild(0).GetComponent<Image>() : null;

    private Transform? Spawn(SceneObject? template, Transform? at, Sprite? sprite)
    {
        if (!Alive(template) || !Alive(at) || !Alive(PanalOfmerg)) return null;
        var made = Instantiate(template);
        // The copy is switched on explicitly, so the template itself may stay inactive.
        made.SetActive(true);
        var t = made.transform;
        t.position = at.position;
        t.rotation = Quaternion.identity;
        // Position is set in world space first and kept by this call, so the overlay's own
        // placement does not shift the emoji.
        t.SetParent(PanalOfmerg.transform, true);
        // Comes after the parenting, because keeping the world transform rewrites the local scale.
        // The emoji starts at size zero.
        t.localScale = Vector3.zero;
        var move = made.GetComponent<Skinscript_MoveEmojie>();
        if (Alive(move) && Alive(sprite)) move.setSp(sprite);
        return t;
    }

    /// <summary>The coin flight from the overlay's merge point; the coins are added 1 s later (once).</summary>
    public void updateCoinsAndMoveCoins()
    {
        var hud = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(exampleCoins) && Alive(hud)) exampleCoins.OnClickMoney(hud.MergtRect);
        // Scheduled whether or not the flight could be shown, so a missing animation or overlay
        // does not cost the player the coins.
        Invoke(PayCoins, 1f);
    }

    private void PayCoins()
    {
        // Only the reset at the start of MergeRoutine opens this again, so a repeated call within
        // one merge adds nothing.
        if (coinsPaid) return;
        coinsPaid = true;
        if (Alive(Skinscript_GameManager.Instance)) Skinscript_GameManager.Instance.AddCoins(Coins);
    }

    private static void PlaySfx(AudioSource? s)
    {
        if (Sfx && Alive(s)) s.Play();
    }

    // ---- spinning and the capture ----

    public void AutoScrollAfterMixingEmojis()
    {
        // The order goes to the left strip alone; the right one gets no direct call from here.
        if (Alive(snappingDemoLeft)) snappingDemoLeft.LeverSpin();
    }

    public void showCaptureBtn()
    {
        if (!Alive(captureBtn)) return;
        // The callbacks run later and hold this local, so they stay with the same button whatever
        // the field refers to by then. Taps are accepted only when the half-second fade has
        // completed.
        var btn = captureBtn;
        if (Alive(saveText)) HubTweens.Fade(saveText, 1f, 0.5f);
        Tweens.To(() => btn.alpha, v => btn.alpha = v, 1f, 0.5f).SetTarget(btn).OnComplete(() =>
        {
            var anim = btn.GetComponent<Animator>();
            if (Alive(anim)) anim.enabled = true;
            btn.blocksRaycasts = true;
            btn.interactable = true;
        });
    }

    public void disableCaptureBtn()
    {
        if (!Alive(captureBtn) || keepCapture) return;
        // The fade from showCaptureBtn must be stopped first; left running, it would raise the
        // alpha again and its completion would switch the button back on.
        Tweens.Kill(captureBtn);
        var anim = captureBtn.GetComponent<Animator>();
        // Off before the values are set, since a running animator could write its own over them.
        if (Alive(anim)) anim.enabled = false;
        captureBtn.alpha = 0.3f;
        captureBtn.blocksRaycasts = false;
        captureBtn.interactable = false;
        if (Alive(saveText)) HubTweens.SetAlpha(saveText, 0.3f);
    }

    /// <summary>The capture button: a white flash, the picture saved, then the strips spin again.</summary>
    public void captureTheScreenshot()
    {
        // interactable serves as the gate: showCaptureBtn opens it and AutoScroll below closes it,
        // so a quick second press saves nothing.
        if (merging || !Alive(captureBtn) || !captureBtn.interactable) return;
        if (Alive(flashImage))
        {
            flashImage.SetActive(true);
            var img = flashImage.GetComponent<Image>();
            if (Alive(img))
            {
                HubTweens.SetAlpha(img, 0.9f);
                HubTweens.Fade(img, 0f, 0.4f).OnComplete(() => { if (Alive(flashImage)) flashImage.SetActive(false); });
            }
        }
        StartRoutine(SavePicture());
        AutoScroll();
    }

    private IEnumerator<object?> SavePicture()
    {
        // The screen can be read back only once the frame is completely drawn.
        yield return WaitEndOfFrame.Instance;
        var share = PlatformAccess.Current?.Share;
        // Tested before the texture is made, so leaving here has nothing to free.
        if (share is null)
        {
            Log.Info("Skinscript emoji picture: nothing to save it with");
            yield break;
        }
        var tex = new Texture2D(Screen.width, Screen.height, TextureFormat.RGB24, false, false, "Skinscript/EmojiPicture");
        tex.ReadPixels(new Rect(0, 0, Screen.width, Screen.height), 0, 0);
        tex.Apply();
        // the share stand-in says where the picture went
        share.SharePicture(tex.EncodeToPNG(), "EmojiMix.png", "My emoji mix from the tattoo studio");
        // A new texture is made for each capture and is released by hand, after its bytes were
        // encoded and passed on.
        Destroy(tex);
    }

    public void AutoScroll()
    {
        // Cleared before anything else, so the next disableCaptureBtn call takes effect again.
        keepCapture = false;
        if (!Alive(captureBtn)) return;
        var btn = captureBtn;
        var anim = btn.GetComponent<Animator>();
        if (Alive(anim)) anim.enabled = false;
        if (Alive(saveText)) HubTweens.Fade(saveText, 0.3f, 0.1f);
        btn.alpha = 0.3f;
        btn.blocksRaycasts = false;
        btn.interactable = false;
        btn.transform.Scale(0.87f, 0.5f);
        // 1.25 s outlasts both the 0.4 s flash and the 0.5 s shrink, so they are over before the
        // strip turns.
        Invoke(AutoScrollAfterMixingEmojis, 1.25f);
    }

    /// <summary>The strips slide in from above; each scroll view wakes when its content arrives.</summary>
    public void openSearchPanel()
    {
        foreach (var (content, view) in new[] { (LeftScrollerContent, left_scroller), (RightScrollerContent, right_scroller) })
        {
            if (!Alive(content)) continue;
            var v = view;
            // The content starts 900 units above its resting place at zero; OutBack carries it
            // slightly past that and back.
            content.localPosition = new Vector3(0, 900, 0);
            // Enabled only on arrival, because a live scroll view positions its content too and
            // could fight the tween.
            content.LocalMove(Vector3.zero, 1f).SetEase(Ease.OutBack).OnComplete(() => { if (Alive(v)) v.enabled = true; });
        }
    }

    // ---- tabs and navigation ----

    public void ChangeimagePng(int tab)
    {
        // A tab number that matches no button simply leaves them all unselected.
        for (int i = 0; i < imageOfBottombtn.Length; i++)
        {
            if (!Alive(imageOfBottombtn[i])) continue;
            imageOfBottombtn[i].sprite = i == tab ? slectP : UnSelectP;
        }
    }

    public void ReplayFun() => Go(Skinscript_Scenes.MixEmoji);

    public void LoadFindEmoji() => Go(Skinscript_Scenes.FindMatch);

    public void LoadDrawEmoji() => Go(Skinscript_Scenes.Gameplay);

    private void Go(string scene)
    {
        // Refusing during a merge keeps the load from cutting the routine off before its coins are
        // paid; refusing after the first accepted tap keeps two tabs from both loading.
        if (leaving || merging) return;
        leaving = true;
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        // Set before the load, because the scene loaded next is the loading scene, which needs to
        // know the real destination.
        Skinscript_loadingScene.sceneToBeLoaded = scene;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }

    /// <summary>The emoji puzzle: its scene is not part of this build, so this only says so.</summary>
    public void goToGameplayLevel()
    {
        Skinscript_GlobalScript.isSceneLoaded = true;
        if (!Runtime.Current.Scenes.Has(PuzzleScene))
        {
            Log.Warning($"Skinscript scene {PuzzleScene} is not registered; staying here");
            return;
        }
        SceneLoader.LoadScene(PuzzleScene);
    }

    public void openSettingsPanel()
    {
        if (Alive(settingsUI_OBJ)) settingsUI_OBJ.SettingpanalOpen();
    }

    /// <summary>The spin button: the overlay's coin wheel.</summary>
    public void ShowSpinWheel()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        var hud = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(hud)) hud.ShowSpinWheel();
    }
}

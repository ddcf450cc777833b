/*
 * Puts items on one battle character and runs its part of the contest, from fading in to stepping
 * forward or back at the end. On start each instance registers with the game controller as the
 * main or the other character, and the two then work through that controller. When an item is
 * changed, a static chance per category is stored as well as the item; the random outfit and
 * make-up methods later read those chances to dress a character. Scoring is a timed chain: the
 * main character's routine ends by asking the controller to score the other one, whose routine
 * ends the level. The closing animation then leads to the final screen through tween callbacks and
 * delayed calls.
 */
using Glamourette.Engine;
using C = Glamourette.Game.Ateliera_OutfitsManager.OutFitItemsList;

namespace Glamourette.Game;

/// <summary>
/// A battle character (the player's or the opponent's): its 24 item slots, its scoring list, its
/// name tag, and the category changers that put items on.
/// </summary>
public sealed partial class Ateliera_CharacterManager : Behaviour
{
    /// <summary>
    /// A category may own several of these, and SlotsOf gives them all the same item index. Any
    /// slot may be missing, so users filter with Alive. The hair back layer and the four closed-eye
    /// slots are dressed with their category but left out of ScoringOrder, which makes 19 of the
    /// 24.
    /// </summary>
    public Ateliera_OutfitsManager? _dressObj, _bagsObj, _leftbrecletObj, _rightbrecletObj, _necklaceObj, _leftearringsObj,
        _rightearringsObj, _leftShoesObj, _rightShoesObj, _hairObj, _hairBacklayerObj, _lipstickObj, _leftEyeShadeObj,
        _rightEyeShadeObj, _leftEyeShadeCloseObj, _rightEyeShadeCloseObj, _leftEyeLensObj, _rightEyeLensObj, _leftEyeLashObj,
        _rightEyeLashObj, _leftEyeLashCloseObj, _rightEyeLashCloseObj, _leftFaceBlushObj, _rightFaceBlushObj;

    /// <summary>
    /// Decides which controller field this character fills, whose name and picture the tag shows,
    /// and what follows its scoring.
    /// </summary>
    public bool isMainCharacter;
    public SceneObject? flyingParticleObj, outFitParticlesObj, necklaceParticlesObj, hairParticlesObj, lensParticlesObj, itemsParticle;
    /// <summary>
    /// Despite its name, this holds the live scored slots whether or not they wear anything;
    /// isThisOutFitApplied tells which do. OnStart rebuilds it, replacing whatever was there.
    /// </summary>
    public List<Ateliera_OutfitsManager> outFitsAppliedList = new();
    public List<Ateliera_FadeInScript> otherFadeObjects = new();
    public Text? playerTagNameText;
    public Image? playerTagImage;
    public SceneObject? playerProfileTagObj, playerWinnerTagObj;
    public List<SceneObject> collidersList = new();
    public SceneObject? charactersAppearingParticles;
    public SceneObject? winText, loseText;

    /// <summary>The 19 scored slots, in their fixed order.</summary>
    public Ateliera_OutfitsManager?[] ScoringOrder =>
    [
        _dressObj, _bagsObj, _leftbrecletObj, _rightbrecletObj, _necklaceObj, _leftearringsObj, _rightearringsObj,
        _leftShoesObj, _rightShoesObj, _hairObj, _lipstickObj, _leftEyeShadeObj, _rightEyeShadeObj, _leftEyeLensObj,
        _rightEyeLensObj, _leftEyeLashObj, _rightEyeLashObj, _leftFaceBlushObj, _rightFaceBlushObj,
    ];

    /// <summary>Every slot of a category (the open and closed-eye layers and the hair's back layer with it).</summary>
    public Ateliera_OutfitsManager?[] SlotsOf(C category) => category switch
    {
        C.Dresses => [_dressObj],
        C.Shoes => [_leftShoesObj, _rightShoesObj],
        C.Bags => [_bagsObj],
        C.Necklace => [_necklaceObj],
        C.Breclet => [_leftbrecletObj, _rightbrecletObj],
        C.Earrings => [_leftearringsObj, _rightearringsObj],
        C.Hair => [_hairObj, _hairBacklayerObj],
        C.Lipstick => [_lipstickObj],
        C.EyeShade => [_leftEyeShadeObj, _rightEyeShadeObj, _leftEyeShadeCloseObj, _rightEyeShadeCloseObj],
        C.FaceBlush => [_leftFaceBlushObj, _rightFaceBlushObj],
        C.EyeLens => [_leftEyeLensObj, _rightEyeLensObj],
        C.EyeLashes => [_leftEyeLashObj, _rightEyeLashObj, _leftEyeLashCloseObj, _rightEyeLashCloseObj],
        _ => [],
    };

    /// <summary>
    /// The slot list and the fade panels have to exist before HandleCharacterFading runs, because
    /// it walks that list and skips slots without a panel.
    /// </summary>
    protected override void OnStart()
    {
        outFitsAppliedList = ScoringOrder.Where(s => Alive(s)).Select(s => s!).ToList();
        // Only scored slots receive particles and a fade panel here; the hair back layer and
        // closed-eye slots are not in this list.
        foreach (var slot in outFitsAppliedList)
        {
            slot.shineParticles = outFitParticlesObj;
            slot.necklaceParticles = necklaceParticlesObj;
            slot.hairParticlesObj = hairParticlesObj;
            slot.lensParticlesObj = lensParticlesObj;
            slot.burstParticles = itemsParticle;
            slot.fadePanel = slot.sceneObject.GetComponent<Ateliera_FadeInScript>() ?? slot.sceneObject.AddComponent<Ateliera_FadeInScript>();
        }
        HandleCharacterFading();
        RegisterThisCharacter(isMainCharacter);
        if (Alive(charactersAppearingParticles)) charactersAppearingParticles.SetActive(true);
        GetCharactersNamesAndSprites();
    }

    /// <summary>
    /// The controller finds each character through the field set here, so a later registration for
    /// the same side replaces the earlier one. Without a live controller nothing happens, and the
    /// lipstick flag stays as it was.
    /// </summary>
    public void RegisterThisCharacter(bool isMain)
    {
        var gc = Ateliera_GameController.instance;
        if (!Alive(gc)) return;
        if (isMain) gc._mainCharacterManager = this;
        else
        {
            gc._otherCharacterManager = this;
            // Only the opponent's lipstick slot loses its make-up flag; the main character's keeps
            // its value.
            if (Alive(_lipstickObj)) _lipstickObj.isMakeUpItem = false;
        }
    }

    /// <summary>
    /// The opponent branch negates the current x positions, so it is meant to run once per
    /// character: a picture at x = -40 goes to 40, and a second call would bring it back to -40.
    /// </summary>
    public void GetCharactersNamesAndSprites()
    {
        if (isMainCharacter)
        {
            if (Alive(playerTagNameText)) playerTagNameText.text = Ateliera_GameData.GetPlayersName();
            if (Alive(playerTagImage) && Ateliera_Managers.currentPlayerSprite is { } s) playerTagImage.sprite = s;
            return;
        }
        if (Alive(playerTagNameText)) playerTagNameText.text = Ateliera_Managers.opponentPlayerName ?? "";
        // Without a picture the tag is not mirrored at all, so the name keeps its place too.
        if (!Alive(playerTagImage)) return;
        if (Ateliera_Managers.opponentPlayerSprite is { } o) playerTagImage.sprite = o;
        // the rival's tag reads the other way: the picture at the right end, the name before it
        var pic = playerTagImage.transform;
        pic.localPosition = new Vector3(-pic.localPosition.x, pic.localPosition.y, 0);
        // Half a turn about the y axis shows the picture mirrored left to right.
        pic.localEulerAngles = new Vector3(0, 180, 0);
        if (Alive(playerTagNameText))
        {
            var n = playerTagNameText.transform;
            n.localPosition = new Vector3(-n.localPosition.x, n.localPosition.y, 0);
        }
    }

    /// <summary>
    /// Slots fade in only when they wear something, while the other fade objects need only be
    /// active.
    /// </summary>
    public void HandleCharacterFading()
    {
        foreach (var f in otherFadeObjects)
            if (Alive(f) && f.sceneObject.activeInHierarchy) f.FadeIn();
        foreach (var slot in outFitsAppliedList)
        {
            if (!Alive(slot) || !slot.sceneObject.activeInHierarchy || !Alive(slot.fadePanel)) continue;
            // The halved duration stays on the panel, worn or not, so a repeated call starts from
            // it: 1 becomes 0.5, then 0.25.
            slot.fadePanel.duration /= 2f;
            if (slot.isThisOutFitApplied) slot.fadePanel.FadeIn();
        }
    }

    /// <summary>
    /// Shared by the changers and the random looks, so paired and layered slots stay on the same
    /// index. Index 0 stands for nothing worn.
    /// </summary>
    private void Apply(C category, int n, bool random = false)
    {
        foreach (var slot in SlotsOf(category))
            if (Alive(slot)) slot.SetSkin(n, random);
    }

    /// <summary>
    /// Hair and the make-up categories share this one flag, and each call overwrites it from its
    /// own n.
    /// </summary>
    private static void MakeUpWorn(int n)
    {
        if (Alive(Ateliera_GameController.instance)) Ateliera_GameController.instance.isCharacterWearingMakeUp = n != 0;
    }

    /// <summary>
    /// The opponent's chance of wearing a category once the player wore item n: in a battle meant to
    /// be won 10 to 29 percent (none when the player took the item off); in one meant to be lost, always.
    /// </summary>
    public static int GetOpponentDressProbability(int n) =>
        Ateliera_Managers.playerIsWinner ? (n != 0 ? Rand.Range(10, 30) : 0) : 100;

    public void ChangeDress(int n)
    {
        // The dress does not use GetOpponentDressProbability: any dress change, even taking it
        // off, sets the chance to 100, which ShouldWearOutfit passes on every roll.
        Ateliera_Managers.DRESSES_SPAWN_PROBABILTY = 100;
        Apply(C.Dresses, n);
        if (isMainCharacter && Alive(Ateliera_GameController.instance)) Ateliera_GameController.instance.isCharacterWearingDress = n != 0;
    }

    /// <summary>
    /// This and the changers below follow one pattern: store the opponent's chance for the
    /// category, then apply the item. With playerIsWinner true, n = 3 stores a number from 10 to 29
    /// and n = 0 stores 0; with it false both store 100. Each call draws again, so the last change
    /// counts.
    /// </summary>
    public void ChangeShoes(int n) { Ateliera_Managers.SHOES_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.Shoes, n); }
    public void ChangeBags(int n) { Ateliera_Managers.BAGS_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.Bags, n); }
    public void ChangeBreclet(int n) { Ateliera_Managers.BRECLET_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.Breclet, n); }
    public void ChangeEarrings(int n) { Ateliera_Managers.EARRINGS_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.Earrings, n); }
    public void ChangeNecklace(int n) { Ateliera_Managers.NECKLACE_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.Necklace, n); }
    /// <summary>
    /// Hair counts as make-up for the worn flag, matching SetRandomMakeUp, which also handles it.
    /// </summary>
    public void ChangeHair(int n) { Ateliera_Managers.HAIR_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.Hair, n); MakeUpWorn(n); }
    public void ChangeLipstick(int n) { Ateliera_Managers.LIPSTICK_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.Lipstick, n); MakeUpWorn(n); }
    public void ChangeEyeShades(int n) { Ateliera_Managers.EYESHADE_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.EyeShade, n); MakeUpWorn(n); }
    public void ChangeFaceBlush(int n) { Ateliera_Managers.FACEBLUSH_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.FaceBlush, n); MakeUpWorn(n); }
    public void ChangeEyeLenses(int n) { Ateliera_Managers.EYELENS_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.EyeLens, n); MakeUpWorn(n); }
    public void ChangeEyeLashes(int n) { Ateliera_Managers.EYELASH_SPAWN_PROBABILTY = GetOpponentDressProbability(n); Apply(C.EyeLashes, n); MakeUpWorn(n); }

    /// <summary>The random look: one item for every category, the same on all its slots.</summary>
    public void GetInstantReady()
    {
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(Ateliera_AudioManager.SoundNames.OutfitWear);
        C[] order = [C.Dresses, C.Shoes, C.Earrings, C.Breclet, C.Bags, C.Necklace, C.Hair, C.Lipstick, C.EyeShade, C.FaceBlush, C.EyeLens, C.EyeLashes];
        foreach (var c in order)
        {
            // The first live slot supplies the item count for its whole category, so the
            // category's slots need matching item lists.
            var first = SlotsOf(c).FirstOrDefault(s => Alive(s));
            // A count below 2 leaves no index besides 0, so there is nothing to draw and the
            // category keeps what it has.
            if (first is null || first.totalNumOfItems < 2) continue;
            Apply(c, GetRandomSkinIndex(first.totalNumOfItems), true);
        }
    }

    public void ActivateColliders(bool on)
    {
        foreach (var c in collidersList)
            if (Alive(c)) c.SetActive(on);
    }

    public void ActivateCharacter() => sceneObject.SetActive(true);

    public void DeActivateCharacter() => sceneObject.SetActive(false);

    public void HideParticles()
    {
        if (Alive(charactersAppearingParticles)) charactersAppearingParticles.SetActive(false);
    }

    /// <summary>
    /// The roll runs from 0 to 99, so 0 never passes, 100 always does, and 29 passes for rolls 0 to
    /// 28.
    /// </summary>
    public static bool ShouldWearOutfit(int percent) => Rand.Range(0, 100) < percent;

    /// <summary>
    /// Starts at 1 to leave out the empty index 0; a count of 5 gives 1 to 4.
    /// </summary>
    public static int GetRandomSkinIndex(int count) => Rand.Range(1, count);

    // ---- the contest ----

    /// <summary>The winner tag's size as authored (it grows from nothing to this).</summary>
    public Vector3 winnerTagScale = Vector3.one;

    protected override void OnWake()
    {
        // Read on wake because ComeForward later sets the tag's scale to zero, after which the
        // authored size could not be recovered from it. Without a tag the default of one remains.
        if (Alive(playerWinnerTagObj)) winnerTagScale = playerWinnerTagObj.transform.localScale;
    }

    /// <summary>
    /// Turns a controller that is no longer alive into null, so callers can rely on ?. and null
    /// checks.
    /// </summary>
    private static Ateliera_GameController? Gc => Alive(Ateliera_GameController.instance) ? Ateliera_GameController.instance : null;

    private static void Play(Ateliera_AudioManager.SoundNames s) => Ateliera_AudioManager.instance?.PlaySound(s);

    /// <summary>Every slot of a category gets item <paramref name="n"/> (not as a random look).</summary>
    private void Wear(C category, int chance)
    {
        var first = SlotsOf(category).FirstOrDefault(x => Alive(x));
        if (first is null) return;
        // One roll and one draw serve the whole category, so a left and a right shoe match. A
        // failed roll applies 0, which clears the slots. Going through Apply rather than the
        // Change methods leaves the stored chances untouched.
        int n = ShouldWearOutfit(chance) ? GetRandomSkinIndex(first.totalNumOfItems) : 0;
        Apply(category, n);
    }

    /// <summary>The opponent's clothes, each category by its chance of the battle.</summary>
    public void SetRandomOutFit()
    {
        Wear(C.Dresses, Ateliera_Managers.DRESSES_SPAWN_PROBABILTY);
        Wear(C.Shoes, Ateliera_Managers.SHOES_SPAWN_PROBABILTY);
        Wear(C.Earrings, Ateliera_Managers.EARRINGS_SPAWN_PROBABILTY);
        Wear(C.Breclet, Ateliera_Managers.BRECLET_SPAWN_PROBABILTY);
        Wear(C.Bags, Ateliera_Managers.BAGS_SPAWN_PROBABILTY);
        Wear(C.Necklace, Ateliera_Managers.NECKLACE_SPAWN_PROBABILTY);
    }

    /// <summary>The opponent's hair and make-up, each category by its chance of the battle.</summary>
    public void SetRandomMakeUp()
    {
        Wear(C.Hair, Ateliera_Managers.HAIR_SPAWN_PROBABILTY);
        Wear(C.Lipstick, Ateliera_Managers.LIPSTICK_SPAWN_PROBABILTY);
        Wear(C.EyeShade, Ateliera_Managers.EYESHADE_SPAWN_PROBABILTY);
        Wear(C.FaceBlush, Ateliera_Managers.FACEBLUSH_SPAWN_PROBABILTY);
        Wear(C.EyeLens, Ateliera_Managers.EYELENS_SPAWN_PROBABILTY);
        Wear(C.EyeLashes, Ateliera_Managers.EYELASH_SPAWN_PROBABILTY);
    }

    /// <summary>The player steps to the contest's left place, name tag shown.</summary>
    public void MoveMainCharacterToLeft()
    {
        if (Alive(playerProfileTagObj)) playerProfileTagObj.SetActive(true);
        var gc = Gc;
        if (gc is null || !Alive(gc.mainPlayerPreviousPos)) return;
        // Stops a movement still running on this transform so that two tweens do not pull it at
        // once; SetTarget on the new tween is what lets a later Kill find it.
        Tweens.Kill(transform);
        transform.Move(gc.mainPlayerPreviousPos.position, 1f).SetTarget(transform);
    }

    public void ShowOtherCharacter()
    {
        Play(Ateliera_AudioManager.SoundNames.OpponentCharacterSpawned);
        if (Alive(charactersAppearingParticles)) charactersAppearingParticles.SetActive(true);
        ShowCharacter();
    }

    /// <summary>The opponent appears at its contest place (its name tag rides over its head).</summary>
    public void ShowCharacter()
    {
        if (Alive(playerProfileTagObj)) playerProfileTagObj.SetActive(true);
        var gc = Gc;
        // The opponent is placed at once, not slid across like the main character, and then fades
        // in.
        if (gc is not null && Alive(gc.otherPlayerPreviousPos)) transform.position = gc.otherPlayerPreviousPos.position;
        HandleCharacterFading();
    }

    public void CalculateScores(Vector2 target) => StartRoutine(CalculateScore(target));

    /// <summary>Each worn item in the scoring order, dress, necklace and hair with a longer pause; then the other side, or the decision.</summary>
    public System.Collections.IEnumerator CalculateScore(Vector2 target)
    {
        // For a dress and two shoes the waits are 1 + 0.6 + 0.1 + 0.1 + 0.5 = 2.3 seconds on the
        // main side. The opponent skips the first second, taking 1.3, but waits one more before
        // Gameover.
        if (isMainCharacter) yield return new WaitSeconds(1f);
        foreach (var slot in outFitsAppliedList)
        {
            if (!Alive(slot) || !slot.isThisOutFitApplied) continue;
            slot.SpawnFlyingObjectOnEachOutFit(flyingParticleObj, target, isMainCharacter);
            bool big = slot._outFitItems is C.Dresses or C.Necklace or C.Hair;
            yield return new WaitSeconds(big ? 0.6f : 0.1f);
        }
        yield return new WaitSeconds(0.5f);
        // The main character must finish first, since its routine is what starts the opponent's
        // scoring; only the opponent's routine leads to the end of the level.
        if (isMainCharacter) Gc?.CalculateOtherPlayerScore();
        else Invoke(nameof(Gameover), 1f);
    }

    public void Gameover() => Gc?.LevelComplete();

    /// <summary>The winner steps to the front and grows; its tag pops out, and a second later the result screen follows.</summary>
    public void ComeForward(Transform target)
    {
        Play(Ateliera_AudioManager.SoundNames.CharacterSlide);
        var group = GetComponent<SortingGroup>();
        // Draws the winner above the other character, which MoveBackward puts at order 0.
        if (Alive(group)) group.sortingOrder = 3;
        var t = transform;
        Tweens.Kill(t);
        t.Move(target.localPosition, 1f).SetTarget(t);
        // The follow-up hangs on the scale tween alone; the move takes the same second, so both
        // have arrived by then.
        t.Scale(target.localScale, 1f).SetTarget(t).OnComplete(() =>
        {
            // The character may have been destroyed during the tween, so this is checked before
            // its members are used.
            if (!Alive(this)) return;
            // the scoring is over: the judging ribbon leaves as the winner's tag comes
            var gc = Gc;
            if (gc is not null && Alive(gc.characterGenPanel)) gc.characterGenPanel.SetActive(false);
            // The text follows the player's result, not which character came forward: when the
            // opponent wins, its own lose text is the one switched on.
            if (Ateliera_GameController.playerWins)
            {
                Play(Ateliera_AudioManager.SoundNames.WinTagSound);
                if (Alive(winText)) winText.SetActive(true);
                if (Alive(loseText)) loseText.SetActive(false);
                Gc?.PopConfetties();
            }
            else
            {
                if (Alive(loseText)) loseText.SetActive(true);
                if (Alive(winText)) winText.SetActive(false);
            }
            // The final screen is reached through the tag's tween, so without a tag the sequence
            // ends here.
            if (!Alive(playerWinnerTagObj)) return;
            var tag = playerWinnerTagObj.transform;
            playerWinnerTagObj.SetActive(true);
            tag.localScale = Vector3.zero;
            // Step, pop and pause take a second each, so the final screen opens about three
            // seconds after ComeForward starts.
            tag.Scale(winnerTagScale, 1f).SetEase(Ease.OutElastic).SetTarget(tag).OnComplete(() => { if (Alive(this)) Invoke(nameof(ShowFinalScreen), 1f); });
        });
    }

    /// <summary>
    /// The counterpart of ComeForward for the character that stays behind; it has no callback, so
    /// the end sequence runs only from the winner.
    /// </summary>
    public void MoveBackward(Transform target)
    {
        var group = GetComponent<SortingGroup>();
        if (Alive(group)) group.sortingOrder = 0;
        var t = transform;
        Tweens.Kill(t);
        t.Move(target.localPosition, 1f).SetTarget(t);
        t.Scale(target.localScale, 1f).SetTarget(t);
    }

    public void ShowFinalScreen()
    {
        Ateliera_AudioManager.instance?.DecreaseVolume(0.5f);
        Gc?.OpenFinalScreen();
    }
}

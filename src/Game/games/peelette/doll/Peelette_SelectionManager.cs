/*
 * Carries one doll choice from card tap to dress-up. OnEnabled reads the stored state and decides
 * which handler, if any, waits for Peelette_GameManager.OnDressUpStarted. In a selection state
 * SelectedModel animates the cards, Chosen stores the index and arms the swipe, OnUpdate triggers
 * the peel, and Peelette_PeelEndEvent calls ModelDialogueStart, whose cloud leads to
 * ModelDialogueEnds and onModelSelectionFinished. Later steps read the choice back from Prefs
 * under IdKey, so it must be stored before the swipe is accepted. The doll picture is handed over
 * through the game manager's currentModelObj, which OnDressUpStarts flies to the new doll before
 * the manager destroys its own object.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The model selection of day 1 (and the boy's of day 3's second half): the player taps a doll
/// card, the others fly away and the chosen one grows in the middle; a downward swipe peels its
/// sticker off, the doll says her line, the coin bar pops in and the dress-up book brings the doll.
/// On every other day it only puts the stored doll on the book.
/// </summary>
public sealed partial class Peelette_SelectionManager : Behaviour
{
    private static Peelette_SelectionManager? instance;
    public static bool isSelectionDone;

    public event Action? onModelSelectionFinished;
    public bool checkSwipe;
    public SceneObject?[] hideObjsAfterModelSelect = [];
    public SceneObject?[] showObjsAfterModelSelect = [];
    /// <summary>
    /// Index into modelBtnsList; a negative value makes OnUpdate ignore swipes.
    /// </summary>
    public int currentSelectedModelId;
    public Transform? coinBarTr;
    /// <summary>
    /// Distance the held pointer must exceed, in the units of Input.mousePosition; exactly 100 is
    /// not enough.
    /// </summary>
    public float swipeThreshold = 100f;
    public Vector2 swipeStartPos;
    public SceneObject? handIndicator;

    /// <summary>The selection manager of the scene; logs "Is Instance Null" when there is none.</summary>
    public static Peelette_SelectionManager? Instance
    {
        get
        {
            if (!Alive(instance)) Log.Info("Is Instance Null");
            return Alive(instance) ? instance : null;
        }
    }

    /// <summary>The manager if there is one, without the log line.</summary>
    internal static Peelette_SelectionManager? Current => Alive(instance) ? instance : null;

    private static Peelette_GamePlayStates_CurrentStory StoredState =>
        (Peelette_GamePlayStates_CurrentStory)Peelette_GameManager.StoredState((int)Peelette_GameManager.gameStates);

    // the day of the state this scene plays, not the one the previous scene left behind
    private static int Day => Peelette_GameManager.DayFor((int)StoredState) ?? Peelette_GameManager.levelNum;

    /// <summary>
    /// Boy and girl choices live under separate keys, so picking the boy leaves the stored girl as
    /// she was.
    /// </summary>
    private static string IdKey => Peelette_GameManager.IsBoyState(StoredState) ? "BoyID" : "GirlID";

    /// <summary>
    /// Null when there is no live game manager; callers test for that and return early.
    /// </summary>
    private static CharacterModel? Model => Peelette_GameManager.instance is { } gm && Alive(gm) ? gm.characterModel : null;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled()
    {
        // The flag is static and outlives a scene, so without this reset an earlier choice would
        // make SelectedModel ignore the new taps.
        isSelectionDone = false;
        var state = StoredState;
        switch (state)
        {
            // The guarded case has to precede the plain Level1 case: once the completed key is 1,
            // day 1 still reports a selection start but places the stored doll directly.
            case Peelette_GamePlayStates_CurrentStory.Level1 when Prefs.GetInt(Peelette_GameManager.GameCompletedKey) == 1:
                Peelette_GameManager.OnDressUpStarted += OnDressUpStartsDirect;
                ReportSelectionStart();
                break;
            case Peelette_GamePlayStates_CurrentStory.Level1:
            case Peelette_GamePlayStates_CurrentStory.Level3_B:
                Peelette_GameManager.OnDressUpStarted += OnDressUpStarts;
                if (Alive(handIndicator)) handIndicator.SetActive(true);
                ReportSelectionStart();
                break;
            case Peelette_GamePlayStates_CurrentStory.Level12:
                // In the default story no handler is subscribed here, so this manager creates no
                // doll; other stories take the direct route.
                ObjectsBeforeModelSelection(false);
                if (Peelette_AppConstants.storyToPlay == Peelette_StoryType.DefaultStory) DesignEvents.Send("Lv" + Day + ":Activity:Start");
                else
                {
                    Peelette_GameManager.OnDressUpStarted += OnDressUpStartsDirect;
                    DesignEvents.Send("Lv" + Day + ":DressUp:Start");
                }
                break;
            // States from Level14 up, and negative ones, must be caught before the default case,
            // which would hide objects and subscribe a handler.
            case var s when (int)s >= (int)Peelette_GamePlayStates_CurrentStory.Level14 || (int)s < 0:
                break;
            default:
                ObjectsBeforeModelSelection(false);
                Peelette_GameManager.OnDressUpStarted += OnDressUpStartsDirect;
                DesignEvents.Send("Lv" + Day + ":DressUp:Start");
                break;
        }
    }

    protected override void OnDisabled()
    {
        // Both handlers are removed without asking which was added; removing one that is not
        // subscribed does nothing.
        Peelette_GameManager.OnDressUpStarted -= OnDressUpStarts;
        Peelette_GameManager.OnDressUpStarted -= OnDressUpStartsDirect;
    }

    private static void ReportSelectionStart() =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + Day, "ModelSelection", "Start");

    /// <summary>The stored doll of the day, kept inside the models there are (a missing key is the first).</summary>
    private int StoredId(int count)
    {
        // Keeps an index usable after the list shrinks: with 3 dolls, a stored 5 becomes 2 and a
        // stored -1 becomes 0. The stored value itself is not rewritten. A count of 0 also gives
        // 0, which is no valid index, so the dress-up handlers test for an empty list first.
        int id = Prefs.GetInt(IdKey);
        if (count <= 0) return 0;
        if (id < 0 || id >= count)
        {
            Log.Warning($"Peelette: stored \"{IdKey}\" {id} is not one of the {count} dolls; doll {Math.Clamp(id, 0, count - 1)} is used");
            id = Math.Clamp(id, 0, count - 1);
        }
        return id;
    }

    public void SelectedModel(int modelIndex)
    {
        if (isSelectionDone) return;
        // Set before the animations start, so a second tap during the two seconds of movement
        // cannot choose another card.
        isSelectionDone = true;
        var model = Model;
        if (model is null) return;
        // The sign flips after each card sent away, not after the chosen one or an empty slot:
        // with four cards and index 1 chosen, cards 0, 2 and 3 go to 30, -30 and 30.
        float side = 30f;
        for (int i = 0; i < model.modelBtnsList.Length; i++)
        {
            var btn = model.modelBtnsList[i];
            if (btn is null) continue;
            if (i == modelIndex)
            {
                // A for loop has one i shared by its lambdas, and by the time the tween completes
                // it equals the list length; the copy keeps the chosen index.
                int chosen = i;
                btn.Move(Vector3.zero, 2f).SetEase(Ease.InOutQuint).SetTarget(btn);
                btn.Scale(new Vector3(1.6f, 1.6f, 1.6f), 2f).SetEase(Ease.InBack).SetTarget(btn).OnComplete(() => Chosen(btn, chosen));
            }
            else
            {
                var other = btn;
                other.Scale(new Vector3(3f, 3f, 3f), 1.2f).SetEase(Ease.InBack).SetTarget(other);
                other.MoveY(side, 1.2f).SetEase(Ease.InQuint).SetTarget(other).OnComplete(() => other.sceneObject.SetActive(false));
                side = -side;
            }
        }
        ObjectsBeforeModelSelection(false);
    }

    /// <summary>
    /// Runs when the chosen card has finished growing. The index is written to Prefs first because
    /// OnUpdate, ModelDialogueStart and OnDressUpStarts read it from there through StoredId.
    /// </summary>
    private void Chosen(Transform btn, int index)
    {
        currentSelectedModelId = index;
        Prefs.SetInt(IdKey, index);
        bool boy = IdKey == "BoyID";
        DesignEvents.Send("Lv" + Day + (boy ? ":BoySelected" : ":GirlSelected") + index);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + Day, "ModelSelection", (boy ? "Boy_" : "Girl_") + index);
        ObjectsAfterModelSelction(true);
        checkSwipe = true;
        // Children are taken by position: child 1 fades out and child 2 is switched off. A card
        // with two children gets just the fade, so reordering the card's children changes what
        // disappears.
        if (btn.childCount > 1)
        {
            if (btn.GetChild(1).sceneObject.GetComponent<SpriteRenderer>() is { } pic && Alive(pic)) FadeTo(pic, 0f, 1f);
            if (btn.childCount > 2) btn.GetChild(2).sceneObject.SetActive(false);
        }
        if (btn.sceneObject.GetComponent<SpriteRenderer>() is { } own && Alive(own)) FadeTo(own, 0f, 1f);
        var card = btn.sceneObject.GetComponent<Peelette_Model_Ui_Script>();
        var gm = Peelette_GameManager.instance;
        if (Alive(card) && card.modelTr is { } doll)
        {
            // OnDressUpStarts later takes this object as the picture that flies to the book.
            if (Alive(gm)) gm.currentModelObj = doll.sceneObject;
            doll.sceneObject.SetActive(true);
            if (doll.sceneObject.GetComponent<SpriteRenderer>() is { } r && Alive(r))
            {
                // Starts fully transparent, otherwise the fade to 1 would have nothing to show.
                r.color = new Color(1, 1, 1, 0);
                FadeTo(r, 1f, 1f).OnComplete(() =>
                {
                    Log.Info("Done");
                    checkSwipe = true;
                });
            }
        }
    }

    private static Tween FadeTo(SpriteRenderer r, float alpha, float seconds) =>
        Tweens.ToAlpha(() => r.color, c => r.color = c, alpha, seconds).SetTarget(r);

    /// <summary>
    /// A press records the start point and each held frame is measured against it. The distance is
    /// the full length, not just the drop: from (300, 800) to (380, 730) is about 106 and counts,
    /// while (420, 800) is 120 away but no lower and is ignored.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!checkSwipe || Peelette_AppConstants.IsDialogueOpened) return;
        var pointer = new Vector2(Input.mousePosition.x, Input.mousePosition.y);
        if (Input.GetMouseButtonDown(0)) swipeStartPos = pointer;
        if (!Input.GetMouseButton(0)) return;
        if (Vector2.Distance(swipeStartPos, pointer) <= swipeThreshold || pointer.y >= swipeStartPos.y || currentSelectedModelId < 0) return;
        var model = Model;
        if (model is null) return;
        currentSelectedModelId = StoredId(model.modelBtnsList.Length);
        var btn = model.modelBtnsList[currentSelectedModelId];
        var card = btn is null ? null : btn.sceneObject.GetComponent<Peelette_Model_Ui_Script>();
        if (Alive(card))
        {
            // Disarmed at once, because the pointer is usually still held and the next frame would
            // trigger the peel again.
            checkSwipe = false;
            if (Peelette_AppConstants.isHaptic) VibrationBridge.Vibrate(40);
            if (Alive(card.myStickerAnimator)) card.myStickerAnimator.SetTrigger("Pull_Sticker");
            Invoke(nameof(StickPullSoundFX), 1.3f);
            card.Invoke(nameof(Peelette_Model_Ui_Script.HandHoldingAnim), 0.45f);
            var gm = Peelette_GameManager.instance;
            if (Alive(gm) && card.modelTr is { } doll) gm.currentModelObj = doll.sceneObject;
        }
        ObjectsAfterModelSelction(false);
    }

    public void StickPullSoundFX()
    {
        ObjectsAfterModelSelction(false);
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.StickerPullSound, 0.3f);
    }

    /// <summary>
    /// Reached from Peelette_PeelEndEvent when the peel animation ends. A card without a cloud
    /// object goes straight to ModelDialogueEnds, so the finish event is still raised and the flow
    /// does not stall.
    /// </summary>
    public void ModelDialogueStart()
    {
        if (Alive(handIndicator)) handIndicator.SetActive(false);
        var model = Model;
        if (model is null) return;
        var card = CardAt(model, currentSelectedModelId);
        if (Alive(card) && Alive(card.myStickerAnimator) && card.myStickerAnimator.transform.parent is { } holder) holder.sceneObject.SetActive(false);
        currentSelectedModelId = StoredId(model.modelBtnsList.Length);
        card = CardAt(model, currentSelectedModelId);
        if (Alive(card) && Alive(card.myCloudObj)) card.myCloudObj.SetActive(true);
        else ModelDialogueEnds();
    }

    /// <summary>
    /// Gives null for an index out of range, an empty slot or a card without the script, so callers
    /// need a single Alive test.
    /// </summary>
    private static Peelette_Model_Ui_Script? CardAt(CharacterModel model, int index) =>
        index >= 0 && index < model.modelBtnsList.Length && model.modelBtnsList[index] is { } b ? b.sceneObject.GetComponent<Peelette_Model_Ui_Script>() : null;

    /// <summary>
    /// Stays true for this manager's lifetime, so repeated calls to ModelDialogueEnds cannot raise
    /// the event or call UpdateCoin twice.
    /// </summary>
    private bool ended;

    public void ModelDialogueEnds()
    {
        if (ended) return;
        ended = true;
        if (coinBarTr is { } bar)
        {
            // Shrunk to zero before it is activated, so the bar does not flash at full size;
            // UpdateCoin waits until it has grown back.
            bar.localScale = Vector3.zero;
            bar.sceneObject.SetActive(true);
        }
        onModelSelectionFinished?.Invoke();
        if (coinBarTr is { } coins)
            coins.Scale(Vector3.one, 1f).SetEase(Ease.InQuint).SetTarget(coins).OnComplete(() =>
            {
                var gm = Peelette_GameManager.instance;
                if (Alive(gm)) gm.UpdateCoin(100, new Vector3(0, 1, 0));
            });
    }

    /// <summary>
    /// Raises the finish event alone, without the coin bar or the ended flag.
    /// </summary>
    public void SpawnMaleCharacter() => onModelSelectionFinished?.Invoke();

    /// <summary>
    /// Unsubscribes first, so one subscription places one doll. The real doll is created hidden to
    /// supply the target position and scale for the picture's half-second flight.
    /// </summary>
    public void OnDressUpStarts(SceneObject tempObj)
    {
        Peelette_GameManager.OnDressUpStarted -= OnDressUpStarts;
        var model = Model;
        var gm = Peelette_GameManager.instance;
        if (model is null || model.modelPrefabs.Length == 0 || !Alive(gm)) return;
        currentSelectedModelId = StoredId(model.modelPrefabs.Length);
        var doll = model.modelPrefabs[currentSelectedModelId].Create(tempObj.transform);
        gm.modelScript = doll.GetComponent<Peelette_ModelScript>();
        doll.SetActive(false);
        // Must be read before the next line replaces currentModelObj with the new doll, or the
        // picture would be lost.
        var picture = gm.currentModelObj;
        gm.currentModelObj = doll;
        if (!Alive(picture))
        {
            Arrived(doll, null);
            return;
        }
        var pt = picture.transform;
        // Detached with its world placement kept, so the picture flies from where it is seen and
        // no longer depends on its card.
        pt.SetParent(null, true);
        pt.Move(doll.transform.position, 0.5f).SetEase(Ease.OutQuad).SetTarget(pt);
        pt.Scale(doll.transform.localScale, 0.5f).SetEase(Ease.OutQuad).SetTarget(pt).OnComplete(() => Arrived(doll, picture));
    }

    /// <summary>
    /// The doll is shown before the picture is destroyed, leaving no gap between them. The static
    /// reference is cleared before the object goes, so Current gives null from then on.
    /// </summary>
    private void Arrived(SceneObject doll, SceneObject? picture)
    {
        doll.SetActive(true);
        if (coinBarTr is { } bar) bar.sceneObject.SetActive(true);
        if (Alive(picture)) Destroy(picture);
        if (ReferenceEquals(instance, this)) instance = null;
        Destroy(sceneObject);
    }

    /// <summary>
    /// With no card picture to fly, the doll appears at once, and this manager's object is kept.
    /// </summary>
    public void OnDressUpStartsDirect(SceneObject tempObj)
    {
        Peelette_GameManager.OnDressUpStarted -= OnDressUpStartsDirect;
        var model = Model;
        var gm = Peelette_GameManager.instance;
        if (model is null || model.modelPrefabs.Length == 0 || !Alive(gm)) return;
        var doll = model.modelPrefabs[StoredId(model.modelPrefabs.Length)].Create(tempObj.transform);
        gm.modelScript = doll.GetComponent<Peelette_ModelScript>();
        gm.currentModelObj = doll;
        doll.SetActive(true);
        if (coinBarTr is { } bar) bar.sceneObject.SetActive(true);
    }

    public void ObjectsBeforeModelSelection(bool active)
    {
        foreach (var o in hideObjsAfterModelSelect) if (Alive(o)) o.SetActive(active);
    }

    /// <summary>
    /// Chosen turns these on while the swipe is awaited; the swipe turns them off.
    /// </summary>
    public void ObjectsAfterModelSelction(bool active)
    {
        foreach (var o in showObjsAfterModelSelect) if (Alive(o)) o.SetActive(active);
    }
}

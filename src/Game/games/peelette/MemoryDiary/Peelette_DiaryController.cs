/*
 * Carries a day's snapshot into its story card and runs the steps that follow the story, for the
 * in-game diary and the main menu's, told apart by isGameplayDiary. In game, hooks on the game
 * manager call ShowDiary and SnapImage; from there each stage starts when the one before ends:
 * hand reach, flight, placing, fade. The end of the fade makes the card save its picture and type,
 * and the card later calls back to show the buttons and mark the next day. The stages share
 * currentStoryLevel, which cards set in their own set-up, so today's card must be enabled before
 * the hand arrives.
 */
using Glamourette.Engine;

namespace Glamourette.Game.MemoryDiary;

/// <summary>
/// The memory diary on screen. The day's diary waits hidden until the cut-scene's snapshot is
/// ready, then the big hand carries the snapshot into today's card while the diary rises in; the
/// card types its story and the next day is offered. The main menu's diary opens from closed and
/// leads to the doll house.
/// </summary>
public sealed partial class Peelette_DiaryController : Behaviour
{
    public const string MetaBtnNoticedKey = "MetaBtnNoticed";
    public const string NoCardLog = "Peelette: the memory diary has no card for day ";

    /// <summary>
    /// Cards find the diary through this to register themselves and to report a finished story, and
    /// they check it is alive first.
    /// </summary>
    public static Peelette_DiaryController? Instance;

    /// <summary>
    /// Cards fill this in their SetUp: day N goes to slot N - 1, and a live card already in the
    /// slot keeps it.
    /// </summary>
    public Peelette_StoryContainer?[] currentUnlockedStoryContainer = new Peelette_StoryContainer?[Peelette_AppConstants.totalNumOfLevels + 1];
    /// <summary>
    /// The card that receives the snapshot and the one card that accepts a tap; set by the card
    /// whose number is the current day, then moved on by UnlockNextStory.
    /// </summary>
    public Peelette_StoryContainer? currentStoryLevel;
    public Transform? diaryTransform, BottomUiBtns, DollHouseMataBtn;
    public bool isGameplayDiary;
    public SceneObject? buckleId;
    /// <summary>The diary's canvas group, faded when the doll house takes the screen.</summary>
    public CanvasGroup? diaryGroup;
    /// <summary>How much the snapshot scales while it flies into the card (the card picture's size over the snapshot's).</summary>
    public float snapshotScale = 17f;
    public int snapshotSortingOrder = 300;

    private Transform? flyingSnapshot;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnEnabled()
    {
        // The main menu's diary takes no snapshot, so it neither hides itself nor registers the
        // hooks.
        if (!isGameplayDiary) return;
        Show(BottomUiBtns, false);
        Show(DollHouseMataBtn, false);
        Show(diaryTransform, false);
        Peelette_GameManager.OnStoryPlacementStarts += ShowDiary;
        // A plain assignment, unlike the event above: one handler at a time, and the last diary
        // enabled holds it.
        Peelette_GameManager.SnapImageToDiary = SnapImage;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so this needs no isGameplayDiary
        // check.
        Peelette_GameManager.OnStoryPlacementStarts -= ShowDiary;
        // Delegates compare by target and method, so this clears the hook only while it still
        // points at this diary.
        if (Peelette_GameManager.SnapImageToDiary == SnapImage) Peelette_GameManager.SnapImageToDiary = null;
    }

    public void ShowDiary() => Show(diaryTransform, true);

    // ---- the snapshot flies into today's card -----------------------------------------------

    public void SnapImage(Transform? snapshot)
    {
        var hand = Peelette_BigHandManager.instance;
        if (snapshot is null || !Alive(snapshot))
        {
            Log.Warning("Peelette: no snapshot for the memory diary");
            return;
        }
        flyingSnapshot = snapshot;
        var r = snapshot.sceneObject.GetComponent<SpriteRenderer>();
        if (Alive(r))
        {
            // The snapshot is made visible, opaque and high in the sorting order before the hand
            // moves, so it shows above sprites of a lower order during the flight.
            r.enabled = true;
            r.sortingOrder = snapshotSortingOrder;
            r.color = Color.white;
        }
        snapshot.sceneObject.SetActive(true);
        var point = snapshot.position + new Vector3(-4f, 3.7f, 0f);
        // With no hand in the scene the next stage is called directly; otherwise the story would
        // never reach its card.
        if (Alive(hand)) hand.HandIn(point, () => OnHandReachedSnapshot(snapshot));
        else OnHandReachedSnapshot(snapshot);
    }

    private void OnHandReachedSnapshot(Transform snapshot)
    {
        // The hand takes time to arrive, and the snapshot may have been destroyed meanwhile.
        if (!Alive(snapshot)) return;
        var card = currentStoryLevel;
        var picture = Alive(card) && Alive(card.storyImgContainer) ? card.storyImgContainer.transform : null;
        if (picture is null)
        {
            Log.Warning(NoCardLog + Peelette_GameManager.levelNum);
            snapshot.sceneObject.SetActive(false);
            return;
        }
        // One duration drives the diary's rise, the flight and the scaling, so they end together
        // and match the walking sound.
        float walk = Peelette_CutSceneMoves.Length(s => s.WalkingSound, 2f);
        var hand = Peelette_BigHandManager.instance;
        if (Alive(hand))
        {
            // Parenting the hand to the snapshot makes it ride along without a tween of its own;
            // its sprites sort 10 above, 310 against 300 by default.
            hand.transform.SetParent(snapshot, true);
            hand.HandHoldAnim();
            var sr = hand.GetComponentsInChildren<SpriteRenderer>(true);
            foreach (var s in sr) s.sortingOrder = snapshotSortingOrder + 10;
        }
        if (diaryTransform is not null)
            diaryTransform.Move(new Vector3(0, 0, diaryTransform.position.z), walk).SetEase(Ease.InBack).SetTarget(diaryTransform);
        // Keeping the world position avoids a jump, and the local move to zero then ends on the
        // picture's own origin. FitScale must come after this, since local scale depends on the
        // parent.
        snapshot.SetParent(picture, true);
        var target = FitScale(snapshot, picture);
        snapshot.LocalMove(Vector3.zero, walk).SetEase(Ease.InBack).SetTarget(snapshot);
        snapshot.Scale(target, walk).SetEase(Ease.InBack).SetTarget(snapshot).OnComplete(() => OnSnapshotPlaced(snapshot));
        Peelette_CutSceneMoves.Play(s => s.WalkingSound);
    }

    /// <summary>The local scale at which the snapshot covers the card's picture.</summary>
    private Vector3 FitScale(Transform snapshot, Transform picture)
    {
        var r = snapshot.sceneObject.GetComponent<SpriteRenderer>();
        if (picture is RectTransform rt && Alive(r) && r.sprite is { } sprite && sprite.bounds.size.x > 0)
        {
            // Width alone decides the scale: a card picture 360 wide and a sprite 18 wide give 20
            // on both axes, so the sprite keeps its proportions.
            float s = rt.rect.width / sprite.bounds.size.x;
            return new Vector3(s, s, 1f);
        }
        return snapshot.localScale * snapshotScale;
    }

    private void OnSnapshotPlaced(Transform snapshot)
    {
        var card = currentStoryLevel;
        var r = snapshot.sceneObject.GetComponent<SpriteRenderer>();
        // The card takes the sprite before the snapshot fades, so the same picture remains
        // underneath. SavePicture later reads it from here.
        if (Alive(card) && Alive(card.storyImgContainer) && Alive(r) && r.sprite is { } sprite) card.storyImgContainer.sprite = sprite;
        Peelette_CutSceneMoves.Play(s => s.storyPlaced);
        if (Alive(card)) card.ReadyCurrentStory();
        var hand = Peelette_BigHandManager.instance;
        if (Alive(hand))
        {
            hand.HandReleaseAnim();
            // it lets go of the photo and leaves by itself
            hand.transform.SetParent(null, true);
            // The hand was detached first; still a child, it would vanish when the faded snapshot
            // is deactivated.
            hand.HandOut(0.2f);
        }
        if (Alive(r))
            Tweens.ToAlpha(() => r.color, c => r.color = c, 0f, 1f).SetTarget(snapshot).OnComplete(() => OnSnapshotFaded(snapshot));
        else OnSnapshotFaded(snapshot);
    }

    private void OnSnapshotFaded(Transform snapshot)
    {
        int day = Peelette_GameManager.levelNum;
        DesignEvents.Send("Lv" + day + ":EndCardPlacing_Complete");
        if (Alive(snapshot)) snapshot.sceneObject.SetActive(false);
        DesignEvents.Send("Lv" + day + ":DiaryText_Start");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + day, "MemoryBook", "Start");
        var card = currentStoryLevel;
        // Saves the picture and starts the typing, whose completion leads back to
        // UnlockNextStoryLater.
        if (Alive(card)) card.IsPlayedThisLevel();
        DesignEvents.Progression(Platform.ProgressionStatus.Complete, "Lv" + day);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + day, "Complete");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Complete_Funnel", "Lvl_" + day);
    }

    // ---- after a story ----------------------------------------------------------------------

    private int unlockingStoryNum;
    private Peelette_StoryContainer? unlockingCard;

    public void UnlockNextStoryLater(Peelette_StoryContainer card)
    {
        // Invoke by name passes no arguments, so the number and card wait in fields; a second call
        // within the second overwrites them.
        unlockingStoryNum = card.storyNum;
        unlockingCard = card;
        Invoke(nameof(UnlockNextStory), 1f);
    }

    /// <summary>
    /// The following day's card is marked new (the slot of a card's number holds the next day's
    /// card); after the last day the count starts again from the first day's number, so the second
    /// day's card is the one marked.
    /// </summary>
    public void UnlockNextStory()
    {
        int day = Peelette_GameManager.levelNum;
        // After day 3 slot 3 holds day 4's card; after the last day slot 1 holds day 2's.
        int slot = day >= Peelette_AppConstants.totalNumOfLevels ? 1 : unlockingStoryNum;
        var next = slot >= 0 && slot < currentUnlockedStoryContainer.Length ? currentUnlockedStoryContainer[slot] : null;
        // An empty slot falls back to the finished card, if it is still alive, and
        // currentStoryLevel stays as it was.
        if (Alive(next))
        {
            next.NewLook();
            currentStoryLevel = next;
        }
        else if (Alive(unlockingCard)) unlockingCard.NewLook();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + day, "MemoryBook", "Complete");
    }

    public void OfferRatingLater() => Invoke(nameof(OfferRating), 1f);

    public void OfferRating()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm)) gm.ShowRatePanel();
    }

    // ---- buttons ------------------------------------------------------------------------------

    public void ShowNexTBtnn()
    {
        // The buttons hidden in OnEnabled return here, once a card's story is complete.
        if (isGameplayDiary) Show(BottomUiBtns, true);
    }

    /// <summary>Marks the first played story; the doll house is offered from the main menu's diary only.</summary>
    public void ShowDollHouseMetaBtn()
    {
        if (Prefs.GetInt(Peelette_StoryContainer.FirstTimeKey) != 1) Prefs.SetInt(Peelette_StoryContainer.FirstTimeKey, 1);
    }

    /// <summary>The doll-house button: the diary steps aside and the house comes in.</summary>
    public void MetaBtn()
    {
        // Ignores presses while the house is moving; the tweens below clear the flag when they
        // finish.
        if (Peelette_DollHouseMetaManager.isDollHouseMoving) return;
        var house = Peelette_DollHouseMetaManager.Instance;
        Peelette_CutSceneMoves.Play(s => s.NextBtn);
        if (isGameplayDiary)
        {
            // Slides the diary sideways out of view; MoveDiaryIn brings it back to local zero.
            if (diaryTransform is not null) diaryTransform.LocalMove(new Vector3(1815, 0, 0), 1f).SetTarget(diaryTransform);
            if (DollHouseMataBtn is { childCount: > 0 } b)
            {
                var face = b.GetChild(0);
                face.Scale(Vector3.zero, 1f).SetTarget(face).OnComplete(() =>
                {
                    Peelette_DollHouseMetaManager.isDollHouseMoving = false;
                    if (Alive(face)) face.sceneObject.SetActive(false);
                });
            }
            if (Alive(house)) house.OpenDoolHouse(1f);
        }
        else
        {
            if (Alive(house)) house.OpenDoolHouse(0.7f);
            Show(BottomUiBtns, false);
            Show(DollHouseMataBtn, false);
            // The menu's diary fades in place instead of sliding, in the same 0.7 seconds as the
            // house's opening.
            if (Alive(diaryGroup))
                Tweens.To(() => diaryGroup.alpha, a => diaryGroup.alpha = a, 0f, 0.7f).SetTarget(diaryGroup)
                    .OnComplete(() => Peelette_DollHouseMetaManager.isDollHouseMoving = false);
            FadeBuckle(0f, 0.7f);
        }
        if (Prefs.GetInt(MetaBtnNoticedKey) == 0) Prefs.SetInt(MetaBtnNoticedKey, 1);
        Peelette_CutSceneMoves.Play(s => s.PanelOutSound);
    }

    /// <summary>The doll house closed: the diary comes back.</summary>
    public void MoveDiaryIn()
    {
        if (isGameplayDiary)
        {
            if (diaryTransform is not null) diaryTransform.LocalMove(Vector3.zero, 1f).SetTarget(diaryTransform);
            return;
        }
        Show(BottomUiBtns, true);
        Show(DollHouseMataBtn, true);
        if (Alive(diaryGroup)) Tweens.To(() => diaryGroup.alpha, a => diaryGroup.alpha = a, 1f, 1f).SetTarget(diaryGroup);
        FadeBuckle(1f, 1f);
        Show(diaryTransform, true);
    }

    private void FadeBuckle(float alpha, float seconds)
    {
        // A missing buckle, or one without children, is skipped; the image faded is on its first
        // child.
        if (!Alive(buckleId) || buckleId.transform.childCount == 0) return;
        var g = buckleId.transform.GetChild(0).sceneObject.GetComponent<Image>();
        if (Alive(g)) Tweens.ToAlpha(() => g.color, c => g.color = c, alpha, seconds).SetTarget(g);
    }

    private static void Show(Transform? t, bool on)
    {
        // Scene references may be unset or already destroyed, so callers can pass them unchecked.
        if (t is not null && Alive(t)) t.sceneObject.SetActive(on);
    }
}

/*
 * Runs the single doll house that is carried from scene to scene: sliding it in and out, zooming
 * into a room and showing the room panel. EnterRoom sends the house picture to the room's marker,
 * opens the panel and then raises OnRoomSelected, to which the option buttons answer; ExitRoom
 * zooms back and closes the panel a little later. currentSelectedRoomType is Rooms.Exit while no
 * room is entered, and that value decides whether entering or leaving is allowed. The static
 * fields are shared with the room and option scripts. Movements are tweens tagged with their
 * target, so that Park can stop them when the main menu is left.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll house of the main menu ("Meta Room", kept for the visit, one of it): it slides in from
/// the diary, zooms into a room, opens the room's panel of tabs and options, and slides away again.
/// Outside the main menu it stays parked and hidden.
/// </summary>
public sealed partial class Peelette_DollHouseMetaManager : Behaviour
{
    public const string ObjectName = "Meta Room";
    public const string HandIndicatorKey = "HandIndicatorShown";
    public static readonly Vector3 ParkedPosition = new(-2470f, 0f, 0f);

    public static Peelette_DollHouseMetaManager? Instance;
    public static Peelette_RoomScript? currentSelectedRoom;
    public static int currentTabIndex;
    public static bool isChecked;
    public static bool isDollHouseMoving;
    /// <summary>
    /// EnterRoom replaces the array with a fresh one, so read it through this field and do not hold
    /// on to a reference.
    /// </summary>
    public static int[] selectedOptionIndexForTabs = new int[8];
    /// <summary>
    /// Being static, the event keeps its listeners alive; they have to unsubscribe when they are
    /// disabled.
    /// </summary>
    public static event Action? OnRoomSelected;
    public static event Action? OnTabChanged;

    public Rooms currentSelectedRoomType = Rooms.Exit;
    /// <summary>
    /// Indexed by the numeric value of Rooms; the builder fills it with the hidden zoom markers.
    /// </summary>
    public Transform?[] roomsPositions = new Transform?[4];
    public Transform? mainRoomTr, dollHouseNormalTr, roomHandIndicator, doneBtnTr;
    public SceneObject? roomUi, DollHouseObj, uiHandIndicator, dollHouseCloseBtn;
    public bool isBtnShown;
    public int doneBtnShowingcount = 3;

    protected override void OnWake()
    {
        if (Alive(Instance) && !ReferenceEquals(Instance, this))
        {
            // the house is kept for the visit: a second one (the menu built again) goes at once
            Log.Info("Peelette: the doll house already exists; the new copy is removed");
            // Returning before the lines below leaves Instance pointing at the first house.
            Destroy(sceneObject);
            return;
        }
        Instance = this;
        KeepAcrossScenes(sceneObject);
        selectedOptionIndexForTabs = new int[8];
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    /// <summary>Leaving the main menu parks the house out of view, with its panel shut.</summary>
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.name == PeeletteScenes.MainMenu) return;
        Park();
    }

    public void Park()
    {
        // Running slides and zooms are stopped first, since they would otherwise go on moving the
        // house after it has been put in place. The moving flag is cleared here and not left to a
        // slide's completion callback.
        KillTweens();
        isDollHouseMoving = false;
        currentSelectedRoomType = Rooms.Exit;
        if (Alive(DollHouseObj))
        {
            DollHouseObj.transform.localPosition = ParkedPosition;
            DollHouseObj.SetActive(false);
        }
        if (Alive(roomUi)) roomUi.SetActive(false);
        if (mainRoomTr is not null && dollHouseNormalTr is not null)
        {
            // The zoom is undone at once and without a tween, so the next visit starts from the
            // whole house.
            mainRoomTr.localPosition = dollHouseNormalTr.localPosition;
            mainRoomTr.localScale = dollHouseNormalTr.localScale;
        }
        if (Alive(dollHouseCloseBtn)) dollHouseCloseBtn.SetActive(true);
    }

    /// <summary>
    /// Finds tweens by their target, so a new tween on these transforms needs SetTarget with the
    /// same transform to be stopped here.
    /// </summary>
    private void KillTweens()
    {
        if (DollHouseObj is not null) Tweens.Kill(DollHouseObj.transform);
        if (mainRoomTr is not null) Tweens.Kill(mainRoomTr);
    }

    // ---- the house --------------------------------------------------------------------------

    public void OpenDoolHouse(float timedur)
    {
        if (!Alive(DollHouseObj)) return;
        // Set for the length of the slide; CloseDollHouse refuses to start until the completion
        // callback clears it.
        isDollHouseMoving = true;
        DollHouseObj.SetActive(true);
        var t = DollHouseObj.transform;
        t.LocalMove(Vector3.zero, timedur).SetTarget(t).OnComplete(() => isDollHouseMoving = false);
    }

    public void CloseDollHouse()
    {
        if (isDollHouseMoving || !Alive(DollHouseObj)) return;
        isDollHouseMoving = true;
        Peelette_CutSceneMoves.Play(s => s.NextBtn);
        var diary = MemoryDiary.Peelette_DiaryController.Instance;
        if (Alive(diary)) diary.MoveDiaryIn();
        var t = DollHouseObj.transform;
        // The house stays active while it slides, so that it can be seen leaving, and is hidden
        // only on arrival.
        t.LocalMove(ParkedPosition, 1f).SetTarget(t).OnComplete(() =>
        {
            isDollHouseMoving = false;
            if (Alive(DollHouseObj)) DollHouseObj.SetActive(false);
        });
    }

    // ---- rooms ------------------------------------------------------------------------------

    public void EnterRoom(int roomId)
    {
        // Ignores a click while a room is already entered and any number outside the marker array:
        // with four slots, -1 and 4 are both refused.
        if (currentSelectedRoomType != Rooms.Exit || roomId < 0 || roomId >= roomsPositions.Length) return;
        Peelette_CutSceneMoves.Play(s => s.PanelInSound);
        if (roomHandIndicator is not null && Alive(roomHandIndicator))
        {
            var hint = roomHandIndicator;
            hint.Scale(Vector3.zero, 1f).SetTarget(hint).OnComplete(() =>
            {
                if (Alive(hint)) hint.sceneObject.SetActive(false);
            });
        }
        if (Alive(dollHouseCloseBtn)) dollHouseCloseBtn.SetActive(false);
        selectedOptionIndexForTabs = new int[8];
        if (Alive(roomUi)) roomUi.SetActive(false);
        if (roomsPositions[roomId] is { } marker && mainRoomTr is not null)
        {
            var p = marker.localPosition;
            var s = marker.localScale;
            mainRoomTr.LocalMove(new Vector3(p.x, p.y, 0), 1f).SetTarget(mainRoomTr);
            mainRoomTr.Scale(new Vector3(s.x, s.y, 0), 1f).SetTarget(mainRoomTr);
        }
        // Must be set before the event below, because the options build their storage keys from
        // it.
        currentSelectedRoomType = (Rooms)roomId;
        if (Alive(roomUi))
        {
            var ui = roomUi.transform;
            // Stops the closing animation of a room left just before, whose end would otherwise
            // work against the panel now opening.
            Tweens.Kill(ui);
            ui.localScale = new Vector3(1.3f, 1.3f, 0);
            // The options subscribe to OnRoomSelected only while enabled, so the panel has to be
            // active before the event is raised.
            roomUi.SetActive(true);
            var group = roomUi.GetComponent<CanvasGroup>();
            if (Alive(group))
            {
                Tweens.Kill(group);
                group.alpha = 0f;
                Tweens.To(() => group.alpha, a => group.alpha = a, 1f, 0.5f).SetTarget(group);
            }
            ui.Scale(new Vector3(1f, 1f, 0), 1f).SetTarget(ui);
        }
        // ExitRoom schedules the closing 0.7 seconds ahead. Entering another room within that time
        // must cancel it, or it would fade out the new room's panel.
        CancelInvoke(nameof(CloseRoomUi));
        Invoke(nameof(ShowUiHandIndicator), 1f);
        OnRoomSelected?.Invoke();
    }

    public void ExitRoom()
    {
        if (currentSelectedRoomType == Rooms.Exit) return;
        Peelette_CutSceneMoves.Play(s => s.PanelInSound);
        // The closing starts at 0.7 seconds and fades for 0.5, so the panel is gone at about 1.2
        // seconds, shortly after the one-second zoom has ended.
        Invoke(nameof(CloseRoomUi), 0.7f);
        if (mainRoomTr is not null && dollHouseNormalTr is not null)
        {
            var p = dollHouseNormalTr.localPosition;
            var s = dollHouseNormalTr.localScale;
            mainRoomTr.LocalMove(new Vector3(p.x, p.y, 0), 1f).SetTarget(mainRoomTr);
            mainRoomTr.Scale(new Vector3(s.x, s.y, 0), 1f).SetTarget(mainRoomTr);
        }
        // Changed at once and not when the zoom ends, so a second press on Back or Done does
        // nothing.
        currentSelectedRoomType = Rooms.Exit;
        if (Alive(dollHouseCloseBtn)) dollHouseCloseBtn.SetActive(true);
        if (Alive(uiHandIndicator)) uiHandIndicator.SetActive(false);
    }

    public void CloseRoomUi()
    {
        if (!Alive(roomUi)) return;
        var ui = roomUi.transform;
        ui.Scale(new Vector3(1.3f, 1.3f, 0), 1f).SetTarget(ui);
        var group = roomUi.GetComponent<CanvasGroup>();
        void Done()
        {
            GameAds.Interstitial("MetaRoom_Exit");
            // a room entered again meanwhile keeps its panel
            if (Alive(roomUi) && currentSelectedRoomType == Rooms.Exit) roomUi.SetActive(false);
        }
        if (Alive(group)) Tweens.To(() => group.alpha, a => group.alpha = a, 0f, 0.5f).SetTarget(group).OnComplete(Done);
        else Done();
    }

    public void ShowUiHandIndicator()
    {
        if (!Alive(uiHandIndicator)) return;
        // Called a second after entering, by which time the room may have been left, so that is
        // checked again. The stored key becomes 1 with the first option chosen, and the hint stays
        // away from then on.
        uiHandIndicator.SetActive(Prefs.GetInt(HandIndicatorKey) == 0 && currentSelectedRoomType != Rooms.Exit);
    }

    /// <summary>Counts the confirmations; the done button comes with the fourth, once.</summary>
    public void ShowDoneBtn()
    {
        // Starting from 3, the first three calls count down to 0 and return; the fourth gets past
        // this test and shows the button.
        if (doneBtnShowingcount > 0)
        {
            doneBtnShowingcount--;
            return;
        }
        if (isBtnShown || doneBtnTr is null) return;
        doneBtnShowingcount = 1;
        isBtnShown = true;
        // The built size is remembered before the scale is set to zero, as it is the size the
        // button grows back to.
        var size = doneBtnTr.localScale;
        doneBtnTr.localScale = Vector3.zero;
        doneBtnTr.sceneObject.SetActive(true);
        doneBtnTr.Scale(new Vector3(size.x, size.y, 0), 1f).SetEase(Ease.OutBack).SetTarget(doneBtnTr);
    }

    /// <summary>
    /// An event can be raised only from inside its own class, so other scripts announce a tab
    /// change through this method.
    /// </summary>
    public static void RaiseTabChanged() => OnTabChanged?.Invoke();
}

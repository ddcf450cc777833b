/*
 * Plays the reward chest that can follow a dress-up. OnEnabled subscribes to
 * Peelette_GameManager.OnDressUpCompleted, whose call blanks the screen and goes on to
 * DisplayRewardScreen, which picks a sprite from levelNum and grows the first child. From there
 * one stage starts the next: the end of the fade-in calls Open, Open schedules UnlockLocks, and
 * that leads to IsOpenedChest, without which Close does nothing. Static flags remember which
 * rewards were shown, while two instance flags keep Open and Close from running twice.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The chest after the dress-up of story days 3, 4 and 5: it grows in, opens by itself (or on a tap),
/// lifts out the make-up opened that day (eye shadow, lashes, lenses), springs its locks and waits
/// for a tap to continue. Each reward shows once a run; the second halves of the two-scene days have none.
/// </summary>
public sealed partial class UnlockItemScript : Behaviour
{
    public enum RewardType
    {
        EyeLash = 0,
        EyeLens = 1,
        EyeShade = 2,
    }

    /// <summary>
    /// Static, so they outlive one chest object: a chest made later in the same run still knows
    /// what was shown.
    /// </summary>
    public static bool shownEyeShades, shownEyeLashes, shownEyeLens;

    public CanvasGroup? mainCanvasGroup, tapToContinueText, boxTr, boxLidTr, boxBaseFront, boxInsideLayer, lockedPanelHud;
    public Transform? rotatingGlow, unlockedItemTr, unlockedItemTargetTr, openedLocks, closedLocks;
    public Sprite? eyeLash, eyeShade, eyeLens;
    public Image[] rewardItemUnlockedImgs = [];
    public Peelette_TubeAndTissueDragController? tubeController;
    public RewardType rewardType;
    public float screenShowDuration = 1f;
    public bool IsOpenedChest, clickedOnChestPanel, isClickedContinueAlready;

    /// <summary>
    /// Remembers whether OnEnabled really subscribed. OnDisabled goes by this and not by BState,
    /// whose answer may have changed in between.
    /// </summary>
    private bool listening;

    private static bool BState => Peelette_GameManager.IsBState(Peelette_GameManager.gameStates);

    protected override void OnEnabled()
    {
        if (BState) return;
        Peelette_GameManager.OnDressUpCompleted += ShowRewardChestScreen;
        listening = true;
        // The growth takes two thirds of the length returned, so 3 seconds gives 2.
        screenShowDuration = Peelette_CutSceneMoves.Length(s => s.VipDressUnlocked, 1.5f) / 1.5f;
    }

    protected override void OnDisabled()
    {
        if (!listening) return;
        listening = false;
        Peelette_GameManager.OnDressUpCompleted -= ShowRewardChestScreen;
    }

    /// <summary>
    /// Looked up by position, so the screen has to stay the first child; without children this is
    /// null and callers skip it.
    /// </summary>
    private Transform? Screen => transform.childCount > 0 ? transform.GetChild(0) : null;

    public void ShowRewardChestScreen()
    {
        // Blanked before the day is checked, so on a day without a reward, or with one already
        // shown, the group stays invisible.
        if (Alive(mainCanvasGroup)) mainCanvasGroup.alpha = 0f;
        if (Alive(tapToContinueText)) tapToContinueText.alpha = 0f;
        DisplayRewardScreen();
    }

    public void DisplayRewardScreen()
    {
        Sprite? sprite;
        switch (Peelette_GameManager.levelNum)
        {
            case 3:
                // The flag is tested and set before anything moves, so a second event returns here
                // and cannot restart the animation.
                if (shownEyeShades) return;
                shownEyeShades = true;
                (rewardType, sprite) = (RewardType.EyeShade, eyeShade);
                break;
            case 4:
                if (shownEyeLashes) return;
                shownEyeLashes = true;
                (rewardType, sprite) = (RewardType.EyeLash, eyeLash);
                break;
            case 5:
                if (shownEyeLens) return;
                shownEyeLens = true;
                (rewardType, sprite) = (RewardType.EyeLens, eyeLens);
                break;
            default:
                return;
        }
        foreach (var img in rewardItemUnlockedImgs)
            if (Alive(img)) img.sprite = sprite;
        if (Screen is { } screen && Alive(screen))
        {
            screen.sceneObject.SetActive(true);
            screen.localScale = Vector3.one * 0.3f;
            screen.Scale(Vector3.one, screenShowDuration).SetEase(Ease.Linear).SetTarget(screen);
        }
        // The opening hangs on this group's fade; without the group the method ends here and does
        // not call Open.
        if (!Alive(mainCanvasGroup)) return;
        var group = mainCanvasGroup;
        // The delay comes on top of the fade: with screenShowDuration at 1, the sound, the task
        // update and Open come after about 2.2 seconds.
        Fade(group, 1f, screenShowDuration).SetDelay(1.2f).OnComplete(() =>
        {
            Peelette_CutSceneMoves.Play(s => s.VipDressUnlocked);
            Peelette_GameManager.OnTaskUpdated?.Invoke();
            Open();
        });
    }

    /// <summary>Opens the chest (once): the lid goes, the reward rises out and the locks spring.</summary>
    public void Open()
    {
        // The end of the fade and a tap can both get here; the first one wins, so the tweens and
        // the scheduled UnlockLocks are not doubled.
        if (clickedOnChestPanel) return;
        clickedOnChestPanel = true;
        if (rotatingGlow is { } glow && Alive(glow))
        {
            glow.Rotate(new Vector3(0, 0, 360), 20f, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental).SetRelative().SetTarget(glow);
            glow.sceneObject.SetActive(false);
        }
        if (Alive(boxTr))
        {
            boxTr.sceneObject.SetActive(true);
            Fade(boxTr, 0.36f, 1f);
        }
        if (Alive(boxLidTr))
        {
            boxLidTr.sceneObject.SetActive(false);
            Fade(boxLidTr, 0f, 1f);
        }
        // With no item or target the rise is skipped but the locks are still scheduled, because
        // Close depends on the flag that UnlockLocks leads to.
        if (unlockedItemTr is not { } item || !Alive(item) || unlockedItemTargetTr is not { } target || !Alive(target))
        {
            Invoke(nameof(UnlockLocks), 2f);
            return;
        }
        // Kept for both stages: the item first takes the target's scale, then 1.5 times it, so 0.8
        // becomes 1.2.
        var targetScale = target.localScale;
        item.Scale(targetScale, 0.5f).SetEase(Ease.InOutQuint).SetTarget(item);
        item.Move(target.position, 0.5f).SetEase(Ease.InOutQuint).SetTarget(item).OnComplete(() =>
        {
            item.Scale(targetScale * 1.5f, 2f).SetEase(Ease.InOutQuint).SetTarget(item);
            item.Move(ScreenMiddle, 2f).SetEase(Ease.InOutQuint).SetTarget(item);
            if (Alive(boxBaseFront)) Fade(boxBaseFront, 0f, 1f);
            if (Alive(boxInsideLayer)) Fade(boxInsideLayer, 0f, 1f);
            // Two seconds matches the second move, so the locks spring as the reward settles,
            // about 2.5 seconds after Open.
            Invoke(nameof(UnlockLocks), 2f);
        });
    }

    public void UnlockLocks()
    {
        Peelette_CutSceneMoves.Play(s => s.lockOpen);
        Peelette_CutSceneMoves.Show(openedLocks, true);
        Peelette_CutSceneMoves.Show(closedLocks, false);
        // Without the panel a plain half-second delay stands in, so the completion step below runs
        // either way.
        Tween? hud = Alive(lockedPanelHud) ? Fade(lockedPanelHud, 0f, 1f).SetDelay(0.5f) : Tweens.Delay(0.5f).SetTarget(this);
        hud.OnComplete(() =>
        {
            // The flag turns true after the prompt has fully faded in, so an earlier tap is
            // ignored by Close.
            if (Alive(tapToContinueText)) Fade(tapToContinueText, 1f, 1f).OnComplete(() => IsOpenedChest = true);
            else IsOpenedChest = true;
        });
    }

    /// <summary>The tap to continue, once the chest is open: the screen fades away and the tube's hint comes.</summary>
    public void Close()
    {
        if (!IsOpenedChest || isClickedContinueAlready) return;
        isClickedContinueAlready = true;
        Peelette_CutSceneMoves.Play(s => s.NextBtn);
        if (Alive(tapToContinueText)) Fade(tapToContinueText, 0f, 0.5f);
        // Runs when the fade-out ends, or at once without a group; the screen is hidden last, once
        // it can no longer be seen.
        void Done()
        {
            if (Alive(tubeController)) tubeController.ShowIndicator();
            Peelette_GameManager.OnTaskUpdated?.Invoke();
            Peelette_CutSceneMoves.Show(Screen, false);
        }
        if (Alive(mainCanvasGroup)) Fade(mainCanvasGroup, 0f, 1f).OnComplete(Done);
        else Done();
    }

    /// <summary>The middle of the screen: where the reward settles (the authored camera's origin).</summary>
    private Vector3 ScreenMiddle => transform is RectTransform rt ? rt.position : Vector3.zero;

    private static Tween<float> Fade(CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(() => group.alpha, a => group.alpha = a, alpha, seconds).SetTarget(group);
}

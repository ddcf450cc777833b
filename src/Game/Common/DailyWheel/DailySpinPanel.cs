using Glamourette.Engine;
using Glamourette.Game.MyFunctions;

namespace Glamourette.Game;

/// <summary>
/// The daily spin panel: its spin and extra-spin buttons with their pulses, the prize wheel inside
/// it, the shared coin count a spin raises and the reward, failed and missed popups. A game's panel
/// gives its reward categories (slot to lock list), how an item is unlocked and which reward
/// notification follows.
/// </summary>
public abstract partial class DailySpinPanel<TSelf> : Behaviour where TSelf : DailySpinPanel<TSelf>
{
    public static TSelf? Instance;

    /// <summary>Prize of the last spin.</summary>
    public static int rewardedCoins;

    /// <summary>A spin was asked for.</summary>
    public static bool spinNow;

    /// <summary>A spin has ended and its result waits to be shown.</summary>
    public static bool showResult;

    /// <summary>An extra spin waits for its rewarded video.</summary>
    public static bool IsExtraSpin;

    public Button? spinBttn;
    public Button? extraSpinBttn;
    public Tween? spinbtn;
    public Tween? extraspinbtn;
    public bool canSpin = true;
    public bool hasSpinned;
    public SceneObject? coinsParticles;
    public SceneObject? dailyGiftPanel;
    public SceneObject? watchVideoDialogue;
    public SceneObject? closeButton;
    public SceneObject? RewardPanel;
    public SceneObject? RewardFailedPanel;
    public SceneObject? MissedPanel;
    public SpinWheel? spinwheel;
    public AudioSource? spinWheel;
    public Image? UnlockItemSprite;

    /// <summary>The category of a rewarded slot: its log text, its lock list index and the item pictures (entry n - 1 for item n).</summary>
    public readonly record struct RewardCategory(string Log, int Index, IReadOnlyList<Sprite?> Sprites);

    /// <summary>The slot's category, or none for slots that give coins only.</summary>
    protected abstract RewardCategory? CategoryOf(int slot);

    /// <summary>Opens the first locked item of a category and saves it; the item's index, or -1 when none is locked.</summary>
    public abstract int UnlockRandomItem(int category);

    /// <summary>Tells the item lists that a reward was given.</summary>
    protected abstract void RaiseRewardEarned();

    /// <summary>Asks the spin button's timer for a fresh cool-down.</summary>
    protected abstract void StartCooldown();

    protected override void OnWake() => Instance = (TSelf)this;

    protected override void OnStart()
    {
        if (Alive(spinwheel))
        {
            spinwheel.Spun += OnWheelStopped;
            spinwheel.onSpinReward += GetReward;
        }
        else Log.Warning($"{GetType().Name}: no wheel to spin");
    }

    protected override void OnDestroyed()
    {
        if (!Alive(spinwheel)) return;
        spinwheel.Spun -= OnWheelStopped;
        spinwheel.onSpinReward -= GetReward;
    }

    private void OnWheelStopped(int slot, int prize)
    {
        rewardedCoins = prize;
        showResult = true;
        SpinStopped(slot, prize);
    }

    /// <summary>A spin has stopped on a slot with its coin prize, just before its reward is given.</summary>
    protected virtual void SpinStopped(int slot, int prize) { }

    /// <summary>The last spin's result is no longer shown: the panel opened again or a new spin started.</summary>
    protected virtual void ResultCleared() { }

    protected override void OnEnabled()
    {
        SetInteractable(spinBttn, true);
        SetInteractable(extraSpinBttn, true);
        Show(spinBttn, true);
        Show(extraSpinBttn, false);
        spinbtn = Pulse(spinBttn, spinbtn);
        extraspinbtn = Pulse(extraSpinBttn, extraspinbtn);
        hasSpinned = false;
        spinNow = false;
        canSpin = MyPrefsValues.GetCanSpin();
        ResultCleared();
    }

    protected override void OnDisabled()
    {
        spinbtn?.Kill();
        extraspinbtn?.Kill();
    }

    protected override void OnUpdate()
    {
        if (spinNow && canSpin)
        {
            MyPrefsValues.SetCanSpin(0);
            SpinWheel.startSpin = true;
            SetInteractable(spinBttn, false);
            canSpin = false;
        }
        if (showResult)
        {
            ShowGivenNumber();
            showResult = false;
        }
    }

    /// <summary>The panel's spin button.</summary>
    public void SpinBttn()
    {
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "SpinUsed");
        if (Alive(spinWheel)) spinWheel.Play();
        canSpin = true;
        spinNow = true;
        StartCooldown();
        spinbtn?.Kill();
        Show(extraSpinBttn, false);
        ResultCleared();
    }

    /// <summary>A finished spin: the coin burst, the extra-spin offer and the prize added to the shared coins.</summary>
    public void ShowGivenNumber()
    {
        if (Alive(coinsParticles)) coinsParticles.SetActive(true);
        ScaleSpinExtraBtn();
        MyPrefsValues.SetCoins(MyPrefsValues.GetCoins() + rewardedCoins);
        canSpin = false;
        SpinWheel.spinning = false;
        hasSpinned = true;
    }

    /// <summary>The reward of a slot: failed for 0, the first locked item of the slot's category otherwise.</summary>
    public void GetReward(int slot)
    {
        Log.Info("Event is Listning: " + slot);
        if (Alive(spinWheel)) spinWheel.Stop();
        Show(spinBttn, false);
        SetInteractable(closeButton, true);
        if (slot == 0)
        {
            if (Alive(RewardFailedPanel)) RewardFailedPanel.SetActive(true);
        }
        else if (CategoryOf(slot) is { } category)
        {
            Log.Info(category.Log);
            if (Alive(RewardPanel)) RewardPanel.SetActive(true);
            int index = UnlockRandomItem(category.Index);
            Log.Info(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (index == -1)
            {
                if (Alive(MissedPanel)) MissedPanel.SetActive(true);
            }
            else if (index >= 1 && index - 1 < category.Sprites.Count && category.Sprites[index - 1] is { } sprite && Alive(UnlockItemSprite))
            {
                // item 0 is each category's empty choice and has no picture
                UnlockItemSprite.sprite = sprite;
            }
        }
        RaiseRewardEarned();
    }

    /// <summary>Shows the extra-spin button with a fresh pulse.</summary>
    public void ScaleSpinExtraBtn()
    {
        Show(extraSpinBttn, true);
        extraspinbtn = Pulse(extraSpinBttn, extraspinbtn);
    }

    public void ExtraSpinBttn()
    {
        spinNow = false;
        canSpin = false;
        IsExtraSpin = true;
        extraspinbtn?.Kill();
        if (Alive(watchVideoDialogue)) watchVideoDialogue.SetActive(true);
    }

    /// <summary>Closes the panel; while the wheel turns it stays open.</summary>
    public void CloseBttn()
    {
        if (SpinWheel.spinning)
        {
            Log.Info("The wheel is still turning; the spin panel stays open");
            return;
        }
        if (hasSpinned)
        {
            if (Alive(coinsParticles)) coinsParticles.SetActive(false);
            transform.parent?.parent?.sceneObject.SetActive(false);
        }
        else Log.Info("skip spin panel");
        if (Alive(dailyGiftPanel)) dailyGiftPanel.SetActive(false);
    }

    public void OpenVidoeAskDialogue()
    {
        if (Alive(watchVideoDialogue)) watchVideoDialogue.SetActive(true);
    }

    public void OnResetSpin() => SetInteractable(closeButton, true);

    private static Tween? Pulse(Button? button, Tween? old)
    {
        old?.Kill();
        if (!Alive(button)) return null;
        var t = button.transform;
        t.localScale = Vector3.one;
        return t.Scale(t.localScale.x + 0.1f, 0.2f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).SetTarget(t);
    }

    private static void Show(Button? button, bool shown)
    {
        if (Alive(button)) button.sceneObject.SetActive(shown);
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (Alive(button)) button.interactable = on;
    }

    private static void SetInteractable(SceneObject? obj, bool on)
    {
        var b = Alive(obj) ? obj.GetComponent<Button>() : null;
        if (Alive(b)) b.interactable = on;
    }
}

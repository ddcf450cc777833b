/*
 * Replays stored trophies onto a row of reward stages. CountTrophies, run at the start and on each
 * OnUiTextsUpdate event, adds one trophy at a time and calls UpdateMainMenuTrophySlider, which
 * redraws the bar and moves to the next stage when it is full. The stage index and the counted
 * total are static, so they outlast this object, while the target fields belong to the instance.
 * rewardsList must be in rising order of trophies, because each target is the difference between
 * neighbours.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The trophy road's stages: the bar fills toward the next stage as trophies are won, a reached
/// stage shows its tick, and the last one says every level is open. It counts the stored trophies
/// (once per trophy not yet counted this run).
/// </summary>
public sealed partial class Ateliera_TrophyRoadScript : Behaviour
{
    /// <summary>The developer's key step (left Control adds one); off in a normal build.</summary>
    public static bool DebugKeyEnabled;

    public Rewards[] rewardsList = [];
    public int currentTrophyTarget;
    public int nextTrophyTarget = 12;
    public static int currentRewardIndex;
    public Image? mainMenuSlider, trophyRoadSlider;
    public static float trophyRoadSliderCurrentSliderValue;
    public Text? mainMenuSliderText;
    /// <summary>Trophies counted onto the road so far this run.</summary>
    public static int countedTrophies;
    private Ateliera_UI_Manager? ui;

    private int Last => rewardsList.Length - 1;

    private Rewards? Stage(int k) => k >= 0 && k < rewardsList.Length ? rewardsList[k] : null;

    private static void SetActive(Transform? t, bool on)
    {
        if (EngineObject.Alive(t)) t.sceneObject.SetActive(on);
    }

    private static void Label(Rewards? stage)
    {
        // The text sits two levels down, in the first child of the first child; the child counts
        // are checked before each step.
        if (stage?.trophyText is not { } t || !EngineObject.Alive(t)) return;
        t.sceneObject.SetActive(true);
        var text = t.childCount > 0 && t.GetChild(0).childCount > 0 ? t.GetChild(0).GetChild(0).GetComponent<Text>() : null;
        if (EngineObject.Alive(text)) text.text = stage.numOfTrophiesToUnlock.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        if (rewardsList.Length == 0) return;
        // The index is static and may come from an earlier instance, so it is fitted to this list
        // before use.
        currentRewardIndex = Math.Clamp(currentRewardIndex, 0, Last);
        int k = currentRewardIndex;
        currentTrophyTarget = 0;
        // The target is the distance between two stages, not a total: stages at 10 and 25 give 15.
        if (Stage(k + 1) is { } next) nextTrophyTarget = next.numOfTrophiesToUnlock - rewardsList[k].numOfTrophiesToUnlock;
        SetFill(trophyRoadSlider, rewardsList[k].sliderValue);
        trophyRoadSliderCurrentSliderValue = rewardsList[k].sliderValue;
        if (Stage(k + 1) is { } n) SetActive(n.lockedMark, false);
        SetActive(rewardsList[k].TickMark, true);
        Label(rewardsList[k]);
        Label(Stage(k + 1));
        ui = Ateliera_Managers.instance?.uiManager;
        // The manager is kept in a field so OnDestroyed can unsubscribe from the same object; a
        // handler left behind would keep calling a destroyed script.
        if (ui is not null) ui.OnUiTextsUpdate += CountTrophies;
        UpdateMainMenuTrophySlider();
        CountTrophies();
    }

    protected override void OnDestroyed()
    {
        if (ui is not null) ui.OnUiTextsUpdate -= CountTrophies;
    }

    /// <summary>One count step per stored trophy not yet counted.</summary>
    public void CountTrophies()
    {
        int stored = Ateliera_GameData.GetTrophies();
        // Single steps let a stage change happen at the exact trophy. With 12 stored and a first
        // target of 10, ten steps complete the stage and two count toward the next.
        while (countedTrophies < stored && currentRewardIndex < Last)
        {
            countedTrophies++;
            currentTrophyTarget++;
            UpdateMainMenuTrophySlider();
        }
        // On the last stage the loop no longer runs, so the rest is marked as counted; Max keeps
        // the total from going down.
        if (currentRewardIndex >= Last) countedTrophies = Math.Max(countedTrophies, stored);
    }

    private static void SetFill(Image? img, float v)
    {
        if (EngineObject.Alive(img)) img.fillAmount = v;
    }

    public void UpdateMainMenuTrophySlider()
    {
        if (rewardsList.Length == 0) return;
        int k = currentRewardIndex;
        if (k >= Last)
        {
            Log.Info("All Levels Are Unlocked");
            return;
        }
        // A target of zero or less counts as full, which avoids the division; otherwise 6 of 12
        // gives 0.5.
        float fill = nextTrophyTarget <= 0 ? 1f : Mathx.Clamp01(currentTrophyTarget / (float)nextTrophyTarget);
        SetFill(mainMenuSlider, fill);
        if (EngineObject.Alive(mainMenuSliderText)) mainMenuSliderText.text = currentTrophyTarget + "/" + nextTrophyTarget;
        if (fill < 1f) return;
        currentRewardIndex = ++k;
        // Nothing is carried over to the next stage, which works because the counter rises by one
        // per call.
        currentTrophyTarget = 0;
        SetFill(mainMenuSlider, 0f);
        nextTrophyTarget = Stage(k + 1) is { } next ? next.numOfTrophiesToUnlock - rewardsList[k].numOfTrophiesToUnlock : 0;
        SetFill(trophyRoadSlider, rewardsList[k].sliderValue);
        trophyRoadSliderCurrentSliderValue = rewardsList[k].sliderValue;
        SetActive(rewardsList[k - 1].lockedMark, false);
        SetActive(rewardsList[k].lockedMark, false);
        SetActive(rewardsList[k].TickMark, true);
        Label(rewardsList[k]);
        if (Stage(k + 1) is { } later)
        {
            SetActive(later.lockedMark, true);
            Label(later);
        }
        if (k >= Last)
        {
            Log.Info("All Levels Are Unlocked");
            if (EngineObject.Alive(mainMenuSliderText)) mainMenuSliderText.text = "All open";
            // Undoes the emptying done above for the final stage. Later calls return at the top,
            // so the full bar and its text remain.
            SetFill(mainMenuSlider, 1f);
        }
    }

    protected override void OnUpdate()
    {
        if (!DebugKeyEnabled || !Input.GetKeyDown(KeyCode.LeftControl)) return;
        // This step leaves countedTrophies alone, so it comes on top of the stored trophies.
        currentTrophyTarget++;
        UpdateMainMenuTrophySlider();
    }
}

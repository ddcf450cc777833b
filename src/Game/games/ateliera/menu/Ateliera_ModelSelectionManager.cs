/*
 * Shows one model at a time and separates trying a model from keeping it. OnStart calls
 * ChangeModel with the stored character while isInit is still false, so the first display comes
 * without sound, animation or tutorial step. Later calls play those effects. ChangeModel updates
 * CURRENT_CHARACTER_INDEX at once, but only SaveButton passes the choice to Ateliera_GameData, and
 * it then closes the screen.
 */
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>The model screen: the five models large, picked with the bottom buttons; save stores the choice.</summary>
public sealed partial class Ateliera_ModelSelectionManager : Behaviour
{
    /// <summary>
    /// Analytics names looked up by model index, and not in counting order: index 2 reports
    /// Fourth_Model and index 3 Third_Model. Reordering the entries changes what is reported.
    /// </summary>
    private static readonly string[] Ordinals = ["First_Model", "Second_Model", "Fourth_Model", "Third_Model", "Fifth_Model"];

    public Image? mainModelImage, mainModelLeftEyeLidImg, mainModelRightEyeLidImg, modelBtnIcon;
    public Sprite?[] modelSprites = [], modelEyesSprites = [];
    public Image?[] bottomButtons = [];
    public Image? lastClickedBtn;
    public Sprite? selectedBtnSp, unSelectedBtnSp;
    public int currentClickedModelIndex;
    public Ateliera_RandomColor?[] randomBgColorObj = [];
    public Animator? modelAnimator;
    public bool isInit, tutorialClicked;
    public Color[] colorList = [];
    public int colorListCount;
    public Color randomColor;
    public SceneObject? particlesObj;

    private static void Play(S s) => Ateliera_AudioManager.instance?.PlaySound(s);

    protected override void OnStart()
    {
        ChangeModel(Ateliera_GameData.GetCurrentCharacter());
        // Set only after the first ChangeModel, which relies on it being false to stay silent.
        isInit = true;
    }

    public void ChangeModel(int n)
    {
        // An index outside the list is refused before any state changes, so the previous model
        // stays shown and current.
        if (n < 0 || n >= modelSprites.Length)
        {
            Log.Warning("No model " + n + " on the model screen");
            return;
        }
        currentClickedModelIndex = n;
        // Advances the guide on the first pick by the player only, and only while the guide is not
        // completed.
        if (isInit && !tutorialClicked && Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) == 0)
        {
            tutorialClicked = true;
            Invoke(NextTutorialStep, 0.1f);
        }
        if (colorList.Length > 0)
        {
            // Takes the colours in turn: with three of them the picks use 0, 1, 2 and then 0
            // again. The remainder on reading also covers a counter that starts beyond the list.
            randomColor = colorList[colorListCount % colorList.Length];
            colorListCount = (colorListCount + 1) % colorList.Length;
            foreach (var tint in randomBgColorObj)
                if (Alive(tint) && tint.sceneObject.activeInHierarchy) tint.ChangeColor(randomColor);
        }
        // The old button is reset before the new one is marked; in the other order, picking the
        // same button twice would leave it looking unselected.
        if (Alive(lastClickedBtn)) lastClickedBtn.sprite = unSelectedBtnSp;
        if (isInit)
        {
            Play(S.Tap);
            if (Alive(particlesObj))
            {
                // Switching off first makes the object become active anew even if it was already
                // on.
                particlesObj.SetActive(false);
                particlesObj.SetActive(true);
                Invoke(PlayWear, 0.1f);
            }
            if (Alive(modelAnimator))
            {
                modelAnimator.enabled = true;
                modelAnimator.SetTrigger("IN");
            }
        }
        if (Alive(mainModelImage)) mainModelImage.sprite = modelSprites[n];
        // A model without an eyelid entry gets null, which clears the lids of the previous model
        // instead of leaving them on this face.
        var lid = n < modelEyesSprites.Length ? modelEyesSprites[n] : null;
        if (Alive(mainModelLeftEyeLidImg)) mainModelLeftEyeLidImg.sprite = lid;
        if (Alive(mainModelRightEyeLidImg)) mainModelRightEyeLidImg.sprite = lid;
        var button = n < bottomButtons.Length ? bottomButtons[n] : null;
        if (Alive(button))
        {
            var icon = button.transform.childCount > 0 ? button.transform.GetChild(0).GetComponent<Image>() : null;
            if (Alive(modelBtnIcon) && Alive(icon)) modelBtnIcon.sprite = icon.sprite;
            button.sprite = selectedBtnSp;
            lastClickedBtn = button;
        }
        Ateliera_Managers.CURRENT_CHARACTER_INDEX = n;
    }

    private void NextTutorialStep() => Ateliera_Managers.instance?.uiManager?.MoveToNextState(0f);

    private void PlayWear() => Play(S.OutfitWear);

    public void SaveButton()
    {
        Play(S.SaveModelBtn);
        int n = currentClickedModelIndex;
        Ateliera_GameData.SetCurrentCharacter(n);
        if (n >= 0 && n < Ordinals.Length) Ateliera_DesignEventRelay.ReportCustomEvent("ModelScreen_SaveClicked_With_" + Ordinals[n]);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Models", "Choose_Model_" + n);
        Ateliera_Managers.instance?.uiManager?.CloseModelScreen();
    }
}

/*
 * Lets one slider drive the approach and the kiss. ShowDancingSlider raises its value, OnUpdate
 * turns that value into movement while isJumping is set, and OnSliderChanged or the threshold in
 * OnUpdate starts the kiss, with hasKissed shared between them. Either way TaskCompleted follows
 * by Invoke, announces the end and stores the progress, and StopMoving halts the movement 2 s
 * later.
 */
using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The wedding's second scene: the bride (in the outfit she kept) and the groom at the altar; the
/// kiss slider brings them together, the kiss plays and the day ends three seconds later.
/// </summary>
public sealed partial class Peelette_Environment_Wedding_Two : Peelette_EnvironmentBaseClass
{
    public const int KissOrder = 62;

    public Transform? kissSliderTr, ashlyCharacterTr, otherCharacter, jonKissPosition, characterKissPosition;
    public Transform? ashlyInitPosTr, jonInitPosTr, handIndicator;
    public Slider? kissingSlider;
    public ParticleSystem? kissVfx;
    public SortingGroup? jonLayer;
    public bool isJumping, hasKissed, dragStarted;

    protected override void OnWake()
    {
        base.OnWake();
        if (characterTr is not null) jonLayer = characterTr.sceneObject.GetComponent<SortingGroup>();
        // The slider must sit on the first child of kissSliderTr; otherwise kissingSlider may stay
        // null and OnUpdate does nothing.
        if (kissSliderTr is not null && kissSliderTr.childCount > 0) kissingSlider = kissSliderTr.GetChild(0).sceneObject.GetComponent<Slider>();
        // This is the bride's own transform, not a copy of her pose, so it moves along with her.
        ashlyInitPosTr = ashlyCharacterTr;
        jonInitPosTr = otherCharacter;
        if (otherCharacter is not null && characterTr is not null) otherCharacter.position = characterTr.position;
        Peelette_TwoPartDay.KeepGirl(ashlyCharacterTr);
    }

    /// <summary>The slider rises from 0 to 1 in 2 s by itself; its first change is the kiss.</summary>
    public void ShowDancingSlider()
    {
        isJumping = true;
        float v = 0f;
        Tweens.To(() => v, x =>
        {
            v = x;
            if (Alive(kissingSlider)) kissingSlider.value = x;
        }, 1f, 2f).SetTarget(this);
    }

    public void OnSliderChanged(float value)
    {
        // The slider's value keeps changing as it rises; only the first change may kiss and
        // schedule the end.
        if (dragStarted) return;
        if (Alive(jonLayer)) jonLayer.sortingOrder = KissOrder;
        Show(handIndicator, false);
        isJumping = dragStarted = hasKissed = true;
        Kiss();
        Invoke(nameof(TaskCompleted), 3f);
    }

    private void Kiss()
    {
        Play(s => s.kissingSound);
        if (Alive(kissVfx)) kissVfx.Play();
    }

    protected override void OnUpdate()
    {
        if (!isJumping || !Alive(kissingSlider)) return;
        float value = kissingSlider.value;
        float f = Math.Clamp(value * Time.deltaTime, 0f, 1f);
        if (ashlyCharacterTr is { } bride && ashlyInitPosTr is { } from && characterKissPosition is { } to)
        {
            // As the start is her current position, each frame covers a share of the distance
            // left: at value 1 and 60 frames a second, about 1/60 of it.
            bride.position = Vector3.Lerp(from.position, to.position, f);
            bride.rotation = Quaternion.Slerp(from.rotation, to.rotation, f);
        }
        if (characterTr is { } groom && jonInitPosTr is { } mark && jonKissPosition is { } kiss)
        {
            groom.position = Vector3.Lerp(mark.position, kiss.position, f);
            groom.rotation = Quaternion.Slerp(mark.rotation, kiss.rotation, f);
        }
        // Takes effect only if OnSliderChanged has not already set hasKissed; the day then ends
        // after 1 s instead of 3.
        if (value >= 0.8f && !hasKissed)
        {
            Kiss();
            Invoke(nameof(TaskCompleted), 1f);
            hasKissed = true;
        }
    }

    public void TaskCompleted()
    {
        Peelette_GameManager.isIndicatorHasShown = false;
        Show(kissSliderTr, false);
        Peelette_GameManager.OnEnvironmentWorkingComplete?.Invoke();
        int s = Peelette_GameManager.StoredState();
        // If LastState() were 2, a stored 1 would be saved as 2, while a stored 2 would clear the
        // key and mark the game completed.
        if (s < LastState()) Prefs.SetInt(Peelette_GameManager.StateKey, s + 1);
        else
        {
            Peelette_GameManager.gameStates = Peelette_GamePlayStates_CurrentStory.Level1;
            Prefs.DeleteKey(Peelette_GameManager.StateKey);
            Prefs.SetInt(Peelette_GameManager.GameCompletedKey, 1);
            Peelette_GameManager.isIndicatorHasShown = false;
        }
        Invoke(nameof(StopMoving), 2f);
    }

    public void StopMoving() => isJumping = false;
}

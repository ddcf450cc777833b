/*
 * Drives a battle as a chain of timed steps, each scheduling the next through Invoke, a coroutine
 * or a tween's completion. OnWake draws the doll styles, StartBattleAnimation leads through the
 * colour draw to the doll display, and the side buttons enter SelectSide, whose name shuffle ends
 * by moving the dolls and asking for the book. ReverseAnimateTheStyleScreen starts the scoring and
 * ShowFinalScreen the closing. The side kept in dollStyleEnum tells the later steps which holder,
 * text and trigger are the player's, while models and colour ids are handed over through
 * Peelette_BattleGameManager.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The battle's screens around the dressing: the two sides draw their colours and doll styles, the
/// player picks a side, an opponent is "found", the dolls jump in and out, the scores are counted
/// and the result screen gives way to the final screen.
/// </summary>
public sealed partial class Peelette_RandomScreenScript : Behaviour
{
    public enum dollStyleSelected
    {
        leftSideSelected = 0,
        rightSideSelected = 1,
    }

    public const string FindingText = "Finding Opponent...";
    public const string YouText = "YOU";
    public const string InvalidRangeLog = "Unable to generate unique random values, invalid range.";
    /// <summary>
    /// The draws use these counts, not the list lengths, so Colours has to match the nine values of
    /// Peelette_BattleGamePlayStates and DollStyles the children under each doll holder.
    /// </summary>
    public const int Colours = 9, DollStyles = 3;

    public static Peelette_RandomScreenScript? instance;

    public Peelette_RandomColorSelector? leftColorSelector, rightColorSelector;
    /// <summary>The generator of both pair draws (seeded from the game's shared generator when made).</summary>
    public Rng rand = new(Rand.Range(int.MinValue, int.MaxValue));
    public Image? bgLeft, bgRight;
    public CanvasGroup? dollLeft, dollRight;
    public SceneObject? battleMode, RandomizerObj;
    public Sprite[] bgsList = [];
    /// <summary>
    /// Indexed like bgsList, first by the doll style draw (0 to 2) and later by the colour draw (0
    /// to 8).
    /// </summary>
    public Color[] bgColorsList = [];
    /// <summary>
    /// Child positions under dollLeft and dollRight; the two always differ after a successful draw,
    /// so the sides never show the same style number.
    /// </summary>
    public int leftDollIndex, rightDollIndex;
    public Text? leftDollNameText, rightDollNameText, tutorialText;
    public ParticleSystem? leftScoreParticles, rightScoreParticles, targetDollParticle, otherDollParticle;
    public int playersSelectedIndex, opponentSelectedIndex;
    public Image? leftColorBg, rightColorBg, battleBg;
    public Animator? bgAnimator;
    public Image? leftBgEdgeBorder, rightBgEdgeBorder;
    public Transform? dollPosition;
    public Text? leftScoreText, rightScoreText;
    public SceneObject? ResultScreenUi;
    public dollStyleSelected dollStyleEnum;
    public string[] dollNamesList = [];
    public Image? shadedLayerForBg;
    public int leftColorIndex, rightColorIndex;

    /// <summary>A side has been chosen; later presses of either side are ignored.</summary>
    public bool isSideSelected;

    protected override void OnWake()
    {
        instance = this;
        // The style indices also pick provisional backdrops and border tints here; StartBattle
        // replaces them once the colours are drawn.
        if (TryGetUniqueRandomValues(DollStyles, out leftDollIndex, out rightDollIndex)) SelectBgs(leftDollIndex, rightDollIndex);
        leftDollNameText = NameText(dollLeft, leftDollIndex);
        rightDollNameText = NameText(dollRight, rightDollIndex);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>
    /// Gives null for a missing holder or an index outside its children, including the -1 of a
    /// failed draw, so callers need only a null test.
    /// </summary>
    private static Transform? Style(CanvasGroup? holder, int index) =>
        Alive(holder) && index >= 0 && index < holder.transform.childCount ? holder.transform.GetChild(index) : null;

    /// <summary>
    /// Follows the first child twice, from the doll to its name holder to the label, and gives null
    /// where a level is missing. The same name holder is hidden when the player's doll jumps.
    /// </summary>
    private static Text? NameText(CanvasGroup? holder, int index)
    {
        var doll = Style(holder, index);
        if (doll is null || doll.childCount == 0) return null;
        var nameHolder = doll.GetChild(0);
        return nameHolder.childCount > 0 ? nameHolder.GetChild(0).GetComponent<Text>() : null;
    }

    /// <summary>Two different values below the length; false (and -1, -1) when there are fewer than two.</summary>
    public bool TryGetUniqueRandomValues(int length, out int firstValue, out int secondValue)
    {
        // With fewer than two values the loop below could never find a different second one and
        // would not end.
        if (length < 2)
        {
            firstValue = secondValue = -1;
            return false;
        }
        firstValue = rand.Range(0, length);
        // Only the second value is redrawn: with first 1, a second draw of 1 repeats the loop and
        // a 2 ends it. The first value stays fixed.
        do
        {
            secondValue = rand.Range(0, length);
            Log.Info("second value " + secondValue);
        }
        while (secondValue == firstValue);
        return true;
    }

    /// <summary>
    /// Only the upper bound is checked, so the indices must come from a successful draw. A list
    /// that is too short leaves that image as it was.
    /// </summary>
    private void SelectBgs(int first, int second)
    {
        if (Alive(leftBgEdgeBorder) && first < bgColorsList.Length) leftBgEdgeBorder.color = bgColorsList[first];
        if (Alive(rightBgEdgeBorder) && second < bgColorsList.Length) rightBgEdgeBorder.color = bgColorsList[second];
        if (Alive(leftColorBg) && first < bgsList.Length) leftColorBg.sprite = bgsList[first];
        if (Alive(rightColorBg) && second < bgsList.Length) rightColorBg.sprite = bgsList[second];
    }

    // ---- the intro ------------------------------------------------------------------------------

    public void StartBattleAnimation()
    {
        foreach (var selector in new[] { leftColorSelector, rightColorSelector })
            if (Alive(selector) && selector.GetComponent<CanvasGroup>() is { } g) PeeletteBattleFx.Fade(g, 1f, 1f);
        foreach (var bg in new[] { bgLeft, bgRight })
        {
            if (!Alive(bg)) continue;
            bg.transform.MoveX(0f, 0.5f).SetEase(Ease.OutCirc).SetTarget(bg.transform);
            PeeletteBattleFx.Fade(bg, 1f, 1.5f);
        }
        // Matches the 0.5 s slide above, so the colour draw starts as the panels arrive, while
        // their 1.5 s fade is still running.
        Invoke(nameof(StartBattle), 0.5f);
    }

    public void StartBattle()
    {
        if (!TryGetUniqueRandomValues(Colours, out leftColorIndex, out rightColorIndex))
        {
            Log.Error(InvalidRangeLog);
            return;
        }
        // The colours are settled before the shuffles start; the selectors only play towards them,
        // and EndBattleAnimation later fades these backdrops in.
        SelectBgs(leftColorIndex, rightColorIndex);
        if (Alive(leftColorSelector)) leftColorSelector.StartRandomSelection(leftColorIndex);
        if (Alive(rightColorSelector)) rightColorSelector.StartRandomSelection(rightColorIndex);
        // Covers the selector's 1 s cover fade, 3 s shuffle and 1 s hold on the chosen colour. A
        // change to animationDuration needs the same change here.
        Invoke(nameof(EndBattleAnimation), 5f);
    }

    public void EndBattleAnimation()
    {
        foreach (var bg in new[] { bgLeft, bgRight })
            if (Alive(bg)) PeeletteBattleFx.Fade(bg, 0f, 0.6f);
        foreach (var bg in new[] { leftColorBg, rightColorBg })
            if (Alive(bg)) PeeletteBattleFx.Fade(bg, 1f, 0.6f);
        if (Alive(battleBg)) PeeletteBattleFx.Fade(battleBg, 0f, 1f);
        Invoke(nameof(EnableBattleUiScreen), 0.5f);
    }

    public void EnableBattleUiScreen()
    {
        // Only the drawn style under each holder is switched on, before the holders fade in.
        if (Style(dollLeft, leftDollIndex) is { } l) l.sceneObject.SetActive(true);
        if (Style(dollRight, rightDollIndex) is { } r) r.sceneObject.SetActive(true);
        if (Alive(battleMode))
        {
            battleMode.SetActive(true);
            if (battleMode.GetComponent<CanvasGroup>() is { } g) PeeletteBattleFx.Fade(g, 1f, 1f);
        }
        if (Alive(dollLeft)) PeeletteBattleFx.Fade(dollLeft, 1f, 0.5f);
        // The randomizer stays up until the right doll has faded in; without that holder there is
        // no completion to wait for, so it is hidden at once.
        if (Alive(dollRight))
            PeeletteBattleFx.Fade(dollRight, 1f, 0.5f).OnComplete(() =>
            {
                if (Alive(RandomizerObj)) RandomizerObj.SetActive(false);
            });
        else if (Alive(RandomizerObj)) RandomizerObj.SetActive(false);
    }

    // ---- the side choice ------------------------------------------------------------------------

    public void OnLeftStyleBtnSelected() => SelectSide(dollStyleSelected.leftSideSelected);

    public void OnRightStyleBtnSelected() => SelectSide(dollStyleSelected.rightSideSelected);

    /// <summary>
    /// Reads false until a side is chosen, because the enum's default value is the left side.
    /// </summary>
    private bool Right => dollStyleEnum == dollStyleSelected.rightSideSelected;

    private void SelectSide(dollStyleSelected side)
    {
        // one choice per battle: a second press would start a second shuffle and a second book
        if (isSideSelected) return;
        isSideSelected = true;
        dollStyleEnum = side;
        bool right = side == dollStyleSelected.rightSideSelected;
        // With left 2 and right 7, choosing right gives the player 7 and the opponent 2. The
        // manager has to hold these ids before the book is prepared or spawned.
        Peelette_BattleGameManager.selectedColorId = right ? rightColorIndex : leftColorIndex;
        Peelette_BattleGameManager.opponentSelectedColorId = right ? leftColorIndex : rightColorIndex;
        // the chosen colour's book is drawn while the names shuffle, the frames paced until it is drawn
        AheadPaced.Add(sceneObject, PeelettePrewarm.BattleBook(Peelette_BattleGameManager.selectedColorId));
        playersSelectedIndex = right ? rightDollIndex : leftDollIndex;
        opponentSelectedIndex = right ? leftDollIndex : rightDollIndex;
        targetDollParticle = right ? rightScoreParticles : leftScoreParticles;
        otherDollParticle = right ? leftScoreParticles : rightScoreParticles;
        if (Alive(tutorialText)) tutorialText.text = "";
        // The player's label is fixed to YOU, and the other side's label is the one that shuffles.
        var mine = right ? rightDollNameText : leftDollNameText;
        if (Alive(mine)) mine.text = YouText;
        StartRoutine(ShuffleName(right ? leftDollNameText : rightDollNameText), "ShuffleName");
    }

    private string RandomName() => dollNamesList.Length > 0 ? dollNamesList[rand.Range(0, dollNamesList.Length)] : "";

    private IEnumerator ShuffleName(Text? label)
    {
        yield return WaitFor.Seconds(0.07f);
        if (Alive(tutorialText)) tutorialText.text = FindingText;
        float shuffled = 0f;
        // Adds up the requested waits, not measured time: 28 passes reach 1.96 and a 29th gives
        // 2.03, so there are 29 names however slow the frames are.
        while (shuffled < 2f)
        {
            if (Alive(label)) label.text = RandomName();
            PeeletteBattleFx.Play(s => s.NameShuffleSound);
            yield return WaitFor.Seconds(0.07f);
            shuffled += 0.07f;
        }
        PeeletteBattleFx.Play(s => s.CoinUnlocked);
        if (Alive(tutorialText)) tutorialText.sceneObject.SetActive(false);
        if (Alive(label))
        {
            // The name that stays is one more draw, which may repeat the last one shown; it is
            // kept only in the label.
            label.text = RandomName();
            label.transform.PunchScale(new Vector3(0.2f, 0.2f, 0f), 1f, 10, 0.5f).SetEase(Ease.OutQuad).SetTarget(label.transform);
        }
        yield return WaitFor.Seconds(1f);
        AnimateTheStyleScreen(Alive(dollPosition) ? dollPosition.position : Vector3.zero);
        // The player's jump lasts 1.5 s, so the book is asked for while the doll is still moving.
        Invoke(nameof(SpawnBook), 1f);
    }

    public void SpawnBook()
    {
        var bm = Peelette_BattleGameManager.Instance;
        if (Alive(bm)) bm.SpawnDressUpBook();
    }

    /// <summary>
    /// Looked up again on each read from the side and the stored index, so the order of children
    /// under the holders must not change after the draw.
    /// </summary>
    private Transform? PlayerDoll => Style(Right ? dollRight : dollLeft, playersSelectedIndex);

    private Transform? OpponentDoll => Style(Right ? dollLeft : dollRight, opponentSelectedIndex);

    /// <summary>The player's doll jumps to the centre and the opponent's jumps off to her side and hides.</summary>
    public void AnimateTheStyleScreen(Vector3 centre)
    {
        // Runs twice in a battle: after the name shuffle, and again from CloseResultScreen to
        // clear the opponent off the final screen.
        var holder = Right ? dollRight : dollLeft;
        Log.Info("Called " + (Alive(holder) ? holder.sceneObject.name : ""));
        var player = PlayerDoll;
        var opponent = OpponentDoll;
        var bm = Peelette_BattleGameManager.Instance;
        if (player is not null)
        {
            player.Jump(centre, 1f, 1, 1.5f).SetEase(Ease.OutBack).SetTarget(player);
            // The manager learns both models here; dressing the opponent and counting the scores
            // skip any model that was not set, so this method has to run before them.
            if (Alive(bm)) bm.modelScript = player.GetComponent<Peelette_ModelScript>();
            if (player.childCount > 0) player.GetChild(0).sceneObject.SetActive(false);
        }
        if (opponent is not null && Alive(bm)) bm.opponentModel = opponent.GetComponent<Peelette_ModelScript>();
        if (Alive(bgAnimator)) bgAnimator.SetTrigger(Right ? "IsRight" : "IsLeft");
        if (opponent is not null)
        {
            // A player on the right has her opponent on the left, who therefore leaves towards x =
            // -10.
            var away = new Vector3(Right ? -10f : 10f, 0f, 0f);
            opponent.Jump(away, 1f, 1, 1f).SetEase(Ease.Linear).SetTarget(opponent).OnComplete(() =>
            {
                // The doll may have been destroyed during the jump, so it is checked again on
                // completion.
                if (Alive(opponent)) opponent.sceneObject.SetActive(false);
            });
        }
    }

    /// <summary>The opponent comes back beside the player, dressed at random; the scores are counted 3 s after.</summary>
    public void ReverseAnimateTheStyleScreen(Vector3 spot)
    {
        var opponent = OpponentDoll;
        if (opponent is not null)
        {
            // She waits 10 units out on her own side: with the player on the right and a spot at x
            // = 2, she starts at -8. She is active at once, but her jump is delayed by 3 s.
            opponent.position = spot + new Vector3(Right ? -10f : 10f, 0f, 0f);
            opponent.sceneObject.SetActive(true);
            opponent.Jump(spot, 1f, 1, 1f).SetDelay(3f).SetEase(Ease.OutBack).SetTarget(opponent);
        }
        if (Alive(bgAnimator)) bgAnimator.SetTrigger(Right ? "IsRightReverse" : "IsLeftReverse");
        var bm = Peelette_BattleGameManager.Instance;
        if (Alive(bm) && Alive(bm.opponentModel)) bm.opponentModel.PrepareCharacterRandomly();
        if (Alive(ResultScreenUi))
        {
            ResultScreenUi.SetActive(true);
            if (ResultScreenUi.GetComponent<CanvasGroup>() is { } g) PeeletteBattleFx.Fade(g, 1f, 1f);
        }
        // Equals the jump's delay, so counting begins as she sets off and she lands about 1 s into
        // it.
        Invoke(nameof(CalculateScores), 3f);
    }

    public void CalculateScores()
    {
        if (Alive(shadedLayerForBg)) PeeletteBattleFx.Fade(shadedLayerForBg, 0.4f, 1f);
        var bm = Peelette_BattleGameManager.Instance;
        if (!Alive(bm)) return;
        // The score texts belong to the screen sides, so they are swapped to follow the player's
        // choice; the flag passed below is false for the player and true for the opponent.
        var mine = Right ? rightScoreText : leftScoreText;
        var theirs = Right ? leftScoreText : rightScoreText;
        if (Alive(bm.modelScript) && Alive(mine)) bm.modelScript.AnimateScores(mine, false);
        if (Alive(bm.opponentModel) && Alive(theirs)) bm.opponentModel.AnimateScores(theirs, true);
    }

    /// <summary>The result screen closes and the final screen comes in.</summary>
    public void ShowFinalScreen()
    {
        if (Alive(ResultScreenUi) && ResultScreenUi.GetComponent<Animator>() is { } a) a.SetTrigger("Close");
        // Scheduled whether or not an animator took the trigger, so the final screen does not
        // depend on the closing animation.
        Invoke(nameof(CloseResultScreen), 1.5f);
    }

    public void CloseResultScreen()
    {
        // Holds the steps that must wait for the result screen's 1 s fade; it is called directly
        // when there is nothing to fade.
        void Final()
        {
            if (Alive(ResultScreenUi)) ResultScreenUi.SetActive(false);
            var player = PlayerDoll;
            if (player is not null && player.childCount > 0) player.GetChild(0).sceneObject.SetActive(false);
            var bm = Peelette_BattleGameManager.Instance;
            if (!Alive(bm)) return;
            if (bm.TopUi is { } top && Alive(top)) top.sceneObject.SetActive(true);
            if (Alive(bm.FinalScreen))
            {
                bm.FinalScreen.SetActive(true);
                if (bm.FinalScreen.GetComponent<CanvasGroup>() is { } fg) PeeletteBattleFx.Fade(fg, 1f, 1f);
                // The player's doll jumps to the origin, while the opponent jumps away and is
                // hidden again.
                AnimateTheStyleScreen(Vector3.zero);
            }
        }
        if (Alive(ResultScreenUi) && ResultScreenUi.GetComponent<CanvasGroup>() is { } g) PeeletteBattleFx.Fade(g, 0f, 1f).OnComplete(Final);
        else Final();
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The gamer room: she sits down at her computer, the view zooms into its screen and the runner
/// opens; leaving it zooms back out into the room and ends the day's cut-scene. The computer's
/// game-over picture lets her back in until the day's reward has been declined.
/// </summary>
public sealed partial class Peelette_Environment_GamerRoom : Peelette_EnvironmentBaseClass
{
    public Transform? gameComputerZoomTr;
    public SpriteRenderer? fadingLayer;
    public Transform? dinoGameEnvironmentBg;
    public Transform? gameoverScreen;
    public Peelette_DinoGameController? gameController;
    /// <summary>A zoom into the computer is running (the computer's game-over picture clears it too).</summary>
    public static bool isZoomingInProcess;

    /// <summary>The room has told the day it is done; a later visit to the runner only zooms back out.</summary>
    public bool isCompleted;
    private bool runnerOpen;

    protected override void OnWake()
    {
        base.OnWake();
        // a room left during an earlier zoom-out must not keep this one's computer shut
        isZoomingInProcess = false;
    }

    protected override void OnDestroyed()
    {
        // leaving the day from inside the runner gives the screens their taps back
        if (runnerOpen) Peelette_AppConstants.isUiClickable = true;
        base.OnDestroyed();
    }

    /// <summary>Sits her down and enters the runner 2 s later.</summary>
    public void StartPlayingGame() => Invoke(nameof(EnterTheGame), 2f);

    public void EnterTheGame()
    {
        if (isZoomingInProcess || Peelette_AppConstants.noThanksBtnClicked) return;
        isZoomingInProcess = true;
        if (environmentCardTr is { } card && gameComputerZoomTr is { } zoom)
        {
            // a zoom-out still under way gives way to this zoom
            Tweens.Kill(card);
            card.Scale(zoom.localScale, 2f).SetTarget(card);
            card.LocalMove(zoom.localPosition, 2f).SetTarget(card);
        }
        Fade(1f, () =>
        {
            isZoomingInProcess = false;
            Peelette_AppConstants.isUiClickable = false;
            runnerOpen = true;
            Show(gameoverScreen, false);
            Show(environmentCardTr, false);
            Show(dinoGameEnvironmentBg, true);
            Fade(0f, null);
        });
    }

    /// <summary>Bound where the computer offers a replay; the room does nothing with it.</summary>
    public void EnterTheGame_PlayAgain() { }

    /// <summary>Out of the runner and back into the room; the first time, the cut-scene completes.</summary>
    public void ExitTheGame()
    {
        if (Peelette_AppConstants.isUiClickable) return;
        isZoomingInProcess = true;
        Fade(1f, () =>
        {
            Show(gameoverScreen, true);
            Show(environmentCardTr, true);
            Show(dinoGameEnvironmentBg, false);
            runnerOpen = false;
            Fade(0f, null);
            if (environmentCardTr is not { } card)
            {
                Finish();
                return;
            }
            Tweens.Kill(card);
            card.Scale(Vector3.one, 1f).SetTarget(card);
            card.LocalMove(Vector3.zero, 1f).SetTarget(card).OnComplete(Finish);
        });
    }

    private void Finish()
    {
        if (Peelette_AppConstants.isUiClickable) return;
        Peelette_AppConstants.isUiClickable = true;
        if (isCompleted) return;
        isCompleted = true;
        EnvironmentTasksCompleted();
    }

    private void Fade(float alpha, Action? then)
    {
        if (!Alive(fadingLayer))
        {
            then?.Invoke();
            return;
        }
        var r = fadingLayer;
        Tweens.Kill(r);
        r.sceneObject.SetActive(true);
        var t = Tweens.ToAlpha(() => r.color, c => r.color = c, alpha, 1f).SetTarget(r);
        if (then is not null) t.OnComplete(then);
    }

    private static void Show(Transform? t, bool on)
    {
        if (t is not null && Alive(t.sceneObject)) t.sceneObject.SetActive(on);
    }
}

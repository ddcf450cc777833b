using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Pops a panel's buttons in one after another when the panel opens (scale and alpha from zero,
/// out-back) and folds them away in reverse on <see cref="ClosePanel"/> (which does not close the panel).
/// </summary>
public sealed partial class Peelette_ButtonAnimator : Behaviour
{
    public Image[] buttons = [];
    public float duration = 0.5f;
    public float delay = 0.1f;
    public Vector3[] initialButtonScales = [];
    public float[] initialButtonsAlpha = [];
    public Routine? animationCoroutine;

    protected override void OnWake() => Record();

    private void Record()
    {
        initialButtonScales = [.. buttons.Select(b => Alive(b) ? b.transform.localScale : Vector3.one)];
        initialButtonsAlpha = [.. buttons.Select(b => Alive(b) ? b.color.a : 1f)];
    }

    protected override void OnEnabled()
    {
        if (animationCoroutine is not null) StopRoutine(animationCoroutine);
        animationCoroutine = StartRoutine(Show());
    }

    protected override void OnDisabled()
    {
        foreach (var b in buttons)
            if (Alive(b))
            {
                Tweens.Kill(b);
                Tweens.Kill(b.transform);
            }
        Tweens.Kill(transform);
    }

    private IEnumerator Show()
    {
        // buttons given after creation are recorded before their first show
        if (initialButtonScales.Length != buttons.Length) Record();
        foreach (var b in buttons)
        {
            if (!Alive(b)) continue;
            Tweens.Kill(b);
            Tweens.Kill(b.transform);
            b.transform.localScale = Vector3.zero;
            b.color = new Color(b.color.r, b.color.g, b.color.b, 0f);
        }
        yield return WaitFor.Seconds(0.05f);
        for (int i = 0; i < buttons.Length; i++)
        {
            var b = buttons[i];
            if (!Alive(b)) continue;
            b.transform.Scale(initialButtonScales[i], duration).SetDelay(delay * i).SetEase(Ease.OutBack).SetTarget(b.transform);
            Tweens.ToAlpha(() => b.color, c => b.color = c, initialButtonsAlpha[i], duration).SetDelay(delay * i).SetEase(Ease.OutBack).SetTarget(b);
        }
    }

    /// <summary>Folds the buttons away, the last first; the routine ends when the first is gone.</summary>
    public void ClosePanel() => StartRoutine(Hide());

    private IEnumerator Hide()
    {
        for (int k = 0; k < buttons.Length; k++)
        {
            var b = buttons[buttons.Length - 1 - k];
            if (!Alive(b)) continue;
            b.transform.Scale(Vector3.zero, duration).SetDelay(delay * k).SetEase(Ease.InBack).SetTarget(b.transform);
            Tweens.ToAlpha(() => b.color, c => b.color = c, 0f, duration).SetDelay(delay * k).SetEase(Ease.InBack).SetTarget(b);
        }
        yield return WaitFor.Seconds(duration + delay * Math.Max(0, buttons.Length - 1));
    }
}

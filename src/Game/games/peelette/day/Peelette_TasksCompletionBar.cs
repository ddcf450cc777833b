/*
 * Drives the progress dots from two game-manager events, subscribed while the bar is enabled.
 * OnDressUpStarted scales the dots' holder, child 0, up to full size; OnDressUpProgressUpdate then
 * sets each dot's alpha from the count it carries. The alpha doubles as the record of which dots
 * are already lit, so no separate list is kept.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The step's progress dots: they pop in when the book arrives and light up one by one as distinct
/// types are placed (from the third on, every dot), each with an emoji burst and a laugh.
/// </summary>
public sealed partial class Peelette_TasksCompletionBar : Behaviour
{
    public Image[] barPointsTr = [];
    public bool IsInitialized;

    protected override void OnEnabled()
    {
        Peelette_GameManager.OnDressUpProgressUpdate += OnUpdateDressingProgress;
        Peelette_GameManager.OnDressUpStarted += InitialiazeBar;
        if (Prefs.GetInt("VipBtnSwapPosTest") == 1 && transform is RectTransform rt)
        {
            rt.anchorMin = rt.anchorMax = new Vector2(1f, 0.5f);
            rt.pivot = new Vector2(0f, 1f);
            rt.anchoredPosition = new Vector2(-125.55f, 457f);
        }
    }

    protected override void OnDisabled()
    {
        Peelette_GameManager.OnDressUpProgressUpdate -= OnUpdateDressingProgress;
        Peelette_GameManager.OnDressUpStarted -= InitialiazeBar;
    }

    public void InitialiazeBar(SceneObject book)
    {
        // IsInitialized is not reset here, so later start events leave the holder as it is.
        if (IsInitialized) return;
        IsInitialized = true;
        if (transform.childCount > 0)
        {
            var dots = transform.GetChild(0);
            dots.Scale(Vector3.one, 0.5f).SetEase(Ease.OutBack).SetTarget(dots);
        }
    }

    public void OnUpdateDressingProgress(int count)
    {
        for (int i = 0; i < barPointsTr.Length; i++)
        {
            var dot = barPointsTr[i];
            if (!Alive(dot)) continue;
            // With five dots, a count of 2 lights dots 0 and 1 and fades the rest out, while a
            // count of 3 lights all five.
            if (count > 2 || i < count)
            {
                // A fully opaque dot was lit by an earlier update, so it is passed over without
                // repeating the burst and laugh.
                if (dot.color.a >= 1f) continue;
                var gm = Peelette_GameManager.instance;
                if (Alive(gm)) gm.PlayRandomEmoji(dot.transform.position);
                var sound = Peelette_SoundManager.instance;
                if (Alive(sound)) sound.PlaySFX_EmojiLaugh(1f);
                Fade(dot, 1f);
            }
            else Fade(dot, 0f);
        }
    }

    private static void Fade(Image dot, float alpha) =>
        Tweens.ToAlpha(() => dot.color, c => dot.color = c, alpha, 0.5f).SetTarget(dot);
}

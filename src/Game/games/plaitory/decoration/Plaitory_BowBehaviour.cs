using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A placed bow: pressed, its close button shows and fades a second after release; removed, the count goes down.</summary>
public sealed partial class Plaitory_BowBehaviour : Behaviour, IColliderPointerHandler
{
    public SpriteRenderer? closeBtn;
    public Sprite?[] curenttt = [];
    public bool Check_Drag = true;

    private bool placed;

    protected override void OnStart() => placed = true;

    public void OnPointerPressed()
    {
        if (!Check_Drag || !Alive(closeBtn)) return;
        closeBtn.color = new Color(closeBtn.color.r, closeBtn.color.g, closeBtn.color.b, 1f);
        closeBtn.sceneObject.SetActive(true);
    }

    public void OnPointerReleased()
    {
        if (!Check_Drag) return;
        Check_Drag = false;
        StartRoutine(FadeClose());
    }

    private IEnumerator FadeClose()
    {
        yield return new WaitSeconds(1f);
        var btn = closeBtn;
        if (!Alive(btn))
        {
            Check_Drag = true;
            yield break;
        }
        Tweens.ToAlpha(() => btn.color, c => btn.color = c, 0f, 1f).SetTarget(btn).OnComplete(() =>
        {
            Check_Drag = true;
            if (Alive(btn)) btn.sceneObject.SetActive(false);
        });
    }

    /// <summary>Removed: one bow fewer (never below none) and the counter one sprite down.</summary>
    protected override void OnDisabled()
    {
        if (!placed) return;
        var gm = Plaitory_GameManager.instance;
        if (!Alive(gm)) return;
        gm.Instantiate_Limit = Math.Max(0, gm.Instantiate_Limit - 1);
        if (gm.Instantiate_Limit < curenttt.Length) gm.Current = curenttt[gm.Instantiate_Limit];
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The end of the dress fill animation: the slot's own renderer takes the new dress.</summary>
public sealed partial class Kawaiko_AnimationFunctionCalling : Behaviour
{
    public bool cher;

    protected override void OnStart()
    {
        if (!cher) return;
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.x - 0.116f, p.y - 1.784f, 0);
    }

    public void AfterFillAnimation()
    {
        var renderer = GetComponent<SpriteRenderer>();
        if (Alive(renderer)) renderer.sprite = Kawaiko_UiButtonClicks.sp;
        var animator = GetComponent<Animator>();
        if (Alive(animator)) animator.Rebind();
    }
}

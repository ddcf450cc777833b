using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A button that bounces when clicked: up to 1.05 times its size and back, 0.2 s each way.</summary>
public sealed partial class Skinscript_ButtonCickAnim : Behaviour
{
    public Button? mybtton;
    public Vector3 localScale;

    protected override void OnStart()
    {
        localScale = transform.localScale;
        mybtton = GetComponent<Button>();
        if (Alive(mybtton)) mybtton.onClick.AddListener(Bounce);
    }

    public void Bounce()
    {
        Tweens.Kill(transform);
        var t = transform;
        Tweens.Sequence()
            .Append(t.Scale(localScale * 1.05f, 0.2f).SetEase(Ease.OutBack))
            .Append(t.Scale(localScale, 0.2f))
            .SetTarget(t);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A panel that slides in from the left edge and back out (the tool panel and the background button).</summary>
public sealed partial class Ateliera_InOutPos : Behaviour
{
    public float enterPos, exitPos;
    public bool backgroundBtn;

    protected override void OnStart()
    {
        var m = Ateliera_Managers.instance;
        if (Alive(m) && !Alive(m.currentTool)) m.currentTool = sceneObject;
        exitPos = transform.localPosition.x;
        enterPos = exitPos + (backgroundBtn ? 196f : 139f);
    }

    public void Enter() => Slide(enterPos);

    public void Exit() => Slide(exitPos);

    private void Slide(float x)
    {
        var t = transform;
        Tweens.Kill(t);
        t.LocalMoveX(x, 0.6f).SetEase(Ease.InOutFlash).SetTarget(t);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A hint pointer that fades in at its source, travels to its target in 1.5 s, fades out and repeats every 5 s.</summary>
public sealed partial class Tottie_PointerAnimation : Behaviour
{
    public SceneObject? source, target;
    public Vector3 start;

    protected override void OnEnabled() => openeyes();

    public void openeyes()
    {
        if (!Alive(source) || !Alive(target)) return;
        var g = GetComponent<Graphic>();
        if (Alive(g)) g.FadeTo(1f, 0.2f);
        transform.localPosition = source.transform.localPosition;
        transform.Move(target.transform.position, 1.5f).SetEase(Ease.Default).OnComplete(() =>
        {
            if (!Alive(this)) return;
            var gr = GetComponent<Graphic>();
            if (Alive(gr)) gr.FadeTo(0f, 0.2f);
            Invoke(nameof(openeyes), 5f);
        });
    }

    protected override void OnDisabled()
    {
        if (Alive(source)) transform.localPosition = source.transform.localPosition;
    }
}

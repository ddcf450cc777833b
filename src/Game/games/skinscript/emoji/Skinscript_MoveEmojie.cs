using Glamourette.Engine;

namespace Zarnel;

/// <summary>A flying emoji of the merge: its picture, the hops in from either side and the flight into the merge area, with a trail.</summary>
public sealed partial class Skinscript_MoveEmojie : Behaviour
{
    public float ScaleUp;
    public Image? ImageSp;
    public TrailRenderer? trailRenderer;

    public void setSp(Sprite sprite)
    {
        if (Alive(ImageSp)) ImageSp.sprite = sprite;
    }

    /// <summary>The left emoji's hop in (to x 300 at the target's height).</summary>
    public void MoveOverSpeedAndScaleDo2(Transform target, float time) => Hop(target, time, 300f);

    /// <summary>The right emoji's hop in (to x -300 at the target's height).</summary>
    public void MoveOverSpeedAndScaleDo1(Transform target, float time) => Hop(target, time, -300f);

    private void Hop(Transform target, float time, float x)
    {
        transform.Scale(target.localScale, time).SetEase(Ease.Linear);
        // the target's height, seen from this emoji's parent
        var parent = transform.parent;
        float y = parent is not null ? parent.InverseTransformPoint(target.position).y : target.position.y;
        transform.LocalJump(new Vector3(x, y, 0), 25f, 1, time);
    }

    /// <summary>The flight into the merge area.</summary>
    public void MoveOverSpeedAndScaleDo(Transform target, float time)
    {
        if (Alive(trailRenderer)) trailRenderer.startWidth = transform.localScale.x;
        transform.Scale(target.localScale, time).SetEase(Ease.Linear);
        transform.Move(target.position, 0.5f).SetEase(Ease.InBack).OnComplete(() => Log.Info("Mix Emoji Done"));
    }

    protected override void OnUpdate()
    {
        if (!Alive(trailRenderer)) return;
        float s = transform.localScale.x;
        trailRenderer.startWidth = trailRenderer.startWidth < 0.8f && s < 1f ? s : 0.8f;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair-colour cream: dragged onto the hair, where the colour target hands it its place on
/// the hair, shows its squeezed picture and takes its drag off; released elsewhere it slides back.
/// Taken off, it dims, keeps its picture at the layer's scale and slides to its place beside the hair.
/// </summary>
public sealed partial class Tottie_haircolor : TottieSwapDrag<Tottie_haircolor>
{
    public Sprite? animimg;
    public Vector3 endpos;
    public Image? MaskSprite;

    /// <summary>The cream's scale once its work is done.</summary>
    public static readonly Vector3 DoneScale = new(60, 60, 60);

    /// <summary>The dimmed look of a tool whose step is over.</summary>
    public static readonly Color Spent = new(1, 1, 1, 75 / 255f);

    public const float Return = 0.25f;

    protected override Vector2 GrabShift => new(150, 0);

    protected override bool IgnoresPausedTime => true;

    protected override void Press()
    {
        PlayPick(pick);
        if (Alive(indicator))
        {
            var travel = indicator.GetComponent<Tottie_PointerAnimation>();
            if (Alive(travel)) Destroy(travel);
            indicator.SetActive(false);
        }
        if (Alive(bghigh)) bghigh.SetActive(false);
        var own = GetComponent<TweenAnimation>();
        if (Alive(own)) own.DoPause();
        ShowAlter();
        RecordGrab();
        RaiseDown();
    }

    protected override void DragStep()
    {
        FollowPointer();
        RaiseMove();
        ReadTouches();
        if (Alive(indicator)) indicator.SetActive(false);
    }

    protected override void Release()
    {
        var box = GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
        transform.LocalMove(toposition, Return).OnComplete(() =>
        {
            if (!Alive(this)) return;
            if (Alive(box)) box.enabled = true;
            var img = Picture;
            if (alterimg is null) return;
            if (Alive(indicator)) indicator.SetActive(true);
            if (Alive(img) && realimg is not null) img.sprite = realimg;
        });
        RaiseUp();
    }

    /// <summary>Shows the cream squeezed onto the hair.</summary>
    public void AssingNewSP()
    {
        var img = Picture;
        if (animimg is not null && Alive(img)) img.sprite = animimg;
    }

    protected override void Removed()
    {
        try
        {
            if (Alive(MaskSprite)) MaskSprite.color = Spent;
            var img = Picture;
            if (Alive(img) && realimg is not null) img.sprite = realimg;
            transform.localScale = DoneScale;
            transform.LocalMove(endpos, Return);
        }
        catch (Exception) { }
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A reminded spa tool that swaps its picture while held: it keeps its resting picture and scale
/// from the start, shows <see cref="alterimg"/> at <see cref="alterScale"/> when picked up and
/// the resting look again when put back. Its hint, highlight and pick-up sound are named here;
/// each tool says when it uses them.
/// </summary>
public abstract partial class TottieSwapDrag<TSelf> : TottieRemindedDrag<TSelf> where TSelf : TottieSwapDrag<TSelf>
{
    public Sprite? alterimg;
    public Vector3 alterScale = Vector3.one;
    public Sprite? realimg;
    public Vector3 realscale = Vector3.one;
    public SceneObject? indicator;
    public SceneObject? bghigh;
    public AudioSource? pick;

    protected Image? Picture => GetComponent<Image>();

    protected override void OnStart()
    {
        var img = Picture;
        if (Alive(img)) realimg = img.sprite;
        realscale = transform.localScale;
    }

    /// <summary>The held picture and scale, where the tool has one.</summary>
    protected void ShowAlter()
    {
        var img = Picture;
        if (alterimg is null || !Alive(img)) return;
        img.sprite = alterimg;
        transform.localScale = alterScale;
    }

    /// <summary>The resting picture and scale, where the tool swaps at all (and, with <paramref name="overPicture"/>, only over a shown picture).</summary>
    protected void ShowReal(bool overPicture = false)
    {
        var img = Picture;
        if (alterimg is null || !Alive(img) || (overPicture && img.sprite is null) || realimg is null) return;
        img.sprite = realimg;
        transform.localScale = realscale;
    }
}

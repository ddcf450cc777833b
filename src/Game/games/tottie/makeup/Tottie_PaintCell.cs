using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One paint cell of the make-up face: its mask shows the piece of the paint picture under it
/// (the picture of <see cref="source"/>, which is itself never drawn), so the paint shows through
/// exactly the cells whose masks are on. The cell's trigger lets the brush find it.
/// </summary>
public sealed partial class Tottie_PaintCell : Behaviour
{
    /// <summary>The paint layer whose picture the cell shows.</summary>
    public Image? source;
    /// <summary>The cell in the 512 design box (y down).</summary>
    public Rect cell;

    private Image? view;
    private Texture2D? shown;

    public Image View => Alive(view) ? view : view = GetComponent<Image>()!;

    /// <summary>The mask: on shows the paint under the cell.</summary>
    public bool maskEnabled
    {
        get => View.enabled;
        set
        {
            if (value) Refresh();
            View.enabled = value;
        }
    }

    public BoxCollider2D Collider => GetComponent<BoxCollider2D>()!;

    /// <summary>Takes the paint picture's piece again when the paint changed colour.</summary>
    public void Refresh()
    {
        var tex = Alive(source) && Alive(source.sprite) ? source.sprite.texture : null;
        if (tex is null || ReferenceEquals(tex, shown)) return;
        shown = tex;
        float k = tex.width / (float)TottieFaceArt.Size;
        var r = new Rect(cell.x * k, tex.height - (cell.y + cell.height) * k, cell.width * k, cell.height * k);
        View.sprite = Sprite.Create(tex, r, new Vector2(0.5f, 0.5f));
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The gallery's two pages. On a wide screen (width / height above 1.8) a page is half the view
/// plus a share of that half set by <see cref="Width_Devide_Value_Brelvo"/>; every page sits
/// (w / 200) x 15 right of its slot; a swipe hand shows while the view rests.
/// </summary>
public sealed partial class Kawaiko_ScrollSnapRect : PagedSnapScroll
{
    public SceneObject? Hand_Indication;
    public int Width_Devide_Value_Brelvo;

    protected override int PageWidth(int viewWidth)
    {
        int w = viewWidth;
        if (Screen.height > 0 && Screen.width / (float)Screen.height > 1.8f)
        {
            Log.Info("Width = " + w);
            w = w / 2 + (Width_Devide_Value_Brelvo != 0 ? w / 2 / Width_Devide_Value_Brelvo : 0);
            Log.Info("Width = " + w);
        }
        return w;
    }

    protected override int PageOffset(int pageWidth) => pageWidth / 200 * 15;

    protected override void OnDragStarted() => ShowHand(false);

    protected override void OnDragStep() => ShowHand(false);

    protected override void OnGlideEnded() => ShowHand(true);

    private void ShowHand(bool shown)
    {
        if (Alive(Hand_Indication)) Hand_Indication.SetActive(shown);
    }
}

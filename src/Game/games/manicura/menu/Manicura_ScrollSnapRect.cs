using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The matching list's pages: the paged view with its page icons and arrows (an arrow cannot be
/// pressed on the first or last page); objects of <see cref="Object"/> that are hidden are moved under
/// <see cref="parent"/> when it starts.
/// </summary>
public sealed partial class Manicura_ScrollSnapRect : PagedSnapScroll
{
    public static Manicura_ScrollSnapRect? Instance;

    public SceneObject? prevButton, nextButton;
    public Transform? parent;
    public SceneObject[] Object = [];
    public Button? previuseBtn, nextBtn;

    protected override void OnWake() => Instance = this;

    /// <summary>Each page sits centred in its slot (half a page right of the slot's start).</summary>
    protected override int PageOffset(int pageWidth) => pageWidth / 2;

    protected override void OnStart() => ResetStartAfterBuy();

    public void ResetStartAfterBuy()
    {
        if (Alive(parent))
            foreach (var o in Object)
                if (Alive(o) && !o.activeSelf) o.transform.SetParent(parent, true);
        int start = startingPage;
        base.OnStart();
        startingPage = start;
        SetPage(start);
        SetPageSelection(start);
        if (Alive(nextButton) && nextButton.GetComponent<Button>() is { } next)
        {
            nextBtn = next;
            next.onClick.AddListener(NextScreen);
        }
        if (Alive(prevButton) && prevButton.GetComponent<Button>() is { } prev)
        {
            previuseBtn = prev;
            prev.onClick.AddListener(PreviousScreen);
        }
        Arrows(_currentPage);
    }

    protected override void OnGlideEnded() => Arrows(_currentPage);

    private void Arrows(int page)
    {
        if (Alive(previuseBtn)) previuseBtn.interactable = page != 0;
        if (Alive(nextBtn)) nextBtn.interactable = page != _pageCount - 1;
    }

    /// <summary>Glides to a page (clamped); the arrows follow.</summary>
    public new void LerpToPage(int page)
    {
        base.LerpToPage(page);
        Arrows(_currentPage);
    }

    public new void NextScreen() => LerpToPage(_currentPage + 1);

    public new void PreviousScreen() => LerpToPage(_currentPage - 1);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The mode selection's pages of styles: the paged view with its page icons, starting on
/// <see cref="PagedSnapScroll.startingPage"/>; <see cref="nextButton"/> and <see cref="prevButton"/>
/// step a page, and <see cref="back"/> / <see cref="next"/> can be pressed only where there is a page
/// to go to.
/// </summary>
public sealed partial class Plaitory_ScrollSnapRect : PagedSnapScroll
{
    public SceneObject? prevButton, nextButton;
    public Button? back, next;

    /// <summary>Each page sits centred in its slot (half a page right of the slot's start).</summary>
    protected override int PageOffset(int pageWidth) => pageWidth / 2;

    protected override void OnStart()
    {
        int start = startingPage;
        base.OnStart();
        startingPage = start;
        if (!enabled) return;
        SetPage(start);
        SetPageSelection(_currentPage);
        if (Alive(nextButton) && nextButton.GetComponent<Button>() is { } n) n.onClick.AddListener(NextScreen);
        if (Alive(prevButton) && prevButton.GetComponent<Button>() is { } p) p.onClick.AddListener(PreviousScreen);
        Buttons();
    }

    protected override void OnPageTargeted() => Buttons();

    private void Buttons()
    {
        if (Alive(back)) back.interactable = _currentPage != 0;
        if (Alive(next)) next.interactable = _currentPage != _pageCount - 1;
    }
}

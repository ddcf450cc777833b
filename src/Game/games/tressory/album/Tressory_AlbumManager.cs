using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The album with a fixed set of authored pages and a row of page dots (one dot more than the
/// pages, so the last page can be turned too). It makes no pages or slots of its own.
/// </summary>
public sealed partial class Tressory_AlbumManager : Behaviour
{
    public SceneObject?[] pages = [];
    public SceneObject?[] dots = [], dots_Bg = [];
    public SceneObject? Btns_Canvas;
    public Button? Next_Btn, Prev_Btn;
    public int CurrentPage;
    public int Totalpages;
    public SpriteRenderer? Spring;
    public Routine? Fade_delay;

    protected override void OnStart()
    {
        Totalpages = pages.Length;
        Button_Interactions();
    }

    public void Next_btn()
    {
        if (CurrentPage >= pages.Length) return;
        var p = pages[CurrentPage];
        if (Alive(p)) TressoryPageTurn.Away(p.transform);
        SpringFade(0.6f);
        Dot(CurrentPage, false);
        CurrentPage++;
        Dot(CurrentPage, true);
        Button_Interactions();
        TressoryPageTurn.Sound();
    }

    public void Prev_btn()
    {
        if (CurrentPage <= 0) return;
        Dot(CurrentPage, false);
        CurrentPage--;
        Dot(CurrentPage, true);
        var p = pages[CurrentPage];
        if (Alive(p)) TressoryPageTurn.Back(p.transform);
        SpringFade(0.8f);
        Button_Interactions();
        TressoryPageTurn.Sound();
    }

    /// <summary>Dot <paramref name="i"/> shown as the current page (its background hidden) or not.</summary>
    private void Dot(int i, bool current)
    {
        if (i < dots.Length && Alive(dots[i])) dots[i]!.SetActive(current);
        if (i < dots_Bg.Length && Alive(dots_Bg[i])) dots_Bg[i]!.SetActive(!current);
    }

    public void Button_Interactions()
    {
        if (Alive(Prev_Btn)) Prev_Btn.interactable = CurrentPage != 0;
        if (Alive(Next_Btn)) Next_Btn.interactable = CurrentPage != pages.Length;
    }

    private void SpringFade(float back) => Fade_delay = TressoryPageTurn.SpringOut(this, Spring, Fade_delay, fadeOut_delay(back), nameof(fadeOut_delay));

    public IEnumerator fadeOut_delay(float seconds)
    {
        yield return new WaitSeconds(seconds);
        TressoryPageTurn.Fade(Spring, 1f);
        Fade_delay = null;
    }

    public void home()
    {
        Tressory_ToolsSoundsManager.Click();
        Tressory_GameManager._instance?.SceneShiftFunc(3f, 0.2f, TressoryScenes.Selection);
    }
}

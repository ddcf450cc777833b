using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The style carousel's snapping view: it scrolls to the newest style, or gives a peek along the row.</summary>
public sealed partial class Plaitory_SnapScrollView : SnapScrollView
{
    /// <summary>Scrolls to the style last unlocked (1 to 7, taking as many seconds) and returns it; otherwise the peek scroll and 0.</summary>
    public int UnlockBreadFun()
    {
        int n = Prefs.GetInt(Plaitory_Keys.UnlockType);
        if (n >= 1 && n <= 7)
        {
            ScrollToItem(n, n);
            return n;
        }
        StartRoutine(PlayScrollAnim(), nameof(PlayScrollAnim));
        return 0;
    }

    /// <summary>The peek: toward the last styles over 7 s, a pause, then back to the first over 7 s.</summary>
    public IEnumerator PlayScrollAnim()
    {
        yield return new WaitSeconds(0.3f);
        ScrollToItem(7, 7);
        yield return new WaitSeconds(1.4f);
        ScrollToItem(0, 7);
    }
}

/*
 * Replays a list's saved place on opening and stores it on quitting or when
 * SaveScrollPositionValue is called, as LashiquePlayForms.GamePlay does before fading away.
 * OnStart chains the content sweep into PlayScrollAnimations, which drops the view to the bottom
 * and starts the tween to the stored value. The delayed steps check that their objects are still
 * alive, since the scene can close midway.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Remembers where the eye or lip level list was scrolled: the vertical position (1 top, 0 bottom)
/// under <c>selectionSceneName + "ScrollPosition_" + object name</c>. When the list opens, the
/// content sweeps through once and the view scrolls from the bottom back to the saved place.
/// The latest one created is <see cref="instance"/>.
/// </summary>
public sealed partial class Lashique_SaveScrollPosition : Behaviour
{
    public static Lashique_SaveScrollPosition? instance;

    public string selectionSceneName = "";
    public ScrollRect? scrollRect;
    public float scrollTimeDur = 1f;
    public RectTransform? Content_Obj;
    public float Start_Y_Position = -2600f;
    public float End_Y_Position = 2600f;

    protected override void OnWake() => instance = this;

    /// <summary>
    /// Renaming the object or changing selectionSceneName loses the saved place, and the list then
    /// opens at the top.
    /// </summary>
    public string Key => selectionSceneName + LashiqueKeys.ScrollPosition + sceneObject.name;

    private ScrollRect? Rect => Alive(scrollRect) ? scrollRect : GetComponent<ScrollRect>();

    protected override void OnStart()
    {
        // Read once, so a Content_Obj assigned after this point does not change the sweep.
        var content = Content_Obj;
        if (!Alive(content))
        {
            PlayScrollAnimations();
            return;
        }
        // The near-instant first move sets the starting height; with the delays, the scroll back
        // begins about 1.46 seconds after the start.
        MoveY(content, Start_Y_Position, 0.01f).OnComplete(() =>
        {
            if (!Alive(content)) return;
            MoveY(content, End_Y_Position, 1f).SetDelay(0.2f)
                .OnComplete(() => { if (Alive(this)) Invoke(PlayScrollAnimations, 0.25f); });
        });
    }

    private static Tween<float> MoveY(RectTransform content, float y, float seconds) =>
        (Tween<float>)Tweens.To(() => content.anchoredPosition.y,
            v => { if (Alive(content)) content.anchoredPosition = new Vector2(content.anchoredPosition.x, v); }, y, seconds).SetTarget(content);

    public float LoadScrollPosition() => Prefs.GetFloat(Key, 1f);

    public void PlayScrollAnimations()
    {
        var rect = Rect;
        if (!Alive(rect)) return;
        rect.verticalNormalizedPosition = 0f;
        PlayReverseScrollAnimations();
    }

    public void PlayReverseScrollAnimations()
    {
        var rect = Rect;
        if (!Alive(rect)) return;
        // With nothing saved the target is 1, so the view travels the whole way from bottom to
        // top.
        float target = Math.Clamp(LoadScrollPosition(), 0f, 1f);
        Tweens.To(() => rect.verticalNormalizedPosition, v => { if (Alive(rect)) rect.verticalNormalizedPosition = v; }, target, scrollTimeDur).SetTarget(rect);
    }

    public void SaveScrollPositionValue()
    {
        var rect = Rect;
        if (!Alive(rect))
        {
            Log.Warning($"No scroll view on '{sceneObject.name}'; its position is not saved");
            return;
        }
        Prefs.SetFloat(Key, Math.Clamp(rect.verticalNormalizedPosition, 0f, 1f));
    }

    protected override void OnAppQuit() => SaveScrollPositionValue();

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}

/*
 * Handles taps on a venue's tag, with the static tagScript field holding the tag whose bubble is
 * open. OnEnabled decides whether the tag can be played, and OpenTag then either points the hand,
 * closes its own bubble or opens it after closing another tag's. Opening and closing are tweens on
 * the bubble's transform, so each kills the other's before starting.
 */
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// A venue's tag on the map: an open venue shows its play button (a tap points the hand at it); a
/// locked one opens a bubble with what it needs, one bubble at a time.
/// </summary>
public sealed partial class Ateliera_TagScript : Behaviour
{
    public static Ateliera_TagScript? tagScript;

    public SceneObject? ToastMessageObj, playButton;
    public bool isOpen;
    public int TrophiesToUnlock;
    public bool isUnlocked;
    public bool isPlayBtnActive;
    public SceneObject? handTutorial;

    private static void Play(S s) => Ateliera_AudioManager.instance?.PlaySound(s);

    protected override void OnEnabled()
    {
        // The lambda reads tagScript when it is called, so it closes whichever tag is open then,
        // no matter which tag assigned it last.
        Ateliera_UI_Manager.CloseOpenTag = () => tagScript?.CloseTag();
        ActivePlayButtonIfUnlocked();
    }

    public void ActivePlayButtonIfUnlocked()
    {
        if ((Ateliera_GameData.GetTrophies() >= TrophiesToUnlock || isUnlocked) && Alive(playButton))
        {
            playButton.SetActive(true);
            tagScript = null;
            isPlayBtnActive = true;
        }
    }

    public void OpenTag()
    {
        if (isPlayBtnActive)
        {
            ShowHandIndicator();
            return;
        }
        if (isOpen)
        {
            CloseTag();
            Play(S.Woosh);
            return;
        }
        isOpen = true;
        // The other tag must be closed while tagScript still points to it; the field is taken over
        // only at the end.
        if (Alive(tagScript) && !ReferenceEquals(tagScript, this)) tagScript.CloseTag();
        if (Alive(ToastMessageObj))
        {
            var t = ToastMessageObj.transform;
            ToastMessageObj.SetActive(true);
            // A closing tween still running would shrink the bubble and then deactivate it just
            // after it opened.
            Tweens.Kill(t);
            t.localScale = Vector3.zero;
            t.Scale(1.3f, 0.2f).SetEase(Ease.OutBack).SetTarget(t).OnComplete(() => Play(S.Woosh));
        }
        tagScript = this;
    }

    public void CloseTag()
    {
        isOpen = false;
        if (!Alive(ToastMessageObj)) return;
        var bubble = ToastMessageObj;
        var t = bubble.transform;
        Tweens.Kill(t);
        t.Scale(0f, 0.1f).SetEase(Ease.Linear).SetTarget(t).OnComplete(() => bubble.SetActive(false));
        // Clears the field only if it is this tag's, so closing an old tag cannot forget a newer
        // one.
        if (ReferenceEquals(tagScript, this)) tagScript = null;
    }

    public void ShowHandIndicator()
    {
        if (!Alive(handTutorial)) return;
        var hand = handTutorial;
        var t = hand.transform;
        hand.SetActive(true);
        Tweens.Kill(t);
        t.localScale = Vector3.one;
        t.PunchScale(new Vector3(0.1f, 0.1f, 0), 1f, 5, 1f).SetTarget(t).OnComplete(() => hand.SetActive(false));
    }
}

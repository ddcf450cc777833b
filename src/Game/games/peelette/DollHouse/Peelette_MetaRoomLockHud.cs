/*
 * Covers a locked room and decides, each time it is enabled, whether to stay. A stored flag hides
 * it at once; otherwise, when the level is high enough, the flag is stored and ShowUnlockParticles
 * fades the cover before UnlockDoor hides it and moves the hand to that door.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A door lock of the doll house: it opens, with sparkles, once the story reaches the level before its number.</summary>
public sealed partial class Peelette_MetaRoomLockHud : Behaviour
{
    public const string KeyStem = "IsMetaRoomUnlocked";

    public int levelNumToUnlock;
    public Transform? handIndicator;
    public CanvasGroup? canvasGroup;
    public ParticleSystem? unlockParticles;

    protected override void OnWake() => canvasGroup = GetComponent<CanvasGroup>();

    protected override void OnEnabled()
    {
        if (Prefs.GetInt(KeyStem + levelNumToUnlock) != 0)
        {
            sceneObject.SetActive(false);
            return;
        }
        // With levelNumToUnlock 3, the door opens as soon as levelNum is 2.
        if (Peelette_GameManager.levelNum + 1 >= levelNumToUnlock)
        {
            // Stored before the animation, so if that is cut short the next enabling simply hides
            // the lock.
            Prefs.SetInt(KeyStem + levelNumToUnlock, 1);
            Invoke(nameof(ShowUnlockParticles), 0.9f);
        }
    }

    public void ShowUnlockParticles()
    {
        Peelette_CutSceneMoves.Play(s => s.VipDressUnlocked);
        if (Alive(unlockParticles)) unlockParticles.Play();
        if (Alive(canvasGroup)) Tweens.To(() => canvasGroup.alpha, a => canvasGroup.alpha = a, 0f, 1.5f).SetTarget(canvasGroup).OnComplete(UnlockDoor);
        else UnlockDoor();
    }

    public void UnlockDoor()
    {
        if (handIndicator is not null && Alive(handIndicator))
        {
            handIndicator.position = transform.position;
            handIndicator.sceneObject.SetActive(true);
        }
        if (Alive(this)) sceneObject.SetActive(false);
    }
}

/*
 * Connects a panel's Animator with the objects around it: enabling fires the "IN" trigger when the
 * dialogue flag is set, and the public methods, which take no arguments, hide objects or play
 * sounds. The Animator is fetched once on wake, and its uses tolerate its absence. Sounds go
 * through one helper that stays silent while no audio manager is alive.
 */
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>A panel's animator helper: plays "IN" when a dialog shows, and answers its clips' events.</summary>
public sealed partial class Ateliera_AnimatorDeactivator : Behaviour
{
    public SceneObject? parentPanel;
    public bool isDialogueAnimtor;
    public bool trophyAnimator;
    private Animator? animator;

    protected override void OnWake() => animator = GetComponent<Animator>();

    protected override void OnEnabled()
    {
        if (isDialogueAnimtor && Alive(animator)) animator.SetTrigger("IN");
    }

    public void CloseParentPanel()
    {
        if (Alive(parentPanel)) parentPanel.SetActive(false);
    }

    public void CloseGameobject() => sceneObject.SetActive(false);

    /// <summary>
    /// With a parent panel set, this object is hidden and its animator switched off while the panel
    /// stays as it is; without one, the animator stops only if trophyAnimator is set, and the
    /// object stays visible.
    /// </summary>
    public void AnimatorDisable()
    {
        if (Alive(parentPanel))
        {
            sceneObject.SetActive(false);
            if (Alive(animator)) animator.enabled = false;
        }
        else if (trophyAnimator && Alive(animator)) animator.enabled = false;
    }

    private static void Play(S sound, float volume = 1f)
    {
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(sound, volume);
    }

    public void TrophyMoveInSound() => Play(S.TrophyDown, 0.7f);

    public void InSound() => Play(S.DialogueIN_0);

    public void OutSound() => Play(S.DialogueOUT_0);

    public void ChestOpenSound() => Play(S.ChestBox);
}

using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lips' contact handler in lip care: the lip mask ("LipDry") turns them pink and starts the
/// step's timer, the pink then fades with the dry look; the balm ("LipBalm") rubs on and fades into
/// a shine. Each tool counts once: its tag is cleared at its first contact.
/// </summary>
public sealed partial class Plaitory_FaceColliderScript : Behaviour
{
    public const string OwnTag = "FaceCollider", MaskTag = "LipDry", BalmTag = "LipBalm", Spent = "Untagged";

    public const float PinkIn = 0.5f, PinkHold = 2f, PinkOut = 1.5f, BalmRub = 1.5f, BalmOut = 1.5f;

    public SpriteRenderer? PinkLip_Sprite;
    public SpriteRenderer? DryLip_Sprite;
    public ParticleSystem? PinkLip_Disappearing_Particles;
    public Animator? LipBalm_Animator;
    public SpriteRenderer? LipBalm_Sprite;
    public SpriteRenderer? PinkLip_Shine_Sprite;

    private static Plaitory_LipDryMask? Step => Alive(Plaitory_LipDryMask.instance) ? Plaitory_LipDryMask.instance : null;

    private static Plaitory_SoundManager? Sound => Alive(Plaitory_SoundManager.Instance) ? Plaitory_SoundManager.Instance : null;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Alive(other)) return;
        var tool = other.sceneObject;
        if (tool.CompareTag(MaskTag))
        {
            tool.tag = Spent;
            HideHint(tool.GetComponent<Plaitory_Drag_Mine>());
            tool.SetActive(false);
            if (Alive(PinkLip_Sprite))
            {
                PinkLip_Sprite.sceneObject.SetActive(true);
                Fade(PinkLip_Sprite, 1f, PinkIn);
            }
            StartRoutine(PinkLip_DoFade_Func(), nameof(PinkLip_DoFade_Func));
        }
        else if (tool.CompareTag(BalmTag))
        {
            tool.tag = Spent;
            var holder = tool.transform.parent?.sceneObject;
            HideHint(holder?.GetComponent<Plaitory_Drag_Mine>());
            tool.SetActive(false);
            if (Alive(holder)) holder.SetActive(false);
            if (Alive(LipBalm_Animator))
            {
                LipBalm_Animator.sceneObject.SetActive(true);
                LipBalm_Animator.enabled = true;
            }
            if (Sound is { } s) s.PlaySoundWithClipAndLoop(s.FaceSpanchClip, false);
            StartRoutine(LipBalm_DoFade_Func(), nameof(LipBalm_DoFade_Func));
        }
    }

    private static void HideHint(Plaitory_Drag_Mine? drag)
    {
        if (Alive(drag) && Alive(drag.Indication_Object)) drag.Indication_Object.SetActive(false);
    }

    private static Tween Fade(SpriteRenderer s, float alpha, float seconds) =>
        Tweens.ToAlpha(() => s.color, c => s.color = c, alpha, seconds).SetTarget(s);

    /// <summary>The step's timer at once; 2 s later the pink fades over 1.5 s and takes the dry look with it.</summary>
    public IEnumerator PinkLip_DoFade_Func()
    {
        Step?.Timer_Enable();
        yield return new WaitSeconds(PinkHold);
        if (!Alive(PinkLip_Sprite)) yield break;
        Fade(PinkLip_Sprite, 0f, PinkOut).OnComplete(() =>
        {
            if (Alive(DryLip_Sprite)) DryLip_Sprite.sceneObject.SetActive(false);
            Burst();
        });
    }

    /// <summary>The balm rubs for 1.5 s, then fades over 1.5 s into the shine; then the step goes on.</summary>
    public IEnumerator LipBalm_DoFade_Func()
    {
        yield return new WaitSeconds(BalmRub);
        if (Alive(LipBalm_Animator)) LipBalm_Animator.enabled = false;
        void Shine()
        {
            if (Alive(PinkLip_Shine_Sprite)) PinkLip_Shine_Sprite.sceneObject.SetActive(true);
            if (Alive(LipBalm_Sprite)) LipBalm_Sprite.sceneObject.SetActive(false);
            Burst();
            if (Sound is { } s) s.PlaySoundWithClip5(s.ToolFinish_1);
            Step?.LipBalm_Disable();
        }
        if (Alive(LipBalm_Sprite)) Fade(LipBalm_Sprite, 0f, BalmOut).OnComplete(Shine);
        else Shine();
    }

    private void Burst()
    {
        if (!Alive(PinkLip_Disappearing_Particles)) return;
        PinkLip_Disappearing_Particles.sceneObject.SetActive(true);
        PinkLip_Disappearing_Particles.Play();
    }
}

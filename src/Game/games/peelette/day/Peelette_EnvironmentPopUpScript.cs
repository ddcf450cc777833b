using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A speech pop-up of a cut-scene: it pops in after 0.5 s, says its line (voice and typewriter over
/// the clip's length, the speaker swaying) and then raises <see cref="OnDialogueComplete"/>. A tap
/// while it talks shows the whole line and completes 0.5 s later; the completion is raised once.
/// Every visible pop-up shrinks away when the cut-scene's tasks complete.
/// </summary>
public sealed partial class Peelette_EnvironmentPopUpScript : Behaviour
{
    public UIEvent OnDialogueComplete = new();
    public Text? dialogueText;
    public AudioClip? myTextAudioClip;
    public string dialogueStringData = "";
    public bool isInit, isClickedPopUp;
    public Transform? currentTalkingModle;

    private bool completed;
    private Tween? typing;
    private Func<AudioClip>? voice;

    /// <summary>The line's voice is being made elsewhere: it becomes <see cref="myTextAudioClip"/> when the line starts talking.</summary>
    public void VoiceLater(Func<AudioClip> clip) => voice = clip;

    private void TakeVoice()
    {
        if (voice is null) return;
        myTextAudioClip = voice();
        voice = null;
    }

    private static float Length(AudioClip? clip, float fallback) => Alive(clip) ? clip.designLength : fallback;

    private static Peelette_SoundManager? Sound => Peelette_SoundManager.instance;

    protected override void OnWake()
    {
        if (transform.childCount > 0) dialogueText = transform.GetChild(0).sceneObject.GetComponent<Text>();
        if (Alive(dialogueText))
        {
            dialogueStringData = dialogueText.text;
            dialogueText.text = "";
        }
    }

    protected override void OnStart() => ShowDialogue(dialogueStringData);

    protected override void OnEnabled() => Peelette_GameManager.OnEnvironmentWorkingComplete += HidePopUp;

    protected override void OnDisabled() => Peelette_GameManager.OnEnvironmentWorkingComplete -= HidePopUp;

    public void ShowDialogue(string line)
    {
        dialogueStringData = line;
        StartRoutine(Show(), nameof(Show));
    }

    private IEnumerator Show()
    {
        var shown = new Vector3(transform.localScale.x, transform.localScale.y, 0f);
        transform.localScale = Vector3.zero;
        yield return WaitFor.Seconds(0.5f);
        var sound = Sound;
        var pop = Alive(sound) ? sound.gameSoundSFX.popUpAppear : null;
        if (Alive(sound)) sound.PlaySFX_UI(pop, 1f);
        transform.Scale(shown, Length(pop, 0.35f)).SetEase(Ease.OutBack).SetTarget(transform);
        yield return WaitFor.Seconds(0.3f);

        isInit = true;
        TakeVoice();
        if (Alive(sound)) sound.PlayTextAudio(myTextAudioClip, 1f);
        float seconds = Length(myTextAudioClip, 1.5f);
        var gm = Peelette_GameManager.instance;
        if (Alive(gm) && currentTalkingModle is not null) gm.StartTalkingAnimation(currentTalkingModle, seconds, false);
        string line = dialogueStringData;
        typing = Tweens.To(() => 0f, v => { if (Alive(dialogueText)) dialogueText.text = line[..(int)MathF.Round(v * line.Length)]; }, 1f, seconds)
            .SetEase(Ease.Linear).SetTarget(this).OnComplete(() =>
            {
                var g = Peelette_GameManager.instance;
                if (Alive(g) && currentTalkingModle is not null) g.StopTalkingAnimation(currentTalkingModle, false);
                if (!isClickedPopUp) Complete();
            });
    }

    protected override void OnUpdate()
    {
        if (isClickedPopUp || !isInit || !Input.GetMouseButtonDown(0)) return;
        if (Alive(Sound)) Sound.StopVoiceConversation();
        typing?.Kill();
        if (Alive(dialogueText)) dialogueText.text = dialogueStringData;
        isClickedPopUp = true;
        Invoke(nameof(CompleteDialogueTask), 0.5f);
    }

    /// <summary>The line was skipped: the pop-up goes and its completion is raised (unless it already was).</summary>
    public void CompleteDialogueTask()
    {
        HidePopUp();
        Complete();
    }

    // a tap after the line ended by itself would raise the completion a second time; it is raised once
    private void Complete()
    {
        if (completed) return;
        completed = true;
        OnDialogueComplete.Invoke();
    }

    public void HidePopUp()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm) && currentTalkingModle is not null) gm.StopTalkingAnimation(currentTalkingModle, false);
        if (!sceneObject.activeInHierarchy) return;
        var pop = Alive(Sound) ? Sound.gameSoundSFX.popUpAppear : null;
        transform.Scale(Vector3.zero, Length(pop, 0.35f)).SetDelay(0.3f).SetTarget(transform).OnComplete(() =>
        {
            if (Alive(dialogueText)) dialogueText.text = "";
            if (Alive(this)) sceneObject.SetActive(false);
        });
    }
}

using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll's speech bubble: pops in, plays its voice line while typing the authored text over the
/// line's length, then raises <see cref="OnDialogueComplete"/>. A tap while it talks shows the whole
/// line, hides the bubble and raises the completion at once; the completion is raised only once.
/// </summary>
public sealed partial class Peelette_DialogueBubbleScript : Behaviour
{
    public UIEvent OnDialogueComplete = new();
    public Text? dialogueText;
    public AudioClip? myTextAudioClip;
    public string dialogueStringData = "";
    public bool isInit;
    public bool isShownPopUp;
    /// <summary>Whether the story has started (taps then belong to the story, not the bubble).</summary>
    public Func<bool> isGameStarted = () => false;

    private bool completed;
    private Vector2 shownScale;
    private Tween? typing;

    protected override void OnStart()
    {
        if (transform.childCount > 0) dialogueText = transform.GetChild(0).sceneObject.GetComponent<Text>();
        if (Alive(dialogueText))
        {
            dialogueStringData = dialogueText.text;
            dialogueText.text = "";
        }
        ShowDialogue(dialogueStringData);
    }

    public void ShowDialogue(string line)
    {
        dialogueStringData = line;
        StartRoutine(Show(), nameof(Show));
    }

    private IEnumerator Show()
    {
        shownScale = new Vector2(transform.localScale.x, transform.localScale.y);
        transform.localScale = Vector3.zero;
        yield return WaitFor.Seconds(0.2f);
        var sound = Peelette_SoundManager.instance;
        var pop = Alive(sound) ? sound.gameSoundSFX.popUpAppear : null;
        if (Alive(sound)) sound.PlaySFX_UI(pop, 1f);
        transform.Scale(new Vector3(shownScale.x, shownScale.y, 0f), Alive(pop) ? pop.designLength : 0.35f).SetEase(Ease.OutBack).SetTarget(transform);
        yield return WaitFor.Seconds(0.3f);

        isInit = true;
        if (Alive(sound)) sound.PlayTextAudio(myTextAudioClip, 1f);
        float seconds = (Alive(myTextAudioClip) ? myTextAudioClip.designLength : 1f) + 0.5f;
        string line = dialogueStringData;
        typing = Tweens.To(() => 0f, v => { if (Alive(dialogueText)) dialogueText.text = line[..(int)MathF.Round(v * line.Length)]; }, 1f, seconds)
            .SetEase(Ease.Linear).SetTarget(this).OnComplete(Complete);
    }

    protected override void OnUpdate()
    {
        if (isShownPopUp || isGameStarted() || !isInit || !Input.GetMouseButtonDown(0)) return;
        isShownPopUp = true;
        typing?.Kill();
        if (Alive(dialogueText)) dialogueText.text = dialogueStringData;
        Complete();
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.StopVoiceConversation();
        HidePopUp();
    }

    // A tap after the line finished typing would raise the completion a second time; it is raised once.
    private void Complete()
    {
        if (completed) return;
        completed = true;
        OnDialogueComplete.Invoke();
    }

    public void HidePopUp()
    {
        Log.Info("Lets Go");
        transform.Scale(Vector3.zero, 1f).SetEase(Ease.InBack).SetTarget(transform).OnComplete(() =>
        {
            if (Alive(dialogueText)) dialogueText.text = "";
            sceneObject.SetActive(false);
        });
    }
}

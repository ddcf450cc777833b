using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Sits on the text of a dialogue bubble: when the new story is being played, the bubble's line
/// and its voice clip become the new story's greeting (before the bubble reads them).
/// </summary>
public sealed class Peelette_StartVoiceNotes : Behaviour
{
    public string newStory1Value = "Hi! My name is Dovid.\nI am your new Foldella.";
    public AudioClip? newStory1Clip;

    protected override void OnWake()
    {
        if (Peelette_AppConstants.storyToPlay != Peelette_StoryType.NewStory_1) return;
        var text = GetComponent<Text>();
        if (Alive(text)) text.text = newStory1Value;
        var parent = transform.parent;
        var bubble = parent is null ? null : parent.sceneObject.GetComponent<Peelette_DialogueBubbleScript>();
        if (Alive(bubble)) bubble.myTextAudioClip = newStory1Clip;
        else Log.Warning($"{name}: no dialogue bubble above the new story's line");
    }
}

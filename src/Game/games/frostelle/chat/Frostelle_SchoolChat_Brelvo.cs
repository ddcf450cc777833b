using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The chat's line player: each line is a bubble with its own voice. A shown bubble plays its
/// voice, lights its speaker's mark and calls for the next bubble when the voice ends; after the
/// sixteenth line the chat controller takes over.
/// </summary>
public sealed partial class Frostelle_SchoolChat_Brelvo : Behaviour
{
    public SceneObject?[] Dialogues = [];
    public AudioSource?[] ConversationVoices = [];
    public float DelayTime;

    /// <summary>The counter value of the last line.</summary>
    public const int LastLine = 15;

    /// <summary>How long a line stays whose voice has no clip.</summary>
    public const float MissingVoiceSeconds = 1f;

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    public void Show_Dialogue()
    {
        ShowMarks(princess: false, friend: false);
        if (Gm.DialogueCounter >= LastLine || Gm.DialogueCounter + 1 >= Dialogues.Length)
        {
            if (Gm.DialogueCounter != LastLine) Log.Warning($"{name}: the chat ends at line {Gm.DialogueCounter} ({Dialogues.Length} lines authored)");
            HideAll();
            var chat = Frostelle_SchoolChat.instance;
            if (Alive(chat)) chat.NextButtonCome();
            else Log.Warning($"{name}: no chat controller to hand over to");
            return;
        }
        Gm.DialogueCounter++;
        HideAll();
        var line = Dialogues[Gm.DialogueCounter];
        if (Alive(line)) line.SetActive(true);
        else
        {
            Log.Warning($"{name}: line {Gm.DialogueCounter} is missing; moving on");
            Invoke(nameof(Show_Dialogue), MissingVoiceSeconds);
        }
    }

    public void Play_Dialogue()
    {
        int i = Gm.DialogueCounter;
        var voice = i >= 0 && i < ConversationVoices.Length ? ConversationVoices[i] : null;
        if (Alive(voice) && Alive(voice.clip) && voice.clip.designLength > 0f)
        {
            voice.Play();
            DelayTime = voice.clip.designLength;
        }
        else
        {
            Log.Warning($"{name}: line {i} has no voice clip; it stays {MissingVoiceSeconds} s");
            DelayTime = MissingVoiceSeconds;
        }
        var lineName = i >= 0 && i < Dialogues.Length && Alive(Dialogues[i]) ? Dialogues[i]!.name : "";
        if (lineName.Contains("MainDB", StringComparison.Ordinal)) ShowMarks(princess: true, friend: false);
        else if (lineName.Contains("FriendDB", StringComparison.Ordinal)) ShowMarks(princess: false, friend: true);
        Invoke(nameof(Show_Dialogue), DelayTime);
    }

    private void HideAll()
    {
        foreach (var d in Dialogues)
            if (Alive(d)) d.SetActive(false);
    }

    /// <summary>The speech mark of a character: child 2 of the holder's child 1 (princess) or child 0 (friend).</summary>
    public static SceneObject? Mark(int character)
    {
        var chat = Frostelle_SchoolChat.instance;
        var holder = Alive(chat) ? chat.GirlHolder : null;
        if (!Alive(holder) || holder.transform.childCount <= character) return null;
        var girl = holder.transform.GetChild(character);
        return girl.childCount > 2 ? girl.GetChild(2).sceneObject : null;
    }

    private static void ShowMarks(bool princess, bool friend)
    {
        Mark(1)?.SetActive(princess);
        Mark(0)?.SetActive(friend);
    }
}

using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// The count-down before the first turn of a find-match play: "3", "2", "1", "GO!", each one
/// popping in; its end (<see cref="EndValue"/>) starts the clock and deals the first turn.
/// </summary>
public sealed partial class Skinscript_startCount : Behaviour
{
    public string[] startCountValue = ["3", "2", "1", "GO!"];
    public Text? textStrtcounter;
    public int iteratorvalue;
    /// <summary>How long each text stays up.</summary>
    public float step = 0.6f;
    public AudioSource? tickSound, goSound;

    public bool finished { get; private set; }

    protected override void OnStart() => StartRoutine(Count());

    private IEnumerator<object?> Count()
    {
        for (iteratorvalue = 0; iteratorvalue < startCountValue.Length; iteratorvalue++)
        {
            if (Alive(textStrtcounter))
            {
                textStrtcounter.text = startCountValue[iteratorvalue];
                var t = textStrtcounter.transform;
                Tweens.Kill(t);
                t.localScale = new Vector3(0.4f, 0.4f, 1f);
                t.Scale(1f, 0.25f).SetEase(Ease.OutBack);
            }
            bool last = iteratorvalue == startCountValue.Length - 1;
            var sound = last ? goSound : tickSound;
            if (Alive(sound) && Skinscript_Switches.ReadInt("soundSfx", 0) == 0) sound.Play();
            yield return new WaitSeconds(step);
        }
        EndValue();
    }

    /// <summary>The count-down is over: it hides and the play starts.</summary>
    public void EndValue()
    {
        if (finished) return;
        finished = true;
        sceneObject.SetActive(false);
        var c = Skinscript_MixEmojieFindMatchController.Instance;
        if (Alive(c)) c.StartGameToPlay();
    }
}

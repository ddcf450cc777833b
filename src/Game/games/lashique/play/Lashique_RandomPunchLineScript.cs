/*
 * Shuffles the cheer clips once at start, then plays the next one at each PlayPunchLine call, with
 * count as the position in that order. The skip button's sound shares the audio source but depends
 * only on the sound setting.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The cheers after a step, in a shuffled order that repeats; on only while "IsPunchLineTest" is 1.</summary>
public sealed partial class Lashique_RandomPunchLineScript : Behaviour
{
    public static Lashique_RandomPunchLineScript? instance;

    public AudioSource? audioSource;
    public AudioClip?[] punchlineWords = [];
    public AudioClip? skipBtnSound;
    public int count;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        for (int i = punchlineWords.Length - 1; i >= 1; i--)
        {
            // The exclusive bound i + 1 lets a clip stay in place, which an even shuffle needs.
            int j = Rand.Range(0, i + 1);
            (punchlineWords[i], punchlineWords[j]) = (punchlineWords[j], punchlineWords[i]);
        }
    }

    public void SkipBtnSound()
    {
        if (Lashique_AppController.isSound && Alive(audioSource)) audioSource.PlayOneShot(skipBtnSound);
    }

    public void PlayPunchLine()
    {
        if (Prefs.GetInt(LashiqueKeys.PunchLineTest) != 1 || !Lashique_AppController.isSound || !Alive(audioSource)) return;
        if (punchlineWords.Length == 0) return;
        // Wraps before reading: with three clips, count 3 becomes 0 and the same order starts
        // over.
        if (count >= punchlineWords.Length) count = 0;
        audioSource.PlayOneShot(punchlineWords[count]);
        count += 1;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}

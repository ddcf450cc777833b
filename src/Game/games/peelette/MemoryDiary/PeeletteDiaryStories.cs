using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The memory diary's story of each day, line by line, with a voice line each.</summary>
public static class PeeletteDiaryStories
{
    /// <summary>The first state of each day (day 1 is index 0), for the day's name.</summary>
    public static readonly int[] DayState = [0, 1, 2, 4, 5, 6, 7, 8, 10, 12, 13, 15, 16];

    private static readonly string[][] Default =
    [
        ["Sunny day at the beach! ", "I sipped a coconut drink ", "and floated on my pink tube."],
        ["My first shift at the cafeteria. ", "I carried trays with a smile ", "and everyone loved the cookies."],
        ["A date night in the city! ", "Ice cream, a carousel ride ", "and a cart ride home."],
        ["First day at college! ", "The corridors were so big ", "and I made a new friend."],
        ["Game night in the gamer room. ", "I jumped over every cactus ", "and beat the high score!"],
        ["A quiet day at the library. ", "A boy was reading my favourite book. ", "We talked for hours."],
        ["Trick or treat! ", "A skeleton opened the door ", "and we all screamed and laughed."],
        ["Party night! ", "The lights were sparkling ", "and we danced until late."],
        ["The party went on for a second night. ", "Someone tried to steal my spotlight, ", "but I kept on dancing."],
        ["In the garden at dusk ", "he knelt down with a ring. ", "I said yes!"],
        ["Our wedding day. ", "The chapel was full of flowers ", "and the kiss was perfect."],
        ["A day at the nail salon. ", "Soap, a file and three pretty designs. ", "My nails are shining!"],
        ["Skating on the frozen lake. ", "Round and round the five flags ", "with snow on my scarf."],
    ];

    /// <summary>The new story's days that differ (by day number).</summary>
    private static readonly Dictionary<int, string[]> NewStory = new()
    {
        [4] = ["Pajama party at my friend's! ", "Pillow fights and popcorn ", "and stories all night."],
        [6] = ["Sports day on the field. ", "I ran beside my friend ", "and we cheered at the finish."],
        [12] = ["Back at the library ", "he saved me a seat by the window. ", "I think he likes me."],
    };

    public static string[] Lines(int day, bool newStory) =>
        newStory && NewStory.TryGetValue(day, out var lines) ? lines : Default[Math.Clamp(day, 1, Default.Length) - 1];

    public static string DayName(int day, bool newStory)
    {
        int state = DayState[Math.Clamp(day, 1, DayState.Length) - 1];
        var names = newStory ? PeeletteGameplayScene.NewStoryNames : PeeletteGameplayScene.DefaultNames;
        return names[state];
    }

    [KeepAcrossRuns("clips synthesised from constants: the same in every run, made once per process")]
    private static readonly Dictionary<string, AudioClip> Voices = new(StringComparer.Ordinal);

    /// <summary>Forgets the voice lines made so far (the sub-game was left).</summary>
    public static void ForgetVoices()
    {
        lock (Voices) Voices.Clear();
    }

    /// <summary>A voice line for a story line: a babble about as long as the line takes to read.</summary>
    public static AudioClip Voice(string line, int seed)
    {
        lock (Voices)
        {
            if (Voices.TryGetValue(line, out var clip)) return clip;
            float seconds = Math.Clamp(line.Length / 12f, 1.6f, 3.6f);
            clip = SoundSynth.Babble("Peelette/Diary/" + seed, seconds, 200 + seed);
            Voices[line] = clip;
            return clip;
        }
    }
}

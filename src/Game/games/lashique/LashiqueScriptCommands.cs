using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Windowed-script commands of the eye and lip game: "lashique-caption TEXT" checks the level badge
/// of the play scene (the caption under "TopCircle") reads TEXT, as the player sees it.
/// </summary>
public static class LashiqueScriptCommands
{
    public static void Register(Runtime runtime) => runtime.ScriptCommands.Add("lashique-caption", Caption);

    private static string? Caption(string[] words)
    {
        if (words.Length < 2) return "lashique-caption needs the text the badge should show";
        string want = string.Join(' ', words[1..]);
        var circle = SceneObject.Find("TopCircle");
        if (!EngineObject.Alive(circle)) return "no level badge (\"TopCircle\") in this scene";
        var text = circle.GetComponentInChildren<Text>();
        if (!EngineObject.Alive(text)) return "the level badge has no caption";
        return text.text == want ? null : $"the level badge reads \"{text.text}\", expected \"{want}\"";
    }
}

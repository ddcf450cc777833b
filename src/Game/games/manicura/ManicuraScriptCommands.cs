using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Windowed-script commands of the nail game: "manicura-paint [SHARE]" stamps the brush over the
/// nail being painted, row by row, until that share of its design shows (default: all of it), as
/// the player's strokes would; the engine then finishes the step on its next frame.
/// "manicura-level NAME [special]" opens the play scene on that level (matching unless "special").
/// </summary>
public static class ManicuraScriptCommands
{
    public static void Register(Runtime runtime)
    {
        runtime.ScriptCommands.Add("manicura-paint", Paint);
        runtime.ScriptCommands.Add("manicura-level", Level);
    }

    private static string? Level(string[] words)
    {
        if (words.Length < 2) return "manicura-level needs a level name";
        bool special = words[^1] == "special";
        string name = string.Join(' ', words[1..(special ? ^1 : ^0)]);
        Manicura_AppController.levelName = name;
        Manicura_AppController.specialLevel = special;
        SceneLoader.LoadScene(ManicuraScenes.Play);
        return null;
    }

    private static string? Paint(string[] words)
    {
        float share = words.Length > 1 && float.TryParse(words[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 1f;
        var engine = Manicura_ColorAppear.ca;
        if (!EngineObject.Alive(engine) || !engine.isActiveAndEnabled || engine.MyCollider2d is null) return "no nail is being painted";
        var cam = Camera.main;
        if (!EngineObject.Alive(cam)) return "no main camera";
        var box = engine.MyCollider2d.bounds;
        Vector3 a = cam.WorldToScreenPoint(box.min), b = cam.WorldToScreenPoint(box.max);
        float step = Math.Max(6f, engine.dummyTexture is { } t ? t.width * 0.6f : 20f);
        int goal = (int)(engine.totalPixel * Math.Clamp(share, 0f, 1f));
        for (float y = a.y; y <= b.y && engine.pixelCount < goal; y += step)
            for (float x = a.x; x <= b.x && engine.pixelCount < goal; x += step)
                engine.EatIt(x, y);
        return null;
    }
}

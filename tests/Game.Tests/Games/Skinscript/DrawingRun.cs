using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

/// <summary>Drives the drawing scene with the finger: zigzag drags that take the tool's tip over an object.</summary>
internal static class DrawingRun
{
    public static Skinscript_GameplayScript Gameplay => Skinscript_GameplayScript.instance ?? throw new InvalidOperationException("no drawing scene");

    /// <summary>The screen rectangle of an object.</summary>
    public static Rect ScreenRect(SceneObject obj) =>
        ScreenGeometry.TryGetScreenRect(obj, out var r) ? r : throw new InvalidOperationException($"'{obj.name}' is not on the screen");

    /// <summary>Presses, moves the tip along the points (one a frame) and releases.</summary>
    public static void Stroke(GameHost host, IReadOnlyList<Vector2> tips)
    {
        var offset = Gameplay.draggableScriptOBJ!.offset;
        host.Input = host.Input with { Pointer = tips[0] - offset, Left = true };
        host.Step();
        foreach (var tip in tips.Skip(1))
        {
            host.Input = host.Input with { Pointer = tip - offset, Left = true };
            host.Step();
        }
        host.Input = host.Input with { Pointer = tips[^1] - offset, Left = false };
        host.Step();
    }

    /// <summary>Zigzags the tip over a rectangle of the screen from its top, rows <paramref name="gap"/> apart.</summary>
    public static void Scrub(GameHost host, Rect rect, float gap = 40f, float step = 50f, Vector2? start = null)
    {
        var tips = new List<Vector2>();
        if (start is { } s) tips.Add(s);
        bool right = true;
        for (float y = rect.yMax - gap / 2; y > rect.yMin; y -= gap)
        {
            float x0 = right ? rect.xMin : rect.xMax, x1 = right ? rect.xMax : rect.xMin;
            int n = Math.Max(1, (int)(Math.Abs(x1 - x0) / step));
            for (int i = 0; i <= n; i++) tips.Add(new Vector2(x0 + (x1 - x0) * i / n, y));
            right = !right;
        }
        Stroke(host, tips);
    }

    public static void Scrub(GameHost host, SceneObject obj) => Scrub(host, ScreenRect(obj));

    /// <summary>Where the tip is when the finger is on a grip of the level.</summary>
    public static Vector2 TipAtGrip(string grip) =>
        ScreenRect(SceneObject.Find(grip) ?? throw new InvalidOperationException($"no grip '{grip}'")).center + Gameplay.draggableScriptOBJ!.offset;

    /// <summary>Colours one part: the stroke starts on it, then zigzags over the whole design.</summary>
    public static void ColourPart(GameHost host, int part, int colour)
    {
        Gameplay.SelectColour(colour);
        Scrub(host, ScreenRect(Gameplay.designHolder!.sceneObject), 24f, 30f, TipAtGrip("Grip_part_" + (part + 1)));
    }
}

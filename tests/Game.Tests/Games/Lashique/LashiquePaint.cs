using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

/// <summary>Pointer helpers for a painting step: take the tool from the tray and sweep it over a layer.</summary>
internal static class LashiquePaint
{
    public static Vector2 Screen(Vector3 world) => Shell.RunChecks.Screen(world);

    /// <summary>The finger place that holds the tool's tip over a world point.</summary>
    public static Vector2 FingerFor(Vector3 tip) => Screen(tip - new Vector3(0f, LashiquePaintLayer<Lashique_ColorAppear>.FollowLift, 0f));

    /// <summary>
    /// Presses in the tray, then sweeps the tool row by row over the layer's box (a fraction
    /// <paramref name="share"/> of its rows from the bottom) and lets go.
    /// </summary>
    public static void Sweep(ManicuraRun run, SceneObject layer, float share = 1f, float rowStep = 0.3f, double rowSeconds = 0.45)
    {
        var box = layer.GetComponent<Collider2D>()!.bounds;
        run.Host.PressAt(Screen(new Vector3(0f, LashiqueLevelKit.TrayY, 0f)));
        float top = box.min.y + (box.max.y - box.min.y) * share;
        bool right = true;
        run.Host.MoveHeld(FingerFor(new Vector3(box.min.x, box.min.y, 0f)), 0.4);
        for (float y = box.min.y; y <= top + 0.001f; y += rowStep)
        {
            run.Host.MoveHeld(FingerFor(new Vector3(right ? box.max.x : box.min.x, y, 0f)), rowSeconds);
            run.Host.MoveHeld(FingerFor(new Vector3(right ? box.max.x : box.min.x, MathF.Min(y + rowStep, top), 0f)), 0.08);
            right = !right;
        }
        run.Host.Release();
    }

    /// <summary>The design of a scratch step ("eye-lashes", "eye-trim1").</summary>
    public static SceneObject ScratchDesign(string step) => SceneObject.Find(step)!.transform.Find("Scratch/DesignParent/Design")!.sceneObject;

    /// <summary>
    /// Presses in the tray (any press below the pick-up line takes a scratch tool), then sweeps the
    /// pointer row by row over the layer's box from below (a scratch lands just above the pointer).
    /// </summary>
    public static void Scratch(ManicuraRun run, SceneObject layer, float share = 1f, float rowStep = 0.3f, double rowSeconds = 0.45)
    {
        var box = layer.GetComponent<Collider2D>()!.bounds;
        float lift = LashiqueEyeLevelFactory.ScratchOffset;
        run.Host.PressAt(Screen(new Vector3(0f, LashiqueLevelKit.TrayY, 0f)));
        float top = box.min.y + (box.max.y - box.min.y) * share;
        bool right = true;
        run.Host.MoveHeld(Screen(new Vector3(box.min.x, box.min.y - lift, 0f)), 0.3);
        for (float y = box.min.y; y <= top + 0.001f; y += rowStep)
        {
            run.Host.MoveHeld(Screen(new Vector3(right ? box.max.x : box.min.x, y - lift, 0f)), rowSeconds);
            right = !right;
        }
        run.Host.Release();
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The spa's two hand-over moves: arming a tool and sending a travelling pointer.</summary>
public static class TottieSpaTools
{
    /// <summary>Arms a tool: its box collider and drag component on, its own tween playing, its rest highlight shown.</summary>
    public static void Arm(SceneObject? tool)
    {
        if (!EngineObject.Alive(tool)) return;
        var box = tool.GetComponent<BoxCollider2D>();
        if (EngineObject.Alive(box)) box.enabled = true;
        var tween = tool.GetComponent<TweenAnimation>();
        if (EngineObject.Alive(tween) && tool.GetComponent<Graphic>() is not null) tween.DoPlay();
        var drag = tool.GetComponent<Tottie_DragObj>();
        if (EngineObject.Alive(drag))
        {
            drag.enabled = true;
            if (EngineObject.Alive(drag.bghigh)) drag.bghigh.SetActive(true);
        }
    }

    /// <summary>Gives a hint a travelling pointer (one only: an existing one is retargeted) and shows it.</summary>
    public static void Point(SceneObject? indicator, SceneObject? source, SceneObject? target)
    {
        if (!EngineObject.Alive(indicator)) return;
        // filled in while hidden: its first trip, when shown, needs both ends
        indicator.SetActive(false);
        var pointer = indicator.GetComponent<Tottie_PointerAnimation>();
        if (!EngineObject.Alive(pointer)) pointer = indicator.AddComponent<Tottie_PointerAnimation>();
        if (source is not null) pointer.source = source;
        pointer.target = target;
        indicator.SetActive(true);
    }

    /// <summary>Whether a step bar on the object has finished its step.</summary>
    public static bool BarFinished(SceneObject obj)
    {
        var pimple = obj.GetComponent<Tottie_PimpleLoading>();
        if (EngineObject.Alive(pimple) && pimple.isPostEvent) return true;
        var step = obj.GetComponent<Tottie_loadingScript>();
        if (EngineObject.Alive(step) && step.isToolEnd) return true;
        var comb = obj.GetComponent<Tottie_HairLoading>();
        return EngineObject.Alive(comb) && comb.isComend;
    }
}

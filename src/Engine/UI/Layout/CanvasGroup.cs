namespace Glamourette.Engine;

/// <summary>
/// Settings for a whole UI subtree: its alpha multiplies the drawing of every graphic below, and
/// it can make the subtree ignore the pointer (<see cref="blocksRaycasts"/> off: raycasts pass
/// through to what is behind) or make its widgets non-interactable. Groups nest: alphas
/// multiply and either switch off wins, up to and including a group with
/// <see cref="ignoreParentGroups"/>. Only enabled groups on active objects count. The render
/// list builder and the UI raycaster read it through <see cref="IGraphicGroup"/>.
/// </summary>
public class CanvasGroup : Behaviour, IGraphicGroup
{
    private float alphaV = 1f;

    /// <summary>0..1, multiplied into every graphic below (values outside are clamped).</summary>
    public float alpha
    {
        get => alphaV;
        set => alphaV = Mathx.Clamp01(value);
    }

    /// <summary>Widgets below take input only while this is on.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>Graphics below are hit by the pointer only while this is on.</summary>
    public bool blocksRaycasts { get; set; } = true;

    /// <summary>Groups above this one have no effect below it.</summary>
    public bool ignoreParentGroups { get; set; }

    /// <summary>The product of the alphas of the groups over a transform (itself included).</summary>
    public static float AlphaOf(Transform t)
    {
        float a = 1f;
        for (Transform? x = t; x is not null; x = x.parent)
        {
            if (!HasGroups(x.sceneObject)) continue;
            bool stop = false;
            foreach (var c in x.sceneObject.components)
            {
                if (c is not CanvasGroup g || !g.isActiveAndEnabled) continue;
                a *= g.alphaV;
                stop |= g.ignoreParentGroups;
            }
            if (stop) break;
        }
        return a;
    }

    /// <summary>False when a group over the transform (itself included) lets raycasts through.</summary>
    public static bool BlocksRaycasts(Transform t) => AllOn(t, static g => g.blocksRaycasts);

    /// <summary>False when a group over the transform (itself included) is not interactable.</summary>
    public static bool AllowsInteraction(Transform t) => AllOn(t, static g => g.interactable);

    private static bool AllOn(Transform t, Func<CanvasGroup, bool> flag)
    {
        for (Transform? x = t; x is not null; x = x.parent)
        {
            if (!HasGroups(x.sceneObject)) continue;
            bool stop = false;
            foreach (var c in x.sceneObject.components)
            {
                if (c is not CanvasGroup g || !g.isActiveAndEnabled) continue;
                if (!flag(g)) return false;
                stop |= g.ignoreParentGroups;
            }
            if (stop) break;
        }
        return true;
    }

    private static bool HasGroups(SceneObject o)
    {
        foreach (var c in o.components)
            if (c is CanvasGroup) return true;
        return false;
    }
}

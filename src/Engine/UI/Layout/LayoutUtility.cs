namespace Glamourette.Engine;

/// <summary>
/// Reads the min, preferred and flexible sizes of an object from the parts that answer for it:
/// <see cref="ILayoutElement"/> components (layout elements at priority 1, layout groups at 0),
/// texts (preferred width on one line, preferred height wrapped at the current width) and images
/// (the sprite's size in canvas units, for simple and filled images). The highest priority answer
/// wins, the largest among equals; no answer is 0. Preferred is never below min.
/// </summary>
public static class LayoutUtility
{
    private enum Field { Min, Preferred, Flexible }

    public static LayoutMath.Sizes GetSizes(RectTransform rt, int axis)
    {
        float min = Read(rt, axis, Field.Min);
        float pref = Read(rt, axis, Field.Preferred);
        float flex = Read(rt, axis, Field.Flexible);
        return new LayoutMath.Sizes(min, MathF.Max(min, pref), flex);
    }

    public static float GetMinWidth(RectTransform rt) => GetSizes(rt, 0).Min;
    public static float GetPreferredWidth(RectTransform rt) => GetSizes(rt, 0).Preferred;
    public static float GetFlexibleWidth(RectTransform rt) => GetSizes(rt, 0).Flexible;
    public static float GetMinHeight(RectTransform rt) => GetSizes(rt, 1).Min;
    public static float GetPreferredHeight(RectTransform rt) => GetSizes(rt, 1).Preferred;
    public static float GetFlexibleHeight(RectTransform rt) => GetSizes(rt, 1).Flexible;

    /// <summary>True when the object takes no part in its parent's layout.</summary>
    public static bool IgnoresLayout(SceneObject o)
    {
        foreach (var c in o.components)
            if (c is LayoutElement le && le.isActiveAndEnabled && le.ignoreLayout) return true;
        return false;
    }

    private static float Read(RectTransform rt, int axis, Field field)
    {
        float best = 0;
        int bestPriority = int.MinValue;
        foreach (var c in rt.sceneObject.components)
        {
            if (c.destroyed || c is Behaviour { isActiveAndEnabled: false }) continue;
            float v;
            int priority;
            switch (c)
            {
                case ILayoutElement e:
                    v = field switch
                    {
                        Field.Min => axis == 0 ? e.minWidth : e.minHeight,
                        Field.Preferred => axis == 0 ? e.preferredWidth : e.preferredHeight,
                        _ => axis == 0 ? e.flexibleWidth : e.flexibleHeight,
                    };
                    priority = e.layoutPriority;
                    break;
                case Text t:
                    v = field switch
                    {
                        Field.Min => 0,
                        Field.Preferred => axis == 0 ? t.preferredWidth : t.preferredHeight,
                        _ => -1,
                    };
                    priority = 0;
                    break;
                case Image img when img.type is Image.Type.Simple or Image.Type.Filled:
                {
                    Sprite? s = img.activeSprite;
                    if (s is null || field != Field.Preferred) { v = field == Field.Min ? 0 : -1; }
                    else
                    {
                        float ppu = img.pixelsPerUnit;
                        if (ppu <= 0) ppu = 1;
                        v = (axis == 0 ? s.rect.width : s.rect.height) / ppu;
                    }
                    priority = 0;
                    break;
                }
                default:
                    continue;
            }
            if (v < 0) continue;
            if (priority > bestPriority) { best = v; bestPriority = priority; }
            else if (priority == bestPriority && v > best) best = v;
        }
        return bestPriority == int.MinValue ? 0 : best;
    }
}

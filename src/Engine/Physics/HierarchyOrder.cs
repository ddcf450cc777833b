/*
 * Ranks two objects by their paths of sibling indices, collected from object up to root and then
 * reversed, so the first index that differs decides.
 */
namespace Glamourette.Engine;

/// <summary>Orders objects as the hierarchy lists them: roots in order, each parent before its children.</summary>
internal static class HierarchyOrder
{
    public static int Compare(SceneObject a, SceneObject b)
    {
        if (ReferenceEquals(a, b)) return 0;
        var pa = PathOf(a);
        var pb = PathOf(b);
        int n = Math.Min(pa.Count, pb.Count);
        for (int i = 0; i < n; i++)
            if (pa[i] != pb[i]) return pa[i].CompareTo(pb[i]);
        // Here one path is a prefix of the other, so the ancestor sorts first: [0] comes before
        // [0, 2].
        return pa.Count.CompareTo(pb.Count);
    }

    private static List<int> PathOf(SceneObject o)
    {
        var path = new List<int>(4);
        Transform t = o.transform;
        while (t.parent is not null)
        {
            path.Add(t.parent.children.IndexOf(t));
            t = t.parent;
        }
        path.Add(Runtime.Current.RootIndex(t.sceneObject));
        path.Reverse();
        return path;
    }
}

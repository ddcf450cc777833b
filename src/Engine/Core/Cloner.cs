/*
 * Copies an object tree in two passes inside one build scope. CopyObject walks the source depth
 * first, makes shallow copies of the components and records source and copy in a shared map and
 * pair list. FixFields then goes through the pairs and redirects fields through the map, which by
 * that time covers the whole tree, so a reference to an object copied later still resolves. Wake
 * hooks wait for EndBuild, after the fields are fixed and the parent is set.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Glamourette.Engine;

/// <summary>
/// Copies a live object hierarchy. Every component is copied field by field; references to
/// objects and components inside the copied hierarchy point to their copies, lists and arrays are
/// copied, and delegates bound to copied components are re-bound to the copies.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// Field lists per component type, found once by reflection. The table holds its keys weakly,
    /// so it does not keep a type loaded.
    /// </summary>
    private static readonly ConditionalWeakTable<Type, FieldInfo[]> FieldCache = new();

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        original.ThrowIfDestroyed();
        switch (original)
        {
            case Prefab p:
                return (T)(EngineObject)p.Create(parent);
            case SceneObject so:
                return (T)(EngineObject)CloneTree(so, parent, worldPositionStays);
            case Component c:
            {
                // Cloning a component clones its whole object, so the map is made here and kept to
                // look up the copy of c afterwards. Keys compare by reference, so a class that
                // overrides Equals cannot merge two entries.
                var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
                CloneTree(c.sceneObject, parent, worldPositionStays, map);
                return (T)map[c];
            }
            case ICloneableAsset a:
                return (T)a.CloneAsset();
            default:
                throw new ArgumentException($"{original.GetType().Name} cannot be instantiated");
        }
    }

    private static SceneObject CloneTree(SceneObject src, Transform? parent, bool worldStays, Dictionary<object, object>? map = null)
    {
        var rt = Runtime.Current;
        map ??= new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        // Without the scope, OnWake could run while fields still point into the source tree. The
        // finally closes it on failure too, which keeps the runtime's build depth balanced.
        rt.BeginBuild();
        try
        {
            var pairs = new List<(Component src, Component dst)>();
            SceneObject root = CopyObject(src, map, pairs);
            root.name = src.name + "(Clone)";
            foreach (var (s, d) in pairs) FixFields(s, d, map);
            if (parent is not null) root.transform.SetParent(parent, worldStays);
            else if (!worldStays) { }
            return root;
        }
        finally { rt.EndBuild(); }
    }

    private static SceneObject CopyObject(SceneObject src, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var t = (Transform)src.transform.ShallowCopy();
        PrepareCopy(t);
        // The copy needs its own list: sharing the source's would hang the cloned children under
        // the original as well.
        t.children = new List<Transform>();
        var obj = new SceneObject(src.name, t)
        {
            tag = src.tag,
            layer = src.layer,
        };
        obj.activeSelf_ = src.activeSelf_;
        map[src] = obj;
        map[src.transform] = t;
        pairs.Add((src.transform, t));
        foreach (var c in src.components)
        {
            // The transform was copied above. A destroyed component or child gets no map entry, so
            // a field that refers to one keeps the original reference.
            if (c is Transform || c.destroyed) continue;
            var copy = (Component)c.ShallowCopy();
            PrepareCopy(copy);
            map[c] = copy;
            pairs.Add((c, copy));
            obj.Attach(copy);
        }
        foreach (var child in src.transform.children)
        {
            if (child.destroyed) continue;
            var cc = CopyObject(child.sceneObject, map, pairs);
            // False keeps the child's local placement, which the shallow copy already carries.
            cc.transform.SetParent(t, false);
        }
        return obj;
    }

    private static void PrepareCopy(Component c)
    {
        // A shallow copy brings the source's identity and lifecycle flags with it. If woken stayed
        // true, for example, Runtime.Activate would neither call OnWake nor add the copy to its
        // live list.
        c.NewIdentity();
        c.owner = null;
        c.destroyed = false;
        c.destroyPending = false;
        if (c is Behaviour b)
        {
            b.woken = false;
            b.started = false;
            b.startQueued = false;
            b.enabledCalled = false;
            b.ResetMethods();
        }
        if (c is Transform tr)
        {
            tr.ResetHierarchyForCopy();
        }
        c.ResetAfterClone();
    }

    private static FieldInfo[] FieldsOf(Type t) => FieldCache.GetValue(t, static type =>
    {
        var list = new List<FieldInfo>();
        // DeclaredOnly with a walk up the base types is needed because reflection on a derived
        // type does not return private fields of its bases.
        for (Type? x = type; x is not null && x != typeof(Component) && x != typeof(EngineObject); x = x.BaseType)
        {
            foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.IsInitOnly && f.DeclaringType == typeof(Transform)) continue;
                // State declared by Behaviour and Transform is left as the shallow copy and
                // PrepareCopy set it; redirecting it here would undo that reset.
                if (f.DeclaringType == typeof(Behaviour) || f.DeclaringType == typeof(Transform)) continue;
                list.Add(f);
            }
        }
        return list.ToArray();
    });

    private static void FixFields(Component src, Component dst, Dictionary<object, object> map)
    {
        foreach (var f in FieldsOf(src.GetType()))
        {
            // Read from the source; the copy is written just when CopyValue gives a different
            // reference, since the shallow copy already holds the rest.
            object? v = f.GetValue(src);
            if (v is null) continue;
            object? nv = CopyValue(v, map, 0);
            if (!ReferenceEquals(nv, v)) f.SetValue(dst, nv);
        }
    }

    private static object? CopyValue(object v, Dictionary<object, object> map, int depth)
    {
        // Depth starts at 0 for a field's value, so nine nested levels are copied and anything
        // deeper stays shared. This also ends cycles through lists and arrays, which are not
        // entered in the map.
        if (depth > 8) return v;
        switch (v)
        {
            case string:
                return v;
            case EngineObject eo:
                // An object outside the copied tree is not in the map and stays a shared
                // reference.
                return map.TryGetValue(eo, out var m) ? m : v;
            case Delegate d:
                return RebindDelegate(d, map);
            case Array arr:
            {
                var et = arr.GetType().GetElementType()!;
                if (et.IsPrimitive || et.IsEnum) return arr.Clone();
                var copy = Array.CreateInstance(et, arr.Length);
                for (int i = 0; i < arr.Length; i++)
                {
                    var item = arr.GetValue(i);
                    copy.SetValue(item is null ? null : CopyValue(item, map, depth + 1), i);
                }
                return copy;
            }
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(v.GetType(), list.Count)!;
                foreach (var item in list) copy.Add(item is null ? null : CopyValue(item, map, depth + 1));
                return copy;
            }
            default:
            {
                Type t = v.GetType();
                // Structs and classes that IsPlainRecord refuses are kept as they are, so such a
                // class instance is shared by source and copy.
                if (t.IsValueType || !IsPlainRecord(t)) return v;
                if (map.TryGetValue(v, out var done)) return done;
                var copy = RuntimeHelpers.GetUninitializedObject(t);
                // Entered before the fields are copied, so a record that refers back to itself
                // finds this copy instead of recursing. Two fields sharing one record also share
                // one copy.
                map[v] = copy;
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                {
                    object? fv = f.GetValue(v);
                    f.SetValue(copy, fv is null ? null : CopyValue(fv, map, depth + 1));
                }
                return copy;
            }
        }
    }

    /// <summary>Plain data classes marked serializable, and the engine's own event lists, are copied deeply.</summary>
    private static bool IsPlainRecord(Type t) =>
        t.IsDefined(typeof(SerializableAttribute), false) && !typeof(Delegate).IsAssignableFrom(t) && t.Namespace?.StartsWith("System", StringComparison.Ordinal) != true;

    private static Delegate? RebindDelegate(Delegate d, Dictionary<object, object> map)
    {
        // Handlers are rebuilt one by one in their order. Those bound to a copied object move to
        // its copy; static ones and those with other targets are kept.
        var parts = d.GetInvocationList();
        Delegate? result = null;
        foreach (var p in parts)
        {
            Delegate np = p;
            if (p.Target is EngineObject target && map.TryGetValue(target, out var mapped))
                np = Delegate.CreateDelegate(p.GetType(), mapped, p.Method);
            result = Delegate.Combine(result, np);
        }
        return result;
    }
}

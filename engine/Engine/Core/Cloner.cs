using System.Collections;
using System.Numerics;
using System.Reflection;

namespace Cryptwick.Engine;

/// <summary>
/// Deep copies of object hierarchies. Every component is copied field by field; references to
/// objects and components inside the copied hierarchy are pointed at their copies, references
/// outside it stay as they are; arrays and lists are copied so the copy never shares them.
/// </summary>
internal static class Cloner
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldCache = new();
    private static readonly object CacheGate = new();

    internal static GameObject Clone(GameObject original, Transform? parent, Vector3? localPosition,
        (Vector3 position, float rotationZ)? world, bool worldPositionStays = false)
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"cannot copy destroyed '{original.name}'");
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var targetScene = parent != null ? parent.gameObject.scene : (EngineContext.HasCurrent ? EngineContext.Current.Scenes.CreationScene : null);

        var copy = CopyTree(original, map);
        Remap(map);
        copy.name = original.name + "(Clone)";

        // place it; objects are live only once fully built
        var wasLiveTarget = targetScene?.IsLive ?? false;
        SetSceneQuiet(copy, targetScene);
        if (parent != null)
        {
            copy.transform._parent = parent;
            parent._children.Add(copy.transform);
            targetScene?.ShapeChanged();
            copy.transform.MarkWorldDirty();
        }
        else targetScene?.AddRoot(copy);

        if (world is { } w)
        {
            copy.transform.position = w.position;
            copy.transform.eulerAngles = new Vector3(0, copy.transform.localEulerAngles.Y, w.rotationZ);
        }
        else if (parent != null && worldPositionStays)
        {
            copy.transform.position = original.transform.position;
        }
        else if (localPosition is { } lp) copy.transform.localPosition = lp;
        else if (parent == null)
        {
            // at the root, where the original stands (a template or other root: its own placement)
            copy.transform.position = original.transform.position;
            copy.transform.eulerAngles = original.transform.eulerAngles;
        }

        if (wasLiveTarget && copy.activeInHierarchy) Lifecycle.HierarchyActiveChanged(copy, true);
        return copy;
    }

    /// <summary>The copy of <paramref name="original"/>'s component inside the copied object.</summary>
    internal static Component Counterpart(Component original, GameObject copy)
    {
        var index = IndexOfType(original);
        var same = copy.Components.Where(c => c.GetType() == original.GetType()).ToList();
        return same[Math.Min(index, same.Count - 1)];
    }

    private static int IndexOfType(Component c) =>
        c.gameObject.Components.Where(x => x.GetType() == c.GetType()).ToList().IndexOf(c);

    private static GameObject CopyTree(GameObject source, Dictionary<object, object> map)
    {
        var o = GameObject.Template(source.name);
        o.tag = source.tag;
        if (!source.activeSelf) o.SetActive(false);
        map[source] = o;
        map[source.transform] = o.transform;
        var st = source.transform;
        o.transform.localPosition = st.localPosition;
        o.transform.localEulerAngles = st.localEulerAngles;
        o.transform.localScale = st.localScale;
        foreach (var c in source.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var cc = c.CloneShallow();
            cc.Attach(o);
            o.AddClonedComponent(cc);
            map[c] = cc;
        }
        foreach (var child in st._children.ToArray())
        {
            if (child.IsDestroyed) continue;
            var k = CopyTree(child.gameObject, map);
            k.transform._parent = o.transform;
            o.transform._children.Add(k.transform);
            k.transform.MarkWorldDirty();
        }
        return o;
    }

    private static void SetSceneQuiet(GameObject root, Scenes.Scene? scene)
    {
        foreach (var o in root.SelfAndDescendants(true)) o.scene = scene;
    }

    private static void Remap(Dictionary<object, object> map)
    {
        object M(object x) => map.TryGetValue(x, out var y) ? y : x;
        // nothing below adds to the map: it is walked in place
        foreach (var pair in map)
        {
            if (pair.Value is not Component copy || copy is Transform) continue;
            foreach (var f in FieldsOf(copy.GetType()))
            {
                var v = f.GetValue(copy);
                if (v == null) continue;
                var nv = RemapValue(v, f.FieldType, M);
                if (!ReferenceEquals(nv, v)) f.SetValue(copy, nv);
            }
            copy.AfterClone();
        }
    }

    private static object RemapValue(object v, Type declared, Func<object, object> m)
    {
        switch (v)
        {
            case GameObject or Component: return m(v);
            case ICloneRemappable r: return r.CloneRemapped(m);
            case string: return v;
            case Array a:
            {
                var copy = (Array)a.Clone();
                var et = a.GetType().GetElementType()!;
                if (!et.IsValueType)
                    for (var i = 0; i < copy.Length; i++)
                        if (copy.GetValue(i) is { } e) copy.SetValue(RemapValue(e, et, m), i);
                return copy;
            }
            case IList list when v.GetType().IsGenericType && v.GetType().GetGenericTypeDefinition() == typeof(List<>):
            {
                var copy = (IList)Activator.CreateInstance(v.GetType())!;
                var et = v.GetType().GetGenericArguments()[0];
                foreach (var e in list) copy.Add(e == null || et.IsValueType ? e : RemapValue(e, et, m));
                return copy;
            }
            default:
                _ = declared;
                return v;
        }
    }

    /// <summary>
    /// Instance fields of the game's own part of a component type (engine internals excluded)
    /// that can hold something to remap: a plain value (a number, a vector, a colour, an enum)
    /// or a string stays as it is, so it is not even read.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type t)
    {
        lock (CacheGate)
        {
            if (FieldCache.TryGetValue(t, out var cached)) return cached;
            var list = new List<FieldInfo>();
            for (var x = t; x != null && x != typeof(Component) && x != typeof(Behaviour); x = x.BaseType)
                foreach (var f in x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    if ((!f.IsInitOnly || !f.FieldType.IsValueType) && MayNeedRemapping(f.FieldType)) list.Add(f);
            var arr = list.ToArray();
            FieldCache[t] = arr;
            return arr;
        }
    }

    private static bool MayNeedRemapping(Type fieldType)
    {
        if (fieldType == typeof(string)) return false;
        if (!fieldType.IsValueType) return true;
        // a value of a value type is of exactly that type (or of the one under a nullable)
        var t = Nullable.GetUnderlyingType(fieldType) ?? fieldType;
        return typeof(ICloneRemappable).IsAssignableFrom(t);
    }
}

/*
 * Copies an engine object in two passes that share a map from originals to copies. CloneTree first
 * builds the objects and components, then CopyFields fills them, with CloneValue deciding value by
 * value whether to remap, copy or share. An object that is neither a GameObject nor a component
 * skips the tree pass and goes through CloneAsset. Reflection results are cached per type in
 * static dictionaries. The map lives for a single Clone call, and it both redirects references and
 * ends cycles.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace KitchenDays.Engine;

/// <summary>
/// The deep copy behind Instantiate. See <see cref="EngineObject.Instantiate{T}(T, Transform?, bool)"/> for the rule:
/// collections and owned records/[Serializable] classes are copied, other classes are shared, references into the
/// copied tree are remapped, delegates and [NonSerialized] fields keep a fresh instance's value.
/// </summary>
internal static class ObjectCloner
{
    /// <summary>
    /// The plain flag is judged from the declared field type, so a field declared as object goes
    /// through CloneValue even when it holds an int.
    /// </summary>
    static readonly ConcurrentDictionary<Type, (FieldInfo field, bool plain)[]> s_fields = new();
    static readonly ConcurrentDictionary<Type, Func<object>> s_factories = new();
    static readonly ConcurrentDictionary<Type, bool> s_plain = new();
    static readonly ConcurrentDictionary<Type, bool> s_deepClass = new();

    /// <summary>Copies the tree of a GameObject or component; <paramref name="root"/> is the copy's root, still outside any scene.</summary>
    public static T Clone<T>(T original, out GameObject? root) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original._destroyed) throw new ArgumentException("The object to copy was destroyed", nameof(original));
        // Keys compare by reference because records compare by value: two equal but separate
        // records must become two copies, not one.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        GameObject? src = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (src is null)
        {
            root = null;
            var asset = (T)CloneAsset(original, map);
            asset.name = original.name + "(Clone)";
            return asset;
        }

        var pairs = new List<(Component from, Component to)>();
        root = CloneTree(src, null, map, pairs);
        root.name = src.name + "(Clone)";
        // Fields wait until the whole tree is in the map. Copied earlier, a reference to a
        // component not yet built would miss the map and keep pointing at the original.
        foreach (var (from, to) in pairs)
        {
            // The enabled flag sits in an engine base type, where FieldsOf stops, so it is carried
            // over by hand.
            to._enabled = from._enabled;
            CopyFields(from, to, map);
        }
        // Runs in a separate loop so that a callback sees the fields of the whole copied tree
        // filled in, not just its own.
        foreach (var (_, to) in pairs)
        {
            try { to.OnAfterClone(); }
            catch (Exception e) { Lifecycle.Report(GameHost.Current, e, to); }
        }
        // When a component was passed in, its entire GameObject was copied and the matching
        // component is returned.
        return (T)map[original];
    }

    static GameObject CloneTree(GameObject src, Transform? parentCopy, Dictionary<object, object> map, List<(Component, Component)> pairs)
    {
        var t = (Transform)New(src.transform.GetType());
        var dst = new GameObject(src.name, null, parentCopy, t)
        {
            tag = src.tag,
        };
        dst.layer = src.layer;
        if (!src.activeSelf) dst.SetActive(false);
        dst.transform.CopyLocalPose(src.transform);
        map[src] = dst;
        map[src.transform] = dst.transform;
        // A plain Transform has its pose from CopyLocalPose already; only a subclass can have
        // further fields to copy.
        if (src.transform.GetType() != typeof(Transform)) pairs.Add((src.transform, dst.transform));
        foreach (var c in src._components)
        {
            // The transform was made along with the object. A destroyed component gets no map
            // entry, so references to it still lead to the original.
            if (c is Transform || c._destroyed) continue;
            var copy = (Component)New(c.GetType());
            copy._gameObject = dst;
            dst._components.Add(copy);
            map[c] = copy;
            pairs.Add((c, copy));
        }
        foreach (var child in src.transform._children)
            if (!child._gameObject._destroyed) CloneTree(child._gameObject, dst.transform, map, pairs);
        return dst;
    }

    /// <summary>A fresh instance: through the parameterless constructor (field initialisers run) when there is one.</summary>
    static object New(Type t) => s_factories.GetOrAdd(t, static ty =>
    {
        if (ty.IsValueType) return () => RuntimeHelpers.GetUninitializedObject(ty);
        var ctor = ty.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        // Without a parameterless constructor no initialiser runs, so fields that CopyFields skips
        // stay zero or null. A positional record such as one with a single int X takes this path
        // and gets X from its backing field.
        if (ctor is null) return () => RuntimeHelpers.GetUninitializedObject(ty);
        return () => ctor.Invoke(null);
    })();

    static object CloneAsset(EngineObject original, Dictionary<object, object> map)
    {
        var copy = New(original.GetType());
        // Registered before the fields are copied, so an asset that refers to itself resolves to
        // the copy instead of recursing.
        map[original] = copy;
        CopyFields(original, copy, map);
        return copy;
    }

    /// <summary>Instance fields a copy carries: every field below the engine base types, minus delegates and [NonSerialized].</summary>
    static (FieldInfo field, bool plain)[] FieldsOf(Type type) => s_fields.GetOrAdd(type, static t =>
    {
        var list = new List<(FieldInfo, bool)>();
        for (var ty = t; ty is not null && ty != typeof(object); ty = ty.BaseType)
        {
            // Stopping here leaves the copy its own engine state, such as its GameObject link and
            // its awake and destroyed flags.
            if (ty == typeof(EngineObject) || ty == typeof(Component) || ty == typeof(Behaviour) || ty == typeof(Transform)) break;
            // Each level is read separately because reflection on a derived type does not return
            // the private fields of its bases.
            foreach (var f in ty.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
#pragma warning disable SYSLIB0050 // the flags, not formatter serialization: they mark what a copy skips or owns
                if (f.IsNotSerialized || typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
#pragma warning restore SYSLIB0050
                list.Add((f, IsPlain(f.FieldType)));
            }
        }
        return [.. list];
    });

    static void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        foreach (var (f, plain) in FieldsOf(from.GetType()))
        {
            var v = f.GetValue(from);
            f.SetValue(to, plain ? v : CloneValue(v, map));
        }
    }

    static object? CloneValue(object? v, Dictionary<object, object> map)
    {
        if (v is null) return null;
        // Must come before the EngineObject case below, which would otherwise share references
        // that point inside the copied tree.
        if (map.TryGetValue(v, out var mapped)) return mapped;
        switch (v)
        {
            case EngineObject: return v;          // outside the copied tree: shared
            case string: return v;
            // Reached for delegates held in collections or in fields of a wider type: a list of
            // three actions becomes a list of three nulls.
            case Delegate: return null;
        }
        var t = v.GetType();
        if (t.IsValueType)
        {
            if (IsPlain(t)) return v;
            // The struct is filled while boxed, since reflection would otherwise set fields on a
            // temporary; its skipped fields end up zero or null.
            var box = RuntimeHelpers.GetUninitializedObject(t);
            CopyFields(v, box, map);
            return box;
        }
        if (v is Array arr) return CloneArray(arr, map);
        if (t.IsGenericType)
        {
            var def = t.GetGenericTypeDefinition();
            // Matches the exact generic definition, so a class derived from List falls through to
            // the IsDeepClass test.
            if (def == typeof(List<>)) return CloneList((IList)v, t, map);
            if (def == typeof(Dictionary<,>) || def == typeof(SortedDictionary<,>)) return CloneDictionary((IDictionary)v, t, map);
            if (def == typeof(HashSet<>) || def == typeof(Queue<>) || def == typeof(Stack<>) || def == typeof(LinkedList<>) || def == typeof(SortedSet<>))
                return CloneSequence((IEnumerable)v, t, def, map);
        }
        if (IsDeepClass(t))
        {
            var copy = New(t);
            // Mapping before copying lets two objects that point at each other be copied once
            // each.
            map[v] = copy;
            CopyFields(v, copy, map);
            return copy;
        }
        return v;                                 // assets and services: shared by design
    }

    static Array CloneArray(Array arr, Dictionary<object, object> map)
    {
        var elem = arr.GetType().GetElementType()!;
        if (arr.Rank != 1)
        {
            // Arrays of higher rank get new storage but keep the same element references, with no
            // remapping into the copied tree.
            var shallow = (Array)arr.Clone();
            map[arr] = shallow;
            return shallow;
        }
        var copy = Array.CreateInstance(elem, arr.Length);
        map[arr] = copy;
        if (IsPlain(elem)) Array.Copy(arr, copy, arr.Length);
        else for (int i = 0; i < arr.Length; i++) copy.SetValue(CloneValue(arr.GetValue(i), map), i);
        return copy;
    }

    static object CloneList(IList src, Type t, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(t, src.Count)!;
        // Mapped while still empty, so an item that refers back to this list finds the copy.
        map[src] = copy;
        bool plain = IsPlain(t.GetGenericArguments()[0]);
        foreach (var item in src) copy.Add(plain ? item : CloneValue(item, map));
        return copy;
    }

    static object CloneDictionary(IDictionary src, Type t, Dictionary<object, object> map)
    {
        // Keeps the key rule of the source; a dictionary that ignores case would otherwise become
        // case-sensitive.
        var comparer = t.GetProperty("Comparer")?.GetValue(src);
        var copy = (IDictionary)(comparer is null ? Activator.CreateInstance(t)! : Activator.CreateInstance(t, comparer)!);
        map[src] = copy;
        // Keys are copied too and hashed or sorted afresh on insertion. If two copied keys turn
        // out equal, the indexer keeps the later value.
        foreach (DictionaryEntry e in src) copy[CloneValue(e.Key, map)!] = CloneValue(e.Value, map);
        return copy;
    }

    static object CloneSequence(IEnumerable src, Type t, Type def, Dictionary<object, object> map)
    {
        var elem = t.GetGenericArguments()[0];
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elem))!;
        foreach (var item in src) items.Add(CloneValue(item, map));
        if (def == typeof(Stack<>))
        {
            // A stack enumerates top first; building from that list would flip it.
            var reversed = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elem))!;
            // Pushing 1, 2, 3 enumerates as 3, 2, 1; reversed to 1, 2, 3, the new stack has 3 on
            // top again.
            for (int i = items.Count - 1; i >= 0; i--) reversed.Add(items[i]);
            items = reversed;
        }
        object copy;
        // Sets expose a comparer, while queues, stacks and linked lists have none and are built
        // from the items alone.
        var comparer = t.GetProperty("Comparer")?.GetValue(src);
        try { copy = comparer is null ? Activator.CreateInstance(t, items)! : Activator.CreateInstance(t, items, comparer)!; }
        catch (MissingMethodException) { copy = Activator.CreateInstance(t, items)!; }
        map[src] = copy;
        return copy;
    }

    /// <summary>Types copied as plain values: primitives, enums, strings and structs made only of those.</summary>
    static bool IsPlain(Type t) => s_plain.GetOrAdd(t, static ty =>
    {
        if (ty.IsPrimitive || ty.IsEnum || ty == typeof(string) || ty == typeof(decimal) || ty == typeof(DateTime) || ty == typeof(TimeSpan)) return true;
        if (!ty.IsValueType) return false;
        // One field that is not plain makes the struct not plain: two floats and a string pass,
        // but an int beside a List fails, so that the list gets copied.
        foreach (var f in ty.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (f.FieldType != ty && !IsPlain(f.FieldType)) return false;
        return true;
    });

    /// <summary>Classes a component owns and that are copied with it: records and our own [Serializable] types.</summary>
    static bool IsDeepClass(Type t) => s_deepClass.GetOrAdd(t, static ty =>
    {
        if (typeof(EngineObject).IsAssignableFrom(ty) || typeof(Delegate).IsAssignableFrom(ty)) return false;
        // Framework classes are shared unless CloneValue handled them earlier, even those marked
        // serializable, so their private state is not duplicated field by field.
        if (ty.Assembly == typeof(object).Assembly || (ty.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false)) return false;
        // The compiler gives record classes a public method of this name, which ordinary C# source
        // cannot declare.
        bool isRecord = ty.GetMethod("<Clone>$", BindingFlags.Instance | BindingFlags.Public) is not null;
#pragma warning disable SYSLIB0050
        // The serializable bit belongs to the type itself and is not inherited, so an unmarked
        // subclass that is no record is shared.
        return isRecord || (ty.Attributes & TypeAttributes.Serializable) != 0;
#pragma warning restore SYSLIB0050
    });
}

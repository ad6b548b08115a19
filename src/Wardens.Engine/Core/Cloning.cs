/*
 * Copies a game object tree so that references between its parts lead to the copied parts. Copy
 * works in two passes: CopyTree first builds the objects with shallow component copies and records
 * each original and its copy in a Remapper, then the compiled fixes of each component's type
 * rewrite the fields that still point at the original's data. Fixes go through CopyValue, which
 * picks a copier by the value's runtime type. Plans and copiers are cached in the Cloner, while
 * the Remapper lives for one Copy.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Wardens.Engine;

/// <summary>Engine values that hold references into an object tree and must follow it when copied.</summary>
public interface IRemappable
{
    /// <summary>
    /// Called on the instance the original still holds, so build a new object rather than change
    /// this one. The result is cast to the field or element type, and a mismatch throws.
    /// </summary>
    object CopyRemapped(Remapper remap);
}

/// <summary>Maps originals of a copied tree to their copies; references outside the tree stay as they are.</summary>
public sealed class Remapper
{
    /// <summary>
    /// Keyed by identity, so a type that overrides Equals cannot make two originals share one
    /// entry.
    /// </summary>
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);

    internal Remapper(Cloner cloner) => Cloner = cloner;

    internal Cloner Cloner { get; }

    internal void Add(object original, object copy) => map[original] = copy;

    public object? Map(object? original) => original != null && map.TryGetValue(original, out var copy) ? copy : original;
}

/// <summary>
/// Copies a template tree: a per-type plan built once says which fields need more than a shallow copy
/// (references into the tree, arrays, lists, sets, dictionaries), so copying never walks fields by reflection.
/// </summary>
public sealed class Cloner
{
    /// <summary>
    /// MemberwiseClone is protected, so it is bound once as a delegate whose first argument becomes
    /// the instance. No constructor or field initialiser runs on the copy.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy = (Func<object, object>)Delegate.CreateDelegate(
        typeof(Func<object, object>), typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!);

    private readonly Dictionary<Type, Action<object, Remapper>[]> plans = new();
    private readonly Dictionary<Type, Func<object, Remapper, object>> valueCopiers = new();

    public GameObject Copy(GameObject original, out List<Component> copiedComponents)
    {
        var remap = new Remapper(this);
        var pairs = new List<(Component Original, Component Copy)>();
        var root = CopyTree(original, null, remap, pairs);
        root.Name = original.Name + "(Clone)";
        copiedComponents = new List<Component>(pairs.Count);
        foreach (var (orig, copy) in pairs)
        {
            // Waits until the whole tree is mapped, because a component on the root may refer to a
            // child that CopyTree reaches later; mapped too early, that reference would stay on
            // the original.
            foreach (var fix in PlanFor(orig.GetType())) fix(copy, remap);
            copiedComponents.Add(copy);
        }
        return root;
    }

    private static GameObject CopyTree(GameObject original, Transform? parent, Remapper remap, List<(Component, Component)> pairs)
    {
        // Objects and transforms are built anew, not shallow-copied, so only the properties listed
        // here carry over; a new one must be added by hand.
        var copy = new GameObject(original.Name) { Tag = original.Tag, Layer = original.Layer, SurvivesSceneLoad = original.SurvivesSceneLoad };
        if (!original.ActiveSelf) copy.SetActive(false);
        var t = copy.Transform;
        t.LocalPosition = original.Transform.LocalPosition;
        t.LocalScale = original.Transform.LocalScale;
        t.LocalRotation = original.Transform.LocalRotation;
        if (parent != null) t.AttachForCopy(parent);
        remap.Add(original, copy);
        remap.Add(original.Transform, t);
        foreach (var c in original.components)
        {
            // Until the fixes run, the copy shares its lists and arrays with the original. The
            // reset gives it the new owner and clears lifecycle flags and pending calls, but the
            // enabled flag carries over.
            var cc = (Component)ShallowCopy(c);
            cc.ResetEngineState(copy);
            copy.components.Add(cc);
            remap.Add(c, cc);
            pairs.Add((c, cc));
        }
        foreach (var child in original.Transform.Children) CopyTree(child.GameObject, t, remap, pairs);
        return copy;
    }

    private Action<object, Remapper>[] PlanFor(Type type)
    {
        if (plans.TryGetValue(type, out var plan)) return plan;
        var fixes = new List<Action<object, Remapper>>();
        // Walks up the base types because GetFields on a subclass does not return private fields
        // of its bases; DeclaredOnly keeps each field from being listed twice. It stops before
        // Component, whose own fields ResetEngineState handles.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (NeedsFix(f.FieldType)) fixes.Add(Compile(f));
        plan = fixes.ToArray();
        plans[type] = plan;
        return plan;
    }

    /// <summary>Fields typed as an interface or object may hold a tree reference or a collection, so they are checked per copy.</summary>
    private static bool NeedsFix(Type t) =>
        !t.IsValueType && t != typeof(string) && !typeof(Delegate).IsAssignableFrom(t)
        && (IsTreeRef(t) || t.IsArray || typeof(IRemappable).IsAssignableFrom(t) || IsCopiedCollection(t) || t == typeof(object) || t.IsInterface);

    private static bool IsTreeRef(Type t) =>
        typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || typeof(Transform).IsAssignableFrom(t);

    /// <summary>
    /// Matches these exact generic types, not subclasses. A field of another class, such as
    /// ClipPlayback, stays shared with the original unless the component replaces it, as the
    /// animation components do in Awake.
    /// </summary>
    private static bool IsCopiedCollection(Type t) =>
        t.IsGenericType && t.GetGenericTypeDefinition() is var g
        && (g == typeof(List<>) || g == typeof(Dictionary<,>) || g == typeof(HashSet<>) || g == typeof(Queue<>));

    /// <summary>
    /// Called from emitted code, so its parameters must keep the order in which Compile pushes
    /// them.
    /// </summary>
    private static readonly MethodInfo CopyValueMethod = typeof(Cloner).GetMethod(nameof(CopyValue), BindingFlags.Static | BindingFlags.NonPublic)!;

    /// <summary>
    /// field = (FieldType)CopyValue(field, remap), emitted once per field; emitted code may also write
    /// readonly fields, so a `readonly List&lt;T&gt;` is never shared between copies.
    /// </summary>
    private static Action<object, Remapper> Compile(FieldInfo field)
    {
        var method = new DynamicMethod("Copy_" + field.Name, null, [typeof(object), typeof(Remapper)], typeof(Cloner).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, field.DeclaringType!);
        // One reference is used up by reading the field, the other stays on the stack for the
        // final store: object, object; object, value; object, value, remap; object, result.
        il.Emit(OpCodes.Dup);
        il.Emit(OpCodes.Ldfld, field);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Call, CopyValueMethod);
        il.Emit(OpCodes.Castclass, field.FieldType);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, Remapper>>();
    }

    /// <summary>
    /// Results for collections and remappable values are not remembered, so two fields that share
    /// one list in the original get a separate list each in the copy.
    /// </summary>
    private static object? CopyValue(object? value, Remapper remap) => value switch
    {
        null => null,
        GameObject or Component or Transform => remap.Map(value),
        IRemappable r => r.CopyRemapped(remap),
        _ => remap.Cloner.CopierFor(value.GetType())(value, remap),
    };

    /// <summary>How a value of this runtime type is copied: built once per type, kept for the world.</summary>
    private Func<object, Remapper, object> CopierFor(Type type)
    {
        if (valueCopiers.TryGetValue(type, out var copier)) return copier;
        copier = MakeCopier(type);
        valueCopiers[type] = copier;
        return copier;
    }

    private static Func<object, Remapper, object> MakeCopier(Type type)
    {
        string? method = null;
        Type[] args = [];
        if (type.IsSZArray)
        {
            args = [type.GetElementType()!];
            method = NeedsElementFix(args[0]) ? nameof(CopyArrayRemapped) : nameof(CopyArray);
        }
        else if (type.IsArray) return (v, _) => ((Array)v).Clone();
        else if (type.IsGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            args = type.GetGenericArguments();
            // One argument that needs fixing is enough: a dictionary from string to GameObject
            // sends both keys and values through CopyValue, which hands the strings back
            // unchanged.
            var fix = args.Any(NeedsElementFix);
            if (definition == typeof(List<>)) method = fix ? nameof(CopyListRemapped) : nameof(CopyList);
            else if (definition == typeof(Dictionary<,>)) method = fix ? nameof(CopyDictionaryRemapped) : nameof(CopyDictionary);
            else if (definition == typeof(HashSet<>)) method = nameof(CopySet);
            else if (definition == typeof(Queue<>)) method = nameof(CopyQueue);
        }
        // Any other type is handed back as it is, so a string or a plain class instance in an
        // object field is shared.
        if (method == null) return (v, _) => v;
        return typeof(Cloner).GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(args).CreateDelegate<Func<object, Remapper, object>>();
    }

    private static object CopyArray<T>(object value, Remapper _) => ((T[])value).Clone();

    private static T[] CopyArrayRemapped<T>(object value, Remapper remap)
    {
        // Cloning first keeps the length and the exact element type; the slots are then replaced
        // one by one, and null slots stay null.
        var copy = (T[])((T[])value).Clone();
        for (var i = 0; i < copy.Length; i++) copy[i] = (T)CopyValue(copy[i], remap)!;
        return copy;
    }

    private static List<T> CopyList<T>(object value, Remapper _) => new List<T>((List<T>)value);

    private static List<T> CopyListRemapped<T>(object value, Remapper remap)
    {
        var source = (List<T>)value;
        var copy = new List<T>(source.Count);
        foreach (var item in source) copy.Add((T)CopyValue(item, remap)!);
        return copy;
    }

    private static Dictionary<TKey, TValue> CopyDictionary<TKey, TValue>(object value, Remapper _) where TKey : notnull
    {
        var source = (Dictionary<TKey, TValue>)value;
        // The comparer must be passed on, or a dictionary that ignores case would become
        // case-sensitive in the copy.
        return new Dictionary<TKey, TValue>(source, source.Comparer);
    }

    private static Dictionary<TKey, TValue> CopyDictionaryRemapped<TKey, TValue>(object value, Remapper remap) where TKey : notnull
    {
        var source = (Dictionary<TKey, TValue>)value;
        var copy = new Dictionary<TKey, TValue>(source.Count, source.Comparer);
        // Keys are mapped before they are added, so each entry is hashed by its new key. Keys must
        // stay distinct after mapping, since Add throws on a duplicate.
        foreach (var (k, v) in source) copy.Add((TKey)CopyValue(k, remap)!, (TValue)CopyValue(v, remap)!);
        return copy;
    }

    private static HashSet<T> CopySet<T>(object value, Remapper _)
    {
        var source = (HashSet<T>)value;
        return new HashSet<T>(source, source.Comparer);
    }

    private static Queue<T> CopyQueue<T>(object value, Remapper _) => new Queue<T>((Queue<T>)value);

    /// <summary>
    /// Decides between a bulk copy and a walk over the items. A List&lt;int&gt; is copied in bulk,
    /// while a List&lt;int[]&gt; is walked so that each inner array is copied too.
    /// </summary>
    private static bool NeedsElementFix(Type t) =>
        !t.IsValueType && t != typeof(string)
        && (IsTreeRef(t) || typeof(IRemappable).IsAssignableFrom(t) || t == typeof(object) || t.IsArray || t.IsInterface);
}

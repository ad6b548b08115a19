using System.Reflection;

namespace Wardens.Engine;

/// <summary>
/// A call of a named operation on a component, with an optional argument: how buttons and animation
/// events are bound, so a copied object calls its own copy of the component.
/// </summary>
public sealed class EventBinding : IRemappable
{
    /// <summary>Refuses at once a name that more than one operation of the target could answer.</summary>
    public EventBinding(Component target, string operation, object? argument = null)
    {
        OperationTable.Find(target.GetType(), operation, argument != null);
        (Target, Operation, Argument) = (target, operation, argument);
    }

    /// <summary>A copy's binding: the same call on the copy of the target, its name checked when the original was bound.</summary>
    private EventBinding(EventBinding original, Component target) =>
        (Target, Operation, Argument) = (target, original.Operation, original.Argument);

    public Component Target { get; }
    public string Operation { get; }
    public object? Argument { get; }

    public void Invoke() => Target.World.Operations.Call(Target, Operation, Argument);

    object IRemappable.CopyRemapped(Remapper remap) => new EventBinding(this, (Component)remap.Map(Target)!);
}

/// <summary>
/// Finds and calls operations by name, for button bindings and animation events; components otherwise
/// talk through typed messages (<see cref="GameObject.Send{T}"/>). Method look-ups are cached per type.
/// </summary>
public sealed class OperationTable
{
    private readonly Dictionary<(Type, string, bool), MethodInfo?> cache = new();

    /// <summary>Calls the operation if the component has it; returns whether it did.</summary>
    public bool Call(Component target, string operation, object? argument = null)
    {
        var method = Resolve(target.GetType(), operation, argument != null);
        if (method == null) return false;
        var parameters = method.GetParameters();
        object?[] args = parameters.Length == 0 ? [] : [Convert(argument, parameters[0].ParameterType)];
        if (target.GameObject.World is not { } world) method.Invoke(target, args);
        else using (world.Act(target)) method.Invoke(target, args);
        return true;
    }

    /// <summary>Calls the operation on every component of the object that has it.</summary>
    public int CallOnObject(GameObject obj, string operation, object? argument = null)
    {
        var called = 0;
        for (var i = 0; i < obj.components.Count; i++)
            if (Call(obj.components[i], operation, argument)) called++;
        return called;
    }

    private MethodInfo? Resolve(Type type, string operation, bool hasArgument)
    {
        var key = (type, operation, hasArgument);
        if (cache.TryGetValue(key, out var m)) return m;
        m = Find(type, operation, hasArgument);
        cache[key] = m;
        return m;
    }

    /// <summary>
    /// The operation a call by this name means: the one taking the argument if one is passed, the one taking
    /// none otherwise, or the only one there is. Where two could answer, which one runs would be an accident
    /// of reflection order, so the name is refused instead.
    /// </summary>
    public static MethodInfo? Find(Type type, string operation, bool hasArgument)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var candidates = type.GetMethods(flags).Where(x => x.Name == operation && x.GetParameters().Length <= 1).ToList();
        var fitting = candidates.Where(x => x.GetParameters().Length == (hasArgument ? 1 : 0)).ToList();
        var choice = fitting.Count > 0 ? fitting : candidates;
        if (choice.Count > 1) throw new AmbiguousOperationException(type, operation, choice);
        return choice.FirstOrDefault();
    }

    private static object? Convert(object? argument, Type wanted)
    {
        if (argument == null) return wanted.IsValueType ? Activator.CreateInstance(wanted) : null;
        if (wanted.IsInstanceOfType(argument)) return argument;
        return System.Convert.ChangeType(argument, wanted, System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>A name bound by a button or an animation event that more than one operation of the component answers.</summary>
public sealed class AmbiguousOperationException(Type type, string operation, IEnumerable<MethodInfo> candidates)
    : InvalidOperationException(
        $"{type.Name} has more than one operation \"{operation}\" a call by name could mean "
        + $"({string.Join(", ", candidates.Select(Signature))}); give them different names.")
{
    private static string Signature(MethodInfo m) =>
        $"{m.Name}({string.Join(", ", m.GetParameters().Select(p => p.ParameterType.Name))})";
}

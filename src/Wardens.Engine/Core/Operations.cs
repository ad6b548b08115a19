using System.Reflection;

namespace Wardens.Engine;

/// <summary>
/// A call of a named operation on a component, with an optional argument: how buttons and animation
/// events are bound, so a copied object calls its own copy of the component.
/// </summary>
public sealed class EventBinding(Component target, string operation, object? argument = null) : IRemappable
{
    public Component Target { get; } = target;
    public string Operation { get; } = operation;
    public object? Argument { get; } = argument;

    public void Invoke() => Target.World.Operations.Call(Target, Operation, Argument);

    object IRemappable.CopyRemapped(Remapper remap) => new EventBinding((Component)remap.Map(Target)!, Operation, Argument);
}

/// <summary>Finds and calls operations by name; method look-ups are cached per type.</summary>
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
        method.Invoke(target, args);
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
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var candidates = type.GetMethods(flags).Where(x => x.Name == operation && x.GetParameters().Length <= 1).ToList();
        m = candidates.FirstOrDefault(x => x.GetParameters().Length == (hasArgument ? 1 : 0)) ?? candidates.FirstOrDefault();
        cache[key] = m;
        return m;
    }

    private static object? Convert(object? argument, Type wanted)
    {
        if (argument == null) return wanted.IsValueType ? Activator.CreateInstance(wanted) : null;
        if (wanted.IsInstanceOfType(argument)) return argument;
        return System.Convert.ChangeType(argument, wanted, System.Globalization.CultureInfo.InvariantCulture);
    }
}

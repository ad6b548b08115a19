namespace Wardens.Engine;

public enum ConditionKind { Trigger, IsTrue, IsFalse, Equals, NotEqual, Greater, Less }

public sealed record Condition(ConditionKind Kind, string Parameter, int Value = 0);

/// <summary>A move between states; From null means from any state. With an exit time it also waits for that share of the clip.</summary>
public sealed class Transition(string? from, string to)
{
    public string? From { get; } = from;
    public string To { get; } = to;
    public List<Condition> Conditions { get; } = new();
    public float? ExitTime { get; set; }

    public Transition When(ConditionKind kind, string parameter, int value = 0)
    {
        Conditions.Add(new Condition(kind, parameter, value));
        return this;
    }

    public Transition OnTrigger(string trigger) => When(ConditionKind.Trigger, trigger);
    public Transition AfterClip(float exitTime = 1f) { ExitTime = exitTime; return this; }
}

public sealed class AnimatorState(string name, AnimationClip clip, float speed = 1f)
{
    public string Name { get; } = name;
    public AnimationClip Clip { get; } = clip;
    public float Speed { get; } = speed;
}

/// <summary>States with clips and the transitions between them; shared by every copy of a unit.</summary>
public sealed class AnimatorController(string defaultState)
{
    private readonly Dictionary<string, AnimatorState> states = new();

    public string DefaultState { get; } = defaultState;
    public List<Transition> Transitions { get; } = new();
    public IReadOnlyDictionary<string, AnimatorState> States => states;

    public AnimatorController State(string name, AnimationClip clip, float speed = 1f)
    {
        states[name] = new AnimatorState(name, clip, speed);
        return this;
    }

    public Transition From(string? from, string to)
    {
        var t = new Transition(from, to);
        Transitions.Add(t);
        return t;
    }

    public Transition FromAny(string to) => From(null, to);

    /// <summary>Whether any transition leaving this state (or from any state) listens to the trigger.</summary>
    public bool Uses(string state, string trigger) =>
        Transitions.Any(t => (t.From == null || t.From == state) && t.Conditions.Any(c => c.Kind == ConditionKind.Trigger && c.Parameter == trigger));
}

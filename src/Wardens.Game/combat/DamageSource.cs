using System.Collections;
using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>
/// Whom the damage of a unit, shot or hit area is counted for in the battle's damage report: a hero by squad
/// slot and name ("3:Scott"), Alice ("Alice") or one of her skills ("Alice:Fire Wall"), a troop by its type.
/// A placed unit is named once by the code that places it; whatever is copied while a named thing acts (its
/// shots, the explosions those leave, summons and their shots) carries its maker's name, so the blow is
/// counted for whoever started the chain.
/// </summary>
public sealed class DamageSource : Component
{
    public const string Alice = "Alice";

    public string key = "";

    public static string Hero(int slot, string name) => $"{slot}:{name}";

    public static string AliceSkill(string skill) => Alice + ":" + skill;

    /// <summary>
    /// A hero's key as its slot and name, one of Alice's skills as slot -1 and the skill's name; Alice
    /// herself and troops give an empty name.
    /// </summary>
    public static (int Slot, string Name) Split(string key)
    {
        var colon = key.IndexOf(':');
        if (colon < 0) return (-1, "");
        var head = key[..colon];
        var name = key[(colon + 1)..];
        if (head == Alice) return (-1, name);
        return int.TryParse(head, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var slot) ? (slot, name) : (-1, "");
    }

    /// <summary>The name an object deals its damage for: its own, or the one of the unit it is part of.</summary>
    public static string? Of(GameObject? obj) => obj?.GetComponentInParent<DamageSource>() is { key.Length: > 0 } source ? source.key : null;

    /// <summary>Whom the component the world is running now strikes for.</summary>
    public static string? Acting(World world) => Of(world.Acting?.GameObject);

    /// <summary>Names the object (a unit being placed, a copy being stamped).</summary>
    public static void Set(GameObject obj, string key) => (obj.GetComponent<DamageSource>() ?? obj.AddComponent<DamageSource>()).key = key;

    /// <summary>A fresh copy carries the name of whoever made it; copies made by nothing named stay unnamed.</summary>
    public static void Inherit(World world, GameObject copy)
    {
        if (Acting(world) is { } key) Set(copy, key);
    }

    /// <summary>
    /// For the scope, what the unit does and makes counts for another name (Alice's cast counts for the
    /// skill): the unit's own name comes back when the scope ends.
    /// </summary>
    public static Scope ActingAs(GameObject unit, string key)
    {
        var source = unit.GetComponent<DamageSource>() ?? unit.AddComponent<DamageSource>();
        var previous = source.key;
        source.key = key;
        return new Scope(source, previous);
    }

    /// <summary>A routine of the unit whose every step acts under the name, nested routines included.</summary>
    public static IEnumerator ActingAs(GameObject unit, string key, IEnumerator routine)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(routine);
        while (stack.Count > 0)
        {
            bool more;
            using (ActingAs(unit, key)) more = stack.Peek().MoveNext();
            if (!more) stack.Pop();
            else if (stack.Peek().Current is IEnumerator nested) stack.Push(nested);
            else yield return stack.Peek().Current;
        }
    }

    public readonly struct Scope(DamageSource source, string previous) : IDisposable
    {
        public void Dispose() => source.key = previous;
    }
}

using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>
/// A shooter's shot templates: the unit takes its own copies of them when it is created, so units of one
/// kind at different levels each shoot with their own damage, and its damage set-up is the one place
/// that writes their damage (a hero's entries each their share from the damage profiles).
/// </summary>
public static class ShotTemplates
{
    /// <summary>Each entry its share of the hero's damage.</summary>
    public static void Write(GameObject?[] templates, string hero, int damage)
    {
        for (var entry = 0; entry < templates.Length; entry++)
            if (templates[entry] is { } template) Write(template, DamageProfiles.Of(hero, entry, damage));
    }

    /// <summary>Every hit part of the shot and of what it leaves behind (its explosion, its bomblets) carries the damage.</summary>
    public static void Write(GameObject template, int damage)
    {
        foreach (var hit in Parts<IShotDamage>(template)) hit.Damage = damage;
    }

    /// <summary>The parts of a kind in the shot and, at any depth, in the templates it leaves behind.</summary>
    public static IEnumerable<T> Parts<T>(GameObject template) where T : class
    {
        foreach (var part in template.GetComponentsInChildren<T>(true)) yield return part;
        foreach (var carrier in template.GetComponentsInChildren<ICarriesTemplates>(true))
            foreach (var carried in carrier.Carried)
                foreach (var part in Parts<T>(carried)) yield return part;
    }

    /// <summary>Replaces the shared templates of the list with the unit's own copies.</summary>
    public static void Own(GameObject unit, GameObject?[] templates)
    {
        for (var entry = 0; entry < templates.Length; entry++)
            if (templates[entry] is { } shared) templates[entry] = Own(unit, shared);
    }

    /// <summary>The unit's own copy of a shared template, with what it leaves behind.</summary>
    public static GameObject Own(GameObject unit, GameObject template)
    {
        // A part of the unit itself (an area its animations switch on) is its own already.
        if (IsPartOf(template, unit)) return template;
        return OwnCopy(unit.World!.Cloner, template);
    }

    private static GameObject OwnCopy(Cloner cloner, GameObject template)
    {
        var own = Copy(cloner, template);
        foreach (var carrier in own.GetComponentsInChildren<ICarriesTemplates>(true))
            carrier.ReplaceCarried(carried => OwnCopy(cloner, carried));
        return own;
    }

    /// <summary>The hero's copy stands for the template itself, so its shots are named as the template's are.</summary>
    private static GameObject Copy(Cloner cloner, GameObject template)
    {
        var own = cloner.Copy(template, out _);
        own.Name = template.Name;
        return own;
    }

    private static bool IsPartOf(GameObject obj, GameObject unit)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == unit) return true;
        return false;
    }
}

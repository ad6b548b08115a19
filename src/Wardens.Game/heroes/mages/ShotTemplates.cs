using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>
/// The damage set-up of a mage: it writes the hero's damage into its shot templates, the explosions
/// they leave included. Before the first write the hero takes its own copies of the templates, so two
/// mages of the same kind at different levels each shoot with their own damage.
/// </summary>
public sealed class ShotTemplates(MagePlayerAttack staff)
{
    private bool owned;

    public void Write(MageHero hero, int damage)
    {
        Own();
        WriteAll(staff.listBulletTemplate, hero, damage);
    }

    /// <summary>Each entry its share of the hero's damage.</summary>
    public static void WriteAll(GameObject?[] templates, MageHero hero, int damage)
    {
        for (var entry = 0; entry < templates.Length; entry++)
            if (templates[entry] is { } template) Write(template, hero.DamageOf(entry, damage));
    }

    /// <summary>Every hit part of the shot and of the explosion it leaves carries the damage.</summary>
    public static void Write(GameObject template, int damage)
    {
        foreach (var hit in template.GetComponentsInChildren<IShotDamage>(true)) hit.Damage = damage;
        foreach (var exploding in template.GetComponentsInChildren<ExplosiveBulletPlayerTrigger>(true))
            if (exploding.explosiveTemplate is { } explosion)
                foreach (var hit in explosion.GetComponentsInChildren<IShotDamage>(true)) hit.Damage = damage;
    }

    private void Own()
    {
        if (owned) return;
        owned = true;
        var cloner = staff.World.Cloner;
        var list = staff.listBulletTemplate;
        for (var entry = 0; entry < list.Length; entry++)
        {
            // Entries that are parts of the hero itself (areas its animations switch on) are its own already.
            if (list[entry] is not { World: null } shared) continue;
            var own = cloner.Copy(shared, out _);
            foreach (var exploding in own.GetComponentsInChildren<ExplosiveBulletPlayerTrigger>(true))
                if (exploding.explosiveTemplate is { } explosion) exploding.explosiveTemplate = cloner.Copy(explosion, out _);
            list[entry] = own;
        }
    }
}

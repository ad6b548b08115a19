using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>
/// Writes a skill hero's damage into its own shot templates, once, by its rows of the damage profiles:
/// the hits' damage, the heal of healing areas, or the health of the units its shots summon. Copies
/// already in the world keep what they were made with.
/// </summary>
public sealed class SetDamageDefender : Behaviour
{
    public DefenderPlayerAttack df = null!;
    public Character c = null!;

    public void Write() => Write(df.skill, df.listBulletTemplate, c.damage);

    /// <summary>The hero's rows into its shot list, for a hero of this damage.</summary>
    public static void Write(string hero, GameObject?[] templates, int damage)
    {
        foreach (var row in DefenderDamageProfiles.Of(hero))
            if (row.Entry < templates.Length && templates[row.Entry] is { } template)
                Write(template, row.Value, row.For(damage));
    }

    private static void Write(GameObject template, HitValue value, int amount)
    {
        switch (value)
        {
            case HitValue.Damage:
                ShotTemplates.Write(template, amount);
                break;
            case HitValue.Heal:
                foreach (var heal in ShotTemplates.Parts<IShotHeal>(template)) heal.Heal = amount;
                break;
            case HitValue.Health:
                foreach (var unit in ShotTemplates.Parts<Character>(template)) unit.maxHealth = amount;
                break;
            case HitValue.Blow:
                foreach (var unit in ShotTemplates.Parts<Character>(template)) unit.damage = amount;
                break;
        }
    }
}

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

    public void Write()
    {
        foreach (var row in DefenderDamageProfiles.Of(df.skill))
            if (row.Entry < df.listBulletTemplate.Length && df.listBulletTemplate[row.Entry] is { } template)
                Write(template, row.Value, row.For(c.damage));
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
        }
    }
}

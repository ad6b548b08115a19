using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>
/// What the archer heroes do differently, by the hero's name: which skill slot each shot takes, and
/// which damage each arrow template carries.
/// </summary>
public sealed class ArcherHeroes
{
    public const string Archer = "Archer";
    public const string Boro = "Boro";
    public const string Bane = "Bane";

    private readonly ArcherPlayerAttack bow;
    private readonly Dictionary<string, (Action PickSlot, Action<int> SetDamage)> byName;

    public ArcherHeroes(ArcherPlayerAttack bow)
    {
        this.bow = bow;
        byName = new Dictionary<string, (Action, Action<int>)>(StringComparer.Ordinal)
        {
            [Archer] = (() => { }, d => Write(0, d)),
            [Boro] = (PickBoro, d => { for (var slot = 0; slot < 4; slot++) Write(slot, d); }),
            [Bane] = (PickBane, d => { Write(0, d); Write(1, d); Write(2, d); Write(3, d / 2); }),
        };
    }

    public void PickSlot(string hero)
    {
        if (byName.TryGetValue(hero, out var ops)) ops.PickSlot();
    }

    public void SetDamage(string hero)
    {
        if (byName.TryGetValue(hero, out var ops)) ops.SetDamage(bow.c.damage);
    }

    /// <summary>Boro's slots open with his level; a special arrow shows its flash.</summary>
    private void PickBoro()
    {
        bow.rdSkill = Roll();
        if (bow.rdSkill > 0) bow.LoadEffect();
    }

    /// <summary>Bane always flashes; his fourth slot is the rain of arrows.</summary>
    private void PickBane()
    {
        bow.rdSkill = Roll();
        bow.LoadEffect();
        if (bow.rdSkill == ArcherPlayerAttack.RainSlot) bow.anim?.SetTrigger(ArcherPlayerAttack.SkillTrigger);
    }

    /// <summary>Slot k opens at level 2k; a level past the last slot keeps rolling the four there are.</summary>
    private int Roll() => bow.World.Random.Int(0, Math.Min(bow.c.star, ArcherPlayerAttack.RainSlot));

    /// <summary>Damage goes into the template itself, so every later arrow of that slot carries it.</summary>
    private void Write(int slot, int damage)
    {
        if (slot < bow.listSlotDamage.Length) bow.listSlotDamage[slot] = damage;
        if (slot >= bow.bulletTemplate.Length || bow.bulletTemplate[slot] is not { } template) return;
        foreach (var shot in template.GetComponents<IShotDamage>()) shot.Damage = damage;
    }
}

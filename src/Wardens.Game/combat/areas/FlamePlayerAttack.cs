using Wardens.Engine;
using Wardens.Game.Content;

namespace Wardens.Game.Combat;

/// <summary>The burning field a flame leaves at an enemy's feet: it hurts every enemy that stands in it.</summary>
public sealed class FlamePlayerAttack : Behaviour
{
    /// <summary>Set by the flame that made the field, already weighed by magic armour.</summary>
    public int damage;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy) return;
        other.GetComponentInParent<Character>()?.ApplyDamage(damage);
    }
}

using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A short-lived zone of the player's side: every enemy that enters it (or stands in it when it appears)
/// is treated once per entry; there is no spent flag. Heal variants also treat the player's units.
/// </summary>
public abstract class PlayerHitArea : ProfileBehaviour
{
    public int lvKnock;

    protected abstract void OnEnemy(Character enemy);

    protected virtual void OnPlayer(GameObject unit) { }

    /// <summary>Before the tag is looked at; for areas with a one-time sound.</summary>
    protected virtual void OnAnyContact() { }

    protected override void OnTriggerEnter(Collider other)
    {
        OnAnyContact();
        if (other.Tag == Tags.Enemy && ShotEffects.UnitOf(other) is { } enemy) OnEnemy(enemy);
        else if (other.Tag == Tags.Player) OnPlayer(other.GameObject);
    }

    protected static void Knock(Character enemy, int level) => ShotEffects.Knock(enemy.GameObject, level);

    protected static void Heal(GameObject unit, float amount) => unit.Send<IAddHealth>(h => h.AddHealth(amount));

    /// <summary>The enemy's damage number pops again, with nothing new written in it.</summary>
    protected static void ReplayShowDamage(Character enemy) => enemy.animShowDamage?.Replay(Character.ShowDamageClip);
}

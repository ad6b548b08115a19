namespace Wardens.Game.Combat;

/// <summary>Silva's thunder: it hurts and pushes the enemies it strikes and quickens the attacks of the player's units in it for 10 s.</summary>
public sealed class ExplosiveSilvaPlayerTrigger : PlayerExplosion
{
    public const int SpeedUpTime = 10;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        Knock(enemy, lvKnock);
    }

    protected override void OnPlayer(Engine.GameObject unit) => unit.Send<IUp1AttackSpeed>(u => u.Up1AttackSpeed(SpeedUpTime));
}

using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A thrown rock: it breaks into three pieces on the first enemy or on the ground. It is still in the world
/// for the rest of the physics step it broke in, so a second enemy it touched in that step is not struck.
/// </summary>
public abstract class PlayerRock : ProfileBehaviour, IShotDamage
{
    public const int Pieces = 3;

    public int damage;
    public int Damage { set => damage = value; }
    public GameObject? broken;
    public bool isTrigger;

    protected abstract void HitEnemy(Character enemy);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTrigger) return;
        if (other.Tag == Tags.Enemy && ShotEffects.UnitOf(other) is { } enemy)
        {
            HitEnemy(enemy);
            Break();
        }
        else if (other.Tag == Tags.Ground) Break();
    }

    private void Break()
    {
        isTrigger = true;
        global.Sound(SoundId.Impact);
        World.Destroy(GameObject);
        if (broken == null) return;
        var piece = World.Instantiate(broken, Transform.Position);
        for (var i = 1; i < Pieces; i++) World.Instantiate(piece, Transform.Position);
    }
}

public sealed class RockPlayerTrigger : PlayerRock
{
    public int lvKnock;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

public sealed class RockStunPlayerTrigger : PlayerRock
{
    public int timeStun;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyStun(timeStun);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Constructions;

/// <summary>The bomb tower: it lobs a bomb that comes down about where the target stood.</summary>
public sealed class BombTower : AimedTower
{
    public GameObject? bombTemplate;
    public Vector2 direction;

    protected override ref GameObject? ShotTemplate => ref bombTemplate;

    protected override void BeginAttack()
    {
        if (World.Exists(c.attackTarget)) direction = Transform.Position - c.attackTarget!.Position;
        base.BeginAttack();
    }

    /// <summary>The release frame: one push of (−20 × dx, 1200) and a boom.</summary>
    public void CreateBullet()
    {
        if (bombTemplate == null) return;
        var bomb = Instantiate(bombTemplate, (posShoot ?? GameObject).Position);
        bomb.GetComponent<Rigidbody>()?.AddForce(new Vector2(direction.X * ConstructionTable.BombPushX, ConstructionTable.BombLift));
        World.Destroy(bomb, ConstructionTable.BombLifetime);
        global.Sound(ConstructionTable.BombSound);
    }
}

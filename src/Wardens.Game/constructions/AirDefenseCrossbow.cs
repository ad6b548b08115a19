using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Constructions;

/// <summary>The air crossbow: whenever enemies are in its air sector, three arrows go up at fixed angles.</summary>
public sealed class AirDefenseCrossbow : ConstructionAttack
{
    public bool isAttacking;
    public GameObject? sightAttackA;
    public GameObject? sightAttackB;
    public uint enemy;
    public GameObject? bulletTemplate;
    public GameObject? posShoot;

    protected override ref GameObject? ShotTemplate => ref bulletTemplate;

    protected override void Update()
    {
        isAttacking = sightAttackA != null && sightAttackB != null
            && World.Physics.OverlapArea(sightAttackA.Position, sightAttackB.Position, enemy) != null;
        if (isAttacking && MayAttack) StartAttack();
    }

    /// <summary>The release frame: the three arrows.</summary>
    public void CreateBullet()
    {
        if (bulletTemplate == null) return;
        foreach (var (x, y) in ConstructionTable.VolleyVelocities)
        {
            var arrow = Instantiate(bulletTemplate, (posShoot ?? GameObject).Position);
            if (arrow.GetComponent<Rigidbody>() is { } body) body.velocity = new Vector2(x, y);
            World.Destroy(arrow, ConstructionTable.VolleyLifetime);
        }
    }
}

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

    /// <summary>The flyer its sector found this frame.</summary>
    private GameObject? sighted;

    protected override ref GameObject? ShotTemplate => ref bulletTemplate;

    public override GameObject? Sighted => World.Exists(sighted) ? sighted : null;

    protected override void Update()
    {
        sighted = sightAttackA != null && sightAttackB != null
            ? World.Physics.OverlapArea(sightAttackA.Position, sightAttackB.Position, enemy)?.GameObject
            : null;
        isAttacking = sighted != null;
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

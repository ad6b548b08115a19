using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Constructions;

/// <summary>The ballista: it turns its bow to the target and looses a bolt normalised on x.</summary>
public sealed class Arbalest : AimedTower
{
    public const float DegreesPerRadian = 57.29578f;

    public GameObject? arrowTemplate;
    public Vector2 direction;

    protected override ref GameObject? ShotTemplate => ref arrowTemplate;

    protected override void Turn(GameObject target)
    {
        if (c.render == null) return;
        var d = (c.head ?? GameObject).Position - target.Position;
        c.render.Transform.LocalRotation = MathF.Atan2(d.Y, d.X) * DegreesPerRadian;
    }

    /// <summary>The aim is taken at the start of the attack, at the target's feet.</summary>
    protected override void BeginAttack()
    {
        base.BeginAttack();
        if (!World.Exists(c.attackTarget)) return;
        var feet = c.attackTarget!.GetComponent<Character>()?.FootPoint ?? c.attackTarget.Position;
        direction = (feet - (c.head ?? GameObject).Position) * ConstructionTable.AimStretch;
    }

    /// <summary>The release frame: the bolt leaves at the aim's speed normalised on x, never by less than 4.</summary>
    public void CreateBullet()
    {
        if (arrowTemplate == null) return;
        var bolt = Instantiate(arrowTemplate, (posShoot ?? GameObject).Position);
        if (bolt.GetComponent<Rigidbody>() is { } body) body.velocity = BoltVelocity(direction);
        World.Destroy(bolt, ConstructionTable.BoltLifetime);
    }

    public static Vector2 BoltVelocity(Vector2 direction) =>
        direction * ConstructionTable.BoltSpeed / MathF.Max(MathF.Abs(direction.X), ConstructionTable.MinAimX);
}

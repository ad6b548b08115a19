using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>The shot helpers the skill heroes share: thrown, aimed, lobbed and rained shots, explosions on the target.</summary>
public sealed partial class DefenderPlayerAttack
{
    public const float ShotLifetime = 5f;
    public const float AimSpeed = 30f;
    public const float MinAimDistance = 3f;
    public const float ExplosionLifetime = 1.5f;
    public const float LightningLifetime = 0.8f;
    public const float LobLifetime = 6f;
    public const int MinLobX = 100, MaxLobX = 499, MinLobY = 400, MaxLobY = 1199;
    public const float RainSpread = 8f, RainStep = 2f, RainHeight = 30f, RainRise = 5f;
    public static readonly Vector2 RainVelocity = new(10, -30);
    public const int RockRainCount = 4;

    /// <summary>The entry of the rolled slot at the muzzle, thrown at this velocity.</summary>
    public void CreateBullet(Vector2 v)
    {
        if (Spawn(rdSkill, ShootPoint) is not { } shot) return;
        SetVelocity(shot, v);
        World.Destroy(shot, ShotLifetime);
    }

    /// <summary>Thrown at the target: 30 units a second across when it is 3 units away or more, slower up close.</summary>
    public void CreateBulletToTarget()
    {
        if (!HasTarget) return;
        direction = Transform.Position - c.attackTarget!.Position;
        CreateBullet(AimedThrow(direction, AimSpeed));
    }

    /// <summary>The aimed throw from a start point with factor k: −d × k / max(|d.x|, 3), d the start minus the aim.</summary>
    public static Vector2 AimedThrow(Vector2 d, float k) => -d * k / MathF.Max(MathF.Abs(d.X), MinAimDistance);

    public void CreateExplosiveBullet() => ExplodeOnTarget(rdSkill, 16, ExplosionLifetime);

    public void CreateExplosiveBullet0() => ExplodeOnTarget(0, 16, ExplosionLifetime);

    public void CreateExplosiveLightning() => ExplodeOnTarget(rdSkill, 17, LightningLifetime);

    /// <summary>A lob of the rolled slot's entry towards the way the hero faces; it needs no target.</summary>
    public void CreateHighBullet()
    {
        if (Spawn(rdSkill, ShootPoint) is not { } shot) return;
        var facing = c.render?.Transform.LocalScale.X ?? 1f;
        var random = World.Random;
        AddForce(shot, new Vector2(facing * random.Int(MinLobX, MaxLobX), random.Int(MinLobY, MaxLobY)));
        World.Destroy(shot, LobLifetime);
    }

    /// <summary>A staggered line of shots coming down diagonally on the enemies, each turned at random.</summary>
    public void Rain(int count, float posX)
    {
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(posX - RainSpread + RainStep * i, Door.Y + RainHeight + RainRise * i);
            if (Spawn(rdSkill, at) is not { } shot) continue;
            shot.Transform.LocalRotation = World.Random.Int(0, 359);
            SetVelocity(shot, RainVelocity);
        }
    }

    public void RockRain() => Rain(RockRainCount, Door.X);

    /// <summary>A copy of the entry at a point, or nothing if the hero has no such entry.</summary>
    public GameObject? Spawn(int entry, Vector2 at) =>
        entry >= 0 && entry < listBulletTemplate.Length && listBulletTemplate[entry] is { } template ? World.Instantiate(template, at) : null;

    public static void SetVelocity(GameObject shot, Vector2 velocity)
    {
        if (shot.GetComponent<Rigidbody>() is { } body) body.velocity = velocity;
    }

    public static void AddForce(GameObject shot, Vector2 impulse) => shot.GetComponent<Rigidbody>()?.AddForce(impulse);

    private void ExplodeOnTarget(int entry, int sound, float lifetime)
    {
        if (!HasTarget) return;
        global.Sound(sound);
        if (Spawn(entry, c.attackTarget!.Position) is { } blast) World.Destroy(blast, lifetime);
    }
}

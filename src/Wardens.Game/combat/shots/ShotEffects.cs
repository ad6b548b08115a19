using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>What shots and hit areas leave behind on a touch: sparks, debris, knocks and critical labels.</summary>
public static class ShotEffects
{
    public const int EnemySpark = 0;
    public const int GroundSpark = 1;
    public const int IcySpark = 2;
    public const float SparkLifetime = 1f;
    public const int EarthDebris = 0;
    public const string CriticalLabel = "Critical x";
    public static readonly Color CriticalColor = new(1f, 0.92f, 0.016f);

    /// <summary>A spark of the profile's list at a point, riding on the parent when one is given; gone after 1 s.</summary>
    public static void Spark(Global global, int index, Vector2 at, GameObject? parent = null)
    {
        var world = global.World;
        var sparks = global.listBroken;
        if (index < 0 || index >= sparks.Length) return;
        world.Destroy(world.Instantiate(sparks[index], at, parent), SparkLifetime);
    }

    /// <summary>Three bursts of earth where a shot struck.</summary>
    public static void Debris(Global global, Vector2 at) => global.BrokenGround(EarthDebris, at);

    /// <summary>Asks every part of the unit that takes knocks to be pushed back at this level.</summary>
    public static void Knock(GameObject unit, int level) => unit.Send<IHitKnock>(k => k.HitKnock(level));

    /// <summary>A critical hit: (bonus + 1) times the damage, labelled with its factor.</summary>
    public static void Critical(Character target, float lvCritical, float damage)
    {
        target.ApplyDamage((lvCritical + 1) * damage);
        target.ShowBonusDamage(CriticalLabel + UnitLabels.Number(lvCritical + 1), CriticalColor);
    }

    /// <summary>The unit behind a touched collider: on the collider's object or one of its parents.</summary>
    public static Character? UnitOf(Collider other) => other.GetComponentInParent<Character>();

    /// <summary>A shot that stops where it struck: it no longer touches, falls or turns, and goes 2 s later.</summary>
    public static void Stick(Behaviour shot, Collider? collider, Rigidbody? body, BulletRotate? rotate, float lifetime = 2f)
    {
        if (collider != null) collider.Enabled = false;
        if (body != null)
        {
            body.gravityScale = 0;
            body.velocity = Vector2.Zero;
        }
        if (rotate != null) rotate.Enabled = false;
        shot.World.Destroy(shot.GameObject, lifetime);
    }

    public static void Shake(Global global) => global.gm?.Shaking();
}

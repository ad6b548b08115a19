using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Combat;
using Wardens.Game.Tests.Defenders;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Protectors;

/// <summary>Protectors from the game's own templates, standing in the squad group with teammates as the squad placement puts them.</summary>
public static class ProtectorFixture
{
    public const int Sharon = 15;
    public const int Melissa = 19;
    public const int Jenken = 23;
    public const int Faith = 24;
    public const int Silva = 31;

    /// <summary>A protector at level 6 in the squad group, aimed at the target if one is given.</summary>
    public static DefenderPlayerAttack Protector(this CombatFixture f, int id, float x = -16, Character? target = null)
    {
        var df = f.Defender(id, x, level: 6, target: target);
        df.GameObject.SetParent(f.Gm.rangeGroup);
        return df;
    }

    /// <summary>A plain unit of the player's side in the squad group, hurt by the given amount.</summary>
    public static Character Mate(this CombatFixture f, float x, float hurt = 0)
    {
        var mate = f.Units.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), new Vector2(x, 0));
        mate.GameObject.SetParent(f.Gm.rangeGroup);
        mate.curHealth -= hurt;
        return mate;
    }

    /// <summary>An enemy bolt flying from a place on the enemies' shot layer.</summary>
    public static GameObject EnemyBolt(this CombatFixture f, Vector2 at, Vector2 velocity)
    {
        var template = CombatFixture.ShotTemplate<Game.Enemies.Attacks.BulletEnemyTriggerAll>(b => b.damage = 5);
        var bolt = f.Units.OnLayer(f.World.Instantiate(template, at), PhysicsLayerNames.EnemyShot);
        var hit = bolt.GetComponent<Game.Enemies.Attacks.BulletEnemyTriggerAll>()!;
        (hit.r, hit.cc) = (bolt.GetComponent<Rigidbody>(), bolt.GetComponent<CircleCollider>());
        hit.r!.velocity = velocity;
        return bolt;
    }

    /// <summary>Counts the pushes a unit is given, with their game times.</summary>
    public sealed class KnockLog : Behaviour, IHitKnock
    {
        public readonly List<(double Time, int Level)> knocks = [];

        public void HitKnock(int level) => knocks.Add((World.Time.Time, level));
    }
}

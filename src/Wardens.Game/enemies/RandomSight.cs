using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Enemies;

/// <summary>Each enemy stops at its own distance: its reach is drawn once, between one and two times its range.</summary>
public sealed class RandomSight : Behaviour
{
    public Enemy? enemy;
    public FlyingEnemy? flyEnemy;
    public float range = 1f;

    protected override void Start()
    {
        EnemyMover? mover = enemy != null ? enemy : flyEnemy;
        if (mover == null) return;
        mover.rangeAttack = range * World.Random.Float(1f, 2f);
        if (mover.sightAttackB is { } b) b.Position = new Vector2(Transform.Position.X - mover.rangeAttack, b.Position.Y);
    }
}

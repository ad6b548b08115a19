using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Constructions;

/// <summary>
/// A wave of sound rolling away from the castle, widening as it goes. Each enemy it meets is pushed
/// back by the wave's speed, and the wave loses a little of it; it is gone after 2.5 s.
/// </summary>
public sealed class SoundWave : Behaviour, IShotDamage
{
    public SpriteRenderer? sprite;
    /// <summary>Units per frame.</summary>
    public float speed = ConstructionTable.WaveSpeed;
    /// <summary>A wave only pushes; its damage is what its tower writes, 0 for the sound tower.</summary>
    public int damage;
    public int Damage { set => damage = value; }

    protected override void Start() => World.Destroy(GameObject, ConstructionTable.WaveLifetime);

    protected override void Update()
    {
        Transform.Position += new Vector2(speed, 0);
        if (sprite != null) sprite.Transform.LocalScale += new Vector2(ConstructionTable.WaveGrowth, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || ShotEffects.UnitOf(other) is not { } enemy) return;
        if (damage > 0) enemy.ApplyDamage(damage);
        ShotEffects.Knock(enemy.GameObject, (int)(speed * ConstructionTable.WaveKnockPerSpeed));
        speed = MathF.Max(0, speed - ConstructionTable.WaveLossPerEnemy);
    }
}

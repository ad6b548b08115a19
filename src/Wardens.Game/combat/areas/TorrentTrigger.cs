using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// Faith's torrent: for the second it lasts it throws up every enemy it caught, each at its own speed,
/// after hurting and slowing it. An enemy that is gone meanwhile is simply left out.
/// </summary>
public sealed class TorrentTrigger : ProfileBehaviour, IShotDamage
{
    public const float Lifetime = 1f;
    public const float MinForce = 20f, MaxForce = 30f;

    public List<GameObject> listTarget = [];
    public List<float> listForce = [];
    public int damage;
    public int Damage { set => damage = value; }
    public int time;
    public float speedRate;

    protected override void Wake()
    {
        World.Destroy(GameObject, Lifetime);
        ShotEffects.Debris(global, Transform.Position);
        global.Sound(SoundId.Impact);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || ShotEffects.UnitOf(other) is not { } enemy) return;
        listTarget.Add(enemy.GameObject);
        listForce.Add(World.Random.Float(MinForce, MaxForce));
        enemy.ApplyDamage(damage);
        enemy.ChangeMoveSpeedBuff(time, speedRate);
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        for (var i = 0; i < listTarget.Count; i++)
            if (World.Exists(listTarget[i])) listTarget[i].Position += new System.Numerics.Vector2(0, listForce[i] * dt);
    }
}

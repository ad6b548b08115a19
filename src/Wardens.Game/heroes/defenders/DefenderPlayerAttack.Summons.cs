using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;

namespace Wardens.Game.Heroes;

/// <summary>What the summoners share: waves of light, monsters called onto the field, explosions on the target.</summary>
public sealed partial class DefenderPlayerAttack
{
    public const string Skill1Trigger = "Skill1";
    public const float WaveFactor = 5f;
    public const float WaveLifetime = 3f;
    public const float SummonBlastLifetime = 1f;
    public const int SummonBlastEntry = 3, MonsterEntry = 4;
    public const float KalisaExplosionLifetime = 2f;
    public static readonly Vector2 ExplosionFallback = new(5f, 5f);

    /// <summary>A wave of the rolled slot's entry sent from the muzzle at the target, five times the distance a second.</summary>
    public void LightingWave()
    {
        if (!HasTarget) return;
        global.Sound(SoundId.LightBeam);
        if (Spawn(rdSkill, ShootPoint) is not { } wave) return;
        SendWave(wave, -(Transform.Position - c.attackTarget!.Position) * WaveFactor);
        World.Destroy(wave, WaveLifetime);
    }

    public static void SendWave(GameObject wave, Vector2 velocity)
    {
        if (wave.GetComponent<Combat.LightingWave>()?.rg is { } body) body.velocity = velocity;
    }

    /// <summary>A blast at the target's feet, and the monster standing there, going for the enemies.</summary>
    public void SummonGiant()
    {
        if (!HasTarget) return;
        global.Sound(SoundId.Thunder);
        var target = c.attackTarget!;
        var foot = target.GetComponent<Character>()?.FootPoint ?? target.Position;
        if (Spawn(SummonBlastEntry, foot) is { } blast) World.Destroy(blast, SummonBlastLifetime);
        if (MonsterEntry >= listBulletTemplate.Length || listBulletTemplate[MonsterEntry] is not { } template) return;
        var monster = World.Instantiate(template, foot, c.gm.posDoor);
        GroundPlacement.Settle(monster, new Vector2(target.Position.X, Door.Y));
        SendToBattle(monster);
    }

    /// <summary>A summoned unit fights on foot, the enemy group its first target.</summary>
    public void SendToBattle(GameObject summoned)
    {
        if (summoned.GetComponent<Character>() is not { } unit) return;
        unit.attackTarget = c.gm.portal;
        unit.LoadMeleeSeek();
    }

    /// <summary>The rolled slot's explosion at the target, or a little in front of the gate when there is none.</summary>
    public void ExplosionOfKalisa()
    {
        global.Sound(SoundId.Blast);
        var at = HasTarget ? c.attackTarget!.Position : Door + ExplosionFallback;
        if (Spawn(rdSkill, at) is { } blast) World.Destroy(blast, KalisaExplosionLifetime);
    }
}

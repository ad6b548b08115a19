using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Silva, the thunder angel: explosions on the target, a lightning pillar by the castle, thunder, and healing bolts to her teammates.</summary>
public sealed class SilvaProtector(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const int PillarEntry = 1;
    public const float ExplosionDelay = 0.5f;
    public const float SkillDelay = 1.1f;
    public const float MinPillar = 3f, MaxPillar = 18f;
    public const int MostBolts = 5;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        if (slot == 0)
        {
            Later(nameof(DefenderPlayerAttack.CreateExplosiveLightning), ExplosionDelay, Df.CreateExplosiveLightning);
            return;
        }
        Trigger(DefenderPlayerAttack.SkillTrigger);
        switch (slot)
        {
            case 1:
                Later(nameof(LightningPillarOfSilva), SkillDelay, LightningPillarOfSilva);
                break;
            case 2:
                Df.StartCoroutine(Df.ThunderOfGorgon());
                break;
            default:
                Later(nameof(BuffSpeedOfSilva), SkillDelay, BuffSpeedOfSilva);
                break;
        }
    }

    /// <summary>The pillar stands a few units in front of the gate and goes with it when the battle ends.</summary>
    public void LightningPillarOfSilva()
    {
        Df.global.Sound(SoundId.Heal);
        var door = Unit.gm.posDoor;
        if (PillarEntry >= Df.listBulletTemplate.Length || Df.listBulletTemplate[PillarEntry] is not { } pillar) return;
        World.Instantiate(pillar, Df.Door + new Vector2(World.Random.Float(MinPillar, MaxPillar), 0), door);
    }

    /// <summary>One bolt to each of up to five teammates standing now, drawn at random, never twice to the same; she may pick herself.</summary>
    public void BuffSpeedOfSilva()
    {
        Df.SetRangeGroup();
        var left = Enumerable.Range(0, Df.totalTeammates).ToList();
        var n = Math.Min(MostBolts, Df.totalTeammates);
        for (var i = 0; i < n; i++)
        {
            var bolt = Df.Spawn(Df.rdSkill, Df.ShootPoint);
            var pick = World.Random.IntBelow(0, left.Count);
            var mate = Df.listTeammates[left[pick]];
            left.RemoveAt(pick);
            if (bolt?.GetComponent<LightningHealOfSilva>() is { } heal) heal.c = mate;
        }
    }
}

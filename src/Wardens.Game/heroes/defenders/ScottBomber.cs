using System.Numerics;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>Scott's cannon: fans of bombs, a slow critical rocket and the timed rocket that blows after 5 s.</summary>
public sealed class ScottBomber(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const float FanDelay = 1f;
    public const float RocketDelay = 0.7f;
    public const float RocketFactor = 4f;
    public const float FanLifetime = 6f;
    /// <summary>A rocket that finds nothing to hit (one fired up at a flyer) is gone after this.</summary>
    public const float RocketLifetime = 15f;
    public static readonly Vector2 FanFirst = new(300, 800);
    public const float FanStep = 150f;

    protected override bool CastFlash => false;

    protected override void Act(int slot)
    {
        if (slot is 0 or 2)
        {
            Later(nameof(CreateHighBulletOfScott), FanDelay, CreateHighBulletOfScott);
            return;
        }
        Trigger(DefenderPlayerAttack.SkillTrigger);
        Later(nameof(CreateRocketOfScott), RocketDelay, CreateRocketOfScott);
    }

    /// <summary>Slot + 2 bombs, each pushed 150 further than the last.</summary>
    public void CreateHighBulletOfScott()
    {
        Df.global.Sound(SoundId.Impact);
        for (var i = 0; i <= Df.rdSkill + 1; i++)
        {
            if (Df.Spawn(Df.rdSkill, Df.ShootPoint) is not { } bomb) continue;
            DefenderPlayerAttack.AddForce(bomb, Impulse(i));
            World.Destroy(bomb, FanLifetime);
        }
    }

    public static Vector2 Impulse(int i) => FanFirst + new Vector2(FanStep * i, 0);

    /// <summary>Aimed at the target's feet with the aimed throw at factor 4.</summary>
    public void CreateRocketOfScott()
    {
        if (!HasTarget) return;
        Df.global.Sound(SoundId.Impact);
        var target = Unit.attackTarget!;
        Df.direction = Df.Transform.Position - (target.GetComponent<Character>()?.FootPoint ?? target.Position);
        if (Df.Spawn(Df.rdSkill, Df.ShootPoint) is not { } rocket) return;
        DefenderPlayerAttack.SetVelocity(rocket, DefenderPlayerAttack.AimedThrow(Df.direction, RocketFactor));
        if (rocket.GetComponent<ScheduleRocket>() == null) World.Destroy(rocket, RocketLifetime);
    }
}

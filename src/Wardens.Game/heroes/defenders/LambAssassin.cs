using System.Numerics;
using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>Lamb, the shy ninja: one, two or three darts at the target, and a big piercing dart thrown by her skill clip.</summary>
public sealed class LambAssassin(DefenderPlayerAttack df) : AssassinHero(df)
{
    public const int BigDartEntry = 3;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Df.CreateBulletToTarget();
                break;
            case 1:
                TwoDarts();
                break;
            case 2:
                if (!HasTarget) return;
                Df.CreateBulletToTarget();
                TwoDarts();
                break;
            case 3:
                Unit.LookAtRight();
                Trigger(DefenderPlayerAttack.SkillTrigger);
                break;
        }
    }

    public override void SkillRelease() => ThrowBig(BigDartEntry);

    /// <summary>
    /// Two darts from the hand, one aimed as from her feet at the target's, one as from her head at the
    /// target's head, so they part a little and both meet the target's body. (Measured from her health bar,
    /// which floats well above the hand, the second dart would land in the ground short of every walker.)
    /// </summary>
    public void TwoDarts()
    {
        if (!HasTarget) return;
        var target = Unit.attackTarget!;
        var enemy = target.GetComponent<Character>();
        DartFrom(Unit.FootPoint, TargetPosition);
        DartFrom(Unit.head?.Position ?? Unit.FootPoint, enemy?.head?.Position ?? TargetPosition);
    }

    private void DartFrom(Vector2 from, Vector2 to)
    {
        Df.direction = from - to;
        if (Df.Spawn(Df.rdSkill, Df.ShootPoint) is not { } dart) return;
        DefenderPlayerAttack.SetVelocity(dart, DefenderPlayerAttack.AimedThrow(Df.direction, DefenderPlayerAttack.AimSpeed));
        World.Destroy(dart, DefenderPlayerAttack.ShotLifetime);
    }
}

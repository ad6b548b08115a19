using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>Tom's barrels lobbed in a rainbow, one to three at once, and his poison bomb thrown at the target.</summary>
public sealed class TomBomber(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const int PoisonSlot = 3;
    public const float ThrowDelay = 0.7f;
    public const float SlowFactor = 1.2f;
    /// <summary>A poison bomb that meets nothing (thrown up at a flyer) is gone after this.</summary>
    public const float SlowLifetime = 8f;

    protected override bool CastFlash => false;

    protected override void Act(int slot)
    {
        if (slot == PoisonSlot)
        {
            Trigger(DefenderPlayerAttack.SkillTrigger);
            Later(nameof(CreateSlowBullet), ThrowDelay, CreateSlowBullet);
            return;
        }
        // All the barrels leave together, each with its own random lob.
        for (var i = 0; i <= slot; i++) Later(nameof(DefenderPlayerAttack.CreateHighBullet), ThrowDelay, Df.CreateHighBullet);
    }

    /// <summary>Straight at the target, reaching it in under a second.</summary>
    public void CreateSlowBullet()
    {
        if (!HasTarget || Df.Spawn(Df.rdSkill, Df.ShootPoint) is not { } bomb) return;
        DefenderPlayerAttack.SetVelocity(bomb, -(Df.Transform.Position - TargetPosition) * SlowFactor);
        World.Destroy(bomb, SlowLifetime);
    }
}

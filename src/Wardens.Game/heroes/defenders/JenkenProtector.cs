using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Jenken, the royal guard: the god spear, a wide slash of his own, a shield before the castle and a shield at the gate that pushes.</summary>
public sealed class JenkenProtector(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const string SlashTrigger = "Skill1";
    public const string ShieldTrigger = "Skill2";
    public const float SpearDelay = 1.1f;
    public const float SpearSpeed = 24f;
    public const float SpearLifetime = 6f;
    public const float ShieldDelay = 1f;
    public const float ShieldLifetime = 10f;
    public const float ShieldAhead = 2f;
    public static readonly Vector2 GateShield = new(4, 3);

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(FallSpearOfJenken), SpearDelay, FallSpearOfJenken);
                break;
            case 1:
                Trigger(SlashTrigger);
                Unit.LookAtRight();
                break;
            case 2:
                Trigger(ShieldTrigger);
                Later(nameof(ShieldOfJenken), ShieldDelay, ShieldOfJenken);
                break;
            default:
                Trigger(ShieldTrigger);
                Later(nameof(ReflectShieldOfJenken), ShieldDelay, ReflectShieldOfJenken);
                break;
        }
    }

    /// <summary>
    /// The spear leaves from his hand, diving straight through the target when he has one, and removes itself once it
    /// has stood in the ground; one that never meets the ground (thrown up at a flyer) is gone after a while.
    /// </summary>
    public void FallSpearOfJenken()
    {
        if (Df.Spawn(Df.rdSkill, Df.ShootPoint) is not { } spear) return;
        World.Destroy(spear, SpearLifetime);
        if (!HasTarget || spear.GetComponent<Rigidbody>() is not { } body) return;
        var dive = TargetMiddle - Df.ShootPoint;
        if (dive == Vector2.Zero) return;
        body.gravityScale = 0;
        body.velocity = Vector2.Normalize(dive) * SpearSpeed;
    }

    /// <summary>Through the middle of the target's body, so the spear passes through it before it meets the ground.</summary>
    private Vector2 TargetMiddle => Unit.attackTarget!.GetComponent<Character>()?.box?.WorldCenter ?? TargetPosition;

    /// <summary>A shield two units before the gate, at his own height.</summary>
    public void ShieldOfJenken() => RaiseShield(new Vector2(Df.Door.X + ShieldAhead, Df.Transform.Position.Y));

    public void ReflectShieldOfJenken() => RaiseShield(Df.Door + GateShield);

    private void RaiseShield(Vector2 at)
    {
        Df.global.Sound(SoundId.ShieldHit);
        if (Df.Spawn(Df.rdSkill, at) is { } shield) World.Destroy(shield, ShieldLifetime);
    }
}

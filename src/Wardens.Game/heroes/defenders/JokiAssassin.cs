using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>
/// Joki, the joker: a critical card, images of himself that blink to the target to throw cards or slash,
/// and a big piercing card thrown by his skill clip. He hides while an image acts.
/// </summary>
public sealed class JokiAssassin(DefenderPlayerAttack df) : AssassinHero(df)
{
    public const float CardDelay = 0.4f;
    public const float SecondImageDelay = 0.5f;
    public const float ImageLifetime = 1.1f;
    public const int BigCardEntry = 2;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(DefenderPlayerAttack.CreateBulletToTarget), CardDelay, Df.CreateBulletToTarget);
                break;
            case 1:
                CreateImageOfJoki();
                Trigger(HideTrigger);
                break;
            case 2:
                Unit.LookAtRight();
                Trigger(DefenderPlayerAttack.SkillTrigger);
                break;
            case 3:
                CreateImageOfJoki();
                Later(nameof(CreateImageOfJoki), SecondImageDelay, CreateImageOfJoki);
                Trigger(HideTrigger);
                break;
        }
    }

    public override void SkillRelease() => ThrowBig(BigCardEntry);

    /// <summary>The image of the rolled slot appears on the target and is gone 1.1 s later; its own clip does the rest.</summary>
    public void CreateImageOfJoki()
    {
        if (!HasTarget) return;
        Sound(SoundId.Alert);
        SpawnFor(Df.rdSkill, TargetPosition, ImageLifetime);
    }
}

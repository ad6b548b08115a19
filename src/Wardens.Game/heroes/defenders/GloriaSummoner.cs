namespace Wardens.Game.Heroes;

/// <summary>
/// Gloria, pearl in stone: rocks thrown at the target that stay on the field as walls, each slot's slower
/// and sturdier; her skill animation brings down a rain of four meteorites in front of the gate.
/// </summary>
public sealed class GloriaSummoner(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const int RainSlot = 3;
    public const float ThrowDelay = 1.1f;
    public const float FastestThrow = 25f, ThrowStep = 5f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        if (slot == RainSlot)
        {
            Trigger(DefenderPlayerAttack.SkillTrigger);
            return;
        }
        Later(nameof(CreateRock), ThrowDelay, CreateRock);
    }

    public static float ThrowFactor(int slot) => FastestThrow - ThrowStep * slot;

    /// <summary>The rolled slot's rock, aimed at the target; it belongs to the field, not to her, once thrown.</summary>
    public void CreateRock()
    {
        if (!HasTarget) return;
        Df.direction = Df.Transform.Position - TargetPosition;
        if (Df.rdSkill >= Df.listBulletTemplate.Length || Df.listBulletTemplate[Df.rdSkill] is not { } template) return;
        var rock = World.Instantiate(template, Df.ShootPoint, Unit.gm.posDoor);
        DefenderPlayerAttack.SetVelocity(rock, DefenderPlayerAttack.AimedThrow(Df.direction, ThrowFactor(Df.rdSkill)));
    }
}

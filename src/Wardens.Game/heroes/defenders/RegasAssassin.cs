using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Regas, the king assassin: three poison darts, a strike from behind, and countdown marks that kill.</summary>
public sealed class RegasAssassin(DefenderPlayerAttack df) : AssassinHero(df)
{
    public const float DartDelay = 1.1f;
    public const float DartFactor = 2f;
    /// <summary>Each dart is aimed off the target by this much, so the three spread around it.</summary>
    public static IReadOnlyList<Vector2> DartOffsets { get; } = [Vector2.Zero, new(0, 5), new(-5, 0)];
    public const float BackAttackLifetime = 1.5f;
    public const float BackAttackAppear = 0.2f;
    public const float BackAttackSwing = 0.5f;
    public const int BackAttackEntry = 1;
    public const int SmokeEffect = 3;
    public const float SmokeLifetime = 0.8f;
    public const float MarkDelay = 0.3f;

    protected override void Act(int slot)
    {
        if (slot == 0)
        {
            Later(nameof(DartOfRegas), DartDelay, DartOfRegas);
            return;
        }
        Trigger(HideTrigger);
        Routine(slot == 1 ? BackAttackOfRegas() : AssassinateOfRegas());
    }

    /// <summary>
    /// Three darts from his hands, each reaching the target's feet (or its aim off them) half a second
    /// later. A dart that meets nothing is gone after the usual shot lifetime.
    /// </summary>
    public void DartOfRegas()
    {
        if (!HasTarget) return;
        Df.direction = Df.ShootPoint - TargetFoot;
        for (var i = 0; i < DartOffsets.Count; i++)
        {
            if (Df.Spawn(0, Anchor(i)) is not { } dart) continue;
            DefenderPlayerAttack.SetVelocity(dart, -DartFactor * (Df.direction + DartOffsets[i]));
            World.Destroy(dart, DefenderPlayerAttack.ShotLifetime);
        }
    }

    private Vector2 Anchor(int i) => i < Df.listEffect.Length && Df.listEffect[i] is { } anchor ? anchor.Position : Df.ShootPoint;

    /// <summary>Regas's image strikes the target from behind; the blow lands 0.7 s later with a crunch.</summary>
    public IEnumerator BackAttackOfRegas()
    {
        if (!HasTarget) yield break;
        var image = SpawnFor(BackAttackEntry, TargetFoot, BackAttackLifetime);
        yield return Wait.Seconds(BackAttackAppear);
        Sound(SoundId.LightAppears);
        yield return Wait.Seconds(BackAttackSwing);
        Sound(SoundId.Impact);
        if (image != null) StrikeGround(image.Position);
    }

    /// <summary>Smoke where the target stands, then the rolled slot's mark set on it; Regas turns to another enemy.</summary>
    public IEnumerator AssassinateOfRegas()
    {
        if (!HasTarget) yield break;
        Effect(SmokeEffect, TargetPosition, SmokeLifetime);
        Sound(SoundId.Alert);
        yield return Wait.Seconds(MarkDelay);
        if (!HasTarget) yield break;
        var target = Unit.attackTarget!;
        if (Df.rdSkill < Df.listBulletTemplate.Length && Df.listBulletTemplate[Df.rdSkill] is { } mark)
            World.Instantiate(mark, target.Position, target);
        Unit.attackTarget = null;
        Unit.Seek();
    }
}

using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>
/// Crus, the divine sword: swords that fall on whatever he targets, an assassination, a slow sword soul,
/// and a rush that leaves eight sword illusions in a row.
/// </summary>
public sealed class CrusAssassin(DefenderPlayerAttack df) : AssassinHero(df)
{
    public const float FirstSword = 1.2f, SecondSword = 4.2f, SwordLifetime = 1f;
    public const float AssassinateWait = 0.9f, AssassinateLifetime = 1.5f;
    public const float SoulDelay = 1.2f, SoulFactor = 6f, SoulLifetime = 7f;
    public static readonly Vector2 SoulFallback = new(5f, 5f);
    public const int RushEntry = 4, IllusionEntry = 3, Illusions = 8;
    public const float RushLifetime = 3f, RushWait = 0.7f, RushHeight = 1f;
    public const float IllusionStep = 4f, IllusionDrop = 1f, IllusionLifetime = 1f, IllusionInterval = 0.1f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                // Each sword looks for the target when it falls, so the second finds whoever Crus aims at by then.
                Later(nameof(FollowSwordOfCrus), FirstSword, FollowSwordOfCrus);
                Later(nameof(FollowSwordOfCrus), SecondSword, FollowSwordOfCrus);
                break;
            case 1:
                Trigger(Skill1Trigger);
                Routine(AssassinateOfCrus());
                break;
            case 2:
                Later(nameof(SwordSoulOfCrus), SoulDelay, SwordSoulOfCrus);
                break;
            case 3:
                Trigger(Skill1Trigger);
                Routine(InvisibleSwordsOfCrus());
                break;
        }
    }

    public void FollowSwordOfCrus()
    {
        if (!HasTarget) return;
        Sound(SoundId.Mark);
        SpawnFor(Df.rdSkill, TargetFoot, SwordLifetime);
    }

    /// <summary>
    /// The mark, then the cut 0.9 s later. A victim that has fallen meanwhile (gone, or lying there before it
    /// is removed) takes nothing and shows nothing; the cut sounds either way.
    /// </summary>
    public IEnumerator AssassinateOfCrus()
    {
        if (!HasTarget) yield break;
        Sound(SoundId.Gust);
        var victim = Unit.attackTarget!.GetComponent<Character>();
        SpawnFor(Df.rdSkill, TargetPosition, AssassinateLifetime);
        yield return Wait.Seconds(AssassinateWait);
        Sound(SoundId.Mark);
        if (!World.Exists(victim?.GameObject) || victim!.isInjuring) yield break;
        victim.ApplyDamage(AssassinStats.CrusAssassinate * Unit.damage);
        victim.ShowBonusDamage(UnitLabels.Assassinate, UnitLabels.AssassinateColor);
    }

    /// <summary>A slow soul thrown from his head at the target, or at a point above the field in front of the gate.</summary>
    public void SwordSoulOfCrus()
    {
        Sound(SoundId.Swell);
        var aim = HasTarget ? TargetPosition : Df.Door + SoulFallback;
        if (Df.Spawn(Df.rdSkill, Unit.head?.Position ?? Df.ShootPoint) is not { } soul) return;
        DefenderPlayerAttack.SetVelocity(soul, DefenderPlayerAttack.AimedThrow(Df.Transform.Position - aim, SoulFactor));
        World.Destroy(soul, SoulLifetime);
    }

    /// <summary>His image rushes out of the gate's height; 0.7 s later the illusions land 4, 8 … 32 units ahead of it, one every 0.1 s.</summary>
    public IEnumerator InvisibleSwordsOfCrus()
    {
        Sound(SoundId.Gust);
        var image = Df.Spawn(RushEntry, new Vector2(Df.Transform.Position.X, Df.Door.Y + RushHeight));
        if (image == null) yield break;
        World.Destroy(image, RushLifetime);
        yield return Wait.Seconds(RushWait);
        for (var i = 1; i <= Illusions; i++)
        {
            if (!World.Exists(image)) yield break;
            var at = image.Position + new Vector2(IllusionStep * i, -IllusionDrop);
            if (Df.Spawn(IllusionEntry, at) is { } illusion) World.Destroy(illusion, IllusionLifetime);
            yield return Wait.Seconds(IllusionInterval);
        }
    }
}

/*
 * Runs the specials of slots 1 to 3; slot 0 starts nothing here. Slot 1 queues the exploding ball
 * and slot 3 the rain, whose coroutine runs on the staff, while slot 2 only triggers its
 * animation. Each path puts Staff.rdSkill back to 0, slot 1 only once its delayed ball has been
 * handled.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>Melissa's light: a ball, an exploding ball that bursts in flight, a healing burst and a rain of healing columns.</summary>
public sealed class MelissaMage(MagePlayerAttack staff) : MageHero(staff)
{
    public const int KnockBallEntry = 1;
    public const int ColumnEntry = 3;
    public const float SkillDelay = 1f;
    public const float KnockBallSpeed = 20f;
    public const float BurstMin = 0.4f;
    public const float BurstMax = 1f;
    public const string BurstName = "Explosion";
    /// <summary>The exploding shot's own burst.</summary>
    public const int Columns = 8;
    public const float ColumnInterval = 0.5f;
    public const float ColumnLifetime = 1f;
    public const float ColumnMin = 1f;
    public const float ColumnMax = 20f;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 1:
                Trigger(MagePlayerAttack.Skill1Trigger);
                Later("KnockBallOfMelissa", SkillDelay, KnockBallOfMelissa);
                break;
            case 2:
                CastRight(MagePlayerAttack.Skill2Trigger);
                Staff.rdSkill = 0;
                break;
            case 3:
                CastRight(MagePlayerAttack.Skill1Trigger);
                // Must come before the reset below, because LoadEffect picks the flash by rdSkill.
                // The rain itself uses ColumnEntry, so it can run after the reset.
                Staff.LoadEffect();
                Later("LightingRainOfMelissa", SkillDelay, LightingRainOfMelissa);
                Staff.rdSkill = 0;
                break;
        }
    }

    /// <summary>The exploding ball bursts on contact or, whichever comes first, at a random moment of its flight.</summary>
    public void KnockBallOfMelissa()
    {
        if (Target != null && Staff.Spawn(KnockBallEntry) is { } ball)
        {
            Profile.Sound(SoundId.Impact);
            // The aim dates from the start of the attack, so the ball does not follow a target
            // that moved during the delay.
            MagePlayerAttack.SetVelocity(ball, Staff.TowardsAim(KnockBallSpeed));
            // At 20 units a second across, the timed burst comes 8 to 20 units out; a target
            // nearer than 3 units gets a slower ball and a shorter path.
            if (ball.GetComponent<ExplosiveBulletPlayerTrigger>() is { } exploding)
                exploding.Invoke(BurstName, World.Random.FloatBelow(BurstMin, BurstMax), exploding.Explosion);
        }
        Staff.rdSkill = 0;
    }

    public void LightingRainOfMelissa() => Staff.StartCoroutine(LightingRain());

    private IEnumerator LightingRain()
    {
        // Columns start every 0.5 s and last 1 s, so neighbours overlap; the eighth starts at 3.5
        // s and is gone at 4.5 s.
        for (var i = 0; i < Columns; i++)
        {
            Profile.Sound(SoundId.LightBeam);
            if (Staff.Entry(ColumnEntry) is { } column)
            {
                var at = new Vector2(Door.X + World.Random.FloatBelow(ColumnMin, ColumnMax), Door.Y);
                World.Destroy(World.Instantiate(column, at), ColumnLifetime);
            }
            yield return Wait.Seconds(ColumnInterval);
        }
    }
}

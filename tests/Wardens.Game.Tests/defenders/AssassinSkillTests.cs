/*
 * Checks the skills of three assassins, named here by their hero ids: Lamb, Joki and Crus. Most
 * tests place a hero in a CombatFixture, usually with a sturdy target, call Cast with a slot
 * number and let time run before counting copies, damage or sounds. Copies are found by template
 * name, so the names in the tables must match the templates. Many effects come later than the
 * cast, and the tests often stop just before and just after the expected moment. Some call a skill
 * method directly and then set rdSkill themselves.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;

namespace Wardens.Game.Tests.Defenders;

public class AssassinSkillTests
{
    private const int Lamb = 6, Joki = 16, Crus = 25;
    /// <summary>
    /// The tables below speak of a target 20 units away, so moving this point changes flight times
    /// and with them the delays written in the rows.
    /// </summary>
    private const float TargetX = 10;

    /// <summary>What each slot leaves in the world a moment after it is cast at a target 20 units away.</summary>
    public static TheoryData<int, int, string, int, float> SlotCopies => new()
    {
        { Lamb, 0, "Dart Lamb 0", 1, 0 },
        { Lamb, 1, "Dart Lamb 1", 2, 0 },
        { Lamb, 2, "Dart Lamb 2", 3, 0 },
        { Lamb, 3, "BigDart Lamb", 1, 0.6f },
        { Joki, 0, "Card Joki 0", 1, 0.45f },
        { Joki, 1, "ThrowImage Joki", 1, 0 },
        { Joki, 2, "BigCard Joki", 1, 0.6f },
        { Joki, 3, "SlashImage Joki", 2, 0.55f },
        { Crus, 0, "Sword Crus", 1, 1.25f },
        { Crus, 1, "Assassinate Crus", 1, 0 },
        { Crus, 2, "SwordSoul Crus", 1, 1.25f },
        { Crus, 3, "Illusion Crus", 8, 1.45f },
    };

    [Theory]
    [MemberData(nameof(SlotCopies))]
    public void Each_slot_throws_summons_or_strikes_with_its_own_template(int id, int slot, string copy, int count, float after)
    {
        using var f = new CombatFixture();
        var df = f.Aimed(id, f.Tough(TargetX));
        df.Hero.Cast(slot);
        // The last column is the delay before counting. Zero means the copies must exist as soon
        // as Cast returns, while Crus's eight illusions are counted at 1.45 seconds, after the
        // last has appeared.
        f.Run(after);
        Assert.Equal(count, f.Copies(copy).Count);
    }

    /// <summary>What one target 20 units away has lost, in shares of the hero's damage D, once the slot has played out.</summary>
    public static TheoryData<int, int, float, float> SlotDamage => new()
    {
        { Lamb, 0, 1f, 1 },
        { Lamb, 1, 2f, 1 },
        { Lamb, 2, 3f, 1 },
        { Lamb, 3, 1f, 2 },
        { Joki, 0, 2f, 2 },
        { Joki, 1, 3f, 2 },
        { Joki, 2, 1f, 2 },
        { Joki, 3, 2f, 2 },
        { Crus, 0, 2f, 5 },
        { Crus, 1, 5f, 2 },
        { Crus, 2, 0.3f, 5 },
        { Crus, 3, 1.5f, 3 },
    };

    [Theory]
    [MemberData(nameof(SlotDamage))]
    public void Each_slot_deals_what_its_skill_text_says(int id, int slot, float share, float seconds)
    {
        using var f = new CombatFixture();
        var target = f.Tough(TargetX);
        var df = f.Aimed(id, target);
        // The wait has to cover the slowest part of the slot: Crus's slot 0 gets 5 seconds because
        // its second sword comes three seconds after the first, and two swords of one D each give
        // the share of 2.
        df.Hero.Cast(slot);
        f.Run(seconds);
        // The product is cut to a whole number, so a share of 0.3 with a damage of 25 would be 7.5
        // and count as 7.
        Assert.Equal((int)(share * df.c.damage), CombatFixture.Lost(target));
    }

    [Fact]
    public void Crus_deals_five_times_his_damage_to_the_assassinated_and_names_the_blow()
    {
        using var f = new CombatFixture();
        var target = f.Tough(TargetX);
        var df = f.Aimed(Crus, target);
        df.Hero.Cast(1);
        // The blow lands 0.9 seconds after the cast: nothing is lost at 0.85, and the full five
        // shares are gone at 0.95.
        f.Run(0.85f);
        Assert.Equal(0, CombatFixture.Lost(target));
        f.Run(0.1f);
        Assert.Equal(5 * df.c.damage, CombatFixture.Lost(target));
        Assert.Equal(UnitLabels.Assassinate, target.textBonusDamage!.text);
        Assert.Equal(UnitLabels.AssassinateColor, target.textBonusDamage.color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_victim_that_falls_within_the_0_9_seconds_takes_no_blow_and_gets_no_text_but_the_cut_still_sounds(bool removed)
    {
        using var f = new CombatFixture();
        var target = f.Tough(TargetX);
        var df = f.Aimed(Crus, target);
        df.Hero.Cast(1);
        f.Run(0.4f);
        // The victim falls 0.4 seconds in, before the blow. In one row its object is also removed
        // from the world, so the delayed strike has to cope with both a fallen target and a
        // missing one.
        target.Injure();
        if (removed) f.World.Destroy(target.GameObject);
        // Health and label are recorded after the fall, so later changes can come only from the
        // blow.
        var health = target.curHealth;
        var label = target.textBonusDamage!.text;
        // Listening for 0.6 seconds reaches 1.0 second after the cast, just past the blow at 0.9.
        var cuts = f.SoundTimes(SoundId.Mark, 0.6f);
        Assert.Single(cuts);
        Assert.Equal(health, target.curHealth);
        Assert.Equal(label, target.textBonusDamage.text);
    }

    [Fact]
    public void Crus_second_sword_falls_on_the_target_he_has_three_seconds_later()
    {
        using var f = new CombatFixture();
        var first = f.Tough(TargetX);
        var df = f.Aimed(Crus, first);
        var second = f.Tough(20);
        df.Hero.Cast(0);
        f.Run(1.25f);
        // The first sword stands at the feet of the first target; this is checked before that
        // target is destroyed.
        Assert.Equal(first.FootPoint, f.Copies("Sword Crus").Single().Position);
        f.World.Destroy(first.GameObject);
        // The hero is given a new target between the swords. The second must read attackTarget
        // when it falls, not keep the one from the cast.
        df.c.attackTarget = second.GameObject;
        f.Run(3f);
        Assert.Equal(second.FootPoint, f.Copies("Sword Crus").Single().Position);
        // The sword appears before it hurts, so another half second passes before the damage, one
        // full D, is read.
        f.Run(0.5f);
        Assert.Equal(df.c.damage, CombatFixture.Lost(second));
    }

    [Fact]
    public void Crus_second_sword_does_not_come_when_he_has_no_target_by_then()
    {
        using var f = new CombatFixture();
        var target = f.Tough(TargetX);
        var df = f.Aimed(Crus, target);
        df.Hero.Cast(0);
        f.Run(1.25f);
        f.World.Destroy(target.GameObject);
        // One second is enough for the first sword to disappear, so any copy or mark found later
        // would belong to the second.
        f.Run(1f);
        Assert.Empty(f.Copies("Sword Crus"));
        // Listening runs from 2.25 to 4.75 seconds after the cast, which covers the moment at
        // which the second sword would fall.
        var marks = f.SoundTimes(SoundId.Mark, 2.5f);
        Assert.Empty(marks);
        Assert.Empty(f.Copies("Sword Crus"));
    }

    [Fact]
    public void The_rush_sets_exactly_eight_illusions_a_tenth_apart_from_0_7_seconds_the_last_32_units_ahead_of_the_image()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Crus, HeroX, level: 6);
        df.Hero.Cast(3);
        var start = f.Units.Now;
        var image = f.Copies("RushImage Crus").Single();
        Assert.Equal(new Vector2(HeroX, CombatFixture.GroundTop + 1), image.Position);
        // TryAdd keeps the first time an illusion is seen, although the same object is found again
        // on later steps. As nothing is removed from the dictionary, its keys also keep the order
        // of appearance for the position check.
        var seen = new Dictionary<GameObject, double>();
        // The loop runs on to three seconds, well past the last illusion at 1.4, so a ninth would
        // be caught.
        while (f.Units.Now < start + 3)
        {
            f.Step();
            foreach (var illusion in f.Copies("Illusion Crus")) seen.TryAdd(illusion, f.Units.Now - start);
        }
        Assert.Equal(8, seen.Count);
        // Eight illusions a tenth apart from 0.7 end at 0.7 + 7 × 0.1 = 1.4; the 0.02 allows for
        // the length of a step.
        Assert.All(seen.Values, t => Assert.InRange(t, 0.7 - 0.02, 1.4 + 0.02));
        var xs = seen.Keys.Select(o => o.Position.X - image.Position.X).ToList();
        // Positions relative to the image are 4, 8 and so on up to 32, and they must come in that
        // order.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => 4f * i), xs);
        // The image stands one unit above the ground, so one unit lower puts the illusions on it.
        Assert.All(seen.Keys, o => Assert.Equal(image.Position.Y - 1, o.Position.Y));
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Crus_rushes_with_his_illusions_only_at_star_3(int level, bool rushes)
    {
        using var f = new CombatFixture();
        var df = f.Defender(Crus, HeroX, level);
        var rushed = false;
        // A release may pick another skill, so up to 60 are tried. Level 6 must rush at least
        // once, and level 5 must not do so in any of them.
        for (var i = 0; i < 60 && !rushed; i++)
        {
            df.Release();
            f.Step();
            rushed = f.Copies("RushImage Crus").Count > 0;
        }
        Assert.Equal(rushes, rushed);
    }

    [Fact]
    public void The_sword_soul_flies_slowly_from_his_head_at_the_target_for_seven_seconds()
    {
        using var f = new CombatFixture();
        var df = f.Aimed(Crus, f.Tough(TargetX));
        // The skill method is called without going through Cast, so the test puts the slot number
        // into rdSkill itself.
        df.rdSkill = 2;
        ((CrusAssassin)df.Hero).SwordSoulOfCrus();
        var soul = f.Copies("SwordSoul Crus").Single();
        Assert.Equal(df.c.head!.Position, soul.Position);
        Assert.Equal(6f, Velocity(soul).X, 3);
        // The soul is still there at 6.9 seconds and removed by 7.1.
        f.Run(6.9f);
        Assert.False(soul.IsRemoved);
        f.Run(0.2f);
        Assert.True(soul.IsRemoved);
    }

    [Fact]
    public void Without_a_target_the_sword_soul_heads_for_5_units_past_and_above_the_door()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Crus, HeroX, level: 6);
        df.rdSkill = 2;
        ((CrusAssassin)df.Hero).SwordSoulOfCrus();
        var aim = new Vector2(MageFixture.DoorX + 5, CombatFixture.GroundTop + 5);
        // AimedThrow takes the vector from the aim back to the thrower, thrower minus aim; turning
        // it round would send the shot the other way.
        var expected = DefenderPlayerAttack.AimedThrow(df.Transform.Position - aim, 6);
        Assert.Equal(expected, Velocity(f.Copies("SwordSoul Crus").Single()));
    }

    [Fact]
    public void Lambs_two_darts_part_one_aimed_from_feet_to_feet_the_other_from_head_to_head()
    {
        using var f = new CombatFixture();
        var target = f.Tough(TargetX);
        // On a castle floor, above the target, as she stands in battle.
        var df = f.Defender(Lamb, HeroX, level: 2, target: target);
        // The hero is lifted after being placed and before the cast, because the darts take their
        // start and direction from where he stands at that moment.
        df.Transform.Position = new Vector2(HeroX, 5.6f);
        df.Hero.Cast(1);
        var darts = f.Copies("Dart Lamb 1");
        Assert.All(darts, d => Assert.Equal(df.ShootPoint, d.Position));
        Assert.Equal(DefenderPlayerAttack.AimedThrow(df.c.FootPoint - target.FootPoint, 30), Velocity(darts[0]));
        Assert.Equal(DefenderPlayerAttack.AimedThrow(df.c.head!.Position - target.head!.Position, 30), Velocity(darts[1]));
        // The two expected directions must really differ, or the checks above could not tell a
        // feet shot from a head shot.
        Assert.NotEqual(Velocity(darts[0]), Velocity(darts[1]));
        f.Run(1);
        Assert.Equal(2 * df.c.damage, CombatFixture.Lost(target));
    }

    /// <summary>
    /// Slots left out of these rows are not claimed to need a target; Crus's slot 2, for one, flies
    /// toward the door without one.
    /// </summary>
    [Theory]
    [InlineData(Lamb, 0)]
    [InlineData(Lamb, 1)]
    [InlineData(Lamb, 2)]
    [InlineData(Joki, 1)]
    [InlineData(Joki, 3)]
    [InlineData(Crus, 0)]
    [InlineData(Crus, 1)]
    public void A_slot_that_needs_a_target_does_nothing_without_one(int id, int slot)
    {
        using var f = new CombatFixture();
        var df = f.Defender(id, HeroX, level: 6);
        // Live root objects are counted before and after. Five seconds is longer than the wait for
        // Crus's second sword, so a delayed part left standing would show.
        var before = f.World.Roots.Count(o => !o.IsRemoved);
        df.Hero.Cast(slot);
        f.Run(5);
        Assert.Equal(before, f.World.Roots.Count(o => !o.IsRemoved));
    }

    [Fact]
    public void Jokis_second_slashing_image_does_not_come_when_the_target_is_gone_by_then()
    {
        using var f = new CombatFixture();
        var target = f.Tough(TargetX);
        var df = f.Aimed(Joki, target);
        df.Hero.Cast(3);
        Assert.Single(f.Copies("SlashImage Joki"));
        f.World.Destroy(target.GameObject);
        // With a target the second image is there by 0.55 seconds, so at 0.6 a single copy means
        // it was skipped.
        f.Run(0.6f);
        Assert.Single(f.Copies("SlashImage Joki"));
    }

    [Fact]
    public void Jokis_image_throws_its_three_cards_from_its_hand_in_a_fan_and_is_gone_after_1_1_seconds()
    {
        using var f = new CombatFixture();
        var df = f.Aimed(Joki, f.Tough(TargetX));
        df.Hero.Cast(1);
        var image = f.Copies("ThrowImage Joki").Single();
        Assert.Equal(new Vector2(TargetX, CombatFixture.GroundTop), image.Position);
        // The sounds made so far are read and dropped, so the volley found below has to come from
        // the throw itself.
        f.Sounds();
        Assert.True(f.RunUntil(() => f.Copies("ThrownCard Joki").Count == 3, 1), "the image threw nothing");
        Assert.Contains(SoundId.Volley, f.Sounds());
        // The fan comes from the horizontal speed alone: 10, 20 and 30, with the same fall of 20.
        Assert.Equal(new[] { new Vector2(10, -20), new Vector2(20, -20), new Vector2(30, -20) }, f.Copies("ThrownCard Joki").Select(Velocity));
        // The first three cards may already have moved, so a second volley is thrown by hand and
        // its cards, the ones after the first three, are compared with the hand before another
        // step.
        image.GetComponent<JokiBlinkThrowCard>()!.ThrowCard();
        Assert.All(f.Copies("ThrownCard Joki").Skip(3), c => Assert.Equal(image.Find("PosShoot")!.Position, c.Position));
        f.Run(0.8f);
        Assert.True(image.IsRemoved);
    }

    [Fact]
    public void Joki_hides_while_his_image_acts_and_a_blow_that_cuts_it_short_leaves_him_in_full_view()
    {
        using var f = new CombatFixture();
        var df = f.Aimed(Joki, f.Tough(TargetX));
        var body = df.GameObject.Find("Render/Body")!.Transform;
        df.Hero.Cast(1);
        f.Run(0.6f);
        // Hiding squeezes the body's height, so a scale below 0.5 at 0.6 seconds shows that the
        // blow really interrupts a hidden hero.
        Assert.True(body.LocalScale.Y < 0.5f, "Joki did not hide");
        df.HitKnock(1);
        f.Run(1.5f);
        // The range around 1 leaves room for slight movement of the body in its normal pose.
        Assert.InRange(body.LocalScale.Y, 0.99f, 1.04f);
    }

    [Fact]
    public void A_slashing_image_plays_one_of_its_four_slash_clips()
    {
        using var f = new CombatFixture();
        var df = f.Aimed(Joki, f.Tough(TargetX));
        var clips = new HashSet<string>();
        // The clip varies from cast to cast, so 40 casts are made. If the four are equally likely,
        // a given clip is missed with a chance of 0.75 to the 40th power, about one in 100,000.
        for (var i = 0; i < 40; i++)
        {
            df.rdSkill = 3;
            ((JokiAssassin)df.Hero).CreateImageOfJoki();
            f.Step();
            // Older images may still be in the world, so the last copy is taken as the newest.
            clips.Add(f.Copies("SlashImage Joki").Last().GetComponent<Animation>()!.Current!);
        }
        // Comparing sets fails both when one of the four clips never played and when some other
        // clip did.
        Assert.Equal(Enumerable.Range(1, 4).Select(JokiBlinkSlash.ClipName).ToHashSet(), clips);
    }

    [Fact]
    public void What_the_illusions_and_the_images_cards_deal_counts_for_their_hero()
    {
        using var f = new CombatFixture();
        // The report is attached before any skill is cast, so that damage is recorded from the
        // first hit.
        var report = f.Gm.damageReport = f.World.CreateObject("DamageReport").AddComponent<DamageReport>();
        var target = f.Tough(TargetX);
        var crus = f.Aimed(Crus, target);
        // The source is set on the hero's object, but the hits come from illusions and cards, so
        // it has to be passed on to them. The report's key joins number and name, as in 2:Crus.
        DamageSource.Set(crus.GameObject, DamageSource.Hero(2, "Crus"));
        var joki = f.Defender(Joki, HeroX - 1, level: 6, target: target);
        DamageSource.Set(joki.GameObject, DamageSource.Hero(1, "Joki"));
        Act(crus, () => crus.Hero.Cast(3));
        Act(joki, () => joki.Hero.Cast(1));
        f.Run(3);
        // Both heroes strike the same target, so separate totals show that neither is credited
        // with the other's damage: one and a half shares, cut to a whole number, for Crus and
        // three for Joki.
        Assert.Equal((int)(1.5 * crus.c.damage), report.Of("2:Crus"), 3);
        Assert.Equal(3 * joki.c.damage, report.Of("1:Joki"), 3);
    }

    /// <summary>A cast as the hero's own call, the way its release frame makes it.</summary>
    private static void Act(DefenderPlayerAttack df, Action cast) => df.Invoke("Cast", 0, cast);
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Enemies;
using Wardens.Game.Enemies.Attacks;
using Wardens.Game.MainChar.Skills;
using static Wardens.Game.Tests.MainChar.SkillField;

namespace Wardens.Game.Tests.MainChar;

public class FireIceLightningTests
{
    private static readonly float DoorX = Layout.Door.X;

    /// <summary>Each blow of a skill lands on an enemy in its area with the skill's level value; the foe resists every status, so its health shows the blows alone.</summary>
    [Theory]
    [InlineData(FireWall.Skill, 1, -4f, 0f, 1, 3f)]
    [InlineData(FireWall.Skill, 2, 4f, 0f, 1, 3f)]
    [InlineData(FranticFlame.Skill, 1, -4f, 0f, 1, 3f)]
    [InlineData(FranticFlame.Skill, 3, 6f, 0f, 1, 3f)]
    [InlineData(FlameMeteorite.Skill, 1, 2f, 2f, 1, 2f)]
    [InlineData(FlameMeteorite.Skill, 2, 2f, 2f, 5, 16f)]
    [InlineData(IceStrike.Skill, 1, -9f, 0f, 1, 2f)]
    [InlineData(Frostbite.Skill, 1, 3f, 3f, 1, 1f)]
    [InlineData(Frostbite.Skill, 4, 4.5f, 3f, 1, 1f)]
    [InlineData(SpreadLightning.Skill, 1, 5f, 0f, 1, 2f)]
    public void Each_blow_reaches_the_enemy_in_the_area_with_the_level_value(int skill, int level, float foeX, float aimX, int blows, float seconds)
    {
        var f = new SkillField((skill, level));
        var foe = f.Foe(foeX, resists: true);
        var dealt = MainCharSkillLevels.DamageAt(skill, level, f.D);
        f.CastAndRelease(skill, aimX);
        f.H.RunFor(seconds);
        Assert.True(dealt > 0);
        Assert.Equal(blows * dealt, Taken(foe));
    }

    [Fact]
    public void An_enemy_out_of_the_area_is_left_untouched()
    {
        var f = new SkillField((Frostbite.Skill, 1));
        var far = f.Foe(9f);
        f.CastAndRelease(Frostbite.Skill, -2f);
        f.H.RunFor(3);
        Assert.Equal(0, Taken(far));
        Assert.False(far.isFreezing);
    }

    [Theory]
    [InlineData(FireWall.Skill)]
    [InlineData(FranticFlame.Skill)]
    public void The_fire_skills_set_the_ground_under_the_enemy_burning(int skill)
    {
        var f = new SkillField((skill, 1));
        var foe = f.Foe(0f);
        f.CastAndRelease(skill);
        Assert.True(f.H.RunUntil(() => f.H.World.Roots.Any(o => o.GetComponent<FlamePlayerAttack>() is { damage: > 0 } && Math.Abs(o.Position.X - foe.FootPoint.X) < 0.5f), 3),
            "no flame field under the enemy");
    }

    [Fact]
    public void Frostbite_freezes_the_enemy_for_its_freeze_time_and_the_cold_ticks_with_the_skill_damage()
    {
        var f = new SkillField((Frostbite.Skill, 1));
        var foe = f.Foe(2f);
        f.Cast(Frostbite.Skill, 2f);
        Assert.True(f.H.RunUntil(() => foe.isFreezing, 1));
        var frozenAt = f.Now;
        var hit = Taken(foe);
        Assert.True(f.H.RunUntil(() => !foe.isFreezing, IceSkillTemplates.FrostFreeze + 0.5f));
        Assert.Equal(IceSkillTemplates.FrostFreeze, f.Now - frozenAt, 1);
        var tick = MainCharSkillLevels.DamageAt(Frostbite.Skill, 1, f.D);
        Assert.InRange(Taken(foe) - hit, (IceSkillTemplates.FrostFreeze - 1) * tick, IceSkillTemplates.FrostFreeze * tick);
    }

    [Fact]
    public void Ice_strike_throws_back_the_enemy_at_the_door_and_shakes_the_ground_three_times()
    {
        var f = new SkillField((IceStrike.Skill, 1));
        var foe = f.Foe(DoorX + 3f);
        var x = foe.Transform.Position.X;
        var debris = f.H.Global.listMaterialBroken[IceStrike.DebrisKind].Name + "(Clone)";
        f.CastAndRelease(IceStrike.Skill);
        f.H.RunFor(1.2f);
        Assert.True(foe.Transform.Position.X > x, "the enemy was not thrown back");
        Assert.Equal(3 * 3, f.H.World.Roots.Count(o => o.Name.StartsWith(debris, StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1, 24f)]
    [InlineData(2, 28f)]
    public void Frozen_wall_stands_its_level_time_then_melts_for_a_second_and_is_gone(int level, float lifetime)
    {
        var f = new SkillField((FrozenWall.Skill, level));
        f.Cast(FrozenWall.Skill);
        Assert.True(f.H.RunUntil(() => f.Copies("FrozenWall").Count > 0, 1));
        var raised = f.Now;
        var wall = Assert.Single(f.Copies("FrozenWall"));
        Assert.Equal(new Vector2(DoorX + FrozenWall.BeforeDoor, Layout.Door.Y - FrozenWall.Sunk), wall.Position);
        Assert.Same(f.Gm.posDoor, wall.Parent);
        f.H.RunFor(lifetime - 0.5f);
        Assert.True(World.Exists(wall));
        Assert.Equal(IceSkillTemplates.StandState, wall.GetComponent<Animator>()!.CurrentState);
        Assert.True(f.H.RunUntil(() => wall.GetComponent<Animator>()!.IsInState(FrozenWall.OffTrigger), 1));
        Assert.Equal(lifetime, f.Now - raised, 0.1);
        Assert.True(f.H.RunUntil(() => !World.Exists(wall), FrozenWall.MeltTime + 0.1f));
        Assert.Equal(lifetime + FrozenWall.MeltTime, f.Now - raised, 0.1);
    }

    [Theory]
    [InlineData(new int[0], 0f)]
    [InlineData(new[] { 0, 2 }, 12f)]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, 20f)]
    [InlineData(new[] { 1 }, 8f)]
    public void Frozen_wall_rises_just_past_the_outermost_construction(int[] built, float offset)
    {
        var f = new SkillField((FrozenWall.Skill, 1));
        var sites = f.Gm.buildConstruct!;
        sites.totalFlag = sites.listConstruction.Length;
        foreach (var k in built) sites.listConstruction[k] = f.H.World.CreateObject("Construction " + k);
        f.Cast(FrozenWall.Skill);
        Assert.True(f.H.RunUntil(() => f.Copies("FrozenWall").Count > 0, 1));
        Assert.Equal(DoorX + FrozenWall.BeforeDoor + offset, Assert.Single(f.Copies("FrozenWall")).Position.X, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_shot_at_the_castle_sticks_in_the_frozen_wall(bool wall)
    {
        var f = new SkillField((FrozenWall.Skill, 1));
        if (wall) f.CastAndRelease(FrozenWall.Skill);
        var spear = f.H.Global.listEnemy.Select(e => e.GetComponent<Enemy>()?.bulletTemplate).First(s => s?.GetComponent<BulletEnemyTriggerAll>() != null)!;
        var shot = f.H.World.Instantiate(spear, new Vector2(0, 4f));
        var body = shot.GetComponent<Rigidbody>()!;
        (body.gravityScale, body.velocity) = (0, new Vector2(-20f, 0));
        var hits = f.Gm.castleHits;
        f.H.RunFor(2f);
        Assert.Equal(wall ? 0 : 1, f.Gm.castleHits - hits);
    }

    [Fact]
    public void Spread_lightning_strikes_a_lone_enemy_when_alice_has_no_target()
    {
        var f = new SkillField((SpreadLightning.Skill, 1));
        var lone = f.Foe(3f);
        Assert.Null(f.Alice.attackTarget);
        f.CastAndRelease(SpreadLightning.Skill);
        Assert.Same(lone.GameObject, f.Alice.attackTarget);
        Assert.True(f.H.RunUntil(() => lone.isStuning, 1.5f), "the lone enemy was never struck");
        Assert.Equal(MainCharSkillLevels.DamageAt(SpreadLightning.Skill, 1, f.D), Taken(lone));
    }

    [Fact]
    public void Spread_lightning_jumps_from_enemy_to_enemy_up_to_its_hop_limit_striking_each_once()
    {
        var f = new SkillField((SpreadLightning.Skill, 1));
        var row = Enumerable.Range(0, LightningSkillTemplates.SpreadHops + 3).Select(i => f.Foe(-8f + i * 1.5f)).ToList();
        f.Alice.attackTarget = row[0].GameObject;
        f.CastAndRelease(SpreadLightning.Skill);
        f.H.RunFor(SpreadLightningTrigger.StrikeDelay * (row.Count + 2));
        var dealt = MainCharSkillLevels.DamageAt(SpreadLightning.Skill, 1, f.D);
        Assert.Equal(LightningSkillTemplates.SpreadHops + 1, row.Count(c => Taken(c) == dealt));
        Assert.Equal(2, row.Count(c => Taken(c) == 0));
        Assert.Empty(f.Copies("SpreadLightning"));
    }

    [Fact]
    public void A_chained_bolt_whose_enemy_fell_before_its_strike_goes_without_damage_or_spreading()
    {
        var f = new SkillField((SpreadLightning.Skill, 1));
        var first = f.Foe(0f);
        var second = f.Foe(3f);
        var third = f.Foe(6f);
        f.Alice.attackTarget = first.GameObject;
        f.CastAndRelease(SpreadLightning.Skill);
        Assert.True(f.H.RunUntil(() => Taken(first) > 0, 1));
        second.Injure();
        f.H.RunFor(2f);
        Assert.Equal(0, Taken(second));
        Assert.Equal(0, Taken(third));
        Assert.Empty(f.Copies("SpreadLightning"));
    }

    [Fact]
    public void With_no_enemy_at_all_spread_lightning_throws_its_bolt_forward()
    {
        var f = new SkillField((SpreadLightning.Skill, 1));
        f.Cast(SpreadLightning.Skill);
        Assert.True(f.H.RunUntil(() => f.Copies("LightningRain").Count > 0, 1));
        var bolt = Assert.Single(f.Copies("LightningRain"));
        Assert.Equal(SpreadLightning.ThrowVelocity, bolt.GetChild(1).GetComponent<Rigidbody>()!.velocity);
        Assert.Equal(MainCharSkillLevels.DamageAt(SpreadLightning.Skill, 1, f.D), bolt.GetChild(1).GetComponent<LightningStunPlayerTrigger>()!.damage);
    }

    [Fact]
    public void Lightning_rain_drops_twelve_stunning_bolts_around_its_own_aim_even_when_the_aim_moves()
    {
        var f = new SkillField((LightningRain.Skill, 1));
        var row = Enumerable.Range(0, 11).Select(i => f.Foe(-5f + i)).ToList();
        f.CastAndRelease(LightningRain.Skill, 0f);
        f.Cm.skillPosX = 12f;
        var seen = new HashSet<GameObject>();
        var stunned = new HashSet<Character>();
        var until = f.Now + LightningRain.Bolts * LightningRain.Gap + 1;
        while (f.Now < until)
        {
            seen.UnionWith(f.Copies("LightningRain"));
            stunned.UnionWith(row.Where(c => c.isStuning));
            f.H.Step();
        }
        Assert.Equal(LightningRain.Bolts, seen.Count);
        var dealt = MainCharSkillLevels.DamageAt(LightningRain.Skill, 1, f.D);
        Assert.All(row, c => Assert.Equal(0, Taken(c) % dealt));
        Assert.InRange(row.Sum(Taken), LightningRain.Bolts * dealt, 3 * LightningRain.Bolts * dealt);
        Assert.Equal(row.Where(c => Taken(c) > 0), stunned.OrderBy(c => c.Transform.Position.X));
    }

    [Fact]
    public void Meteors_still_to_fall_follow_the_aim_of_a_later_cast()
    {
        var f = new SkillField((FlameMeteorite.Skill, 1));
        f.Cast(FlameMeteorite.Skill, -4f);
        var starts = new Dictionary<GameObject, float>();
        void Watch() { foreach (var m in f.Copies("FlameMeteorite")) starts.TryAdd(m, m.Position.X); }
        Assert.True(f.H.RunUntil(() => f.Copies("FlameMeteorite").Count > 0, 1));
        Watch();
        f.Cm.skillPosX = 5f;
        var until = f.Now + 14;
        while (f.Now < until) { Watch(); f.H.Step(); }
        var first = -4f + FlameMeteorite.StartOffset.X;
        var later = 5f + FlameMeteorite.StartOffset.X;
        Assert.Equal(5, starts.Count);
        Assert.All(starts.Values.Zip(new[] { first, later, later, later, later }), p => Assert.Equal(p.Second, p.First, 0.15));
    }

    [Theory]
    [InlineData(1, 5, 21f)]
    [InlineData(2, 5, 21f)]
    [InlineData(3, 6, 25f)]
    public void Angel_blessing_gives_back_a_shield_point_every_four_seconds_and_the_angel_leaves_after(int level, int points, float hiddenAfter)
    {
        var f = new SkillField((AngelBlessing.Skill, level));
        f.Gm.curCastleHP = 1;
        var angel = f.Gm.angelProtect!;
        f.Cast(AngelBlessing.Skill);
        Assert.True(f.H.RunUntil(() => angel.ActiveSelf, 1));
        var start = f.Now;
        var healedAt = new List<float>();
        var hp = f.Gm.curCastleHP;
        while (angel.ActiveSelf && f.Now - start < hiddenAfter + 2)
        {
            f.H.Step();
            if (f.Gm.curCastleHP > hp) healedAt.Add(f.Now - start);
            hp = f.Gm.curCastleHP;
        }
        Assert.Equal(1 + points, f.Gm.curCastleHP);
        Assert.Equal(Enumerable.Range(1, points).Select(i => 4f * i), healedAt.Select(t => MathF.Round(t)));
        Assert.Equal(hiddenAfter, f.Now - start, 0.3);
    }

    [Fact]
    public void The_battle_ending_stops_what_the_skills_still_have_under_way()
    {
        var f = new SkillField((AngelBlessing.Skill, 1), (FlameMeteorite.Skill, 1));
        f.CastAndRelease(AngelBlessing.Skill);
        f.Cm.RestoreMana();
        f.CastAndRelease(FlameMeteorite.Skill, 0f);
        f.H.RunFor(1f);
        f.Gm.Lose();
        f.H.RunFor(6f);
        Assert.False(f.Gm.angelProtect!.ActiveSelf);
        Assert.Empty(f.Copies("FlameMeteorite"));
    }
}

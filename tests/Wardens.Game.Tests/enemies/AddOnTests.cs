/*
 * Checks the special behaviour of single enemy kinds: shields, shooters, flyers, thrown boss
 * projectiles and the worm. Each test builds an EnemyField, spawns a unit by its index in
 * EnemyTable.Enemies and moves simulated time on with Step, Run or RunUntil. It then reads the
 * unit, the heroes or the count of hits on the castle. The castle lies to the left, so units
 * advance towards smaller x. Many tests set maxSpeed to 0 or call an attack directly, so that
 * walking and attack timing do not disturb the result.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Enemies;
using Wardens.Game.Enemies.Attacks;

namespace Wardens.Game.Tests.Enemies;

public class AddOnTests
{
    /// <summary>A player arrow that flies on through enemies, stopped only by their shields.</summary>
    private static GameObject PiercingArrow(EnemyField field, Vector2 from)
    {
        // The layer decides what the arrow can collide with, so it must be that of the player's
        // shots. Without gravity it flies level at 8 units a second and covers the 3 units used
        // below in under 0.4 s.
        var arrow = new GameObject("Arrow") { Layer = field.World.Layers.IndexOf(PhysicsLayerNames.PlayerShot) };
        arrow.AddComponent<CircleCollider>().isTrigger = true;
        arrow.AddComponent<Rigidbody>().gravityScale = 0;
        arrow.AddComponent<BulletPlayerThrough>().damage = 30;
        return field.Launch(arrow, from, new Vector2(8, 0));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(19)]
    public void A_raised_shield_stops_hits_and_holds_the_unit_still_until_it_drops(int id)
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(id, 0);
        var shield = EnemyField.Part<EnemyShieldActive>(c);
        var mover = EnemyField.Mover(c);
        // Drops the calls already scheduled by the shield's own cycle, so the times below count
        // only from the raise that follows.
        shield.CancelInvoke();
        if (c.canFly) shield.ActiveFlyShield();
        else shield.ActiveShield();
        // Raising the shield schedules its own drop by method name, with a separate method for
        // flyers. Without that pending call the unit would stay shielded and motionless.
        Assert.True(shield.IsInvoking(c.canFly ? nameof(EnemyShieldActive.CancelFlyShield) : nameof(EnemyShieldActive.CancelShield)));
        field.Step();
        Assert.Equal(EnemyTemplates.DefenseState, c.anim!.CurrentState);
        Assert.True(c.GameObject.Find(EnemyTemplates.ShieldChild)!.ActiveSelf);
        var at = c.Transform.Position;
        // Aimed at the position of a flyer but 1 above that of a ground unit. It arrives well
        // within the 1.4 s run, so full health and a vanished arrow mean the shield stopped it.
        var arrow = PiercingArrow(field, at + new Vector2(-3, c.canFly ? 0 : 1));
        field.Run(1.4f);
        Assert.Equal(c.maxHealth, c.curHealth);
        Assert.False(World.Exists(arrow));
        Assert.Equal(at, c.Transform.Position);
        Assert.False(mover.Enabled);
        // Brings the total to 3.1 s, by which time the shield is down and the unit has walked on
        // to the left.
        field.Run(1.7f);
        Assert.True(mover.Enabled);
        Assert.True(c.box!.Enabled);
        Assert.False(c.GameObject.Find(EnemyTemplates.ShieldChild)!.ActiveSelf);
        Assert.True(c.Transform.Position.X < at.X);
        // The control shot: the same arrow from the same distance now does damage, so the first
        // one was stopped by the shield and did not simply miss.
        PiercingArrow(field, c.Transform.Position + new Vector2(-3, c.canFly ? 0 : 1));
        field.Run(1f);
        Assert.True(c.curHealth < c.maxHealth);
    }

    [Fact]
    public void Shields_come_and_go_on_their_own_and_a_unit_that_falls_behind_one_keeps_its_hit_box_off()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(8, 0, u => u.maxSpeed = 0);
        var row = EnemyTable.Enemies[8];
        // A raised shield shows as a disabled hit box. Up to twice ShieldTime is allowed for it to
        // come up and 3.1 s for it to drop; the second raise proves that the cycle repeats.
        Assert.True(field.RunUntil(() => !c.box!.Enabled, 2 * row.ShieldTime + 0.1f));
        Assert.True(field.RunUntil(() => c.box!.Enabled, 3.1f));
        Assert.True(field.RunUntil(() => !c.box!.Enabled, 2 * row.ShieldTime + 0.1f));
        // Felled while the shield is up. The next 3.1 s outlast the moment it would have dropped,
        // and the pending drop must not switch the hit box of a fallen unit on again.
        c.ApplyDamage(10_000);
        field.Run(3.1f);
        Assert.False(c.box!.Enabled);
        Assert.False(EnemyField.Part<EnemyShieldActive>(c).IsInvoking());
    }

    [Fact]
    public void A_shooter_keeps_its_target_when_it_falls_and_its_sure_bolts_then_do_nothing()
    {
        using var field = new EnemyField();
        var heroes = new[] { field.Hero(new Vector2(-14, 2.6f)), field.Hero(new Vector2(-16, 5.6f)) };
        var c = field.SpawnAt(13, 0, u => u.maxSpeed = 0);
        var shooter = EnemyField.Part<EnemyRange>(c);
        var target = shooter.target!;
        // The shooter picks its own target, so the test asks which hero it chose instead of
        // assuming one.
        var aimed = heroes.Single(h => h.GameObject == target);
        var other = heroes.Single(h => h.GameObject != target);
        Assert.True(field.RunUntil(() => aimed.curHealth < 100, 10), "the shooter never hit its target");
        aimed.ApplyDamage(1000);
        // Recorded after the fall, since later bolts have to leave even this value alone.
        var fallen = aimed.curHealth;
        var bolts = 0;
        // Room for three of the longest pauses between shots.
        var seconds = (int)Math.Ceiling(3 * 1.4f * EnemyTable.Enemies[13].RangeDelay);
        for (var t = 0; t < seconds * 60; t++)
        {
            field.Step();
            // One and a half steps at 60 a second: a shot is counted as its state begins, not
            // during its whole length.
            if (c.anim!.IsInState(EnemyTemplates.ShootState) && c.anim.StateTime < 1.5f / 60) bolts++;
        }
        // Without this count the health checks would also pass if the shooter had simply stopped
        // firing. The unhurt second hero shows that it did not change target either.
        Assert.True(bolts >= 3, $"only {bolts} shots in {seconds} s");
        Assert.Same(target, shooter.target);
        Assert.Equal(fallen, aimed.curHealth);
        Assert.Equal(100, other.curHealth);
    }

    [Fact]
    public void A_shooter_stands_still_while_it_draws_and_stops_shooting_once_down()
    {
        using var field = new EnemyField();
        field.Hero(new Vector2(-14, 2.6f));
        // Keeps its normal speed, unlike most units here, so an unchanged x over five steps is the
        // effect of drawing and not of the set-up.
        var c = field.SpawnAt(16, 4);
        var startedAt = field.Now;
        Assert.True(field.RunUntil(() => c.isShooting, 10));
        var x = c.Transform.Position.X;
        field.Step(5);
        Assert.Equal(x, c.Transform.Position.X, 4);
        Assert.True(field.RunUntil(() => !c.isShooting, 2));
        c.ApplyDamage(10_000);
        field.Run(0.9f);
        Assert.False(c.isShooting);
        Assert.True(field.Now > startedAt);
    }

    [Fact]
    public void Flyers_keep_their_own_heights_above_the_ground_and_strike_the_walls()
    {
        // The seed makes the random heights repeatable. At least four of the six must differ, and
        // each foot must stay above the ground apart from 0.05 of tolerance.
        using var field = new EnemyField(seed: 3);
        var flyers = Enumerable.Range(0, 6).Select(_ => field.Spawn(18)).ToList();
        field.Run(1f);
        var heights = flyers.Select(f => f.Transform.Position.Y).ToList();
        Assert.True(heights.Distinct().Count() > 3, "the flyers share their heights");
        Assert.All(flyers, f => Assert.True(f.FootPoint.Y > -0.05f, $"a flyer's foot is under the ground at {f.FootPoint.Y}"));
        Assert.True(field.RunUntil(() => field.CastleHits > 0, 60));
        // Flight heights span 4 units upwards from FlyHeight, with a small margin at both ends.
        // They are checked again at the first castle hit, so approaching the walls must not pull a
        // flyer out of its band.
        Assert.All(flyers, f => Assert.InRange(f.Transform.Position.Y, EnemyTemplates.FlyHeight - 0.05f, EnemyTemplates.FlyHeight + 4.1f));
    }

    [Fact]
    public void A_flyer_sent_deep_under_the_ground_climbs_back_to_its_height()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(18, 0);
        // Set below its flight height by hand; the foot has to be back at ground level, y = 0,
        // within one second.
        c.Transform.Position = new Vector2(0, EnemyTemplates.FlyHeight - 4);
        Assert.True(field.RunUntil(() => c.FootPoint.Y >= 0, 1));
    }

    [Fact]
    public void A_flyer_aims_at_a_random_squad_member_who_becomes_its_target()
    {
        using var field = new EnemyField();
        // The only squad member, which makes the random choice certain.
        var hero = field.Hero(new Vector2(-8, 1));
        var c = field.SpawnAt(18, -3, u => u.maxSpeed = 0);
        c.Transform.Position = new Vector2(-3, EnemyTemplates.FlyHeight + 2);
        // Called directly so that the test need not wait for the flyer's own attack; the next
        // second gives the shot time to land.
        EnemyField.Part<FlyingEnemy>(c).CreatBulletToMainChar();
        Assert.Same(hero.GameObject, c.attackTarget);
        field.Run(1f);
        Assert.Equal(100 - EnemyTable.Enemies[18].ShotDamage, hero.curHealth);
    }

    [Fact]
    public void A_flyer_with_nobody_to_aim_at_holds_its_fire_and_flies_on()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(18, 0);
        var flyer = EnemyField.Part<FlyingEnemy>(c);
        flyer.CreatBulletToMainChar();
        Assert.True(flyer.Enabled);
        // Looks for shots by the template's name; none may exist, and the component must still be
        // enabled to keep the unit flying.
        Assert.Empty(field.Copies(flyer.bulletTemplate!.Name));
    }

    [Fact]
    public void The_light_beam_hurts_what_stands_under_the_flyer_and_fades_after_a_second()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(21, 0, u => u.maxSpeed = 0);
        var flyer = EnemyField.Part<FlyingEnemy>(c);
        // Stops the component's own updates, so no second attack interferes. Its methods can still
        // be called, as LightBeam is below.
        flyer.Enabled = false;
        c.Transform.Position = new Vector2(0, EnemyTemplates.FlyHeight + 2);
        // Placed straight under the muzzle and outside the squad, so the beam must hurt by
        // position and not by choosing a target.
        var hero = field.Hero(new Vector2(flyer.posShoot!.Position.X, 0), inSquad: false);
        flyer.LightBeam();
        field.Run(0.5f);
        Assert.Equal(100 - EnemyTable.Enemies[21].ShotDamage, hero.curHealth);
        Assert.Single(field.Copies(flyer.bulletTemplate!.Name));
        // Makes 1.1 s in all, just past the beam's life of one second; at 0.5 s it was still
        // there.
        field.Run(0.6f);
        Assert.Empty(field.Copies(flyer.bulletTemplate.Name));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    [InlineData(20)]
    [InlineData(24)]
    [InlineData(26)]
    public void The_thrower_kinds_throw_their_boss_projectile_as_mini_bosses(int id)
    {
        using var field = new EnemyField();
        var boss = field.Gm.LoadMiniBoss(id)!;
        var walker = boss.GetComponent<Enemy>()!;
        // As a mini boss the unit's ordinary projectile slot holds the roster template's
        // bulletForBoss, so its normal attack throws the boss projectile.
        Assert.Same(field.Global.listEnemy[id].GetComponent<Enemy>()!.bulletForBoss, walker.bulletTemplate);
        Assert.False(boss.GetComponent<RandomSight>()!.Enabled);
        // The sight ends 2 units to the left of its start, a fixed distance, with RandomSight
        // switched off.
        Assert.Equal(walker.sightAttackA!.Position - new Vector2(2, 0), walker.sightAttackB!.Position);
        var bossKey = EnemyTable.MiniBossKey(EnemyTable.Enemies[id]);
        Assert.All(boss.GetComponent<Character>()!.listSprite, part => Assert.StartsWith(bossKey, part.sprite!.Key));
        Assert.True(field.RunUntil(() => field.CastleHits > 0, 60));
    }

    [Fact]
    public void The_spitting_ghoul_shoots_its_boss_projectile_as_a_mini_boss_and_others_keep_theirs()
    {
        using var field = new EnemyField();
        var ghoul = field.Gm.LoadMiniBoss(16)!.GetComponent<EnemyRange>()!;
        Assert.NotNull(ghoul.bulletTemplate!.GetComponent<FireBallEnemyExplosiveTrigger1Target>());
        var archer = field.Gm.LoadMiniBoss(13)!.GetComponent<EnemyRange>()!;
        // The same object as in the roster, in contrast to kind 16 above, whose projectile becomes
        // the exploding one.
        Assert.Same(field.Global.listEnemy[13].GetComponent<EnemyRange>()!.bulletTemplate, archer.bulletTemplate);
        var grunt = field.Gm.LoadMiniBoss(9)!.GetComponent<Enemy>()!;
        Assert.Same(field.Global.listEnemy[9].GetComponent<Enemy>()!.bulletTemplate, grunt.bulletTemplate);
    }

    [Fact]
    public void A_flying_mini_boss_keeps_its_height_with_its_foot_raised_and_its_sight_higher()
    {
        using var field = new EnemyField();
        var boss = field.Gm.LoadMiniBoss(18)!;
        var flyer = boss.GetComponent<FlyingEnemy>()!;
        var c = boss.GetComponent<Character>()!;
        // Walkers get the same 2 units to the left but no rise; a flyer's sight also ends 1
        // higher.
        Assert.Equal(flyer.sightAttackA!.Position + new Vector2(-2, 1), flyer.sightAttackB!.Position);
        Assert.Equal(EnemyTemplates.FlyHeight * Wardens.Game.Flow.GameManager.MiniBossScale / 2, boss.Position.Y - c.FootPoint.Y, 3);
        field.Step();
        Assert.True(field.RunUntil(() => field.CastleHits > 0, 60));
    }

    [Fact]
    public void The_worm_dives_and_comes_up_ahead_breaking_the_ground()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(29, 0, u => u.maxSpeed = 0);
        var worm = EnemyField.Part<BossWormMove>(c);
        // With maxSpeed at 0, any change of x comes from the dive alone.
        var x = c.Transform.Position.X;
        // Discards the sounds made so far, so the impact found later belongs to the dive.
        field.Sounds();
        c.anim!.SetTrigger(BossWormMove.MoveTrigger);
        field.Run(EnemyTemplates.MoveLength);
        Assert.Equal(x - EnemyTemplates.BurrowJump, c.Transform.Position.X, 3);
        Assert.Contains(SoundId.Impact, field.Sounds());
        Assert.True(worm.Enabled);
    }

    [Fact]
    public void The_worm_spits_three_lobs_that_land_on_the_walls()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(29, Layout.CastleLeft + Layout.CastleWidth + 2, u => u.maxSpeed = 0);
        // Stops the attacks the animation would start, so exactly three hits come from this one
        // call.
        c.anim!.Enabled = false;
        EnemyField.Part<EnemyRange>(c).CreateBulletOfWorm();
        field.Run(4);
        Assert.Equal(3, field.CastleHits);
    }

    [Fact]
    public void A_boss_bar_drops_a_unit_two_seconds_after_the_boss_appears()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(29, 0, u => u.maxSpeed = 0);
        var y = c.healthBarGroup!.Position.Y;
        // The two runs bracket the two seconds: at 1.9 s the bar has not moved, at 2.1 s it sits
        // exactly 1 lower.
        field.Run(1.9f);
        Assert.Equal(y, c.healthBarGroup.Position.Y, 3);
        field.Run(0.2f);
        Assert.Equal(y - 1, c.healthBarGroup.Position.Y, 3);
    }
}

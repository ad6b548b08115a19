/*
 * Puts single soldiers on the ground, past the gate's timers, and checks how they walk, find
 * enemies, strike, throw and get knocked back. A soldier starts with the portal as a placeholder
 * target, hits what comes into reach, and later drops that target and waits for its sensor to find
 * an enemy. Tests either let game time run to see this happen or call one attack method directly
 * and read the new projectile before any time passes. The helpers place a unit and return it with
 * its Character and MeleePlayerAttack, the two components that the tests steer and inspect.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Content.Templates.Soldiers;
using Wardens.Game.Flow;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Troops;

namespace Wardens.Game.Tests.Melee;

/// <summary>
/// Soldiers on the field of the real game scene, between battles so no wave interferes, and with an empty
/// squad so every blow an enemy takes is the soldiers'.
/// </summary>
public class SoldierTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one gets its own game
    /// and may change Global freely.
    /// </summary>
    private readonly GameHarness game = new GameHarness(setUp: g => Array.Fill(g.listIDRangeTroop, 0)).Home();

    private Vector2 Door => game.Gm.posDoor.Position;

    /// <summary>
    /// Calls a soldier straight out, without a purchase or a wait at the gate.
    /// </summary>
    private (GameObject Unit, Character C, MeleePlayerAttack Attack) Soldier(int type) => Parts(game.Gm.meleeTroop!.CallMeleeChar(type)!);

    /// <summary>A fighter on foot whose second strike calls lightning, as no troop type of the table does.</summary>
    private static readonly SoldierRow StormCaller = new(-1, "Storm Caller", 200, 20, 15, 2f, 0.1f, 1f, 2.4f, [SoldierStrike.Slash, SoldierStrike.Lightning]);

    /// <summary>A unit made from a row of its own, standing in front of the door.</summary>
    private (GameObject Unit, Character C, MeleePlayerAttack Attack) Placed(SoldierRow row)
    {
        var template = SoldierTemplates.Summoned(game.World, row, HeroTemplates.SoldierKey(0));
        return Parts(GroundPlacement.Place(game.World, template, new Vector2(Door.X + MeleeTroopManager.WalkOutX, Door.Y), null));
    }

    private static (GameObject Unit, Character C, MeleePlayerAttack Attack) Parts(GameObject unit) =>
        (unit, unit.GetComponent<Character>()!, unit.GetComponent<MeleePlayerAttack>()!);

    /// <summary>A first-campaign walker standing at a point of the ground.</summary>
    private Character Walker(int id, float x) =>
        GroundPlacement.Place(game.World, game.Global.listEnemy[id], new Vector2(x, Door.Y), null).GetComponent<Character>()!;

    private static void Near(float expected, float actual, float tolerance) => Assert.InRange(actual, expected - tolerance, expected + tolerance);

    /// <summary>
    /// Existence is tested first, because a beaten unit may already have been removed from the
    /// world; either state counts as down.
    /// </summary>
    private bool Down(Character unit) => !World.Exists(unit.GameObject) || unit.curHealth <= 0;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_walking_soldier_steps_out_in_front_of_the_door_on_the_ground_as_a_player_unit_with_its_medal_damage(int type)
    {
        game.Global.listUpgradeTroop[MeleeTroopManager.TroopMedalTrack] = 3;
        var (unit, c, _) = Soldier(type);
        Assert.Equal(game.Gm.posDoor, unit.Parent);
        Assert.Equal(Door.X + MeleeTroopManager.WalkOutX, unit.Position.X, 4);
        Assert.Equal(Door.Y, c.FootPoint.Y, 4);
        Assert.True(c.playerTroop);
        Assert.Equal(Tags.Player, unit.Tag);
        // Three medals give 13 tenths of the table damage. The multiplication comes first so that
        // the whole-number division drops only the last fraction: 13 * 14 / 10 is 18, whereas 13 /
        // 10 first would leave 14.
        Assert.Equal(13 * SoldierTable.Of(type).Damage / 10, c.damage);
        Assert.All(unit.GetComponentsInChildren<Renderer>(true), r => Assert.Equal(SortingLayerNames.Character(0), r.sortingLayerName));
        Assert.Same(game.Gm.portal, c.attackTarget);
    }

    [Fact]
    public void A_locked_medal_track_takes_nothing_off_the_damage()
    {
        // A value of -1 marks the track as locked. Counted as a medal level it would lower the
        // damage, so the table value must come out unchanged.
        game.Global.listUpgradeTroop[MeleeTroopManager.TroopMedalTrack] = -1;
        Assert.Equal(SoldierTable.Of(0).Damage, Soldier(0).C.damage);
    }

    [Fact]
    public void A_soldier_strikes_an_enemy_in_its_reach_before_its_sensor_is_armed()
    {
        // The walker stands 0.9 in front of the spot where the soldier appears, close enough to be
        // hit without a walk.
        var enemy = Walker(0, Door.X + MeleeTroopManager.WalkOutX + 0.9f);
        var (unit, c, _) = Soldier(0);
        game.RunFor(1f);
        Assert.True(enemy.curHealth <= enemy.maxHealth - c.damage, "the soldier did not strike");
        // The blow landed although the target is still the portal, the sensor child is off and the
        // delayed search is still pending, so striking must depend on reach and not on the chosen
        // target.
        Assert.Same(game.Gm.portal, c.attackTarget);
        Assert.False(unit.Find(Character.SeekChild)!.ActiveSelf);
        Assert.True(c.IsInvoking(Character.MeleeDelaySeekName));
    }

    [Fact]
    public void A_soldier_without_an_enemy_in_reach_walks_towards_the_portal_and_then_waits_for_its_sensor()
    {
        var (unit, c, attack) = Soldier(0);
        var start = unit.Position.X;
        game.RunFor(1f);
        // Table speed is in tenths of a unit per second, so one second of walking covers Speed /
        // 10.
        Near(SoldierTable.Of(0).Speed / 10f, unit.Position.X - start, 0.1f);
        // When the placeholder is dropped the attack component switches itself off, and that
        // serves as the signal here. The target is then empty, the speed 0 and the sensor on;
        // finding an enemy must switch the component on again.
        Assert.True(game.RunUntil(() => !attack.Enabled, 4f), "the placeholder target was never dropped");
        Assert.Null(c.attackTarget);
        Assert.Equal(0, c.curSpeed);
        Assert.True(unit.Find(Character.SeekChild)!.ActiveSelf);
        var enemy = Walker(0, unit.Position.X + 6f);
        Assert.True(game.RunUntil(() => c.attackTarget == enemy.GameObject, 2f), "the armed sensor did not find the enemy");
        Assert.True(attack.Enabled);
    }

    /// <summary>
    /// The push is 0.3 per level times rateSpeed, against the facing: level 3 facing right gives
    /// -0.9, level 1 gives -0.3. A rateSpeed of 0 leaves the flinch without the shift, while a stun
    /// or magic resistance suppresses the flinch too.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false, true, 3, -0.9f, true)]
    [InlineData(1f, false, false, false, 3, 0.9f, true)]
    [InlineData(1f, false, false, true, 1, -0.3f, true)]
    [InlineData(0f, false, false, true, 3, 0f, true)]
    [InlineData(0f, true, false, true, 3, 0f, false)]
    [InlineData(1f, false, true, true, 3, 0f, false)]
    public void A_knock_pushes_a_soldier_back_against_its_facing_and_a_rooted_one_only_flinches(
        float rateSpeed, bool stunned, bool resistant, bool facingRight, int level, float shift, bool flinches)
    {
        var (unit, c, _) = Soldier(0);
        game.Step();
        // With no walking speed, the whole change in position comes from the knock.
        c.maxSpeed = 0;
        c.rateSpeed = rateSpeed;
        c.isStuning = stunned;
        c.magicResistance = resistant;
        c.isLookingRight = facingRight;
        var x = unit.Position.X;
        ShotEffects.Knock(unit, level);
        game.Step();
        Assert.Equal(flinches, c.anim!.IsInState(MeleePlayerAttack.KnockTrigger));
        game.RunFor(0.5f);
        Near(shift, unit.Position.X - x, 0.1f);
        Assert.False(unit.GetComponent<MeleePlayerAttack>()!.isKnocking);
    }

    [Fact]
    public void A_knock_stops_the_walk_for_its_time()
    {
        var (unit, c, attack) = Soldier(0);
        game.Step();
        attack.HitKnock(2);
        // The position is taken after the knock but before time runs, so a smaller X means the
        // soldier moved back instead of walking on.
        var x = unit.Position.X;
        game.RunFor(0.2f);
        Assert.True(unit.Position.X < x);
        Assert.Equal(0, c.anim!.GetInteger(MeleePlayerAttack.SpeedParameter));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    public void A_swordsman_outlasts_two_first_campaign_walkers(int first, int second)
    {
        // The walkers start 3 and 4.5 ahead of the soldier's spot, so he meets them one after the
        // other. The 60 seconds are a limit in game time that makes a stalled fight fail.
        var x = Door.X + MeleeTroopManager.WalkOutX;
        var walkers = new[] { Walker(first, x + 3f), Walker(second, x + 4.5f) };
        var (_, c, _) = Soldier(0);
        Assert.True(game.RunUntil(() => walkers.All(Down), 60f), "the walkers are still standing");
        Assert.True(c.curHealth > 0, "the swordsman fell");
    }

    [Fact]
    public void A_haste_shortens_the_pause_between_strikes_for_its_time()
    {
        var (unit, _, attack) = Soldier(0);
        game.Step();
        // The haste is sent as a message for 5 seconds: the pause becomes 1 at once, and at 5.1
        // seconds the table's delay must be back.
        unit.Send<IUp1AttackSpeed>(u => u.Up1AttackSpeed(5));
        Assert.Equal(1f, attack.curDelayAttackTime);
        game.RunFor(5.1f);
        Assert.Equal(SoldierTable.Of(0).Delay, attack.curDelayAttackTime);
    }

    [Theory]
    [InlineData(true, 24f)]
    [InlineData(false, -24f)]
    public void The_spear_flies_forward_along_the_facing_slightly_up_with_the_throwers_damage(bool facingRight, float vx)
    {
        var (_, c, attack) = Soldier(1);
        game.Step();
        // The portal lies to the right of the soldier and the castle to the left, so turning to
        // the target sets the facing that the throw follows.
        c.attackTarget = facingRight ? game.Gm.portal : game.Gm.castle;
        c.LookAtAttackTarget();
        attack.ThrowSpear();
        // Takes the newest object of that name. No step runs between throw and reading, so the
        // spear still has its launch velocity and position.
        var spear = game.World.Roots.Last(o => o.Name == SoldierTable.Of(1).Name + " Spear(Clone)");
        var v = spear.GetComponent<Rigidbody>()!.velocity;
        Near(vx, v.X, 0.01f);
        Near(4f, v.Y, 0.01f);
        Assert.Equal(attack.posShoot!.Position, spear.Position);
        Assert.Equal(c.damage, spear.GetComponent<BulletPlayerTrigger>()!.damage);
    }

    [Fact]
    public void A_soldiers_new_damage_reaches_its_own_spears_and_leaves_the_games_spear_alone()
    {
        var (unit, c, attack) = Soldier(1);
        c.damage = 3 * SoldierTable.Of(1).Damage;
        // Changing the field alone is not enough: this message passes the new damage on to the
        // soldier's spear. The template kept in Global must hold the table value, or later
        // soldiers would inherit the change.
        unit.Send<ISetDamage>(s => s.SetDamage());
        attack.ThrowSpear();
        var spear = game.World.Roots.Last(o => o.Name == SoldierTable.Of(1).Name + " Spear(Clone)");
        Assert.Equal(c.damage, spear.GetComponent<BulletPlayerTrigger>()!.damage);
        var template = game.Global.listCharacter[MeleeTroopManager.FirstTroopID + 1].GetComponent<MeleePlayerAttack>()!;
        Assert.Equal(SoldierTable.Of(1).Damage, template.bulletTemplate!.GetComponent<BulletPlayerTrigger>()!.damage);
    }

    [Fact]
    public void The_keg_is_lobbed_forward_a_random_distance()
    {
        var (_, _, attack) = Soldier(3);
        game.Step();
        attack.ShootBomb();
        var keg = game.World.Roots.Last(o => o.Name == SoldierTable.Of(3).Name + " Keg(Clone)");
        var v = keg.GetComponent<Rigidbody>()!.velocity;
        // The forward speed is random, so it is checked as a range, while the upward speed is
        // fixed.
        Assert.InRange(v.X, 12f, 24f);
        Assert.Equal(6f, v.Y, 3);
    }

    [Fact]
    public void A_lightning_strike_sends_three_waves_at_the_target_and_a_stride_either_side_of_it()
    {
        var (_, c, attack) = Placed(StormCaller);
        game.Step();
        var enemy = Walker(0, Door.X + 6f);
        c.attackTarget = enemy.GameObject;
        attack.LightingOfDragonMage();
        var name = StormCaller.Name + " Lightning(Clone)";
        var heads = game.World.Roots.Where(o => o.Name == name).Select(w => w.GetComponentInChildren<LightingWaveHead>()!).ToList();
        Assert.Equal(3, heads.Count);
        var from = attack.posShoot!.Position;
        // Each wave flies at ten times its offset from the shooting point, so it covers the way in
        // a tenth of a second. With a target 4 ahead on the level the speeds are 40, 25 and 55.
        // The comparison is by position, so the centre wave must be created first, then the nearer
        // and the farther.
        var aims = new[] { 0f, -1.5f, 1.5f }.Select(dx => (enemy.GameObject.Position + new Vector2(dx, 0) - from) * 10f);
        Assert.Equal(aims, heads.Select(h => h.rg!.velocity));
        Assert.All(heads, h => Assert.Equal(c.damage, h.damage));
        // Without a target the call must do nothing, so the count stays at the three waves already
        // in the world.
        c.attackTarget = null;
        attack.LightingOfDragonMage();
        Assert.Equal(3, game.World.Roots.Count(o => o.Name == name));
    }

    [Fact]
    public void Each_strike_animation_opens_its_hit_box_at_the_blow_only()
    {
        var (unit, c, _) = Soldier(0);
        game.Step();
        var box = unit.Find(HeroTemplates.RenderChild + "/" + SoldierTemplates.HitBoxChild + "0")!.GetComponent<BoxCollider>()!;
        Assert.False(box.Enabled);
        c.anim!.SetTrigger(MeleePlayerAttack.AttackTrigger + 0);
        // Stops 0.05 seconds after the box opens; the next run passes the end of the blow by 0.1
        // in all, so neither check sits on the exact moment of a switch.
        game.RunFor(SoldierTemplates.BlowTime + 0.05f);
        Assert.True(box.Enabled);
        game.RunFor(SoldierTemplates.BlowLength + 0.05f);
        Assert.False(box.Enabled);
    }

    [Fact]
    public void A_strike_cut_short_by_a_knock_leaves_no_hit_box_open()
    {
        var (unit, c, attack) = Soldier(0);
        game.Step();
        var box = unit.Find(HeroTemplates.RenderChild + "/" + SoldierTemplates.HitBoxChild + "0")!.GetComponent<BoxCollider>()!;
        c.anim!.SetTrigger(MeleePlayerAttack.AttackTrigger + 0);
        game.RunFor(SoldierTemplates.BlowTime + 0.05f);
        Assert.True(box.Enabled);
        // The knock arrives while the box is open and breaks off the strike, so the box has to be
        // shut by the interruption, here within two steps. Left open, it could go on hitting
        // enemies after the strike is over.
        attack.HitKnock(1);
        game.Step(2);
        Assert.False(box.Enabled);
    }
}

/*
 * Checks the two shooting constructions, the arbalest and the sound tower: bolt speed, target
 * search, wave slowdown and attack rhythm. Apart from the pure velocity theory, the tests build or
 * instantiate in a ConstructionField, place enemies at chosen distances and step the game until
 * something observable happens. Waves are looked for under the board's shotGroup, and bolts by
 * their clone name. Two helpers at the end keep enemies in place and count attacks through the
 * animator.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Constructions;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Constructions;

public class TowerTests
{
    private const int ArbalestKind = 0;
    private const int SoundKind = 5;

    [Theory]
    [InlineData(3f, 6f, 4f)]     // one unit away, stretched to 3: the divisor stays 4
    [InlineData(-2f, 1f, 4f)]
    [InlineData(4f, -3f, 4f)]
    [InlineData(60f, -9f, 60f)]  // twenty units away: the bolt's x speed is the bolt speed
    [InlineData(-24f, 0f, 24f)]
    public void A_bolt_is_normalised_on_x_never_dividing_by_less_than_four(float x, float y, float divisor)
    {
        // The divisor is the larger of 4 and the absolute x distance. For x = -2 it is 4, so the
        // bolt flies left at half the bolt speed; for x = -24 it is 24, which gives full speed to
        // the left.
        var v = Arbalest.BoltVelocity(new Vector2(x, y));
        Assert.Equal(x * ConstructionTable.BoltSpeed / divisor, v.X, 3);
        Assert.Equal(y * ConstructionTable.BoltSpeed / divisor, v.Y, 3);
    }

    [Fact]
    public void An_arbalest_wakes_on_an_enemy_and_its_bolt_carries_its_damage_raised_by_the_medal_level()
    {
        using var f = new ConstructionField(setUp: g => g.listUpgradeTroop[ConstructionTable.MedalTrack] = 5);
        f.Build(0, ArbalestKind);
        var tower = f.Part<Character>(0);
        var template = ConstructionTable.Rows[ArbalestKind].Damage;
        // Medal level 5 multiplies the table damage by 1.5, and the cast drops any fraction.
        Assert.Equal((int)(1.5f * template), tower.damage);
        var enemy = Standing(f.Enemy(tower.Transform.Position.X + 9));

        Assert.True(f.Game.RunUntil(() => f.World.FindByName("Bolt(Clone)") != null, 8), "the arbalest never shot");
        Assert.Equal(tower.damage, f.World.FindByName("Bolt(Clone)")!.GetComponent<BulletPlayerTrigger>()!.damage);
        Assert.Same(enemy.GameObject, tower.attackTarget);
        // The seek child is switched off once a target is held, and the next test relies on the
        // search starting again when that target is lost.
        Assert.False(tower.GameObject.Find(Character.SeekChild)!.ActiveSelf);
    }

    [Fact]
    public void An_arbalest_whose_target_is_gone_searches_again_and_takes_the_next_enemy()
    {
        using var f = new ConstructionField();
        f.Build(0, ArbalestKind);
        var tower = f.Part<Character>(0);
        var first = Standing(f.Enemy(tower.Transform.Position.X + 6));
        Assert.True(f.Game.RunUntil(() => tower.attackTarget == first.GameObject, 6));
        // The first enemy is destroyed before the second is placed, so the tower has to drop a
        // reference to a removed object before it can choose again.
        f.World.Destroy(first.GameObject);
        var second = Standing(f.Enemy(tower.Transform.Position.X + 12));
        Assert.True(f.Game.RunUntil(() => tower.attackTarget == second.GameObject, 4), "the arbalest never took the next enemy");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(25)]
    public void A_sound_wave_loses_four_hundredths_of_its_speed_for_each_enemy_it_pushes(int enemies)
    {
        // The wave is instantiated directly from the tower's template, without a tower, so no
        // further wave joins in and disturbs the speed being measured.
        using var f = new ConstructionField();
        f.Game.StartBattle();
        var wave = f.World.Instantiate(f.Global.listCharacter[ConstructionTable.UnitID(SoundKind)].GetComponent<SoundWaveTower>()!.soundTemplate!,
            new Vector2(-8, 1), f.Board.shotGroup).GetComponent<SoundWave>()!;
        var start = wave.speed;
        var pushed = new List<Character>();
        // Enemies are packed a hundredth of a unit apart, starting half a unit from the wave. The
        // 25th stands at -7.26, so the whole group is met within the three steps below.
        for (var i = 0; i < enemies; i++) pushed.Add(f.Enemy(-7.5f + i * 0.01f));
        f.Game.Step(3);
        // The expected speed stops at 0, so a large crowd can halt the wave but never turn it
        // back.
        Assert.Equal(MathF.Max(0, start - ConstructionTable.WaveLossPerEnemy * enemies), wave.speed, 4);
        if (wave.speed == 0)
        {
            var x = wave.Transform.Position.X;
            f.Game.Step(5);
            Assert.Equal(x, wave.Transform.Position.X);
        }
    }

    [Fact]
    public void A_sound_wave_flies_outside_the_portal_so_it_never_counts_as_an_enemy_and_goes_when_the_battle_ends()
    {
        using var f = new ConstructionField();
        f.Build(0, SoundKind);
        f.Game.StartBattle();
        // The wave has to be caught while it exists, so the test waits for a child of shotGroup,
        // then checks that this group is not the portal, whose children include the enemies.
        Assert.True(f.Game.RunUntil(() => f.Board.shotGroup!.ChildCount > 0, 6), "the sound tower sent no wave");
        var wave = f.Board.shotGroup!.GetChild(0);
        Assert.NotSame(f.Gm.portal, wave.Parent);
        Assert.DoesNotContain(wave, f.Gm.portal.Children);
        f.Gm.wave.endBattle = true;
        f.Gm.EndBattle();
        f.Game.Step();
        Assert.False(World.Exists(wave));
    }

    [Fact]
    public void The_sound_tower_keeps_its_rhythm_at_home_but_sends_no_wave()
    {
        using var f = new ConstructionField();
        f.Build(0, SoundKind);
        var tower = f.Part<Character>(0);
        // Two delays plus a tenth of a second leave room for exactly two attacks. No battle has
        // been started, so the animation plays but shotGroup stays empty.
        Assert.Equal(2, CountAttacks(f, tower, ConstructionTable.Rows[SoundKind].AttackDelay * 2 + 0.1f));
        Assert.Equal(0, f.Board.shotGroup!.ChildCount);
    }

    [Fact]
    public void Constructions_ignore_the_attack_speed_boosts_sent_to_every_player_unit()
    {
        using var f = new ConstructionField();
        f.Build(0, SoundKind);
        var tower = f.Part<Character>(0);
        var attack = f.Part<SoundWaveTower>(0);
        var delay = ConstructionTable.Rows[SoundKind].AttackDelay;
        f.Game.Step();
        // The boost is sent as a message to the tower's object. Both the stored delay and the
        // number of attacks counted over three delays must stay as they were.
        tower.GameObject.Send<IUp1AttackSpeed>(u => u.Up1AttackSpeed(20));
        Assert.Equal(delay, attack.curDelayAttackTime);
        Assert.Equal(3, CountAttacks(f, tower, delay * 3 + 0.1f));
    }

    /// <summary>An enemy that neither walks nor falls to the squad's shots while the test watches the tower.</summary>
    private static Character Standing(Character enemy)
    {
        // Zero speed holds the enemy at its distance, and a billion health outlasts any shots that
        // land during the test.
        enemy.maxSpeed = 0;
        enemy.maxHealth = enemy.curHealth = 1e9f;
        return enemy;
    }

    /// <summary>Attacks started within a span of game time: each one plays the shooting animation from its start.</summary>
    private static int CountAttacks(ConstructionField f, Character tower, float seconds)
    {
        var anim = tower.GetComponent<Animator>()!;
        var count = 0;
        // Starting from the present state keeps an attack already under way from being counted.
        // After that, only a change from not shooting to shooting adds one, however many steps the
        // animation lasts.
        var shooting = anim.IsInState(ConstructionAttack.ShootTrigger);
        var until = f.World.Time.Time + seconds;
        while (f.World.Time.Time < until)
        {
            f.Game.Step();
            var now = anim.IsInState(ConstructionAttack.ShootTrigger);
            if (now && !shooting) count++;
            shooting = now;
        }
        return count;
    }
}

/*
 * Checks what a spawned unit looks like and how a wave routine sends units out. WaveWorld supplies
 * a small scene with a portal, a door and numbered templates; amulets and coefficients are set
 * first, then LoadEnemy, LoadMiniBoss or LoadLegendBoss makes the unit and its Character is read.
 * The order matters, as a unit's figures are read right after its spawn. The last test runs
 * LoadWave and StartWave together and compares the portal's children with the planned list.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;

namespace Wardens.Game.Tests.Flow;

public class WaveSpawnTests
{
    /// <summary>
    /// Health grows by 0.2 of the base for each step of difficulty: at 12 it is 1 + 12 × 0.2 = 3.4.
    /// Amulets are added to that sum, so difficulty 10 with amulet 6 gives 3 + 1 = 4.
    /// </summary>
    [Theory]
    //          difficult, amulets,   health×, armour, weight, scale, speed factor
    [InlineData(0, new int[0], 1f, 0.1f, 0, 1f, 1f)]
    [InlineData(3, new int[0], 1.6f, 0.1f, 0, 1f, 1f)]
    [InlineData(5, new int[0], 2f, 0.1f, 0, 1f, 1f)]
    [InlineData(12, new int[0], 3.4f, 0.1f, 0, 1f, 1f)]
    [InlineData(0, new[] { 5 }, 1.5f, 0.1f, 0, 1f, 1f)]
    [InlineData(10, new[] { 6 }, 4f, 0.1f, 0, 1f, 0.8f)]
    [InlineData(0, new[] { 7 }, 3f, 0.1f, 4, 1.4f, 0.5f)]
    [InlineData(0, new[] { 4, 8 }, 1f, 0.4f, 15, 1f, 1f)]
    [InlineData(0, new[] { 0, 3 }, 1f, 0.1f, 0, 1f, 1.7f)]
    public void An_enemy_is_scaled_by_difficulty_and_amulets_and_stands_on_the_ground_at_the_portal(int difficult, int[] amulets,
        float health, float armor, int weight, float scale, float speed)
    {
        // Speed is drawn at random, so one seed would prove little; the other figures must be the
        // same for all twenty.
        for (var seed = 1UL; seed <= 20; seed++)
        {
            using var w = new WaveWorld(seed, campaign: 30, difficult: difficult);
            w.SetAmulets(amulets);
            w.Wave.LoadEffectAmulet(1);

            var unit = w.Gm.LoadEnemy(1)!;

            var c = unit.GetComponent<Character>()!;
            Assert.Same(w.Gm.portal, unit.Parent);
            // Template n has 100 + n health, so kind 1 starts from 101.
            Assert.Equal(101 * health, c.maxHealth, 3);
            Assert.Equal(armor, c.armor, 5);
            Assert.Equal(weight, c.weight);
            Assert.Equal(new Vector2(scale, scale), unit.Transform.LocalScale);
            // The base speed is 20, spread by 0.8 to 1.2 and cut to a whole number. At factor 0.5
            // that allows 8 to 12; the lower bound gives one more for rounding.
            Assert.InRange(c.maxSpeed, (int)(0.8f * speed * 20) - 1, (int)(1.2f * speed * 20));
            // Only the x comes from the portal. The height is set so that the foot point meets the
            // ground at the door.
            Assert.Equal(WaveWorld.PortalAt.X, unit.Position.X);
            Assert.Equal(WaveWorld.DoorAt.Y, c.FootPoint.Y, 5);
        }
    }

    [Fact]
    public void Enemy_speeds_spread_from_80_to_120_percent()
    {
        using var w = new WaveWorld(5);
        var speeds = Enumerable.Range(0, 300).Select(_ => w.Gm.LoadEnemy(0)!.GetComponent<Character>()!.maxSpeed).ToList();
        // The lowest speed is 0.8 × 20 = 16. The top, 24, needs a draw at the very end of the
        // range, so 23 is accepted too.
        Assert.Equal(16, speeds.Min());
        Assert.InRange(speeds.Max(), 23, 24);
    }

    /// <summary>
    /// Bonuses are added to the mini-boss's own factors, not multiplied with them. Amulet 5 takes
    /// health from 10 to 10.5, not 15, and amulet 7 takes speed to 20 × (0.8 - 0.5) = 6, not to
    /// half of 16.
    /// </summary>
    [Theory]
    //          difficult, amulets,   health×, damage, armour, speed
    [InlineData(0, new int[0], 10f, 40, 0.1f, 16)]
    [InlineData(5, new int[0], 11f, 40, 0.1f, 16)]
    [InlineData(0, new[] { 5 }, 10.5f, 40, 0.1f, 16)]
    [InlineData(0, new[] { 4, 0 }, 10f, 40, 0.7f, 26)]
    [InlineData(0, new[] { 7 }, 12f, 40, 0.1f, 6)]
    public void A_mini_boss_is_twice_the_size_magic_resistant_and_far_stronger(int difficult, int[] amulets, float health, int damage,
        float armor, int speed)
    {
        using var w = new WaveWorld(campaign: 4, difficult: difficult);
        w.SetAmulets(amulets);
        w.Wave.LoadEffectAmulet(1);

        var unit = w.Gm.LoadMiniBoss(0)!;

        var c = unit.GetComponent<Character>()!;
        Assert.Same(w.Gm.portal, unit.Parent);
        Assert.True(c.magicResistance);
        Assert.Equal(100 * health, c.maxHealth, 3);
        Assert.Equal(damage, c.damage);
        Assert.Equal(armor, c.armor, 5);
        Assert.Equal(speed, c.maxSpeed);
        Assert.Equal(3, c.weight);   // its own weight: a mini-boss is never pushed anyway
        Assert.Equal(new Vector2(2, 2), unit.Transform.LocalScale);
        Assert.Equal(WaveWorld.DoorAt.Y, c.FootPoint.Y, 5);
    }

    [Fact]
    public void The_enemys_behaviours_take_their_mini_boss_form_before_it_is_stood_on_the_ground()
    {
        // Twenty templates are needed for kind 16 to have its own; a kind beyond the last would
        // get the strongest one instead.
        using var w = new WaveWorld(templates: 20);
        var template = w.Global.listEnemy[16];
        template.AddComponent<RaisedFootForm>();

        var unit = w.Gm.LoadMiniBoss(16)!;

        Assert.Equal(16, unit.GetComponent<RaisedFootForm>()!.told);
        var c = unit.GetComponent<Character>()!;
        Assert.Equal(-0.5f, c.groundCheck!.Position.Y - unit.Position.Y, 5);   // 0.5 × 2 raised by half
        Assert.Equal(WaveWorld.DoorAt.Y, c.FootPoint.Y, 5);
        // An ordinary enemy from the same template is not told to take the form, and the mini-boss
        // before it has left no trace on the template.
        Assert.Equal(-1, w.Gm.LoadEnemy(16)!.GetComponent<RaisedFootForm>()!.told);
    }

    /// <summary>A flyer's part of the form: the foot point comes up by half its depth below the unit.</summary>
    private sealed class RaisedFootForm : Behaviour, IMiniBossForm
    {
        /// <summary>
        /// -1 means that FitMiniBoss has not been called.
        /// </summary>
        public int told = -1;

        public void FitMiniBoss(int IDEnemy)
        {
            told = IDEnemy;
            var foot = GetComponent<Character>()!.groundCheck!;
            // Moves the foot up by half its distance below the unit, so a foot 1 below ends 0.5
            // below. If the unit were grounded before this, it would stand at the wrong height.
            foot.Position += new Vector2(0, (Transform.Position.Y - foot.Position.Y) / 2);
        }
    }

    [Fact]
    public void A_legend_boss_comes_above_the_portal_on_the_front_character_layer()
    {
        using var w = new WaveWorld(difficult: 5);
        w.Global.listBoss = [LegendTemplate()];
        // Set directly, without an amulet: 0.1 of the template plus 0.3 makes the 0.4 expected
        // below.
        w.Gm.enemyArmorCoefficient = 0.3f;

        var unit = w.Gm.LoadLegendBoss(0)!;

        var c = unit.GetComponent<Character>()!;
        Assert.Same(w.Gm.portal, unit.Parent);
        Assert.Equal(WaveWorld.PortalAt + new Vector2(0, 3), unit.Position);
        // 100 × (10 + 5 × 0.2) = 1100, the same sum as for a mini-boss.
        Assert.Equal(1100f, c.maxHealth, 3);
        Assert.Equal(30, c.damage);
        Assert.Equal(20, c.maxSpeed);
        Assert.Equal(0.4f, c.armor, 5);
        Assert.Equal(SortingLayerNames.Character(0), c.listSprite[0].sortingLayerName);
    }

    [Theory]
    [InlineData("enemy")]
    [InlineData("mini-boss")]
    [InlineData("legend boss")]
    public void Under_slowing_amulets_that_would_stop_it_an_enemy_still_creeps_on(string kind)
    {
        using var w = new WaveWorld(campaign: 79, difficult: 0);
        w.Global.listBoss = [LegendTemplate()];
        // From a speed of 20 at factor 1 this leaves 0.2, which is 0 as a whole number, and a
        // mini-boss's 0.8 would even turn negative. A unit that never arrives would keep the
        // battle from ending, hence the floor of 1.
        w.Gm.enemyMoveSpeedCoefficient = -0.99f;

        var unit = kind switch
        {
            "mini-boss" => w.Gm.LoadMiniBoss(15)!,
            "legend boss" => w.Gm.LoadLegendBoss(0)!,
            _ => w.Gm.LoadEnemy(26)!,
        };

        Assert.True(unit.GetComponent<Character>()!.maxSpeed >= 1);
    }

    /// <summary>A legend boss template: the fixture's first enemy with a body picture to put on its sorting layer.</summary>
    private static GameObject LegendTemplate()
    {
        var template = WaveWorld.EnemyTemplate(0);
        var body = new GameObject("Body");
        body.Transform.SetParent(template.Transform, false);
        template.GetComponent<Character>()!.listSprite = [body.AddComponent<SpriteRenderer>()];
        return template;
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(3)]
    public void A_missing_legend_boss_spawns_nothing(int id)
    {
        // No legend boss is set up here, so even id 0 finds none.
        using var w = new WaveWorld();
        Assert.Null(w.Gm.LoadLegendBoss(id));
        Assert.Equal(0, w.Gm.portal.ChildCount);
    }

    [Fact]
    public void An_enemy_kind_beyond_the_templates_comes_as_the_strongest_template()
    {
        using var w = new WaveWorld(templates: 3);
        // With three templates the last is number 2, so kind 9 has its 102 health and the
        // mini-boss ten times that.
        Assert.Equal(102f, w.Gm.LoadEnemy(9)!.GetComponent<Character>()!.maxHealth);
        Assert.Equal(1020f, w.Gm.LoadMiniBoss(5)!.GetComponent<Character>()!.maxHealth);
    }

    /// <summary>
    /// Campaigns count from 0, so 4 and 9 are the fifth and the tenth, while 0 and 12 close no
    /// group of five.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    [InlineData(9, true)]
    [InlineData(12, false)]
    public void The_wave_routine_spawns_the_list_in_order_and_a_mini_boss_closes_every_fifth_campaign(int campaign, bool miniBoss)
    {
        using var w = new WaveWorld(11, campaign);
        w.Wave.textWave = w.World.CreateObject("WaveText").AddComponent<UIText>();
        var bar = w.Wave.imageWave = w.World.CreateObject("WaveBar").AddComponent<UIImage>();
        w.Wave.LoadWave();
        var routine = w.Gm.StartCoroutine(w.Wave.StartWave());

        w.Run(1.2f);   // 1.8 s of game time: still waiting before the first enemy
        Assert.Equal(0, w.Gm.portal.ChildCount);
        Assert.Equal("Wave " + (campaign + 1), w.Wave.textWave.text);
        Assert.Equal(0f, bar.fillAmount);
        Assert.False(w.Wave.fullEnemy);

        // Two seconds before the first enemy, all the waits, and one to spare. Game time runs at
        // 1.5, so the sum is divided by that to get the time to run.
        var gameSeconds = 2 + w.Wave.listAppearTime.Sum() + 1;
        w.Run(gameSeconds / 1.5f);

        Assert.True(w.Wave.fullEnemy);
        Assert.True(routine.IsDone);
        Assert.Equal(1f, bar.fillAmount);
        var spawned = w.Gm.portal.Children.ToList();
        Assert.Equal(w.Wave.totalEnemy + (miniBoss ? 1 : 0), spawned.Count);
        // Children stand in the order they were spawned, so the mini-boss comes last and is left
        // out here.
        Assert.Equal(w.Wave.listEnemyThisWave.Select(id => "Enemy " + id + "(Clone)"), spawned.Take(w.Wave.totalEnemy).Select(u => u.Name));
        if (miniBoss)
        {
            // The division drops the remainder: campaign 4 gives kind 0 and campaign 9 kind 1.
            Assert.Equal("Enemy " + campaign / CampaignRules.MiniBossEvery + "(Clone)", spawned[^1].Name);
            Assert.True(spawned[^1].GetComponent<Character>()!.magicResistance);
        }
    }
}

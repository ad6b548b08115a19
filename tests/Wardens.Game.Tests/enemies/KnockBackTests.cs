/*
 * Checks how far, how long and with which animation a hit pushes an enemy back, and which enemies
 * it leaves in place. Each test puts a unit into an EnemyField, calls HitKnock on its mover and
 * then lets game time pass, since the push moves the unit frame by frame and not in the call. The
 * castle lies toward lower X and the portal toward higher X, so a push shows as a rise in X.
 */
using Wardens.Game.Content;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Enemies;

namespace Wardens.Game.Tests.Enemies;

public class KnockBackTests
{
    private const float FreeX = 0f;

    /// <summary>A Goblin Grunt standing still in the open (speed 0), so only the push moves it.</summary>
    private static (EnemyField Field, Game.Combat.Character Unit) StandingGrunt(int weight, bool boss = false)
    {
        var field = new EnemyField();
        // SpawnAt runs this set-up before the unit's first frame, so the grunt never takes a step
        // of its own. The boss flag changes nothing but magicResistance.
        var c = field.SpawnAt(0, FreeX, u => { u.maxSpeed = 0; u.weight = weight; u.magicResistance = boss; });
        return (field, c);
    }

    /// <summary>
    /// The distance is the strength left over after the weight, times 0.3 s: 8 against 5 leaves 3
    /// and gives 0.9, 20 against 15 leaves 5 and gives 1.5. Strength 3 against 5 is cut to 0, not
    /// turned into a pull.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0f)]
    [InlineData(5, 8, 0.9f)]
    [InlineData(0, 4, 1.2f)]
    [InlineData(15, 20, 1.5f)]
    public void A_hit_pushes_for_0_3_s_at_its_strength_less_the_weight_and_always_plays_the_knock(int weight, int strength, float distance)
    {
        var (field, c) = StandingGrunt(weight);
        using var _ = field;
        var mover = EnemyField.Mover(c);
        c.GameObject.Send<EnemyMover>(m => m.HitKnock(strength));
        Assert.Equal(Math.Max(0, strength - weight), mover.lvKnock);
        field.Step();
        Assert.Equal(EnemyTemplates.KnockState, c.anim!.CurrentState);
        // With the frame already stepped this stays short of 0.3 s; the further 0.06 s below goes
        // past it.
        field.Run(0.25f);
        Assert.True(mover.isKnocking);
        field.Run(0.06f);
        Assert.False(mover.isKnocking);
        Assert.Equal(FreeX + distance, c.Transform.Position.X, 1);
    }

    [Fact]
    public void Nothing_carries_an_enemy_past_the_portal_so_none_is_left_out_of_reach()
    {
        var field = new EnemyField();
        using var _ = field;
        var portalX = field.Gm.portal.Position.X;
        var c = field.SpawnAt(0, portalX - 1, u => u.maxSpeed = 0);
        EnemyField.Mover(c).HitKnock(100);
        field.Run(0.4f);
        Assert.Equal(portalX, c.Transform.Position.X, 3);
        // Whatever else carries it there (a gust, a pull), it is back at the portal the next frame.
        c.Transform.Position += new System.Numerics.Vector2(5, 0);
        field.Step();
        Assert.Equal(portalX, c.Transform.Position.X, 3);
    }

    [Fact]
    public void A_new_hit_restarts_the_push()
    {
        var (field, c) = StandingGrunt(0);
        using var _ = field;
        var mover = EnemyField.Mover(c);
        mover.HitKnock(2);
        field.Run(0.2f);
        mover.HitKnock(2);
        // The first push alone would have ended at 0.3 s, and this is 0.45 s. The second runs from
        // 0.2 to 0.5 s, so the unit moves 0.5 s at speed 2, which is 1.0; strengths that added up
        // would carry it further.
        field.Run(0.25f);
        Assert.True(mover.isKnocking);
        field.Run(0.1f);
        Assert.False(mover.isKnocking);
        Assert.Equal(FreeX + 2 * 0.5f, c.Transform.Position.X, 1);
    }

    [Fact]
    public void A_stunned_unit_is_pushed_without_the_knock_animation_and_a_rooted_one_is_not_pushed()
    {
        var (field, c) = StandingGrunt(0);
        using var _ = field;
        c.ApplyStun(2);
        field.Step();
        EnemyField.Mover(c).HitKnock(6);
        field.Run(0.4f);
        Assert.Equal(EnemyTemplates.StunState, c.anim!.CurrentState);
        // Strength 6 over 0.3 s gives about 1.8, so 1.5 leaves room for frame rounding.
        Assert.True(c.Transform.Position.X > FreeX + 1.5f);
        var x = c.Transform.Position.X;
        c.Prevent(2);
        EnemyField.Mover(c).HitKnock(6);
        field.Run(0.4f);
        Assert.Equal(x, c.Transform.Position.X, 3);
    }

    [Fact]
    public void Magic_resistant_units_are_never_pushed_nor_play_the_knock()
    {
        var (field, c) = StandingGrunt(0, boss: true);
        using var _ = field;
        EnemyField.Mover(c).HitKnock(30);
        field.Run(0.5f);
        Assert.Equal(FreeX, c.Transform.Position.X, 3);
        Assert.NotEqual(EnemyTemplates.KnockState, c.anim!.CurrentState);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    public void Mini_bosses_and_legend_bosses_are_never_knocked(int id)
    {
        using var field = new EnemyField();
        var mini = field.Gm.LoadMiniBoss(id)!;
        var legend = field.Gm.LoadLegendBoss(0)!;
        field.Step();
        foreach (var boss in new[] { mini, legend })
        {
            var x = boss.Position.X;
            boss.Send<EnemyMover>(m => m.HitKnock(50));
            field.Step();
            Assert.False(boss.GetComponent<EnemyMover>()!.isKnocking);
            Assert.NotEqual(EnemyTemplates.KnockState, boss.GetComponent<Wardens.Engine.Animator>()!.CurrentState);
            // Bosses keep walking toward the castle, so X may fall but must not rise.
            Assert.True(boss.Position.X <= x);
        }
    }
}

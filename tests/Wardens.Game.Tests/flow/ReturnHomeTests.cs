/*
 * Follows the game from home into a battle and back, and checks that music, units and shield are
 * restored once the end notice is closed. InBattle gives a running battle, Lose or a forced win
 * brings up the notice, and CloseNotice taps it away. CloseNotice needs the notice to be showing,
 * so it comes after one of the two endings.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

/// <summary>What the home screen looks like once the end notice of a battle is closed.</summary>
public class ReturnHomeTests
{
    private static GameHarness InBattle(Action<Global>? setUp = null) => new GameHarness(setUp: setUp).Home().StartBattle();

    /// <summary>
    /// The castle is hit until the wave reports the battle as ended, however much shield the set-up
    /// gave. The notice comes some frames later, so the helper waits for it and a caller can tap it
    /// straight away.
    /// </summary>
    private static void Lose(GameHarness h)
    {
        while (!h.Gm.wave.endBattle) h.Gm.HitCastle();
        Assert.True(h.RunUntil(() => h.Gm.animNoti!.IsShown, 3));
    }

    private static void CloseNotice(GameHarness h)
    {
        h.World.UI.Tap(h.Gm.animNoti!.GameObject);
        h.Step();
        Assert.False(h.Gm.battleMode);
    }

    /// <summary>
    /// First throws when no archer stands in the range group, so a squad without one fails here and
    /// not in a later check.
    /// </summary>
    private static Character Archer(GameHarness h) =>
        h.Gm.rangeGroup.Children.First(u => u.Name.StartsWith("Archer", StringComparison.Ordinal)).GetComponent<Character>()!;

    /// <summary>
    /// The body's rotation relative to its parent, so the facing of the unit as a whole does not
    /// enter: 0 is upright and a fall turns it negative.
    /// </summary>
    private static float BodyLean(Character unit) => unit.GameObject.Find(HeroTemplates.RenderChild + "/" + HeroTemplates.BodyChild)!.Transform.LocalRotation;

    [Fact]
    public void The_home_loop_plays_from_launch_the_battle_loop_in_battle_and_the_home_loop_again_after()
    {
        var h = new GameHarness();
        // Waits only until the manager exists, then steps once, to catch the short time in which
        // music must already play although home is not ready.
        Assert.True(h.RunUntil(() => h.World.Services.Find<GameManager>() != null, 10));
        h.Step();
        Assert.False(h.HomeReady, "the check comes before the home screen is ready");
        Assert.Equal(MusicLoop.Home, h.World.Audio.Music);
        h.Home();
        Assert.Equal(MusicLoop.Home, h.World.Audio.Music);
        h.StartBattle();
        Assert.Equal(MusicLoop.Battle, h.World.Audio.Music);
        Lose(h);
        CloseNotice(h);
        Assert.Equal(MusicLoop.Home, h.World.Audio.Music);
    }

    [Fact]
    public void An_archer_knocked_out_in_a_lost_battle_stands_at_home_and_through_the_next_battle()
    {
        var h = InBattle();
        var archer = Archer(h);
        // A hundred times the maximum health knocks the archer out whatever reduces the damage a
        // little on the way.
        archer.ApplyDamage(archer.maxHealth * 100);
        h.RunFor(1f);
        Assert.True(archer.isInjuring);
        Assert.True(BodyLean(archer) < -45, "the fall lays the body down");
        Lose(h);
        CloseNotice(h);

        Assert.False(archer.isInjuring);
        Assert.Equal(archer.maxHealth, archer.curHealth);
        Assert.True(archer.healthBarGroup!.ActiveSelf);
        Assert.Equal(0, BodyLean(archer));
        h.StartBattle();
        // The lean is checked on each frame because a leftover fall might show for a moment and be
        // gone again by the last one.
        for (var frame = 0; frame < 60; frame++)
        {
            h.Step();
            Assert.Equal(0, BodyLean(archer));
        }
        Assert.False(archer.isInjuring);
    }

    public static TheoryData<int, bool> Outcomes => new() { { 0, true }, { 0, false }, { 4, true }, { 4, false } };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void At_home_the_shield_shows_full_whatever_the_battle_left(int castleHP, bool won)
    {
        var h = InBattle(g => g.CastleHP = castleHP);
        // A full shield is the profile's CastleHP plus 10, so the two set-ups expect 10 and 14.
        var full = castleHP + 10;
        if (won)
        {
            // A win alone would leave the shield full and prove nothing, so one hit is taken
            // first.
            h.Gm.HitCastle();
            h.Gm.Win();
            h.Gm.wave.endBattle = true;
            h.Gm.EndBattle();
            Assert.True(h.Gm.animNoti!.IsShown);
        }
        else Lose(h);
        // Makes sure the battle really left the shield changed; the checks after the notice would
        // otherwise hold without any reset.
        Assert.NotEqual(full, h.Gm.curCastleHP);
        CloseNotice(h);
        Assert.Equal(full, h.Gm.curCastleHP);
        Assert.Equal(GameManager.ShieldLabel + full, h.Gm.textCastleHP!.text);
        Assert.Equal(1f, h.Gm.imageCastleHP!.fillAmount);
    }
}
